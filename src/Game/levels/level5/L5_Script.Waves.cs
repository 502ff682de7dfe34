/*
 * Fills the WaveBook with the nine enemy waves of the lava cave, and sets the loot of the level.
 * The steps of L5_Script start the waves by number, from StartWave(1) to StartWave(9), so a wave's
 * place in the book is its number, and inserting or moving one shifts the numbers that WriteSteps
 * has to use. The first eight are waited out with Until.WaveOver; the ninth is the boss, whose
 * fight ends with Until.LevelWon. Names such as "GROUND1" are markers that tie an entry to a place
 * in the level.
 */
using static Morvane.Game.EnemyArrive;
using static Morvane.Game.EnemyType;
using static Morvane.Game.Gear;
using static Morvane.Game.WaveBook;

namespace Morvane.Game;

public sealed partial class L5_Script
{
    /// <summary>
    /// Entries take effect in the order of the chain, so a wait holds back what is written after
    /// it. In wave 1 three skeletons rise, and UntilFewerThan(3) keeps the leapers back until at
    /// least one has fallen. In wave 3 four keepers lie asleep, and three must fall before
    /// UntilFewerThan(2) lets the orcs in. A marker may serve again: the four bats share "BAT1",
    /// and the last spider of wave 5 comes from "Spider3" like the one before it. A marker given to
    /// UntilInView has to lie where the camera can get to while the wave runs, or the wave stays
    /// held.
    /// </summary>
    protected override void WriteWaves(WaveBook book)
    {
        // 1. The dead of the cave mouth
        book.Wave()
            .UntilInView("GROUND1")
            .Ground(Skeleton1, UnderGround, "GROUND1", life: 90, Shield | Throws)
            .Delay(1f)
            .Ground(Skeleton2, UnderGround, "GROUND2", life: 90, Shield | Throws)
            .Delay(1f)
            .Ground(Skeleton1, UnderGround, "GROUND3", life: 90, Shield | Throws)
            .Delay(1f)
            .UntilFewerThan(3)
            .Ground(Skeleton1, UnderGround_Jump_Direct, "SKEL1J", life: 110, Spear)
            .Delay(1f)
            .Ground(Skeleton2, UnderGround_Jump_Direct, "SKEL2J", life: 110, Shield | Spear)
            .Delay(1f)
            .UntilFewerThan(2)
            .Enemy(Skeleton3, CarryObjLeft, lane: 2, life: 130, Shield | Throws)
            .Delay(2f)
            .Enemy(Skeleton3, CarryObjLeft, lane: 4, life: 130, Shield | Throws)
            .UntilCleared();

        // 2. An ambush from both sides
        book.Wave()
            .UntilCleared()
            .Enemy(Orc2, JumpingLeft, lane: 1, life: 110, Throws)
            .Delay(1.2f)
            .Enemy(Goblin3, RunningRight, lane: 2, life: 90, Shield | Throws)
            .Delay(1.5f)
            .Enemy(Goblin3, RunningLeft, lane: 3, life: 100, Shield | Throws)
            .Delay(0.8f)
            .Enemy(Orc2, JumpingRight, lane: 2, life: 110, Throws)
            .UntilCleared();

        // 3. The sleeping keepers
        book.Wave()
            .Ground(JailKeeper1, Sleeping, "Sleep1", life: 120, Throws)
            .Ground(JailKeeper2, Sleeping, "Sleep2", life: 120, Throws)
            .Ground(JailKeeper1, Sleeping, "Sleep3", life: 120, Throws)
            .Ground(JailKeeper1, Sleeping, "Sleep4", life: 120, Throws)
            .UntilFewerThan(2)
            .Enemy(Orc2, JumpingLeft, lane: 1, life: 130, Shield | Spear)
            .Delay(0.5f)
            .Enemy(Orc2, JumpingLeft, lane: 3, life: 120, Shield | Throws)
            .UntilCleared();

        // 4. Goblins from the rocks, then bats
        book.Wave()
            .Ground(Goblin1, Jump_Direct_Front_Rear, "GOB1J", life: 110, Throws)
            .Delay(0.8f)
            .Ground(Goblin2, Jump_Direct_Front_Rear, "GOB2J", life: 110, Shield | Throws)
            .Delay(0.6f)
            .Ground(Goblin3, Jump_Direct_Front_Rear, "GOB3J", life: 110, Shield | Throws)
            .Delay(1f)
            .Ground(Goblin4, Jump_Direct_Front_Rear, "GOB4J", life: 110, Throws)
            .UntilCleared()
            .Ground(Bat1, Bat_Arrive, "BAT1", life: 90)
            .Delay(2f)
            .Ground(Bat1, Bat_Arrive, "BAT1", life: 90)
            .Delay(2f)
            .Ground(Bat1, Bat_Arrive, "BAT1", life: 100)
            .Delay(2f)
            .Ground(Bat1, Bat_Arrive, "BAT1", life: 90)
            .UntilCleared();

        // 5. Spiders over the lava
        book.Wave()
            .UntilInView("Spider1")
            .Ground(Spider1, Spider_Arrive, "Spider1", life: 140)
            .UntilInView("Spider2")
            .Ground(Spider1, Spider_Arrive, "Spider2", life: 140)
            .UntilInView("Spider3")
            .Ground(Spider1, Spider_Arrive, "Spider3", life: 140)
            .UntilFewerThan(2)
            .Delay(2f)
            .Ground(Spider1, Spider_Arrive, "Spider3", life: 140)
            .UntilCleared();

        // 6. More spiders
        book.Wave()
            .Delay(3f)
            .UntilInView("Spider4")
            .Ground(Spider2, Spider_Arrive, "Spider4", life: 140)
            .UntilInView("Spider5")
            .Ground(Spider2, Spider_Arrive, "Spider5", life: 140)
            .UntilCleared();

        // 7. The mummies' niches
        book.Wave()
            .Ground(Mummy1, MummySleeping, "Mummy1", life: 200)
            .Ground(Mummy2, MummySleeping, "Mummy2", life: 200)
            .Ground(Mummy1, MummySleeping, "Mummy3", life: 200)
            .UntilFewerThan(3)
            .Delay(2f)
            .Ground(Skeleton1, UnderGround_Jump_Direct, "SKEL3J", life: 110)
            .Delay(3f)
            .Ground(Skeleton2, UnderGround_Jump_Direct, "SKEL4J", life: 110, Shield)
            .UntilCleared();

        // 8. The keepers' fire
        book.Wave()
            .Ground(JailKeeper1, Sleeping, "SEAT1", life: 120, Throws, facing: "CAMP")
            .Ground(JailKeeper2, SitDown, "SEAT2", life: 120, Throws, facing: "CAMP")
            .Ground(JailKeeper1, SitDown, "SEAT3", life: 120, Throws, facing: "CAMP")
            .Ground(JailKeeper2, SitDown, "SEAT4", life: 120, Throws)
            .Ground(JailKeeper1, SitDown, "SEAT5", life: 120, Throws)
            .UntilCleared()
            .Enemy(Mummy1, JumpingLeft, lane: 1, life: 160)
            .Delay(0.5f)
            .Enemy(Mummy2, JumpingLeft, lane: 3, life: 160)
            .Delay(1.5f)
            .Enemy(Mummy2, RunningRight, lane: 3, life: 160)
            .Delay(0.5f)
            .Enemy(Mummy1, RunningRight, lane: 2, life: 160)
            .UntilCleared();

        // 9. The dragon
        book.Wave()
            .Boss(DragonBoss5, Boss5_Arrive, "BOSS5", life: 530)
            .UntilCleared();

        // Called once and outside the chains, so it belongs to the level and not to one wave.
        // Apart from eachGold the counts come to 8 + 1 + 3 + 2 + 2 = 16 pieces, against 45 enemies
        // and the boss in the waves above. Weigh a change here together with the barrels in
        // WriteSteps, which give out food as well.
        Loot(phials: 8, meat1: 1, meat2: 3, bread: 2, apples: 2, eachGold: 4);
    }
}
