using static Morvane.Game.EnemyBlow;

namespace Morvane.Game;

/// <summary>The blows of every armed family: swings, spear thrusts, punches and a kick.</summary>
public abstract class WarriorAttack(int md, int bareDamage) : RegularAttack(md)
{
    protected override EnemyBlow? BlowOf(int code) => code switch
    {
        1 or 2 or 3 => new(Limb.Weapon, 15),
        100 => new(Limb.Weapon, 25, Eject: true),
        101 or 102 => new(Limb.Weapon, 25),
        300 => new(Limb.RightHand, bareDamage, 0.3f, TypeImpact.Poing),
        301 => new(Limb.RightFoot, bareDamage, 0.1f, TypeImpact.Poing),
        302 => new(Limb.LeftHand, bareDamage, 0.3f, TypeImpact.Poing),
        _ => null,
    };
}

public sealed class EnemyAttackGoblin(int md) : WarriorAttack(md, bareDamage: 10);

public sealed class EnemyAttackOrc(int md) : WarriorAttack(md, bareDamage: 15);

public sealed class EnemyAttackSkeleton(int md) : WarriorAttack(md, bareDamage: 15);

public sealed class EnemyAttackCatFish(int md) : WarriorAttack(md, bareDamage: 15);

public sealed class EnemyAttackCreepyPirate(int md) : WarriorAttack(md, bareDamage: 10);

public sealed class EnemyAttackJailKeeper(int md) : WarriorAttack(md, bareDamage: 10);
