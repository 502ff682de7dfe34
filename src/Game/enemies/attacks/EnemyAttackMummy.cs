using static Morvane.Game.EnemyBlow;

namespace Morvane.Game;

/// <summary>A mummy's claws.</summary>
public sealed class EnemyAttackMummy(int md) : RegularAttack(md)
{
    protected override EnemyBlow? BlowOf(int code) => code switch
    {
        300 or 302 => new(Limb.RightHand, 20, 0.3f, TypeImpact.Griffe),
        301 or 303 => new(Limb.LeftHand, 20, 0.3f, TypeImpact.Griffe),
        _ => null,
    };
}
