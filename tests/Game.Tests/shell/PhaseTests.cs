/*
 * Checks the order of the game's phases and what happens on screen while one gives way to the
 * next. Some tests ask ChoosePhaseAfter directly through After, which needs no frames; others jump
 * to a phase and run the clock until it is left. The choice depends on shared state such as the
 * hero's level, the autosave slot and the options, so tests set that first. The drawing tests read
 * the camera's draw list, whose order is the order of painting.
 */
using static Morvane.Game.PHASE_GAME;

namespace Morvane.Game.Tests;

public sealed class PhaseTests : IDisposable
{
    private readonly GameHarness game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void APhaseStartsWithEightStillFramesAndLeavesOnlyInSilence()
    {
        game.JumpTo(PHASE_settings);
        game.Step(7);
        // Seven frames pass fully black and without a tick; the eighth brings the first tick.
        Assert.Equal((1f, 0), (GameController.FadeOpacity, GameController.VblCounter60hz));
        game.Step();
        Assert.Equal(1, GameController.VblCounter60hz);

        MusicManagerScript.ChangeMood(Mood.Title, 1, repeat: true);
        GameController.RequestExit();
        // The exit is already requested, so the music still playing is what holds the phase for
        // these three seconds.
        game.Run(3);
        Assert.Equal(PHASE_settings, game.Phase);

        MusicManagerScript.ChangeMood(Mood.None, 2, repeat: true);
        game.RunUntil(() => game.Phase != PHASE_settings, seconds: 0.6f);
    }

    [Fact]
    public void TheAdvertBreakAndTheAutosaveNoticeComeWhenTheyAreDue()
    {
        HerosData.CurrentAutoSaveSlot = -1;
        Assert.Equal([PHASE_title, PHASE_title], After(PHASE_save_save, PHASE_load_save));

        HerosData.CurrentAutoSaveSlot = 0;
        // The map is left twice on purpose: the first time leads to the autosave notice, the
        // second straight to the level. Splitting or reordering these calls changes the answers.
        Assert.Equal([PHASE_show_map, PHASE_warning_autosave, PHASE_load_level], After(PHASE_save_save, PHASE_show_map, PHASE_show_map));

        GameController.DataOption.TheSavedGame[0].J_Level = 2;
        Assert.Equal([PHASE_load_shop, PHASE_show_ads_before_map], After(PHASE_load_save, PHASE_unload_shop));
        // The saved level was 2; loading it and then leaving the shop moves the hero on to 3.
        Assert.Equal(3, HerosData.J_Level);

        GameController.DataOption.ShowAds = false;
        Assert.Equal([PHASE_show_map], After(PHASE_save_save));
    }

    /// <summary>
    /// Level 6 is the last, so winning it leads to the ending and leaves the slot at 0, as does
    /// quitting level 2.
    /// </summary>
    [Theory]
    [InlineData(EndLevelPhase.Exit_level, 5, PHASE_load_shop, 5)]
    [InlineData(EndLevelPhase.Exit_level, 6, PHASE_load_ending, 0)]
    [InlineData(EndLevelPhase.Quit_level, 2, PHASE_title, 0)]
    public void OnlyAWonLevelBeforeTheLastIsSaved(EndLevelPhase end, int level, PHASE_GAME next, int savedLevel)
    {
        HerosData.CurrentAutoSaveSlot = 1;
        HerosData.InitDebutGame();
        // Set after InitDebutGame, so that starting a new game cannot overwrite the level under
        // test.
        HerosData.J_Level = level;
        GameScript.changeEndLevelPhase(end);

        Assert.Equal([next], After(PHASE_unload_level));
        // The restart discards what is in memory, so the level checked next must have come from
        // the file.
        game.Restart();
        Assert.Equal(savedLevel, GameController.DataOption.TheSavedGame[1].J_Level);
    }

