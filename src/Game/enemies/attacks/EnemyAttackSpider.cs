using static Morvane.Game.EnemyBlow;

namespace Morvane.Game;

/// <summary>A spider's bites, which make no sound of their own.</summary>
public sealed class EnemyAttackSpider(int md) : RegularAttack(md)
{
    // The codes that the clips' blows carry.
    public const int QuickBite = 1;
    public const int LongBite = 2;

    protected override EnemyBlow? BlowOf(int code) => code switch
    {
        QuickBite => new(Limb.Mouth, 15, 0.25f, TypeImpact.Griffe, Radius: 0.6f),
        LongBite => new(Limb.Mouth, 20, 0.6f, TypeImpact.Griffe, Radius: 0.6f),
        _ => null,
    };

    protected override void PlaySound(EnemyScript e, EnemyBlow? blow)
    {
    }
}
