/*
 * Plays the opening logo by redrawing the whole picture from the clip's time on each Draw. The
 * canvas is the only instance state: OnCreate builds it, Draw needs it, and OnDestroy releases its
 * renderer and textures. Draw sets the shake first and then calls one method per element; these
 * turn the shared time constants into positions, scales and opacities through Nearing and Fading.
 * The canvas sorts what they submit into its own lists, so light can go behind or in front of the
 * solid pictures.
 */
namespace Morvane.Content;

/// <summary>
/// The opening logo: two swords clash, a shield slams onto them, the crown comes down on it, and the name is forged below.
/// Every picture is a function of the time alone, and the last three seconds are calm, because the phase fades out in them.
/// </summary>
internal sealed class LogoClip : VideoClip
{
    // When each thing happens, in seconds.
    private const float Clash = 0.8f;
    private const float Slam = 1.3f;
    /// <summary>
    /// Times both the crown's landing and the striking of the name's middle, so moving it shifts
    /// both. Forged must stay later, or the name would not spread outwards.
    /// </summary>
    private const float Crowning = 2f;
    private const float Forged = 2.8f;
    private const float Sheen = 3.3f;

    private const float SwordTilt = 60;
    private static readonly Vector2 Crest = new(960, 450);
    private static readonly Vector2 CrownRest = new(960, 215);
    private static readonly Vector2 NameCentre = new(960, 820);
    private static readonly Vector2 TaglineCentre = new(960, 965);
    /// <summary>
    /// Offsets from the crown's centre, which fit only while the crown is drawn at scale 1.
    /// </summary>
    private static readonly Vector2[] CrownPoints = [new(0, -98), new(-148, -52), new(148, -52)];

    private static readonly Color Night = Color.Hex(0x060818);
    private static readonly Color Dusk = Color.Hex(0x2A3C8C);
    private static readonly Color Fire = Color.Hex(0xFF8A2A);
    private static readonly Color WhiteHeat = Color.Hex(0xFFF0C8);

    private LogoCanvas canvas = null!;

    public override float Length => 6;

    public override AudioClip Soundtrack => Assets.Sound("logo");

    protected override void OnCreate() => canvas = new LogoCanvas();

    protected override void OnDestroy() => canvas.Dispose();

    protected override void Draw(float time)
    {
        // The first jolt is over at 1.05 s, before the second starts at 1.3 s. Fading is squared,
        // so halfway through the slam's 0.35 s the shake is down from 14 to 3.5 units.
        float jolt = 6 * Fading(time, Clash, 0.25f) + 14 * Fading(time, Slam, 0.35f);
        canvas.Shake = jolt * new Vector2(MathF.Sin(time * 90), MathF.Cos(time * 70));
        DrawSky(time);
        DrawSwords(time);
        DrawShield(time);
        DrawCrown(time);
        DrawName(time);
        LogoSparks.DrawEmbers(canvas, time);
        LogoSparks.DrawBurst(canvas, Crest, time - Clash, count: 50, speed: 900);
        LogoSparks.DrawBurst(canvas, Crest, time - Slam, count: 90, speed: 1500);
    }

    /// <summary>0 until <paramref name="length"/> seconds before <paramref name="end"/>, and 1 from then on.</summary>
    private static float Nearing(float time, float end, float length) => Maths.InverseLerp(end - length, end, time);

    /// <summary>0 before <paramref name="start"/>, then 1, dying away over <paramref name="length"/> seconds.</summary>
    private static float Fading(float time, float start, float length) =>
        time < start ? 0 : MathF.Pow(1 - Maths.InverseLerp(start, start + length, time), 2);

