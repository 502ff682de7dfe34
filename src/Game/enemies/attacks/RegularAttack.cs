/*
 * Limb and weapon events forwarded by EnemyAttack reach ProcessAttack, which draws an attack
 * number, asks the subclass's BlowOf for a row, arms it if there is one, and then plays a sound.
 */
namespace Morvane.Game;

/// <summary>The attack handler of a regular kind, which supplies only its table of blows.</summary>
public abstract class RegularAttack(int md) : EnemyAttack
{
    public int multiplierDamage { get; } = md;

    public override void ProcessAttack(EnemyScript e, int t)
    {
        // Drawn before the lookup, so a code that has no blow still uses up a number.
        int number = GameScript.NextAttackNumber();
        EnemyBlow? blow = BlowOf(t);
        if (blow is not null)
        {
            Arm(e, blow.Value, number);
        }

        PlaySound(e, blow);
    }

    /// <summary>Null for a code that hurts nobody.</summary>
    protected abstract EnemyBlow? BlowOf(int code);

    protected virtual void PlaySound(EnemyScript e, EnemyBlow? blow)
    {
        if (blow is null or { With: EnemyBlow.Limb.Weapon })
        {
            PlaySwing(e);
        }
        else
        {
            PlayWhoosh(e);
        }
    }

    private void Arm(EnemyScript e, EnemyBlow blow, int number)
    {
        float force = GameDifficulty.ApplyGlobalAttackMultiplier(multiplierDamage, blow.Damage);
        if (blow.With == EnemyBlow.Limb.Weapon)
        {
            ArmWeapon(e, force, blow.Eject, number);
            return;
        }

        // Limbs not listed here fall through to the mouth, so a new limb needs its own case or it
        // would strike from the wrong bone.
        Node bone = blow.With switch
        {
            EnemyBlow.Limb.RightHand => e.Rhand,
            EnemyBlow.Limb.LeftHand => e.Lhand,
            EnemyBlow.Limb.RightFoot => e.Rfoot,
            _ => e.Mouth,
        };
        ArmBone(e, bone, force, blow.Eject, number, blow.Impact, blow.Duration, blow.Radius ?? e.RadiusBodyCollider);
    }
}