    [Fact]
    public void TheLanguageScreenIsShownUntilALanguageIsChosen()
    {
        Assert.Equal([PHASE_language], After(PHASE_logo));
        GameController.DataOption.SkipLanguageSelection = true;
        Assert.Equal([PHASE_load_intro], After(PHASE_logo));
    }

    [Fact]
    public void ALoadingScreenStaysThreeSecondsAfterItsFadeAndUnloadingIsAtOnce()
    {
        // A node from before the load, to show that loading a level clears away what the old scene
        // held.
        var leftOver = new Node("Left over");
        HerosData.J_Level = 1;
        game.JumpTo(PHASE_load_level);
        float start = Time.Now;
        game.RunUntil(() => game.Phase == PHASE_game);

        // One second of fade in, three of standing picture and one of fade out.
        Assert.Equal(1 + 3 + 1, Time.Now - start, tolerance: 0.2);
        Assert.Equal(("SceneLevel1", true, false), (Scenes.Current, leftOver.IsDestroyed, GameController.MainLight.Active));

        game.JumpTo(PHASE_unload_level);
        game.Step();
        Assert.Equal(PHASE_title, game.Phase);
        Assert.Equal(("SceneEmpty", true), (Scenes.Current, GameController.MainLight.Active));
    }

    [Theory]
    [InlineData(PHASE_load_intro)]
    [InlineData(PHASE_load_level)]
    public void ALoadingScreenDrawsItsPictureOverItsBlackBoxAndUnderItsTextsWithNoRendererOfItsOwn(PHASE_GAME loader)
    {
        // One more component would seed the particle systems of the coming level otherwise.
        int renderers = GameController.TheCamera2D.GetAll<Component>().Count;
        HerosData.J_Level = 5;
        game.JumpTo(loader);
        game.Run(1.5f);

        DrawItem[] drawn = [.. GameController.TheCamera2D.Require<Camera>().DrawList];
        // The black box is known by its queue and an opaque black first corner, the picture by its
        // texture name, and the texts by a queue of 4002 or more.
        int box = Array.FindIndex(drawn, item => item.Material.Queue == 4000 && item.Mesh.Colors[0] is { R: 0, G: 0, B: 0, A: 255 });
        int picture = Array.FindIndex(drawn, item => item.Material.Texture?.Name == loadingTextureInfo.TextureName);
        int firstText = Array.FindIndex(drawn, item => item.Material.Queue >= 4002);
        // FindIndex gives -1 for a missing item. Since box must be at least 0 and the others must
        // rise from there, this one condition also proves that all three are drawn.
        Assert.True(box >= 0 && box < picture && picture < firstText, $"box {box}, picture {picture}, first text {firstText}");
        Assert.Equal(renderers, GameController.TheCamera2D.GetAll<Component>().Count);

        game.RunUntil(() => game.Phase != loader);
        // Lets the next phase draw a frame, so that the list read below is no longer the loader's.
        game.Step();
        Assert.DoesNotContain(GameController.TheCamera2D.Require<Camera>().DrawList.ToArray(),
            item => item.Material.Texture?.Name == loadingTextureInfo.TextureName);
    }

    [Fact]
    public void TheAutosaveNoticeStandsOnTheLoadingPictureUnderItsLines()
    {
        game.JumpTo(PHASE_warning_autosave);
        game.Run(2.5f);

        DrawItem[] drawn = [.. GameController.TheCamera2D.Require<Camera>().DrawList];
        int picture = Array.FindIndex(drawn, item => item.Material.Texture?.Name == loadingTextureInfo.TextureName);
        int firstText = Array.FindIndex(drawn, item => item.Material.Queue >= 4002);
        // No box is looked for here, so the picture needs its own check against -1.
        Assert.True(picture >= 0 && picture < firstText, $"picture {picture}, first text {firstText}");
    }

    /// <summary>
    /// The calls run from left to right and may change the game's state, so an earlier answer can
    /// influence a later one.
    /// </summary>
    private static PHASE_GAME[] After(params PHASE_GAME[] left) => [.. left.Select(GameController.ChoosePhaseAfter)];
}
