namespace Morvane.Art.Pictures;

/// <summary>A key light that casts shadows, a rim light, ambient light and haze. Directions point toward the light.</summary>
public sealed record StudioLights
{
    private const float Shoulder = 0.82f;

    /// <summary>Directions are in the lens's frame (x right, y up, z away), so one rig suits any angle.</summary>
    public Vector3 ToKey { get; init; } = new(-0.55f, 0.6f, -0.65f);

    public Vector3 ToRim { get; init; } = new(0.8f, 0.35f, 0.55f);
    public Color Key { get; init; } = new(0.78f, 0.7f, 0.58f);
    public Color Rim { get; init; } = new(0.45f, 0.6f, 0.85f);
    public Color Sky { get; init; } = new(0.48f, 0.52f, 0.64f);
    public Color Ground { get; init; } = new(0.38f, 0.3f, 0.28f);

    /// <summary>Things fade into this colour, by up to its alpha, between the two distances.</summary>
    public Color Haze { get; init; }

    public (float Start, float End) HazeRange { get; init; } = (10, 100);

    /// <summary>How far the key light's shadows darken scenery, whose own light is baked. It sets figures down on the ground.</summary>
    public float SceneryShadow { get; init; }

    /// <summary>The colour of a point. <paramref name="normal"/> and <paramref name="view"/> are in the lens's frame.</summary>
    internal Vector3 Shade(in Fragment fragment, Vector3 normal, Vector3 view, float unshadowed)
    {
        Vector3 albedo = fragment.Albedo.Rgb;
        Vector3 color = fragment.Surface.Material.Shader.Shading switch
        {
            Shading.Baked or Shading.BakedCutout => albedo * 2 * (1 - SceneryShadow * (1 - unshadowed)),
            Shading.Unlit => albedo,
            _ => Light(albedo, fragment.Finish.X, fragment.Finish.Y, normal, -view.Normalized, unshadowed),
        };
        return Vector3.Lerp(color, Haze.Rgb, Haze.A * Maths.InverseLerp(HazeRange.Start, HazeRange.End, view.Z));
    }

    private Vector3 Light(Vector3 albedo, float metal, float glow, Vector3 normal, Vector3 toEye, float unshadowed)
    {
        float toKey = Vector3.Dot(normal, ToKey.Normalized);
        float lit = Maths.SmoothStep(0, 1, Maths.InverseLerp(-0.08f, 0.35f, toKey)) * unshadowed;
        Vector3 ambient = Vector3.Lerp(Ground.Rgb, Sky.Rgb, normal.Y * 0.5f + 0.5f);
        Vector3 hue = albedo / MathF.Max(MathF.Max(albedo.X, albedo.Y), MathF.Max(albedo.Z, 0.02f));
        Vector3 matte = albedo * Vector3.Lerp(Vector3.One, hue, 0.35f * (1 - lit)) * (ambient + Key.Rgb * lit * (0.5f + 0.5f * toKey));

        Vector3 reflected = Vector3.Reflect(-toEye, normal);
        Vector3 color = Vector3.Lerp(matte, albedo * Mirrored(reflected) * (0.75f + 0.3f * lit), metal * 0.8f);
        float exposure = Maths.Clamp01(Vector3.Sum(albedo) * 1.1f);
        float highlight = MathF.Pow(Maths.Clamp01(Vector3.Dot(reflected, ToKey.Normalized)), 14 + 10 * metal) * lit * exposure;
        color += Key.Rgb * Vector3.Lerp(albedo, Vector3.One, 0.6f) * highlight * (0.16f + 1.1f * metal);

        float rim = Maths.SmoothStep(0, 1, Maths.InverseLerp(0.05f, 0.6f, Vector3.Dot(normal, ToRim.Normalized)));
        color += Rim.Rgb * (albedo * 0.6f + new Vector3(0.4f)) * rim * exposure;
        return Vector3.Lerp(RollOff(color), albedo * 1.2f, Maths.Clamp01(glow));
    }

    /// <summary>A bright sky over a dark horizon, for polished things to mirror.</summary>
    private Vector3 Mirrored(Vector3 direction)
    {
        float height = direction.Y - 0.22f * direction.X;
        Vector3 above = Sky.Rgb * 1.15f + Key.Rgb * Maths.Lerp(0.85f, 0.25f, height);
        Vector3 below = (Ground.Rgb + Sky.Rgb * 0.5f + Key.Rgb * 0.3f) * (0.42f - 0.5f * MathF.Min(height, 0));
        return Vector3.Lerp(below, above, Maths.SmoothStep(0, 1, Maths.InverseLerp(-0.3f, 0.05f, height)));
    }

    private static Vector3 RollOff(Vector3 color)
    {
        Vector3 excess = Vector3.Max(color - new Vector3(Shoulder), Vector3.Zero);
        return Vector3.Min(color, new Vector3(Shoulder)) + excess / (Vector3.One + excess * 3.5f);
    }
}
