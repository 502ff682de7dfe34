/*
 * Checks how waves written through a WaveBook are played, with one RunActiveWave call standing for
 * one frame. The constructor waits for the hero's entrance, empties AllWaveEnemy and activates
 * wave 1, so a test meets just the waves it writes. Spawned enemies are then read from Stage and
 * refused ones from the error count in Log.
 */
using static Morvane.Game.EnemyArrive;
using static Morvane.Game.EnemyType;
using static Morvane.Game.LScript;

namespace Morvane.Game.Tests;

public sealed class WaveTests : LevelTest
{
    private readonly WaveBook book = new();

    public WaveTests()
    {
        Game.AwaitHerosEntrance();
        AllWaveEnemy.Clear();
        ActiveWave = 1;
    }

    private static List<EnemyScript> Stage => GameScript.ActiveEnemiesScriptInScene;

    [Fact]
    public void OnlyTheFirstWaveRunsOneCommandAFrameAndOnlyWhileThePlayGoesOn()
    {
        book.Wave().Delay(0.5f).UntilFewerThan(1);
        book.Wave().Delay(1);

        ActiveWave = 2;
        Assert.False(RunActiveWave(1));

        ActiveWave = 1;
        GameScript.changeEndLevelPhase(EndLevelPhase.TimeOut);
        Assert.True(RunActiveWave(9));
        GameScript.changeEndLevelPhase(EndLevelPhase.Nothing);

        // Two frames of 0.25 s use up the 0.5 s delay and a third passes UntilFewerThan on the
        // empty stage. Had the 9 s call during TimeOut counted, fewer results would be true.
        Assert.Equal([true, true, true, false, false], Enumerable.Range(0, 5).Select(_ => RunActiveWave(0.25f)));
        Assert.Equal(2, Assert.Single(AllWaveEnemy).NumeroWave);
    }

    [Theory]
    [InlineData(RunningLeft, 0, -60)]
    [InlineData(JumpingRight, 4, 60)]
    [InlineData(RunningRight, WaveBook.NearHero, 60)]
    public void AnEnemyEntersInItsLaneJustOffScreen(EnemyArrive arrival, int lane, int margin)
    {
        Assert.True(addSbire(Goblin1, lane, Vector3.Zero, arrival, false, false, false, 10, []));

        Vector3 at = Assert.Single(Stage).pos;
        GameScript.TheLevelScript.GetCachedSplinesPoints(at, out Vector3 far, out Vector3 near);
        // A negative margin stands for the left edge, where ScreenX is below zero, so the result
        // is positive on either side.
        float pixelsOut = margin < 0 ? -View.ScreenX(at) : View.ScreenX(at) - View.Width;
        Assert.InRange(pixelsOut, Math.Abs(margin), Math.Abs(margin) + View.Width / 3);
        // Lanes are fifths of the path's depth, 0 at the far edge and 4 at the near one. NearHero
        // is negative and must land in lane 2 here.
        Assert.Equal(lane < 0 ? 2 : lane, (int)(5 * (far.Z - at.Z) / (far.Z - near.Z)));
    }

    [Fact]
    public void AWaveDoesWithoutAnEnemyButWaitsForItsBoss()
    {
        book.Wave().Enemy(Goblin1, RunningRight, lane: 2, life: 10).Boss(OgreBoss1, Boss1_Arrive, lane: 2, life: 10);
        TakeEveryTargetSlot();
        for (int frame = 0; frame < 10; frame++)
        {
            Assert.True(RunActiveWave(0.1f));
        }

        // The goblin is given up with one error, while the boss keeps the wave running without
        // logging more.
        Assert.Equal(1, Log.ErrorCount);

        GameScript.freeTargetSlot(7);
        RunActiveWave(0.1f);
        Assert.Equal(OgreBoss1, Assert.Single(Stage).Type);
    }

    [Fact]
    public void AMissingMarkerIsLoggedAndDoesNotStopTheWave()
    {
        book.Wave().UntilInView("nowhere").Ground(Orc1, SitDown, "nowhere", life: 10).Ground(Orc2, SitDown, "SEAT1", 10, facing: "CAMP1");
        // Counted before any frame runs, so markers are looked up while the wave is being written.
        Assert.Equal(2, Log.ErrorCount);

        RunActiveWave(0);
        RunActiveWave(0);

        Assert.Equal(Orc2, Assert.Single(Stage).Type);
        Assert.True(Vector3.Angle(Stage[0].Node.Forward, findMarker("CAMP1")!.Pos - findMarker("SEAT1")!.Pos) < 5);
    }

    [Fact]
    public void LootGoesOnlyToEnemiesThatCanDropIt()
    {
        book.Wave().Ground(Crab1, UnderGround, "SEAT1", life: 1).Boss(OgreBoss1, Boss1_Arrive, lane: 2, life: 1);
        AddGlobalInventory(20, ItemType.Phial);
        DistributeGlobalInventory();
        Assert.Equal(20, GlobalInventoryToDistribute.Count);

        book.Wave().Enemy(Goblin1, RunningLeft, lane: 0, life: 1).Ground(Orc1, SitDown, "SEAT1", life: 1);
        DistributeGlobalInventory();
        Assert.Empty(GlobalInventoryToDistribute);
        Assert.Equal(20, AllWaveEnemy[1].Prog.Sum(command => command.inventory.Count));
        // With a total of 20, a share of 1 to 19 means that both enemies got something.
        Assert.All(AllWaveEnemy[1].Prog, command => Assert.InRange(command.inventory.Count, 1, 19));
    }
}
