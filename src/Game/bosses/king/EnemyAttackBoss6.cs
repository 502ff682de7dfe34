/*
 * Turns the codes carried by the king's attack clips into blows. ProcessAttack answers the end
 * code itself and hands any other to the base class; Strike maps a code to its blow. The attack
 * number goes with each blow to its collider, fireball or earth line. A code that Strike does not
 * list does nothing.
 */
namespace Morvane.Game;

/// <summary>The enemy king's sword, boot, fireball and ground strike.</summary>
public sealed class EnemyAttackBoss6(int md) : BossAttack<EnemyBoss6>(md)
{
    // The codes that the clips carry.
    public const int EndOfBlow = 0;
    public const int QuickSlash = 1;
    public const int Kick = 2;
    public const int Cleave = 3;
    public const int Sweep = 4;
    public const int Fireball = 5;
    public const int GroundStrike = 6;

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

    protected override void Strike(EnemyBoss6 boss, int code, int number)
    {
        switch (code)
        {
            // The three sword attacks deal the same blow and differ only in their clips.
            case QuickSlash or Cleave or Sweep:
                ArmWeapon(boss, Force(), eject: false, number, TypeImpact.Slash);
                PlaySwing(boss);
                break;
            case Kick:
                ArmLimb(boss, boss.Lfoot, eject: true, number);
                PlayWhoosh(boss);
                break;
            case Fireball:
                HurlFire(boss, number);
                break;
            // Unlike the others, this code counts only while he is still in his attack state. A
            // strong blow can move him into ETAT_hit, and the line must not start from a strike
            // that was cut short.
            case GroundStrike when boss.CurrentState == StateEnemy.ETAT_attack_attack1:
                boss.Earth.StartEarthLineExplo(boss.pos, number);
                break;
        }
    }

    private void HurlFire(EnemyBoss6 boss, int number)
    {
        Vector3 start = Muzzle(boss, boss.Lhand);
        boss.IgnoreOwnAttack(number);
        // The aim point lies one unit lower than the start, so the ball sinks as it flies.
        GameScript.InsertFireballKing6(
            start, Ahead(boss, 8, start.Y - 1), ItemType.Nothing, Force(), boss.LookDirection, eject: true, flamme: true, number, start,
            attackerisheros: false, TypeImpact.All, LAYER.ALL_OFFENSIVE, radius: 0.25f);
        boss.E_sound.PlayCustom(boss.Lhand.Position, 1, 1, EnemySoundBoss6.SpitFireball);
        PlayWhoosh(boss);
    }
}
