namespace Morvane.Engine;

/// <summary>The program as its host presents it to the game.</summary>
public static class App
{
    private static RuntimeOptions options = new();

    public static string Version => options.Version;

    /// <inheritdoc cref="RuntimeOptions.DataFolder"/>
    public static string DataFolder => options.DataFolder;

    /// <inheritdoc cref="RuntimeOptions.SystemLanguage"/>
    public static string SystemLanguage => options.SystemLanguage;

    public static int TargetFrameRate { get; set; } = 60;

    /// <summary>Asks the host to keep the display from going dark while nobody touches the keyboard or the mouse.</summary>
    public static bool KeepsScreenAwake { get; set; }

    public static bool QuitRequested { get; private set; }

    /// <summary>Asks the host to stop after this frame.</summary>
    public static void Quit() => QuitRequested = true;

    internal static void Reset(RuntimeOptions started)
    {
        options = started;
        TargetFrameRate = 60;
        KeepsScreenAwake = false;
        QuitRequested = false;
    }
}
