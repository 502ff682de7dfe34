/*
 * Builds each solid as a Shape: a function for the signed distance, and a sphere around it. The
 * sphere must hold the whole solid, because layers and Union skip a shape on its word alone.
 * Strand is made of Limbs joined by Union, and a Limb falls back to a Ball.
 */
namespace Morvane.Art;

/// <summary>The solids that everything is sculpted from. Meant for <c>using static</c>.</summary>
public static class Shapes
{
    private const int SegmentsPerBend = 3;

    public static Shape Ball(Vector3 centre, float radius) => new(centre, radius, p => Vector3.Distance(p, centre) - radius);

    /// <summary>An ellipsoid.</summary>
    public static Shape Egg(Vector3 centre, Vector3 radii) => new(centre, MathF.Max(radii.X, MathF.Max(radii.Y, radii.Z)), p =>
    {
        // An estimate that is exact when the radii are equal: with all at r, it comes to the
        // distance from the centre minus r. At the centre it would be 0 divided by 0, so the
        // smallest radius stands in there.
        Vector3 unit = (p - centre) / radii;
        float length = unit.Length();
        return length < 1e-4f ? -MathF.Min(radii.X, MathF.Min(radii.Y, radii.Z)) : length * (length - 1) / (unit / radii).Length();
    });

    /// <summary>A capsule that tapers from one radius to the other.</summary>
    public static Shape Limb(Vector3 from, Vector3 to, float fromRadius, float toRadius)
    {
        float length = Vector3.Distance(from, to);
        float taper = (fromRadius - toRadius) / length;
        // From a taper of 1, one end's ball swallows the other and there is no side to measure.
        // The negated test also catches the NaN of two equal ends at the same point.
        if (!(MathF.Abs(taper) < 1))
            return fromRadius > toRadius ? Ball(from, fromRadius) : Ball(to, toRadius);

        Vector3 axis = (to - from) / length;
        // The side leans, so the nearest ball on the axis is not level with the point but shifted
        // toward the thick end. Radii of 0.05 and 0.02 over a length of 0.1 give a taper of 0.3
        // and a shift of 0.31 per unit away from the axis.
        float slope = taper / MathF.Sqrt(1 - taper * taper);
        return new((from + to) / 2, length / 2 + MathF.Max(fromRadius, toRadius), p =>
        {
            float along = Vector3.Dot(p - from, axis);
            float nearest = Math.Clamp(along - slope * (p - from - axis * along).Length(), 0, length);
            return (p - from - axis * nearest).Length() - (fromRadius - taper * nearest);
        });
    }

    /// <summary>A cone or cylinder with flat ends: cuffs, skirts, hats.</summary>
    public static Shape Drum(Vector3 from, Vector3 to, float fromRadius, float toRadius, float rounding = 0.01f)
    {
        // The ends must lie apart, as the axis is divided by this length.
        float length = Vector3.Distance(from, to);
        Vector3 axis = (to - from) / length;
        // Turns the gap measured square to the axis into one square to the slanted side: a length
        // of 0.3 with radii 0.4 apart gives 0.6.
        float lean = length / float.Hypot(length, toRadius - fromRadius);
        return new((from + to) / 2, float.Hypot(length / 2, MathF.Max(fromRadius, toRadius)), p =>
        {
            float along = Vector3.Dot(p - from, axis);
            float side = ((p - from - axis * along).Length() - float.Lerp(fromRadius, toRadius, along / length)) * lean;
            return Shape.SmoothMax(side, MathF.Max(-along, along - length), rounding);
        });
    }

    public static Shape Box(Vector3 centre, Vector3 halfSize, float rounding = 0.01f) => new(centre, halfSize.Length(), p =>
    {
        // The box is shrunk by the rounding, which is then taken off the distance, so the faces
        // stay at the given half size.
        Vector3 beyond = Vector3.Abs(p - centre) - halfSize + new Vector3(rounding);
        return Vector3.Max(beyond, Vector3.Zero).Length() + MathF.Min(MathF.Max(beyond.X, MathF.Max(beyond.Y, beyond.Z)), 0) - rounding;
    });

    /// <summary>A torus that lies flat.</summary>
    public static Shape Ring(Vector3 centre, float radius, float thickness) => new(centre, radius + thickness, p =>
    {
        Vector3 offset = p - centre;
        return new Vector2(new Vector2(offset.X, offset.Z).Length() - radius, offset.Y).Length() - thickness;
    });

    /// <summary>A bent, tapering rope through the points, with the radii spread evenly along it: locks of hair, horns, tails.</summary>
    public static Shape Strand(Vector3[] points, params float[] radii)
    {
        // Needs at least two points; four give nine limbs.
        int count = (points.Length - 1) * SegmentsPerBend;
        return Union([.. Enumerable.Range(0, count).Select(i => Segment(i / (float)count, (i + 1f) / count))]);

        Shape Segment(float from, float to) =>
            Limb(Curves.Through(points, from), Curves.Through(points, to), Curves.Between(radii, from), Curves.Between(radii, to));
    }

    public static Shape Union(params Shape[] shapes)
    {
        Vector3 centre = shapes.Aggregate(Vector3.Zero, (sum, shape) => sum + shape.Centre) / shapes.Length;
        return new(centre, shapes.Max(shape => Vector3.Distance(shape.Centre, centre) + shape.Radius), p =>
        {
            float least = shapes[0].Distance(p);
            for (int i = 1; i < shapes.Length; i++)
            {
                // A shape whose sphere is farther away than the least distance so far cannot lower
                // it.
                if (shapes[i].IsNear(p, MathF.Max(least, 0)))
                    least = MathF.Min(least, shapes[i].Distance(p));
            }

            return least;
        });
    }
}
