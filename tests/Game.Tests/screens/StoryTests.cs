/*
 * Plays the intro and the ending from their loading phases and checks the book's pages, the king's
 * jaw, skipping and the phase that follows. Open does the loading for all tests; after it they
 * watch the running scene and wait for its state to change. Settings that the story reads on its
 * way, such as the language, are made before Open.
 */
using static Morvane.Game.PHASE_GAME;

namespace Morvane.Game.Tests;

public sealed class StoryTests : IDisposable
{
    private readonly GameHarness game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheIntroReadsSevenSpreadsInThePlayersLanguageAndShutsTheBook()
    {
        GameController.DataOption.Language = 2;
        Open(PHASE_intro);
        AnimatedBook book = Scenes.RootNodes.Single(root => root.Name == "SceneBook").Require("TheBook").Require<AnimatedBook>();
        for (int spread = 1; spread <= 7; spread++)
        {
            game.RunUntil(() => Phase_Intro.currentPage == spread, seconds: 40);
            game.Step(2);
            // Spread n has page 2n - 1 on the left, and its right page carries picture n + 1 in
            // the chosen language. Spread 3 thus shows page 5 on the left and Pagedroite4jp on
            // page 6.
            Assert.Equal((2 * spread - 1, false), (book.LeftPage, book.IsMoving));
            Assert.Equal($"Pagedroite{spread + 1}jp", book.PageMaterial(book.LeftPage + 1).Texture!.Name);
            Assert.NotNull(book.PageMaterial(book.LeftPage).Texture);
        }

        game.RunUntil(() => GameController.SpeedFade > 0);
        // As the fade starts, the back half must point almost fully to the left, which means that
        // the book has been closed.
        Assert.True(book.Node.Require("BackHalf").Right.X < -0.99f);
        game.RunUntil(PHASE_title);
    }

    [Theory]
    [InlineData(PHASE_intro, true, true, PHASE_title)]
    [InlineData(PHASE_ending, false, false, PHASE_title)]
    [InlineData(PHASE_ending, true, false, PHASE_enter_and_highscore)]
    public void OnlyTheIntroCanBeSkippedAndOnlyTheEndingLeadsToTheTop30(PHASE_GAME phase, bool signedIn, bool skips, PHASE_GAME next)
    {
        // The player is signed in only if the boot is left time to do it.
        game.RunUntil(() => GameServicesScript.IsSignedIn == signedIn);
        Open(phase);
        game.PressAll(Key.Enter);
        // Enter takes the intro to another phase within four seconds, while the ending must still
        // be playing after that time.
        Assert.Equal(skips, game.TryRunUntil(() => game.Phase != phase, seconds: 4));
        game.RunUntil(next, seconds: 45);
    }

    [Fact]
    public void TheKingsJawMovesOnlyWhileHeSpeaks()
    {
        Open(PHASE_ending);
        Node jaw = Scenes.Require("HerosIntroPrefab").Require("Jaw");
        game.Step(2);
        // The reference pose is taken two steps in, before he speaks. Opening measures how far the
        // jaw's forward direction has moved from it: 0.1 is a turn of roughly 6 degrees, 0.01 of
        // about half a degree.
        Vector3 shut = jaw.LocalRotation * Vector3.Forward;
        float Opening() => Vector3.Distance(shut, jaw.LocalRotation * Vector3.Forward);

        game.RunUntil(() => Opening() > 0.1f, seconds: 3);
        game.RunUntil(() => GameController.SpeedFade > 0);
        // Once the fade has begun the speech is over, so the jaw must stay shut for the whole
        // second.
        Assert.False(game.TryRunUntil(() => Opening() > 0.01f, seconds: 1));
    }

    [Theory]
    [InlineData(PHASE_intro)]
    [InlineData(PHASE_ending)]
    public void WithoutAFreeVoiceTheStoryPlaysInSilence(PHASE_GAME phase)
    {
        Open(phase);
        // The book's scene must be active before Init is called by hand. The loop does nothing
        // where no such root exists.
        foreach (Node root in Scenes.RootNodes.Where(root => root.Name == "SceneBook"))
            root.Active = true;
        if (phase == PHASE_intro)
            ScreenSteps.ReopenWithoutAVoice(Phase_Intro.Free, Phase_Intro.Init);
        else
            ScreenSteps.ReopenWithoutAVoice(Phase_Ending.Free, Phase_Ending.Init);
        game.RunUntil(PHASE_title, seconds: 45);
    }

    private void Open(PHASE_GAME phase)
    {
        // Goes through the loading phase instead of straight to the story, so that its scene is
        // there when the phase begins.
        game.JumpTo(phase == PHASE_intro ? PHASE_load_intro : PHASE_load_ending);
        game.RunUntil(phase);
    }
}
