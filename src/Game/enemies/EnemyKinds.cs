/*
 * Pairs an EnemyType with the sound set and the attack handler for that kind. Equip is a plain
 * lookup with no state behind it: numbered variants such as Goblin1 to Goblin4 share their
 * classes, while the bosses have a pair apiece. The attack handler is the side that turns clip
 * events into blows, as EnemyScript.OnAnimationEvent shows.
 */
using static Morvane.Game.EnemyType;

namespace Morvane.Game;

/// <summary>The voice and the blows of each kind.</summary>
internal static class EnemyKinds
{
    /// <summary>
    /// Both objects are made anew on each call, so two calls never share one. The multiplier goes
    /// to the attack alone: Skeleton3 with 2 gives EnemySoundSkeleton and EnemyAttackSkeleton(2). A
    /// kind without an arm here compiles but throws when asked for, so a new EnemyType member needs
    /// its line.
    /// </summary>
    public static (EnemySound Sound, EnemyAttack Attack) Equip(EnemyType kind, int multiplierDamage) => kind switch
    {
        Goblin1 or Goblin2 or Goblin3 or Goblin4 => (new EnemySoundGoblin(), new EnemyAttackGoblin(multiplierDamage)),
        Orc1 or Orc2 => (new EnemySoundOrc(), new EnemyAttackOrc(multiplierDamage)),
        Skeleton1 or Skeleton2 or Skeleton3 or Skeleton4 => (new EnemySoundSkeleton(), new EnemyAttackSkeleton(multiplierDamage)),
        CatFish1 or CatFish2 => (new EnemySoundCatFish(), new EnemyAttackCatFish(multiplierDamage)),
        CreepyPirate1 or CreepyPirate2 => (new EnemySoundCreepyPirate(), new EnemyAttackCreepyPirate(multiplierDamage)),
        JailKeeper1 or JailKeeper2 => (new EnemySoundJailKeeper(), new EnemyAttackJailKeeper(multiplierDamage)),
        Mummy1 or Mummy2 => (new EnemySoundMummy(), new EnemyAttackMummy(multiplierDamage)),
        Creepy1 or Creepy2 or Creepy3 => (new EnemySoundCreepy(), new EnemyAttackCreepy(multiplierDamage)),
        Spider1 or Spider2 => (new EnemySoundSpider(), new EnemyAttackSpider(multiplierDamage)),
        Crab1 => (new EnemySoundCrab(), new EnemyAttackCrab(multiplierDamage)),
        Bat1 => (new EnemySoundBat(), new EnemyAttackBat(multiplierDamage)),
        OgreBoss1 => (new EnemySoundBoss1(), new EnemyAttackBoss1(multiplierDamage)),
        LoupBoss2 => (new EnemySoundBoss2(), new EnemyAttackBoss2(multiplierDamage)),
        PirateBoss3 => (new EnemySoundBoss3(), new EnemyAttackBoss3(multiplierDamage)),
        MinotaureBoss4 => (new EnemySoundBoss4(), new EnemyAttackBoss4(multiplierDamage)),
        DragonBoss5 => (new EnemySoundBoss5(), new EnemyAttackBoss5(multiplierDamage)),
        KingBoss6 => (new EnemySoundBoss6(), new EnemyAttackBoss6(multiplierDamage)),
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "Not a kind of enemy."),
    };
}
