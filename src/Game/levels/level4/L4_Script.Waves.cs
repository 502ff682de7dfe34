/*
 * Writes the island's eight waves into the book, each as a chain that mixes arrivals with waits. A
 * wave is known by its place: StartWave(4) in WriteSteps starts the fourth one written here, so
 * adding or moving a wave means renumbering those calls. Enemy places an arrival by lane, while
 * Ground ties it to a named spot in the scene. Each chain ends in UntilCleared, and the steps that
 * wait on Until.WaveOver rely on the wave coming to an end. Some chains also wait on UntilInView,
 * so they lean on the path that the steps have opened.
 */
using static Morvane.Game.EnemyArrive;
using static Morvane.Game.EnemyType;
using static Morvane.Game.Gear;
using static Morvane.Game.WaveBook;

namespace Morvane.Game;

public sealed partial class L4_Script
{
    /// <summary>
    /// The thresholds cap the crowd at four in each wave. In the first, four goblins arrive, then
    /// UntilFewerThan(3) waits for two or fewer, and two more make four again; later
    /// UntilFewerThan(2) leaves at most one before three arrive. Raising a threshold or adding an
    /// arrival after it raises that cap. A Delay placed before a threshold keeps a minimum gap even
    /// when the hero kills quickly. The bat, tent and spider waits hold a wave until the named spot
    /// is in view, so the step that starts it must leave the hero a way there: OpenPath(370) comes
    /// before wave 4.
    /// </summary>
    protected override void WriteWaves(WaveBook book)
    {
        // 1. The beach patrol
        book.Wave()
            .Ground(Goblin1, SitDownJump, "SEATJUMP1", life: 80)
            .Ground(Goblin1, SitDownJump, "SEATJUMP2", life: 80)
            .Enemy(Goblin4, RunningRight, lane: 1, life: 80, Shield | Throws)
            .Delay(0.5f)
            .Enemy(Goblin4, JumpingRight, lane: 2, life: 80, Throws)
            .UntilFewerThan(3)
            .Enemy(Goblin1, RunningRight, lane: 3, life: 80, Shield)
            .Delay(0.5f)
            .Enemy(Goblin4, AChevalLeft, lane: 2, life: 100, Shield | Throws)
            .UntilFewerThan(3)
            .Enemy(Orc2, AChevalLeft, lane: 2, life: 100, Shield | Throws)
            .Enemy(Orc1, RunningLeft, lane: 2, life: 100)
            .UntilFewerThan(2)
            .Enemy(Goblin3, RunningRight, lane: 2, life: 80, Spear)
            .Delay(0.5f)
            .Enemy(Goblin3, RunningLeft, lane: 2, life: 80, Throws)
            .Delay(0.5f)
            .Enemy(Goblin3, JumpingLeft, lane: 3, life: 80, Throws)
            .UntilCleared();

        // 2. Crab eggs
        book.Wave()
            .Delay(2f)
            .Ground(Crab1, UnderGround, "Egg1", life: 120)
            .Delay(2f)
            .Ground(Crab1, UnderGround, "Egg2", life: 120)
            .Delay(1f)
            .Ground(Crab1, UnderGround, "Egg3", life: 120)
            .UntilFewerThan(3)
            .Ground(Crab1, UnderGround, "Egg4", life: 120)
            .Delay(2f)
            .Ground(Crab1, UnderGround, "Egg5", life: 120)
            .UntilCleared();

        // 3. The sleeping camp
        book.Wave()
            .Ground(Goblin4, Sleeping, "Sleep1", life: 80, Throws, facing: "Camp1")
            .Ground(Goblin4, Sleeping, "Sleep2", life: 80, Throws, facing: "Camp1")
            .Ground(Goblin4, Sleeping, "Sleep3", life: 80, Throws, facing: "Camp1")
            .UntilFewerThan(2)
            .Enemy(Orc2, JumpingLeft, lane: 1, life: 100, Shield | Spear)
            .Delay(0.5f)
            .Enemy(Orc2, JumpingLeft, lane: 3, life: 100, Shield)
            .UntilCleared()
            .Enemy(Goblin3, RunningLeft, lane: 1, life: 70, Shield)
            .Delay(0.5f)
            .Enemy(Goblin3, RunningRight, lane: 1, life: 70, Shield | Throws)
            .Delay(0.5f)
            .Enemy(Goblin3, RunningLeft, lane: 3, life: 70, Shield | Throws)
            .Delay(0.5f)
            .Enemy(Goblin3, RunningRight, lane: 3, life: 70, Shield)
            .UntilCleared();

        // 4. The bat cave
        book.Wave()
            .UntilInView("BatCave")
            .Delay(3f)
            .Ground(Bat1, Bat_Arrive, "BatCave", life: 90)
            .Delay(1f)
            .Ground(Bat1, Bat_Arrive, "BatCave", life: 90)
            .Delay(1f)
            .Ground(Bat1, Bat_Arrive, "BatCave", life: 100)
            .Delay(1f)
            .Ground(Bat1, Bat_Arrive, "BatCave", life: 90)
            .UntilFewerThan(3)
            .Ground(Bat1, Bat_Arrive, "BatCave", life: 90)
            .Delay(1f)
            .Ground(Bat1, Bat_Arrive, "BatCave", life: 100)
            .Delay(1f)
            .UntilFewerThan(3)
            .Ground(Bat1, Bat_Arrive, "BatCave", life: 100)
            .Delay(1f)
            .Ground(Bat1, Bat_Arrive, "BatCave", life: 90)
            .UntilCleared();

        // 5. Dead riders
        book.Wave()
            .Enemy(Skeleton2, AChevalLeft, lane: 1, life: 80, Shield)
            .Enemy(Skeleton1, AChevalRight, lane: 3, life: 80, Shield)
            .Delay(4f)
            .Enemy(Skeleton1, AChevalRight, lane: 2, life: 80, Shield | Throws)
            .Delay(1f)
            .Enemy(Skeleton2, JumpingLeft, lane: 0, life: 80, Throws)
            .Delay(2f)
            .UntilFewerThan(3)
            .Ground(Skeleton1, UnderGround_Jump, "GROUNDJ3", life: 90)
            .Delay(2f)
            .Ground(Skeleton2, UnderGround_Jump, "GROUNDJ4", life: 90, Shield)
            .Delay(2f)
            .UntilFewerThan(3)
            .Ground(Crab1, UnderGround, "Egg6", life: 170)
            .UntilCleared();

        // 6. The jungle camp
        book.Wave()
            .Ground(Goblin4, SitDownJump, "SEATJUMP3", life: 90)
            .Ground(Goblin4, SitDownJump, "SEATJUMP4", life: 100)
            .UntilInView("TENT1")
            .UntilInView("TENT2")
            .Ground(Goblin3, ExitTent, "TENT1", life: 100)
            .UntilFewerThan(3)
            .Ground(Goblin3, ExitTent, "TENT2", life: 100)
            .Delay(3f)
            .UntilFewerThan(4)
            .Ground(Goblin3, ExitTent, "TENT1", life: 80)
            .UntilFewerThan(4)
            .Ground(Goblin2, ExitTent, "TENT2", life: 100)
            .UntilFewerThan(3)
            .Enemy(Goblin4, CarryObjLeft, lane: 2, life: 80, Shield | Throws)
            .Delay(3f)
            .Enemy(Orc1, CarryObjRight, lane: NearHero, life: 100, Shield | Throws)
            .Delay(3f)
            .UntilFewerThan(3)
            .Enemy(Goblin2, CarryObjLeft, lane: NearHero, life: 80, Shield | Throws)
            .Delay(2f)
            .Enemy(Goblin4, CarryObjRight, lane: NearHero, life: 100, Shield | Throws)
            .UntilCleared();

        // 7. Spiders, then rock carriers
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
            .Enemy(Skeleton1, CarryObjRight, lane: NearHero, life: 100, Shield | Throws)
            .Delay(2f)
            .Enemy(Skeleton2, CarryObjLeft, lane: NearHero, life: 100, Shield | Throws)
            .Delay(2f)
            .Enemy(Goblin3, CarryObjRight, lane: 3, life: 100, Throws)
            .UntilCleared();

        // 8. The minotaur
        book.Wave()
            .Boss(MinotaureBoss4, Boss4_Arrive, lane: 2, life: 530)
            .UntilCleared();

        // These counts are given once, after all eight waves and outside their chains, so they
        // belong to the level and not to the minotaur's wave. Without the gold they come to 6 + 1
        // + 3 + 2 + 2 = 14 items. What the barrels hold is chosen separately, item by item, in
        // WriteSteps, so a change to the supply of food or phials has to weigh both places.
        Loot(phials: 6, meat1: 1, meat2: 3, bread: 2, apples: 2, eachGold: 4);
    }
}
