namespace Morvane.Engine;

/// <summary>Draw order values: higher ones are drawn later.</summary>
public static class RenderQueue
{
    public const int Opaque = 2000;
    public const int Cutout = 2200;

    /// <summary>After what stands on it, so that hidden ground is never shaded.</summary>
    public const int Ground = 2400;

    /// <summary>The sky is drawn after everything up to this value.</summary>
    public const int LastOpaque = 2500;
    public const int Transparent = 3000;
    public const int Overlay = 4000;
}
