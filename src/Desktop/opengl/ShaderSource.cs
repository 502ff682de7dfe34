using System.Text.RegularExpressions;

namespace Morvane.Desktop;

/// <summary>Reads the GLSL files that are embedded in this assembly, by file name.</summary>
internal static partial class ShaderSource
{
    /// <summary>A whole shader: the version, one <c>#define</c> for each entry, and the file with its includes in place.</summary>
    public static string Compose(string file, IEnumerable<string> defines) =>
        "#version 330 core\n" + string.Concat(defines.Select(define => $"#define {define}\n")) + Read(file, []);

    private static string Read(string file, HashSet<string> included)
    {
        if (!included.Add(file))
            return "";

        using Stream stream = typeof(ShaderSource).Assembly.GetManifestResourceStream(file)
            ?? throw new ShaderException($"There is no shader file named {file}.");
        using var reader = new StreamReader(stream);
        return Include().Replace(reader.ReadToEnd(), match => Read(match.Groups[1].Value, included));
    }

    [GeneratedRegex("#include \"(.+)\"")]
    private static partial Regex Include();
}
