/*
 * Measures a triangle in space: its facing, its box, where a ray meets it and how far a point is
 * from it. The distance casts a ray along the unit normal and turns to the edges when that misses.
 */
namespace Morvane.Engine;

public readonly record struct Triangle(Vector3 A, Vector3 B, Vector3 C)
{
    public Vector3 Normal => Vector3.Cross(B - A, C - A).Normalized;

    public Bounds Bounds => Bounds.Around([A, B, C]);

    public float DistanceTo(Vector3 point) => Intersect(point, Normal) is { } straight
        ? MathF.Abs(straight)
        : MathF.Min(ToEdge(point, A, B), MathF.Min(ToEdge(point, B, C), ToEdge(point, C, A)));

    /// <summary>How far along the ray it is met, from either side; none for a miss. Edges count, so seams do not leak.</summary>
    public float? Intersect(Vector3 origin, Vector3 direction)
    {
        const float Slack = 1e-4f;
        Vector3 across = Vector3.Cross(direction, C - A);
        float determinant = Vector3.Dot(B - A, across);
        // Near zero when the ray runs parallel to the plane or the triangle has hardly any area.
        if (MathF.Abs(determinant) < 1e-10f)
            return null;

        Vector3 along = Vector3.Cross(origin - A, B - A);
        float u = Vector3.Dot(origin - A, across) / determinant;
        float v = Vector3.Dot(direction, along) / determinant;
        // Counted in lengths of the direction, and negative when the triangle lies behind the
        // origin.
        return u >= -Slack && v >= -Slack && u + v <= 1f + Slack ? Vector3.Dot(C - A, along) / determinant : null;
    }

    private static float ToEdge(Vector3 point, Vector3 from, Vector3 to)
    {
        // The floor avoids 0 / 0 when both ends coincide; Mix then keeps the point on the edge.
        float along = Vector3.Dot(point - from, to - from) / MathF.Max(Vector3.DistanceSquared(from, to), 1e-12f);
        return Vector3.Distance(point, Vector3.Mix(from, to, along));
    }
}
