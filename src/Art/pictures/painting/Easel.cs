using SkiaSharp;

namespace Morvane.Art.Pictures;

/// <summary>A picture being painted, at a finer grain than its final pixels.</summary>
public sealed partial class Easel : IDisposable
{
    /// <summary>The colour of outlines.</summary>
    public const int Ink = 0x1A0C08;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    private readonly SKBitmap bitmap;
    private readonly SKCanvas canvas;

    public Easel(int width, int height, int fineness = 2)
    {
        (Width, Height) = (width, height);
        bitmap = Raster.Blank(width * fineness, height * fineness);
        canvas = new SKCanvas(bitmap);
        canvas.Scale(fineness);
    }

    public int Width { get; }
    public int Height { get; }

    public Form Whole => Forms.Plate(0, 0, Width, Height);

    /// <summary>Paints a picture from start to finish.</summary>
    public static SKBitmap Paint(int width, int height, Action<Easel> paint, int fineness = 2)
    {
        using var easel = new Easel(width, height, fineness);
        paint(easel);
        return easel.bitmap.Resize(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul),
            new SKSamplingOptions(SKFilterMode.Linear));
    }

    public void Fill(Form form, Wash wash, float blur = 0, SKBlendMode blend = SKBlendMode.SrcOver)
    {
        using SKPaint paint = Loaded(wash, blur);
        paint.BlendMode = blend;
        canvas.DrawPath(form.Path, paint);
    }

    public void Stroke(Form form, Wash wash, float width, float blur = 0, float[]? dashes = null)
    {
        using SKPaint paint = Loaded(wash, blur);
        (paint.IsStroke, paint.StrokeWidth, paint.StrokeJoin, paint.StrokeCap) = (true, width, SKStrokeJoin.Round, SKStrokeCap.Round);
        paint.PathEffect = dashes is null ? null : SKPathEffect.CreateDash(dashes, 0);
        canvas.DrawPath(form.Path, paint);
    }

    /// <summary>Fills a shape and draws a line around it.</summary>
    public void Inked(Form form, Wash wash, float line = 2, int ink = Ink)
    {
        Stroke(form, ink, 2 * line);
        Fill(form, wash);
    }

    /// <summary>Lays a finished picture on this one, and uses it up.</summary>
    public void Paste(SKBitmap picture, float left = 0, float top = 0, float scale = 1)
    {
        using (picture)
            Copy(picture, left, top, scale);
    }

    public void Copy(SKBitmap picture, float left = 0, float top = 0, float scale = 1)
    {
        using SKImage image = SKImage.FromBitmap(picture);
        canvas.DrawImage(image, SKRect.Create(left, top, picture.Width * scale, picture.Height * scale), Smooth);
    }

    /// <summary>Paints only inside a shape.</summary>
    public void Within(Form form, Action paint)
    {
        canvas.Save();
        canvas.ClipPath(form.Path, antialias: true);
        paint();
        canvas.Restore();
    }

    /// <summary>Paints with the origin moved to a point. The light keeps its direction, however the work is turned.</summary>
    public void At(float x, float y, Action paint, float scale = 1, float turn = 0, bool mirrored = false)
    {
        canvas.Save();
        canvas.Translate(x, y);
        canvas.RotateDegrees(turn);
        canvas.Scale(mirrored ? -scale : scale, scale);
        paint();
        canvas.Restore();
    }

    /// <summary>Paints something and its mirror image across the upright line through a point.</summary>
    public void Paired(float x, float y, Action paint)
    {
        At(x, y, paint);
        At(x, y, paint, mirrored: true);
    }

    public void Dispose()
    {
        canvas.Dispose();
        bitmap.Dispose();
    }

    private static SKPaint Loaded(Wash wash, float blur) => new()
    {
        IsAntialias = true,
        Color = wash.Color,
        Shader = wash.Gradient,
        MaskFilter = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null,
    };
}
