/*
 * Maps an enemy kind to the lists of items it can be armed from. The sets are static and shared by
 * all the kinds that map to them, so changing a returned list would change it for every later
 * caller.
 */
using static Morvane.Game.EnemyType;
using static Morvane.Game.ItemType;

namespace Morvane.Game;

/// <summary>The weapons, spears and shields from which one kind of enemy is armed when it enters.</summary>
internal sealed record Armoury(List<ItemType> Weapons, List<ItemType> Spears, List<ItemType> Shields)
{
    private static readonly Armoury Raider = new(
        [OrcSword1, GoblinSword1, GoblinMassue1, OrcMassue1], [WoodSpear], [GoblinShield1, GoblinShield2]);

    /// <summary>
    /// Must stay below Raider, since static fields initialise in textual order. The weapons are a
    /// new list, but the spears and shields are the same list objects as Raider's.
    /// </summary>
    private static readonly Armoury Islander = Raider with { Weapons = [.. Raider.Weapons, CrabSword] };
    private static readonly Armoury Orc = new([GoblinSword1, GoblinMassue1, OrcMassue1], [WoodSpear], [OrcShield1, GoblinShield2]);
    private static readonly Armoury Undead = new([UndeadSword1], [WoodSpear], [UndeadShield1]);
    private static readonly Armoury Pirate = new([ZombieSaber], [WoodSpear], [GoblinShield1, GoblinShield2]);
    private static readonly Armoury Sea = new([CrabSword], [SeaSpear], [SeaShield]);
    private static readonly Armoury Ogre = Only(Boss1Hammer);
    private static readonly Armoury Captain = Only(Boss3Saber);
    private static readonly Armoury King = Only(Boss6Sword);
    private static readonly Armoury Unarmed = new([], [], []);

    /// <summary>
    /// A kind without an entry gets empty lists, not null.
    /// </summary>
    public static Armoury Of(EnemyType kind) => kind switch
    {
        Goblin1 or Goblin2 => Raider,
        Goblin3 or Goblin4 => Islander,
        Orc1 or Orc2 => Orc,
        Skeleton1 or Skeleton2 or Skeleton3 or Skeleton4 or JailKeeper1 or JailKeeper2 => Undead,
        CreepyPirate1 or CreepyPirate2 => Pirate,
        CatFish1 or CatFish2 => Sea,
        OgreBoss1 => Ogre,
        PirateBoss3 => Captain,
        KingBoss6 => King,
        _ => Unarmed,
    };

    /// <summary>
    /// The one weapon fills both lists, so a pick from either yields it.
    /// </summary>
    private static Armoury Only(ItemType weapon) => new([weapon], [weapon], []);
}
