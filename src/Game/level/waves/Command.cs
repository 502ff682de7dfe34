namespace Morvane.Game;

/// <summary>One step of a wave's program. Its <see cref="type"/> says which of the other members count.</summary>
public sealed record Command(CommandType type)
{
    public EnemyType etype { get; init; }

    /// <summary>An enemy's lane, 0 (far) to 4, or a shark's place between its markers in percent. Negative follows the hero.</summary>
    public int zone { get; init; }

    public Vector3 offset { get; init; }

    public EnemyArrive arriveMode { get; init; }

    public BadotScript.State badotState { get; init; }

    public int chooseBadot { get; init; }

    public bool hasShield { get; init; }

    public bool hasSpear { get; init; }

    public bool canThrowWeapon { get; init; }

    public string Marker1 { get; init; } = "";

    /// <summary>The marker that an enemy faces, or the other end of a shark's range. May be empty.</summary>
    public string Marker2 { get; init; } = "";

    /// <summary>The point that must come into view.</summary>
    public Vector3 Pos { get; init; }

    /// <summary>Seconds left to wait.</summary>
    public float Delay { get; set; }

    public int ActiveEnemyLowerThan { get; init; }

    public int theLife { get; init; }

    /// <summary>What the enemy will drop.</summary>
    public List<ItemType> inventory { get; } = [];

    /// <summary>Whether it brings on an enemy that is not a boss.</summary>
    public bool SpawnsRegularEnemy => type is CommandType.Enemy or CommandType.EnemyOnGround;
}
