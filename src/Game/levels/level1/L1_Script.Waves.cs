/*
 * Scripts the level's seven fights as timelines in the WaveBook. WriteWaves opens one chain with
 * book.Wave() for each fight, and the calls stand in the order they are to happen: an entry brings
 * in an enemy, while a Delay or an Until call holds back the entries after it. WriteSteps starts
 * the fights by number, from StartWave(1) for the first chain to StartWave(7) for the ogre, so
 * inserting, removing or swapping a chain shifts the numbers the steps rely on.
 */
using static Morvane.Game.EnemyArrive;
using static Morvane.Game.EnemyType;
using static Morvane.Game.Gear;
using static Morvane.Game.WaveBook;

namespace Morvane.Game;

public sealed partial class L1_Script
{
    /// <summary>
    /// Enemy entries come in by a lane, 0 to 4 here, while Ground entries are tied to a named spot
    /// and may face another, as the sleepers do CAMP2. UntilFewerThan(n) sets how crowded a fight
    /// gets: in the fourth chain three goblins are at the camp, so the first UntilFewerThan(4)
    /// already holds; the goblin from TENT1 makes four, and the one from TENT2 has to wait until
    /// somebody falls. The closing UntilCleared keeps a fight from being over, which the steps
    /// await with Until.WaveOver, while enemies are left.
    /// </summary>
    protected override void WriteWaves(WaveBook book)
    {
        // 1. The first raiders
        book.Wave()
            .Ground(Goblin1, SitDownJump, "SEATJUMP1", life: 40)
            .Delay(1.5f)
            .Enemy(Goblin1, RunningRight, lane: 2, life: 40)
            .Delay(0.5f)
            .Enemy(Goblin1, JumpingRight, lane: 0, life: 40)
            .Delay(0.5f)
            .Enemy(Goblin1, JumpingRight, lane: 4, life: 40)
            .UntilFewerThan(2)
            .Enemy(Goblin2, JumpingRight, lane: 2, life: 40)
            .Delay(0.5f)
            .Enemy(Goblin2, JumpingLeft, lane: 0, life: 40, Shield)
            .Enemy(Goblin2, JumpingLeft, lane: 4, life: 40)
            .UntilCleared();

        // 2. An ambush from both sides
        book.Wave()
            .UntilCleared()
            .Enemy(Goblin1, RunningLeft, lane: 1, life: 40)
            .Delay(0.5f)
            .Enemy(Goblin2, RunningRight, lane: 1, life: 40)
            .Delay(0.5f)
            .Enemy(Goblin2, RunningLeft, lane: 3, life: 40)
            .Delay(0.5f)
            .Enemy(Goblin1, RunningRight, lane: 3, life: 40)
            .UntilCleared();

        // 3. The orcs' fire
        book.Wave()
            .Ground(Orc1, SitDown, "SEAT1", life: 90, facing: "CAMP1")
            .Ground(Orc2, SitDown, "SEAT2", life: 90, facing: "CAMP1")
            .UntilFewerThan(2)
            .Enemy(Orc1, RunningRight, lane: 2, life: 80, Shield)
            .Delay(0.5f)
            .Enemy(Goblin1, JumpingLeft, lane: 3, life: 80, Shield)
            .Delay(0.5f)
            .Enemy(Goblin2, JumpingRight, lane: 4, life: 80, Shield)
            .UntilCleared();

        // 4. The sleeping camp
        book.Wave()
            .Ground(Goblin1, Sleeping, "SEAT3", life: 50, facing: "CAMP2")
            .Ground(Goblin2, Sleeping, "SEAT4", life: 70, facing: "CAMP2")
            .Ground(Goblin2, SitDown, "SEAT5", life: 90, facing: "CAMP2")
            .UntilInView("TENT1")
            .UntilInView("TENT2")
            .UntilFewerThan(4)
            .Ground(Goblin1, ExitTent, "TENT1", life: 50)
            .UntilFewerThan(4)
            .Ground(Goblin1, ExitTent, "TENT2", life: 70)
            .Delay(3f)
            .UntilFewerThan(4)
            .Ground(Goblin2, ExitTent, "TENT1", life: 90)
            .UntilFewerThan(4)
            .Ground(Goblin2, ExitTent, "TENT2", life: 100)
            .UntilCleared();

        // 5. A war band
        book.Wave()
            .Delay(1.5f)
            .Enemy(Orc1, RunningRight, lane: 2, life: 90, Shield)
            .Delay(0.5f)
            .Enemy(Orc2, JumpingRight, lane: 0, life: 90)
            .Delay(0.5f)
            .Enemy(Orc1, JumpingRight, lane: 1, life: 90)
            .Enemy(Goblin1, JumpingRight, lane: 3, life: 80, Shield)
            .Delay(0.5f)
            .Enemy(Goblin2, JumpingRight, lane: 4, life: 80)
            .UntilCleared();

        // 6. The graveyard
        book.Wave()
            .UntilInView("GROUND1")
            .Ground(Skeleton1, UnderGround, "GROUND1", life: 60, Shield)
            .Delay(2f)
            .Ground(Skeleton2, UnderGround, "GROUND2", life: 60, Shield)
            .Delay(2f)
            .Ground(Skeleton1, UnderGround, "GROUND3", life: 60, Shield)
            .UntilFewerThan(3)
            .Ground(Skeleton1, UnderGround, "GROUND4", life: 70, Shield)
            .Delay(2f)
            .Ground(Skeleton2, UnderGround, "GROUND5", life: 70, Shield)
            .Delay(2f)
            .Ground(Skeleton2, UnderGround, "GROUND6", life: 70, Shield)
            .Delay(2f)
            .UntilFewerThan(2)
            .Ground(Skeleton1, UnderGround_Jump, "GROUNDJ1", life: 80)
            .Delay(2f)
            .Ground(Skeleton2, UnderGround_Jump, "GROUNDJ2", life: 80, Shield)
            .Delay(2f)
            .Ground(Skeleton1, UnderGround_Jump, "GROUNDJ3", life: 80)
            .Delay(2f)
            .Ground(Skeleton2, UnderGround_Jump, "GROUNDJ4", life: 80, Shield)
            .UntilCleared();

        // 7. The ogre
        book.Wave()
            .Delay(2f)
            .Boss(OgreBoss1, Boss1_Arrive, lane: 2, life: 530)
            .UntilCleared();

        // Stands apart from the wave chains, so the counts are for the level and not for one
        // fight: 6 + 1 + 2 + 1 + 2 = 12 pieces besides the gold. Barrels name their own contents
        // in WriteSteps, and changing these counts leaves those entries as they are.
        Loot(phials: 6, meat1: 1, meat2: 2, bread: 1, apples: 2, eachGold: 4);
    }
}
