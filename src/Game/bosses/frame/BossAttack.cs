namespace Morvane.Game;

/// <summary>The attack handler of a boss: every event is a new attack, whose code chooses the blow.</summary>
public abstract class BossAttack<TBoss>(int multiplierDamage) : EnemyAttack
    where TBoss : BossScript
{
    protected const int BaseDamage = 15;

    public override void ProcessAttack(EnemyScript e, int t) => Strike((TBoss)e, t, GameScript.NextAttackNumber());

    protected abstract void Strike(TBoss boss, int code, int number);

    protected float Force(int damage = BaseDamage) => GameDifficulty.ApplyGlobalAttackMultiplier(multiplierDamage, damage);

    /// <summary>A fist, or a kick that knocks down.</summary>
    protected void ArmLimb(TBoss boss, Node limb, bool eject, int number) =>
        ArmBone(boss, limb, Force(), eject, number, TypeImpact.Poing, 0.5f, boss.RadiusBodyCollider);

    /// <summary>The bite and the claws that the two beasts share, by their codes. Returns whether claws were swung.</summary>
    protected bool ArmBeastBlow(TBoss boss, int code, int number)
    {
        if (code == BeastBlow.Bite)
        {
            Arm(boss.Mouth, TypeImpact.Slash);
        }

        if (code is BeastBlow.BothClaws or BeastBlow.LeftClaw)
        {
            Arm(boss.Lhand, TypeImpact.Griffe);
        }

        if (code is BeastBlow.BothClaws or BeastBlow.RightClaw)
        {
            Arm(boss.Rhand, TypeImpact.Griffe);
        }

        return code is BeastBlow.BothClaws or BeastBlow.LeftClaw or BeastBlow.RightClaw;

        void Arm(Node bone, TypeImpact impact) => ArmBone(boss, bone, Force(), false, number, impact, 0.25f, boss.RadiusBodyCollider);
    }

    /// <summary>Where a fireball leaves the mouth or the hand.</summary>
    protected static Vector3 Muzzle(TBoss boss, Node bone) => bone.Position + boss.rot * new Vector3(0, 0.1f, 0.2f);

    /// <summary>The point that far ahead of the boss, at the given height.</summary>
    protected static Vector3 Ahead(TBoss boss, float distance, float height) =>
        (boss.pos + boss.rot * Vector3.Forward * distance).WithY(height);
}

/// <summary>The codes of the bite and the claws that the werewolf's and the dragon's clips carry.</summary>
public static class BeastBlow
{
    public const int Bite = 2;
    public const int BothClaws = 3;
    public const int LeftClaw = 4;
    public const int RightClaw = 5;
}
