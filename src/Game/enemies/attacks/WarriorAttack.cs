/*
 * Weapon blows have fixed base damage, while the punch, kick and hook use the bareDamage that each
 * sealed family passes to the constructor. RegularAttack looks up the event's code here and arms
 * the result, so the families differ only in that number.
 */
using static Morvane.Game.EnemyBlow;

namespace Morvane.Game;

/// <summary>The blows of every armed family: swings, spear thrusts, punches and a kick.</summary>
public abstract class WarriorAttack(int md, int bareDamage) : RegularAttack(md)
{
    // The codes that the clips' blows carry.
    public const int FirstSwing = 1;
    public const int SecondSwing = 2;
    public const int ThirdSwing = 3;
    public const int SpearCharge = 100;
    public const int HighThrust = 101;
    public const int LowThrust = 102;
    public const int Punch = 300;
    public const int Kick = 301;
    public const int Hook = 302;

    /// <summary>
    /// Before multipliers, code 301 deals 10 for a goblin and 15 for an orc, while code 1 deals 15
    /// for both. Weapon rows leave Duration at 0 because the weapon stays armed until the clip's
    /// stop event.
    /// </summary>
    protected override EnemyBlow? BlowOf(int code) => code switch
    {
        FirstSwing or SecondSwing or ThirdSwing => new(Limb.Weapon, 15),
        SpearCharge => new(Limb.Weapon, 25, Eject: true),
        HighThrust or LowThrust => new(Limb.Weapon, 25),
        Punch => new(Limb.RightHand, bareDamage, 0.3f, TypeImpact.Poing),
        Kick => new(Limb.RightFoot, bareDamage, 0.1f, TypeImpact.Poing),
        Hook => new(Limb.LeftHand, bareDamage, 0.3f, TypeImpact.Poing),
        _ => null,
    };
}

public sealed class EnemyAttackGoblin(int md) : WarriorAttack(md, bareDamage: 10);

public sealed class EnemyAttackOrc(int md) : WarriorAttack(md, bareDamage: 15);

public sealed class EnemyAttackSkeleton(int md) : WarriorAttack(md, bareDamage: 15);

public sealed class EnemyAttackCatFish(int md) : WarriorAttack(md, bareDamage: 15);

public sealed class EnemyAttackCreepyPirate(int md) : WarriorAttack(md, bareDamage: 10);

public sealed class EnemyAttackJailKeeper(int md) : WarriorAttack(md, bareDamage: 10);
