namespace Morvane.Game;

/// <summary>
/// One slot of the target table. Its occupant publishes here whether the hero may aim at it or lift it,
/// and reads here what the hero does with it.
/// </summary>
public sealed class Target
{
    public bool isFree { get; set; } = true;

    /// <summary>The occupant. A free slot has none.</summary>
    public Node t { get; set; } = null!;

    public float radius { get; set; }

    public float height { get; set; }

    public bool canBeTarget { get; set; }

    public bool canBeCarried { get; set; }

    /// <summary>The occupant's rank when enemies cut their paths around one another.</summary>
    public float enemyPathPriority { get; set; }

    /// <summary>What the hero does with the occupant: 0, or a <see cref="CarryCommand"/>.</summary>
    public int Command { get; set; }

    /// <summary>While carried: the point between the hero's hands.</summary>
    public Vector3 PivotHandCarry { get; set; }

    /// <summary>While carried: the hero's rotation.</summary>
    public Quaternion RotCarry { get; set; } = Quaternion.Identity;

    /// <summary>While carried and when thrown: the ground under the hero.</summary>
    public Vector3 AgentBaseSol { get; set; }

    /// <summary>When thrown: where to.</summary>
    public Vector3 TargetDrop { get; set; }

    public TargetType Type { get; set; }
}
