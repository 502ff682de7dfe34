namespace Morvane.Game;

// Standing, walking and taunting.
public abstract partial class RegularEnemy
{
    private const float LeapChance = 0.3f;

    protected override float AttackDelay => GameDifficulty.AttackDelayEnemy;

    protected override void Idle()
    {
        PossibleBeCarried = CanBeCarried;
        SearchWithinReach();
        base.Idle();
    }

    protected override float IdlePace(float health) => health < 0.8f ? 0.9f : health;

    // It never takes its eyes far off the hero: it turns at most half way into its path, and backs along one that leads behind it.
    protected override void Walk()
    {
        UpdateWalkSpeed(frame.Dt);
        Quaternion toHero = Quaternion.LookRotation(DistanceHeros);
        bool backwards = Quaternion.Angle(TheMoveAgent.rotNavigation, rot) >= 90;
        float intoPath = backwards ? 0 : Maths.Clamp01(Walk_current_speed) * 0.5f;
        LookDirectionRot = Quaternion.Lerp(toHero, TheMoveAgent.rotNavigation, intoPath);
        frame.ZeroRootMotion = BlendWalk(backwards, herosS.EtatDeGrace > 0 ? GameDifficulty.EtatDeGrace_freeze : 1);
    }

    protected override bool TakeTurn()
    {
        if (GameScript.attackCoolOffEnemy > 0)
        {
            return false;
        }

        GameScript.attackCoolOffEnemy = GameDifficulty.CoolOffAttackEnemy;
        return true;
    }

    protected override bool TryLeap(Vector3 destination, bool visible)
    {
        bool worthALeap = PathRunsAhead && PathLead >= 0.5f * MaxSpeedRun;
        if (!worthALeap || (visible && !validateZoneRangeTarget(destination, float.MaxValue)) || Rng.Value >= LeapChance)
        {
            return false;
        }

        OrienteEnemieToDestination(destination, true);
        etat_jump(visible, destination);
        return true;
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
}
