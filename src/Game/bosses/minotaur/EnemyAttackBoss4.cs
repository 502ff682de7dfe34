/*
 * Turns the codes in the minotaur's clips into hit boxes, lunges and sounds. ProcessAttack keeps
 * code 0 for itself, stopping the box, and hands the rest to the base; Strike picks the limb and
 * arms it through the boss. The box has no length of its own that fits the blow, so a clip must
 * close it with a 0.
 */
namespace Morvane.Game;

/// <summary>The minotaur's limbs. Each hurts until its clip ends the blow, and each brings a lunge.</summary>
public sealed class EnemyAttackBoss4(int md) : BossAttack<EnemyBoss4>(md)
{
    // The codes that the clips carry.
    public const int EndOfBlow = 0;
    public const int Punch = 1;
    public const int Forehand = 2;
    public const int Chop = 3;
    public const int Backhand = 4;
    public const int LeftKick = 5;
    public const int RightKick = 6;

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
        bool isSwing = code is >= Forehand and <= Backhand;
        Node? limb = code switch
        {
            Punch => boss.Lhand,
            LeftKick => boss.Lfoot,
            RightKick => boss.Rfoot,
            _ => isSwing ? boss.Rhand : null,
        };
        // A code outside 1 to 6 arms nothing, yet he still lunges and whooshes.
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
