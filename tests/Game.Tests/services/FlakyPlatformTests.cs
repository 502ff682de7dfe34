/*
 * Runs the game against a FlakyPlatform and checks that screens leave by themselves and that an
 * unsent score stays pending. Most tests boot with prompt answers so that the player is signed in,
 * change the manner, jump to a phase and wait for the game to move on. The order matters, because
 * a question keeps the manner in force when it was asked. Late answers are given time to arrive
 * before the final assertions, since an answer that comes after the game gave up must change
 * nothing.
 */
using static Morvane.Game.PHASE_GAME;

namespace Morvane.Game.Tests;

/// <summary>Whatever the platform does, every screen ends and no score is lost.</summary>
public sealed class FlakyPlatformTests : IDisposable
{
    private const int Score = 4200;

    private readonly GameHarness game = new();

    public static TheoryData<Manner> BadManners => [Manner.Failing, Manner.Late, Manner.Silent];

    /// <summary>
    /// Zero means that no score is waiting; the game clears it once an upload has been accepted.
    /// </summary>
    private static int PendingScore
    {
        get => GameController.DataOption.ScoreToUpload;
        set => GameController.DataOption.ScoreToUpload = value;
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [MemberData(nameof(BadManners))]
    public void TheBootEndsSignedOutAndStaysSo(Manner manner)
    {
        FlakyPlatform.Boot(game, manner);
        game.JumpTo(PHASE_title);
        // Long enough for a late success asked for during the boot to arrive, which must not turn
        // the failed sign-in into a valid one.
        game.Run(FlakyPlatform.Lateness);
        Assert.Equal(GameServicesScript.SignInFailed, GameServicesScript.hasLogged);
    }

    [Theory]
    [MemberData(nameof(BadManners))]
    public void TheTitleMenuIsFreedAfterASignInOrAPrivacyFormAndCanSignInLater(Manner manner)
    {
        // The refusals during the boot leave the player signed out, so the Top 30 line has a
        // sign-in to ask for.
        FlakyPlatform platform = FlakyPlatform.Boot(game, Manner.Failing);
        game.OpenTitleMenu();
        platform.Manner = manner;
        foreach (int line in (int[])[Phase_Title.Top30Line, Phase_Title.PrivacyLine])
        {
            game.TapTitleLine(line);
            // While the answer is awaited the menu is held, so Up must not move the selection off
            // the tapped line.
            game.Press(Key.Up);
            Assert.Equal(line, Phase_Title.TitleLine);
            // Past the limit after which a pending question is given up, so the menu is free again
            // before the next line is tapped.
            game.Run(PendingAnswer.DefaultLimit + 1.5f);
        }

        platform.Manner = Manner.Prompt;
        game.TapTitleLine(Phase_Title.Top30Line);
        game.Run(0.5f);
        game.Press(Key.Enter);
        game.RunUntil(PHASE_highscore);
    }

    [Theory]
    [MemberData(nameof(BadManners))]
    public void TheTop30LeavesAndTheScoreIsSentOnALaterVisit(Manner manner)
    {
        FlakyPlatform platform = FlakyPlatform.Boot(game);
        (platform.Manner, PendingScore) = (manner, Score);
        game.JumpTo(PHASE_enter_and_highscore);
        game.RunUntil(PHASE_title, seconds: 40);
        // Gives late acceptances time to come in; by then the uploads have been given up, so they
        // must not clear the score.
        game.Run(FlakyPlatform.Lateness + 1);
        // Two attempts were made between the score screen and the title, and neither took the
        // score away.
        Assert.Equal((Score, 2), (PendingScore, platform.Reported.Count));

        platform.Manner = Manner.Prompt;
        game.JumpTo(PHASE_title);
        game.RunUntil(() => PendingScore == 0, seconds: 1);
    }

    [Fact]
    public void ARefusedUploadIsNotTakenForTheSuccessOfAnEarlierOne()
    {
        FlakyPlatform platform = FlakyPlatform.Boot(game);
        // Leaves a completed request behind, the state that the next upload could mistake for its
        // own success.
        GameServicesScript.SendScore(1, 0);
        game.Step(2);
        Assert.Equal(GameServicesScript.RequestDone, GameServicesScript.GetCurrentScorePhase());

        (platform.Manner, PendingScore) = (Manner.Failing, Score);
        GameServicesScript.ManualLoging();
        game.JumpTo(PHASE_highscore);
        game.RunUntil(PHASE_title, seconds: 5);
        // The count stays at 1, the earlier upload: after the refused sign-in the new score was
        // not handed over, and it is still pending.
        Assert.Equal((Score, 1), (PendingScore, platform.Reported.Count));
    }

    [Fact]
    public void APlatformThatHasSignedThePlayerOutRefusesEverythingAndTheScoreWaits()
    {
        FlakyPlatform platform = FlakyPlatform.Boot(game);
        (platform.IsSignedIn, PendingScore) = (false, Score);
        game.JumpTo(PHASE_enter_and_highscore);
        game.RunUntil(PHASE_title, seconds: 10);
        game.Run(2);
        // Nothing is even reported, as the platform's own signed-in flag is consulted and not only
        // the outcome of the earlier sign-in.
        Assert.Equal((Score, 0), (PendingScore, platform.Reported.Count));
        Assert.False(GameServicesScript.UnlockAchievement(GooglePlayServiceScript.ListAchievementsSteam[0]));
    }

    [Fact]
    public void TheAnswerToAnOldUploadDoesNotCompleteTheNextOne()
    {
        FlakyPlatform platform = FlakyPlatform.Boot(game);
        (platform.Manner, PendingScore) = (Manner.Late, 100);
        game.JumpTo(PHASE_title);
        // The upload of 100 is asked for at the title and due 20 seconds later, so after these 17
        // seconds its answer is still on the way.
        game.Run(FlakyPlatform.Lateness - 3);

        (platform.Manner, PendingScore) = (Manner.Silent, Score);
        game.JumpTo(PHASE_highscore);
        // Six more seconds reach second 23, past the old answer's arrival at about 20. The new
        // upload is never answered, so 4200 must still be pending.
        game.Run(6);
        Assert.Equal(Score, PendingScore);
    }

    [Fact]
    public void ProfilesThatComeAfterTheScreenHasGivenUpAreDropped()
    {
        FlakyPlatform platform = FlakyPlatform.Boot(game);
        // Ranks 1 to 5 with scores 99 down to 95, so the screen has players whose profiles it must
        // request.
        platform.Board.AddRange(Enumerable.Range(1, 5).Select(rank => new RankedScore(rank, 100 - rank, $"player{rank}", "0")));
        platform.ProfileManner = Manner.Late;
        game.JumpTo(PHASE_highscore);
        game.RunUntil(PHASE_title);
        // Twice the delay, so the late profiles surely arrive after the screen has closed and its
        // rows have been emptied.
        game.Run(2 * FlakyPlatform.Lateness);
        Assert.Empty(GameServicesScript.HighScores);
        Assert.Equal(ServiceState.Idle, GooglePlayServiceScript.State);
    }

    /// <summary>
    /// In the rows with null the advert never loads; in the others it loads and then fails to show.
    /// Both have to reach the map within 15 seconds, less than the delay of a late answer.
    /// </summary>
    [Theory]
    [InlineData(Manner.Failing, null)]
    [InlineData(Manner.Silent, null)]
    [InlineData(Manner.Prompt, Manner.Failing)]
    [InlineData(Manner.Prompt, Manner.Late)]
    [InlineData(Manner.Prompt, Manner.Silent)]
    public void TheAdvertBreakGoesOnToTheMap(Manner load, Manner? show)
    {
        FlakyPlatform platform = FlakyPlatform.Boot(game);
        (platform.Manner, platform.ShowManner) = (load, show);
        HerosData.InitDebutGame();
        game.JumpTo(PHASE_show_ads_before_map);
        game.RunUntil(PHASE_show_map, seconds: 15);
        // Only an advert that had loaded can count as a show error; one that failed to load is
        // passed over without the flag.
        Assert.Equal(show is not null, AdsManager.Instance.InterstitialShowError);
    }

    [Fact]
    public void ASilentRewardedAdvertIsAnErrorThatKeepsTheContinue()
    {
        // Loading stays prompt, so the advert is ready when the player chooses it and only its
        // showing goes unanswered.
        FlakyPlatform.Boot(game).ShowManner = Manner.Silent;
        game.StartLevel(1);
        GameScript.changeEndLevelPhase(EndLevelPhase.GameOverContinue);
        game.RunUntil(() => UIScript.ContinuePhase == ContinueStep.Choosing);
        game.Step(2);
        game.Tap(400, 680);
        game.RunUntil(() => UIScript.ContinuePhase == ContinueStep.AdvertError, seconds: 13);
        // An advert that failed to show must not use up the player's right to watch one.
        Assert.True(HerosData.canWatchVideo());
        game.RunUntil(PHASE_enter_and_highscore, seconds: 35);
    }

    [Fact]
    public void TheAdvertServiceStartsOnceItIsReachableAndAgainAfterAFailure()
    {
        FlakyPlatform platform = FlakyPlatform.Boot(game, reachable: false);
        AdsManager adverts = AdsManager.Instance;
        // Out of reach, the request fails at once: no start is made, the error is set and no
        // reward is given.
        adverts.ShowRewardedAd();
        Assert.Equal((0, true, false), (platform.Starts, adverts.RewardedAdShowError, adverts.RewardedReward));

        platform.IsReachable = true;
        foreach (Manner manner in (Manner[])[Manner.Silent, Manner.Failing, Manner.Prompt])
        {
            platform.Manner = manner;
            adverts.CheckInternetAndInitializeQuorvin(false, true);
            // The second call comes while the first start is pending and must not add another.
            // Three passes of two calls thus give three starts, each made possible by the one
            // before having failed or run out of time.
            adverts.CheckInternetAndInitializeQuorvin(true, false);
            game.Run(PendingAnswer.DefaultLimit + 0.1f);
        }

        Assert.Equal((3, true, false), (platform.Starts, adverts.isRewardedAdReady(), adverts.isInterstitialReady()));
    }

    [Fact]
    public void TheLeaderboardKeepsTiedRanksClampsItsValuesAndFillsInMissingAvatars()
    {
        FlakyPlatform platform = FlakyPlatform.Boot(game);
        platform.SendsPictures = false;
        platform.Board.AddRange(new(1, 2_000_000, "ann", "7"), new(2, 50, "bob", "-3"),
            new(2, 50, "", "x"), new(4, 0, "dee", "4"), new(31, 1, "eve", ""));
        game.JumpTo(PHASE_highscore);
        game.RunUntil(() => Phase_Highscore.avatarTextureReady, seconds: 6);

        // Traced from the board: 2000000 is cut to 999999 and a score of 0 raised to 1; the texts
        // 7, -3 and x become 6, 0 and 0; the empty name gets a substitute. Both rows of rank 2
        // keep it, rank 31 is left out and a filler takes fifth place. Without pictures the real
        // rows still get an avatar of 128, the filler 0.
        Assert.Equal(
            [(1, 999999, "ann", 6, 128), (2, 50, "bob", 0, 128), (2, 50, "Anonymous Player", 0, 128),
                (4, 1, "dee", 4, 128), (5, 0, "--", 0, 0)],
            GameServicesScript.HighScores.Take(5).Select(row => (row.realRank, row.Score, row.Name, row.Metadata, row.AvatarTx)));
        // The platform gives the board's first entry as the player's own, so its rank and its
        // limited score are expected here.
        Assert.Equal((999999, 1), (Phase_Highscore.PlayerScore, Phase_Highscore.PlayerRank));
    }
}
