/*
 * Works the settings page as a player would, with keys and taps, and checks the option behind each
 * row, its effect on the picture and where the page leads. The options are read afresh through
 * GameController, so the same checks hold after a restart. Rows are numbered from the top, with
 * the way back below the seven options.
 */
using static Morvane.Game.PHASE_GAME;

namespace Morvane.Game.Tests;

public sealed class SettingsPageTests : IDisposable
{
    private const int BackRow = 7;

    private readonly GameHarness game = new();

    public SettingsPageTests()
    {
        // Applies the starting resolution before the page opens, since a page left without a
        // change does not pass through that phase.
        game.JumpTo(PHASE_screen_resolution);
        game.RunUntil(() => GameController.WantExit);
        game.JumpTo(PHASE_settings);
        game.Run(0.5f);
    }

    private static Option_s Options => GameController.DataOption;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0, 2, 3)]
    [InlineData(1, 1280, 640)]
    [InlineData(2, 1, 1)]
    [InlineData(3, 0, 8)]
    [InlineData(4, 6, 3)]
    [InlineData(5, 1, 3)]
    [InlineData(6, 2, 3)]
    public void EveryRowStepsAndWrapsByKeysAndByMouse(int row, int oneRight, int twoLeft)
    {
        // The order must be that of the rows on the page, as the row number is the index.
        int Value() => new[]
        {
            Options.GraphicMode, Options.ResolutionX, Options.useCrtShader, Options.SfxVol,
            Options.MusicVol, Options.Language, Options.VirtualDPADMode,
        }[row];

        int start = Value();
        Press(Key.Down, row);
        // Held for 20 frames, yet the value may move just one step. GraphicMode goes from 1 to 2,
        // and three presses of Left then take it over 1 and 0 round to 3.
        game.Press(Key.Right, frames: 20);
        Assert.Equal(oneRight, Value());
        Press(Key.Left, 3);
        Assert.Equal(twoLeft, Value());

        Press(Key.Up, 9);
        game.Tap(400, Middle(row));
        game.Tap(1770, Middle(row), frames: 20);
        game.Press(Key.Space);
        // The three inputs above must raise the value by two in total, back to where it started;
        // the two taps that follow lower it by two again.
        Assert.Equal(start, Value());
        game.Tap(1280, Middle(row));
        game.Tap(1280, Middle(row));
        Assert.Equal(twoLeft, Value());
    }

    [Fact]
    public void QualitySwitchesBloomContrastAndAntiAliasingAndIsSavedASecondLater()
    {
        var bloom = GameController.TheCamera.Require<VeskBloomScript>();
        var crt = GameController.TheCamera2D.Require<VeskCrtScript>();
        List<(bool Bloom, bool Contrast, bool Smooth)> seen = [];
        for (int i = 0; i < 3; i++)
        {
            game.Press(Key.Right);
            seen.Add((bloom.useBloom, crt.useContrastShader, Screen.Quality.AntiAliasing > 1));
        }

        // Starting from mode 1, the presses give modes 2, 3 and 0, so the last entry shows the
        // wrap to the lowest quality.
        Assert.Equal([(true, true, false), (true, true, true), (false, false, false)], seen);
        // The save comes a second after the change; restarting sooner would load the old mode.
        game.Run(1);
        game.Restart();
        Assert.Equal(0, Options.GraphicMode);
    }

    [Fact]
    public void OnlyTheBestQualityDrawsTheStagesDressing()
    {
        game.StartLevel(1);
        var camera = GameController.TheCamera.Require<Camera>();
        Mesh[] dressing =
        [
            .. Scenes.RootNodes.SelectMany(node => node.GetAllInChildren<Renderer>())
                .Where(renderer => renderer.MinDetail > 0).SelectMany(renderer => renderer.Repertoire()).Select(item => item.Mesh),
        ];

        int DrawnAt(int graphicMode)
        {
            Options.GraphicMode = graphicMode;
            Phase_Settings.ApplyQualityAndroid();
            // The draw list has to be built anew under the changed quality before it is counted.
            game.Step(1);
            return camera.DrawList.ToArray().Count(item => dressing.Contains(item.Mesh));
        }

        Assert.Equal(0, DrawnAt(2));
        // Not all of the dressing need be in view, so one drawn piece is enough.
        Assert.InRange(DrawnAt(3), 1, dressing.Length);
        Assert.Equal(0, DrawnAt(0));
    }

    [Theory]
    [InlineData(true, PHASE_screen_resolution)]
    [InlineData(false, PHASE_title)]
    public void OnlyAChangedResolutionLeadsThroughItsPhase(bool keepChange, PHASE_GAME next)
    {
        game.Press(Key.Down);
        game.Press(Key.Right);
        // One press of Left takes the width from 1280 back to 960, which must count as no change
        // although the row was used.
        Press(Key.Left, keepChange ? 0 : 1);
        game.Tap(960, Middle(BackRow));

        game.RunUntil(() => game.Phase != PHASE_settings);
        Assert.Equal(next, game.Phase);
        game.RunUntil(() => game.Phase == PHASE_title);
        Assert.Equal(keepChange ? 1280 : 960, GameController.SpriteOverlay.ScreenW);
    }

    [Fact]
    public void AFrameOfSpritesTextsInputAndMusicAllocatesNothing()
    {
        Press(Key.Down, 4);
        // Lets one-time allocations happen before the count begins, since the comparison below
        // allows not a single byte.
        game.Run(1.5f);

        long before = GC.GetAllocatedBytesForCurrentThread();
        game.Run(1);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>
    /// Row 0 lies at 175 and rows are 110 apart, so the way back in row 7 is at 175 + 770 = 945.
    /// </summary>
    private static int Middle(int row) => 175 + 110 * row;

    private void Press(Key key, int times)
    {
        for (int i = 0; i < times; i++)
        {
            game.Press(key);
        }
    }
}
