namespace Morvane.Engine;

/// <summary>A figure's place on the navigation mesh. It goes only where it is moved, or pushed by other agents.</summary>
public sealed class NavAgent : Component
{
    /// <summary>An agent with this priority number or a higher one pushes nobody.</summary>
    public const int Yielding = 99;

    private const float PlacingReach = 2f;

    private Vector3 position;

    public float Radius { get; set; } = 0.5f;

    public float Height { get; set; } = 2f;

    /// <summary>How near a destination counts as there. The agent only stores it.</summary>
    public float StoppingDistance { get; set; }

    /// <summary>When two agents overlap, the one with the higher number gives way.</summary>
    public int Priority { get; set; } = 50;

    public AvoidanceQuality Avoidance { get; set; } = AvoidanceQuality.High;

    /// <summary>Whether the node follows the agent. If not, the two move apart and the game places the node.</summary>
    public bool UpdatesNode { get; set; } = true;

    public bool IsOnMesh { get; private set; }

    /// <summary>Setting it walks there in a straight line, as far as the mesh allows.</summary>
    public Vector3 Position
    {
        get => position;
        set => Move(value - position);
    }

    internal static List<NavAgent> Live { get; } = [];

    /// <summary>Jumps to the nearest point of the mesh, however far that is. Fails only when there is no mesh.</summary>
    public bool Warp(Vector3 point) => Place(point, float.MaxValue);

    /// <summary>Moves over the ground, sliding along edges. The height of the offset plays no part.</summary>
    public void Move(Vector3 offset)
    {
        if (!IsOnMesh || NavMesh.Surface is not { } surface || !float.IsFinite(offset.X + offset.Z))
            return;

        // An obstacle may have begun to carve the ground under the agent.
        Vector2 from = surface.Nearest(position.XZ, float.MaxValue) ?? position.XZ;
        Vector2 to = offset.XZ == Vector2.Zero ? from : surface.Slide(from, offset.XZ);
        StandAt(to.AtHeight(surface.Height(to) ?? position.Y));
    }

    /// <inheritdoc cref="NavMesh.FindPath"/>
    public bool FindPath(Vector3 target, NavPath path) => NavMesh.FindPath(position, target, path);

    /// <inheritdoc cref="NavMesh.Raycast"/>
    public bool Raycast(Vector3 target, out NavHit hit) => NavMesh.Raycast(position, target, out hit);

    protected override void OnEnable()
    {
        Live.Add(this);
        Place(Node.Position, PlacingReach);
    }

    protected override void OnDisable()
    {
        Live.Remove(this);
        IsOnMesh = false;
    }

    private bool Place(Vector3 point, float reach)
    {
        IsOnMesh = NavMesh.Sample(point, out NavHit hit, reach);
        StandAt(hit.Position);
        return IsOnMesh;
    }

    private void StandAt(Vector3 point)
    {
        position = point;
        if (UpdatesNode)
            Node.Position = point;
    }
}
