namespace Morvane.Game;

/// <summary>The global tuning of combat. The level scripts change it as they go; nothing resets it between levels, only a boot.</summary>
public static class GameDifficulty
{
    static GameDifficulty() => Reset();

    /// <summary>Seconds after one regular enemy begins an attack before any other may.</summary>
    public static float CoolOffAttackEnemy { get; set; }

    /// <summary>Seconds that a regular enemy waits between its own attacks.</summary>
    public static float AttackDelayEnemy { get; set; }

    public static float CoolOffAttackBoss { get; set; }

    public static float AttackDelayBoss { get; set; }

    /// <summary>The percentage of a blow's damage that a boss takes.</summary>
    public static int BossWeakness { get; set; }

    public static bool OnlyAgressorCanAttack { get; set; }

    /// <summary>The fastest rate of an enemy's attack timer during the hero's grace time.</summary>
    public static float EtatDeGrace_freeze { get; set; }

    /// <summary>The hero's grace time in seconds, started by each of his plain hits.</summary>
    public static float EtatDeGrace { get; set; }

    /// <summary>How many enemies may close in at once.</summary>
    public static int AgressorMax { get; set; }

    public static float ShieldBlockingProbability { get; set; }

    /// <summary>Seconds into an attack during which the attacker can still be grabbed.</summary>
    public static float TimePossibleCarryDuringAttack { get; set; }

    /// <summary>A percentage applied to all the damage that enemies, bosses and traps deal.</summary>
    public static int GlobalAttackMultiplier { get; set; }

    /// <summary>The damage after the attacker's own percentage, then the global one, each rounded down.</summary>
    public static int ApplyGlobalAttackMultiplier(int localMultiplier, int damage) =>
        GlobalAttackMultiplier * (localMultiplier * damage / 100) / 100;

    /// <summary>The tuning with which the program starts.</summary>
    internal static void Reset()
    {
        CoolOffAttackEnemy = 2f;
        AttackDelayEnemy = 1f;
        CoolOffAttackBoss = 2f;
        AttackDelayBoss = 1f;
        BossWeakness = 100;
        OnlyAgressorCanAttack = true;
        EtatDeGrace_freeze = 0.5f;
        EtatDeGrace = 1f;
        AgressorMax = 1;
        ShieldBlockingProbability = 0.5f;
        TimePossibleCarryDuringAttack = 0.5f;
        GlobalAttackMultiplier = 100;
    }
}
