using static Morvane.Game.EnemyBlow;

namespace Morvane.Game;

/// <summary>A creepy's kick and its two claws.</summary>
public sealed class EnemyAttackCreepy(int md) : RegularAttack(md)
{
    protected override EnemyBlow? BlowOf(int code) => code switch
    {
        301 => new(Limb.RightFoot, 15, 0.1f, TypeImpact.Poing),
        302 => new(Limb.RightHand, 15, 0.3f, TypeImpact.Poing),
        303 => new(Limb.LeftHand, 15, 0.3f, TypeImpact.Poing),
        _ => null,
    };
}
