/*
 * Computes the glow, star and ray textures of the logo, where only the alpha of white varies.
 * Paint samples a brightness function at each pixel, and all three functions fade through Falloff,
 * which is 0 from radius 1 outward.
 */
namespace Morvane.Art.Logo;

/// <summary>White light, as a brightness for each point of a disc of radius 1.</summary>
internal static class LogoLights
{
    public static float Glow(Vector2 point) => MathF.Pow(Falloff(point), 1.5f) * MathF.Exp(-2.5f * point.LengthSquared()) * 1.2f;

    public static float Star(Vector2 point)
    {
        // The distance to the nearer axis. Dividing it by the falloff narrows the arms toward
        // their tips, and 0.01 keeps the divisor above 0.
        float offArms = MathF.Min(MathF.Abs(point.X), MathF.Abs(point.Y));
        return Falloff(point) * MathF.Exp(-45 * offArms / (Falloff(point) + 0.01f)) * 1.5f + Glow(point * 2.5f);
    }

    public static float Rays(Vector2 point)
    {
        // Uses the direction alone, so the noise is constant along each ray and closes without a
        // seam round the circle.
        Vector2 around = point.Normalized * 5 + new Vector2(9);
        return Maths.SmoothStep(0, 1, Maths.InverseLerp(0.42f, 0.8f, Noise.Perlin(around.X, around.Y))) * MathF.Pow(Falloff(point), 1.4f);
    }

    public static Texture Paint(int size, Func<Vector2, float> brightness) => new(size, size,
    [
        .. from y in Enumerable.Range(0, size)
           from x in Enumerable.Range(0, size)
           select (Color32)Color.White.WithAlpha(brightness(new Vector2(x + 0.5f, y + 0.5f) / size * 2 - Vector2.One)),
    ]);

    private static float Falloff(Vector2 point) => Maths.Clamp01(1 - point.Length());
}
