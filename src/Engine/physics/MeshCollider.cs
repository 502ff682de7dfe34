/*
 * Tests rays and spheres against a mesh's triangles, in the node's own space, so the node may move
 * without the grid being rebuilt. OnCreate files each triangle in the grid once, under the place
 * of its first index. Both queries take candidates from the grid by x and z, then test each one
 * exactly, and they share one list for those candidates.
 */
namespace Morvane.Engine;

/// <summary>Ground that rays can hit. It makes no contacts.</summary>
public sealed class MeshCollider : Collider
{
    private readonly List<int> nearby = [];
    private GroundGrid<int> grid = null!;

    public required Mesh Mesh { get; init; }

    public override Bounds Bounds => Mesh.Bounds.Transformed(Node.LocalToWorld);

    public override RaycastHit? Raycast(Vector3 origin, Vector3 direction, float maxDistance)
    {
        Matrix4x4 toLocal = Node.WorldToLocal;
        Vector3 from = Vector3.Transform(origin, toLocal);
        // Left unnormalised, so that distances along it equal those along the world ray, even on a
        // scaled node.
        Vector3 heading = Vector3.TransformNormal(direction, toLocal);
        // Nothing can be hit beyond the box's centre plus its full diagonal, which keeps the grid
        // query short when maxDistance is huge.
        float nearest = MathF.Min(maxDistance, Vector3.Distance(origin, Bounds.Center) + Bounds.Size.Length());
        RaycastHit? hit = null;
        foreach (int first in grid.Query(from.XZ, (from + heading * nearest).XZ, nearby))
        {
            Triangle triangle = TriangleAt(first);
            if (triangle.Intersect(from, heading) is not { } distance || distance < 0f || distance > nearest)
                continue;

            Vector3 normal = Node.TransformDirection(triangle.Normal);
            nearest = distance;
            // The normal is turned against the ray, so a triangle hit from behind still reports a
            // normal facing the ray's origin.
            hit = new RaycastHit(origin + direction * distance, Vector3.Dot(normal, direction) > 0f ? -normal : normal, distance, this);
        }

        return hit;
    }

    /// <summary>The node's scale plays no part.</summary>
    public override bool Reaches(Vector3 center, float radius)
    {
        Vector3 local = Node.InverseTransformPoint(center);
        foreach (int first in grid.Query(local.XZ - new Vector2(radius), local.XZ + new Vector2(radius), nearby))
        {
            if (TriangleAt(first).DistanceTo(local) <= radius)
                return true;
        }

        return false;
    }

    protected override void OnCreate()
    {
        grid = new GroundGrid<int>(Mesh.Bounds);
        for (int first = 0; first + 2 < Mesh.IndexCount; first += 3)
            grid.Add(first, TriangleAt(first).Bounds);
    }

    private Triangle TriangleAt(int first) =>
        new(Mesh.Positions[Mesh.Indices[first]], Mesh.Positions[Mesh.Indices[first + 1]], Mesh.Positions[Mesh.Indices[first + 2]]);
}
