/*
 * Works out the map's ground colour pixel by pixel. Paint picks land or sea by how much land
 * covers the pixel, pales the tint towards the margins, multiplies it with lightened paper and
 * browns the rim. One cloud value per pixel is shared by the land, the sea and the edge, so a
 * single pattern mottles them all.
 */
using SkiaSharp;

namespace Morvane.Art.Pictures;

/// <summary>The watercolour under the map's ink: paper, the tints of each country, and the sea with its ripple lines.</summary>
internal static class MapWashes
{
    private static readonly Color Shallows = Color.Hex(0x9ADCD0);
    private static readonly Color Deep = Color.Hex(0x3F8CB4);
    private static readonly Color Ripple = Color.Hex(0x28607E);
    private static readonly Color Scorch = Color.Hex(0x8A5426);

    /// <summary>Tints that spread from a point and fade over a radius. Later ones lie over earlier ones.</summary>
    private static readonly (Vector2 Centre, float Radius, Color Tint)[] Countries =
    [
        (new(540, 560), 900, Color.Hex(0xB4D672)),
        (new(620, 800), 260, Color.Hex(0xF4DE7A, 0.8f)),
        (new(430, 180), 330, Color.Hex(0xDCD2B8, 0.9f)),
        (new(1690, 720), 480, Color.Hex(0x62B468)),
        (new(1660, 230), 400, Color.Hex(0x8A74A4)),
        (new(1880, 320), 220, Color.Hex(0xC0644C)),
    ];

    public static SKBitmap Paint(Geography world) => Raster.Paint(Geography.Width, Geography.Height, (x, y) =>
    {
        float blotch = Raster.Clouds(x + 900, y, 120, 4);
        Color tint = world.Inland.Cover(x, y) > 0.5f ? LandAt(x, y, world.Inland[x, y], blotch) : SeaAt(world.Offshore[x, y], blotch);
        // The clouds move the measured edge in and out, which makes the burnt rim uneven.
        float fromEdge = MathF.Min(MathF.Min(x, Geography.Width - x), MathF.Min(y, Geography.Height - y)) + 30 * blotch;
        tint = Color.Lerp(Color.White, tint, Maths.InverseLerp(10, 150, fromEdge) * 0.55f + 0.45f);
        Color paper = Color.Lerp(Ornaments.PaperAt(x, y), Color.White, 0.3f);
        // Scorching is 0.55 at the rim and about 0.2 at 55 pixels in. The Max stops a negative
        // distance from pushing it above 0.55.
        return Color.Lerp(paper * tint, Scorch, 0.55f * MathF.Exp(-MathF.Max(fromEdge, 0) / 55));
    });

    private static Color LandAt(int x, int y, float inland, float blotch)
    {
        Color tint = Color.Hex(0xF8ECC0);
        foreach ((Vector2 centre, float radius, Color country) in Countries)
        {
            // Without blotch this is 1 at the centre and 0 at the radius. Doubling it below gives
            // full tint out to half the radius, 450 pixels for a radius of 900.
            float nearness = 1 - Vector2.Distance(new(x, y), centre) / radius + 0.2f * blotch;
            // The country's alpha only limits how far the blend goes; WithAlpha(1) keeps it out of
            // the blended colour.
            tint = Color.Lerp(tint, country.WithAlpha(1), country.A * Maths.SmoothStep(0, 1, 2 * nearness));
        }

        float beach = MathF.Exp(-inland / 13);
        return Color.Lerp(tint.Brightened(1 + 0.12f * blotch), Color.Hex(0xFFEDB8), 1.15f * beach);
    }

    private static Color SeaAt(float offshore, float blotch)
    {
        Color water = Color.Lerp(Shallows, Deep, MathF.Sqrt(offshore / 190) * 0.85f + 0.25f * blotch);
        // Whole values mark the ripples. They fall about 1, 4.5, 10.4 and 18.8 pixels offshore,
        // further apart as they go out.
        float ring = MathF.Sqrt(offshore) * 0.9f - 0.9f;
        // The root undoes that widening, turning the distance from a ring back into rough pixels,
        // so the lines stay equally thin.
        float fromRing = MathF.Abs(ring - MathF.Round(ring)) * 2.2f * MathF.Sqrt(offshore);
        return Color.Lerp(water, Ripple, Maths.Clamp01(1.3f - fromRing) * 0.55f * Maths.Clamp01(1 - offshore / 58));
    }
}
