/*
 * Brings an enemy into play by running, jumping, waking, leaving a tent or climbing out of the
 * ground. StartArrival turns the requested mode into one entry method and calls it; that method
 * sets the state, the clip and the starting values. On later frames RunState calls RunArrival,
 * which picks the step method by CurrentState. Cpt1 holds the step within an arrival, and Cpt1F is
 * compared with the limit that ends a wait. The run-in ends in a run stop, while resting, perched
 * and buried enemies go on to idle.
 */
namespace Morvane.Game;

// The arrivals that warriors and creepies both know.
public abstract partial class HumanoidEnemy
{
    public const string ANIME_sit_ground = "Sit_Ground";
    public const string ANIME_sleep_ground = "Sleep_Ground";
    public const string ANIME_sit_ground_standingRM = "Sit_Ground_StandingRM";
    public const string ANIME_sleep_ground_standingRM = "Sleep_Ground_StandingRM";
    public const string ANIME_exit_tent = "Exit_TentRM";

    /// <summary>How many times its clip's root motion it covers on the way out of a tent.</summary>
    protected abstract float TentStride { get; }

    public void etat_arrive_run()
    {
        EnterArrivalOnMesh(StateEnemy.ETAT_arrive_run);
        FaceAsSpawned();
        PlayLocomotion(fade: 0.25f);
        Blender = BlenderD = BlendTree_run;
        // RunIn takes 2 * dt off this, so 1.5 lasts 0.75 seconds.
        walkTimer = 1.5f;
    }

    public void etat_arrive_jump()
    {
        EnterArrivalOnMesh(StateEnemy.ETAT_arrive_jump);
        FaceAsSpawned();
        play_Anime_directe(ANIME_jump, 1, 1);
        grounded = false;
        Gravity = 4;
        // The sign comes from LookDirection, so the facing has to be settled before this line: 5
        // when it is 1, -5 when it is -1.
        JumpVelocity = new Vector3(5 * LookDirection, 0, 0);
        ShoutLeap();
    }

    public void etat_arrive_sit_ground()
    {
        EnterArrivalOnMesh(StateEnemy.ETAT_arrive_sit_ground);
        play_Anime_directe(ANIME_sit_ground, 1, 1);
    }

    public void etat_arrive_sit_ground_jump()
    {
        EnterArrivalOffMesh(StateEnemy.ETAT_arrive_sit_ground_jump);
        play_Anime_directe(ANIME_sit_ground, 1, 1);
    }

    public void etat_arrive_sleep_ground()
    {
        EnterArrivalOnMesh(StateEnemy.ETAT_arrive_sleep_ground);
        play_Anime_directe(ANIME_sleep_ground, 1, 1);
    }

    public void etat_arrive_exit_tent()
    {
        EnterArrivalOffMesh(StateEnemy.ETAT_arrive_exit_tent);
        play_Anime_directe(ANIME_exit_tent, 1, 1);
        Shade(0);
    }

    public void etat_arrive_underground()
    {
        EnterArrival(StateEnemy.ETAT_arrive_underground);
        SetAgentPriority(HardToPush);
        play_Anime_directe(ANIME_risefront2, 0.12f, 0.13f);
        TheAgent.Warp(pos);
        BreakGround();
        Bury(1);
    }

    public void etat_arrive_underground_jump()
    {
        BreakGround();
        EnterArrivalFromBelow(StateEnemy.ETAT_arrive_underground_jump);
    }

    protected override bool StartArrival(EnemyArrive arriveMode)
    {
        // Only picks the method; nothing is entered until the Invoke below. OwnArrival is asked
        // last, and its null means that no arrival fits the mode.
        Action? arrive = arriveMode switch
        {
            EnemyArrive.RunningLeft or EnemyArrive.RunningRight => etat_arrive_run,
            EnemyArrive.JumpingLeft or EnemyArrive.JumpingRight => etat_arrive_jump,
            EnemyArrive.SitDown => etat_arrive_sit_ground,
            EnemyArrive.SitDownJump => etat_arrive_sit_ground_jump,
            EnemyArrive.Sleeping => etat_arrive_sleep_ground,
            EnemyArrive.ExitTent => etat_arrive_exit_tent,
            EnemyArrive.UnderGround => etat_arrive_underground,
            EnemyArrive.UnderGround_Jump => etat_arrive_underground_jump,
            _ => OwnArrival(arriveMode),
        };
        arrive?.Invoke();
        return arrive is not null;
    }

    /// <summary>The entry of an arrival that only this kind knows, if the mode is one.</summary>
    protected abstract Action? OwnArrival(EnemyArrive arriveMode);

