namespace Morvane.Game;

public enum CommandType
{
    /// <summary>An enemy comes in along the path from off screen.</summary>
    Enemy,
    EnemyBoss,
    WaitDelay,
    WaitActiveEnemyLowerThan,
    WaitPlaceCleared,

    /// <summary>An enemy appears at a marker.</summary>
    EnemyOnGround,
    EnemyBossOnGround,
    WaitMarkerOnScreen,
    BadotOnScene,
    Shark,

    /// <summary>Never completes: the wave stays on it.</summary>
    End,
}
