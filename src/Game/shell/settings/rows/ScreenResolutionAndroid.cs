namespace Morvane.Game;

/// <summary>Only stores the resolution; the screen-resolution phase applies it once the page is left.</summary>
internal sealed class ScreenResolutionAndroid : CyclingSetting
{
    /// <summary>Where the chosen pair starts in the list of resolutions.</summary>
    private int LocalResolutionIndex;

    public ScreenResolutionAndroid()
        : base(SettingsTexts.TextScreenResolution, Sizes.Count / 2)
    {
        for (int i = 0; i < Sizes.Count; i += 2)
        {
            if (Sizes[i] == Screen.Width && Sizes[i + 1] == Screen.Height)
            {
                LocalResolutionIndex = i;
            }
        }
    }

    protected override int Choice
    {
        get => LocalResolutionIndex / 2;
        set
        {
            LocalResolutionIndex = 2 * value;
            Options.ResolutionX = Sizes[LocalResolutionIndex];
            Options.ResolutionY = Sizes[LocalResolutionIndex + 1];
        }
    }

    protected override float ValueWidthScale => NarrowScale;

    private static List<int> Sizes => Options.AndroidPossibleResolution;

    protected override string Describe() => $"{Sizes[LocalResolutionIndex]}x{Sizes[LocalResolutionIndex + 1]}";
}
