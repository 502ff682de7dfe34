namespace Morvane.Game;

// Standing, walking, and deciding what to do next.
public abstract partial class RegularEnemy
{
    private const float LeapChance = 0.3f;

    public virtual void etat_move_idle(float ts)
    {
        Enter(StateEnemy.ETAT_move_idle, followsPath: true);
        float health = (float)Life / MaxLife;
        float speed = health < 0.8f ? 0.9f : health;
        play_Anime(LocomotionClip, speed, speed + 0.2f, ts);
        attackTimer = 0;
        idleTimer = IdleTime;
        GlisseX = 0;
        ResetWalkSpeed();
    }

    /// <summary>Goes idle and looks for a destination at once.</summary>
    protected void BackToIdle(float fade)
    {
        etat_move_idle(fade);
        idleTimer = 0;
        frame.Move = Vector3.Zero;
    }

    /// <summary>Its turn to strike has come.</summary>
    protected virtual void Strike() => etat_attack_attack1(0);

    /// <summary>What it may do instead of moving on. True when that left the idle state.</summary>
    protected virtual bool ReactWhileIdle() => false;

    /// <summary>Ends an idle frame in which nothing else began.</summary>
    protected abstract void ShowOff(bool visible);

    /// <summary>Every <paramref name="period"/> seconds spent out of range, an even chance to show off.</summary>
    protected bool FeelsLikeShowingOff(bool visible, float period)
    {
        if (EnemyInAttackRange || buffTimer > 0)
        {
            return false;
        }

        buffTimer = period;
        return visible && Rng.Value > 0.5f;
    }

    /// <summary>A frame of a taunt that lasts as long as its clip, or until the hero comes within reach.</summary>
    protected void Taunt(float fadeToIdle)
    {
        SearchWithinReach();
        OrienteEnemieToHeros();
        if (ClipReached(0.8f) || (!anime.InTransition && herosCanBeAttacked))
        {
            BackToIdle(fadeToIdle);
        }
    }

    private void Idle()
    {
        PossibleBeCarried = CanBeCarried;
        SearchWithinReach();
        Walk();

        bool visible = IsOnScreen;
        if (!visible)
        {
            idleTimer = 0;
        }

        if (TryStrike() || ReactWhileIdle())
        {
            return;
        }

        ChooseDestination(visible);
        if (!TryHurry(visible))
        {
            ShowOff(visible);
        }
    }

    // It never takes its eyes far off the hero: it turns at most half way into its path, and backs along one that leads behind it.
    private void Walk()
    {
        UpdateWalkSpeed(frame.Dt);
        Quaternion toHero = Quaternion.LookRotation(DistanceHeros);
        bool backwards = Quaternion.Angle(TheMoveAgent.rotNavigation, rot) >= 90;
        float intoPath = backwards ? 0 : Maths.Clamp01(Walk_current_speed) * 0.5f;
        LookDirectionRot = Quaternion.Lerp(toHero, TheMoveAgent.rotNavigation, intoPath);
        frame.ZeroRootMotion = BlendWalk(backwards, herosS.EtatDeGrace > 0 ? GameDifficulty.EtatDeGrace_freeze : 1);
    }

    private bool TryStrike()
    {
        if (!MayAttack)
        {
            attackTimer = 0;
            idleTimer -= frame.Dt;
            return false;
        }

        ChargeAttack(frame.Dt);
        if (attackTimer < GameDifficulty.AttackDelayEnemy || GameScript.attackCoolOffEnemy > 0)
        {
            return false;
        }

        GameScript.attackCoolOffEnemy = GameDifficulty.CoolOffAttackEnemy;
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
        if (CurrentRole == EnemyRole.Agressor && EnemyInAttackRange)
        {
            Walk_accelerator = -1;
        }
        else if (!TheMoveAgent.HasPendingDestination())
        {
            calculDestionationPath(true, visible);
            Walk_accelerator = Math.Max(Walk_accelerator, 0);
        }
    }

    /// <summary>Takes a new path at a leap or a run, when it is long, straight ahead and clear.</summary>
    private bool TryHurry(bool visible)
    {
        if (!IsOwnTick || !TheMoveAgent.HasNewPath(true) || !PathRunsAhead)
        {
            return false;
        }

        Vector3 destination = TheMoveAgent.ThePathDestination;
        if (AbilityJump && PathLead >= 0.5f * MaxSpeedRun && (!visible || validateZoneRangeTarget(destination, float.MaxValue))
            && Rng.Value > 1 - LeapChance)
        {
            OrienteEnemieToDestination(destination, true);
            etat_jump(visible, destination);
            return true;
        }

        if (AbilityRun && PathLead >= MaxSpeedRun && PathLead > StoppingDistance && validateZoneRangeTarget(destination, MaxSpeedRun))
        {
            etat_move_run();
            OrienteEnemieToDestination(destination, true);
            walkTimer = 5;
            return true;
        }

        return false;
    }
}
