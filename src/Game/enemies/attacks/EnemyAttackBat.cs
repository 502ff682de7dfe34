using static Morvane.Game.EnemyBlow;

namespace Morvane.Game;

/// <summary>A bat's bite.</summary>
public sealed class EnemyAttackBat(int md) : RegularAttack(md)
{
    /// <summary>The code that the clip's bite carries.</summary>
    public const int Bite = 1;

    protected override EnemyBlow? BlowOf(int code) => code switch
    {
        Bite => new(Limb.Mouth, 20, 0.25f, TypeImpact.Griffe, Radius: 0.2f),
        _ => null,
    };

    protected override void PlaySound(EnemyScript e, EnemyBlow? blow) => PlayWhoosh(e);
}
