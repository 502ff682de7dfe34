/*
 * Checks the first start of the program, from choosing a resolution and language to the logo and
 * the language screen. Each test makes its own harness, because they differ in monitor, in timing
 * or in what is held down at the start. Black between phases is judged from the last item in the
 * camera's draw list.
 */
using static Morvane.Game.PHASE_GAME;

namespace Morvane.Game.Tests;

public sealed class StartUpTests
{
    /// <summary>
    /// Sizes keep sixteen to nine within the monitor: 2400 by 1080 stops at 1920, and a width of
    /// 1080 gives 1080 * 9 / 16 = 607.5, rounded to 608. On the three wide monitors the choice is
    /// half the largest size. At 600 by 400 no usual size fits, so a single fitted one is offered.
    /// </summary>
    [Theory]
    [InlineData(2400, 1080, "640 360 854 480 960 540 1280 720 1600 900 1920 1080", 960)]
    [InlineData(1600, 720, "640 360 854 480 960 540 1280 720", 640)]
    [InlineData(3200, 1440, "640 360 854 480 960 540 1280 720 1600 900 1920 1080 2560 1440", 1280)]
    [InlineData(1080, 1920, "640 360 854 480 960 540 1080 608", 640)]
    [InlineData(600, 400, "597 336", 597)]
    public void TheFirstStartFitsTheMonitorAndTheSystemLanguage(int width, int height, string offered, int chosenWidth)
    {
        using var game = new GameHarness(new RuntimeOptions { MonitorWidth = width, MonitorHeight = height, SystemLanguage = "ja" });

        Assert.Equal(offered, string.Join(' ', GameController.DataOption.AndroidPossibleResolution));
        Assert.Equal((chosenWidth, 2), (GameController.DataOption.ResolutionX, GameController.Language));
    }

    [Fact]
    public void AMouseButtonHeldFromTheFirstFrameIsATouch()
    {
        using var game = new GameHarness();
        // Starts the runtime again by hand on the harness's folder, so that the button is already
        // down when the first step runs.
        Runtime.Start(new RuntimeOptions { Catalog = Assets.Catalog, DataFolder = game.DataFolder });
        Scenes.Load(Content.GameContent.FirstScene);
        game.PointAt(100, 100);
        Input.SetMouseButton(MouseButton.Left, true);

        game.Step(2);

        Assert.True(TheJoyScript.AnyTouch);
    }

    [Fact]
    public void TheFirstRunReachesTheLanguageScreenAndShowsNothingBetweenPhases()
    {
        using var game = new GameHarness();
        List<PHASE_GAME> seen = [];
        using var log = new LogRecorder();

        // The consent form waits for the player.
        game.Run(2);
        game.Press(Key.Space);
        game.RunUntil(() =>
        {
            // Runs once per step and looks at the moment a phase is about to be set up. Recording
            // comes before the comparison, so the language screen is in the list too.
            if (GameController.TypePhaseGame == PhaseStep.ToInitialise)
            {
                Assert.True(IsCoveredByTheFade());
                seen.Add(game.Phase);
            }

            return game.Phase == PHASE_language;
        });

        Assert.Equal([PHASE_screen_resolution, PHASE_logo, PHASE_language], seen);
        Assert.DoesNotContain(log.Lines, line => line.Level != LogLevel.Info);
        Assert.Equal((960, 540), (Screen.Width, Screen.Height));
        Assert.True(Screen.TryTakeResize(out bool chosen) && !chosen, "The default resolution must not shrink the window.");
    }

    [Fact]
    public void TheScreenStaysBlackWhileResourcesAreReleased()
    {
        using var game = new GameHarness();
        Scenes.LoadAsync("SceneEmpty");
        GameController.SwitchTo(PHASE_logo);

        game.Step();

        // Guards the test itself: once the release is done, a black screen would no longer prove
        // anything.
        Assert.False(GameController.FreeAsync!.IsDone);
        Assert.True(IsCoveredByTheFade());
    }

    [Theory]
    [InlineData(false, 6)]
    [InlineData(true, 4)]
    public void OnlyANewTouchSkipsTheLogo(bool touchAgain, float seconds)
    {
        using var game = new GameHarness();
        game.PointAt(500, 500);
        Input.SetMouseButton(MouseButton.Left, true);
        game.JumpTo(PHASE_logo);
        float start = Time.Now;

        game.Run(1);
        // With touchAgain the button is up for one step and the next call is a new touch.
        // Otherwise it stays down throughout and the logo runs its full six seconds.
        Input.SetMouseButton(MouseButton.Left, !touchAgain);
        game.Step();
        Input.SetMouseButton(MouseButton.Left, true);
        game.RunUntil(() => game.Phase != PHASE_logo);

        Assert.Equal(seconds, Time.Now - start, tolerance: 0.15);
    }

    /// <summary>
    /// The last item is painted on top. An empty list does not match the pattern and counts as not
    /// covered.
    /// </summary>
    private static bool IsCoveredByTheFade() =>
        GameController.TheCamera2D.Require<Camera>().DrawList is [.., var top] && top.Material.Queue == 4016 && top.Mesh.Colors[0].A == 255;
}
