using static Morvane.Art.Effects.Canvas;

namespace Morvane.Art.Effects;

/// <summary>The pictures of fire, smoke and liquids.</summary>
internal static class Matter
{
    public const int FlameFrames = 8;

    private static readonly Curve<Color> FireColors =
        Curve.Even(1, Color.Hex(0xC81C08), Color.Hex(0xFF6410), Color.Hex(0xFFB028), Color.Hex(0xFFF2A8));

    /// <summary>One frame of a looping tongue of fire that stands on the bottom edge.</summary>
    public static Picture Flame(int frame) => p =>
    {
        float heat = FlameHeat(p, frame);
        return FireColors.Sample(heat * 1.2f + 0.12f).WithAlpha(Ramp(0, 0.24f, heat) * Root(p));
    };

    /// <summary>The same tongue without colour, for magic fire.</summary>
    public static Picture Wisp(int frame) => p =>
    {
        float heat = FlameHeat(p, frame);
        return Light(Ramp(0, 0.1f, heat) * (0.45f + heat) * Root(p));
    };

    /// <summary>A cauliflower cloud, lit from above.</summary>
    public static Picture Smoke(int seed) => p =>
    {
        (float depth, float lit) = Puff(p, seed);
        float grey = 0.62f + 0.38f * lit;
        return new Color(grey, grey, grey, Ramp(0, 0.16f, depth));
    };

    /// <summary>A rolling ball of fire, hottest in its middle.</summary>
    public static Picture Blaze(int seed) => p =>
    {
        (float depth, float lit) = Puff(p, seed);
        return FireColors.Sample(depth * 1.3f + 0.4f * lit - 0.3f * p.Length() + 0.34f).WithAlpha(Ramp(0, 0.2f, depth));
    };

    /// <summary>Dust that frays away as <paramref name="age"/> goes from 0 to 1.</summary>
    public static Picture Dust(float age) => p =>
    {
        (float depth, float lit) = Puff(p, 1);
        return Light(Ramp(0, 0.3f, depth - age * (0.16f + 0.22f * Billows(p * 2.5f, age))) * (0.65f + 0.35f * lit));
    };

    /// <summary>A drop in flight, head up, with a glint.</summary>
    public static Color Drop(Vector2 p)
    {
        float radius = float.Lerp(0.05f, 0.6f, Maths.Clamp01((p.Y + 0.9f) / 1.2f));
        float grey = 0.8f + 0.2f * Bell(Vector2.Distance(p, new(-0.2f, 0.45f)), 0.3f);
        return new Color(grey, grey, grey, Ramp(radius, radius - 0.12f, DistanceToLine(p, new(0, -0.9f), new(0, 0.3f))));
    }

    /// <summary>A splash: fingers of liquid thrown out from the middle, each ending in a bead.</summary>
    public static Picture Splat(int seed)
    {
        Vector2 Bead(int i) => Curves.Around(i * 36 + 15 * Clouds.Hash(i, seed)) * (0.62f + 0.26f * Clouds.Hash(i, seed, 1));

        Vector2[] beads = [.. Enumerable.Range(0, 10).Select(Bead)];
        return p =>
        {
            float distance = p.Length() - 0.16f;
            foreach (Vector2 bead in beads)
            {
                distance = Shape.SmoothMin(distance, DistanceToLine(p, Vector2.Zero, bead * 0.72f) - 0.05f * (0.85f - p.Length()), 0.07f);
                distance = Math.Min(distance, DistanceToLine(p, bead * 0.92f, bead) - 0.035f);
            }

            return Light(Ramp(0.012f, -0.012f, distance));
        };
    }

    /// <summary>About 1 in the flame's heart and 0 at its edge. The noise is walked in a circle, so the frames loop.</summary>
    private static float FlameHeat(Vector2 p, int frame)
    {
        float phase = MathF.Tau * frame / FlameFrames;
        float height = (p.Y + 1) / 2;
        float x = p.X + height * (0.2f * MathF.Sin(height * 7 - phase) + 0.08f * MathF.Sin(height * 13 - 2 * phase));
        float width = 0.88f * MathF.Sqrt(Maths.Clamp01(0.35f + height * 3)) * MathF.Pow(1 - height, 0.6f) + 1e-3f;
        float tongues = Billows(new Vector2(x * 4.2f, height * 1.8f) + Curves.Around(phase * Maths.Rad2Deg) * 0.7f, 3);
        float body = (1 - MathF.Pow(MathF.Abs(x) / width, 1.8f)) * (1 - height * 0.7f);
        return body + (tongues * 1.1f - 0.18f) * MathF.Sqrt(height) * Ramp(1, 0.8f, MathF.Abs(p.X)) - 0.03f;
    }

    /// <summary>Fades a flame in from its base, so that many of them join into one fire.</summary>
    private static float Root(Vector2 p) => Ramp(-1, -0.66f, p.Y);

    /// <summary>How deep a point lies in a cluster of balls, and how much its nearest ball faces the sky.</summary>
    private static (float Depth, float Lit) Puff(Vector2 p, int seed)
    {
        p += 0.05f * new Vector2(Billows(p * 4, seed), Billows(p * 4, seed + 3));
        float depth = -1;
        float lit = 0;
        for (int i = 0; i < 9; i++)
        {
            Vector2 centre = i == 0
                ? Vector2.Zero
                : Curves.Around(i * 45 + 18 * Clouds.Hash(i, seed)) * (0.48f + 0.08f * Clouds.Hash(i, seed, 1));
            float radius = i == 0 ? 0.56f : 0.3f + 0.06f * Clouds.Hash(i, seed, 2);
            float inside = radius - Vector2.Distance(p, centre);
            lit = float.Lerp(
                lit, Maths.Clamp01(0.55f + (p.Y - centre.Y) / radius * 0.55f + 0.25f * p.Y), Ramp(-0.06f, 0.06f, inside - depth));
            depth = Math.Max(depth, inside);
        }

        return (depth, lit);
    }
}
