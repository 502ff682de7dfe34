/*
 * Maps the clips' event codes to hand blows of 20 damage lasting 0.3 seconds, which the base class
 * arms with a whoosh; an unlisted code gives only the swing sound.
 */
using static Morvane.Game.EnemyBlow;

namespace Morvane.Game;

/// <summary>A mummy's claws.</summary>
public sealed class EnemyAttackMummy(int md) : RegularAttack(md)
{
    // The codes that the clips' blows carry.
    public const int RightClaw = 300;
    public const int LeftClaw = 301;
    public const int Smash = 302;
    public const int LeftSmash = 303;

    protected override EnemyBlow? BlowOf(int code) => code switch
    {
        RightClaw or Smash => new(Limb.RightHand, 20, 0.3f, TypeImpact.Griffe),
        LeftClaw or LeftSmash => new(Limb.LeftHand, 20, 0.3f, TypeImpact.Griffe),
        _ => null,
    };
}
