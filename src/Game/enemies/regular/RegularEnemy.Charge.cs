namespace Morvane.Game;

// Running, leaping and striking.
public abstract partial class RegularEnemy
{
    public void etat_move_run()
    {
        Enter(StateEnemy.ETAT_move_run, followsPath: true);
        BlenderD = BlendTree_walk;
        play_Anime(LocomotionClip, 0.9f, 1, 0.25f);
        GlisseX = 0;
    }

    /// <summary>Skids to a halt with the momentum <paramref name="m"/>.</summary>
    public virtual void etat_move_runStop(float m)
    {
        Enter(StateEnemy.ETAT_move_runStop);
        StartSkid(m);
    }

    public abstract void etat_jump(bool onscreen, Vector3 destination);

    /// <param name="extraGlisse">Speed that it brings to its lunge from a run.</param>
    public abstract void etat_attack_attack1(float extraGlisse);

    /// <summary>A run ends without a blow.</summary>
    protected abstract void StopRunning(float momentum);

    /// <summary>Leaves the ground for a destination: the farther, the higher, up to a limit that is used in full off screen.</summary>
    protected void TakeOff(bool onscreen, Vector3 destination, float mostLift)
    {
        Enter(StateEnemy.ETAT_jump);
        GlisseX = 0;
        grounded = false;
        Gravity = onscreen ? Math.Min(Vector3.Distance(pos, destination), mostLift) : mostLift;
        JumpVelocity = (destination - pos).Normalized * MaxSpeedRun;
    }

    /// <summary>Enters the attack, sliding at the hero with <paramref name="rate"/> times his distance.</summary>
    protected void Lunge(string clip, float rate, float extraSpeed)
    {
        SquareUpToHero();
        Enter(StateEnemy.ETAT_attack_attack1);
        play_Anime(clip, 0.9f, 1, 0.2f);
        StartSlide(Math.Min(Math.Abs(DistanceHeros.X) * rate + extraSpeed, maxAttack * rate) * LookDirection, 4);
        Cpt1F = 0;
    }

    /// <summary>An even chance to end a run or a leap in a blow, if nobody else has just struck.</summary>
    protected bool TryStrikeOnArrival(float extraSpeed)
    {
        if (!MayAttack || GameScript.attackCoolOffEnemy > 0 || Rng.Value <= 0.5f)
        {
            return false;
        }

        GameScript.attackCoolOffEnemy = GameDifficulty.CoolOffAttackEnemy;
        etat_attack_attack1(extraSpeed);
        return true;
    }

    protected virtual void EndLeapIfDown()
    {
        if (!grounded)
        {
            return;
        }

        Thud();
        frame.Move = Vector3.Zero;
        if (!TryStrikeOnArrival(0))
        {
            etat_move_runStop(0.8f * JumpVelocity.Length());
        }
    }

    protected virtual bool HasSkidEnded() => !IsSliding;

    private void Run()
    {
        walkTimer -= frame.Dt;
        BlendRun();
        SearchWithinReach();
        CapViewWeight(0.2f);

        float momentum = Blender - BlendTree_idle;
        if (RunGoesOn())
        {
            ReplanRun();
        }
        else if (!TryStrikeOnArrival(momentum))
        {
            StopRunning(momentum);
        }
    }

    private void Skid()
    {
        SearchNearby();
        CapViewWeight(0.25f);
        if (HasSkidEnded())
        {
            etat_move_idle(0.5f);
        }
    }

    private void Leap()
    {
        CanBeTarget = true;
        SearchWithinReach();
        frame.Move = JumpVelocity.WithY(0);
        EndLeapIfDown();
    }

    private void Attack()
    {
        Cpt1F += frame.Dt;
        PossibleBeCarried = CanBeCarried && Cpt1F < GameDifficulty.TimePossibleCarryDuringAttack;
        SearchWithinReach();

        StopLungeAtHero();

        // While the lunge is fast it also closes the gap between the lanes, at a speed equal to that gap.
        float laneSpeed = Math.Abs(GlisseX) > 0.5f ? DistanceHeros.Z : 0;
        frame.Move = animeUseRootMotion
            ? new Vector3(RootMotionVector.X, 0, RootMotionVector.Z + laneSpeed * frame.Dt)
            : new Vector3(0, 0, laneSpeed);

        if (ClipReached(0.8f) && !IsSliding)
        {
            BackToIdle(0.25f);
        }
    }

    // Pressed on, two round bodies slip past each other, and it would end up beside the hero where neither can hit the other.
    private void StopLungeAtHero()
    {
        if (EnemyInAttackRange && Math.Abs(DistanceHeros.X) <= RadiusBodyCollider + HerosRadiusBodyCollider)
        {
            GlisseX = 0;
        }
    }
}
