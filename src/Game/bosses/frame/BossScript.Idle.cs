/*
 * Decides what a boss does while it stands or walks between attacks. Idle searches, then watches
 * for the hero going down, and hands over to the base class only if the state is still idle after
 * both. The other overrides bend the base class's walking, waiting and leaping with the values in
 * Traits. Two flags last from frame to frame: shouldMoveAnotherPosition, which MoveOn clears, and
 * allowLaugh, which limits the laughter.
 */
namespace Morvane.Game;

// Standing, walking and gloating.
public abstract partial class BossScript
{
    protected override float ShortestRun => Traits.RunThreshold * MaxSpeedRun;

    protected override void Idle()
    {
        SearchWithinReach();
        WatchForKnockDown();
        // Laugh may enter another state, as SummonerBoss does with its roar. The idle logic must
        // not then run on top of that state.
        if (CurrentState == StateEnemy.ETAT_move_idle)
        {
            base.Idle();
        }
    }

    protected override float IdlePace(float health) => Math.Max(health, 0.8f);

    // Standing, it faces the hero. Walking, it turns into its path, or backs along one that leads behind it.
    protected override void Walk()
    {
        UpdateWalkSpeed(frame.Dt, topSpeed: 1);
        Quaternion along = TheMoveAgent.rotNavigation;
        bool backwards = Quaternion.Angle(along, rot) >= 90;
        // The weight decides how far it turns from the hero into the path. At walking speed 1 a
        // forward walk turns fully, while a backward one takes 0.05 of the turn and so keeps its
        // face to the hero.
        LookDirectionRot = Quaternion.Lerp(
            Quaternion.LookRotation(DistanceHeros),
            backwards ? Quaternion.AngleAxis(180, Vector3.Up) * along : along,
            Maths.Clamp01(Walk_current_speed * (backwards ? 0.05f : 1)));
        frame.ZeroRootMotion = BlendWalk(backwards);
    }

    protected override bool HoldsItsGround(bool visible)
    {
        bool restless = shouldMoveAnotherPosition && !TheMoveAgent.HasPendingDestination();
        return visible && !restless && base.HoldsItsGround(visible);
    }

    protected override void MoveOn(bool visible)
    {
        shouldMoveAnotherPosition = false;
        base.MoveOn(visible);
    }

    protected override bool TryLeap(Vector3 destination, bool visible)
    {
        // With a MaxSpeedRun of 8 and 6 to go in Z, a boss that JumpsReadily needs a PathLead of
        // 3, the larger of 3 and 2. Another needs 4, and PathRunsAhead as well.
        bool worthALeap = Traits.JumpsReadily
            ? PathLead >= 0.5f * Math.Abs(destination.Z - pos.Z) && PathLead >= 0.25f * MaxSpeedRun
            : PathRunsAhead && PathLead >= 0.5f * MaxSpeedRun;
        if (!worthALeap || (visible && Rng.Value <= 0.5f))
        {
            return false;
        }

        etat_jump(false, destination);
        return true;
    }

    /// <summary>The hero has just gone down.</summary>
    protected virtual void Laugh() => E_sound.PlayLaugh(pos, 1);

    private void WatchForKnockDown()
    {
        StateHeros hero = herosS.CurrentStateHeros;
        // Only a hero who is back in his idle state arms the next laugh, so being thrown and then
        // dying on the ground counts as one fall.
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
}
