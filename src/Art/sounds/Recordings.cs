namespace Morvane.Art.Sounds;

/// <summary>The music and the speech. They are rendered ahead of time by <c>audio/render.py</c>, so the bake only copies them.</summary>
internal sealed class Recordings : IAssetSource
{
    public IEnumerable<Recipe> Recipes
    {
        get
        {
            string folder = FindFolder();
            return from file in Directory.EnumerateFiles(folder, "*.ogg", SearchOption.AllDirectories)
                   let name = Path.GetRelativePath(folder, file).Replace('\\', '/')
                   select new Recipe($"sounds/{name}", path => File.Copy(file, path, overwrite: true));
        }
    }

    private static string FindFolder()
    {
        for (DirectoryInfo? folder = new(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            string candidate = Path.Combine(folder.FullName, "audio", "rendered");
            if (Directory.Exists(candidate))
                return candidate;
        }

        throw new DirectoryNotFoundException($"There is no audio/rendered folder above {AppContext.BaseDirectory}.");
    }
}
