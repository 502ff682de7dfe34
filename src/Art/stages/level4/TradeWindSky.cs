/*
 * Describes the sky as layers, each painted over those before it. Paint sets the colours, wisps
 * and clouds, then hands Volcano to the painting as a layer of its own and finishes with a low
 * mountain range. Volcano receives a point and the colour already there, and returns that colour
 * or the mountain's.
 */
using static Morvane.Art.Stages.Plane2;

namespace Morvane.Art.Stages;

/// <summary>The island's sky: towering clouds over the sea, and a volcano.</summary>
internal static class TradeWindSky
{
    private const float VolcanoBearing = 11;

    private static readonly Ramp ShadedSlope = new(0x3C94A0, 0x5078A0, 0x606890);
    private static readonly Ramp SunlitSlope = new(0x68BC98, 0x84A0A8, 0xA890A0);

    public static SkyPainting Paint()
    {
        var cloud = new Ramp(0x88C0E4, 0xB0D4EC, 0xD8E4EC, 0xF4F0E4);
        return new SkyPainting(rotation: 65, new Ramp(0xC8F0F0, 0x98E0F0, 0x58C4F0, 0x30A4EC, 0x2088E4))
            .Wisps(0xFFFFFF, 0.35f)
            .Cloud(-13, 0.8f, 16, 6.5f, cloud).Cloud(19, 0.9f, 13, 4.4f, cloud).Cloud(33, 1, 15, 6, cloud).Cloud(-33, 1, 13, 3.5f, cloud)
            .Cloud(2, 0.5f, 9, 1.5f, cloud).Cloud(-1, 7, 7, 1.4f, cloud).Cloud(24, 8.2f, 6, 1.2f, cloud)
            .Cloud(VolcanoBearing + 2.6f, 6.6f, 7, 2.2f, new Ramp(0x788098, 0xA8A8B8, 0xE0D8D8)).Layer(Volcano)
            .Mountains(5, 2.6f, 0x4C9CB8, 0x74BCB0, haze: 0.5f);
    }

    /// <summary>The smoking mountain under which the next level lies.</summary>
    private static Vector3 Volcano(Vector2 point, Vector3 behind)
    {
        const float Crater = 6.3f;
        float aside = point.X - VolcanoBearing;
        float crags = Grain.At(point.X * 1.3f, 0.5f, 3) - 0.5f;
        // The flanks fall off exponentially, to about 2.7 at 4.4 from the middle. Uncut they would
        // peak at 7.7; the minimum cuts them off at the crater, dished to 6.05 in its centre.
        float outline = MathF.Min(Crater - Ease(0.9f, 0, MathF.Abs(aside)) * 0.25f, 7.9f * MathF.Exp(-MathF.Abs(aside) / 4.4f) - 0.2f);
        // Lines of equal fan run together above the summit, so the gullies spread downhill.
        // Capping the height keeps the divisor at 1.4 or more, even for points in the sky.
        float fan = aside / (Crater + 1.4f - MathF.Min(point.Y, Crater));
        float gully = Grain.At(fan * 5, point.Y * 0.5f, 4) - 0.5f;
        float lit = Ease(0.05f, -0.05f, fan * 0.35f + gully);
        var slope = Vector3.Lerp(ShadedSlope[point.Y / Crater], SunlitSlope[point.Y / Crater], lit);
        // Lava glows only along the middle of the gullies, where the noise crosses zero, and fades
        // in from 4.2 up to the crater.
        slope = Vector3.Lerp(slope, Ramp.Rgb(0xFF8850), Ease(0.05f, 0.01f, MathF.Abs(gully)) * Ease(4.2f, Crater, point.Y));
        return Vector3.Lerp(behind, slope, Ease(0.03f, -0.03f, point.Y - outline - crags * 0.4f));
    }
}
