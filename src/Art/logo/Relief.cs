/*
 * Renders a path as a raised, lit surface. Emboss strokes a dark outline with a shadow, then fills
 * the path with a bitmap made in two steps: Heights measures how far each pixel lies from the
 * edge, and Shade turns the slopes of that map into colours of a Sheen. Both steps work on the
 * same pixel box round the shape, and the fill's shader is shifted by the box's corner to line up
 * with the canvas.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Morvane.Art.Logo;

/// <summary>Draws a shape as a piece of chiselled metal or enamel, lit from the upper left.</summary>
internal static class Relief
{
    /// <summary>
    /// The stroke is centred on the edge and the fill covers its inner half, so 2.5 remain visible.
    /// </summary>
    private const float OutlineWidth = 5;
    private const float LevelStep = 0.4f;
    private static readonly SKColor Ink = new(0x14, 0x08, 0x06);
    /// <summary>
    /// Negative y is up, since the canvas has y downward.
    /// </summary>
    private static readonly Vector2 ToLight = Vector2.Normalize(new Vector2(-0.55f, -0.8f));

    /// <param name="bevel">Width of the sloping edge; a shape narrower than twice this gets a ridge.</param>
    public static void Emboss(this SKCanvas canvas, SKPath shape, Sheen sheen, float bevel)
    {
        using var outline = new SKPaint
        {
            Color = Ink,
            IsAntialias = true,
            IsStroke = true,
            StrokeWidth = OutlineWidth,
            StrokeJoin = SKStrokeJoin.Round,
            ImageFilter = SKImageFilter.CreateDropShadow(1, 4, 3, 3, SKColors.Black.WithAlpha(150)),
        };
        canvas.DrawPath(shape, outline);

        // The margin gives the antialiased edge pixels colours and neighbours of their own.
        SKRectI box = SKRectI.Inflate(SKRectI.Ceiling(shape.Bounds, outwards: true), 2, 2);
        using SKBitmap surface = Shade(Heights(shape, box, bevel), box.Width, box.Height, sheen);
        using var fill = new SKPaint
        {
            IsAntialias = true,
            Shader = surface.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, SKMatrix.CreateTranslation(box.Left, box.Top)),
        };
        canvas.DrawPath(shape, fill);
    }

    /// <summary>Each pixel's distance from the edge, up to the bevel, found by stroking the edge ever more thinly.</summary>
    private static float[] Heights(SKPath shape, SKRectI box, float bevel)
    {
        using var map = new SKBitmap(box.Width, box.Height, SKColorType.RgbaF32, SKAlphaType.Premul);
        using var canvas = new SKCanvas(map);
        using var pen = new SKPaint { IsAntialias = true, IsStroke = true, StrokeJoin = SKStrokeJoin.Round };
        // White has a red of 1, so pixels that no stroke reaches keep the full height of the
        // bevel.
        canvas.Clear(SKColors.White);
        canvas.Translate(-box.Left, -box.Top);
        // Must run from wide to thin: each stroke overwrites the last, and a pixel keeps the
        // thinnest that covers it. With a bevel of 10, a pixel 3 from the edge is last painted at
        // level 3.2, stored as 0.32 and returned as 3.2.
        for (float level = bevel; level > 0; level -= LevelStep)
        {
            pen.StrokeWidth = 2 * level;
            pen.ColorF = new SKColorF(level / bevel, 0, 0);
            canvas.DrawPath(shape, pen);
        }

        return [.. MemoryMarshal.Cast<byte, Vector4>(map.GetPixelSpan()).ToArray().Select(pixel => pixel.X * bevel)];
    }

    private static SKBitmap Shade(float[] heights, int width, int height, Sheen sheen)
    {
        var pixels = new SKColor[heights.Length];
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                // Three samples on each side, two pixels apart, hence the 6: a rise of 1 per pixel
                // gives a length of 1. The vector is 0 on flat parts, and a bevel facing the light
                // gains 0.4.
                Vector2 downhill = new Vector2(Across(x - 1, y) - Across(x + 1, y), Along(x, y - 1) - Along(x, y + 1)) / 6;
                float face = Maths.Lerp(0.74f, 0.4f, y / (float)height);
                float hammered = 0.1f * (Noise.Perlin(x / 17f, y / 13f) - 0.5f);
                Color32 color = sheen.At(face + hammered + 0.4f * Vector2.Dot(downhill, ToLight));
                pixels[y * width + x] = new SKColor(color.R, color.G, color.B);
            }
        }

        return new SKBitmap(width, height) { Pixels = pixels };

        // Clamping repeats the border pixels, so the slopes there need no special case.
        float At(int x, int y) => heights[Math.Clamp(y, 0, height - 1) * width + Math.Clamp(x, 0, width - 1)];
        float Across(int x, int y) => At(x, y - 1) + At(x, y) + At(x, y + 1);
        float Along(int x, int y) => At(x - 1, y) + At(x, y) + At(x + 1, y);
    }
}
