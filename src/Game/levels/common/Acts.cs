namespace Morvane.Game;

/// <summary>The acts with which the level scripts pace the fighting.</summary>
internal static class Acts
{
    /// <summary>The fade speed of a change of music that takes its time.</summary>
    public const float Slowly = 0.2f;

    /// <summary>Lets the active wave run while the step waits for something else.</summary>
    public static Beat RunWave { get; } = dt =>
    {
        LScript.RunActiveWave(dt);
        return true;
    };

    public static Beat Do(Action act) => _ =>
    {
        act();
        return true;
    };

    /// <summary>Several acts as one.</summary>
    public static Beat All(params Beat[] beats) => new Step("", beats).Run;

    public static Beat StartWave(int number) => Do(() => LScript.ActiveWave = number);

    public static Beat OpenPath(int progression) => Do(() => GameController.TheCameraScript.setLimitCamera(progression));

    public static Beat Arena(int from, int to) => Do(() => GameController.TheCameraScript.setLimitCamera(from, to, true));

    public static Beat Music(Mood mood, float fadeSpeed = 1f) => Do(() => MusicManagerScript.ChangeMood(mood, fadeSpeed, true));

    /// <summary>How many enemies attack at once, the pause between any two attacks and each enemy's pause between its own.</summary>
    public static Beat Pressure(int aggressors, float coolOff, float delay) => Do(() =>
    {
        GameDifficulty.AgressorMax = aggressors;
        GameDifficulty.CoolOffAttackEnemy = coolOff;
        GameDifficulty.AttackDelayEnemy = delay;
    });

    /// <summary>The boss's pause between attacks, and the percentage of damage that he takes.</summary>
    public static Beat BossPressure(float pause, int weakness) => Do(() =>
    {
        GameDifficulty.CoolOffAttackBoss = GameDifficulty.AttackDelayBoss = pause;
        GameDifficulty.BossWeakness = weakness;
    });

    public static Beat EnemyDamage(int percent) => Do(() => GameDifficulty.GlobalAttackMultiplier = percent);

    public static Beat Farmyard(int each) => Do(() => GameScript.MaxLapin = GameScript.MaxPoule = each);

    public static Beat Rats(int count) => Do(() => GameScript.MaxRat = count);

    public static Beat Snakes(int count) => Do(() => GameScript.MaxSerpent = count);

    /// <summary>Drops barrels at offsets from the camera's progression.</summary>
    public static Beat Barrels(params Barrel[] barrels) => Do(() => Drop(barrels, LScript.getCameraProgression(), disappear: true));

    public static Beat BarrelsByHero(params Barrel[] barrels) => Do(() => Drop(barrels, LScript.getHerosProgression(), disappear: true));

    /// <summary>Drops barrels at absolute progressions, where they stay even out of view.</summary>
    public static Beat FixedBarrels(params Barrel[] barrels) => Do(() => Drop(barrels, 0, disappear: false));

    public static Beat AwardAchievements(int level) => Do(() => AchievementScript.validateAchievementEndLevel(level));

    private static void Drop(Barrel[] barrels, int origin, bool disappear)
    {
        foreach (var barrel in barrels)
        {
            GameScript.addTonneauScene(origin + barrel.At, barrel.Lane, barrel.Holds, barrel.Height, disappear);
        }
    }
}
