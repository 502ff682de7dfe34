/*
 * Lets a warrior throw his weapon in place of a blow, and lets go of a carried rock. Strike enters
 * the throwing state when canThrowWeapon allows it, and ThrowWeapon then goes from WindingUp
 * through Released to idle. ThrowCarry has no state of its own: arrival, damage and death call it.
 */
namespace Morvane.Game;

// Throwing his weapon, or the rock he came with.
public sealed partial class EnemyWarrior
{
    public const string ANIME_throw_weapon = "ThrowWeaponRM";

    private const int ThrownWeaponDamage = 15;
    private const float ShortestThrow = 3;
    private const int WindingUp = 0;
    private const int Released = 1;

    public void etat_throw_weapon()
    {
        SquareUpToHero();
        Enter(StateEnemy.ETAT_throw_weapon);
        play_Anime(ANIME_throw_weapon, 0.9f, 1, 0.2f);
        Cpt1 = WindingUp;
        Shout();
    }

    /// <summary>Throws the rock he carries, if any, <paramref name="offsetx"/> metres ahead, or bursts it where it is.</summary>
    public void ThrowCarry(float offsetx, bool directexplode)
    {
        if (CarryObjScript is null)
        {
            return;
        }

        int number = CarryObjScript.ThrowFromEnemy(pos.WithX(pos.X + LookDirection * offsetx), LookDirection, directexplode);
        if (!directexplode)
        {
            // Only a rock in flight has its number remembered; one burst on the spot does not.
            DamageNumberManager.Add(number, AttackMemory);
        }

        // Makes a second call harmless, so callers need not check whether he still carries a rock.
        CarryObjScript = null;
    }

    protected override void Strike()
    {
        if (canThrowWeapon())
        {
            etat_throw_weapon();
        }
        else
        {
            base.Strike();
        }
    }

    private void ThrowWeapon()
    {
        frame.Move = RootMotionVector.WithY(0);
        // Cpt1 lets the weapon go only once, although the clip stays past 0.3 for many frames.
        if (Cpt1 == WindingUp && ClipReached(0.3f))
        {
            Cpt1 = Released;
            ReleaseWeapon();
            Recoil();
        }
        else if (Cpt1 == Released && ClipReached(0.6f))
        {
            BackToIdle(0.25f);
        }
    }

    private void ReleaseWeapon()
    {
        Vector3 aim = herosT.Position.WithZ(pos.Z);
        // The aim keeps his own Z. A hero nearer than 3 in X is replaced by a point 3 ahead: at X
        // 10 facing -1, with the hero at 9, he aims at 7.
        if (Math.Abs(aim.X - pos.X) < ShortestThrow)
        {
            aim.X = pos.X + ShortestThrow * LookDirection;
        }

        float force = GameDifficulty.ApplyGlobalAttackMultiplier(multiplierDamage, ThrownWeaponDamage);
        RHandItem?.ThrowMe(
            BaseSol, LookDirection, aim, force, LookDirection, eject: true, flamme: false, pos, attackerisheros: false, RadiusBodyCollider,
            TypeImpact.All);
        // With the hand empty, AttackClips turns to the bare-handed attacks.
        RHandItem = null;
    }

    private void Recoil()
    {
        StartSlide(-LookDirection, friction: 6);
        GlobalSound.PlayWhoosh(pos, 1, 0.75f);
    }
}
