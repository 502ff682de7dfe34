namespace Morvane.Game;

// A thrown weapon: a flat arc that hits what it meets and ends as an item on the ground.
public sealed partial class ItemScript
{
    private const float ThrowSpeed = 5;
    private const float ThrowSpin = 360;
    private const float ThrowOvershoot = 0.5f;
    private const float ShortestThrow = 0.1f;
    private const float EdgeClearance = 0.005f;
    private const float WallContact = 0.01f;

    private readonly Spline Trajectory = new();
    private float TrajectoryPos;
    private float TrajectorySpeed;

    /// <summary>The thrower's facing at the last throw.</summary>
    public int TrajectoryDirection { get; private set; }

    /// <summary>Throws the item from the hand at a point. Its hit box is undirected, so it hurts from either side.</summary>
    public void ThrowMe(
        Vector3 agentBaseSol, int direction, Vector3 targetXZ, float force, int orientation, bool eject, bool flamme, Vector3 pa,
        bool attackerisheros, float dz, TypeImpact typeimpact)
    {
        LeaveHandArmed(force, eject, flamme, pa, attackerisheros, dz, typeimpact);
        rot = Node.Rotation;

        int walkable = Ground.Walkable;
        Vector3 nudge = Ground.OffsetFromEdges(agentBaseSol, EdgeClearance).WithY(0);
        BaseSol = Ground.Snap(agentBaseSol, 1, walkable) + nudge;
        pos += nudge;

        Vector3 target = Ground.Snap(targetXZ, 1, walkable);
        target += Ground.OffsetFromEdges(target, EdgeClearance).WithY(0);
        Vector3 end = Ground.ReachToward(BaseSol, target) + Vector3.Right * (direction * ThrowOvershoot);

        float length = Math.Max(Math.Abs(pos.X - end.X), ShortestThrow);
        ThrowArc.Shape(Trajectory, pos, end, length);
        TrajectorySpeed = 1 / length;
        TrajectoryPos = 0;
        TrajectoryDirection = direction;
        CurrentState = attackerisheros ? ItemState.ThrownHeros : ItemState.ThrownEnemy;
    }

    /// <summary>Whether the thrower stands clear of the walls and has open ground between him and the target.</summary>
    public bool CanThrowWithoutWallTrouble(Vector3 agentBaseSol, int direction, Vector3 targetXZ)
    {
        bool againstWall = NavMesh.FindClosestEdge(agentBaseSol, out NavHit edge) && edge.Distance < WallContact;
        return !againstWall && !NavMesh.Raycast(agentBaseSol, targetXZ.WithY(agentBaseSol.Y), out _);
    }

    // Armed before it is let go, so that the box names the thrower as its attacker.
    private void LeaveHandArmed(float force, bool eject, bool flamme, Vector3 pa, bool attackerisheros, float dz, TypeImpact typeimpact)
    {
        ActiveCollider(force, 0, eject, flamme, GameScript.NextAttackNumber(), pa, attackerisheros, dz, typeimpact);
        Detach(false);
        pos = Node.Position;
    }

    private void FlyAlongArc(float dt)
    {
        TrajectoryPos += dt * ThrowSpeed * TrajectorySpeed;
        pos = Trajectory.Position(TrajectoryPos);
        Spin(dt * ThrowSpin);
        BaseSol = Ground.Under(pos, BaseSol.Y, Ground.Walkable);
        RefitHitBox();
        if (pos.Y <= BaseSol.Y || TrajectoryPos > 1)
        {
            BounceOffGround();
        }
    }

    private void Spin(float degrees) => axeTransform?.Rotate(new Vector3(degrees, 0, 0));

    private void BounceOffGround()
    {
        Vector3 impact = pos.WithY(Math.Max(pos.Y, BaseSol.Y));
        StopCollider(true);
        GameScript.InsertItemOnGroundSelf(this, impact, Quaternion.Identity, 0.5f, 6, false, true);
        Dust.Puffs(4, impact + Vector3.Up * 0.01f, RadiusShadow, 0.004f, 0.006f, rise: 0.1f, DustColors.Earth);
        GameScript.CameraChoc(CameraShock.Light);
        GlobalSound.PlayBodyGround(impact, 0.25f, 0.8f);
    }
}
