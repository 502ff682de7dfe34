/*
 * Turns a photograph into a painting, one pixel at a time. Repaint copies the picture's colours
 * into an array, and PaintAt then works out each new pixel from that unchanged copy, so the order
 * of the pixels does not matter. DabAt flattens the neighbourhood while keeping its edges, noise
 * shifts and darkens the result, and the last step maps it between the darkest pigment and the
 * paper.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Morvane.Art.Pictures;

/// <summary>Repaints a picture by hand: flat dabs with wavering edges, pigment that pools where colours meet, and paper beneath.</summary>
internal sealed class Gouache
{
    private const int Dab = 2;
    private const float Tremor = 2.2f;
    private const float Pooling = 0.55f;

    private static readonly Vector3 Paper = Color.Hex(0xFFF4DC).Rgb;
    private static readonly Vector3 DarkestPigment = Color.Hex(0x140C1C).Rgb;

    private readonly Vector3[] colours;
    private readonly int width;
    private readonly int height;

    private Gouache(SKBitmap picture)
    {
        (width, height) = (picture.Width, picture.Height);
        // Reads the bytes as four-byte pixels in rows without padding, which the indexer relies on
        // when it multiplies by the width.
        colours = Array.ConvertAll(MemoryMarshal.Cast<byte, Color32>(picture.GetPixelSpan()).ToArray(), pixel => ((Color)pixel).Rgb);
    }

    /// <summary>
    /// Clamping repeats the border pixels, so dabs and edge differences may reach outside the
    /// picture.
    /// </summary>
    private Vector3 this[int x, int y] => colours[Math.Clamp(y, 0, height - 1) * width + Math.Clamp(x, 0, width - 1)];

    public static SKBitmap Repaint(SKBitmap picture) => Raster.Paint(picture.Width, picture.Height, new Gouache(picture).PaintAt);

    private Color PaintAt(int x, int y)
    {
        // Scaling x + y by 0.18 makes the noise change slowly along one diagonal, which draws it
        // out into slanting strokes.
        float bristles = Raster.Clouds((x + y) * 0.18f, x - y, 5.3f, 1);
        float wash = Raster.Clouds(x, y, 41, 2);
        Vector3 colour = DabAt(x + (int)MathF.Round(Tremor * wash), y + (int)MathF.Round(Tremor * bristles * 0.5f));
        float edge = (this[x + 1, y] - this[x - 1, y]).Length() + (this[x, y + 1] - this[x, y - 1]).Length();
        float pigment = 0.28f * wash + 0.22f * bristles + Pooling * MathF.Min(edge, 0.6f);
        // Pure 0 and 1 stay as they are and middle tones darken most: 0.5 at an edge of full
        // strength, where pooling alone gives 0.33, falls to about 0.42.
        colour -= colour * (Vector3.One - colour) * pigment;
        return Color.From(Vector3.Lerp(DarkestPigment, Paper, colour));
    }

    /// <summary>A blend of the four squares that meet at a pixel, in which the most even of them counts for most.</summary>
    private Vector3 DabAt(int x, int y)
    {
        const int Area = (Dab + 1) * (Dab + 1);
        Vector4 blend = default;
        for (int square = 0; square < 4; square++)
        {
            (Vector3 sum, float squares) = (default, 0);
            for (int pixel = 0; pixel < Area; pixel++)
            {
                // Each square is 3 by 3 with the pixel at one of its corners: square 0 reaches
                // right and down, square 3 left and up.
                Vector3 colour = this[x + pixel % (Dab + 1) - square % 2 * Dab, y + pixel / (Dab + 1) - square / 2 * Dab];
                (sum, squares) = (sum + colour, squares + colour.LengthSquared());
            }

            // Variance of the colours. The 0.002 avoids a division by zero on flat squares; one of
            // those outweighs a square at 0.02 a hundredfold, so dabs do not bleed across edges.
            float unevenness = squares / Area - (sum / Area).LengthSquared() + 0.002f;
            blend += new Vector4(sum / Area, 1) / (unevenness * unevenness);
        }

        return Vector3.Lerp(blend.AsVector3() / blend.W, this[x, y], 0.25f);
    }
}
