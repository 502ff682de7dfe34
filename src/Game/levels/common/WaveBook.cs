namespace Morvane.Game;

/// <summary>
/// The notation in which the levels write their waves, one command to a line.
/// Waves are numbered from 1 as they are begun, and each closes with <see cref="UntilCleared"/>.
/// </summary>
public sealed class WaveBook
{
    /// <summary>In place of a lane or a shark's percentage: wherever the hero is.</summary>
    public const int NearHero = -1;

    private WaveEnemy wave = new();

    public WaveBook Wave()
    {
        wave = new WaveEnemy { NumeroWave = LScript.AllWaveEnemy.Count + 1 };
        LScript.AllWaveEnemy.Add(wave);
        return this;
    }

    /// <summary>An enemy comes in along a lane, 0 (far) to 4 (near), from off screen.</summary>
    public WaveBook Enemy(EnemyType kind, EnemyArrive arrival, int lane, int life, Gear gear = Gear.None)
    {
        wave.AddEnemy(
            kind, lane, Vector3.Zero, arrival, gear.HasFlag(Gear.Shield), gear.HasFlag(Gear.Spear), gear.HasFlag(Gear.Throws), life);
        return this;
    }

    /// <summary>An enemy appears at a marker.</summary>
    public WaveBook Ground(EnemyType kind, EnemyArrive arrival, string marker, int life, Gear gear = Gear.None, string facing = "")
    {
        wave.AddEnemyOnGround(
            kind, arrival, gear.HasFlag(Gear.Shield), gear.HasFlag(Gear.Spear), gear.HasFlag(Gear.Throws), marker, facing, life);
        return this;
    }

    public WaveBook Boss(EnemyType kind, EnemyArrive arrival, int lane, int life)
    {
        wave.AddEnemyBoss(kind, lane, Vector3.Zero, arrival, false, life);
        return this;
    }

    public WaveBook Boss(EnemyType kind, EnemyArrive arrival, string marker, int life)
    {
        wave.AddEnemyBossOnGround(kind, arrival, false, marker, "", life);
        return this;
    }

    /// <summary>A dead villager for the creepies to feed on.</summary>
    public WaveBook Body(string marker, int model)
    {
        wave.AddBadotOnScene(BadotScript.State.DeadOnTheSceneCreepyEating, marker, model);
        return this;
    }

    /// <summary>A shark leaps from a point that lies a percentage of the way between two markers.</summary>
    public WaveBook Shark(string from, string to, int percent)
    {
        wave.AddShark(from, to, percent);
        return this;
    }

    public WaveBook Delay(float seconds)
    {
        wave.AddDelay(seconds);
        return this;
    }

    public WaveBook UntilFewerThan(int enemies)
    {
        wave.AddWaitActiveEnemyLowerThan(enemies);
        return this;
    }

    public WaveBook UntilInView(string marker)
    {
        wave.AddWaitMakerOnScreen(marker);
        return this;
    }

    public WaveBook UntilCleared()
    {
        wave.AddWaitPlaceCleared();
        return this;
    }

    /// <summary>The items that the level's enemies will drop between them.</summary>
    public static void Loot(int phials, int meat1, int meat2, int bread, int apples, int eachGold)
    {
        LScript.AddGlobalInventory(phials, ItemType.Phial);
        LScript.AddGlobalInventory(meat1, ItemType.FoodMeat1);
        LScript.AddGlobalInventory(meat2, ItemType.FoodMeat2);
        LScript.AddGlobalInventory(bread, ItemType.FoodBread);
        LScript.AddGlobalInventory(apples, ItemType.FoodApple);
        foreach (var gold in (ReadOnlySpan<ItemType>)[ItemType.Gold1, ItemType.Gold2, ItemType.Gold3, ItemType.Gold4])
        {
            LScript.AddGlobalInventory(eachGold, gold);
        }
    }
}
