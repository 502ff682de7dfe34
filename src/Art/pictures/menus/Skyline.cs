/*
 * Paints a landscape from back to front, so that nearer layers cover what lies behind them. Draw
 * fills the sky through SkyAt, then lays the ridges in array order with the castle slipped in
 * between, and last plants pines along the crest that the final DrawRidge returned. One random
 * stream serves the castle's windows first and the pines after, so a change to the windows also
 * changes the trees.
 */
using static Morvane.Art.Pictures.Forms;

namespace Morvane.Art.Pictures;

/// <summary>Clouds, mountains and the castle of Umbra against a low light, on a picture 2048 pixels wide.</summary>
/// <param name="Sky">From the top of the picture down to the horizon.</param>
/// <param name="Glow">The light's colour.</param>
/// <param name="Sun">Where the light is.</param>
/// <param name="Castle">Where the castle stands (x, y), and its scale; none for open country.</param>
/// <param name="Ridges">From the farthest to the nearest. The castle stands before the second.</param>
internal sealed record Skyline(Finish Sky, int Glow, Vector2 Sun, Vector3? Castle, Skyline.Ridge[] Ridges)
{
    private const float Horizon = 830;
    /// <summary>
    /// Counted from 0, so the castle goes on after two ridges and the third is painted over it.
    /// With fewer than three ridges it is not drawn.
    /// </summary>
    private const int CastleRidge = 2;

    /// <summary>The x, radius and height of each.</summary>
    private static readonly Vector3[] Towers =
        [new(-140, 20, 110), new(-84, 22, 190), new(-40, 13, 262), new(8, 34, 290), new(66, 18, 226), new(104, 14, 150), new(146, 21, 120)];

    /// <summary>How far clouds are white rather than darker than the sky, from 0 to 1.</summary>
    public float Daylight { get; init; }

    public void Draw(Easel easel)
    {
        var random = new RandomStream(3);
        // The sky is computed at half size and enlarged, a quarter of the work. Doubling the
        // coordinates lets SkyAt reckon in full-size pixels.
        easel.Paste(Raster.Paint(easel.Width / 2, easel.Height / 2, (x, y) => SkyAt(2 * x, 2 * y)), scale: 2);
        Vector2[] crest = [];
        foreach ((int index, Ridge ridge) in Ridges.Index())
        {
            if (index == CastleRidge && Castle is { } castle)
                easel.At(castle.X, castle.Y, () => DrawCastle(easel, random), castle.Z);
            crest = DrawRidge(easel, ridge, index);
        }

        Form pine = Outline("M0 -100 L9 -72 L4 -72 L16 -46 L8 -46 L23 -18 L11 -18 L28 14 L-1 14Z").Paired();
        // The query runs lazily, so the draw that picks a point alternates with the draw for a
        // pine's size. Collecting the points first would change the trees.
        foreach (Vector2 foot in crest.Where(_ => random.Value < 0.3f))
            easel.Fill(pine.Scaled(random.Range(0.35f, 0.9f)).Moved(foot.X, foot.Y + 10), Ridges[^1].Crest);
    }

    private Color SkyAt(int x, int y)
    {
        float low = y / Horizon;
        // The glow falls to 1/e at 300 pixels above or below the sun, but at about 545 to either
        // side.
        float nearSun = MathF.Exp(-((new Vector2(x, y) - Sun) * new Vector2(0.55f, 1)).Length() / 300);
        float CloudAt(float up) => Raster.Clouds(x * 0.3f + 500, (y - up) * (0.8f + 0.4f * low), 170, 5);
        float cloud = CloudAt(0);
        // Cloud that is thicker 9 pixels higher up marks an underside: a difference of 0.1 lifts
        // the first factor from 0.3 to 0.8.
        float underlit = Maths.Clamp01(0.3f + 5 * (CloudAt(9) - cloud)) * Maths.Clamp01(0.2f + 0.5f * low + nearSun);
        Color clear = Sky[0.85f * low + 0.4f * nearSun] + Color.Hex(Glow, 0) * (0.6f * nearSun * nearSun);
        Color vapour = Color.Lerp(Sky[0.45f * low].Brightened(0.85f), Sky[0.65f + 0.3f * low + nearSun], underlit);
        vapour = Color.Lerp(vapour, Color.White, Daylight);
        return Color.Lerp(clear, vapour, 0.9f * Maths.SmoothStep(0, 1, Maths.InverseLerp(0.02f, 0.25f, cloud)));
    }

