/*
 * Checks the display and scoring of a running level, from combos and messages to the pause, the
 * result screen and the offer to continue. The base class opens the level and the constructor
 * waits for the hero's entrance. Tests then set state directly through the static UIScript,
 * StatScript and HerosData, and let game time pass so that the timers act on it. Since these
 * timers run with the game, the lengths given to Run sit just inside or just outside the limit
 * being tested.
 */
namespace Morvane.Game.Tests;

public sealed class HudTests : LevelTest
{
    public HudTests()
        : base(afterOpening: true) => Game.AwaitHerosEntrance();

    [Theory]
    [InlineData(1, 0)]
    [InlineData(4, 90)]
    [InlineData(200, 99999)]
    public void AComboIsBankedWhenItsWindowCloses(int hits, int bonus)
    {
        for (int hit = 0; hit < hits; hit++)
        {
            UIScript.AddHitPoints();
            // Waiting 1.9 seconds stays inside the combo's window, so the count goes on. Later
            // hits follow without a wait to keep the long case short.
            Game.Run(hit < 3 ? 1.9f : 0);
        }

        Assert.Equal(0, HerosData.HerosScore);
        // The wait passes the window's end, so the bonus is banked and the next hit starts a new
        // combo at 1. A single hit earns nothing.
        Game.Run(2.1f);
        UIScript.AddHitPoints();
        Assert.Equal((bonus, 1), (HerosData.HerosScore, UIScript.Total_Hit));
    }

    [Fact]
    public void OnlyAFreshPressShortensAMessage()
    {
        // The key is held from before the message appears, so it must not count as a press.
        // Releasing and pressing it again ends the message within 0.8 seconds, although its delay
        // is 10.
        Input.SetKey(Key.B, true);
        UIScript.SetMessages("One", Color.White, "Two", Color.White, delay: 10, friend: true, skippable: true);
        Game.Run(2);
        Assert.Equal(2, UIScript.MessageState);

        Input.SetKey(Key.B, false);
        Game.PressAll(Key.B);
        Game.RunUntil(() => UIScript.MessageState == 0, seconds: 0.8f);
    }

    [Theory]
    [InlineData(false, false, 1f)]
    [InlineData(true, true, 1f)]
    [InlineData(false, true, 0f)]
    public void ACutSceneTakesOffOnlyTheMessagesOfPlayAndNeverShortensThem(bool saidInCutScene, bool cutSceneFollows, float opacity)
    {
        GameScript.TheStepScript.changeIndex(int.MaxValue);
        if (saidInCutScene)
            UIScript.EnableCinema();

        UIScript.SetMessages("Found", Color.White, "", Color.White, delay: 2, friend: true, skippable: false);
        Game.Run(0.1f);
        if (cutSceneFollows)
            UIScript.EnableCinema();

        Game.Run(0.5f);
        // At about 0.6 seconds a message from play is hidden by the cut scene, yet its state is
        // still 2: hiding it does not end it.
        Assert.Equal((opacity, 2), (UIScript.MessageOpacity, UIScript.MessageState));
        Game.Run(1.6f);
        // About 2.2 seconds have passed, more than the delay of 2, and the message is not over in
        // any of the cases. It must end within the next 0.4 seconds.
        Assert.NotEqual(0, UIScript.MessageState);
        Game.RunUntil(() => UIScript.MessageState == 0, seconds: 0.4f);
    }

