/*
 * Drives the menus that come before play with simulated keys and taps, and waits for the phase
 * that each choice should lead to. Saves are prepared with ScreenSteps.SaveInSlot before the jump
 * to a screen. Where a choice must last, the game is restarted and the options are read again.
 */
using static Morvane.Game.PHASE_GAME;

namespace Morvane.Game.Tests;

public sealed class FrontEndTests : IDisposable
{
    private readonly GameHarness game = new();

    private static Option_s Options => GameController.DataOption;

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheTitleTakesNoInputDuringItsEntryAndNoContinueWithoutASave()
    {
        FlakyPlatform.Boot(game);
        game.JumpTo(PHASE_title);
        game.Run(5);
        // Five seconds in, the title is still making its entry, so these keys must be lost. Two
        // seconds later the menu listens, but without a save neither Up nor a tap may reach the
        // continue line.
        game.PressAll(Key.Down, Key.Enter);
        game.Run(2);
        game.PressAll(Key.Up);
        game.TapTitleLine(Phase_Title.ContinueLine);
        Assert.Equal((Phase_Title.NewGameLine, Phase_Title.NoChoice), (Phase_Title.TitleLine, Phase_Title.TitleChoix));

        game.PressAll(Key.Down, Key.Down, Key.Enter, Key.Up, Key.Enter);
        game.RunUntil(PHASE_how_to_play, seconds: 4);
    }

    [Fact]
    public void ContinuingSkipsEmptySlotsAndAsksWithNoHighlighted()
    {
        ScreenSteps.SaveInSlot(1, level: 2);
        ScreenSteps.SaveInSlot(3, level: 4);
        game.JumpTo(PHASE_load_save);
        game.PressAll(Key.Up);
        // The tap lands on slot 2, which is empty here, so slot 1 stays selected.
        game.Tap(960, 650);
        Assert.Equal(1, Phase_SaveLoadSlot.CurrentSelected);

        // The first two Enters open the question and answer No, which returns to the list. The
        // Downs then pass over slot 2 to slot 3, and Left moves the answer to Yes.
        game.PressAll(Key.Enter, Key.Enter, Key.Down, Key.Down, Key.Enter, Key.Left, Key.Enter);
        game.RunUntil(() => game.Phase == PHASE_load_shop);
        Assert.Equal((3, 4), (HerosData.CurrentAutoSaveSlot, HerosData.J_Level));
    }

    [Theory]
    [InlineData(600, PHASE_show_map, 0)]
    [InlineData(1300, PHASE_title, 3)]
    public void ANewGameEmptiesItsSlotOnlyOnYes(int answerX, PHASE_GAME next, int levelInSlot)
    {
        ScreenSteps.SaveInSlot(2, level: 3);
        game.JumpTo(PHASE_save_save);
        game.Step();
        game.Tap(960, 650);
        game.Tap(answerX, 760);
        game.RunUntil(next);
        // After the restart the slot shows what was really stored: level 0 after Yes, the old
        // level 3 after No.
        game.Restart();
        Assert.Equal(levelInSlot, Options.TheSavedGame[2].J_Level);
    }

    [Fact]
    public void ContinuingWithoutAnySaveReturnsToTheTitle()
    {
        game.JumpTo(PHASE_load_save);
        game.RunUntil(PHASE_title);
    }

    [Fact]
    public void TheLanguageFollowsTheCursorWithoutWrappingAndIsSaved()
    {
        game.JumpTo(PHASE_language);
        game.PressAll(Key.Left, Key.Right, Key.Right);
        Assert.Equal(2, Options.Language);
        game.Step();
        game.Tap(1200, 520);
        // The tap has already chosen language 3, so this Left comes too late to change it.
        game.PressAll(Key.Left);
        game.RunUntil(() => game.Phase != PHASE_language);
        game.Restart();
        Assert.Equal((3, true), (Options.Language, Options.SkipLanguageSelection));
    }

    [Fact]
    public void ThePresetsGoThroughEveryOrderOfTheButtonsAndTheChoiceIsSaved()
    {
        game.JumpTo(PHASE_how_to_play);
        game.PressAll(Key.Left);
        List<string> orders = [];
        // Four buttons have 4 x 3 x 2 x 1 = 24 orders, so entry 24 must repeat entry 0. The six
        // further presses leave order 30 - 24 = 6 selected, a different one from the start, which
        // shows that the choice was saved.
        for (int press = 0; press < 24 + 6; press++)
        {
            orders.Add(string.Join(' ', Options.GameButtonRemap));
            game.Press(Key.Enter, frames: 5);
        }

        Assert.Equal((24, orders[0]), (orders.Distinct().Count(), orders[24]));
        game.Tap(1600, 960);
        game.RunUntil(PHASE_title);
        game.Restart();
        Assert.Equal([Joy.JOY_B, Joy.JOY_A, Joy.JOY_X, Joy.JOY_Y], Options.GameButtonRemap);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(6)]
    public void TheHandVisitsEveryPointOfTheRouteUntilAFreshTouchSkips(int level)
    {
        HerosData.J_Level = level;
        // The button is down before the map opens, so it must not count as a touch that skips the
        // route. Only the tap after its release may do so.
        Input.SetMouseButton(MouseButton.Left, true);
        game.PointAt(960, 540);
        game.JumpTo(PHASE_show_map);
        foreach (Vector3 point in MapRoutes.allpointlevel[level - 1])
            game.RunUntil(() => Vector3.Distance(Phase_ShowMap.PositionHand, point) < 15, seconds: 3);
        Assert.False(GameController.WantExit);

        Input.SetMouseButton(MouseButton.Left, false);
        game.Step();
        game.Tap(960, 540);
        game.RunUntil(PHASE_warning_autosave);
        game.RunUntil(PHASE_load_level, seconds: 8);
    }
}
