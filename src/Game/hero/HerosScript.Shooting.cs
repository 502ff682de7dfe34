/*
 * Runs pistol and crossbow shots as an attack state, including the follow-up shots.
 * etat_gun_crossbow_shoot starts the clip and takes a first aim, RunShot handles the frames, and
 * Shoot launches the projectile and sets Chain.ShotFired. RunShot holds back input until that flag
 * is set, then lets him leave the attack or chain into ShootAgain. TakeAim serves both the pose
 * and the projectile, and leaves the hand's goal in handTarget.
 */
namespace Morvane.Game;

// The pistol and the crossbow.
public sealed partial class HerosScript
{
    private const string ShootClip = "GunShootRM";
    private const float FirstShotStart = 0.2f;
    /// <summary>
    /// A chained shot enters the clip 0.15 further in than the first, skipping more of its opening.
    /// </summary>
    private const float NextShotStart = 0.35f;
    private const float BulletForce = 40;
    private const float BoltForce = 30;
    private const float ShotRadius = 0.3f;
    private const float OwnShotImmunity = 20;
    private const float BoltReloadSeconds = 0.5f;

    /// <summary>A shot is aimed at least this far ahead of him, and this high.</summary>
    private const float AimClearance = 0.5f;

    /// <summary>Where a shot leaves the weapon in his hand; null when it cannot shoot.</summary>
    private Node? Muzzle => RHandItem?.category switch
    {
        ItemCategory.WeaponRightGun => RHandItem.Node.Find("cannon"),
        ItemCategory.WeaponRightCrossBow => RHandItem.Node.Find("ArrowProjectile"),
        _ => null,
    };

    /// <summary>
    /// False for an empty hand too. Shoot and TakeAim treat false as a crossbow, so Muzzle has to
    /// be checked first.
    /// </summary>
    private bool HoldsPistol => RHandItem is { category: ItemCategory.WeaponRightGun };

    public void etat_gun_crossbow_shoot()
    {
        PreviousComboNumber = ComboNumber;
        // play_Anime clears CanAcceptAttackEvent, so it comes before OpenAttackClip.
        play_Anime(ShootClip, StateFade, FirstShotStart);
        OpenAttackClip();
        BeginAttack(StateHeros.ETAT_gun_crossbow_shoot);
        calculate_current_gun_crossbow_handtarget();
    }

    public void calculate_current_gun_crossbow_handtarget()
    {
        if (Muzzle is { } muzzle)
        {
            TakeAim(muzzle.Position);
        }
    }

    private void RunShot()
    {
        PressTheAttack();
        plan.Aims = SlotBestTarget != NoSlot;
        // Runs ahead of LeavesAttack and NoteChainRequest, so that input from before the shot does
        // not reach them through LocalJoy.
        if (!Passed(Chain.ShotFired))
        {
            LocalJoy = 0;
            Latch(AttackCommand);
        }

        if (LeavesAttack(mayCancelAtOnce: false))
        {
            return;
        }

        NoteChainRequest();
        if (Passed(Chain.PointReached | Chain.Requested))
        {
            ShootAgain();
        }
    }

    private void ShootAgain()
    {
        FaceLoosely();
        // Also true when the hand is empty, so a weapon lost or worn out between shots ends the
        // chain in idle.
        if (RHandItem is not { UsureCompteur: > 0 })
        {
            etat_idle(IdleFade);
            return;
        }

        // The same clip is still current, and play_Anime would skip it; RestartAnimation forgets
        // the current name first.
        RestartAnimation(ShootClip, ChainFade, NextShotStart);
        OpenAttackClip();
        calculate_current_gun_crossbow_handtarget();
        handTargetWeight = 0;
    }

