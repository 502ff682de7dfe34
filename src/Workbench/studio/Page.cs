/*
 * Keeps one bitmap and a canvas that draws straight into it, so Save writes whatever has been
 * drawn so far. Callers give the full size at the start, then place photographs and text by pixel
 * from the top left. Later drawing covers earlier, which is why Paste writes its label last and
 * other text must follow the photograph it lies on.
 */
using Morvane.Desktop;
using SkiaSharp;

namespace Morvane.Workbench;

/// <summary>A picture made of labelled photographs.</summary>
internal sealed class Page : IDisposable
{
    public const int LineHeight = 20;

    private const int TextSize = 15;
    private const int TextInset = 5;

    private readonly SKBitmap bitmap;
    private readonly SKCanvas canvas;
    private readonly SKFont font = new(SKTypeface.FromFamilyName("sans-serif", SKFontStyle.Bold), TextSize);

    public Page(int width, int height)
    {
        bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        canvas = new SKCanvas(bitmap);
        canvas.Clear(new SKColor(0x1C, 0x1F, 0x26));
    }

    /// <summary>Pastes a photograph with a thin frame and a label, and disposes it.</summary>
    public void Paste(SKBitmap photograph, int x, int y, string label)
    {
        using (photograph)
        using (var frame = new SKPaint { Color = SKColors.Black, IsStroke = true })
        {
            canvas.DrawBitmap(photograph, x, y, SKSamplingOptions.Default);
            canvas.DrawRect(x, y, photograph.Width, photograph.Height, frame);
        }

        Write(label, x, y, SKColors.White);
    }

    /// <summary>Writes one line whose top left corner is given.</summary>
    public void Write(string text, int x, int y, SKColor color)
    {
        using var outline = new SKPaint { Color = SKColors.Black, IsAntialias = true, IsStroke = true, StrokeWidth = 3 };
        using var fill = new SKPaint { Color = color, IsAntialias = true };
        // The outline goes first, so that the fill covers its inner half and the letters keep a
        // dark rim. DrawText takes the baseline, hence y + TextSize.
        foreach (SKPaint paint in new[] { outline, fill })
            canvas.DrawText(text, x + TextInset, y + TextSize, SKTextAlign.Left, font, paint);
    }

    /// <summary>Writes the file and prints its path.</summary>
    public void Save(string path)
    {
        bitmap.SavePng(path);
        Console.WriteLine(path);
    }

    public void Dispose()
    {
        font.Dispose();
        // The canvas draws into the bitmap, so it goes first.
        canvas.Dispose();
        bitmap.Dispose();
    }
}
