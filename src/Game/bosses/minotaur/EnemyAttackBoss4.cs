namespace Morvane.Game;

/// <summary>The minotaur's limbs. Each hurts until its clip ends the blow, and each brings a lunge.</summary>
public sealed class EnemyAttackBoss4(int md) : BossAttack<EnemyBoss4>(md)
{
    private const int EndOfBlow = 0;
    private const int Punch = 1;
    private const int FirstSwing = 2;
    private const int LastSwing = 4;
    private const int LeftKick = 5;
    private const int RightKick = 6;

    public override void ProcessAttack(EnemyScript e, int t)
    {
        if (t == EndOfBlow)
        {
            e.StopExtraCollider();
        }
        else
        {
            base.ProcessAttack(e, t);
        }
    }

    protected override void Strike(EnemyBoss4 boss, int code, int number)
    {
        bool isSwing = code is >= FirstSwing and <= LastSwing;
        Node? limb = code switch
        {
            Punch => boss.Lhand,
            LeftKick => boss.Lfoot,
            RightKick => boss.Rfoot,
            _ => isSwing ? boss.Rhand : null,
        };
        if (limb is not null)
        {
            boss.ArmLimb(limb, Force(), eject: code is LeftKick or RightKick, withTrail: isSwing, number);
            boss.E_sound.PlayAttack(code - 1, boss.pos, 1);
        }

        boss.Lunge(1);
        if (limb is null || isSwing)
        {
            PlayWhoosh(boss);
        }
        else
        {
            PlaySwing(boss);
        }
    }
}
