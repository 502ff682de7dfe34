/*
 * Flies a bolt along a three-knot spline, then leaves it stuck or takes it out of play. Init
 * shapes the path, resets the state and arms the hit sphere through ShotScript, so it must come
 * before each flight. OnUpdate runs Fly until State turns to Stuck, and from then on counts the
 * time until the bolt blinks out.
 */
namespace Morvane.Game;

/// <summary>A pooled crossbow bolt. It arcs for half a second and, if it hits nobody, sticks in the ground for a while.</summary>
public sealed class ArrowProjectileScript : ShotScript
{
    private const float Speed = 5;
    private const float TrajectorySpeed = 0.4f;
    private const float StickHeight = 0.5f;
    private const float BlinkStart = 2;
    private const float StuckSeconds = 3.5f;

    private readonly Spline Trajectory = new();
    private float TrajectoryPos;
    private Vector3 BaseSol;
    private Renderer RD = null!;

    /// <summary>Seconds since it stuck.</summary>
    private float CptF;

    public enum Step
    {
        Flying,
        Stuck,
    }

    public Step State { get; private set; }

    /// <summary>Shoots the bolt from <paramref name="start"/>, over <paramref name="target"/>, down to <paramref name="end"/>.</summary>
    public void Init(
        Vector3 start, Vector3 end, Vector3 target, Vector3 BaseSolAgent, ItemType weapon, float force, int orientation, bool eject,
        bool flamme, int number, Vector3 pa, bool attackerisheros, TypeImpact typeimpact, int OwnerLayer, float radius)
    {
        Node.Position = start;
        Node.Rotation = Quaternion.Euler(0, orientation * 90, 0);
        Trajectory.Clear();
        Trajectory.Add(start);
        // The middle knot rises by a quarter of the distance along X: 4 units to the target lift
        // it by 1.
        Trajectory.Add(target + Vector3.Up * (Math.Abs(start.X - target.X) * 0.25f));
        Trajectory.Add(end);
        TrajectoryPos = 0;
        State = Step.Flying;
        BaseSol = BaseSolAgent;
        Arm(new Blow(weapon, force, orientation, eject, flamme, number, pa, attackerisheros, typeimpact), OwnerLayer, radius);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        RD = Node.GetInChildren<Renderer>()!;
    }

    protected override void OnUpdate()
    {
        if (State == Step.Flying)
        {
            Fly(GameController.DeltaTime);
            return;
        }

        CptF += GameController.DeltaTime;
        RD.Enabled = CptF <= BlinkStart || Blink.IsOn;
        // Past StuckSeconds the bolt goes only on a frame when the blink shows it, because Init
        // does not turn the renderer back on for the next shot.
        Node.Active = !RD.Enabled || CptF < StuckSeconds;
    }

    private void Fly(float dt)
    {
        // 5 * 0.4 = 2 path lengths a second, so the range does not change the flight time.
        TrajectoryPos += dt * Speed * TrajectorySpeed;
        Vector3 point = Trajectory.Position(TrajectoryPos);
        BaseSol = Ground.Under(point, BaseSol.Y, Ground.Walkable);
        Node.Position = point.WithY(Math.Max(point.Y, BaseSol.Y));
        Node.Rotation = Quaternion.LookRotation(Trajectory.Tangent(TrajectoryPos));
        if (!HasHit && TrajectoryPos < 1)
        {
            return;
        }

        // The height test uses the spline's own point, not the clamped position, and HasHit is
        // read before Disarm gives up the sphere.
        bool sticks = !HasHit && point.Y < BaseSol.Y + StickHeight;
        Disarm();
        Node.Active = sticks;
        if (sticks)
        {
            State = Step.Stuck;
            CptF = 0;
            GlobalSound.PlayArrowWood(Node.Position, 1, 1);
        }
    }
}
