namespace Morvane.Workbench;

/// <summary>The machine on which a game is played, and the game's seed.</summary>
internal sealed record PlaySettings(int Seed, int Fps = 60, int Width = 1280, int Height = 720, int Language = 0)
{
    private static readonly string[] LanguageCodes = ["en", "fr", "ja", "es", "zh"];

    public float FrameSeconds => 1f / Fps;

    public RuntimeOptions ToRuntimeOptions() => new()
    {
        Seed = Seed,
        Width = Width,
        Height = Height,
        MonitorWidth = Width,
        MonitorHeight = Height,
        SystemLanguage = LanguageCodes[Language],
    };
}
