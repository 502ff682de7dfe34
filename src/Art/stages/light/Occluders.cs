/*
 * Gathers the triangles of all patches that cast shadows, sorts them into a tree of bounding
 * boxes, and tells LightBaker whether anything lies on a ray. The constructor does all the
 * building: Split reorders the triangles in place, so that every leaf is one run of the array.
 * Blocks then walks the tree with a small stack and asks each triangle in the boxes it enters.
 * Nothing changes after construction, which matters because GroundLightMap bakes its rows in
 * parallel.
 */
namespace Morvane.Art.Stages;

/// <summary>Everything that throws a shadow, in a tree of boxes that answers whether a ray is blocked.</summary>
internal sealed class Occluders
{
    private const int LeafSize = 4;

    /// <summary>A vertex often lies just inside a beam or a sill laid over it. Its rays get out through faces this near.</summary>
    private const float EscapeDistance = 0.3f;

    private readonly Triangle[] triangles;
    private readonly Branch[] branches;
    /// <summary>
    /// Starts at 1 because the root already has slot 0.
    /// </summary>
    private int branchCount = 1;

    public Occluders(IEnumerable<Patch> patches)
    {
        triangles = [.. patches.Where(patch => patch.CastsShadow).SelectMany(Triangles)];
        // No leaf is empty if there are triangles, so n of them need at most 2n - 1 branches. With
        // none, the root still needs its one slot.
        branches = new Branch[triangles.Length * 2 + 1];
        Split(0, 0, triangles.Length);
    }

    /// <summary>
    /// Any hit will do, so the search stops at the first one and not the nearest. The direction
    /// should have a length of about 1, as distance is measured in multiples of it.
    /// </summary>
    public bool Blocks(Vector3 origin, Vector3 direction, float distance)
    {
        // The tiny addition keeps a component of exactly 0 from giving an infinite inverse, which
        // could turn into NaN when multiplied by 0.
        var inverse = Vector3.One / (direction + new Vector3(1e-9f));
        // Each level takes one branch off and puts two on, so the stack grows by one per level,
        // and 96 slots serve 95 levels below the root.
        Span<int> pending = stackalloc int[96];
        int count = triangles.Length > 0 ? 1 : 0;
        while (count > 0)
        {
            ref readonly var branch = ref branches[pending[--count]];
            var toMin = (branch.Min - origin) * inverse;
            var toMax = (branch.Max - origin) * inverse;
            var enter = Vector3.MinNative(toMin, toMax);
            var leave = Vector3.MaxNative(toMin, toMax);
            // The ray is inside the box from the last entry to the first exit over the three axes.
            // Clamping to 0 and distance also drops boxes behind the origin or beyond the end of
            // the ray.
            float first = float.MaxNative(float.MaxNative(enter.X, enter.Y), float.MaxNative(enter.Z, 0));
            if (first > float.MinNative(float.MinNative(leave.X, leave.Y), float.MinNative(leave.Z, distance)))
                continue;

            if (branch.Count == 0)
            {
                pending[count++] = branch.First;
                pending[count++] = branch.First + 1;
            }

            // An inner branch has a count of 0, so this loop does nothing for it.
            for (int index = branch.First; index < branch.First + branch.Count; index++)
            {
                if (triangles[index].Blocks(origin, direction, distance))
                    return true;
            }
        }

        return false;
    }

    private static IEnumerable<Triangle> Triangles(Patch patch)
    {
        bool isCutOut = patch.Surface.Shader == Shader.BakedCutout;
        for (int index = 0; index < patch.Indices.Length; index += 3)
        {
            var (a, b, c) =
                (patch.Corners[patch.Indices[index]], patch.Corners[patch.Indices[index + 1]], patch.Corners[patch.Indices[index + 2]]);
            // Maps a hit's u and v to texture coordinates: (0, 0) gives the corner a, (1, 0) gives
            // b and (0, 1) gives c.
            var cutOut = isCutOut ? new Matrix3x2(b.Uv.X - a.Uv.X, b.Uv.Y - a.Uv.Y,
                c.Uv.X - a.Uv.X, c.Uv.Y - a.Uv.Y, a.Uv.X, a.Uv.Y) : default;
            yield return new Triangle(a.Position, b.Position - a.Position, c.Position - a.Position, isCutOut, cutOut);
        }
    }

