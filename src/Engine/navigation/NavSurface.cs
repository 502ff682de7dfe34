namespace Morvane.Engine;

/// <summary>The walkable ground: one storey of triangles, less the obstacles that carve it now.</summary>
internal sealed class NavSurface
{
    private readonly Bounds area;
    private readonly GroundGrid<Triangle> triangles;
    private readonly GroundGrid<Wall> border;
    private readonly List<Triangle> nearTriangles = [];
    private readonly List<Wall> listed = [];
    private readonly List<Wall> nearWalls = [];
    private int queries;

    public NavSurface(Mesh mesh)
    {
        area = mesh.Bounds;
        triangles = new GroundGrid<Triangle>(area);
        border = new GroundGrid<Wall>(area);
        HashSet<(Vector2 From, Vector2 To)> edges = [];
        for (int i = 0; i + 2 < mesh.IndexCount; i += 3)
            AddTriangle(new Triangle(Vertex(i), Vertex(i + 1), Vertex(i + 2)), edges);
        AddBorder(edges);

        // Snapped to the millimetre, so that triangles which repeat a vertex still share their edge.
        Vector3 Vertex(int index) => Vector3.Round(mesh.Positions[mesh.Indices[index]] * 1024f) / 1024f;
    }

    /// <summary>The ground's height there, carved or not; none off the mesh.</summary>
    public float? Height(Vector2 point)
    {
        foreach (Triangle triangle in triangles.Query(point, point, nearTriangles))
        {
            if (triangle.Intersect(point.AtHeight(0f), Vector3.UnitY) is { } height)
                return height;
        }

        return null;
    }

    public bool IsWalkable(Vector2 point) => Height(point) is not null && !NavObstacle.AnyCovers(point);

    /// <summary>The walls near the rectangle that two points span. The list is good until the next call.</summary>
    public List<Wall> WallsAround(Vector2 a, Vector2 b, float margin)
    {
        Vector2 min = Vector2.Min(a, b) - new Vector2(margin);
        Vector2 max = Vector2.Max(a, b) + new Vector2(margin);
        queries++;
        nearWalls.Clear();
        foreach (Wall wall in border.Query(min, max, listed))
        {
            if (wall.Query != queries)
                nearWalls.Add(wall);
            wall.Query = queries;
        }

        NavObstacle.AddWalls(min, max, nearWalls);
        return nearWalls;
    }

    public Vector2? Nearest(Vector2 point, float maxDistance) => IsWalkable(point) ? point : NearestEdge(point, maxDistance)?.Point;

    /// <summary>The closest place to stand against the border, found in ever wider searches.</summary>
    public (Vector2 Point, Vector2 Normal)? NearestEdge(Vector2 point, float maxDistance)
    {
        maxDistance = MathF.Min(maxDistance, Vector2.Distance(point, area.Center.XZ) + area.Size.Length());
        for (float radius = 1f; ; radius *= 3f)
        {
            (Vector2 Point, Vector2 Normal)? found = NearestEdgeWithin(point, MathF.Min(radius, maxDistance));
            if (found is not null || !(radius < maxDistance))
                return found;
        }
    }

    /// <summary>Where a step from a walkable point ends when it slides along the walls that it meets.</summary>
    public Vector2 Slide(Vector2 from, Vector2 step)
    {
        List<Wall> walls = WallsAround(from, from, step.Length() + 2f * Wall.Margin);
        (Vector2 point, Vector2 remaining) = (from, step);
        for (int turn = 0; turn < 4 && Vector2.Dot(remaining, step) > 0f; turn++)
        {
            (Wall? wall, float share) = Wall.Cast(walls, point, remaining);
            point += remaining * share;
            remaining *= 1f - share;
            if (wall is not null)
                remaining -= wall.Normal * Vector2.Dot(remaining, wall.Normal) * 1.001f;
        }

        return Nearest(point, 0.1f) ?? from;
    }

    private (Vector2 Point, Vector2 Normal)? NearestEdgeWithin(Vector2 point, float radius)
    {
        (Vector2 Point, Vector2 Normal)? best = null;
        List<Wall> walls = WallsAround(point, point, radius);
        foreach (Wall wall in walls)
        {
            Vector2 beside = wall.Beside(point);
            if (Vector2.Distance(beside, point) > radius || Consider(beside, wall))
                continue;

            // That part of the wall is buried in an obstacle or off the mesh; the rest begins where another wall crosses it.
            foreach (Wall other in walls)
            {
                if (other != wall && (wall.Nook(other) ?? other.Nook(wall)) is { } nook)
                    Consider(nook, wall);
            }
        }

        return best;

        bool Consider(Vector2 candidate, Wall wall)
        {
            float distance = Vector2.Distance(candidate, point);
            if (distance > radius || !IsWalkable(candidate))
                return false;

            (best, radius) = ((candidate, wall.Normal), distance);
            return true;
        }
    }

    /// <summary>Files the triangle. An edge that two triangles share cancels out, which leaves the border.</summary>
    private void AddTriangle(Triangle triangle, HashSet<(Vector2 From, Vector2 To)> edges)
    {
        float facing = Vector3.Cross(triangle.B - triangle.A, triangle.C - triangle.A).Y;
        if (facing == 0f)
            return;

        triangles.Add(triangle, triangle.Bounds);
        Vector2[] corners = facing < 0f ? [triangle.A.XZ, triangle.B.XZ, triangle.C.XZ] : [triangle.A.XZ, triangle.C.XZ, triangle.B.XZ];
        for (int i = 0; i < 3; i++)
        {
            if (!edges.Remove((corners[(i + 1) % 3], corners[i])))
                edges.Add((corners[i], corners[(i + 1) % 3]));
        }
    }

    private void AddBorder(HashSet<(Vector2 From, Vector2 To)> edges)
    {
        List<Wall> walls = [.. edges.Select(edge => new Wall().Set(edge.From, edge.To))];
        ILookup<Vector2, Wall> startingAt = walls.ToLookup(wall => wall.A);
        foreach (Wall wall in walls)
        {
            wall.JoinTo(startingAt[wall.B].FirstOrDefault(wall));
            border.Add(wall, Bounds.Around([wall.A.AtHeight(0f), wall.B.AtHeight(0f)]));
        }
    }
}
