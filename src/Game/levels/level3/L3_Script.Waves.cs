/*
 * Scripts the five fights aboard the ship, from the boarders to the captain, as timelines in the
 * WaveBook. WriteWaves adds one chain for each fight, in the order they are numbered, and the
 * Delay and Until calls in a chain hold back the entries after them. Enemies come from named spots
 * on the boat or in the sea and not by lane, the captain included. Spots are used again within a
 * chain, so renaming one means changing several entries.
 */
using static Morvane.Game.EnemyArrive;
using static Morvane.Game.EnemyType;
using static Morvane.Game.Gear;
using static Morvane.Game.WaveBook;

namespace Morvane.Game;

public sealed partial class L3_Script
{
    /// <summary>
    /// The limits keep the deck from filling up. Of the four boarders two must fall before
    /// UntilFewerThan(3) lets the climbers come, so at most 2 + 2 = 4 fight at once. Among the
    /// catfish men UntilFewerThan(4) makes room for a single pirate, and UntilFewerThan(1) then
    /// asks for an empty deck before the sharks. A Shark takes two sea spots and a percent, or
    /// NearHero in its place; the last three of the third chain are only 0.2 seconds apart, after a
    /// pause of six.
    /// </summary>
    protected override void WriteWaves(WaveBook book)
    {
        // 1. Boarders
        book.Wave()
            .Ground(CreepyPirate2, Jump_Direct_Side, "BOAT_L1", life: 160)
            .Delay(1f)
            .Ground(CreepyPirate1, Jump_Direct_Side, "BOAT_L2", life: 160)
            .Delay(1f)
            .Ground(CreepyPirate2, Jump_Direct_Side, "BOAT_R1", life: 160, Shield)
            .Delay(1f)
            .Ground(CreepyPirate2, Jump_Direct_Side, "BOAT_R2", life: 160, Shield)
            .UntilFewerThan(3)
            .Ground(CreepyPirate2, Climb_Mat, "BOAT_MAT", life: 160)
            .Delay(1f)
            .Ground(CreepyPirate1, Climb_Mat, "BOAT_MAT", life: 160)
            .Delay(1f)
            .UntilCleared();

        // 2. Skeletons from the hold
        book.Wave()
            .Ground(Skeleton3, UnderGround_Jump_Direct, "BOAT_SKEL1", life: 100)
            .Delay(3f)
            .Ground(Skeleton3, UnderGround_Jump_Direct, "BOAT_SKEL2", life: 100, Shield)
            .Delay(3f)
            .Ground(Skeleton3, UnderGround_Jump_Direct, "BOAT_SKEL3", life: 100)
            .UntilFewerThan(2)
            .Ground(Skeleton3, UnderGround_Jump_Direct, "BOAT_SKEL1", life: 100, Spear)
            .Delay(1f)
            .Ground(Skeleton3, UnderGround_Jump_Direct, "BOAT_SKEL2", life: 100, Spear)
            .Delay(1f)
            .UntilFewerThan(2)
            .Ground(Skeleton1, Climb_Mat, "BOAT_MAT", life: 110, Shield | Throws)
            .Delay(1f)
            .Ground(Skeleton2, Climb_Mat, "BOAT_MAT", life: 110, Throws)
            .UntilCleared();

        // 3. Sharks
        book.Wave()
            .Shark("SEA_L1", "SEA_L4", percent: NearHero)
            .Delay(3f)
            .Shark("SEA_R1", "SEA_R4", percent: NearHero)
            .Delay(3f)
            .Shark("SEA_L1", "SEA_L3", percent: 0)
            .Delay(1f)
            .Shark("SEA_L1", "SEA_L3", percent: 50)
            .Delay(1f)
            .Shark("SEA_L1", "SEA_L3", percent: 100)
            .Delay(1f)
            .Shark("SEA_R1", "SEA_R3", percent: 0)
            .Delay(1f)
            .Shark("SEA_R1", "SEA_R3", percent: 50)
            .Delay(1f)
            .Shark("SEA_R1", "SEA_R3", percent: 100)
            .Delay(6f)
            .Shark("SEA_L1", "SEA_L3", percent: 0)
            .Delay(0.2f)
            .Shark("SEA_R1", "SEA_R3", percent: 50)
            .Delay(0.2f)
            .Shark("SEA_L1", "SEA_L3", percent: 100)
            .UntilCleared();

        // 4. Catfish men
        book.Wave()
            .Ground(CatFish1, Water_Jump_Direct, "SEA_L1", life: 140, Shield | Throws)
            .Delay(1f)
            .Ground(CatFish1, Water_Jump_Direct, "SEA_L2", life: 140, Spear)
            .Delay(1f)
            .Ground(CatFish1, Water_Jump_Direct, "SEA_L3", life: 140, Throws)
            .Delay(1f)
            .UntilFewerThan(2)
            .Ground(CatFish2, Water_Jump_Direct, "SEA_R1", life: 140, Shield | Throws)
            .Delay(1f)
            .Ground(CatFish2, Water_Jump_Direct, "SEA_R2", life: 140, Spear)
            .Delay(1f)
            .Ground(CatFish2, Water_Jump_Direct, "SEA_R3", life: 140, Throws)
            .UntilFewerThan(4)
            .Delay(1f)
            .Ground(CreepyPirate1, Climb_Mat, "BOAT_MAT", life: 160)
            .UntilFewerThan(1)
            .Shark("SEA_L1", "SEA_L4", percent: NearHero)
            .Delay(3f)
            .Shark("SEA_R1", "SEA_R4", percent: NearHero)
            .Delay(3f)
            .Shark("SEA_L1", "SEA_L4", percent: NearHero)
            .UntilCleared();

        // 5. The captain
        book.Wave()
            .Boss(PirateBoss3, Boss3_Arrive, "BOAT_BOSS3", life: 530)
            .UntilCleared();

        // Gives 4 + 3 + 3 + 1 + 2 = 13 pieces besides the gold, with two phials fewer and more
        // meat than the first two levels, for the level as a whole and not for one chain.
        Loot(phials: 4, meat1: 3, meat2: 3, bread: 1, apples: 2, eachGold: 4);
    }
}
