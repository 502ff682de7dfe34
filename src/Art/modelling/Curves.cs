namespace Morvane.Art;

/// <summary>Turns a few control points into the dense lines that sweeps and outlines need.</summary>
public static class Curves
{
    /// <summary>Things set round an axis at this many degrees from one another never line up, as leaves on a stem do not.</summary>
    public const float GoldenAngle = 137.5f;

    /// <summary>The point at <paramref name="t"/> (0 to 1) of a smooth curve through all the points.</summary>
    public static Vector3 Through(IReadOnlyList<Vector3> points, float t)
    {
        float along = Maths.Clamp01(t) * (points.Count - 1);
        int index = Math.Min((int)along, points.Count - 2);
        Vector3 start = points[index];
        Vector3 end = points[index + 1];
        Vector3 leaving = index > 0 ? (end - points[index - 1]) / 2 : end - start;
        Vector3 arriving = index + 2 < points.Count ? (points[index + 2] - start) / 2 : end - start;
        return Hermite(start, leaving, end, arriving, along - index);
    }

    public static Vector3 Hermite(Vector3 start, Vector3 leaving, Vector3 end, Vector3 arriving, float t) =>
        start + t * (leaving + t * (3 * (end - start) - 2 * leaving - arriving + t * (2 * (start - end) + leaving + arriving)));

    /// <summary>The value at <paramref name="t"/> (0 to 1) between evenly spaced values.</summary>
    public static float Between(IReadOnlyList<float> values, float t)
    {
        float along = Maths.Clamp01(t) * (values.Count - 1);
        int index = (int)along;
        return float.Lerp(values[index], values[Math.Min(index + 1, values.Count - 1)], along - index);
    }

    /// <summary>A smooth open line through the points, with <paramref name="steps"/> segments between each two.</summary>
    public static Vector2[] Smooth(IReadOnlyList<Vector2> points, int steps = 3)
    {
        Vector3[] spatial = [.. points.Select(point => new Vector3(point, 0))];
        int count = (points.Count - 1) * steps;
        return [.. Enumerable.Range(0, count + 1).Select(i => Through(spatial, i / (float)count)).Select(p => new Vector2(p.X, p.Y))];
    }

    /// <summary>A whole outline from its right half.</summary>
    public static Vector2[] Symmetric(params Vector2[] half) =>
        [.. half, .. half.Where(point => point.X > 1e-5f).Select(point => new Vector2(-point.X, point.Y)).Reverse()];

    /// <summary>The outline of a star with one point straight up.</summary>
    public static Vector2[] Star(int points, float outer, float inner) =>
        [.. Enumerable.Range(0, points * 2).Select(i => Around(180f * i / points) * (i % 2 == 0 ? outer : inner))];

    public static Vector2[] Circle(float radius, int sides = 24) =>
        [.. Enumerable.Range(0, sides).Select(i => Around(360f * i / sides) * radius)];

    /// <summary>The unit vector that many degrees clockwise from straight up.</summary>
    public static Vector2 Around(float degrees) => new(MathF.Sin(degrees * Maths.Deg2Rad), MathF.Cos(degrees * Maths.Deg2Rad));
}
