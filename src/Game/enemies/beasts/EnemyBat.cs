/*
 * Adds flight to the shared beast behaviour. Gravity serves as the vertical speed: AddGravity
 * pulls a hovering bat down at a reduced rate, and AfterState kicks it upwards when it sinks below
 * flyAltitude over BaseSol, which makes it bob. RunState itself handles only the arrival, in which
 * PlanArrival lays a path once and FlyIn follows it until the normal states take over. flyAltitude
 * has to be chosen before PlanArrival, which uses it for the end of the path.
 */
namespace Morvane.Game;

/// <summary>A giant bat. Its agent walks the ground under it while wing beats keep the body up.</summary>
public sealed class EnemyBat : BeastEnemy
{
    public const string ANIME_attack1 = "BiteRM";
    public const string ANIME_hitfront1 = "HitLeft";
    public const string ANIME_hitfront2 = "HitRight";
    public const string ANIME_ejectdead1 = "EjectDead1";
    public const string ANIME_ejectdead2 = "EjectDead2";
    public const string ANIME_exitfly = "ExitFly";

    private const float HoverGravityShare = 0.3f;
    private const float WingBeatLift = 1;
    private const float ScreamPeriod = 0.8f;
    private const float ArrivalRate = 0.6f;
    private const int Perched = 0;
    private const int FlyingIn = 1;

    private float screamCptF;

    /// <summary>It hovered in the last frame.</summary>
    public bool needFlightControl { get; private set; } = true;

    public float flyAltitude { get; private set; }

    /// <summary>
    /// The sign test limits the lift to one beat per dip: after a beat Gravity is 1, and the next
    /// has to wait until it is below 0 again.
    /// </summary>
    private bool IsSinkingTooLow => pos.Y - BaseSol.Y < flyAltitude && Gravity < 0;

    public void etat_arrive_bat()
    {
        EnterArrival(StateEnemy.ETAT_arrive_bat);
        LeaveCrowd();
        PlayLocomotion(fade: 0.25f);
        screamCptF = 0;
        ChooseAltitude();
        // Black at first; FlyIn brightens it with its progress along the path.
        Shade(0);
    }

    public override void etat_move_idle(float ts)
    {
        base.etat_move_idle(ts);
        ChooseAltitude();
    }

    public override void etat_attack_attack1(float extraGlisse)
    {
        Lunge(ANIME_attack1, rate: 0.5f, extraGlisse);
        E_sound.PlayAttack(0, pos, 1);
    }

    public override void etat_jump(bool onscreen, Vector3 destination)
    {
        TakeOff(onscreen, destination, mostLift: onscreen ? 7 : 5);
        play_Anime(ANIME_exitfly, 0.9f, 1, 0.25f);
    }

    protected override bool StartArrival(EnemyArrive arriveMode)
    {
        if (arriveMode != EnemyArrive.Bat_Arrive)
        {
            return false;
        }

        etat_arrive_bat();
        return true;
    }

    /// <summary>
    /// Uses the flag AfterState set last, so leaps, ejections and deaths fall at full gravity.
    /// </summary>
    protected override void AddGravity(float dt) => Gravity += gravityValue * dt * (needFlightControl ? HoverGravityShare : 1);

    protected override void RunState()
    {
        if (CurrentState != StateEnemy.ETAT_arrive_bat)
        {
            base.RunState();
            return;
        }

        StayOutOfReach();
        SearchNearby();
        if (Cpt1 == Perched)
        {
            PlanArrival();
        }
        else
        {
            FlyIn();
        }
    }

    protected override void AfterState(StateEnemy ran)
    {
        needFlightControl = ran is not (StateEnemy.ETAT_arrive_bat or StateEnemy.ETAT_jump or StateEnemy.ETAT_arrive_jump
            or StateEnemy.ETAT_eject_front or StateEnemy.ETAT_eject_back or StateEnemy.ETAT_mort);
        if (needFlightControl && IsSinkingTooLow)
        {
            Gravity = WingBeatLift;
        }

        base.AfterState(ran);
    }

    // A swoop ends at flying height, never on the ground.
    protected override void EndLeapIfDown()
    {
        // A rising bat does not count as sinking, so being low just after take-off does not by
        // itself end the swoop.
        if (!IsSinkingTooLow && !grounded)
        {
            return;
        }

        frame.Move = Vector3.Zero;
        if (!TryStrikeOnArrival(0))
        {
            BackToIdle(0.5f);
        }
    }

    protected override void ShowOff() => MaybeScream();

    protected override string ChooseFlinch(bool fromBehind) => Rng.Value > 0.5f ? ANIME_hitfront2 : ANIME_hitfront1;

    protected override void PlayDeathFall() => play_Anime(Rng.Value > 0.5f ? ANIME_ejectdead1 : ANIME_ejectdead2, 0.8f, 1, 0.2f);

    private void ChooseAltitude() => flyAltitude = Rng.Range(0.7f, 1.2f);

    /// <summary>From beside the road it flies to the nearer edge; from above it, to the middle.</summary>
    private void PlanArrival()
    {
        GameScript.TheLevelScript.GetCachedSplinesPoints(pos, out Vector3 farEdge, out Vector3 nearEdge);
        // With the far edge at 4 and the near one at 0, a z of 6 gives 4, -1 gives 0, and 3 gives
        // the middle, 2.
        float z = pos.Z >= farEdge.Z ? farEdge.Z : pos.Z <= nearEdge.Z ? nearEdge.Z : (farEdge.Z + nearEdge.Z) * 0.5f;
        BaseSol.Y = herosT.Position.Y;

        Trajectory.Clear();
        Trajectory.Add(pos);
        Trajectory.Add(new Vector3(pos.X + Rng.Range(-0.5f, 0.5f), BaseSol.Y + flyAltitude, z));
        TrajectoryPos = 0;
        play_Anime(ANIME_exitfly, 1, 1, 0.25f);
        Cpt1 = FlyingIn;
    }

    private void FlyIn()
    {
        // Progress is a share of the path, so the flight takes 1 / 0.6, about 1.7 s, whatever its
        // length.
        TrajectoryPos = Math.Min(TrajectoryPos + ArrivalRate * frame.Dt, 1);
        OrienteEnemieToHeros();
        Shade(TrajectoryPos);
        MaybeScream();

        // The path sets the position, so any fall gathered by AddGravity is dropped each frame.
        Gravity = 0;
        pos = Trajectory.Position(TrajectoryPos);
        BaseSol = pos.WithY(BaseSol.Y);
        if (IsOwnTick)
        {
            FindGround();
        }

        if (TrajectoryPos >= 1)
        {
            ActivateTheMoveAgentFlying(0);
            grounded = false;
            FaceAsSpawned();
            BackToIdle(1);
        }
    }

    private void MaybeScream()
    {
        screamCptF += frame.Dt;
        if (screamCptF < ScreamPeriod)
        {
            return;
        }

        screamCptF = 0;
        // Half a chance every 0.8 s makes about one scream in 1.6 s. FlyIn and ShowOff share the
        // timer.
        if (Rng.Value > 0.5f)
        {
            E_sound.PlayBuff(pos, 1, 0);
        }
    }
}
