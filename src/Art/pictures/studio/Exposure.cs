/*
 * Draws posed triangles into a depth buffer on the processor. The constructor does all the
 * drawing: it moves the vertices into the eye's frame, then Draw keeps for each pixel the smallest
 * depth and the triangle that gave it. At later casts the same pixel's ray again to rebuild the
 * weights within that triangle. Visibility compares a world point with the depths, so an exposure
 * taken from a light serves as a shadow map.
 */
namespace Morvane.Art.Pictures;

/// <summary>What a lens sees: for each pixel the nearest triangle, and how far away it is.</summary>
internal sealed class Exposure
{
    private const float Near = 0.02f;

    private readonly Vector3 eye;
    private readonly Quaternion toView;
    private readonly float pixelSize;
    private readonly PosedSurface[] surfaces;
    private readonly Vector3[][] viewPositions;
    /// <summary>
    /// An entry counts only where Depths is finite; elsewhere it stays (0, 0), which also names a
    /// real triangle.
    /// </summary>
    private readonly (int Surface, int Corner)[] triangles;

    public Exposure(Lens lens, int width, int height, PosedSurface[] surfaces)
    {
        (Width, Height, this.surfaces) = (width, height, surfaces);
        (eye, toView, pixelSize) = (lens.Eye, lens.Rotation.Inverted, 2 * lens.Spread / height);
        viewPositions = Array.ConvertAll(surfaces, surface => Array.ConvertAll(surface.Positions, ToView));
        triangles = new (int, int)[width * height];
        Depths = new float[width * height];
        Array.Fill(Depths, float.PositiveInfinity);
        for (int surface = 0; surface < surfaces.Length; surface++)
        {
            for (int corner = 0; corner + 2 < surfaces[surface].Mesh.Indices.Length; corner += 3)
                Draw(surface, corner);
        }
    }

    public int Width { get; }
    public int Height { get; }
    public float[] Depths { get; }

    public Fragment? At(int x, int y)
    {
        if (float.IsInfinity(Depths[y * Width + x]))
            return null;
        (int surface, int corner) = triangles[y * Width + x];
        (Vector3 a, Vector3 b, Vector3 c) = Corners(surface, corner);
        Vector3 ray = RayThrough(x, y);
        var weights = new Vector3(Vector3.Dot(ray, Vector3.Cross(b, c)), Vector3.Dot(ray, Vector3.Cross(c, a)),
            Vector3.Dot(ray, Vector3.Cross(a, b)));
        // The raw weights share the sign of the triangle's volume, positive when seen from behind,
        // so dividing by their sum makes them add up to 1 either way.
        float sum = Vector3.Sum(weights);
        return new Fragment(surfaces[surface], corner, weights / sum, IsBack: sum > 0);
    }

    /// <summary>The share of a small patch around a point that nothing hides from the lens.</summary>
    public float Visibility(Vector3 point, Vector3 normal)
    {
        const int Reach = 2;
        float texel = pixelSize * ToView(point).Z;
        // Lifting the point three texels off its surface, with two more allowed in the depth test,
        // keeps a surface from shadowing itself.
        Vector3 view = ToView(point + normal * texel * (Reach + 1));
        Vector2 centre = ToPixel(view);
        // Beyond the picture nothing is known to hide the point, so it counts as visible. The
        // margin keeps the 5 by 5 patch inside Depths.
        if (view.Z < Near || centre.X < Reach || centre.Y < Reach || centre.X >= Width - Reach || centre.Y >= Height - Reach)
            return 1;

        int seen = 0;
        for (int y = -Reach; y <= Reach; y++)
        {
            for (int x = -Reach; x <= Reach; x++)
                seen += Depths[((int)centre.Y + y) * Width + (int)centre.X + x] > view.Z - 2 * texel ? 1 : 0;
        }

        return seen / (float)((2 * Reach + 1) * (2 * Reach + 1));
    }

    private Vector3 ToView(Vector3 point) => toView * (point - eye);