    [Fact]
    public void ThePressThatEndsThePauseDoesNotStrikeAndTheSecondChoiceQuits()
    {
        Game.Press(Key.Escape);
        Game.Run(0.5f);
        // Space stays down for 40 frames, well past the moment it closes the pause, and must still
        // not register as an attack.
        Game.Press(Key.Space, frames: 40);
        Assert.Equal((false, 0), (NewPauseScript.Game_is_Paused, StatScript.TotalAttack));

        Game.Press(Key.Escape);
        Game.Run(0.5f);
        Game.Tap(1150, 610);
        Game.RunUntil(PHASE_GAME.PHASE_title);
        // Quitting from the pause must set time running again, or the title would inherit the
        // stopped clock.
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void TheResultScreenPaysForKillsPrecisionLootAndTime()
    {
        StatScript.Reset();
        StatScript.AddTotalAttack();
        Game.Run(4.1f);
        StatScript.AddTotalAttack();
        StatScript.AddTotalHits();
        StatScript.AddTotalHits();
        StatScript.AddTotalEnemyKilled();
        foreach (int item in (int[])[7, 7, -1, 7])
        {
            StatScript.AddTotalItems();
            StatScript.AddTotalItemsPickedUp(item);
        }

        UIScript.GameTime = 450;
        UIScript.StartResultScreen();
        Game.RunUntil(() => UIScript.ResultScreenPhase < 0);
        // One kill, 50 for precision and 25 for loot make 76, times 15 is 1140. The 450 of game
        // time adds 4500, for 5640 in all.
        Assert.Equal(15 * (1 + 50 + 25) + 10 * 450, HerosData.HerosScore);
    }

    // The screen's own shade lets half of the scene through, which leaves the white title lines unreadable over a bright sky.
    [Fact]
    public void TheResultScreenLetsAtMostAQuarterOfTheSceneThroughBehindItsTitleLines()
    {
        UIScript.StartResultScreen();
        Game.Step();
        Mesh[] boxes = [.. GameController.TheCamera2D.Require<Camera>().DrawList.ToArray()
            .Where(item => item.Material.Queue == 4000).Select(item => item.Mesh)];

        SpriteRendererVesk s = GameController.SpriteOverlay;
        // Each language has a block of seven texts, so row 1 of language 2 is text 15. Taking the
        // widest of both title rows in five languages makes the points below cover the longest
        // line.
        float halfWidest = (from language in Enumerable.Range(0, 5)
                            from row in (int[])[0, 1]
                            select s.TextWidth(UIScript.LocalizeStatScreen(row + 7 * language))).Max() / 2;
        // These are the heights of the lines' feet; the sample is taken 30 higher, within the
        // letters.
        foreach (float foot in (float[])[150, 230, 310])
        {
            foreach (float x in (float[])[Painter.CenterX - halfWidest, Painter.CenterX, Painter.CenterX + halfWidest])
            {
                // Boxes that lie over each other multiply: two that each let half through leave
                // 0.5 x 0.5 = 0.25, which just passes.
                float through = boxes.Aggregate(1f, (left, mesh) => left * SceneThrough(mesh, new Vector2(x, foot - 30)));
                Assert.True(through <= 0.25f, $"{through:0.00} of the scene shows at ({x}, {foot - 30})");
            }
        }
    }

    [Fact]
    public void AnUnansweredOfferCountsDownForTwentyTwoSecondsAndASpentAdvertCannotBeChosen()
    {
        HerosData.consumeWatchVideo();
        UIScript.GameTime = 0;
        Game.RunUntil(() =>
            UIScript.ContinuePhase == ContinueStep.Choosing && GameScript.CurrentEndLevelPhase == EndLevelPhase.TimeOutContinue);
        // Half a second before the 22 seconds are up, the countdown already reads 0 but the choice
        // is still open. The tap on the spent advert must change nothing, and the exit must follow
        // within a second.
        Game.Run(21.5f);
        Game.Tap(400, 680);
        Assert.Equal((ContinueStep.Choosing, 0), (UIScript.ContinuePhase, UIScript.ContinueCountdown));
        Game.RunUntil(() => GameController.WantExit, seconds: 1);
    }

    [Fact]
    public void EveryKindOfEnemyHasAPortrait()
    {
        const int Cell = 128;
        Texture sheet = GameController.GCO.facetex0;
        // Portraits start at the third cell of the sheet and run row by row. With eight cells to a
        // row, kind 7 would be cell 9, so row 1, column 1. An opaque pixel at the cell's centre
        // counts as a portrait.
        Assert.All(Enum.GetValues<EnemyType>().Where(kind => kind != EnemyType.Last), kind =>
        {
            (int row, int column) = Math.DivRem(2 + (int)kind, sheet.Width / Cell);
            Assert.Equal(byte.MaxValue, sheet.Pixels[(row * Cell + Cell / 2) * sheet.Width + column * Cell + Cell / 2].A);
        });
    }

    [Fact]
    public void DrawingAllocatesNothing()
    {
        void Draw()
        {
            UIScript.AddHitPoints();
            UIScript.RecordEnemyBar(2, 50, 100, "Goblin");
            UIScript.drawUI(Time.Tick, Time.Tick);
        }

        UIScript.SetMessages("One", Color.White, "Two", Color.White, delay: 10, friend: true, skippable: true);
        // The message and two draws come first, so that whatever is created on first use exists
        // before the third draw is measured.
        Draw();
        Draw();
        long before = GC.GetAllocatedBytesForCurrentThread();
        Draw();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>The share of what lies behind that a mesh of upright boxes lets through at a point.</summary>
    private static float SceneThrough(Mesh mesh, Vector2 point)
    {
        float through = 1;
        for (int first = 0; first + 4 <= mesh.VertexCount; first += 4)
        {
            Vector3[] corners = mesh.Positions[first..(first + 4)];
            (float left, float right) = (corners.Min(c => c.X), corners.Max(c => c.X));
            (float top, float bottom) = (corners.Min(c => c.Y), corners.Max(c => c.Y));
            // Boxes without width or height are skipped too, as the weights below divide by both.
            if (point.X < left || point.X > right || point.Y < top || point.Y > bottom || right == left || bottom == top)
                continue;
            float alpha = 0;
            for (int i = 0; i < 4; i++)
            {
                // Each corner weighs more the nearer the point is. A quarter of the way across,
                // the left corners get 0.75 and the right ones 0.25, so the four products add up
                // to 1 and alpha is blended smoothly between the corners.
                float wx = 1 - MathF.Abs(corners[i].X - point.X) / (right - left);
                float wy = 1 - MathF.Abs(corners[i].Y - point.Y) / (bottom - top);
                alpha += wx * wy * mesh.Colors[first + i].A / 255f;
            }

            through *= 1 - alpha;
        }

        return through;
    }
}
