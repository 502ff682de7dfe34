/*
 * Turns the codes 1 to 3 in the ogre's clips into a punch, a hammer throw or a hammer swing. The
 * guards on the cases matter: a throw or swing with an empty hand, or a punch when no collision
 * box is to be had, arms nothing and brings no shout, though the whoosh still plays.
 */
namespace Morvane.Game;

/// <summary>The ogre's fist and hammer. Each blow has its shout.</summary>
public sealed class EnemyAttackBoss1(int md) : BossAttack<EnemyBoss>(md)
{
    // The codes that the clips carry.
    public const int Punch = 1;
    public const int Throw = 2;
    public const int Swing = 3;

    protected override void Strike(EnemyBoss boss, int code, int number)
    {
        switch (code)
        {
            case Punch when GameScript.GetVirtualCollisionBox() is not null:
                ArmLimb(boss, boss.Lhand, eject: false, number);
                Shout();
                break;
            case Throw when boss.RHandItem is { } hammer:
                hammer.ThrowThorHammer(
                    boss, boss.BaseSol, boss.go, boss.Rhand, Force(), orientation: 0, eject: true, flamme: false, boss.pos,
                    attackerisheros: false, dz: 0.5f, TypeImpact.All);
                // From here boss1CanAttack is false until an attached hammer is back in the hand.
                boss.RHandItem = null;
                Shout();
                break;
            case Swing when boss.RHandItem is not null:
                ArmWeapon(boss, Force(), eject: false, number);
                Shout();
                break;
        }

        PlayWhoosh(boss);

        void Shout() => boss.E_sound.PlayAttack(code - 1, boss.pos, 1);
    }
}
