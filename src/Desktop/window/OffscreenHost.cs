using Raylib_cs;
using SkiaSharp;

namespace Morvane.Desktop;

/// <summary>The game's renderer behind a hidden window. Step the runtime headless, and photograph the frames that matter.</summary>
public sealed class OffscreenHost : IDisposable
{
    private const int HiddenSize = 64;

    private readonly Window window = new("Morvane", HiddenSize, HiddenSize, ConfigFlags.HiddenWindow);
    private readonly FrameRenderer renderer = new();

    /// <summary>In the last picture.</summary>
    public int Triangles => renderer.Triangles;

    /// <summary>What the cameras saw when the last frame ended, at the screen's resolution.</summary>
    public SKBitmap Photograph() => renderer.Photograph(Screen.Width, Screen.Height);

    public void SavePhotograph(string path)
    {
        using SKBitmap picture = Photograph();
        picture.SavePng(path);
    }

    public void Dispose()
    {
        renderer.Dispose();
        window.Dispose();
    }
}
