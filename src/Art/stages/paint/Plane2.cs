namespace Morvane.Art.Stages;

/// <summary>Small geometry for painting and for laying out ground.</summary>
internal static class Plane2
{
    /// <summary>The unit vector at an angle in degrees, clockwise from +y.</summary>
    public static Vector2 Heading(float degrees)
    {
        var (sin, cos) = float.SinCosPi(degrees / 180);
        return new Vector2(sin, cos);
    }

    /// <summary>Rises smoothly from 0 at <paramref name="from"/> to 1 at <paramref name="to"/>, which may lie on either side.</summary>
    public static float Ease(float from, float to, float value)
    {
        float t = Math.Clamp((value - from) / (to - from), 0, 1);
        return t * t * (3 - 2 * t);
    }

    /// <summary>1 between two bounds, fading to 0 over <paramref name="fade"/> outside them.</summary>
    public static float Between(float from, float to, float value, float fade) =>
        Ease(from - fade, from, value) * Ease(to + fade, to, value);

    /// <summary>1 at the centre of an ellipse on the ground, fading to 0 at its rim.</summary>
    public static float Mound(float x, float z, float centreX, float centreZ, float radiusX, float radiusZ) =>
        Ease(1, 0, new Vector2((x - centreX) / radiusX, (z - centreZ) / radiusZ).Length());

    public static float Fraction(float value) => value - MathF.Floor(value);

    /// <summary>0 at both ends of 0..1 and 1 in the middle.</summary>
    public static float Arch(float t) => 4 * t * (1 - t);
}
