/*
 * Moves one small animal across the picture and gives it back to its pool. Init sets it on the
 * ground at one side, facing in, and raises the count of its kind; OnUpdate lowers that count when
 * the animal has gone. In between, DurationState times each pastime: when it runs out, the animal
 * leaves if it has been out of sight long enough, or else ChoosePastime picks the next.
 * WatchForDanger can break in with a run, and Move takes it from one short goal to the next.
 */
namespace Morvane.Game;

/// <summary>A pooled chicken, rabbit, rat or snake. It wanders in from off screen, runs from fighters and leaves at the far side.</summary>
public sealed class PouleScript : Component
{
    private const string ANIME_idle = "Idle";
    private const string ANIME_eat = "Eat";
    private const string ANIME_walk = "Walk";
    private const string ANIME_run = "Run";
    private const int Lanes = 5;
    private const float PauseSeconds = 2;
    private const float UnseenToHurry = 1;
    private const float UnseenLimit = 10;
    private const float EnemyFearDistance = 2;
    private const float HeroFearDistance = 3;

    private static readonly State[] Pastimes = [State.Idle, State.Eat, State.Walk];
    /// <summary>
    /// Shared by all animals and indexed by the value of Type, which must run from 0 without gaps.
    /// The properties below return references into it, so a caller can also write a count.
    /// </summary>
    private static readonly int[] LiveCounts = new int[Enum.GetValues<Type>().Length];

    private readonly Vector3[] PosShadow = new Vector3[4];
    private Animator anime = null!;
    private Renderer body = null!;
    private float DurationState = 1;
    private Vector3 Pos;
    private Vector3 Dest;
    private Vector3 VectorDep;
    private Quaternion Rot;
    private Quaternion ToRot;
    private int Direction = 1;
    private bool PanicNow;
    private int OptimizationFrame;
    private float NotVisibleCpt;

    public enum State
    {
        None,
        Idle,
        Eat,
        Walk,
        Run,
    }

    public enum Type
    {
        poule,
        lapin,
        rat,
        Serpent,
    }

    public static ref int TotalPouleInAction => ref LiveCounts[(int)Type.poule];

    public static ref int TotalLapinInAction => ref LiveCounts[(int)Type.lapin];

    public static ref int TotalRatInAction => ref LiveCounts[(int)Type.rat];

    public static ref int TotalSerpentInAction => ref LiveCounts[(int)Type.Serpent];

    public Type TheType { get; set; }

    public float SpeedWalk { get; set; } = 1;

    public float SpeedRun { get; set; } = 2;

    /// <summary>How far it strays in depth with each step.</summary>
    public float DeviationZ { get; set; } = 0.1f;

    public float RadiusShadowX { get; set; } = 0.3f;

    public float RadiusShadowZ { get; set; } = 0.3f;

    public State s { get; private set; }

    /// <summary>How many of its kind the level wants.</summary>
    private int Quota => TheType switch
    {
        Type.poule => GameScript.MaxPoule,
        Type.lapin => GameScript.MaxLapin,
        Type.rat => GameScript.MaxRat,
        _ => GameScript.MaxSerpent,
    };

    /// <summary>Puts it down just off screen, heading in. Fails when there is no ground there.</summary>
    public bool Init()
    {
        Direction = Rng.Value > 0.5f ? 1 : -1;
        OptimizationFrame = GameScript.NextOptimizationFrame();
        if (!PathLanes.TryFindOffScreen(-Direction, Rng.Range(0, Lanes), Lanes, out Vector3 spot)
            || !NavMesh.Sample(spot, out NavHit ground, Wander.Hop))
        {
            return false;
        }

        Node.Position = Dest = Pos = ground.Position;
        Node.Rotation = Rot = ToRot = Facing.Rotation(Direction);
        // Two seconds unseen exceed UnseenToHurry, so if it is still out of sight when this pause
        // ends, ChoosePastime makes it run in.
        setState(State.Idle, PauseSeconds);
        // TheType must be set before Init and kept until the animal leaves, since the count is
        // lowered under the same index.
        LiveCounts[(int)TheType]++;
        PanicNow = false;
        NotVisibleCpt = 0;
        return true;
    }

    protected override void OnCreate()
    {
        anime = Node.Require<Animator>();
        body = Node.GetInChildren<Renderer>()!;
        setState(State.Idle, PauseSeconds);
    }

