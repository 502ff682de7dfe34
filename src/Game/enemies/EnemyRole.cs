namespace Morvane.Game;

/// <summary>What an enemy is trying to do between two blows.</summary>
public enum EnemyRole
{
    /// <summary>Keeps a place near the hero, on its own side of him.</summary>
    Normal,

    /// <summary>Closes in to attack.</summary>
    Agressor,

    /// <summary>Walks to an item on the ground.</summary>
    SeekingItems,
}
