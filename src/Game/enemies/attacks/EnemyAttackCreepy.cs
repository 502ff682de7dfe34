using static Morvane.Game.EnemyBlow;

namespace Morvane.Game;

/// <summary>A creepy's kick and its two claws.</summary>
public sealed class EnemyAttackCreepy(int md) : RegularAttack(md)
{
    // The codes that the clips' blows carry.
    public const int Kick = 301;
    public const int RightClaw = 302;
    public const int LeftClaw = 303;

    protected override EnemyBlow? BlowOf(int code) => code switch
    {
        Kick => new(Limb.RightFoot, 15, 0.1f, TypeImpact.Poing),
        RightClaw => new(Limb.RightHand, 15, 0.3f, TypeImpact.Poing),
        LeftClaw => new(Limb.LeftHand, 15, 0.3f, TypeImpact.Poing),
        _ => null,
    };
}
