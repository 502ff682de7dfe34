namespace Morvane.Game;

/// <summary>The global tuning of combat. The level scripts change it as they go; nothing resets it between levels.</summary>
public static class GameDifficulty
{
    /// <summary>Seconds after one regular enemy begins an attack before any other may.</summary>
    public static float CoolOffAttackEnemy { get; set; } = 2f;

    /// <summary>Seconds that a regular enemy waits between its own attacks.</summary>
    public static float AttackDelayEnemy { get; set; } = 1f;

    public static float CoolOffAttackBoss { get; set; } = 2f;

    public static float AttackDelayBoss { get; set; } = 1f;

    /// <summary>The percentage of a blow's damage that a boss takes.</summary>
    public static int BossWeakness { get; set; } = 100;

    public static bool OnlyAgressorCanAttack { get; set; } = true;

    /// <summary>The fastest rate of an enemy's attack timer during the hero's grace time.</summary>
    public static float EtatDeGrace_freeze { get; set; } = 0.5f;

    /// <summary>The hero's grace time in seconds, started by each of his plain hits.</summary>
    public static float EtatDeGrace { get; set; } = 1f;

    /// <summary>How many enemies may close in at once.</summary>
    public static int AgressorMax { get; set; } = 1;

    public static float ShieldBlockingProbability { get; set; } = 0.5f;

    /// <summary>Seconds into an attack during which the attacker can still be grabbed.</summary>
    public static float TimePossibleCarryDuringAttack { get; set; } = 0.5f;

    /// <summary>A percentage applied to all the damage that enemies, bosses and traps deal.</summary>
    public static int GlobalAttackMultiplier { get; set; } = 100;

    /// <summary>The damage after the attacker's own percentage, then the global one, each rounded down.</summary>
    public static int ApplyGlobalAttackMultiplier(int localMultiplier, int damage) =>
        GlobalAttackMultiplier * (localMultiplier * damage / 100) / 100;
}
