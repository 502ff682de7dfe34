namespace Morvane.Game;

/// <summary>The flat colours that the screens share.</summary>
public static class UiColors
{
    /// <summary>Opacity of help glyphs, subtitles and other things that should not catch the eye.</summary>
    public const float Discreet = 200 / 255f;

    public static readonly Color Gold = new(1, 0.85f, 0.25f);
    public static readonly Color Trim = new(1, 0.78f, 0.37f);
    public static readonly Color FriendlyBand = new(0.15f, 0, 0.55f);
    public static readonly Color HostileBand = new(0.55f, 0.15f, 0);

    public static Color Grey(float level, float alpha = 1) => new(level, level, level, alpha);
}
