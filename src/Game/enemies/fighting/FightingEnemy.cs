namespace Morvane.Game;

/// <summary>
/// The state machine that regular enemies and bosses share. Idle is its hub: from there it walks, runs or leaps to a place near the
/// hero, strikes when its turn comes, and shows off when there is nothing else to do.
/// </summary>
public abstract partial class FightingEnemy : EnemyScript
{
    public const string ANIME_locomotionRM = "LocomotionRM";

    /// <summary>The priority shift of a body that others must walk round.</summary>
    protected const int HardToPush = -20;

    /// <summary>How soon a lunge dies down: it covers its starting speed divided by this.</summary>
    protected const float LungeFriction = 4;

    /// <summary>The frame that the state machine is running.</summary>
    private protected LogicFrame frame;

    protected virtual string LocomotionClip => ANIME_locomotionRM;

    public abstract void etat_jump(bool onscreen, Vector3 destination);

    /// <param name="extraGlisse">Speed that it brings to its lunge from a run.</param>
    public abstract void etat_attack_attack1(float extraGlisse);

    protected sealed override void RunLogic(
        float dt, float dtreal, ref bool ZeroRootMotion, ref float speedRotateEnemy, ref Vector3 ExtraOffsetSol, ref bool removeFromScene,
        ref Vector3 move)
    {
        frame = new LogicFrame { Dt = dt, RealDt = dtreal, TurnRate = speedRotateEnemy };
        BeforeState();
        StateEnemy state = CurrentState;
        RunState();
        AfterState(state);

        ZeroRootMotion = frame.ZeroRootMotion;
        speedRotateEnemy = frame.TurnRate;
        ExtraOffsetSol.Y = frame.GroundOffset;
        removeFromScene = frame.Remove;
        move = frame.Move;
    }

    protected virtual void BeforeState() => CanBeTarget = true;

    /// <summary>A kind handles its own states and leaves the rest to its base.</summary>
    protected virtual void RunState()
    {
        switch (CurrentState)
        {
            case StateEnemy.ETAT_move_idle:
                Idle();
                break;
            case StateEnemy.ETAT_move_runStop:
                Skid();
                break;
            case StateEnemy.ETAT_hit or StateEnemy.ETAT_shield_hit or StateEnemy.ETAT_shield_break:
                Reel();
                break;
        }
    }

    /// <param name="ran">The state that ran in this frame, which may have been left since.</param>
    protected virtual void AfterState(StateEnemy ran) => GateFootSteps(ANIME_locomotionRM);

    /// <summary>What every entry starts with: the state, fresh counters, the standing blend, and its usual place in the crowd.</summary>
    protected virtual void Enter(StateEnemy state, bool followsPath = false)
    {
        CurrentState = state;
        Cpt1 = 0;
        Cpt1F = 0;
        BlenderD = BlendTree_idle;
        TheMoveAgent.setNavAutoPilot(followsPath);
        SetAgentPriority();
    }

    /// <summary>A frame in which it is not yet, or no longer, part of the fight.</summary>
    protected void StayOutOfReach()
    {
        CanBeAgressorRole = false;
        CanBeTarget = false;
    }

    /// <summary>The time steps going in, and what the states ask of the body coming out.</summary>
    private protected struct LogicFrame
    {
        public float Dt;
        public float RealDt;
        public bool ZeroRootMotion;
        public float TurnRate;
        public float GroundOffset;
        public bool Remove;
        public Vector3 Move;
    }
}
