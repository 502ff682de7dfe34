namespace Morvane.Game;

/// <summary>The werewolf's teeth, claws and ground slam. They make no sound of their own.</summary>
public sealed class EnemyAttackBoss2(int md) : BossAttack<EnemyBoss2>(md)
{
    // The codes of its slam and its pounce. Its bite and claws are the BeastBlows.
    public const int GroundSlam = 1;
    public const int Pounce = 6;

    protected override void Strike(EnemyBoss2 boss, int code, int number)
    {
        if (code == GroundSlam && boss.CurrentState == StateEnemy.ETAT_attack_attack1)
        {
            boss.Earth.StartEarthLineExplo(boss.pos, number);
        }

        ArmBeastBlow(boss, code == Pounce ? BeastBlow.BothClaws : code, number);
    }
}