    private Vector2 ToPixel(Vector3 view) => new Vector2(Width, Height) / 2 + new Vector2(view.X, -view.Y) / (view.Z * pixelSize);

    /// <summary>
    /// Goes through the pixel's centre with z = 1, so the factor that stretches it to a point is
    /// that point's depth.
    /// </summary>
    private Vector3 RayThrough(int x, int y) => new((x + 0.5f - Width / 2f) * pixelSize, (Height / 2f - y - 0.5f) * pixelSize, 1);

    private (Vector3, Vector3, Vector3) Corners(int surface, int corner)
    {
        int[] indices = surfaces[surface].Mesh.Indices;
        Vector3[] points = viewPositions[surface];
        return (points[indices[corner]], points[indices[corner + 1]], points[indices[corner + 2]]);
    }

    // Tests rays against the three planes through the eye and an edge, which needs no clipping.
    private void Draw(int surface, int corner)
    {
        (Vector3 a, Vector3 b, Vector3 c) = Corners(surface, corner);
        (Vector3 acrossA, Vector3 acrossB, Vector3 acrossC) = (Vector3.Cross(b, c - b), Vector3.Cross(c, a - c), Vector3.Cross(a, b - a));
        float volume = Vector3.Dot(a, Vector3.Cross(b - a, c - a));
        Material material = surfaces[surface].Material;
        // Zero volume means edge-on to the eye and would divide by zero below; positive volume
        // shows the back.
        if (volume == 0 || (volume > 0 && !material.TwoSided))
            return;

        (Vector2 min, Vector2 max) = Extent(a, b, c);
        bool hasHoles = material.Shader.Shading == Shading.BakedCutout;
        for (int y = (int)MathF.Max(min.Y, 0); y <= MathF.Min(max.Y, Height - 1); y++)
        {
            for (int x = (int)MathF.Max(min.X, 0); x <= MathF.Min(max.X, Width - 1); x++)
            {
                Vector3 ray = RayThrough(x, y);
                // Solves ray = X * a + Y * b + Z * c. The weights sum to 1 / depth: with all
                // corners at z = 4 they sum to 0.25.
                Vector3 weights = new Vector3(Vector3.Dot(ray, acrossA), Vector3.Dot(ray, acrossB), Vector3.Dot(ray, acrossC)) / volume;
                float depth = 1 / Vector3.Sum(weights);
                if (weights.X < 0 || weights.Y < 0 || weights.Z < 0 || depth < Near || !(depth < Depths[y * Width + x]))
                    continue;
                // Holes must be rejected before the depth is written, or they would hide what lies
                // behind.
                if (hasHoles && new Fragment(surfaces[surface], corner, weights * depth, false).Albedo.A < 0.5f)
                    continue;
                Depths[y * Width + x] = depth;
                triangles[y * Width + x] = (surface, corner);
            }
        }
    }

    /// <summary>The pixels that the part of a triangle in front of the eye can cover.</summary>
    private (Vector2 Min, Vector2 Max) Extent(params ReadOnlySpan<Vector3> corners)
    {
        (Vector2 min, Vector2 max) = (new(Width + Height), new(-1));
        void Include(Vector3 view) => (min, max) = (Vector2.Min(min, ToPixel(view)), Vector2.Max(max, ToPixel(view)));
        for (int i = 0; i < corners.Length; i++)
        {
            (Vector3 from, Vector3 to) = (corners[i], corners[(i + 1) % corners.Length]);
            if (from.Z >= Near)
                Include(from);
            // Cuts an edge that crosses Near, since projecting its hidden end could divide by zero
            // or mirror it. From z = -0.98 to 1.02 the cut is at 0.5.
            if (from.Z >= Near != to.Z >= Near)
                Include(Vector3.Lerp(from, to, (Near - from.Z) / (to.Z - from.Z)));
        }

        // With nothing in front, min stays above max and Draw's loops never run.
        return (min, max);
    }
}
