using System.Text.Json;

namespace Morvane.Game;

/// <summary>What a publisher sets, in <c>settings.json</c> beside the executable. What the file leaves out keeps its default.</summary>
public sealed class ProgramSettings
{
    private const int AchievementCount = 8;

    private static readonly JsonSerializerOptions Json = new() { RespectNullableAnnotations = true, AllowTrailingCommas = true };

    public static ProgramSettings Current => field ??= Load(Path.Combine(AppContext.BaseDirectory, "settings.json"));

    /// <summary>Enciphers the options file: 19 lowercase letters. Saves written with another phrase cannot be read.</summary>
    public string PassPhrase { get; init; } = "thecrownoutlastsall";

    public string AdsAppKey { get; init; } = "9b0e13d7a";
    public string RewardedAdUnitId { get; init; } = "p4kd8xzq2hvm7nre";
    public string InterstitialAdUnitId { get; init; } = "r6ya1qemc94bz5tj";
    public string LeaderBoardID { get; init; } = "morvane.top30";

    /// <summary>The name that the local profile shows in the top 30.</summary>
    public string PlayerName { get; init; } = "Alden";

    /// <summary>The platform's identifiers: the six levels' achievements, then "no damage" and "no life lost".</summary>
    public string[] AchievementIds { get; init; } =
    [
        "morvane.level1", "morvane.level2", "morvane.level3", "morvane.level4", "morvane.level5", "morvane.level6",
        "morvane.no-damage", "morvane.no-life-lost",
    ];

    /// <summary>Reads a settings file. A missing one gives the defaults; so does a faulty one, with a warning in the log.</summary>
    public static ProgramSettings Load(string path)
    {
        if (!File.Exists(path))
        {
            return new ProgramSettings();
        }

        try
        {
            var read = JsonSerializer.Deserialize<ProgramSettings>(File.ReadAllText(path), Json);
            return read is { AchievementIds.Length: AchievementCount }
                ? read
                : throw new JsonException($"{nameof(AchievementIds)} must list {AchievementCount} identifiers.");
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{path} is ignored: {error.Message}");
            return new ProgramSettings();
        }
    }
}