    private void Split(int branch, int first, int count)
    {
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        // The box must hold whole triangles, but the split looks only at their centres, so the two
        // are measured separately.
        var (lowest, highest) = (min, max);
        foreach (ref readonly var triangle in triangles.AsSpan(first, count))
        {
            min = Vector3.MinNative(min, triangle.A + Vector3.MinNative(Vector3.Zero, Vector3.MinNative(triangle.ToB, triangle.ToC)));
            max = Vector3.MaxNative(max, triangle.A + Vector3.MaxNative(Vector3.Zero, Vector3.MaxNative(triangle.ToB, triangle.ToC)));
            (lowest, highest) = (Vector3.MinNative(lowest, triangle.Centre), Vector3.MaxNative(highest, triangle.Centre));
        }

        var extent = highest - lowest;
        int axis = extent.X > extent.Y && extent.X > extent.Z ? 0 : extent.Y > extent.Z ? 1 : 2;
        int below = count > LeafSize ? Partition(triangles.AsSpan(first, count), axis, lowest[axis] + extent[axis] / 2) : 0;
        // Besides small groups, this catches triangles whose centres coincide. No plane can part
        // them, so such a leaf may hold more than LeafSize.
        if (below == 0 || below == count)
        {
            branches[branch] = new Branch(min, max, first, count);
            return;
        }

        // Both children get their slots before either is split, because Blocks expects the second
        // right after the first.
        int children = branchCount;
        branchCount += 2;
        branches[branch] = new Branch(min, max, children, 0);
        Split(children, first, below);
        Split(children + 1, first + below, count - below);
    }

    private static int Partition(Span<Triangle> range, int axis, float middle)
    {
        int below = 0;
        for (int index = 0; index < range.Length; index++)
        {
            // Swapping gathers the lower triangles at the front, so each child gets an unbroken
            // run.
            if (range[index].Centre[axis] < middle)
            {
                (range[index], range[below]) = (range[below], range[index]);
                below++;
            }
        }

        return below;
    }

    /// <summary>A leaf holds <c>Count</c> triangles from <c>First</c>; any other branch has its two children there.</summary>
    private readonly record struct Branch(Vector3 Min, Vector3 Max, int First, int Count);

    private readonly record struct Triangle(Vector3 A, Vector3 ToB, Vector3 ToC, bool IsCutOut, Matrix3x2 ToUv)
    {
        public Vector3 Centre => A + (ToB + ToC) / 3;

        public bool Blocks(Vector3 origin, Vector3 direction, float distance)
        {
            var side = Vector3.Cross(direction, ToC);
            float facing = Vector3.Dot(ToB, side);
            var fromA = origin - A;
            float u = Vector3.Dot(fromA, side) / facing;
            // A ray parallel to the triangle makes facing 0 and u infinite or NaN. This pattern
            // rejects NaN as well, which a test for below 0 or above 1 would let through.
            if (u is not (>= 0 and <= 1))
                return false;

            var across = Vector3.Cross(fromA, ToB);
            float v = Vector3.Dot(direction, across) / facing;
            float reach = Vector3.Dot(ToC, across) / facing;
            // With a negative facing, the ray runs the same way as the cross product of ToB and
            // ToC. Such a hit at 0.2 is ignored and one at 0.4 blocks, while with a positive
            // facing a solid triangle blocks at both.
            if (v < 0 || u + v > 1 || reach > distance || reach < (facing < 0 || IsCutOut ? EscapeDistance : 0))
                return false;
            return !IsCutOut || FoliageAtlas.IsSolid(Vector2.Transform(new Vector2(u, v), ToUv));
        }
    }
}
