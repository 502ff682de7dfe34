namespace Morvane.Engine;

/// <param name="Normal">At an edge, the level direction that leads back onto the mesh; otherwise zero.</param>
public readonly record struct NavHit(Vector3 Position, Vector3 Normal, float Distance);

public enum NavPathStatus
{
    Invalid,

    /// <summary>The target cannot be reached; the path ends as near to it as it can.</summary>
    Partial,
    Complete,
}

/// <summary>The result of a path search. It can be reused.</summary>
public sealed class NavPath
{
    /// <summary>From the start to the end, both included.</summary>
    public List<Vector3> Corners { get; } = [];

    public NavPathStatus Status { get; internal set; }
}

public enum AvoidanceQuality
{
    /// <summary>The agent is never pushed aside.</summary>
    None,
    Low,
    Medium,
    Good,
    High,
}
