/*
 * Runs one leap along a seven-knot spline that starts and ends under water. Init lays the path,
 * poses the shark at its start and splashes; OnUpdate waits out LurkSeconds and then calls Leap
 * each frame. Leap moves the shark, keeps the bite sphere within its window, splashes on the dive
 * and deactivates the node at the end. TrajectoryPos, from 0 to 1, drives all of these as well as
 * the shadow.
 */
namespace Morvane.Game;

/// <summary>A pooled shark that bursts out of the sea, arcs over the deck and bites whoever is in the middle of its leap.</summary>
public sealed class SharkScript : Component
{
    private const float LurkSeconds = 0.75f;
    private const float Speed = 7;
    private const float BiteStart = 0.25f;
    private const float BiteEnd = 0.58f;
    private const int BiteDamage = 50;
    private const float BiteRadius = 0.4f;
    private const float DivePoint = 0.9f;

    private readonly Spline Trajectory = new();
    private float TrajectoryPos;
    private float TrajectorySpeed;
    private Trail? TheTrail;
    private VirtualCollisionScript? VS;
    private Step Phase;
    private float cpt;
    private bool ploufExit;
    private int OptimizationFrame;

    private enum Step
    {
        Lurking,
        Leaping,
    }

    /// <summary>The jaws: the centre of its hit sphere.</summary>
    public Node BaseCollision { get; set; } = null!;

    /// <summary>Where its shadow falls.</summary>
    public Vector3 BaseSol { get; private set; }

    /// <summary>Lays out a leap between two points on the surface and announces it with a splash.</summary>
    public void Init(Vector3 start, Vector3 end)
    {
        Quaternion heading = Quaternion.LookRotation(end - start);
        Trajectory.Clear();
        Trajectory.Add(start + heading * new Vector3(0, -2, -2));
        Trajectory.Add(start + heading * new Vector3(0, 1, 0.5f));
        // The three middle knots make the arc: 1.6, 2.4 and 1.6 up, the last measured from the
        // end's height.
        Trajectory.Add(Vector3.Mix(start, end, 0.35f).WithY(start.Y + 1.6f));
        Trajectory.Add(Vector3.Mix(start, end, 0.5f).WithY(start.Y + 2.4f));
        Trajectory.Add(Vector3.Mix(start, end, 0.65f).WithY(end.Y + 1.6f));
        Trajectory.Add(end + heading * new Vector3(0, 1, -0.5f));
        Trajectory.Add(end + heading * new Vector3(0, -2, 3));
        // Over 14 units the leap takes 14 / 7 = 2 seconds, after the 0.75 of lurking; the floor of
        // 0.1 avoids a division by zero.
        TrajectorySpeed = 1 / Math.Max(Vector3.Distance(start, end), 0.1f);
        TrajectoryPos = 0;
        FollowLeap();
        BaseSol = Node.Position;

        Phase = Step.Lurking;
        cpt = 0;
        ploufExit = false;
        // Leap places a bite only while this is null, so each leap must begin without a sphere.
        VS = null;
        OptimizationFrame = GameScript.NextOptimizationFrame();
        GoArrow.HoldBack();
        GameController.PlayExtra3D(BaseSol, GameController.GCO.Magic1_wav, 0.8f, 0.5f);
        // BaseSol is at the first knot, 2 below the surface, so 2 up brings the splash back to it.
        Splash(BaseSol + Vector3.Up * 2);
    }

    protected override void OnCreate() => TheTrail = Node.GetInChildren<Trail>();

    protected override void OnUpdate()
    {
        GoArrow.HoldBack();
        cpt += GameController.DeltaTime;
        if (Phase == Step.Leaping)
        {
            Leap(GameController.DeltaTime);
        }
        else if (cpt >= LurkSeconds)
        {
            Phase = Step.Leaping;
            TheTrail?.StartTrail();
        }
    }

    private static void Splash(Vector3 point)
    {
        GameScript.Insert_WaterSplash(point, 1.2f);
        GlobalSound.PlaySplahWater(point, 1, Rng.Range(0.9f, 1f));
    }

    private void FollowLeap()
    {
        Node.Position = Trajectory.Position(TrajectoryPos);
        Node.Rotation = Quaternion.LookRotation(Trajectory.Tangent(TrajectoryPos));
    }

    private void Leap(float dt)
    {
        // The cap keeps the last pose on the path and lets the test for the end meet exactly 1.
        TrajectoryPos = Math.Min(TrajectoryPos + dt * TrajectorySpeed * Speed, 1);
        FollowLeap();
        if (TrajectoryPos is < BiteStart or > BiteEnd)
        {
            HitSphere.Release(ref VS);
        }
        else if (VS is null)
        {
            var bite = Blow.Blast(Blow.HazardForce(BiteDamage), BaseCollision.Position, byHero: false, sound: TypeImpact.Griffe);
            VS = HitSphere.Follow(bite, LAYER.ENEMY_OFFENSIVE, BiteRadius, BaseCollision);
        }

        if (TrajectoryPos >= DivePoint && !ploufExit)
        {
            ploufExit = true;
            Splash(Node.Position);
        }

        if (TrajectoryPos >= 1)
        {
            TheTrail?.StopTrail();
            Node.Active = false;
            // Skips the shadow, which must not be drawn for a shark that has gone.
            return;
        }

        DrawShadow();
    }

    // Over open water there is no deck to find, and the shadow keeps the height it had.
    private void DrawShadow()
    {
        BaseSol = Node.Position.WithY(BaseSol.Y);
        // The frame test comes first, so the navigation mesh is searched only on the frames it
        // lets through.
        if (GameController.AndVbl60Hz(15, OptimizationFrame, true) && NavMesh.Sample(BaseSol, out NavHit deck, 3))
        {
            BaseSol = BaseSol.WithY(deck.Position.Y + 0.04f);
        }

        // Strength is 0 at both ends and 0.5 in mid-leap; at 0.25 of the path it is 0.25.
        GroundShadow.Draw(BaseSol, 1.5f, 0.5f - Math.Abs(0.5f - TrajectoryPos), depthFactor: 2.1f);
    }
}
