/*
 * Draws small map signs with the foot near y 0 and the height running into negative y; the caller
 * places and scales them through the easel. Each sign takes its variation from the random stream
 * passed in: a colour, a mirroring, a strength or a bent outline. How many values a sign draws
 * therefore affects whatever is drawn from the same stream afterwards. Mountain and Crag share
 * Peak, which builds one jagged skyline and shades the side east of its ridge.
 */
using static Morvane.Art.Pictures.Forms;

namespace Morvane.Art.Pictures;

/// <summary>The signs for what grows and rises on the map. Each stands on the origin.</summary>
internal static class TerrainSigns
{
    public const int Sepia = 0x3A2414;

    public static void Mountain(Easel easel, RandomStream random) => Peak(easel, random, 0xE6D6B4, 0x9A8468, snow: true);

    public static void Crag(Easel easel, RandomStream random) => Peak(easel, random, 0x8E7C98, 0x453858, snow: false);

    public static void Hill(Easel easel, RandomStream random)
    {
        // Only the height of the first control point varies, so the feet stay put. F0 writes a
        // whole number, which keeps decimal separators out of the path text.
        Form hill = Outline($"M-30 0 C-18 {random.Range(-26f, -18f):F0} 10 -28 32 0");
        easel.Fill(hill, Wash.Down(-20, 2, 0xCCD47C, Wash.Tint(0x88A850, 0.1f)));
        easel.Stroke(hill, Sepia, 1.6f);
        easel.Stroke(Outline("M8 -13 L4 -6 M15 -10 L11 -3 M21 -6 L18 -1"), Wash.Tint(Sepia, 0.6f), 1.1f);
    }

    public static void Oak(Easel easel, RandomStream random)
    {
        // One random value mixes the two greens, and the lit and shaded ends both derive from the
        // result, so they stay in keeping.
        Color leaves = Color.Lerp(Color.Hex(0x6EA83E), Color.Hex(0xA8BC48), random.Value);
        easel.Fill(Oval(4, 0, 12, 3.5f), Wash.Tint(0x203010, 0.3f));
        easel.Stroke(Outline("M0 0 L0 -10"), Sepia, 3);
        easel.Inked(Outline("M-8 -7 C-16 -9 -14 -19 -8 -19 C-9 -29 7 -30 8 -20 C15 -19 15 -8 7 -7 Q0 -4 -8 -7Z"),
            Wash.Along(new(-8, -24), new(8, -6), leaves.Brightened(1.15f), leaves.Brightened(0.62f)), 1.3f, Sepia);
    }

    public static void Pine(Easel easel, RandomStream random)
    {
        Color needles = Color.Lerp(Color.Hex(0x3C8450), Color.Hex(0x5E9850), random.Value);
        easel.Stroke(Outline("M0 0 L0 -6"), Sepia, 2.6f);
        easel.Inked(Outline("M0 -33 L6 -21 L3 -21 L9 -12 L5 -12 L11 -4 L-11 -4 L-5 -12 L-9 -12 L-3 -21 L-6 -21Z"),
            Wash.Across(-4, 4, needles, needles.Brightened(0.6f)), 1.2f, Sepia);
    }

    /// <summary>
    /// The mirroring is drawn before At is called and the colour inside paint, so a palm uses the
    /// stream in that order.
    /// </summary>
    public static void Palm(Easel easel, RandomStream random) => easel.At(0, 0, mirrored: random.Value < 0.5f, paint: () =>
    {
        Color fronds = Color.Lerp(Color.Hex(0x2E9446), Color.Hex(0x7CC448), random.Value);
        easel.Inked(Flourish("M0 0 Q5 -12 2 -26", 4, 2.4f), 0xA87840, 1, Sepia);
        // The fronds start at the trunk's tip, (2, -26), and are inked after it, so they cover its
        // end.
        foreach (string frond in (string[])["Q-10 -30 -13 -16", "Q14 -30 17 -16", "Q-6 -38 -15 -29", "Q10 -38 19 -29", "Q0 -34 5 -40"])
            easel.Inked(Flourish($"M2 -26 {frond}", 1, 6, 0), fronds, 1, Sepia);
    });

    public static void DeadTree(Easel easel, RandomStream random) => easel.At(0, 0, mirrored: random.Value < 0.5f, paint: () =>
    {
        easel.Fill(Flourish("M0 0 C2 -10 -3 -16 1 -28", 5, 3, 0.5f), 0x2A1A26);
        easel.Stroke(Outline("M0 -10 L8 -16 L9 -23 M8 -16 L14 -17 M-1 -15 L-8 -20 L-8 -26 M-8 -20 L-13 -20"), 0x2A1A26, 1.5f);
    });

    public static void Tuft(Easel easel, RandomStream random) =>
        easel.Stroke(Outline("M-5 0 L-7 -5 M-1 0 L-2 -7 M2 0 L4 -6 M6 0 L9 -3"), Wash.Tint(0x3E5420, random.Range(0.4f, 0.7f)), 1.2f);

    public static void Wave(Easel easel, RandomStream random) =>
        easel.Stroke(Outline("M-20 0 Q-12 0 -8 -6 Q-6 1 2 0 Q8 -1 11 -6 Q13 1 21 0"), Wash.Tint(0xF0F8E8, random.Range(0.3f, 0.6f)), 1.7f);

    private static void Peak(Easel easel, RandomStream random, int lit, int shade, bool snow)
    {
        // Each call takes a fresh random offset of up to 5 units, so the order in which the points
        // below are built decides the shape.
        Vector2 Near(float x, float y) => new Vector2(x, y) + random.InsideUnitCircle * 5;
        // Computed once and shared by the skyline, the east side and the ridge; separate calls
        // would give three summits that don't meet.
        Vector2 summit = Near(0, -64);
        // The outer feet at x -50 and 50 are not shaken, so the base keeps its width.
        Vector2[] east = [summit, Near(14, -44), Near(24, -36), Near(34, -14), new(50, 2)];
        Vector2[] skyline = [new(-50, 2), Near(-32, -18), Near(-22, -26), Near(-12, -48), .. east];
        Vector2[] ridge = [summit, Near(4, -44), Near(-4, -30), Near(8, -16), Near(2, 4)];
        Form body = Polygon(skyline);
        // The wash fades out between y -14 and 4, so the peak melts into the ground instead of
        // ending in a hard base.
        easel.Fill(body, Wash.Down(-14, 4, lit, Wash.Tint(lit, 0)));
        // The snow shape is wider than the summit and is cut to the body, so it follows the shaken
        // skyline.
        if (snow)
            easel.Within(body, () => easel.Fill(Outline("M-30 -80 L30 -80 L24 -38 L12 -42 L6 -32 L-2 -42 L-10 -34 L-22 -42Z"), 0xFFFDF4));
        // Runs down the east skyline and back up the reversed ridge, which encloses the shaded
        // face.
        easel.Fill(Polygon([.. east, .. ridge.Reverse()]), Wash.Down(-64, 4, Wash.Tint(shade, 0.6f), shade, shade, Wash.Tint(shade, 0)));
        // Hatches hang from the inner points of the east side, 1 to 3; the summit and the foot are
        // left out.
        for (int stroke = 1; stroke < east.Length - 1; stroke++)
            easel.Stroke(Polyline(east[stroke], east[stroke] + new Vector2(-4, 14)), Wash.Tint(Sepia, 0.55f), 1.1f);
        // Leaves out the last point, so the ridge's ink stops before the faded foot.
        easel.Stroke(Polyline(ridge[..^1]), Sepia, 1.2f);
        easel.Stroke(Polyline(skyline), Sepia, 2);
    }
}
