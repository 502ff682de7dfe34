namespace Morvane.Game;

/// <summary>
/// The state machine that every regular kind shares. Idle is its hub: from there it walks, runs or leaps to a place near the hero,
/// strikes when its turn comes, and shows off when there is nothing else to do.
/// </summary>
public abstract partial class RegularEnemy : EnemyScript
{
    public const string ANIME_locomotionRM = "LocomotionRM";
    public const string ANIME_jump = "Jump";

    /// <summary>The priority shift of a body that others must walk round.</summary>
    protected const int HardToPush = -20;

    /// <summary>The frame that the state machine is running.</summary>
    private protected LogicFrame frame;

    protected virtual string LocomotionClip => ANIME_locomotionRM;

    protected sealed override void AddSceneLocal(EnemyArrive arriveMode)
    {
        Blender = BlenderD = BlendTree_idle;
        if (!StartArrival(arriveMode))
        {
            // Left in the state of its last life it could never be hit, and would hold up its wave for good.
            ActivateTheMoveAgent(1);
            FaceAsSpawned();
            etat_move_idle(0.25f);
        }
    }

    protected sealed override void RunLogic(
        float dt, float dtreal, ref bool ZeroRootMotion, ref float speedRotateEnemy, ref Vector3 ExtraOffsetSol, ref bool removeFromScene,
        ref Vector3 move)
    {
        frame = new LogicFrame { Dt = dt };
        BeforeState();
        StateEnemy state = CurrentState;
        RunState();
        AfterState(state);
        GateFootSteps(ANIME_locomotionRM);

        ZeroRootMotion = frame.ZeroRootMotion;
        ExtraOffsetSol.Y = frame.GroundOffset;
        removeFromScene = frame.Remove;
        move = frame.Move;
    }

    /// <summary>False when the kind does not know the mode.</summary>
    protected abstract bool StartArrival(EnemyArrive arriveMode);

    protected virtual void BeforeState() => CanBeTarget = true;

    /// <summary>A kind handles its own states and leaves the rest to its base.</summary>
    protected virtual void RunState()
    {
        switch (CurrentState)
        {
            case StateEnemy.ETAT_move_idle:
                Idle();
                break;
            case StateEnemy.ETAT_move_run:
                Run();
                break;
            case StateEnemy.ETAT_move_runStop:
                Skid();
                break;
            case StateEnemy.ETAT_jump or StateEnemy.ETAT_arrive_jump:
                Leap();
                break;
            case StateEnemy.ETAT_attack_attack1:
                Attack();
                break;
            case StateEnemy.ETAT_hit or StateEnemy.ETAT_shield_hit or StateEnemy.ETAT_shield_break:
                Reel();
                break;
            case StateEnemy.ETAT_eject_front or StateEnemy.ETAT_eject_back:
                KnockedDown();
                break;
            case StateEnemy.ETAT_mort:
                Sink();
                break;
        }
    }

    /// <param name="ran">The state that ran in this frame, which may have been left since.</param>
    protected virtual void AfterState(StateEnemy ran)
    {
    }

    /// <summary>What every entry starts with: the state, the standing blend, and its usual place in the crowd.</summary>
    protected void Enter(StateEnemy state, bool followsPath = false)
    {
        CurrentState = state;
        BlenderD = BlendTree_idle;
        TheMoveAgent.setNavAutoPilot(followsPath);
        SetAgentPriority();
    }

    /// <summary>Enters an arrival, facing the way it was spawned.</summary>
    protected void EnterArrival(StateEnemy state)
    {
        Enter(state);
        LookDirection = Facing.Of(rot);
        Cpt1 = Cpt2 = 0;
        Cpt1F = 0;
    }

    /// <summary>Turns straight along the level, to the side its body faces.</summary>
    protected void FaceAsSpawned() => OrienteEnemieDirection(Facing.Of(rot));

    /// <summary>A frame in which it is not yet, or no longer, part of the fight.</summary>
    protected void StayOutOfReach()
    {
        CanBeAgressorRole = false;
        CanBeTarget = false;
    }

    /// <summary>Puts the body under the ground, to come up with <see cref="Rise"/>.</summary>
    protected void Bury(float depth)
    {
        Cpt1F = depth;
        BaseSol.Y = pos.Y -= depth;
    }

    /// <summary>Lifts a buried body. True once it is out.</summary>
    protected bool Rise(float speed)
    {
        float step = Math.Min(speed * frame.Dt, Cpt1F);
        Cpt1F -= step;
        pos.Y += step;
        BaseSol.Y += step;
        return Cpt1F <= 0;
    }

    protected void BreakGround() => GameScript.Insert_GroundTerre(pos + new Vector3(0, 0.08f, 0), 0.5f);

    /// <summary>The thud of a body that comes down.</summary>
    protected void Thud()
    {
        GameScript.CameraChoc(CameraShock.Light);
        GlobalSound.PlayBodyGround(pos, 0.25f, 0.8f);
    }

    /// <summary>The time step going in, and what the states ask of the body coming out.</summary>
    private protected struct LogicFrame
    {
        public float Dt;
        public bool ZeroRootMotion;
        public float GroundOffset;
        public bool Remove;
        public Vector3 Move;
    }
}
