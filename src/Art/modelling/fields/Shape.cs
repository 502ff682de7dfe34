namespace Morvane.Art;

/// <summary>A solid, described by its signed distance (negative inside) and a sphere that holds it. See <see cref="Shapes"/>.</summary>
public sealed class Shape(Vector3 centre, float radius, Func<Vector3, float> distance)
{
    public Vector3 Centre { get; } = centre;

    public float Radius { get; } = radius;

    public float Distance(Vector3 point) => distance(point);

    /// <summary>Whether any of the shape may lie within <paramref name="range"/> of the point. Cheap, and never wrongly false.</summary>
    public bool IsNear(Vector3 point, float range) => Vector3.DistanceSquared(point, Centre) < (Radius + range) * (Radius + range);

    public Shape In(Place place) =>
        place == Place.Origin ? this : new(place.Point(Centre), Radius * place.Scale, p => distance(place.ToLocal(p)) * place.Scale);

    public Shape Moved(Vector3 offset) => new(Centre + offset, Radius, p => distance(p - offset));

    /// <summary>Turned about its own centre.</summary>
    public Shape Turned(float x, float y, float z)
    {
        Quaternion back = Quaternion.Conjugate(Quaternion.Euler(x, y, z));
        return new(Centre, Radius, p => distance(Centre + back * (p - Centre)));
    }

    /// <summary>Stretched about its own centre.</summary>
    public Shape Scaled(float x, float y, float z)
    {
        var scale = new Vector3(x, y, z);
        float least = MathF.Min(x, MathF.Min(y, z));
        return new(Centre, Radius * MathF.Max(x, MathF.Max(y, z)), p => distance(Centre + (p - Centre) / scale) * least);
    }

    public Shape Mirrored() => new(Sides.Mirror(Centre), Radius, p => distance(Sides.Mirror(p)));

    public Shape Grown(float by) => new(Centre, Radius + MathF.Max(by, 0), p => distance(p) - by);

    public Shape Within(Shape other, float rounding = 0.01f)
    {
        Shape smaller = other.Radius < Radius ? other : this;
        return new(smaller.Centre, smaller.Radius, p => SmoothMax(distance(p), other.Distance(p), rounding));
    }

    public Shape Without(Shape other, float rounding = 0.01f) =>
        new(Centre, Radius, p => SmoothMax(distance(p), -other.Distance(p), rounding));

    /// <summary>
    /// What is left when everything beyond the plane, on the side that <paramref name="outward"/> points to, is cut off.
    /// </summary>
    public Shape Sliced(Vector3 point, Vector3 outward, float rounding = 0.01f)
    {
        Vector3 normal = outward.Normalized;
        return new(Centre, Radius, p => SmoothMax(distance(p), Vector3.Dot(p - point, normal), rounding));
    }

    /// <summary>Covered in lumps of about that size: fur, rock, warts. A size that differs by axis gives streaks.</summary>
    public Shape Rough(float depth, Vector3 size) => Displaced(depth, p => Clouds.At(p / size));

    /// <summary>Folded like a skirt, <paramref name="count"/> times about the upright line through its centre.</summary>
    public Shape Pleated(int count, float depth) => Displaced(depth, p => MathF.Cos(count * MathF.Atan2(p.X - Centre.X, p.Z - Centre.Z)));

    /// <summary>Ringed with ridges, one per <paramref name="step"/>: bandages, ribs, belly plates.</summary>
    public Shape Ribbed(Vector3 step, float depth) =>
        Displaced(depth, p => MathF.Abs(MathF.Sin(MathF.PI * Vector3.Dot(p, step) / step.LengthSquared())) * 2 - 1);

    /// <summary>Raised by <paramref name="depth"/> times a relief that runs from -1 to 1.</summary>
    public Shape Displaced(float depth, Func<Vector3, float> relief) => new(Centre, Radius + depth, p => distance(p) - depth * relief(p));

    public static float SmoothMin(float a, float b, float blend)
    {
        float overlap = blend - MathF.Abs(a - b);
        float least = a < b ? a : b;
        return overlap > 0 ? least - overlap * overlap / (4 * blend) : least;
    }

    public static float SmoothMax(float a, float b, float blend) => -SmoothMin(-a, -b, blend);
}
