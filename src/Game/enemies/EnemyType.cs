namespace Morvane.Game;

/// <summary>The kinds of enemy and boss. Keys the pools, the wave commands, the voices, the blows and the grips.</summary>
public enum EnemyType
{
    Goblin1,
    Goblin2,
    Orc1,
    Orc2,
    Skeleton1,
    Skeleton2,
    Skeleton3,
    OgreBoss1,
    Creepy1,
    Creepy2,
    Creepy3,
    LoupBoss2,
    CatFish1,
    CatFish2,
    CreepyPirate1,
    CreepyPirate2,
    PirateBoss3,
    Goblin3,
    Goblin4,
    Spider1,
    Spider2,
    Crab1,
    Bat1,
    MinotaureBoss4,
    JailKeeper1,
    JailKeeper2,
    Mummy1,
    Mummy2,
    DragonBoss5,
    Skeleton4,
    KingBoss6,

    /// <summary>The number of kinds; not a kind itself.</summary>
    Last,
}
