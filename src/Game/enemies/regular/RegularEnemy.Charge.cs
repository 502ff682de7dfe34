namespace Morvane.Game;

// Running, leaping and striking.
public abstract partial class RegularEnemy
{
    public override void etat_move_run()
    {
        // It breaks into the run from the stride that it has.
        float stride = BlenderD;
        base.etat_move_run();
        BlenderD = stride;
    }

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

        // From right beside the hero every blow would pass in front of him, so there it slides back to arm's length instead.
        float gap = Math.Abs(DistanceHeros.X);
        float speed = gap < TouchingDistance / 2
            ? (gap - TouchingDistance) * LungeFriction
            : Math.Min(gap * rate + extraSpeed, maxAttack * rate);
        StartSlide(speed * LookDirection, LungeFriction);
    }

    /// <summary>An even chance to end a run or a leap in a blow.</summary>
    protected bool TryStrikeOnArrival(float extraSpeed) => Rng.Value > 0.5f && TryStrike(extraSpeed);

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
        if (EnemyInAttackRange && GlisseX * LookDirection > 0 && Math.Abs(DistanceHeros.X) <= TouchingDistance)
        {
            GlisseX = 0;
        }
    }
}
