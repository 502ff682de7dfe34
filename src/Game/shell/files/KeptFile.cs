namespace Morvane.Game;

/// <summary>Where a file that cannot be understood is kept, beside the place it had, so that no byte of it is lost.</summary>
internal static class KeptFile
{
    /// <summary>The first of <c>path.suffix1</c>, <c>path.suffix2</c> and so on that names nothing yet.</summary>
    public static string FreeName(string path, string suffix) =>
        Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.{suffix}{n}").First(name => !Path.Exists(name));
}
