/*
 * Draws two particle effects for the logo without keeping any particle state. DrawBurst throws
 * streaks out from a point, and DrawEmbers lets glows drift up the whole screen. Both read the
 * same table of random numbers, made once from a fixed seed, and work out a particle's place and
 * colour afresh from its row and the time passed in. The same time therefore gives the same
 * picture, whatever frames came before.
 */
namespace Morvane.Content;

/// <summary>The logo's sparks and embers. Each follows from its number and the time, so nothing is kept between frames.</summary>
internal static class LogoSparks
{
    private const int EmberCount = 70;
    private const float Gravity = 700;
    private const float Drag = 2.2f;
    private const float LongestLife = 1.4f;
    private static readonly Color Hot = Color.Hex(0xFFF4D0);
    private static readonly Color Cool = Color.Hex(0xFF6A18);

    /// <summary>Four random numbers from 0 to 1 for each spark.</summary>
    private static readonly Vector4[] Lots = DrawLots(new RandomStream(seed: 6), count: 128);

    /// <summary>
    /// The count may not exceed the 128 rows of Lots, or AsSpan throws.
    /// </summary>
    public static void DrawBurst(LogoCanvas canvas, Vector2 origin, float age, int count, float speed)
    {
        if (age is < 0 or > LongestLife)
        {
            return;
        }

        float slowed = MathF.Exp(-Drag * age);
        foreach (Vector4 lot in Lots.AsSpan(0, count))
        {
            (float sin, float cos) = MathF.SinCos(lot.X * MathF.Tau);
            Vector2 thrown = new Vector2(cos, sin) * speed * Maths.Lerp(0.3f, 1, lot.Y);
            // The speed decays as exp(-Drag * age), and its integral (1 - slowed) / Drag is the
            // way travelled. Gravity is added without drag: after one second a spark has dropped
            // 350 units.
            Vector2 place = origin + thrown * (1 - slowed) / Drag + new Vector2(0, Gravity * age * age / 2);
            // Lives run from 0.56 to 1.4 seconds. A spark past its own life has an alpha of 0.
            float spent = Maths.Clamp01(age / (LongestLife * Maths.Lerp(0.4f, 1, lot.Z)));
            Color color = Color.Lerp(Hot, Cool, spent).WithAlpha(1 - spent * spent);
            canvas.Streak(place, thrown * slowed + new Vector2(0, Gravity * age), Maths.Lerp(0.04f, 0.08f, lot.W), color);
        }
    }

    public static void DrawEmbers(LogoCanvas canvas, float time)
    {
        foreach (Vector4 lot in Lots.AsSpan(0, EmberCount))
        {
            // A rise takes from about 7 to 20 seconds. The jump from top to bottom is not seen,
            // because the alpha reaches 0 at the top.
            float risen = Maths.Repeat(lot.Y + time * Maths.Lerp(0.05f, 0.14f, lot.Z), 1);
            float sway = MathF.Sin(time * (1 + lot.W) + lot.Z * MathF.Tau);
            var place = new Vector2(lot.X * Painter.ScreenWidth + 30 * sway, (1 - risen) * Painter.ScreenHeight);
            Color color = Color.Lerp(Hot, Cool, 0.5f + risen).WithAlpha((1 - risen) * (0.75f + 0.25f * sway));
            canvas.Shine(LogoPicture.Glow, place, Maths.Lerp(0.04f, 0.11f, lot.W), color);
        }
    }

    private static Vector4[] DrawLots(RandomStream random, int count) =>
        [.. Enumerable.Range(0, count).Select(_ => new Vector4(random.Value, random.Value, random.Value, random.Value))];
}
