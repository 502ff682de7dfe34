namespace Morvane.Game;

/// <summary>The dragon's teeth, claws and fireball. Its breath is a state of its own.</summary>
public sealed class EnemyAttackBoss5(int md) : BossAttack<EnemyBoss5>(md)
{
    /// <summary>The code of its fireball. Its bite and claws are the <see cref="BeastBlow"/>s.</summary>
    public const int Fireball = 6;

    private const int FireballDamage = 20;

    protected override void Strike(EnemyBoss5 boss, int code, int number)
    {
        if (code == Fireball)
        {
            Spit(boss, number);
        }
        else if (ArmBeastBlow(boss, code, number))
        {
            PlaySwing(boss);
        }
    }

    private void Spit(EnemyBoss5 boss, int number)
    {
        Vector3 start = Muzzle(boss, boss.Mouth);
        boss.IgnoreOwnAttack(number);
        GameScript.InsertFireballDragon(
            start, Ahead(boss, 10, start.Y), ItemType.Nothing, Force(FireballDamage), boss.LookDirection, eject: true, flamme: true,
            number, start, attackerisheros: false, TypeImpact.All, LAYER.ALL_OFFENSIVE, radius: 0.25f);
        boss.E_sound.PlayCustom(boss.Mouth.Position, 1, 1, EnemySoundBoss5.SpitFireball);
        PlayWhoosh(boss);
    }
}
