/*
 * Drives the game through its screens in five languages while a Proofreader component is attached,
 * then requires its list of faults to be empty. One theory tours the menus, the shop and story, a
 * level and the defeat offers in that order; the other opens the privacy form over the title menu.
 * Both set the language before running the first frames. The tours go through Visit, or through
 * VisitScene where a loading phase has to come first.
 */
using static Morvane.Game.PHASE_GAME;

namespace Morvane.Game.Tests;

public sealed class TextFitTests : IDisposable
{
    private readonly GameHarness game = new();

    public static TheoryData<int> Languages => [0, 1, 2, 3, 4];

    public void Dispose() => game.Dispose();

    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryLineOfEveryScreenFitsItsPlace(int language)
    {
        GameController.DataOption.Language = language;
        Proofreader proofreader = GameController.GCO.Node.Add<Proofreader>();
        game.Run(1);
        game.Press(Key.Enter);
        game.Run(1);

        TourMenus();
        TourShopAndStory();
        TourLevel();
        TourDefeats(proofreader);
        Assert.Empty(proofreader.Faults);
        // An empty fault list would also result if nothing had been read, so a minimum of distinct
        // lines proves the tour showed text.
        Assert.True(proofreader.Seen.Count > 100);
    }

    // Without a save and while the privacy form is open, two lines are greyed and drawn with a rim: every copy shares one list.
    [Theory]
    [InlineData(0, "Privacy Settings")]
    [InlineData(1, "Confidentialité")]
    [InlineData(2, "プライバシー設定")]
    [InlineData(3, "Privacidad")]
    [InlineData(4, "隐私设置")]
    public void TheTitleKeepsEveryLetterWithBothItsGreyedLines(int language, string privacy)
    {
        GameController.DataOption.Language = language;
        game.Run(1);
        game.Press(Key.Enter);
        game.RunUntil(() => game.Phase != PHASE_boot);
        // Attached only after the boot has ended, so the faults and lines it collects come from
        // the title onwards.
        Proofreader proofreader = GameController.GCO.Node.Add<Proofreader>();
        game.OpenTitleMenu();
        game.TapTitleLine(Phase_Title.PrivacyLine);
        game.Run(0.5f);
        Assert.Empty(proofreader.Faults);
        Assert.Contains(privacy, proofreader.Seen);
    }

    private void Visit(PHASE_GAME phase, float seconds = 0.2f)
    {
        game.JumpTo(phase);
        game.Run(seconds);
    }

    /// <summary>
    /// For phases that need their loading phase first: the game moves on to the target by itself,
    /// and the extra seconds count from its arrival.
    /// </summary>
    private void VisitScene(PHASE_GAME loading, PHASE_GAME phase, float seconds = 0.2f)
    {
        game.JumpTo(loading);
        game.RunUntil(phase);
        game.Run(seconds);
    }

    private void TourMenus()
    {
        // Slots 0 to 3 receive levels 1 to 4, so the load and save screens visited below have
        // filled slots to print.
        foreach (int slot in (int[])[0, 1, 2, 3])
            ScreenSteps.SaveInSlot(slot, level: 1 + slot);
        game.OpenTitleMenu();
        foreach (PHASE_GAME phase in (PHASE_GAME[])[PHASE_language, PHASE_settings,
            PHASE_how_to_play, PHASE_show_map, PHASE_warning_autosave])
            Visit(phase);
        foreach (PHASE_GAME phase in (PHASE_GAME[])[PHASE_load_save, PHASE_save_save])
        {
            Visit(phase);
            game.PressAll(Key.Enter);
        }

        Visit(PHASE_show_ads_before_map, seconds: 1.5f);
        game.Press(Key.Enter);
        // The largest score makes the longest number the table has to fit.
        GameController.DataOption.ScoreToUpload = LeaderBoardEntry.MaxScore;
        Visit(PHASE_highscore, seconds: 3);
    }

    private void TourShopAndStory()
    {
        (HerosData.HerosGold, HerosData.WeaponSlot[0], HerosData.WeaponSlot[1]) = (40, ItemType.CrossBow, ItemType.PiratePistol);
        VisitScene(PHASE_load_shop, PHASE_shop);
        for (int item = 0; item <= Phase_Shop.ExitItem; item++)
        {
            if (Phase_Shop.SelectedItem is Phase_Shop.FoodItem or Phase_Shop.PistolItem or Phase_Shop.ExtraLifeItem)
                game.PressAll(Key.Enter);
            // An error shown after a purchase has to run out before Right is pressed, or the step
            // to the next item could be lost and an item left unread.
            game.RunUntil(() => Phase_Shop.numeroError < 0);
            game.PressAll(Key.Right);
        }

        // The long stays let the story's successive texts appear, not just its first.
        VisitScene(PHASE_load_intro, PHASE_intro, seconds: 13);
        VisitScene(PHASE_load_ending, PHASE_ending, seconds: 14);
    }

    private void TourLevel()
    {
        game.StartLevel(1);
        game.AwaitHerosEntrance();
        // Set after the entrance and before the pause and result screens, so both are read with
        // the longest score.
        HerosData.HerosScore = LeaderBoardEntry.MaxScore;
        game.Press(Key.Escape);
        game.Run(0.5f);
        game.Press(Key.Enter);
        UIScript.StartResultScreen();
        // The result screen counts through its phases and goes negative when it is over.
        game.RunUntil(() => UIScript.ResultScreenPhase < 0);
    }

    private void TourDefeats(Proofreader proofreader)
    {
        foreach (EndLevelPhase defeat in (EndLevelPhase[])[EndLevelPhase.TimeOutContinue, EndLevelPhase.GameOverContinue])
        {
            // The score rises past the countdown while the offer opens.
            proofreader.Enabled = false;
            GameScript.changeEndLevelPhase(defeat);
            game.Run(4);
            proofreader.Enabled = true;
            // One frame with the proofreader on reads the offer in its settled state, and the step
            // asserted below shows that the offer was still open.
            game.Step();
            Assert.Equal(ContinueStep.Choosing, UIScript.ContinuePhase);
        }
    }
}
