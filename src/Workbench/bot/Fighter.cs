/*
 * Chooses and carries out one action for the hero in each frame. Play first refreshes the axes,
 * the ages of attacks and the boss clock, then tries the wants in order. Each want returns true to
 * claim the frame, even if it presses no key, and false to pass it on. Keys go through the shared
 * Fingers, which forgets them after each commit, so a want that lasts must ask again in every
 * frame.
 */
using static Morvane.Game.StateHeros;
using static Morvane.Workbench.Sight;

namespace Morvane.Workbench;

/// <summary>The bot in a level. In each frame it does the first of its wants that applies, from the most pressing down.</summary>
internal sealed partial class Fighter(Fingers fingers)
{
    private const float HurtBelow = 0.8f;
    private const float StarvingBelow = 0.4f;
    private const float SafeDistance = 2.5f;
    private const float CrowdRadius = 5;
    private const int PhialsWorthSpending = 5;

    private readonly Feet feet = new(fingers);

    public void Play(float dt)
    {
        feet.LookAround();
        WatchAttackers(dt);
        TimeBossRounds(dt);
        // The order is the priority, as || stops at the first true. Defend looks up the age of
        // every living foe, so WatchAttackers must have run. CatchBreath comes before Fight and so
        // judges the quarry of an earlier frame.
        _ = CastPhials() || Defend() || FinishMove() || DrawSword() || Collect() || CatchBreath() || Fight() || BreakThings() || WalkOn();
    }

    private static bool Wants(ItemScript item, bool inBattle) => item.category switch
    {
        ItemCategory.Food => Health < HurtBelow || (!inBattle && HerosData.CanAddLife()) || IsGatheringBonus,
        ItemCategory.Gold or ItemCategory.Other => true,
        ItemCategory.WeaponRightGun or ItemCategory.WeaponRightCrossBow => !inBattle && item.UsureCompteur > 0,
        _ => false,
    };

    private static bool IsGatheringBonus => GameScript.CurrentEndLevelPhase == EndLevelPhase.Pickup_bonus;

    /// <summary>Phials are for a boss, or for a crowd when there are plenty of them or little life is left.</summary>
    private bool CastPhials()
    {
        List<EnemyScript> near = [.. Foes.Where(foe => foe.CanBeTarget && IsOnScreen(foe.pos) && Distance(foe.pos) < CrowdRadius)];
        bool mobbed = near.Count >= 3 && (HerosData.HerosPhials >= PhialsWorthSpending || Health < StarvingBelow);
        if (!HerosData.canUse3Phials() || Hero.CarryTarget >= 0 || !(mobbed || near.Exists(foe => foe.isBoss)))
            return false;

        // Casting takes several frames: guard is held until the hero's state shows it, and only
        // then is Down tapped.
        fingers.Hold(Fingers.Guard);
        if (Hero.CurrentStateHeros == ETAT_shield_guard)
            fingers.Tap(Key.Down);
        return true;
    }

    private bool FinishMove()
    {
        bool striking = Hero.CurrentStateHeros == ETAT_attack_combo
            || (Hero.CurrentStateHeros == ETAT_gun_crossbow_shoot && Hero.SlotBestTarget >= 0);
        if (striking || Hero.CarryTarget >= 0)
            fingers.Tap(Fingers.Attack);
        // True also between taps, so that no later want interrupts the combo, the shot or the
        // throw.
        return striking || Hero.CarryTarget >= 0;
    }

    private bool DrawSword()
    {
        if (Hero.RHandItem is not null || Hero.EquipWeapon.Count == 0 || IsGatheringBonus)
            return false;
        fingers.Tap(Fingers.SwapWeapon);
        return true;
    }

    private bool Collect()
    {
        // With no foe to target this is the largest float, so every wanted item passes the
        // distance test below.
        float nearestFoe = Foes.Where(foe => foe.CanBeTarget).Select(foe => Distance(foe.pos)).DefaultIfEmpty(float.MaxValue).Min();
        bool inBattle = Foes.Any(foe => IsOnScreen(foe.pos));
        // An item must be nearer than the closest foe, and that foe beyond 2.5. With a foe at 3,
        // an item at 2 is fetched and one at 4 is left, unless it is food and health is under 0.4.
        ItemScript? item = Loot.Where(item => Wants(item, inBattle))
            .Where(item => nearestFoe > MathF.Max(SafeDistance, Distance(item.Node.Position))
                || (item.category == ItemCategory.Food && Health < StarvingBelow))
            .MinBy(item => Distance(item.Node.Position));
        if (item is null)
            return false;

        // Plain ground distance, without the extra weight that Distance gives to depth. An item
        // still in flight is waited for here with no key pressed.
        if (Vector2.Distance(item.Node.Position.XZ, Hero.pos.XZ) > 2.4f * Hero.RadiusBodyCollider)
            feet.GoTo(item.Node.Position);
        else if (item.CurrentState == ItemState.Grounded)
            fingers.Tap(Fingers.Grab);
        return true;
    }

    private bool BreakThings()
    {
        Target? thing = ThingsToBreak.MinBy(target => Distance(target.t.Position));
        if (thing is not null)
            Engage(thing);
        return thing is not null;
    }

    /// <summary>Takes the camera as far as the path is open, down the middle of it.</summary>
    private bool WalkOn()
    {
        if (IsGatheringBonus)
            return false;

        CameraScript camera = GameController.TheCameraScript;
        // Half a unit past the camera's limit, so the goal stays ahead of the hero until the
        // camera can go no farther.
        Vector3 end = Hero.pos.WithX(camera.CameraMaxX + 0.5f);
        GameScript.TheLevelScript.GetCachedSplinesPoints(end, out Vector3 far, out Vector3 near);
        feet.GoTo(((far + near) / 2).WithX(end.X), mayRun: !Foes.Any());
        return true;
    }
}
