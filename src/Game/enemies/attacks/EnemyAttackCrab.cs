using static Morvane.Game.EnemyBlow;

namespace Morvane.Game;

/// <summary>A crab's pinches, which make no sound of their own.</summary>
public sealed class EnemyAttackCrab(int md) : RegularAttack(md)
{
    // The codes that the clips' blows carry.
    public const int QuickPinch = 1;
    public const int LongPinch = 2;

    protected override EnemyBlow? BlowOf(int code) => code switch
    {
        QuickPinch => new(Limb.Mouth, 15, 0.25f, TypeImpact.Griffe),
        LongPinch => new(Limb.Mouth, 15, 0.7f, TypeImpact.Griffe),
        _ => null,
    };

    protected override void PlaySound(EnemyScript e, EnemyBlow? blow)
    {
    }
}
