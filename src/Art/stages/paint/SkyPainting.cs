using static Morvane.Art.Stages.Plane2;

namespace Morvane.Art.Stages;

/// <summary>
/// A panorama, painted back to front. Its points are (bearing, elevation) in degrees, bearing 0 straight ahead of the game's
/// camera, which sees 23 to either side and up to 10.5.
/// </summary>
/// <param name="rotation">The angle by which the game turns this level's sky.</param>
/// <param name="air">The colours from the horizon up to 12 degrees and beyond.</param>
internal sealed class SkyPainting(float rotation, Ramp air)
{
    private const float Repeats = 4;

    /// <summary>The slope at which the picture's lower edge is seen.</summary>
    private const float Bottom = -0.04f;

    private const float Span = 360 / Repeats;

    private static readonly Vector3 SkyOnSnow = new(0.42f, 0.44f, 0.48f);
    private static readonly Vector3 SunOnSnow = new(1, 0.98f, 0.94f);

    private readonly List<Func<Vector2, Vector3, Vector3>> layers = [];

    /// <summary>The slope at which the picture's upper edge is seen.</summary>
    public float Top { get; init; } = 0.3f;

    /// <summary>The slope by which the whole picture is lowered, for a stage whose horizon lies below the eye.</summary>
    public float Dip { get; init; }

    /// <summary>Adds a layer, which gets a point and the colour so far.</summary>
    public SkyPainting Layer(Func<Vector2, Vector3, Vector3> layer)
    {
        layers.Add(layer);
        return this;
    }

    /// <summary>A heap of round puffs on a flat base, lit from the upper right.</summary>
    public SkyPainting Cloud(float bearing, float elevation, float width, float height, Ramp colours, float opacity = 1)
    {
        var dice = new Dice(layers.Count);
        var puffs = Enumerable.Range(0, 46).Select(_ =>
        {
            float along = dice.Value;
            float heap = MathF.Pow(Arch(along), 1.6f) * height;
            float radius = (0.12f * height + 0.24f * heap) * dice.Range(0.55f, 1.1f);
            return (Centre: new Vector2(bearing + (along - 0.5f) * width, elevation + dice.Value * heap * 0.7f), Radius: radius);
        }).OrderByDescending(puff => puff.Centre.Y).ToArray();

        return Layer((point, behind) =>
        {
            if (MathF.Abs(point.X - bearing) > width || point.Y < elevation - 1 || point.Y > elevation + height * 1.3f)
                return behind;

            var bent = point + new Vector2(Grain.At(point.X * 2, point.Y * 2, 1) - 0.5f,
                Grain.At(point.X * 2, point.Y * 2, 2) - 0.5f) * 0.55f;
            float rise = (bent.Y - elevation) / height;
            var (cover, tone) = (0f, 0f);
            foreach (var (centre, radius) in puffs)
            {
                var offset = (bent - centre) / new Vector2(radius * 1.35f, radius);
                float inside = Ease(1, 1 - 0.1f / radius, offset.Length());
                float lit = 0.25f + rise * 0.85f + offset.Y * 0.26f + offset.X * 0.16f;
                tone = float.Lerp(tone, lit, inside * (1 - cover * 0.35f));
                cover = MathF.Max(cover, inside);
            }

            return Vector3.Lerp(behind, colours[tone], cover * Ease(-0.1f, 0.12f, rise) * opacity);
        });
    }

    /// <summary>Thin, level streaks of high cloud.</summary>
    public SkyPainting Wisps(int colour, float opacity) => Layer((point, behind) =>
    {
        float streak = Grain.Tiling(new Vector2(point.X / Span, point.Y / 20), 7, 16, 9, 5);
        return Vector3.Lerp(behind, Ramp.Rgb(colour), Ease(0.52f, 0.8f, streak) * opacity * Ease(16, 12, point.Y));
    });

