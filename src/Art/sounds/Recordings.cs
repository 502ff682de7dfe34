namespace Morvane.Art.Sounds;

/// <summary>The music and the speech. They are rendered ahead of time by <c>audio/render.py</c>, so the bake only copies them.</summary>
internal sealed class Recordings : IAssetSource
{
    public IEnumerable<Recipe> Recipes
    {
        get
        {
            string folder = AudioFolder.Find("rendered");
            return from file in Directory.EnumerateFiles(folder, "*.ogg", SearchOption.AllDirectories)
                   let name = Path.GetRelativePath(folder, file).Replace('\\', '/')
                   select new Recipe($"sounds/{name}", path => File.Copy(file, path, overwrite: true));
        }
    }
}
