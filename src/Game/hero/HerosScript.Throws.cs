/*
 * Lets the hero lift his current target, hold it and let it go, and hurl the weapon in his right
 * hand. RunTake keeps searching for a target until the clip reaches the grab moment, then Grab
 * copies the target's slot into CarryTarget. While that is set, LimitCarryTime and then
 * PublishCarry, both called from OnUpdate, time the hold and write his hands' position into the
 * slot. Throw_Carry ends the hold by leaving a command and a landing point there. A weapon throw
 * does not use CarryTarget and goes through RHandItem.
 */
namespace Morvane.Game;

// Carrying and throwing. He and what he carries talk only through its target slot.
public sealed partial class HerosScript
{
    private const float GrabMoment = 0.4f;
    private const float GrabReachInRadii = 1.5f;
    private const float LiftFade = 0.5f;
    private const float LongestCarry = 10;
    private const float DropDistance = 2;
    private const float ThrowMoment = 0.4f;
    private const float WeaponThrowMoment = 0.3f;
    private const float WeaponThrowEnd = 0.6f;
    private const float WeaponThrowForce = 15;
    private const float WeaponThrowDistance = 4;

    private float CarryTargetTimout;

    /// <summary>The slot that the weapon about to be thrown will fly to, or -1.</summary>
    private int ThrowLockOnTarget = NoSlot;

    /// <summary>The slot of what he carries, or -1.</summary>
    public int CarryTarget { get; private set; } = NoSlot;

    private bool IsCarrying => CarryTarget != NoSlot;

    /// <summary>
    /// Relies on a DistanceBestTarget refreshed by searchBestTarget in the same frame. With a
    /// target radius of 0.5 and a body radius of 0.4, the grab reaches 0.5 + 1.5 * 0.4 = 1.1 along
    /// X.
    /// </summary>
    public bool check_valid_carry() =>
        !IsCarrying
        && CurrentTarget is { canBeCarried: true } target
        && Math.Abs(DistanceBestTarget.X) <= target.radius + GrabReachInRadii * RadiusBodyCollider;

    public void etat_take() => Begin(StateHeros.ETAT_take, "Take", Footing.Rooted);

    public void etat_throw() => BeginThrow(StateHeros.ETAT_throw, "Throw");

    public void etat_throw_weapon() => BeginThrow(StateHeros.ETAT_throw_weapon, "ThrowWeaponRM");

    /// <summary>
    /// Lets go of what he carries: at the target, or <paramref name="offsetX"/> ahead. With <paramref name="evade"/> it is a mere drop.
    /// </summary>
    public void Throw_Carry(float offsetX, bool evade)
    {
        if (!IsCarrying)
        {
            return;
        }

        Target carried = GameScript.AllTargets[CarryTarget];
        carried.Command = (evade, LookDirection > 0) switch
        {
            (false, true) => CarryCommand.ThrownRight,
            (false, false) => CarryCommand.ThrownLeft,
            (true, true) => CarryCommand.DroppedRight,
            (true, false) => CarryCommand.DroppedLeft,
        };
        carried.AgentBaseSol = BaseSol;
        // A drop passes NoSlot, so it ignores any target: facing left at X 5 with an offset of 2,
        // it lands at X 3.
        carried.TargetDrop = AimOnGround(evade ? NoSlot : SlotBestTarget, offsetX);
        // Makes repeated calls do nothing, which FollowLevelPhase needs because it calls
        // DropCarried every frame while the level ends.
        CarryTarget = NoSlot;
    }

    private void DropCarried() => Throw_Carry(DropDistance, evade: true);

    /// <summary>The ground point of a slot's occupant, or the point so far ahead when there is none.</summary>
    private Vector3 AimOnGround(int slot, float ahead) =>
        slot != NoSlot && GameScript.AllTargets[slot] is { isFree: false, t: { } body }
            ? body.Position.WithY(BaseSol.Y)
            : BaseSol + Vector3.Right * (LookDirection * ahead);

    private void RunTake()
    {
        searchBestTarget(minx);
        if (!anime.HasReached(GrabMoment))
        {
            return;
        }

        if (check_valid_carry())
        {
            Grab(GameScript.AllTargets[SlotBestTarget]);
        }

        // Reached with or without a grab, so a miss also returns him to idle.
        etat_idle(LiftFade);
    }

    private void Grab(Target target)
    {
        // Must come before StayOutOfTheFight, which resets SlotBestTarget to -1.
        CarryTarget = SlotBestTarget;
        CarryTargetTimout = 0;
        // IsInReach now rejects the carried thing, so he cannot pick it as the target of his own
        // throw.
        target.canBeTarget = false;
        target.canBeCarried = false;
        target.Command = CarryCommand.Taken;
        StayOutOfTheFight();
        Grunt(Effort.Short, 0.9f);
    }

    private void LimitCarryTime()
    {
        // Also runs with nothing carried, so the limit counts from the lift only because Grab sets
        // the timer to zero.
        CarryTargetTimout += dt;
        if (IsCarrying && CarryTargetTimout >= LongestCarry)
        {
            DropCarried();
            etat_idle(IdleFade);
        }
    }

    private void PublishCarry()
    {
        if (IsCarrying)
        {
            Target carried = GameScript.AllTargets[CarryTarget];
            carried.PivotHandCarry = (Lhand.Position + Rhand.Position) / 2;
            carried.RotCarry = rot;
            carried.AgentBaseSol = BaseSol;
        }
    }

    private void BeginThrow(StateHeros state, string clip)
    {
        if (Begin(state, clip))
        {
            FaceLoosely();
        }
    }

    private void RunThrow()
    {
        PressTheAttack();
        if (ReachesAction(ThrowMoment))
        {
            Throw_Carry(minx, evade: false);
            FollowThrough(Effort.Heavy);
        }

        IdleAt(ClipEnd);
    }

    private void RunWeaponThrow()
    {
        PressTheAttack();
        if (ReachesAction(WeaponThrowMoment))
        {
            // Uses the locked slot, not the current target, which PressTheAttack may just have
            // changed; if the occupant is gone, the weapon flies to a point 4 ahead.
            Vector3 aim = AimOnGround(ThrowLockOnTarget, WeaponThrowDistance);
            RHandItem?.ThrowMe(
                BaseSol, LookDirection, aim, WeaponThrowForce, LookDirection, true, false, pos, true, RadiusBodyCollider, TypeImpact.All);
            RHandItem = null;
            FollowThrough(Effort.Any);
        }

        IdleAt(WeaponThrowEnd);
    }

    private void FollowThrough(Effort effort)
    {
        Slide(-LookDirection, friction: 6);
        Whoosh();
        Grunt(effort, 0.8f);
    }
}
