using static Morvane.Game.PHASE_GAME;

namespace Morvane.Game.Tests;

public sealed class StoryTests : IDisposable
{
    private readonly GameHarness game = new();
    private readonly AnimatedBook book = BareScenes.Story();

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheIntroReadsSevenSpreadsInThePlayersLanguageAndShutsTheBook()
    {
        GameController.DataOption.Language = 2;
        game.JumpTo(PHASE_intro);
        for (int spread = 1; spread <= 7; spread++)
        {
            game.RunUntil(() => Phase_Intro.currentPage == spread, seconds: 40);
            game.Step(2);
            Assert.Equal((2 * spread - 1, false), (book.LeftPage, book.IsMoving));
            Assert.Equal($"Pagedroite{spread + 1}jp", book.PageMaterial(book.LeftPage + 1).Texture!.Name);
        }

        game.RunUntil(() => GameController.SpeedFade > 0);
        Assert.True(book.Node.Require("BackHalf").Right.X < -0.99f);
        game.RunUntil(PHASE_title);
    }

    [Theory]
    [InlineData(PHASE_intro, true)]
    [InlineData(PHASE_ending, false)]
    public void OnlyTheIntroCanBeSkipped(PHASE_GAME phase, bool skips)
    {
        game.JumpTo(phase);
        game.PressAll(Key.Enter);
        Assert.Equal(skips, game.TryRunUntil(() => game.Phase != phase, seconds: 4));
        game.RunUntil(PHASE_title, seconds: 45);
    }

    [Theory]
    [InlineData(PHASE_intro)]
    [InlineData(PHASE_ending)]
    public void WithoutAFreeVoiceTheStoryPlaysInSilence(PHASE_GAME phase)
    {
        game.JumpTo(phase);
        book.Node.Parent!.Active = true;
        if (phase == PHASE_intro)
            BareScenes.ReopenWithoutAVoice(Phase_Intro.Free, Phase_Intro.Init);
        else
            BareScenes.ReopenWithoutAVoice(Phase_Ending.Free, Phase_Ending.Init);
        game.RunUntil(PHASE_title, seconds: 45);
    }
}
