using SkiaSharp;

namespace Morvane.Engine;

/// <summary>A font's texture, filled with glyphs shelf by shelf.</summary>
internal sealed class GlyphAtlas
{
    private const int Width = 2048;
    private const int Height = 1024;

    /// <summary>Clear pixels around each glyph, so that it keeps soft edges and does not bleed when it is drawn small.</summary>
    private const int Border = 3;

    private int shelfTop;
    private int shelfHeight;
    private int shelfUsed;

    public GlyphAtlas() => Clear();

    public Texture Texture { get; } = new(Width, Height);

    public bool IsNearlyFull => shelfTop > Height * 3 / 4;

    public void Clear()
    {
        Array.Fill(Texture.Pixels, Color32.White with { A = 0 });
        Texture.MarkChanged();
        shelfTop = shelfHeight = shelfUsed = 0;
    }

    /// <summary>False when there is no room for the glyph, whose box is then empty.</summary>
    public bool TryAdd(GlyphOutline outline, out Glyph glyph)
    {
        glyph = default(Glyph) with { Advance = outline.Advance };
        SKRectI box = SKRectI.Inflate(SKRectI.Ceiling(outline.Path.Bounds, outwards: true), Border, Border);
        if (shelfUsed + box.Width > Width)
            (shelfTop, shelfHeight, shelfUsed) = (shelfTop + shelfHeight, 0, 0);
        if (box.Width > Width || shelfTop + box.Height > Height)
            return false;

        Paint(outline.Path, box);
        var uv = new Rect(shelfUsed / (float)Width, 1f - (shelfTop + box.Height) / (float)Height, box.Width / (float)Width, box.Height / (float)Height);
        glyph = new Glyph(outline.Advance, box.Left, box.Right, -box.Bottom, -box.Top, uv);
        shelfUsed += box.Width;
        shelfHeight = Math.Max(shelfHeight, box.Height);
        return true;
    }

    private void Paint(SKPath path, SKRectI box)
    {
        using var coverage = new SKBitmap(box.Width, box.Height, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(coverage);
        using var paint = new SKPaint { IsAntialias = true };
        canvas.Clear();
        canvas.Translate(-box.Left, -box.Top);
        canvas.DrawPath(path, paint);

        ReadOnlySpan<byte> alpha = coverage.GetPixelSpan();
        for (int y = 0; y < box.Height; y++)
        {
            Span<Color32> row = Texture.Pixels.AsSpan((shelfTop + y) * Width + shelfUsed, box.Width);
            for (int x = 0; x < row.Length; x++)
                row[x].A = alpha[y * coverage.RowBytes + x];
        }

        Texture.MarkChanged();
    }
}
