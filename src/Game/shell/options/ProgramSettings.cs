using System.Text.Json;

namespace Morvane.Game;

/// <summary>What a publisher sets, in <c>settings.json</c> beside the executable. What the file leaves out keeps its default.</summary>
public sealed class ProgramSettings
{
    private static readonly JsonSerializerOptions Json = new() { RespectNullableAnnotations = true, AllowTrailingCommas = true };

    public static ProgramSettings Current => field ??= Load(Path.Combine(AppContext.BaseDirectory, "settings.json"));

    /// <summary>Enciphers the options file: 19 lowercase letters. Saves written with another phrase cannot be read.</summary>
    public string PassPhrase { get; init; } = "thecrownoutlastsall";

    public ServiceSettings Services { get; init; } = new();

    /// <summary>Reads a settings file. A missing one gives the defaults; so does a faulty one, with a warning in the log.</summary>
    public static ProgramSettings Load(string path)
    {
        if (!File.Exists(path))
        {
            return new ProgramSettings();
        }

        try
        {
            return JsonSerializer.Deserialize<ProgramSettings>(File.ReadAllText(path), Json) ?? new ProgramSettings();
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{path} is ignored: {error.Message}");
            return new ProgramSettings();
        }
    }
}
