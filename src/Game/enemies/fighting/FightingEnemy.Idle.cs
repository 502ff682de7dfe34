namespace Morvane.Game;

// Standing, and deciding what to do next.
public abstract partial class FightingEnemy
{
    /// <summary>Seconds of a run before it first looks for a fresh destination.</summary>
    private const float FirstReplanDelay = 5;

    /// <summary>The hero is within reach and it is this enemy's business to strike him.</summary>
    protected virtual bool MayAttack => herosCanBeAttacked
        && (GameDifficulty.OnlyAgressorCanAttack ? CurrentRole == EnemyRole.Agressor : CurrentRole != EnemyRole.SeekingItems);

    /// <summary>Seconds for which it stands within reach before it strikes.</summary>
    protected abstract float AttackDelay { get; }

    /// <summary>The shortest way worth a run, and the room that it needs ahead.</summary>
    protected virtual float ShortestRun => MaxSpeedRun;

    public virtual void etat_move_idle(float ts)
    {
        Enter(StateEnemy.ETAT_move_idle, followsPath: true);
        float pace = IdlePace((float)Life / MaxLife);
        play_Anime(LocomotionClip, pace, pace + 0.2f, ts);
        attackTimer = 0;
        idleTimer = IdleTime;
        GlisseX = 0;
        Walk_target_speed = Walk_current_speed = Walk_accelerator = 0;
    }

    /// <summary>Goes idle and looks for a destination at once.</summary>
    protected void BackToIdle(float fade)
    {
        etat_move_idle(fade);
        idleTimer = 0;
        frame.Move = Vector3.Zero;
    }

    protected virtual void Idle()
    {
        Walk();
        bool visible = IsOnScreen;
        if (!visible)
        {
            idleTimer = 0;
        }

        if (WindUpAttack() || ReactWhileIdle())
        {
            return;
        }

        ChooseDestination(visible);
        Hurry(visible);
        if (CurrentState == StateEnemy.ETAT_move_idle)
        {
            ShowOff();
        }
    }

    /// <summary>The slowest speed of its locomotion clips with that share of its life left.</summary>
    protected abstract float IdlePace(float health);

    /// <summary>Sets the speed, the facing and the blend of an idle frame.</summary>
    protected abstract void Walk();

    /// <summary>Starts the pause between two attacks. False while the last one is still running.</summary>
    protected abstract bool TakeTurn();

    /// <summary>Its turn to strike has come.</summary>
    protected virtual void Strike() => etat_attack_attack1(0);

    /// <summary>What it may do instead of moving on. True when that left the idle state.</summary>
    protected virtual bool ReactWhileIdle() => false;

    protected virtual bool HoldsItsGround(bool visible) => CurrentRole == EnemyRole.Agressor && EnemyInAttackRange;

    protected virtual void MoveOn(bool visible)
    {
        calculDestionationPath(true, visible);
        Walk_accelerator = Math.Max(Walk_accelerator, 0);
    }

    /// <summary>Decides whether to take a new path at a leap. True when it has begun one.</summary>
    protected abstract bool TryLeap(Vector3 destination, bool visible);

    /// <summary>Ends an idle frame in which nothing else began.</summary>
    protected virtual void ShowOff()
    {
    }

    /// <summary>Once in <paramref name="period"/> seconds, on screen: an even chance, or certain for a boss that wants help.</summary>
    protected bool FeelsLikeShowingOff(float period, bool evenInRange = false)
    {
        if (buffTimer > 0 || (EnemyInAttackRange && !evenInRange))
        {
            return false;
        }

        buffTimer = period;
        return IsOnScreen && (BossShouldCallSupporters || Rng.Value > 0.5f);
    }

    /// <summary>Ends a run or a leap in a blow, if the hero is within reach and nobody has just struck.</summary>
    protected bool TryStrike(float extraSpeed = 0)
    {
        if (!MayAttack || !TakeTurn())
        {
            return false;
        }

        etat_attack_attack1(extraSpeed);
        return true;
    }

    /// <summary>It keeps its place while it builds up to a blow. True when it has struck.</summary>
    private bool WindUpAttack()
    {
        if (!MayAttack)
        {
            attackTimer = 0;
            idleTimer -= frame.Dt;
            return false;
        }

        bool faceToFace = herosS.LookDirection != LookDirection;
        attackTimer += frame.Dt * (faceToFace ? 2 : 1) * (herosS.EtatDeGrace > 0 ? 0.5f : 1);
        if (attackTimer < AttackDelay || !TakeTurn())
        {
            return false;
        }

        Strike();
        return true;
    }

    private void ChooseDestination(bool visible)
    {
        if (idleTimer > 0 || !IsOwnTick)
        {
            return;
        }

        idleTimer = IdleTime;
        if (HoldsItsGround(visible))
        {
            Walk_accelerator = -1;
        }
        else if (!TheMoveAgent.HasPendingDestination())
        {
            MoveOn(visible);
        }
    }

    /// <summary>Takes a new path at a leap or a run, when it is long, straight ahead and clear.</summary>
    private void Hurry(bool visible)
    {
        Vector3 destination = TheMoveAgent.ThePathDestination;
        if (!IsOwnTick || !TheMoveAgent.HasNewPath(true) || (AbilityJump && TryLeap(destination, visible)))
        {
            return;
        }

        bool worthARun = PathRunsAhead && PathLead >= ShortestRun && PathLead > StoppingDistance;
        if (AbilityRun && worthARun && validateZoneRangeTarget(destination, ShortestRun))
        {
            etat_move_run();
            OrienteEnemieToDestination(destination, true);
            walkTimer = FirstReplanDelay;
        }
    }
}
