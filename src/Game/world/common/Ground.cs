namespace Morvane.Game;

/// <summary>The questions that falling, flying and wandering things ask of the navigation mesh.</summary>
public static class Ground
{
    /// <summary>The vertical acceleration of everything that falls.</summary>
    public const float Gravity = -9.81f;

    /// <summary>How far below the navigation mesh a resting thing's ground point lies.</summary>
    public const float Sink = 0.02f;

    private const int EdgePasses = 3;

    public static int Walkable => NavMesh.AreaMask("Walkable");

    /// <summary>The nearest point of the mesh within <paramref name="radius"/>, or the point itself when there is none.</summary>
    public static Vector3 Snap(Vector3 point, float radius, int areas = NavMesh.AllAreas) =>
        NavMesh.Sample(point, out NavHit hit, radius, areas) ? hit.Position : point;

    /// <summary>The ground point below something in flight. It keeps <paramref name="lastHeight"/> where the mesh is not near.</summary>
    public static Vector3 Under(Vector3 point, float lastHeight, int areas = NavMesh.AllAreas) =>
        point.WithY(Snap(point.WithY(lastHeight), 1, areas).Y);

    /// <summary>The offset that moves a point clear of the mesh's edges, corners included, so that a ray can start from it.</summary>
    public static Vector3 OffsetFromEdges(Vector3 point, float clearance)
    {
        Vector3 offset = Vector3.Zero;
        for (int pass = 0; pass < EdgePasses; pass++)
        {
            if (NavMesh.FindClosestEdge(point + offset, out NavHit edge) && edge.Distance < clearance)
            {
                offset += edge.Normal * (clearance - edge.Distance);
            }
        }

        return offset;
    }

    /// <summary>How far a straight line along the mesh gets: the target, or the wall in its way.</summary>
    public static Vector3 ReachToward(Vector3 from, Vector3 target) =>
        NavMesh.Raycast(from, target, out NavHit wall) ? wall.Position : target;

    /// <summary>A random point within a horizontal disc.</summary>
    public static Vector3 Around(Vector3 centre, float radius)
    {
        Vector2 offset = Rng.InsideUnitCircle * radius;
        return centre + new Vector3(offset.X, 0, offset.Y);
    }
}