    /// <summary>False when the state is none of the shared arrivals.</summary>
    private bool RunArrival()
    {
        // ETAT_arrive_jump has no case here, so the false result passes its frames on to
        // base.RunState.
        switch (CurrentState)
        {
            case StateEnemy.ETAT_arrive_run:
                RunIn();
                return true;
            case StateEnemy.ETAT_arrive_sit_ground:
                Rest(ANIME_sit_ground_standingRM, wakeDistance: 3);
                return true;
            case StateEnemy.ETAT_arrive_sleep_ground:
                Rest(ANIME_sleep_ground_standingRM, wakeDistance: 2);
                return true;
            case StateEnemy.ETAT_arrive_sit_ground_jump:
                JumpFromPerch();
                return true;
            case StateEnemy.ETAT_arrive_exit_tent:
                LeaveTent();
                return true;
            case StateEnemy.ETAT_arrive_underground:
                ClimbFromGrave();
                return true;
            case StateEnemy.ETAT_arrive_underground_jump:
                JumpFromGrave();
                return true;
            default:
                return false;
        }
    }

    private void RunIn()
    {
        WatchFromArrival();
        CapViewWeight(0.2f);
        BlenderD = BlendTree_run;
        Bspeed = 1;
        walkTimer -= 2 * frame.Dt;
        if (walkTimer > 0)
        {
            frame.Move.X = RootMotionVector.X;
        }
        else
        {
            etat_move_runStop(2);
        }
    }

    /// <summary>Sits or sleeps until the hero comes near or it has been on screen long enough.</summary>
    private void Rest(string standUpClip, float wakeDistance)
    {
        bool asleep = CurrentState == StateEnemy.ETAT_arrive_sleep_ground;
        bool seen = WaitInPlainSight();
        // The snore is added again on each frame in view, and stops once Cpt1 leaves Waiting.
        if (asleep && seen && Cpt1 == Waiting)
        {
            GlobalSound.AmbianceRonfle_add(pos);
        }

        // Gates the standing-up step as well as the wait: a frame without notice moves neither on.
        if (!HasNoticedHero(wakeDistance))
        {
            return;
        }

        if (Cpt1 == Stirring)
        {
            frame.Move = RootMotionVector.WithY(0);
            if (ClipReached(0.7f))
            {
                BackToIdle(0.3f);
            }
        }
        else if (DistanceHeros.Length() < 6 || Cpt1F >= 4)
        {
            // Once noticed, a hero 5 units away wakes it at once; one 8 units away does so only
            // when Cpt1F has reached 4.
            Stir(standUpClip);
            if (!asleep)
            {
                FaceAsSpawned();
            }
        }
    }

    private void JumpFromPerch()
    {
        WatchOutOfReach();
        CanBlockGo = false;
        switch (Cpt1)
        {
            case Waiting:
                CountSeenTime(2 * RadiusBodyCollider);
                // Only the distance along x counts here, so a hero right below a high perch sets
                // it off too.
                if (Math.Abs(DistanceHeros.X) < 2 || Cpt1F >= 5)
                {
                    Stir(ANIME_sit_ground_standingRM);
                }

                break;
            case Stirring:
                pos += RootMotionVector.WithY(0);
                if (ClipReached(0.8f))
                {
                    Vector3 hero = herosT.Position;
                    // Aims one unit short of the hero, on the side it comes from: from x = 5 to a
                    // hero at 2 it lands at 3, from x = -4 at 1. The point is worked out once, at
                    // take-off.
                    StartArc(hero.WithX(hero.X + (pos.X > hero.X ? 1 : -1)), nextStep: JumpingDown);
                    ShoutLeap();
                }

                break;
            // The guard does the flying: FlyArc runs once a frame in this step, and until it gives
            // true no case matches and the switch does nothing.
            case JumpingDown when FlyArc(rate: 1, dragsShadow: false):
                BackToIdle(0.25f);
                break;
        }
    }

    private void LeaveTent()
    {
        WatchOutOfReach();
        WalkIntoLight(TentStride, startShade: 0, brightening: 2);
    }

    private void ClimbFromGrave()
    {
        WatchOutOfReach();
        if (currentAnime == ANIME_risefront2 && anime.NormalizedTime >= 0.8f)
        {
            PlayLocomotion(fade: 2);
        }

        // Rise has to run on each frame, and the earth sound is added as long as it gives false.
        // The turn, the agent and idle wait until it is out.
        if (!Rise(speed: 0.2f))
        {
            GlobalSound.AmbianceGroundTerre_add(pos);
            return;
        }

        FaceAsSpawned();
        ActivateTheMoveAgent(1);
        BackToIdle(0.25f);
    }

    private void JumpFromGrave()
    {
        WatchOutOfReach();
        // Rises at 0.4, twice the speed of ClimbFromGrave. Once the arc has begun and Cpt1 is no
        // longer Waiting, FlyArc takes over until the landing.
        if (Cpt1 == Waiting)
        {
            GlobalSound.AmbianceGroundTerre_add(pos);
            if (Rise(speed: 0.4f))
            {
                StartArc(HerosLane);
            }
        }
        else if (FlyArc(rate: 1))
        {
            BackToIdle(0.25f);
        }
    }
}
