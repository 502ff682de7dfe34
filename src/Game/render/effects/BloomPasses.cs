namespace Morvane.Game;

/// <summary>The numbers of the passes of the bloom's shaders.</summary>
internal static class BloomPasses
{
    // Screen blend.
    public const int Downsample = 2;
    public const int MaskSource = 3;
    public const int Reduce = 6;
    public const int MaskTarget = 7;
    public const int AddScaled = 9;
    public const int Accumulate = 10;

    // Bright-pass filter.
    public const int ScalarThreshold = 0;
    public const int ColorThreshold = 1;

    // Blur and flares.
    public const int Stretch = 1;
    public const int FlareThreshold = 2;
    public const int Tint = 3;
    public const int Blur = 4;
}