    private void Shoot(int number)
    {
        // Set before the muzzle test, so that a swing without a usable weapon still releases the
        // input held back by RunShot.
        ComboEnchaine |= Chain.ShotFired;
        if (Muzzle is not { } muzzle || RHandItem is not { } weapon)
        {
            GlobalSound.PlaySwing(pos, 1);
            return;
        }

        Vector3 from = muzzle.Position;
        Vector3 aim = TakeAim(from);
        DamageNumberManager.Add(number, OwnShotImmunity);
        weapon.DecrementeUsure();
        // Read after the wear is taken: a count that drops from 1 to 0 marks this shot as the
        // last.
        bool isLastShot = weapon.UsureCompteur < 1;
        if (HoldsPistol)
        {
            GameScript.Insert_MuzzleFlash(from, weapon.Node.Rotation, 0.15f);
            GameScript.InsertBullet(
                from, aim, ItemType.PiratePistol, BulletForce, LookDirection, isLastShot, false, number, from, true, TypeImpact.Bullet,
                LAYER.HEROS_OFFENSIVE, ShotRadius);
            GlobalSound.PlayShotGun(from, 0.9f, 1);
        }
        else
        {
            weapon.UpdateCrossBowState(BoltReloadSeconds);
            GameScript.InsertArrowProjectile(
                from, aim, handTarget, BaseSol, ItemType.CrossBow, BoltForce, LookDirection, isLastShot, false, number, from, true,
                TypeImpact.Arrow, LAYER.HEROS_OFFENSIVE, ShotRadius);
            GlobalSound.PlayArrowFly(pos, 1, 1);
        }

        Grunt(Effort.Any, 0.7f);
        // Recoil: facing right (1) he slides at -2, facing left at 2.
        Slide(-2 * LookDirection, friction: 8);
    }

    /// <summary>Points the hand and returns where the shot should go.</summary>
    private Vector3 TakeAim(Vector3 muzzle)
    {
        Vector3 aim = HoldsPistol ? PistolAim(muzzle) : CrossBowAim(muzzle);
        // The crossbow hand points halfway to the aim: from a bolt at height 1.4 to ground at 0,
        // it points at 0.7.
        handTarget = HoldsPistol ? aim : (muzzle + aim) / 2;
        return aim;
    }

    private Vector3 PistolAim(Vector3 muzzle)
    {
        // Without a target the sum is null and the test fails, which leaves a level shot 4 ahead.
        if (CurrentTarget?.t?.Position + Ahead(0.5f) is { } behindTarget && IsInFront(behindTarget, muzzle))
        {
            return KeepClear(behindTarget.WithY((muzzle.Y + behindTarget.Y) / 2));
        }

        return (pos + Ahead(4)).WithY(muzzle.Y);
    }

    private Vector3 CrossBowAim(Vector3 bolt)
    {
        // Scattered by up to 0.25. The scatter also tilts the shot at a target, which is aimed up
        // to 2 beyond it.
        Vector3 openGround = (pos + Ahead(5) + Rng.InsideUnitSphere * 0.25f).WithY(BaseSol.Y);
        if (CurrentTarget?.t?.Position is { } target && IsInFront(target, bolt))
        {
            return KeepClear(target + (openGround - pos).Normalized.WithY(0) * 2);
        }

        return openGround;
    }

    private Vector3 Ahead(float distance) => rot * (Vector3.Forward * distance);

    /// <summary>
    /// Multiplying by LookDirection makes "ahead" positive both ways: facing left, a point at 300
    /// against a weapon at 400 gives 100.
    /// </summary>
    private bool IsInFront(Vector3 point, Vector3 weapon) => (View.ScreenX(point) - View.ScreenX(weapon)) * LookDirection > 0;

    private Vector3 KeepClear(Vector3 aim)
    {
        // Keeps the aim from falling behind him or too close: at x 10 facing left, an aim at 9.8
        // is 0.2 ahead, is raised to 0.5 and becomes 9.5.
        float ahead = Math.Max((aim.X - pos.X) * LookDirection, AimClearance);
        return new Vector3(pos.X + ahead * LookDirection, Math.Max(aim.Y, pos.Y + AimClearance), aim.Z);
    }
}
