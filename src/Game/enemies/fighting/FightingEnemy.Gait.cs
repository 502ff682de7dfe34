namespace Morvane.Game;

// Walking, running and sliding.
public abstract partial class FightingEnemy
{
    /// <summary>Runs and leaps go along the level: at least this far in x for each metre in z.</summary>
    private const float AlongLevelRatio = 1.25f;

    /// <summary>It has come down on the ground.</summary>
    protected bool HasLanded => grounded && Gravity <= 0;

    /// <summary>How far the end of its path lies ahead along x; negative when behind.</summary>
    protected float PathLead => (TheMoveAgent.ThePathDestination.X - pos.X) * LookDirection;

    /// <summary>The end of its path lies ahead, more along the level than across it.</summary>
    protected bool PathRunsAhead => PathLead > 0 && PathLead >= AlongLevelRatio * Math.Abs(TheMoveAgent.ThePathDestination.Z - pos.Z);

    public virtual void etat_move_run()
    {
        Enter(StateEnemy.ETAT_move_run, followsPath: true);
        PlayLocomotion(0.25f);
        GlisseX = 0;
    }

    /// <summary>Ends a run or a leap in a hop and a skid, with the momentum <paramref name="m"/>.</summary>
    public virtual void etat_move_runStop(float m)
    {
        Enter(StateEnemy.ETAT_move_runStop);
        StartSkid(m);
        Gravity = m * 0.3f;
    }

    protected void PlayLocomotion(float fade) => play_Anime(LocomotionClip, 0.9f, 1, fade);

    /// <summary>Speeds up along a path, eases into its end, and drops it on coming to rest.</summary>
    protected void UpdateWalkSpeed(float dt, float topSpeed = float.MaxValue)
    {
        Walk_target_speed = Math.Min(NextTargetSpeed(dt), topSpeed);
        Walk_current_speed = Maths.Lerp(Walk_current_speed, Walk_target_speed, 16 * dt);
        BrakeForDestination();
        if (Walk_current_speed < 0.1f && Walk_accelerator <= 0)
        {
            if (TheMoveAgent.HasPath() && !TheMoveAgent.HasPendingDestination())
            {
                TheMoveAgent.ResetPath();
            }

            Walk_current_speed = 0;
        }
    }

    /// <summary>
    /// Sets the facing and the locomotion blend from <see cref="LookDirectionRot"/> and the walking speed. True when it turns on the
    /// spot, so that its shuffling feet must not move it.
    /// </summary>
    protected bool BlendWalk(bool backwards, float eagerness = 1)
    {
        float turn = Quaternion.Angle(rot, LookDirectionRot);
        bool onTheSpot = turn > 5 && Walk_current_speed < 0.01f && Walk_accelerator <= 0
            && TheMoveAgent.velocityRootMotion.Length() <= 0.1f;
        float alignment = Math.Min(1 - Math.Min(turn / 90, 1), eagerness);
        float stride = Math.Min((onTheSpot ? 0.2f : 0) + alignment * Walk_current_speed, 1) * (BlendTree_walk - BlendTree_idle);

        LookDirection = Facing.Of(LookDirectionRot);
        BlenderD = Math.Clamp(BlendTree_idle + (backwards ? -stride : stride), BlendTree_back, BlendTree_walk);
        Bspeed = 0.2f;
        return onTheSpot;
    }

    /// <summary>Runs flat out only once the body has turned into the run.</summary>
    protected void BlendRun()
    {
        BlenderD = Quaternion.Angle(LookDirectionRot, rot) < 60 ? BlendTree_run : BlendTree_walk;
        Bspeed = 1;
    }

    /// <summary>False when a run has arrived, lost its path, or would leave the screen, hit someone or turn back.</summary>
    protected bool RunGoesOn(float corridorShare = 1)
    {
        // A new path that turns back ends the run without a blow: the body has to turn first.
        Vector3 destination = TheMoveAgent.ThePathDestination;
        if (TheMoveAgent.HasNewPath(true) && !OrienteEnemieToDestination(destination, false))
        {
            herosCanBeAttacked = false;
            return false;
        }

        if (!PathRunsAhead || PathLead <= StoppingDistance)
        {
            return false;
        }

        Vector3 nose = pos.WithX(pos.X + 2 * RadiusBodyCollider * LookDirection);
        bool blocked = IsOwnTick
            && !(posOnScreen(nose, 0, 0, LookDirection) && validateZoneRangeTarget(destination, corridorShare * MaxSpeedRun));
        return !blocked && !TheMoveAgent.HasReachedEndPath() && (TheMoveAgent.HasPath() || TheMoveAgent.HasPendingDestination());
    }

    /// <summary>A long run looks for a fresh destination every few seconds.</summary>
    protected void ReplanRun()
    {
        if (walkTimer < 0 && !TheMoveAgent.HasPendingDestination())
        {
            calculDestionationPath(false, IsOnScreen);
            walkTimer = 3;
        }
    }

    protected void StartSlide(float speed, float friction)
    {
        GlisseX = speed;
        GlisseXFriction = friction;
    }

    protected void StartSkid(float momentum) => StartSlide(momentum * 1.5f * FacingSign, friction: 3);

    protected virtual bool HasSkidEnded() => ClipReached(0.8f) || !IsSliding;

    private void Skid()
    {
        SearchNearby();
        CapViewWeight(0.25f);
        if (HasSkidEnded())
        {
            etat_move_idle(0.5f);
        }
    }

    private float NextTargetSpeed(float dt)
    {
        float shownSpeed = TheMoveAgent.velocityAgent.Length();
        if (Walk_accelerator > 0)
        {
            return Maths.Lerp(Math.Max(Walk_target_speed, shownSpeed), shownSpeed, dt) + Walk_acceleration * dt;
        }

        return TheMoveAgent.velocityRootMotion.Length() > 0.05f ? shownSpeed : Math.Max(Walk_target_speed - Walk_brake * dt, 0);
    }

    private void BrakeForDestination()
    {
        if (!TheMoveAgent.HasPath())
        {
            Walk_accelerator = 0;
            return;
        }

        float remaining = Vector3.Distance(pos, TheMoveAgent.ThePathDestination) / (2 * StoppingDistance);
        if (remaining < 1)
        {
            Walk_accelerator = Math.Min(Walk_accelerator, 0);
            Walk_current_speed = Math.Min(Walk_current_speed, remaining * remaining);
        }
        else if (Walk_accelerator >= 0)
        {
            Walk_accelerator = 1;
        }
    }
}
