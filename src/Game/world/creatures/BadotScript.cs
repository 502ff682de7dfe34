/*
 * Stages one villager from a pool and drives him by the state s until he leaves. Init finds him a
 * spot, lets Begin set up the state and counts him in TotalBadotInAction. OnUpdate first takes
 * away one who has dropped out of sight, then lets RunState move him, and last copies Pos and Rot
 * to the node and draws the shadow. Leave gives the count back and switches the node off, so a
 * successful Init needs exactly one Leave.
 */
namespace Morvane.Game;

/// <summary>A pooled villager: fleeing, thrown back, lying dead, jailed, or turning into the werewolf. Nothing can hit one.</summary>
public sealed partial class BadotScript : Component
{
    private const string ANIME_run = "Run";
    private const string ANIME_helpme = "HelpMe";
    private const string ANIME_ejectback = "EjectBack";
    private const string ANIME_idle = "Idle";
    private const string ANIME_idleCold = "IdleCold";
    private const string ANIME_Boss2Garou = "Boss2Garou";
    private const float Fade = 0.15f;
    private const int Lanes = 8;

    /// <summary>Villagers always flee toward the start of the level.</summary>
    private const int Direction = -1;

    private readonly Vector3[] PosShadow = new Vector3[4];
    private Animator anime = null!;
    private Renderer body = null!;
    /// <summary>
    /// Where the body is drawn. It parts from BaseSol, the point on the ground below, while he is
    /// thrown through the air, and FlyBack joins the two again on landing.
    /// </summary>
    private Vector3 Pos;
    private Vector3 BaseSol;
    private Quaternion Rot;
    private Quaternion ToRot;
    private float NotVisibleCpt;

    /// <summary>The timer of the current state.</summary>
    private float Cptf;

    public enum State
    {
        None,
        Fuite,
        HelpMe,
        EjectBack,
        Dead,
        DeadOnTheSceneCreepyEating,
        Boss2GarouIdle,
        Boss2GarouTransform,
        PrisonnerJailedIdle1,
        PrisonnerJailedIdle2,
        PrisonnerRun,
    }

    public static int TotalBadotInAction { get; set; }

    /// <summary>What the villagers share, as the program starts.</summary>
    internal static void Reset() => (TotalBadotInAction, Boss2GarouCommand, CreepyEatingCpt) = (0, 0, FirstCreepyEatingCpt);

    public float SpeedRun { get; set; } = 2;

    public float DeviationZ { get; set; } = 0.2f;

    public float RadiusShadowX { get; set; } = 0.3f;

    public float RadiusShadowZ { get; set; } = 0.3f;

    public float gravityValue { get; set; } = Ground.Gravity;

    public State s { get; private set; }

    private bool IsJailed => s is State.PrisonnerJailedIdle1 or State.PrisonnerJailedIdle2;

    /// <summary>
    /// Brings the villager on stage, and fails when there is no ground for him. One who flees or is thrown starts off screen in the
    /// lane <paramref name="zone"/> (negative: any). The others stand at <paramref name="p"/>, and for a prisoner the zone is his jail.
    /// </summary>
    public bool Init(Vector3 p, float roty, State st, int zone)
    {
        Pos = p;
        Rot = Quaternion.Euler(0, roty, 0);
        // The pattern takes in both states before the && applies, so fleeing and thrown villagers
        // alike need a start in a lane, which replaces p and roty.
        if (st is State.Fuite or State.EjectBack && !TryStartOffScreen(zone))
        {
            return false;
        }

        // A villager from the pool may still hold the state he left in. Without None here,
        // setState would see no change for one who fled before and flees again, and would start no
        // clip.
        s = State.None;
        screamingOK = true;
        Begin(st, zone);
        if (!IsJailed)
        {
            if (!NavMesh.Sample(Pos, out NavHit ground, Wander.Hop))
            {
                return false;
            }

            Pos = ground.Position;
        }

        // Dest on his own spot counts as arrived, so the first HurryAlongPath picks a new goal and
        // heading instead of using those of his last appearance.
        Node.Position = Dest = BaseSol = Pos;
        Node.Rotation = ToRot = Rot;
        NotVisibleCpt = 0;
        TotalBadotInAction++;
        return true;
    }