    protected override void OnUpdate()
    {
        float dt = GameController.DeltaTime;
        DurationState -= dt;
        WatchForDanger();
        NotVisibleCpt = body.IsVisible ? 0 : NotVisibleCpt + dt;
        // Asked only between pastimes: an animal that passes the edge just after its run was
        // renewed goes on for up to 2 s more.
        if (DurationState <= 0 && HasLeftThePicture())
        {
            LiveCounts[(int)TheType]--;
            Node.Active = false;
            return;
        }

        if (DurationState <= 0)
        {
            ChoosePastime();
        }

        Move(dt);
        GroundShadow.Lay(PosShadow, Node, RadiusShadowX, RadiusShadowZ, Pos.Y);
        GroundShadow.Draw(PosShadow, GroundShadow.Grey);
        if (TheType == Type.poule && body.IsVisible)
        {
            GlobalSound.AmbianceChicken_add(Pos);
        }
    }

    private void WatchForDanger()
    {
        if (GameController.AndVbl60Hz(15, OptimizationFrame, true))
        {
            // A quota of 0 frightens even an unseen animal, so those the level no longer wants run
            // until they leave.
            PanicNow = Quota == 0 || (body.IsVisible && IsFighterNear());
        }

        // Renewing the run on each frame would hold DurationState above 0, and a frightened animal
        // could never leave.
        if (PanicNow && s != State.Run)
        {
            setState(State.Run, PauseSeconds);
        }
    }

    private bool IsFighterNear()
    {
        foreach (Node enemy in GameScript.ActiveEnemiesInScene)
        {
            if (Vector3.Distance(enemy.Position, Pos) < EnemyFearDistance)
            {
                return true;
            }
        }

        return Vector3.Distance(GameScript.TheHeros.Position, Pos) < HeroFearDistance;
    }

    private bool HasLeftThePicture()
    {
        // Past the edge it is heading for, 1 s unseen is enough. Elsewhere it takes 10 s, or an
        // animal waiting at its starting side could be removed before it came in.
        bool pastTheEdge = Direction > 0 ? View.ScreenX(Pos) > View.Width : View.ScreenX(Pos) < 0;
        return NotVisibleCpt > (pastTheEdge ? UnseenToHurry : UnseenLimit);
    }

    private void ChoosePastime()
    {
        if (PanicNow || NotVisibleCpt > UnseenToHurry)
        {
            setState(State.Run, PauseSeconds);
        }
        else
        {
            setState(Pastimes[Rng.Range(0, Pastimes.Length)], Rng.Range(2f, 3f));
        }
    }

    private void Move(float dt)
    {
        if (s == State.Idle)
        {
            // Drops the goal, so the next walk plans afresh in the current Direction. Eating keeps
            // Dest, and a walk straight after it goes on toward the same goal.
            Dest = Pos;
        }
        else if (s is State.Walk or State.Run && HasGoal())
        {
            Pos += VectorDep * ((s == State.Run ? SpeedRun : SpeedWalk) * dt);
        }

        Rot = Quaternion.Lerp(Rot, ToRot, Maths.Clamp01(Wander.TurnRate * dt));
        Node.Position = Pos;
        Node.Rotation = Rot;
    }

    /// <summary>Keeps or renews its goal. Walled in, it stops and turns about.</summary>
    private bool HasGoal()
    {
        if (!Wander.HasArrived(Pos, Dest))
        {
            return true;
        }

        if (Wander.TryNextGoal(Pos, Direction, DeviationZ, out Dest))
        {
            VectorDep = (Dest - Pos).Normalized;
            return true;
        }

        setState(State.Idle, PauseSeconds);
        // Turning about also changes the edge by which it may leave. ToRot lets Move turn the body
        // gradually during the pause.
        Direction = -Direction;
        ToRot = Facing.Rotation(Direction);
        return false;
    }

    /// <summary>
    /// Restarts the timer on each call but the clip on a change alone, so a run can be prolonged
    /// without a jump in the animation.
    /// </summary>
    private void setState(State state, float seconds)
    {
        DurationState = seconds;
        if (state != s)
        {
            s = state;
            anime.CrossFade(
                state switch { State.Eat => ANIME_eat, State.Walk => ANIME_walk, State.Run => ANIME_run, _ => ANIME_idle }, 0.15f);
        }
    }
}
