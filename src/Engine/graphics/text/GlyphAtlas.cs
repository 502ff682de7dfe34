using System.Runtime.InteropServices;
using SkiaSharp;

namespace Morvane.Engine;

/// <summary>A font's texture, filled with glyphs shelf by shelf.</summary>
internal sealed class GlyphAtlas(bool hasRim)
{
    private const int Width = 2048;
    private const int Height = 1024;

    /// <summary>Clear pixels around each glyph, so that it keeps soft edges and does not bleed when it is drawn small.</summary>
    private const int Border = 7;

    /// <summary>How far the dark rim, which keeps text legible over any picture, reaches past a glyph.</summary>
    private const float Rim = 4;

    private int shelfTop;
    private int shelfHeight;
    private int shelfUsed;

    public Texture Texture { get; } = new(Width, Height);

    public bool IsNearlyFull => shelfTop > Height * 3 / 4;

    public void Clear()
    {
        Array.Clear(Texture.Pixels);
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
        var size = new Vector2(box.Width / (float)Width, box.Height / (float)Height);
        var uv = new Rect(shelfUsed / (float)Width, 1f - shelfTop / (float)Height - size.Y, size.X, size.Y);
        glyph = new Glyph(outline.Advance, box.Left, box.Right, -box.Bottom, -box.Top, uv);
        shelfUsed += box.Width;
        shelfHeight = Math.Max(shelfHeight, box.Height);
        return true;
    }

    private void Paint(SKPath path, SKRectI box)
    {
        using var picture = new SKBitmap(box.Width, box.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(picture);
        using var rim = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = 2f * Rim, StrokeJoin = SKStrokeJoin.Round };
        using var face = new SKPaint { IsAntialias = true, Color = SKColors.White };
        canvas.Clear();
        canvas.Translate(-box.Left, -box.Top);
        if (hasRim)
            canvas.DrawPath(path, rim);
        canvas.DrawPath(path, face);

        // Translucent pixels are black, in the rim or in the ink, so premultiplied and straight alpha agree.
        ReadOnlySpan<Color32> pixels = MemoryMarshal.Cast<byte, Color32>(picture.GetPixelSpan());
        for (int y = 0; y < box.Height; y++)
            pixels.Slice(y * box.Width, box.Width).CopyTo(Texture.Pixels.AsSpan((shelfTop + y) * Width + shelfUsed));
        Texture.MarkRowsChanged(shelfTop, box.Height);
    }
}
