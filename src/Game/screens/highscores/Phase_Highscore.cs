/*
 * Takes the high score screen from sending the pending score to a scrolling leaderboard. Init
 * resets the steps and creates the renderer and textures. Each Run moves the requests on by at
 * most one step and draws the frame; once the list has come, it fills the avatar atlas a single
 * time and then draws the rows. The steps share one request object, so each request has to end
 * before the next starts. A failed upload or rank query does not stop the sequence, but a failed
 * list query leaves the screen.
 */
using System.Diagnostics.CodeAnalysis;

namespace Morvane.Game;

/// <summary>The top 30: uploads the pending score, fetches the leaderboard and scrolls it into place.</summary>
public static partial class Phase_Highscore
{
    private const int Unknown = -1;

    private static ScoreRequest request;

    private static SpriteRendererVesk SpriteHighscore = null!;
    private static Texture titletex0 = null!;
    private static Texture avatartex0 = null!;
    private static Texture paneltex0 = null!;
    private static Node TitleFlamme = null!;
    private static int avatarSprite;
    private static int panel;
    private static Step Phase;
    private static bool HighscoreRebond;

    /// <summary>
    /// AdvanceRequests uses Phase++ on the rank steps, so each Ask must be followed by its Await,
    /// and that by AskList or List. SendScore has to stay first, because Reset sets the default
    /// value.
    /// </summary>
    private enum Step
    {
        SendScore,
        AwaitUpload,
        AskRank,
        AwaitRank,
        AskList,
        AwaitList,
        Failed,
        AskRankAgain,
        AwaitRankAgain,
        List,
    }

    public static int PlayerScore { get; private set; }
    public static int PlayerRank { get; private set; }

    /// <summary>Everything has arrived and the list is on screen.</summary>
    public static bool avatarTextureReady { get; private set; }

    static Phase_Highscore() => Reset();

    /// <summary>The screen as the program starts, before it is first shown.</summary>
    [MemberNotNull(nameof(request), nameof(scoreLabel), nameof(rankLabel))]
    internal static void Reset()
    {
        request = new();
        SpriteHighscore = null!;
        titletex0 = avatartex0 = paneltex0 = null!;
        TitleFlamme = null!;
        avatarSprite = panel = 0;
        Phase = default;
        HighscoreRebond = false;
        PlayerScore = PlayerRank = Unknown;
        avatarTextureReady = false;
        localFadeCpt = yScroll = 0;
        scoreLabel = new();
        rankLabel = new();
    }

    public static void Init()
    {
        MenuScreen.Open(fadeSeconds: 2);
        GameController.FadeOpacity = 1;
        Phase = Step.SendScore;
        HighscoreRebond = true;
        PlayerScore = PlayerRank = Unknown;
        avatarTextureReady = false;
        localFadeCpt = 1;
        yScroll = ScrollStart;

        TitleFlamme = Phase_Title.CreateFlames();
        titletex0 = Assets.Texture(Phase_Title.TextureName);
        avatartex0 = AvatarAtlas.Create();
        SpriteHighscore = SpriteRendererVesk.Create2D(128,
            new(Blending.Alpha, 4004), new(Blending.Alpha, 4000), new(Blending.NoTextureAlpha, 4002), new(Blending.Alpha, 3998));
        // The title sprites are drawn by bare numbers such as HeadingSprite, so they are added
        // first. Avatars and panels are drawn from the number returned here.
        SpriteHighscore.AddInfo(titleSpriteInfo.spriteInfo, titletex0);
        avatarSprite = SpriteHighscore.AddInfo(facesSpriteInfo.spriteInfo, avatartex0);
        panel = MenuScreen.AddPanels(SpriteHighscore, out paneltex0);

        HelpBarScript.InitSkip();
        MusicManagerScript.ChangeMood(Mood.Victory, 2, true);
        GameController.InitPhaseGameDone = true;
        Phase_Settings.ApplyCrtAndContrastMode(false);
    }

    public static void Run(float dt)
    {
        AdvanceRequests(dt);
        DrawFrame();
        // Until the list arrives only the frame and the loading text are drawn, and skip input is
        // not read.
        if (Phase != Step.List)
            return;

        // Fill paints a cell of 128 × 128 pixels for each avatar in one call. It also sets the
        // AvatarTpageIndex that DrawRow reads, so no row may be drawn before it.
        if (!avatarTextureReady && GameController.SpeedFade == 0)
        {
            AvatarAtlas.Fill(avatartex0, GameServicesScript.HighScores);
            avatarTextureReady = true;
        }

        if (!avatarTextureReady)
            return;
        DrawList(dt);
        HelpBarScript.Run(dt);
        if (MenuInput.WantsToSkip(ref HighscoreRebond))
            MenuScreen.ConfirmAndLeave();
    }

    public static void Free()
    {
        TitleFlamme.Destroy();
        GameServicesScript.ClearHighscores();
        MenuScreen.Close(SpriteHighscore, titletex0, paneltex0);
        // Init created this texture itself instead of loading it from Assets, and it is disposed
        // here rather than passed to Close.
        avatartex0.Dispose();
    }

    private static void AdvanceRequests(float dt)
    {
        switch (Phase)
        {
            case Step.SendScore when ScoreRequest.HasPendingScore:
                request.SendPendingScore();
                Phase = Step.AwaitUpload;
                break;
            // Reached only when no score is pending, so the upload is skipped.
            case Step.SendScore:
                Phase = Step.AskRank;
                break;
            case Step.AwaitUpload when request.HasEnded(dt):
                Log.Info($"Highscore upload score = {(request.Succeeded ? "success" : "failure")}");
                Phase = Step.AskRank;
                break;
            case Step.AskRank or Step.AskRankAgain:
                request.Start(GameServicesScript.GetMyRank());
                Phase++;
                break;
            // The condition covers both steps. The first goes on to AskList, the second to List.
            case Step.AwaitRank or Step.AwaitRankAgain when request.HasEnded(dt):
                TakePlayerRow();
                Phase++;
                break;
            case Step.AskList:
                request.Start(GameServicesScript.GetLeaderBoard());
                Phase = Step.AwaitList;
                break;
            case Step.AwaitList when request.HasEnded(dt):
                // Failed has no case in this switch, so LeaveWithMusic is called once and the
                // loading text stays up until the screen closes.
                Phase = request.Succeeded ? Step.AskRankAgain : Step.Failed;
                if (Phase == Step.Failed)
                    MenuScreen.LeaveWithMusic();
                break;
        }
    }

    private static void TakePlayerRow()
    {
        // Needs exactly one row with a positive score. Otherwise both values stay as they are, so
        // a failed second query keeps what the first one found.
        if (!request.Succeeded || GameServicesScript.HighScoresSingle is not [{ Score: > 0 } own])
            return;
        PlayerScore = Math.Min(own.Score, LeaderBoardEntry.MaxScore);
        // A rank of 0 or less becomes Unknown, which DrawFrame shows as "--".
        PlayerRank = own.realRank > 0 ? own.realRank : Unknown;
    }
}
