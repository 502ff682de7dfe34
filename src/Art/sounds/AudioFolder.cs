namespace Morvane.Art.Sounds;

/// <summary>The <c>audio</c> folder beside the code, where the music and the speech are written and rendered.</summary>
internal static class AudioFolder
{
    /// <summary>The path of a file or folder in it, such as <c>rendered</c>.</summary>
    public static string Find(string name)
    {
        for (DirectoryInfo? folder = new(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            string candidate = Path.Combine(folder.FullName, "audio", name);
            if (Path.Exists(candidate))
                return candidate;
        }

        throw new DirectoryNotFoundException($"There is no audio/{name} above {AppContext.BaseDirectory}.");
    }
}
