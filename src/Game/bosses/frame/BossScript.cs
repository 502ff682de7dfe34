namespace Morvane.Game;

/// <summary>
/// What the six bosses share: the arrival handshake, moving about, the pace of attacks, taking blows, and the death that ends the
/// level. A boss adds its arrival, its attacks, and the few values in which it differs.
/// </summary>
public abstract partial class BossScript : EnemyScript
{
    protected const string ANIME_jumpStart = "JumpStart";
    protected const string ANIME_jumpFly = "JumpFly";
    protected const string ANIME_jumpEnd = "JumpEnd";
    protected const string ANIME_buff1 = "buff1";
    protected const string ANIME_buff2 = "buff2";

    /// <summary>The mark that it walks in to, and later the point to which its body drifts.</summary>
    protected Vector3 AutoGoPos;

    /// <summary>The frame that the state machine is running.</summary>
    private protected LogicFrame frame;

    /// <summary>It has just attacked, so it leaves its place even if the hero is in range.</summary>
    private bool shouldMoveAnotherPosition = true;

    /// <summary>Keeps it to one laugh for each time that the hero goes down.</summary>
    private bool allowLaugh = true;

    protected abstract EnemyArrive OwnArrival { get; }

    protected abstract BossTraits Traits { get; }

    protected override void AddSceneLocal(EnemyArrive arriveMode)
    {
        GameScript.TheBossScript = this;
        shouldMoveAnotherPosition = true;
        allowLaugh = true;
        Blender = BlenderD = BlendTree_idle;
        if (arriveMode == OwnArrival)
        {
            StartArrival();
        }
    }

    protected sealed override void RunLogic(
        float dt, float dtreal, ref bool ZeroRootMotion, ref float speedRotateEnemy, ref Vector3 ExtraOffsetSol, ref bool removeFromScene,
        ref Vector3 move)
    {
        frame = new LogicFrame { Dt = dt, RealDt = dtreal, TurnRate = speedRotateEnemy };
        RunHazards(dt);
        CanBeTarget = true;
        PossibleBeCarried = false;

        bool wasIdle = CurrentState == StateEnemy.ETAT_move_idle;
        RunState();
        GateFootSteps(wasIdle ? currentAnime : Traits.Locomotion);

        ZeroRootMotion = frame.ZeroRootMotion;
        speedRotateEnemy = frame.TurnRate;
        ExtraOffsetSol.Y = frame.GroundOffset;
        removeFromScene = frame.Remove;
        move = frame.Move;
    }

    protected abstract void StartArrival();

    /// <summary>What goes on whatever the boss's state: a line of blasts, a howl.</summary>
    protected virtual void RunHazards(float dt)
    {
    }

    /// <summary>A boss handles its own states and leaves the rest to this.</summary>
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
            case StateEnemy.ETAT_jump:
                Jump();
                break;
            case StateEnemy.ETAT_attack_attack1:
                Attack();
                break;
            case StateEnemy.ETAT_hit or StateEnemy.ETAT_shield_hit or StateEnemy.ETAT_shield_break:
                Reel();
                break;
            case StateEnemy.ETAT_boss_mort:
                Die();
                break;
        }
    }

    /// <summary>What every entry starts with: the state, fresh step counters, and its usual place in the crowd.</summary>
    protected virtual void Enter(StateEnemy state, bool followsPath = false)
    {
        CurrentState = state;
        TheMoveAgent.setNavAutoPilot(followsPath);
        SetAgentPriority();
        Cpt1 = 0;
        Cpt1F = 0;
    }

    protected void PlayLocomotion(float fade) => play_Anime(Traits.Locomotion, 0.9f, 1, fade);

    /// <summary>Counts the state's timer on. True once it has reached that many seconds.</summary>
    protected bool HasWaited(float seconds) => (Cpt1F += frame.Dt) >= seconds;

    /// <summary>The ground shakes under its weight.</summary>
    protected void Stomp(int shake, float volume, GroundDust dust)
    {
        GameScript.CameraChoc(shake);
        GlobalSound.PlayChocBoss(pos, volume, 1);
        dust.Raise(pos, 0.5f * RadiusBodyCollider);
    }

    /// <summary>The point that far across the path, from its far edge to its near one.</summary>
    protected static Vector3 OnPath(int progression, float across = 0.5f)
    {
        GameScript.TheLevelScript.GetCachedSplinesPoints(progression, out Vector3 far, out Vector3 near);
        return Vector3.Lerp(far, near, across);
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