    /// <summary>A range with lit and shaded faces that fades into haze at its foot, with snow above a given elevation.</summary>
    public SkyPainting Mountains(int peaks, float height, int shade, int light, float haze, float snowLine = 90)
    {
        int seed = layers.Count;
        var dice = new Dice(seed);
        var summits = Enumerable.Range(0, peaks)
            .Select(peak => new Vector2(((peak + dice.Value) / peaks - 0.5f) * Span, height * dice.Range(0.55f, 1)))
            .OrderByDescending(summit => summit.Y).ToArray();

        return Layer((point, colour) =>
        {
            if (point.Y > height + 1)
                return colour;

            var around = new Vector2(point.X / Span, point.Y / Span);
            float crags = Grain.Tiling(around with { Y = 0.3f }, 40, 1, seed, 4) - 0.5f;
            float gullies = Grain.Tiling(around, 70, 60, seed, 4) - 0.5f;
            foreach (var summit in summits)
            {
                float aside = Maths.Repeat(point.X - summit.X + Span / 2, Span) - Span / 2;
                float down = summit.Y - point.Y;
                float depth = down - MathF.Pow(MathF.Abs(aside), 0.86f) * 0.72f + crags * MathF.Min(0.4f + MathF.Abs(aside), 1.7f);
                if (depth < -0.05f)
                    continue;

                // Spurs fan out from the summit; each has a lit right face and a shaded left one.
                float fan = (aside + gullies * (0.5f + down * 0.6f)) / (MathF.Abs(down) + 0.6f);
                float spur = Grain.At(fan * 3.2f, down * 0.45f, seed + (int)summit.X, 3) - 0.5f;
                float lit = Ease(-0.04f, 0.04f, fan * 0.3f + spur * 1.3f) * 0.8f + Ease(-0.1f, 0.1f, gullies) * 0.2f;
                float snow = Ease(-0.06f, 0.06f, point.Y - snowLine + gullies * 2.6f + spur * 2.5f);
                var rock = Vector3.Lerp(Ramp.Rgb(shade), Ramp.Rgb(light), lit);
                var snowfield = Vector3.Lerp(Ramp.Rgb(shade) * 0.6f + SkyOnSnow, SunOnSnow, lit);
                var hazy = Vector3.Lerp(Vector3.Lerp(rock, snowfield, snow), air[0], Ease(height * 0.9f, 0, point.Y) * haze);
                colour = Vector3.Lerp(colour, hazy, Ease(-0.05f, 0.02f, depth));
            }

            return colour;
        });
    }

    public SkyPainting Stars() => Layer((point, behind) =>
    {
        var star = Cell.Scattered(new Vector2(point.X, point.Y) / Span, 90, 90, 3);
        float shine = Ease(0.03f + star.Id * star.Id * 0.045f, 0.015f, star.Offset.Length()) * star.OtherId;

        // The top row is drawn out to the zenith, where a star on it would become a streak.
        float top = MathF.Atan(Top) * Maths.Rad2Deg;
        return behind + new Vector3(0.9f, 0.92f, 1) * shine * Ease(2, 6, point.Y) * Ease(top - 0.5f, top - 3, point.Y);
    });

    /// <summary>A moon, or with one colour a sun, inside its halo.</summary>
    public SkyPainting Disc(Vector2 centre, float radius, Ramp face, int halo) => Layer((point, behind) =>
    {
        var offset = (point - centre) / radius;
        float distance = offset.Length();
        var glow = behind + Ramp.Rgb(halo) / (1 + distance * distance * 0.35f) * Ease(12, 4, distance);
        if (distance > 1.1f)
            return glow;

        var crater = Cell.Scattered(offset * (0.42f + distance * distance * 0.12f), 5, 5, 2);
        float hollow =
            Ease(0.16f + crater.Id * 0.3f, 0.12f + crater.Id * 0.26f, crater.Offset.Length()) * (0.16f + crater.Offset.X * 0.35f);
        float seas = Ease(0.35f, 0.7f, Grain.At(offset.X * 1.7f, offset.Y * 1.7f, 4, 4));
        float tone = 0.8f - seas * 0.25f - hollow + (offset.X + offset.Y) * 0.18f;
        return Vector3.Lerp(glow, face[tone], Ease(1.02f, 0.98f, distance));
    });

    public Material ToMaterial()
    {
        var material = new Material(Shader.Sky) { Texture = Paint() };
        material.Texture.Repeats = true;
        material.SetFloat("_Rotation", rotation);
        material.SetFloat("_Repeats", Repeats);
        material.SetFloat("_Bottom", Bottom - Dip);
        material.SetFloat("_Top", Top - Dip);
        return material;
    }

    private Texture Paint() => Pixels.Paint(2560, 512, pixel =>
    {
        float bearing = (Fraction(pixel.X - rotation / Span + 0.5f) - 0.5f) * Span;
        var point = new Vector2(bearing, float.RadiansToDegrees(MathF.Atan(float.Lerp(Bottom, Top, pixel.Y))));
        var colour = air[point.Y / 12];
        foreach (var layer in layers)
            colour = layer(point, colour);
        return new Vector4(colour, 1);
    });
}
