using static Morvane.Art.Effects.Canvas;

namespace Morvane.Art.Effects;

/// <summary>The pictures of sparks, rings and beams: white shapes for a particle to tint.</summary>
internal static class Lights
{
    public static Color Glow(Vector2 p) => Light(Bell(p.Length(), 0.42f) * Ramp(1, 0.7f, p.Length()));

    /// <summary>An even pool of light with a wide, soft edge, on black.</summary>
    public static Color Pool(Vector2 p) => Color.Lerp(Color.Black, Color.White, Ramp(1, 0.42f, p.Length()));

    /// <summary>Four long needles and four short ones around a hot core.</summary>
    public static Color Star(Vector2 p)
    {
        static float Needles(Vector2 q, float reach) =>
            Ramp(1, 0.88f, MathF.Pow(MathF.Abs(q.X) / reach, 0.42f) + MathF.Pow(MathF.Abs(q.Y) / reach, 0.42f));

        var diagonal = new Vector2(p.X + p.Y, p.X - p.Y) * 0.7071f;
        return Light(Needles(p, 1.15f) + Needles(diagonal, 0.6f) + 0.6f * Bell(p.Length(), 0.25f));
    }

    /// <summary>The jagged flash of a hit.</summary>
    public static Picture Burst(int seed) => p =>
    {
        const int Spikes = 11;
        float along = Turns(p) * Spikes;
        float tip = 0.72f + 0.26f * Clouds.Hash((int)along % Spikes, seed);
        float reach = float.Lerp(0.27f, tip, MathF.Pow(1 - MathF.Abs(2 * (along % 1) - 1), 2.2f));
        return Light(Ramp(reach, reach - 0.04f, p.Length()));
    };

    /// <summary>A wave front, sharp outside and trailing inward.</summary>
    public static Color Ring(Vector2 p)
    {
        float r = p.Length();
        float streaks = 0.75f + 0.25f * Clouds.At(new(p.Normalized * 9, 0));
        return Light(Ramp(0.97f, 0.94f, r) * (Ramp(0.87f, 0.93f, r) + 0.5f * streaks * MathF.Pow(Ramp(0.45f, 0.97f, r), 2)));
    }

    /// <summary>A spark in flight, head up.</summary>
    public static Color Streak(Vector2 p) =>
        Light(Ramp(1, 0.4f, MathF.Abs(p.X) / Math.Max(Ramp(-1, 0.5f, p.Y) * Ramp(1.05f, 0.5f, p.Y), 1e-3f)));

    /// <summary>A thin curved cut from side to side.</summary>
    public static Color Slash(Vector2 p)
    {
        float taper = Math.Max(1 - p.X * p.X * 1.05f, 1e-3f);
        float across = MathF.Abs(p.Y + 0.16f * p.X * p.X - 0.04f);
        return Light(Ramp(0.05f * taper, 0.03f * taper, across) + 0.45f * taper * Bell(across, 0.1f * taper));
    }

    public static Color Claw(Vector2 p)
    {
        float Gash(float offset, float length) => Slash(new Vector2(p.X / length, (p.Y + offset) * 0.8f)).A;

        return Light(Gash(0, 1) + Gash(0.3f, 0.8f) + Gash(-0.3f, 0.8f));
    }

    /// <summary>A column that stands on the bottom edge and thins away upward.</summary>
    public static Color Beam(Vector2 p) =>
        Light((Bell(p.X, 0.16f) + 0.55f * Bell(p.X, 0.5f)) * Ramp(1, 0.8f, MathF.Abs(p.X)) * Ramp(1, -0.7f, p.Y) * Ramp(-1, -0.94f, p.Y));

    /// <summary>Separate rays with clear air between them, since a close-up is taken through them.</summary>
    public static Color Ray(Vector2 p) =>
        Light(Ramp(1, 0.2f, MathF.Abs(p.X)) * (0.12f + 0.4f * Ramp(0, 0.5f, Clouds.At(new(p.X * 7, 0.3f, 0.6f))))
            * Ramp(-1, -0.8f, p.Y));

    /// <summary>A blade's wake: the point is at the right, the newest edge at the bottom.</summary>
    public static Color Swipe(Vector2 p)
    {
        float age = (p.Y + 1) / 2;
        float tip = (p.X + 1) / 2;
        float body = Ramp(age * 0.9f, age * 0.5f + 0.7f, tip) * (0.68f + 0.16f * Clouds.At(new(tip * 16, 0, 0)));
        return Light((body + 0.6f * Ramp(0.84f, 0.93f, tip)) * Ramp(1, 0.96f, tip) * Ramp(1, 0.3f, age));
    }

    /// <summary>A missile's wake, newest at the bottom.</summary>
    public static Color Wake(Vector2 p) => Light(Bell(p.X, 0.4f - 0.15f * p.Y) * Ramp(1, -1, p.Y));

    /// <summary>A magic circle: the king's eight-rayed sun inside a band of marks.</summary>
    public static Color Sigil(Vector2 p)
    {
        const int Marks = 32;
        float r = p.Length();
        float lines = Math.Min(MathF.Abs(r - 0.94f), Math.Min(MathF.Abs(r - 0.76f), MathF.Abs(r - 0.3f)));
        for (int i = 0; i < 8; i++)
        {
            lines = Math.Min(lines, DistanceToLine(p, Curves.Around(i * 45) * 0.76f, Curves.Around(i * 45 + 135) * 0.76f));
        }

        float along = Turns(p) * Marks;
        float mark = Ramp(1, 0.8f, MathF.Abs(along % 1 - 0.5f) * 3.2f + MathF.Abs(r - 0.85f) / ((int)along % 2 == 0 ? 0.07f : 0.035f));
        return Light(Ramp(0.016f, 0.008f, lines) + mark + 0.35f * Bell(lines, 0.035f));
    }

    /// <summary>A fork of lightning from the middle to the top edge.</summary>
    public static Picture Lightning(int seed)
    {
        Vector2[] path = [.. Enumerable.Range(0, 9).Select(i => new Vector2(i == 0 ? 0 : 0.17f * Clouds.Hash(i, seed), i * 0.11f))];
        (Vector2 A, Vector2 B)[] lines =
            [.. path.Zip(path.Skip(1)), (path[4], path[5] + new Vector2(0.25f, 0.04f)), (path[2], path[4] - new Vector2(0.28f, 0))];
        return p =>
        {
            float distance = lines.Min(line => DistanceToLine(p, line.A, line.B));
            return Light(Ramp(0.028f, 0.01f, distance) + 0.4f * Bell(distance, 0.06f));
        };
    }

    /// <summary>The ground split open around the middle.</summary>
    public static Color Cracks(Vector2 p)
    {
        const int Fissures = 9;
        float r = p.Length();
        Vector2 bent = p + 0.13f * r * new Vector2(Billows(p * 5, 1), Billows(p * 5, 2));
        float along = Turns(bent) * Fissures;
        float length = 0.78f + 0.2f * Clouds.Hash((int)along % Fissures);
        float across = MathF.Abs(along % 1 - 0.5f) * r * MathF.Tau / Fissures;
        float width = Math.Max(0.05f * (1 - r / length), 0);
        float girdle = Ramp(0.022f, 0.008f, MathF.Abs(bent.Length() - 0.36f - 0.05f * Clouds.Hash((int)(along + 0.5f) % Fissures, 1)));
        return Light(Ramp(width + 0.004f, width * 0.5f, across) * Ramp(length, length - 0.05f, r) + girdle + 0.7f * Bell(r, 0.24f));
    }
}
