/*
 * Tests the platform services that the game uses by default, which ask for consent in a notice of
 * their own and keep scores and achievements in a profile file. The harness keeps its data folder
 * across Restart, so a test can act, restart and check what was remembered. Scores take the game's
 * normal route: Upload sets the pending score and visits the title, and Rows reads them back from
 * the high score screen.
 */
using static Morvane.Game.PHASE_GAME;

namespace Morvane.Game.Tests;

public sealed class LocalPlatformTests : IDisposable
{
    private readonly GameHarness game = new();

    /// <summary>
    /// Looked up at each read, so it finds the component of the current run after a restart as
    /// well.
    /// </summary>
    private static bool IsNoticeUp => Scenes.Require("Services").Require<LocalPlatform>().IsShowingNotice;

    private string ProfileFile => Path.Combine(game.DataFolder, "profile.json");

    public void Dispose() => game.Dispose();

    [Fact]
    public void ConsentIsAskedOnceWaitsForThePlayerAndCanBeChangedFromTheTitle()
    {
        // Other questions are given up after the limit, but this one waits for a person, so the
        // boot must still be standing after three limits.
        game.Run(3 * PendingAnswer.DefaultLimit);
        Assert.True(IsNoticeUp && game.Phase == PHASE_boot);
        game.Press(Key.Right);
        game.Press(Key.Enter);
        game.RunUntil(() => game.Phase != PHASE_boot);

        game.Restart();
        // No key is pressed here, so leaving the boot in time shows that the earlier answer was
        // stored.
        game.RunUntil(() => game.Phase != PHASE_boot, seconds: 3);
        Assert.False(AdvertBreakShowsACard());

        game.OpenTitleMenu();
        game.TapTitleLine(Phase_Title.PrivacyLine);
        game.Run(0.5f);
        // Escape must neither answer the form nor quit the game, which the flag checked below
        // confirms; the tap then gives the opposite answer.
        game.Press(Key.Escape);
        game.Tap(650, 820);
        game.Run(2);
        Assert.Equal((Phase_Title.NoChoice, false), (Phase_Title.TitleChoix, NewPauseScript.QuitApplication));
        Assert.True(AdvertBreakShowsACard());
    }

    [Fact]
    public void AFreshProfileSignsInWithoutAWarning()
    {
        using var log = new LogRecorder();
        SignIn();
        Assert.DoesNotContain(log.Lines, line => line.Level != LogLevel.Info);
    }

    [Fact]
    public void ScoresSurviveARestartWithARowAndARankEach()
    {
        SignIn();
        Assert.All((int[])[500, 900, 500], score => Assert.True(Upload(score)));
        game.Restart();
        SignIn();
        // The two scores of 500 stay separate rows and get ranks 2 and 3 rather than sharing one.
        Assert.Equal([(1, 900), (2, 500), (3, 500)], Rows());
    }

    [Fact]
    public void AScoreThatCannotBeWrittenStaysPendingAndMakesOneRowLater()
    {
        SignIn();
        // A folder bearing the name of the file that is written first makes the write fail.
        DirectoryInfo obstacle = Directory.CreateDirectory(ProfileFile + ".new");
        Assert.False(Upload(700));
        Assert.Equal(700, GameController.DataOption.ScoreToUpload);

        obstacle.Delete();
        // Rows visits the high score screen, which sends the pending score. A single row shows
        // that the failed attempt left nothing in memory.
        Assert.Equal([(1, 700)], Rows());
    }

    [Fact]
    public void AScoreNeverWritesIntoTheOldProfileAndIgnoresWhatAKilledWriteLeft()
    {
        SignIn();
        Assert.True(Upload(300));
        string before = File.ReadAllText(ProfileFile);
        // The leftover is longer than a normal profile and malformed, so a write that did not
        // replace it entirely would leave a broken tail.
        File.WriteAllText(ProfileFile + ".new", before + before[..^1]);
        // This handle stays on the old file while a new one takes its name, and sharing for
        // deletion permits that. Had the profile been rewritten in place, the text read below
        // would differ.
        using var old = new FileStream(ProfileFile, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);

        Assert.True(Upload(800));

        Assert.Equal(before, new StreamReader(old).ReadToEnd());
        game.Restart();
        SignIn();
        Assert.Equal([(1, 800), (2, 300)], Rows());
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"Scores\": [{\"Value\": 12")]
    [InlineData("{\"Scores\": null}")]
    [InlineData("{\"Scores\": [null]}")]
    public void ADamagedProfileIsKeptAside(string damaged)
    {
        // Written before the services first read the profile. The cases are an empty file, one cut
        // off, and two that are valid JSON with a null where data belongs.
        File.WriteAllText(ProfileFile, damaged);
        SignIn();
        Assert.True(Upload(10));
        Assert.Equal(damaged, File.ReadAllText(ProfileFile + ".damaged1"));
    }

    [Fact]
    public void EachAchievementIsAnnouncedOnlyOnce()
    {
        SignIn();
        Assert.Equal(["Ahr'tarh Defeated", "Unbreakable"], TitlesAfterLevel(1, AchievementScript.unvalidate_noDamaged));
        Assert.Contains(ProgramSettings.Current.AchievementIds[0], File.ReadAllText(ProfileFile));
        game.Restart();
        SignIn();
        // The same level is finished again with the other mishap. Only the title missed the first
        // time appears, so the two announced before the restart were remembered.
        Assert.Equal(["Untouched"], TitlesAfterLevel(1, AchievementScript.unvalidate_noLostLife));
    }

    private void SignIn() => game.RunUntil(() => GameServicesScript.IsSignedIn && GooglePlayServiceScript.State == ServiceState.Idle);

    private bool Upload(int score)
    {
        GameController.DataOption.ScoreToUpload = score;
        game.JumpTo(PHASE_title);
        // Returns false instead of failing when the score is still pending after a second, so
        // tests can expect a refusal.
        return game.TryRunUntil(() => !ScoreRequest.HasPendingScore, seconds: 1);
    }

    private (int Rank, int Score)[] Rows()
    {
        game.JumpTo(PHASE_highscore);
        game.RunUntil(() => Phase_Highscore.avatarTextureReady);
        // Filler rows have a score of 0 and are dropped.
        return [.. GameServicesScript.HighScores.Where(row => row.Score > 0).Select(row => (row.realRank, row.Score))];
    }

    private bool AdvertBreakShowsACard()
    {
        HerosData.InitDebutGame();
        game.JumpTo(PHASE_show_ads_before_map);
        game.Run(1.5f);
        // Noted before the key press, which dismisses the card if there is one, so that the map is
        // reached either way.
        bool shown = IsNoticeUp;
        game.Press(Key.X);
        game.RunUntil(PHASE_show_map, seconds: 2);
        return shown;
    }

    private List<string> TitlesAfterLevel(int level, Action mishap)
    {
        game.StartLevel(level);
        mishap();
        AchievementScript.validateAchievementEndLevel(level);
        List<string> titles = [];
        // The condition does the work: each frame it notes a newly shown title and then advances
        // the announcements, stopping when none are left. A title shown over many frames is added
        // once.
        game.RunUntil(() =>
        {
            if (UIScript.AchievementState > 0 && titles.LastOrDefault() != UIScript.AchievementTitle)
                titles.Add(UIScript.AchievementTitle);
            return !AchievementScript.RunAchievementLoop();
        });
        return titles;
    }
}
