/*
 * Keeps the strokes of one skin and answers, for a point, how far the surface is, which way it
 * faces, how it is painted and which bones carry it. Apply sorts strokes into solids and stains
 * and grows the box that lets Distance give up early. The solids are evaluated in the order they
 * were applied, so a cut bites only into what came before it. Around makes a smaller layer of the
 * same kind for many queries near one spot.
 */
using System.Runtime.InteropServices;

namespace Morvane.Art;

/// <summary>One continuous skin of a sculpture. Its shapes melt together; between two layers there is a crisp edge.</summary>
internal sealed class Layer(float cell, float softness)
{
    /// <summary>Distances are exact up to this far from the surface, and capped beyond.</summary>
    public const float Horizon = 0.25f;

    private const float MottleSize = 0.09f;

    /// <summary>A shape that lies this many falloffs behind the nearest one has no say in a vertex.</summary>
    private const float Falloffs = 4;

    private readonly List<Stroke> solids = [];
    private readonly List<Stroke> stains = [];

    public float Cell { get; } = cell;

    /// <summary>
    /// Min and Max start inside out, so that the first added shape sets both.
    /// </summary>
    public Vector3 Min { get; private set; } = new(float.MaxValue);

    public Vector3 Max { get; private set; } = new(float.MinValue);

    public bool IsEmpty => solids.Count == 0;

    public void Apply(Stroke stroke)
    {
        (stroke.Kind == StrokeKind.Stain ? stains : solids).Add(stroke);
        // Cuts and stains put no solid outside the box, so only additions grow it. The blend is
        // included because melting shapes bulge: where two are equally far, SmoothMin lowers the
        // distance by a quarter of the blend.
        if (stroke.Kind == StrokeKind.Add)
        {
            var reach = new Vector3(stroke.Shape.Radius + stroke.Blend);
            Min = Vector3.Min(Min, stroke.Shape.Centre - reach);
            Max = Vector3.Max(Max, stroke.Shape.Centre + reach);
        }
    }

    public float Distance(Vector3 point, float limit = Horizon)
    {
        // The box holds the solid, so a point farther from it than the limit needs no look at the
        // strokes.
        if (IsEmpty || Vector3.DistanceSquared(point, Vector3.Clamp(point, Min, Max)) > limit * limit)
            return limit;

        float distance = Horizon;
        foreach (Stroke stroke in CollectionsMarshal.AsSpan(solids))
        {
            if (stroke.Kind == StrokeKind.Add)
            {
                // Beyond the distance so far plus the blend, SmoothMin would return that distance
                // unchanged, so the shape can be skipped.
                if (stroke.Shape.IsNear(point, Math.Clamp(distance, 0, limit) + stroke.Blend))
                    distance = Shape.SmoothMin(distance, stroke.Shape.Distance(point), stroke.Blend);
            }
            else if (stroke.Shape.IsNear(point, MathF.Max(-distance, 0) + stroke.Blend))
            {
                // A cut keeps what is outside its shape, hence the minus. At a depth of 0.05 with
                // a blend of 0.01, a cutter whose sphere is more than 0.06 away changes nothing.
                distance = Shape.SmoothMax(distance, -stroke.Shape.Distance(point), stroke.Blend);
            }
        }

        return MathF.Min(distance, limit);
    }

    /// <summary>A layer with only the strokes that shape the surface within the sphere, and so much quicker to sample there.</summary>
    public Layer Around(Vector3 centre, float radius)
    {
        var part = new Layer(Cell, softness);
        foreach (Stroke stroke in solids)
        {
            // The margin keeps strokes from beyond the sphere that still melt into its surface or
            // share in its bone weights.
            float range = radius + 2 * stroke.Blend + Falloffs * softness;
            if (stroke.Shape.IsNear(centre, range) && stroke.Shape.Distance(centre) < range * 1.3f)
                part.Apply(stroke);
        }

        part.stains.AddRange(stains.Where(stain => stain.Shape.IsNear(centre, radius + stain.Blend)));
        return part;
    }

    public Vector3 Normal(Vector3 point)
    {
        // The samples sit at the corners of a tetrahedron, which sum to zero, so the distance
        // common to all four cancels and the slope remains. Where all four are equal, as beyond
        // the horizon, up is returned.
        float step = Cell * 0.35f;
        Vector3 sum = Vector3.Zero;
        foreach (Vector3 corner in (ReadOnlySpan<Vector3>)[new(1, -1, -1), new(-1, -1, 1), new(-1, 1, -1), new(1, 1, 1)])
            sum += corner * Distance(point + corner * step);

        return sum == Vector3.Zero ? Vector3.UnitY : Vector3.Normalize(sum);
    }

    public Paint PaintAt(Vector3 point)
    {
        Paint paint = default;
        float nearest = float.MaxValue;
        foreach (Stroke stroke in solids)
        {
            if (stroke.Paint is not { } own)
                continue;

            float distance = stroke.Shape.Distance(point);
            bool adds = stroke.Kind == StrokeKind.Add;
            float edge = MathF.Max(Cell, stroke.Blend / 2);
            // The first addition covers fully, since nearest starts at the largest float. A later
            // one covers half where it is as near as the nearest so far. A painted cut covers
            // fully up to half a cell from its shape and fades out at one and a half.
            paint = Paint.Mix(paint, own, adds ? Cover(distance - nearest, edge) : Cover(distance - Cell, Cell));
            nearest = adds ? MathF.Min(nearest, distance) : nearest;
        }

        // Stains go over all solids, even those applied later, and must have a paint.
        foreach (Stroke stain in stains)
            paint = Paint.Mix(paint, stain.Paint!.Value, stain.Opacity * Cover(stain.Shape.Distance(point), MathF.Max(Cell, stain.Blend)));

        return paint.Shade(1 + paint.Mottle * Clouds.At(point / MottleSize));
    }

    /// <summary>Each bone weighs in by how near its nearest shape is.</summary>
    public Binding BindingAt(Vector3 point)
    {
        var nearest = new List<(Stroke Stroke, float Distance)>();
        float least = float.MaxValue;
        foreach (Stroke stroke in solids)
        {
            if (stroke.Kind != StrokeKind.Add)
                continue;

            float distance = stroke.Shape.Distance(point);
            least = MathF.Min(least, distance);
            int index = nearest.FindIndex(other => other.Stroke.Bone == stroke.Bone && other.Stroke.Wearer == stroke.Wearer);
            if (index < 0)
                nearest.Add((stroke, distance));
            else if (distance < nearest[index].Distance)
                nearest[index] = (stroke, distance);
        }

        // Softness must be above 0. At 0.012, a bone whose shape is 0.012 farther than the nearest
        // weighs 0.37 against 1, and from 0.048 it is dropped.
        return new Binding(nearest
            .Where(near => near.Distance - least < Falloffs * softness)
            .SelectMany(near => Shares(near.Stroke, point, MathF.Exp((least - near.Distance) / softness))));
    }

    /// <summary>
    /// A stroke with a wearer passes its weight on to the bones of that layer at the same point.
    /// </summary>
    private static IEnumerable<(string, float)> Shares(Stroke stroke, Vector3 point, float weight) =>
        stroke.Wearer?.BindingAt(point).Times(weight) ?? [(stroke.Bone, weight)];

    /// <summary>
    /// Full from half an edge inside, a half on the boundary, nothing from half an edge outside.
    /// </summary>
    private static float Cover(float distance, float edge) => Maths.SmoothStep(0, 1, Maths.Clamp01(0.5f - distance / edge));
}
