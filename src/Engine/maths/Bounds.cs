namespace Morvane.Engine;

/// <summary>A box aligned with the axes.</summary>
public record struct Bounds(Vector3 Center, Vector3 Size)
{
    public readonly Vector3 Extents => Size / 2f;

    public readonly Vector3 Min => Center - Extents;

    public readonly Vector3 Max => Center + Extents;

    public static Bounds FromMinMax(Vector3 min, Vector3 max) => new((min + max) / 2f, max - min);

    /// <summary>The smallest box around the points; an empty one at the origin when there are none.</summary>
    public static Bounds Around(ReadOnlySpan<Vector3> points)
    {
        if (points.IsEmpty)
            return default;

        Vector3 min = points[0];
        Vector3 max = min;
        foreach (Vector3 point in points)
        {
            min = Vector3.MinNative(min, point);
            max = Vector3.MaxNative(max, point);
        }

        return FromMinMax(min, max);
    }

    public static Bounds Union(Bounds a, Bounds b) => FromMinMax(Vector3.MinNative(a.Min, b.Min), Vector3.MaxNative(a.Max, b.Max));

    public void Encapsulate(Vector3 point) => this = FromMinMax(Vector3.MinNative(Min, point), Vector3.MaxNative(Max, point));

    public void Encapsulate(Bounds other) => this = Union(this, other);

    public readonly bool Intersects(Bounds other) =>
        Vector3.LessThanOrEqualAll(Vector3.Abs(other.Center - Center), Extents + other.Extents);

    public readonly Vector3 ClosestPoint(Vector3 point) => Vector3.Clamp(point, Min, Max);

    /// <summary>The aligned box around this one once the matrix has moved it.</summary>
    public readonly Bounds Transformed(in Matrix4x4 m)
    {
        Vector3 size = (Vector4.Abs(m.X) * Size.X + Vector4.Abs(m.Y) * Size.Y + Vector4.Abs(m.Z) * Size.Z).AsVector3();
        return new Bounds(Vector3.Transform(Center, m), size);
    }
}
