/*
 * Builds bitmaps by evaluating a function at each pixel. Paint starts from Blank's transparent
 * canvas and writes premultiplied colours into its memory, while Clouds supplies noise for such
 * functions to mix in.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Morvane.Art.Pictures;

/// <summary>Pictures that are worked out pixel by pixel.</summary>
public static class Raster
{
    public static SKBitmap Blank(int width, int height)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(SKColors.Transparent);
        return bitmap;
    }

    public static SKBitmap Paint(int width, int height, Func<int, int, Color> colorAt)
    {
        SKBitmap bitmap = Blank(width, height);
        // The cast views the bitmap's own memory as four-byte pixels, so it depends on the
        // Rgba8888 format chosen in Blank.
        Span<Color32> pixels = MemoryMarshal.Cast<byte, Color32>(bitmap.GetPixelSpan());
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                Color color = colorAt(x, y);
                // Premul needs colour scaled by alpha: (1, 0.5, 0) at alpha 0.5 is stored as (0.5,
                // 0.25, 0). Pixels without alpha stay transparent.
                if (color.A > 0)
                    pixels[y * width + x] =
                        Color.From(Vector3.Clamp(color.Rgb, Vector3.Zero, Vector3.One) * MathF.Min(color.A, 1), color.A);
            }
        }

        return bitmap;
    }

    /// <summary>Cloudy noise from about -1 to 1, whose largest features are <paramref name="size"/> pixels wide.</summary>
    public static float Clouds(float x, float y, float size, int octaves = 3)
    {
        // Each octave is finer and fainter: size 190 goes on to about 90 and 43, with weights 1.2,
        // 0.63 and 0.33.
        float sum = 0;
        float weight = 1.2f;
        for (int octave = 0; octave < octaves; octave++, size /= 2.1f, weight /= 1.9f)
            sum += weight * (Noise.Perlin(x / size + 17.3f * octave, y / size + 5.7f * octave) - 0.5f);
        return sum;
    }
}
