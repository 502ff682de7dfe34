/*
 * Fills the WaveBook with the seven waves of the castle, the last of which is the king, and sets
 * the loot of the level. The steps of L6_Script start them with StartWave(1) to StartWave(7), so
 * the order of the book.Wave() calls has to agree with those numbers. For waves 2 to 6 the steps
 * also close an arena around the hero, in some cases after the wave has been started, and a marker
 * that a wave waits to see must lie where the camera can still get to.
 */
using static Morvane.Game.EnemyArrive;
using static Morvane.Game.EnemyType;
using static Morvane.Game.Gear;
using static Morvane.Game.WaveBook;

namespace Morvane.Game;

public sealed partial class L6_Script
{
    /// <summary>
    /// The waits on numbers keep the crowd in bounds. In wave 1 four goblins climb up; at most two
    /// may be left before two more come, which makes four at the most. Then at most one may be left
    /// before two orcs and two goblins come, making five, and at most two before the three crabs,
    /// making five again. In wave 3 a feeder faces the marker of a body laid before it, so the two
    /// names must be changed together. Waves 4 and 6 are the same army on two sets of markers, the
    /// second ending in B.
    /// </summary>
    protected override void WriteWaves(WaveBook book)
    {
        // 1. Over the ramparts
        book.Wave()
            .UntilInView("GRIMPE1")
            .Delay(1f)
            .Ground(Goblin1, GrimpeAndJump, "GRIMPE1", life: 110, Shield | Throws)
            .Delay(1f)
            .Ground(Goblin2, GrimpeAndJump, "GRIMPE1F", life: 110, Throws)
            .UntilInView("GRIMPE2")
            .Delay(1f)
            .Ground(Goblin3, GrimpeAndJump, "GRIMPE2", life: 110, Throws)
            .Delay(1f)
            .Ground(Goblin4, GrimpeAndJump, "GRIMPE2F", life: 110, Shield | Throws)
            .UntilFewerThan(3)
            .Delay(1f)
            .Ground(Goblin4, GrimpeAndJump, "GRIMPE1", life: 110, Throws)
            .Delay(1f)
            .Ground(Goblin2, GrimpeAndJump, "GRIMPE2F", life: 110, Throws)
            .UntilFewerThan(2)
            .Ground(Orc1, GrimpeAndJump, "GRIMPE2", life: 130, Throws)
            .Delay(1f)
            .Ground(Orc2, GrimpeAndJump, "GRIMPE1F", life: 130, Shield | Throws)
            .Delay(0.5f)
            .Ground(Goblin3, GrimpeAndJump, "GRIMPE1", life: 110, Throws)
            .Delay(1f)
            .Ground(Goblin3, GrimpeAndJump, "GRIMPE2F", life: 110, Shield | Throws)
            .UntilFewerThan(3)
            .Ground(Crab1, UnderGround, "Egg1", life: 120)
            .Delay(0.5f)
            .Ground(Crab1, UnderGround, "Egg2", life: 120)
            .Delay(0.5f)
            .Ground(Crab1, UnderGround, "Egg3", life: 120)
            .UntilCleared();

        // 2. The dead of the courtyard
        book.Wave()
            .UntilInView("GROUND1")
            .Delay(0.5f)
            .Ground(Skeleton1, UnderGround, "GROUND1", life: 110, Throws)
            .UntilInView("GROUND2")
            .Delay(0.5f)
            .Ground(Skeleton2, UnderGround, "GROUND2", life: 110, Shield | Throws)
            .UntilInView("GROUND3")
            .Delay(0.5f)
            .Ground(Skeleton1, UnderGround, "GROUND3", life: 110, Shield | Throws)
            .UntilInView("GROUND4")
            .Delay(0.5f)
            .Ground(Skeleton2, UnderGround, "GROUND4", life: 110, Throws)
            .UntilInView("GROUND5")
            .Delay(0.5f)
            .Ground(Skeleton1, UnderGround, "GROUND5", life: 110, Throws)
            .UntilCleared();

        // 3. Feeders, then climbers
        book.Wave()
            .Body("BADOT_DEAD1", model: 6)
            .Ground(Creepy1, CreepyEating, "CREEPY_EATING1B", life: 110, facing: "BADOT_DEAD1")
            .Body("BADOT_DEAD2", model: 6)
            .Body("BADOT_DEAD3", model: 7)
            .Ground(Creepy2, CreepyEating, "CREEPY_EATING2A", life: 110, facing: "BADOT_DEAD2")
            .Ground(Creepy1, CreepyEating, "CREEPY_EATING3A", life: 110, facing: "BADOT_DEAD3")
            .UntilCleared()
            .UntilInView("GRIMPE4")
            .Delay(1f)
            .Ground(Skeleton1, GrimpeAndJump, "GRIMPE4", life: 110, Shield | Throws)
            .Delay(1f)
            .Ground(Skeleton2, GrimpeAndJump, "GRIMPE4F", life: 110, Throws)
            .Delay(1f)
            .Ground(Goblin3, GrimpeAndJump, "GRIMPE5F", life: 110, Throws)
            .UntilCleared();

        // 4. The first army
        book.Wave()
            .Ground(Skeleton4, StandingArmy, "ARMY1", life: 110, Shield | Throws)
            .Ground(Skeleton4, StandingArmy, "ARMY2", life: 110, Shield | Throws)
            .Ground(Skeleton4, StandingArmy, "ARMY3", life: 110, Shield | Throws)
            .Ground(Skeleton4, StandingArmy, "ARMY4", life: 110, Spear)
            .Ground(Skeleton4, StandingArmy, "ARMY5", life: 110, Spear)
            .Ground(Skeleton4, StandingArmy, "ARMY6", life: 110, Spear)
            .UntilCleared();

        // 5. Spiders in the hall
        book.Wave()
            .UntilInView("Spider1")
            .Ground(Spider2, Spider_Arrive, "Spider1", life: 120)
            .UntilInView("Spider2")
            .Ground(Spider2, Spider_Arrive, "Spider2", life: 120)
            .UntilInView("Spider3")
            .Ground(Spider2, Spider_Arrive, "Spider3", life: 120)
            .UntilInView("Spider4")
            .Ground(Spider2, Spider_Arrive, "Spider4", life: 120)
            .Delay(3f)
            .UntilFewerThan(2)
            .Enemy(Goblin1, JumpingRight, lane: NearHero, life: 100, Shield | Throws)
            .Delay(2f)
            .Enemy(Goblin2, RunningLeft, lane: NearHero, life: 100, Shield | Throws)
            .Delay(2f)
            .Enemy(Goblin3, JumpingRight, lane: 3, life: 100, Throws)
            .UntilCleared();

        // 6. The second army
        book.Wave()
            .Ground(Skeleton4, StandingArmy, "ARMY1B", life: 110, Shield | Throws)
            .Ground(Skeleton4, StandingArmy, "ARMY2B", life: 110, Shield | Throws)
            .Ground(Skeleton4, StandingArmy, "ARMY3B", life: 110, Shield | Throws)
            .Ground(Skeleton4, StandingArmy, "ARMY4B", life: 110, Spear)
            .Ground(Skeleton4, StandingArmy, "ARMY5B", life: 110, Spear)
            .Ground(Skeleton4, StandingArmy, "ARMY6B", life: 110, Spear)
            .UntilCleared();

        // 7. The king
        book.Wave()
            .Boss(KingBoss6, Boss6_Arrive, "BOSS6", life: 530)
            .UntilCleared();

        // Apart from eachGold, which is 0 here, the counts come to 10 + 1 + 3 + 2 + 2 = 18 pieces,
        // against 43 enemies and the king. The barrels in WriteSteps add phials, food and a pistol
        // to this, so the two have to be weighed together when the level is made harder or easier.
        Loot(phials: 10, meat1: 1, meat2: 3, bread: 2, apples: 2, eachGold: 0);
    }
}