    private Vector2[] DrawRidge(Easel easel, Ridge ridge, int index)
    {
        const int Step = 4;
        // Noise of 0.5 gives a sharp peak, and each octave is twice as fine and 2.3 times lower.
        // Five peaks together reach 0.92, so a ridge of height 100 rises at most 92 above its
        // foot.
        float Jag(float x, int octave) =>
            (1 - 4.2f * MathF.Abs(Noise.Perlin(x * (1 << octave) / ridge.Wavelength, 7.3f * index + 3.1f * octave + 0.5f) - 0.5f))
            / (1.9f * MathF.Pow(2.3f, octave));
        Vector2 CrestAt(float x) => new(x, ridge.Foot - ridge.Height * Enumerable.Range(0, 5).Sum(octave => Jag(x, octave)));

        Vector2[] crest = [.. Enumerable.Range(0, easel.Width / Step + 1).Select(i => CrestAt(i * Step))];
        Form land = Polygon([.. crest, new(easel.Width, easel.Height), new(0, easel.Height)]);
        Wash sunlit = Wash.Around(Sun.X, Sun.Y, 1300, Wash.Tint(Glow, 0.6f), Wash.Tint(Glow, 0.05f));
        easel.Fill(land, Wash.Down(ridge.Foot - ridge.Height * 0.7f, ridge.Foot + 40, ridge.Crest, ridge.Mist));
        // The clip hides the upper half of the line, so the light lies on the land and not on the
        // sky.
        easel.Within(land, () => easel.Stroke(Polyline(crest), sunlit, 4, 2));
        return crest;
    }

    private void DrawCastle(Easel easel, RandomStream random)
    {
        Wash stone = Wash.Down(-380, 260, Ridges[^1].Crest, Ridges[^1].Crest, Ridges[CastleRidge].Crest, Ridges[CastleRidge - 1].Mist);
        // Drawn for a tower of radius 1. Its base reaches half a radius below the tower's top, so
        // no gap shows between them.
        Form spire = Outline("M-1.3 0 L-1.3 -0.5 Q-0.4 -1.4 0 -4.4 Q0.4 -1.4 1.3 -0.5 L1.3 0 L1 0.5 L-1 0.5Z");
        Form crag = Outline("M-290 300 L-214 150 L-190 140 L-168 50 L-150 36 L-146 -46 L150 -46 L160 30 L196 70 L214 160 L300 300Z");
        easel.Fill(crag + Plate(-100, -140, 104, 0), stone);
        for (int merlon = -7; merlon <= 7; merlon++)
            easel.Fill(Plate(merlon * 20 - 6, -58, merlon * 20 + 6, -40), stone);

        foreach (Vector3 tower in Towers)
        {
            (float x, float radius, float height) = (tower.X, tower.Y, tower.Z);
            easel.Fill(Plate(x - radius, -height, x + radius, 0), stone);
            easel.Fill(spire.Scaled(radius).Moved(x, -height), stone);
            // A tower 290 high gets windows at -266, -196 and -126; the next would be at -56, past
            // the limit.
            for (float y = 24 - height; y < -60; y += 70)
            {
                Form window = Plate(-2.5f, 0, 2.5f, 12, 2.5f).Moved(x + random.Range(-0.4f, 0.4f) * radius, y);
                easel.Fill(window, 0xFF5010, 4);
                easel.Fill(window, 0xE08838);
            }
        }
    }

    internal sealed record Ridge(float Foot, float Height, float Wavelength, int Crest, int Mist);
}