    protected override void OnCreate()
    {
        anime = Node.Require<Animator>();
        body = Node.GetInChildren<Renderer>()!;
    }

    protected override void OnUpdate()
    {
        float dt = GameController.DeltaTime;
        // The transformation ends with its own Leave, after scale and shader are put back. Taken
        // away halfway, he would go back to the pool still grown.
        bool mayLeave = s is not (State.None or State.Boss2GarouIdle or State.Boss2GarouTransform);
        // Stopping here keeps RunState from calling Leave a second time in the same frame, which
        // would lower the count twice.
        if (mayLeave && wasRemoved(dt))
        {
            return;
        }

        RunState(dt);
        if (Node.Active)
        {
            Rot = Quaternion.Lerp(Rot, ToRot, Maths.Clamp01(Wander.TurnRate * dt));
            Node.Position = Pos;
            Node.Rotation = Rot;
            GroundShadow.Lay(PosShadow, BaseSol, Rot, RadiusShadowX, RadiusShadowZ);
            GroundShadow.Draw(PosShadow, GroundShadow.Grey);
        }
    }

    private bool TryStartOffScreen(int lane)
    {
        if (!PathLanes.TryFindOffScreen(-Direction, lane < 0 ? Rng.Range(0, Lanes) : lane, Lanes, out Pos))
        {
            return false;
        }

        Pos.X += Rng.Range(0f, 2f);
        Rot = Facing.Rotation(Direction);
        return true;
    }

    private void Begin(State state, int zone)
    {
        switch (state)
        {
            case State.Fuite:
                setState(state, ANIME_run, Rng.Value, Fade);
                DrawFleeingSpeed();
                break;
            case State.EjectBack:
                BeginFlight();
                break;
            case State.HelpMe:
                setState(state, ANIME_helpme, Rng.Value, Fade);
                break;
            case State.DeadOnTheSceneCreepyEating:
                BeginAsCarrion();
                break;
            case State.Boss2GarouIdle:
                setState(state, ANIME_idle, 0, Fade);
                // Clears a 2 left by an earlier transformation, which would set this boy changing
                // on his first update.
                Boss2GarouCommand = 0;
                break;
            case State.PrisonnerJailedIdle1 or State.PrisonnerJailedIdle2:
                BeginSentence(state, zone);
                break;
        }
    }

    private void RunState(float dt)
    {
        switch (s)
        {
            case State.Fuite:
                Flee(dt);
                break;
            case State.EjectBack:
                FlyBack(dt);
                break;
            case State.Dead:
                // Cptf was zeroed on landing: he lies for 8 s, then sinks 1 unit a second for 2 s
                // and leaves about 2 units down.
                Decay(dt, sinkFrom: 8, sinkSpeed: 1, goneAt: 10);
                break;
            case State.DeadOnTheSceneCreepyEating:
                FeedCreatures(dt);
                break;
            case State.Boss2GarouIdle when Boss2GarouCommand == TransformCommand:
                BeginTransformation();
                break;
            case State.Boss2GarouTransform when !anime.InTransition:
                Transform(anime.NormalizedTime);
                break;
            case State.PrisonnerJailedIdle1 or State.PrisonnerJailedIdle2:
                WaitInJail(dt);
                break;
            case State.PrisonnerRun:
                Escape(dt);
                break;
        }
    }

    /// <summary>Leaves the stage after a second unseen to the left of the picture, and tells whether he did.</summary>
    private bool wasRemoved(float dt)
    {
        // One visible frame starts the second afresh. Unseen to the right he stays, since that is
        // where fleeing villagers come in.
        NotVisibleCpt = body.IsVisible ? 0 : NotVisibleCpt + dt;
        if (NotVisibleCpt > 1 && View.ScreenX(Pos) < 0)
        {
            Leave();
        }

        return !Node.Active;
    }

    private void Leave()
    {
        TotalBadotInAction--;
        Node.Active = false;
    }

    /// <summary>
    /// Cross-fades when the state really changes, so a repeated call does not restart the clip.
    /// FlyBack sets s to Dead without it, and so starts no new clip on the body.
    /// </summary>
    private void setState(State state, string clip, float startOffset, float transition)
    {
        if (state != s)
        {
            s = state;
            anime.CrossFade(clip, transition, startOffset);
        }
    }
}