    private void DrawSky(float time)
    {
        float lit = Nearing(time, Slam + 0.5f, 0.6f);
        canvas.Fill(Night);
        canvas.Backlight(LogoPicture.Glow, Crest, scale: 11, Dusk.WithAlpha(0.9f));
        canvas.Backlight(LogoPicture.Rays, Crest, scale: 2.6f, Fire.WithAlpha(0.4f * lit), angle: 4 * time);
        canvas.Backlight(LogoPicture.Rays, Crest, scale: 1.7f, WhiteHeat.WithAlpha(0.3f * lit), angle: 70 - 6 * time);
        canvas.Backlight(LogoPicture.Glow, Crest, scale: 4.2f, Fire.WithAlpha(0.7f * lit));
    }

    private void DrawSwords(float time)
    {
        // Cubing makes the swords rush in at the end: at 0.525 s, halfway, swing is only 0.125 and
        // each is still 787.5 units out to its side.
        float swing = MathF.Pow(Nearing(time, Clash, 0.55f), 3);
        for (int side = -1; side <= 1; side += 2)
        {
            Vector2 place = Crest + (1 - swing) * new Vector2(side * 900, 120);
            float angle = -side * Maths.Lerp(-60, SwordTilt, swing);
            canvas.Solid(LogoPicture.Sword, place, scale: 1, Color.White.WithAlpha(Nearing(time, 0.5f, 0.25f)), angle);
        }

        float flash = Fading(time, Clash, 0.5f);
        // Scale, not opacity, hides the star: it is zero before the clash and again from 1.3 s.
        canvas.Shine(LogoPicture.Star, Crest, scale: 5 * flash, WhiteHeat, angle: 20 * time);
    }

    private void DrawShield(float time)
    {
        float fall = MathF.Pow(Nearing(time, Slam, 0.25f), 2);
        float flash = Fading(time, Slam, 0.7f);
        canvas.Solid(LogoPicture.Shield, Crest, Maths.Lerp(3.5f, 1, fall), Color.White.WithAlpha(fall));
        canvas.Shine(LogoPicture.Glow, Crest, scale: 9, WhiteHeat.WithAlpha(0.8f * flash));
    }

    private void DrawCrown(float time)
    {
        float descent = Maths.SmoothStep(0, 1, Nearing(time, Crowning, 0.65f));
        canvas.Solid(LogoPicture.Crown, CrownRest - new Vector2(0, 160 * (1 - descent)), scale: 1, Color.White.WithAlpha(descent));
        for (int i = 0; i < CrownPoints.Length; i++)
        {
            // Half a sine wave, so each star swells and shrinks once, in turn: from 2.0, 2.9 and
            // 3.8 s, for 0.7 s each.
            float twinkle = MathF.Sin(MathF.PI * Nearing(time, Crowning + 0.7f + 0.9f * i, 0.7f));
            canvas.Shine(LogoPicture.Star, CrownRest + CrownPoints[i], scale: twinkle, WhiteHeat, angle: 60 * time);
        }
    }

    /// <summary>The letters come out white-hot from the middle and cool to gold; later a sheen runs along them.</summary>
    private void DrawName(float time)
    {
        for (int slice = 0; slice < LogoCanvas.NameSlices; slice++)
        {
            float along = slice / (float)LogoCanvas.NameSlices;
            // The middle slice is struck at 2.0 s and the left end at 2.8 s, since the distance
            // from the middle runs from 0 to 1.
            float struck = Crowning + (Forged - Crowning) * MathF.Abs(2 * along - 1);
            float opacity = Nearing(time, struck, 0.15f);
            float heat = opacity * (1 - Nearing(time, struck + 0.6f, 0.6f));
            // A band centred on the slice where along equals time - Sheen, so it crosses the name
            // in one second: slice 96 peaks at 3.8 s.
            float sheen = 1 - Maths.InverseLerp(0, 0.08f, MathF.Abs(time - Sheen - along));
            // The ends are still cooling when the sheen sets out; taking the larger keeps the two
            // glows from adding up.
            canvas.NameSlice(slice, NameCentre, opacity, MathF.Max(heat, 0.7f * sheen));
        }

        canvas.Solid(LogoPicture.Tagline, TaglineCentre, scale: 1, Color.White.WithAlpha(Nearing(time, Sheen, 0.6f)));
    }
}
