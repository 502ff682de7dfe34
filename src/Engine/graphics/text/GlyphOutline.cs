using SkiaSharp;

namespace Morvane.Engine;

/// <summary>A character's shape in pixels from the pen, with y downward, and how far the pen moves on.</summary>
internal readonly record struct GlyphOutline(SKPath Path, float Advance) : IDisposable
{
    public void Dispose() => Path.Dispose();
}
