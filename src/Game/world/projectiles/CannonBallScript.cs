/*
 * Moves a ball along an arc and sets off the Bombardment effects. Init shapes the arc and resets
 * the timers; OnUpdate then starts the trail, advances the ball, whistles once near the end, and
 * explodes and deactivates it on arrival. The blast uses the stored destination, not the ball's
 * last position.
 */
namespace Morvane.Game;

/// <summary>A pooled cannon ball from the pirates' boat. It hurts only where it lands.</summary>
public sealed class CannonBallScript : Component
{
    private const float Speed = 20;
    private const float TrailDelay = 0.1f;

    private static readonly (float Along, float Rise)[] Knots = [(0.1f, 0.03f), (0.3f, 0.06f), (0.8f, 0.08f)];

    private readonly Spline Trajectory = new();
    private float TrajectoryPos;
    private float TrajectorySpeed;
    private Trail? TheTrail;
    private Vector3 destination;

    /// <summary>Seconds until the trail starts, clear of the cannon's smoke.</summary>
    private float cpt;
    private bool ArriveSnd;

    public void Init(Vector3 start, Vector3 end)
    {
        Node.Position = start;
        Node.Rotation = Quaternion.LookRotation(end - start);
        // The floor of 0.1 keeps 1 / length finite when start and end coincide.
        float length = Math.Max(Vector3.Distance(start, end), 0.1f);
        ThrowArc.Shape(Trajectory, start, end, length, Knots);
        TrajectorySpeed = 1 / length;
        TrajectoryPos = 0;
        ArriveSnd = false;
        cpt = TrailDelay;
        destination = end;
    }

    protected override void OnCreate() => TheTrail = Node.Get<Trail>();

    protected override void OnUpdate()
    {
        float dt = GameController.DeltaTime;
        GoArrow.HoldBack();
        cpt -= dt;
        if (cpt <= 0)
        {
            // Asked for on each frame from here on, since StartTrail ignores a trail that is
            // already showing.
            TheTrail?.StartTrail();
        }

        // A path 40 units long advances by 20 / 40 = 0.5 a second and lands after 2 seconds.
        TrajectoryPos += dt * TrajectorySpeed * Speed;
        Node.Position = Trajectory.Position(TrajectoryPos);
        if (TrajectoryPos > Bombardment.WhistlePoint && !ArriveSnd)
        {
            ArriveSnd = true;
            Bombardment.Whistle(destination);
        }

        if (TrajectoryPos >= 1)
        {
            Bombardment.Explode(destination, lightIntensity: 2, pitch: Rng.Range(0.8f, 1f));
            TheTrail?.StopTrail();
            Node.Active = false;
        }
    }
}
