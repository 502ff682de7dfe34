using static Morvane.Game.EnemyType;

namespace Morvane.Game;

/// <summary>How a kind, or the hero, holds an item: its pose in the hand bone's space. The bake seats the hands' sockets by it.</summary>
/// <param name="Offset">The item's origin.</param>
/// <param name="Angles">The item's rotation, in Euler degrees.</param>
public sealed record HandGrip(Vector3 Offset, Vector3 Angles)
{
    public static readonly HandGrip HerosRight = new(new(0.001f, 0.051f, 0.028f), new(268, 177, 2));
    public static readonly HandGrip HerosLeft = new(new(0, 0.07f, 0.028f), new(1, 2, -70));

    private static readonly HandGrip GoblinRight = new(new(-0.04f, -0.05f, 0), new(-320, -80, -270));
    private static readonly HandGrip OrcRight = new(new(-0.12f, -0.055f, -0.043f), new(-320, -80, -270));
    private static readonly HandGrip SkeletonRight = new(new(-0.075f, -0.024f, 0.0049f), new(47, 295.12f, 122));
    private static readonly HandGrip PirateRight = new(new(0.159f, -0.007f, 0.043f), new(39.4f, 90, 90));
    private static readonly HandGrip OgreRight = new(new(-0.246f, -0.075f, 0.0949f), new(40, 280, 90));
    private static readonly HandGrip KingRight = new(new(0.093f, -0.017f, 0.043f), new(19.3f, 61.5f, 72.2f));

    private static readonly HandGrip CatFishRight =
        new(new(0.294f, -0.081f, -0.035f), new(0, 105.2f, 116.6f)) { SecondHand = new(-0.294f, 0.081f, 0.035f) };

    private static readonly HandGrip CaptainRight =
        new(new(0.014f, -0.0088f, 0.0107f), new(66.28f, 347.9f, 0)) { SecondHand = Vector3.Zero };

    private static readonly HandGrip GoblinLeft = new(new(-0.05f, -0.02f, 0), new(343, 359, 24));
    private static readonly HandGrip OrcLeft = new(new(-0.142f, -0.03f, 0.037f), new(343, 359, 24));
    private static readonly HandGrip SkeletonLeft = new(new(-0.0949f, -0.0109f, -0.013f), new(14.29f, 359.63f, 8.53f));
    private static readonly HandGrip CatFishLeft = new(new(-0.126f, -0.093f, -0.031f), new(11.218f, 5.31f, 174.92f));
    private static readonly HandGrip PirateLeft = new(new(-0.133f, 0.03f, -0.035f), new(358.96f, 355.63f, 163.38f));

    /// <summary>For a right-hand grip: the point of the left hand's space at which a two-handed weapon is aimed.</summary>
    public Vector3 SecondHand { get; private init; } = Offset;

    public Quaternion Rotation => Quaternion.Euler(Angles);

    /// <summary>Null for a kind that holds nothing in its right hand.</summary>
    public static HandGrip? Right(EnemyType kind) => kind switch
    {
        Goblin1 or Goblin2 or Goblin3 or Goblin4 => GoblinRight,
        Orc1 or Orc2 => OrcRight,
        Skeleton1 or Skeleton2 or Skeleton3 or Skeleton4 => SkeletonRight,
        CatFish1 or CatFish2 => CatFishRight,
        CreepyPirate1 or CreepyPirate2 or JailKeeper1 or JailKeeper2 or Mummy1 or Mummy2 => PirateRight,
        OgreBoss1 => OgreRight,
        PirateBoss3 => CaptainRight,
        KingBoss6 => KingRight,
        _ => null,
    };

    /// <summary>Null for a kind that holds nothing in its left hand.</summary>
    public static HandGrip? Left(EnemyType kind) => kind switch
    {
        Goblin1 or Goblin2 or Goblin3 or Goblin4 or OgreBoss1 => GoblinLeft,
        Orc1 or Orc2 => OrcLeft,
        Skeleton1 or Skeleton2 or Skeleton3 or Skeleton4 => SkeletonLeft,
        CatFish1 or CatFish2 => CatFishLeft,
        CreepyPirate1 or CreepyPirate2 or JailKeeper1 or JailKeeper2 or Mummy1 or Mummy2 => PirateLeft,
        _ => null,
    };
}
