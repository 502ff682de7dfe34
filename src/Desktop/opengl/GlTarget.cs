using SkiaSharp;

namespace Morvane.Desktop;

/// <summary>What tells one kind of <see cref="GlTarget"/> from another.</summary>
/// <param name="Samples">With more than 1, shaders cannot read the target until it is resolved into another.</param>
internal readonly record struct TargetShape(int Width, int Height, ImageFormat Format = default, bool HasDepth = false, int Samples = 1);

/// <summary>Something to draw into: an image on the card, or a rectangle of the window.</summary>
internal sealed unsafe class GlTarget : RenderImage, IDisposable
{
    private readonly int framebuffer;
    private Action? beforeFirstDraw;

    public GlTarget(TargetShape shape)
        : base(shape.Width, shape.Height, shape.Format)
    {
        Shape = shape;
        Area = (0, 0, Width, Height);
        framebuffer = Gl.Generate(Gl.GenFramebuffers);
        Gl.BindFramebuffer(Gl.Framebuffer, framebuffer);
        ColorHandle = Attach(Gl.ColorAttachment, Format == ImageFormat.HalfFloat ? Gl.Rgba16F : Gl.Rgba8, Gl.Rgba);
        if (shape.HasDepth)
            DepthHandle = Attach(Gl.DepthAttachment, Gl.Depth24, Gl.Depth);
        if (Gl.CheckFramebufferStatus(Gl.Framebuffer) != Gl.FramebufferComplete)
            throw new DesktopException($"The graphics card cannot hold a picture of {Width} x {Height}; choose a lower resolution.");
    }

    /// <summary>A rectangle of the window, in pixels from its bottom left.</summary>
    public GlTarget((int Left, int Bottom, int Width, int Height) area)
        : base(area.Width, area.Height)
    {
        Shape = new TargetShape(Width, Height, HasDepth: true);
        Area = area;
    }

    public (int Left, int Bottom, int Width, int Height) Area { get; }

    public TargetShape Shape { get; }

    public int ColorHandle { get; }

    public int DepthHandle { get; }

    /// <summary>Runs once, when the target is next bound, before anything is drawn into it.</summary>
    public void WhenFirstBound(Action action) => beforeFirstDraw = action;

    public void Bind()
    {
        Gl.BindFramebuffer(Gl.Framebuffer, framebuffer);
        Gl.Viewport(Area.Left, Area.Bottom, Width, Height);
        if (beforeFirstDraw is not { } action)
            return;
        beforeFirstDraw = null;
        action();
    }

    /// <summary>Averages this target's samples into a plain one of the same size and format.</summary>
    public void Resolve(GlTarget into, bool withDepth)
    {
        into.Bind();
        Gl.BindFramebuffer(Gl.ReadFramebuffer, framebuffer);
        Gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, Gl.ColorBit | (withDepth ? Gl.DepthBit : 0), Gl.Nearest);
    }

    /// <summary>The picture, opaque.</summary>
    public SKBitmap Read()
    {
        var bitmap = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        var pixels = new Span<Color32>((void*)bitmap.GetPixels(), Width * Height);
        Bind();
        Gl.ReadPixels(Area.Left, Area.Bottom, Width, Height, Gl.Rgba, Gl.UnsignedByte, (void*)bitmap.GetPixels());

        // OpenGL gives the bottom row first: reverse everything, then each row back.
        pixels.Reverse();
        for (int row = 0; row < Height; row++)
            pixels.Slice(row * Width, Width).Reverse();
        foreach (ref Color32 pixel in pixels)
            pixel.A = byte.MaxValue;
        return bitmap;
    }

    public void Dispose()
    {
        var deleteStorage = Shape.Samples > 1 ? Gl.DeleteRenderbuffers : Gl.DeleteTextures;
        Gl.Delete(Gl.DeleteFramebuffers, framebuffer);
        Gl.Delete(deleteStorage, ColorHandle);
        Gl.Delete(deleteStorage, DepthHandle);
    }

    private int Attach(int attachment, int storage, int channels)
    {
        if (Shape.Samples > 1)
        {
            int buffer = Gl.Generate(Gl.GenRenderbuffers);
            Gl.BindRenderbuffer(Gl.Renderbuffer, buffer);
            Gl.RenderbufferStorageMultisample(Gl.Renderbuffer, Shape.Samples, storage, Width, Height);
            Gl.FramebufferRenderbuffer(Gl.Framebuffer, attachment, Gl.Renderbuffer, buffer);
            return buffer;
        }

        int texture = Gl.Generate(Gl.GenTextures);
        GpuTexture.Bind(0, texture);
        Gl.TexImage2D(Gl.Texture2D, 0, storage, Width, Height, 0, channels, Gl.Float, null);
        GpuTexture.SetSampling(Gl.Linear, Gl.ClampToEdge);
        Gl.FramebufferTexture2D(Gl.Framebuffer, attachment, Gl.Texture2D, texture, 0);
        return texture;
    }
}
