using static Morvane.Game.EnemyBlow;

namespace Morvane.Game;

/// <summary>A crab's pinches, which make no sound of their own.</summary>
public sealed class EnemyAttackCrab(int md) : RegularAttack(md)
{
    protected override EnemyBlow? BlowOf(int code) => code switch
    {
        1 => new(Limb.Mouth, 15, 0.25f, TypeImpact.Griffe),
        2 => new(Limb.Mouth, 15, 0.7f, TypeImpact.Griffe),
        _ => null,
    };

    protected override void PlaySound(EnemyScript e, EnemyBlow? blow)
    {
    }
}
