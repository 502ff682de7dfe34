namespace Morvane.Game;

// Turns the display options into quality level, bloom, contrast and CRT filter.
public static partial class Phase_Settings
{
    private const int CrtInGame = 1;
    private const int CrtAlways = 2;
    private const int LinesPerDensityStep = 512;
    private const int DensityStep = 3;
    private const int HighestDensity = 30;

    /// <summary>By <see cref="Option_s.GraphicMode"/>.</summary>
    private static readonly (string Level, bool Bloom, bool Contrast)[] GraphicModes =
    [
        ("AndroidMedium", false, false),
        ("AndroidMedium", true, false),
        ("AndroidMedium", true, true),
        ("AndroidHigh", true, true),
    ];

    public static void ApplyQualityAndroid()
    {
        Option_s options = GameController.DataOption;
        (string? level, bool bloom, bool contrast) = GraphicModes.ElementAtOrDefault(options.GraphicMode);
        options.useContrast = contrast;
        GameController.SetBloom(bloom);
        ApplyCrtAndContrastMode(ingame: false);
        Screen.Quality = GameController.GCO.QualityLevels.FirstOrDefault(quality => quality.Name == level) ?? Screen.Quality;
    }

    /// <summary>Switches the CRT filter and the contrast pass for the screen that is about to show.</summary>
    public static void ApplyCrtAndContrastMode(bool ingame)
    {
        Option_s options = GameController.DataOption;
        bool crt = options.useCrtShader == CrtAlways || (options.useCrtShader == CrtInGame && ingame);
        options.CrtShaderDensity = Math.Clamp(DensityStep * (options.ResolutionY / LinesPerDensityStep), DensityStep, HighestDensity);
        GameController.SetCrt(crt, options.useContrast, options.CrtShaderDensity);
    }
}
