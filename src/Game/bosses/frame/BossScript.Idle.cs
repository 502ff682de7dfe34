namespace Morvane.Game;

// Standing, walking, and deciding what to do next.
public abstract partial class BossScript
{
    protected virtual void etat_move_idle(float ts)
    {
        Enter(StateEnemy.ETAT_move_idle, followsPath: true);
        BlenderD = BlendTree_idle;
        float vigour = Math.Max(0.8f, (float)Life / MaxLife);
        play_Anime(Traits.Locomotion, vigour, vigour + 0.2f, ts);
        attackTimer = 0;
        idleTimer = IdleTime;
        GlisseX = Traits.KeepsSlideWhenIdle ? GlisseX : 0;
        ResetWalkSpeed();
    }

    /// <summary>Goes idle and looks for a destination at once.</summary>
    protected void BackToIdle(float fade)
    {
        etat_move_idle(fade);
        idleTimer = 0;
        frame.Move = Vector3.Zero;
    }

    /// <summary>The hero has just gone down.</summary>
    protected virtual void Laugh() => E_sound.PlayLaugh(pos, 1);

    /// <summary>Ends an idle frame in which nothing else began.</summary>
    protected virtual void ShowOff()
    {
    }

    /// <summary>Once every <paramref name="period"/> seconds: an even chance to roar, and a certainty when it wants help.</summary>
    protected bool FeelsLikeRoaring(float period)
    {
        if (buffTimer > 0)
        {
            return false;
        }

        buffTimer = period;
        return IsOnScreen && (Rng.Value > 0.5f || BossShouldCallSupporters);
    }

    private void Idle()
    {
        SearchWithinReach();
        WatchForKnockDown();
        if (CurrentState != StateEnemy.ETAT_move_idle)
        {
            return;
        }

        Walk();
        bool visible = IsOnScreen;
        if (!visible)
        {
            idleTimer = 0;
        }

        if (WindUpAttack())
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

    private void WatchForKnockDown()
    {
        StateHeros hero = herosS.CurrentStateHeros;
        if (!allowLaugh)
        {
            allowLaugh = hero == StateHeros.ETAT_idle;
        }
        else if (hero is StateHeros.ETAT_eject_front or StateHeros.ETAT_eject_back or StateHeros.ETAT_death)
        {
            allowLaugh = false;
            if (hero == StateHeros.ETAT_death || Rng.Value > 1 - Traits.LaughChance)
            {
                Laugh();
            }
        }
    }

    // Standing, it faces the hero. Walking, it turns into its path, or backs along one that leads behind it.
    private void Walk()
    {
        UpdateWalkSpeed(frame.Dt, topSpeed: 1);
        Quaternion along = TheMoveAgent.rotNavigation;
        bool backwards = Quaternion.Angle(along, rot) >= 90;
        LookDirectionRot = Quaternion.Lerp(
            Quaternion.LookRotation(DistanceHeros),
            backwards ? Quaternion.AngleAxis(180, Vector3.Up) * along : along,
            Maths.Clamp01(Walk_current_speed * (backwards ? 0.05f : 1)));
        frame.ZeroRootMotion = BlendWalk(backwards);
    }

    /// <summary>It keeps its place while it waits to strike. True when it has struck.</summary>
    private bool WindUpAttack()
    {
        if (!MayStrike)
        {
            attackTimer = 0;
            idleTimer -= frame.Dt;
            return false;
        }

        ChargeAttack(frame.Dt);
        return attackTimer >= GameDifficulty.AttackDelayBoss && TryStrike();
    }

    private void ChooseDestination(bool visible)
    {
        if (!IsOwnTick || idleTimer > 0)
        {
            return;
        }

        idleTimer = IdleTime;
        bool mayPlan = !TheMoveAgent.HasPendingDestination();
        bool restless = shouldMoveAnotherPosition && mayPlan;
        if (!restless && CurrentRole == EnemyRole.Agressor && EnemyInAttackRange && visible)
        {
            Walk_accelerator = -1;
        }
        else if (mayPlan)
        {
            shouldMoveAnotherPosition = false;
            calculDestionationPath(true, visible);
            Walk_accelerator = Math.Max(Walk_accelerator, 0);
        }
    }

    /// <summary>Takes a new path at a jump or a run, when it is long enough and leads ahead.</summary>
    private void Hurry(bool visible)
    {
        if (!IsOwnTick || !TheMoveAgent.HasNewPath(true))
        {
            return;
        }

        Vector3 destination = TheMoveAgent.ThePathDestination;
        float runThreshold = Traits.RunThreshold * MaxSpeedRun;
        if (AbilityJump && IsWorthAJump(destination) && (!visible || Rng.Value > 0.5f))
        {
            etat_jump(false, destination);
        }
        else if (AbilityRun && PathRunsAhead && PathLead >= runThreshold && PathLead > StoppingDistance
            && validateZoneRangeTarget(destination, runThreshold))
        {
            etat_move_run();
            OrienteEnemieToDestination(destination, true);
            walkTimer = 5;
        }
    }

    private bool IsWorthAJump(Vector3 destination) => Traits.JumpsReadily
        ? PathLead >= 0.5f * Math.Abs(destination.Z - pos.Z) && PathLead >= 0.25f * MaxSpeedRun
        : PathRunsAhead && PathLead >= 0.5f * MaxSpeedRun;
}
