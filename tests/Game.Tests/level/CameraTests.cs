/*
 * Covers the camera's following, its limits, the boss close-up and the shake. A bare node replaces
 * the hero as the camera's reference, so the tests can place it at will and measure the camera's
 * answer. Setup waits for the hero's entrance to end before taking over the reference. The shake
 * is tested by itself, stepped at a fixed rate of 30 per second.
 */
namespace Morvane.Game.Tests;

public sealed class CameraTests : LevelTest
{
    private readonly Node subject = new("Subject");

    public CameraTests()
    {
        Game.AwaitHerosEntrance();
        subject.Position = Hero.pos;
        GameCamera.SetCameraReference(subject);
    }

    private static float CameraX => GameCamera.Node.Position.X;

    [Fact]
    public void ItFollowsForwardAtACappedSpeedUpToItsLimitAndBackOnlyInAnArena()
    {
        GameCamera.setLimitCamera(300);
        float start = CameraX;
        MoveSubject(x: 100, seconds: 2);
        // The subject jumps far ahead at once, but the camera covers only 5 to 8 units in two
        // seconds, which shows the cap on its speed.
        Assert.InRange(CameraX - start, 5, 8);
        Game.Run(8);
        Assert.InRange(GameCamera.Progression, 300, 303);

        float limit = CameraX;
        MoveSubject(x: 50, seconds: 2);
        Assert.Equal(limit, CameraX, 0.01f);

        // The lower limit of 275 and the last argument open the way back, which the single limit
        // above did not.
        GameCamera.setLimitCamera(275, 300, true);
        Game.Run(6);
        Assert.InRange(GameCamera.Progression, 275, 278);
    }

    [Fact]
    public void ItHoldsStillWhileTheBossDies()
    {
        GameCamera.setLimitCamera(300);
        float start = CameraX;
        GameScript.changeEndLevelPhase(EndLevelPhase.Boss_die1);
        MoveSubject(x: 55, seconds: 1);
        Assert.Equal(start, CameraX, 0.05f);
    }

    [Fact]
    public void ACloseUpNeedsABossAndKeepsAPendingCut()
    {
        // No boss has been set yet, so the request is ignored and the mode stays as it was.
        GameCamera.SetCameraCloseUpHerosBoss(Vector3.Zero, true);
        Assert.Equal(CameraMode.Game, GameCamera.CameraMode);

        Vector3 boss = (GameScript.TheBossScript = Spawn(EnemyType.Orc1)).Node.Position;
        GameCamera.SetCameraCloseBossPosAndView(Vector3.Back, Vector3.Zero, direct: true);
        // The second request is not direct, yet it must not cancel the cut still pending: after
        // one step the camera is already at the newer position.
        GameCamera.SetCameraCloseBossPosAndView(Vector3.Left, Vector3.Zero, direct: false);
        Game.Step();

        Assert.True(Vector3.Distance(boss + Vector3.Left, GameCamera.Node.Position) < 0.07f);
        Assert.True(Vector3.Angle(Vector3.Right, GameCamera.Node.Forward) < 5);
    }

    [Fact]
    public void AShakeYieldsOnlyToAStrongerOneAndDiesOut()
    {
        var shake = new ImpactShake();
        shake.Start(0.03f, 32, 0.045f);
        shake.Start(0.06f, 32, 0.09f);
        // At 0.05 this is weaker than the running 0.06 and is ignored, or its third argument of 9
        // would change how the shake dies out. The motion ends near step 39, about 1.3 seconds in.
        shake.Start(0.05f, 32, 9);

        float[] heights = [.. Enumerable.Range(0, 45).Select(_ => shake.Step(1f / 30).Y)];

        Assert.InRange(heights.Min(), -0.06f, -0.05f);
        Assert.InRange(Array.FindLastIndex(heights, height => height != 0), 38, 40);
    }

    private void MoveSubject(float x, float seconds)
    {
        // The x is an absolute position, not a distance to move by.
        subject.Position = subject.Position.WithX(x);
        Game.Run(seconds);
    }
}
