namespace Morvane.Engine;

/// <summary>What a graphics device can do for image effects.</summary>
[Flags]
public enum ImageFeatures
{
    None = 0,
    Effects = 1,
    HalfFloat = 2,
    Depth = 4,
    Compute = 8,

    /// <summary>What every OpenGL 3.3 device has.</summary>
    Standard = Effects | HalfFloat | Depth,
}
