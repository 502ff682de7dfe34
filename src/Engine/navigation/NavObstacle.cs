namespace Morvane.Engine;

/// <summary>A box that, while it carves and stands on the ground, cuts its footprint out of the navigation mesh.</summary>
public sealed class NavObstacle : Component
{
    /// <summary>The mesh holds the centres of figures, so the hole is this much wider than the box.</summary>
    private const float Clearance = 0.25f;
    private const float Headroom = 1.5f;
    private const int Sides = 8;

    private static readonly List<NavObstacle> Live = [];

    private readonly Wall[] walls = [.. Enumerable.Range(0, Sides).Select(_ => new Wall())];
    private Bounds shapedFor = new(Vector3.NaN, Vector3.Zero);
    private bool isGrounded;

    /// <summary>In the node's space.</summary>
    public Vector3 Center { get; set; }

    public Vector3 Size { get; set; } = Vector3.One;

    public bool Carving { get; set; } = true;

    internal static bool AnyCovers(Vector2 point)
    {
        foreach (NavObstacle obstacle in Live)
        {
            if (obstacle.CarvesWithin(point, point) && obstacle.Covers(point))
                return true;
        }

        return false;
    }

    internal static void AddWalls(Vector2 min, Vector2 max, List<Wall> found)
    {
        foreach (NavObstacle obstacle in Live)
        {
            if (obstacle.CarvesWithin(min, max))
                found.AddRange(obstacle.walls);
        }
    }

    protected override void OnEnable() => Live.Add(this);

    protected override void OnDisable() => Live.Remove(this);

    private bool Covers(Vector2 point)
    {
        foreach (Wall wall in walls)
        {
            if (wall.Offset(point) >= 0f)
                return false;
        }

        return true;
    }

    private bool CarvesWithin(Vector2 min, Vector2 max)
    {
        if (!Carving)
            return false;

        Bounds box = new Bounds(Center, Size).Transformed(Node.LocalToWorld);
        var reach = new Vector2(2f * Clearance);
        if (Vector2.GreaterThanAny(box.Min.XZ - reach, max) || Vector2.LessThanAny(box.Max.XZ + reach, min))
            return false;

        if (box != shapedFor)
            Shape(box);
        return isGrounded;
    }

    /// <summary>An octagon, so that figures slide off its corners.</summary>
    private void Shape(Bounds box)
    {
        shapedFor = box;
        isGrounded = NavMesh.Surface?.Height(box.Center.XZ) is not { } ground || box.Min.Y < ground + Headroom;

        // A box that lies on its side or is tilted carves the aligned box around it.
        bool upright = Node.Up.Y > 0.99f;
        Vector2 half = upright ? Vector3.Abs(Size * Node.WorldScale).XZ / 2f : box.Extents.XZ;
        Vector2 across = upright ? Node.Right.XZ.Normalized : Vector2.UnitX;
        Vector2 outer = half + new Vector2(Clearance);
        Vector2 inner = Vector2.Max(half, new Vector2(0.01f));
        ReadOnlySpan<Vector2> outline =
        [
            new(inner.X, outer.Y), new(outer.X, inner.Y), new(outer.X, -inner.Y), new(inner.X, -outer.Y),
            new(-inner.X, -outer.Y), new(-outer.X, -inner.Y), new(-outer.X, inner.Y), new(-inner.X, outer.Y),
        ];
        for (int side = 0; side < Sides; side++)
            walls[side].Set(ToWorld(outline[side]), ToWorld(outline[(side + 1) % Sides]));
        for (int side = 0; side < Sides; side++)
            walls[side].JoinTo(walls[(side + 1) % Sides]);

        Vector2 ToWorld(Vector2 local) => box.Center.XZ + across * local.X + new Vector2(-across.Y, across.X) * local.Y;
    }
}
