namespace Morvane.Engine;

/// <summary>Where the centre of a figure may be in the loaded scene. Every query fails while the scene has no mesh.</summary>
public static class NavMesh
{
    public const int AllAreas = ~0;

    private const int TheArea = 1;

    /// <summary>How far off the mesh the start of a ray or a path may lie.</summary>
    private const float StartReach = 2f;

    private static PathFinder? pathFinder;
    private static string? areaName;

    internal static NavSurface? Surface { get; private set; }

    /// <summary>The mesh lies in world space, and no part of it is above another.</summary>
    public static void Load(Mesh mesh, string area = "Walkable")
    {
        Surface = new NavSurface(mesh);
        pathFinder = new PathFinder(Surface);
        areaName = area;
    }

    public static void Unload() => (Surface, pathFinder, areaName) = (null, null, null);

    /// <summary>The mask that selects the area of that name; it selects nothing when there is no such area.</summary>
    public static int AreaMask(string name) => name == areaName ? TheArea : 0;

    /// <summary>The nearest point of the mesh, if one lies within that distance in space.</summary>
    public static bool Sample(Vector3 point, out NavHit hit, float maxDistance, int mask = AllAreas)
    {
        hit = new NavHit(point, Vector3.Zero, float.PositiveInfinity);
        if ((mask & TheArea) == 0 || Surface?.Nearest(point.XZ, maxDistance) is not { } nearest)
            return false;

        NavHit found = HitAt(nearest, Vector2.Zero, point);
        if (found.Distance > maxDistance)
            return false;

        hit = found;
        return true;
    }

    /// <summary>Walks a straight line over the mesh. Returns whether an edge is in the way; the hit is where the walk ends.</summary>
    public static bool Raycast(Vector3 from, Vector3 to, out NavHit hit, int mask = AllAreas)
    {
        hit = new NavHit(from, Vector3.Zero, 0f);
        if ((mask & TheArea) == 0 || Surface?.Nearest(from.XZ, StartReach) is not { } start)
            return true;

        (Wall? wall, float share) = Wall.Cast(Surface.WallsAround(start, to.XZ, Wall.Margin), start, to.XZ - start);
        hit = HitAt(Vector2.Lerp(start, to.XZ, share), wall?.Normal ?? Vector2.Zero, from);
        return wall is not null;
    }

    public static bool FindClosestEdge(Vector3 point, out NavHit hit, int mask = AllAreas)
    {
        hit = new NavHit(point, Vector3.Zero, float.PositiveInfinity);
        if ((mask & TheArea) == 0 || Surface?.NearestEdge(point.XZ, float.MaxValue) is not { } edge)
            return false;

        hit = HitAt(edge.Point, edge.Normal, point);
        return true;
    }

    /// <summary>A target that is off the mesh, or cut off, gives a path to the nearest point that can be reached.</summary>
    public static bool FindPath(Vector3 from, Vector3 to, NavPath path)
    {
        path.Corners.Clear();
        path.Status = NavPathStatus.Invalid;
        if (Surface?.Nearest(from.XZ, StartReach) is not { } start || Surface.Nearest(to.XZ, float.MaxValue) is not { } goal)
            return false;

        // A goal that lies exactly on the border would count as behind it.
        pathFinder!.Find(start, Surface.NearestEdge(goal, 3f * Wall.Margin)?.Point ?? goal, path);
        return true;
    }

    private static NavHit HitAt(Vector2 place, Vector2 normal, Vector3 origin)
    {
        Vector3 position = place.AtHeight(Surface!.Height(place) ?? origin.Y);
        return new NavHit(position, normal.AtHeight(0f), Vector3.Distance(position, origin));
    }
}
