namespace Morvane.Engine;

/// <summary>How a <see cref="RenderImage"/> stores a channel.</summary>
public enum ImageFormat
{
    /// <summary>Eight bits, from 0 to 1.</summary>
    Default,

    /// <summary>A 16-bit float, which may exceed 1.</summary>
    HalfFloat,
}
