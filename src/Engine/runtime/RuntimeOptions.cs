namespace Morvane.Engine;

/// <summary>What a host tells the engine about the game and the machine.</summary>
public sealed record RuntimeOptions
{
    public Catalog Catalog { get; init; } = new();

    public string AssetFolder { get; init; } = Assets.FindFolder();

    /// <summary>Where the game keeps its saves.</summary>
    public string DataFolder { get; init; } = "";

    public string Version { get; init; } = typeof(Runtime).Assembly.GetName().Version!.ToString(3);

    /// <summary>Two letters, such as "en". "zh" is simplified Chinese and "zh-Hant" traditional.</summary>
    public string SystemLanguage { get; init; } = "en";

    public int Seed { get; init; }

    public int Width { get; init; } = 1280;

    public int Height { get; init; } = 720;

    public int MonitorWidth { get; init; } = 1920;

    public int MonitorHeight { get; init; } = 1080;

    public int RefreshRate { get; init; } = 60;
}
