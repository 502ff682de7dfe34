using static Morvane.Game.EnemyBlow;

namespace Morvane.Game;

/// <summary>A bat's bite.</summary>
public sealed class EnemyAttackBat(int md) : RegularAttack(md)
{
    protected override EnemyBlow? BlowOf(int code) => code switch
    {
        1 => new(Limb.Mouth, 20, 0.25f, TypeImpact.Griffe, Radius: 0.2f),
        _ => null,
    };

    protected override void PlaySound(EnemyScript e, EnemyBlow? blow) => PlayWhoosh(e);
}
