/*
 * Turns the codes in the captain's clips into blows. The base's ProcessAttack draws a fresh attack
 * number and hands it to Strike, which arms the saber or the left foot, or fires the pistol
 * through Shoot. A code outside the four makes only a whoosh.
 */
namespace Morvane.Game;

/// <summary>The captain's saber, boot and pistol.</summary>
public sealed class EnemyAttackBoss3(int md) : BossAttack<EnemyBoss3>(md)
{
    // The codes that the clips carry.
    public const int Slash = 1;
    public const int Backhand = 2;
    public const int Kick = 3;
    public const int Shot = 4;

    protected override void Strike(EnemyBoss3 boss, int code, int number)
    {
        switch (code)
        {
            case Slash or Backhand:
                ArmWeapon(boss, Force(), eject: false, number, TypeImpact.Slash);
                PlaySwing(boss);
                break;
            case Kick:
                ArmLimb(boss, boss.Lfoot, eject: true, number);
                PlayWhoosh(boss);
                break;
            case Shot:
                Shoot(boss, number);
                break;
            default:
                PlayWhoosh(boss);
                break;
        }
    }

    /// <summary>The bullet hits his own crew as readily as the hero.</summary>
    private void Shoot(EnemyBoss3 boss, int number)
    {
        Vector3 muzzle = boss.Lhand.Position;
        GameScript.Insert_MuzzleFlash(muzzle, boss.rot, 0.15f);
        // The bullet starts at his own hand and strikes ALL_OFFENSIVE, so its number goes into his
        // ignore list before the bullet exists.
        boss.IgnoreOwnAttack(number);
        // Start and target share the muzzle's height, which keeps the shot level.
        GameScript.InsertBullet(
            muzzle, Ahead(boss, 4, muzzle.Y), ItemType.Boss3Gun, Force(), boss.LookDirection, eject: false, flamme: false, number, muzzle,
            attackerisheros: false, TypeImpact.Bullet, LAYER.ALL_OFFENSIVE, radius: 0.15f);
        boss.Recoil(2);
        GlobalSound.PlayShotGun(muzzle, 1, 1);
    }
}
