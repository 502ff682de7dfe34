namespace Morvane.Game;

/// <summary>What the game sees of the game services: a sign-in state and one leaderboard request at a time, both polled.</summary>
public static class GameServicesScript
{
    public const int SignInFailed = -1;
    public const int SignInPending = 0;
    public const int SignedIn = 1;

    public const int RequestFailed = -1;
    public const int RequestIdle = 0;
    public const int RequestBusy = 1;
    public const int RequestDone = 255;

    public const int LeaderBoardRows = 30;

    private static float pingServicesCpt;
    private static bool constantPing;

    public static bool hasInitialized { get; private set; }
    public static int hasLogged { get; private set; }
    public static List<LeaderBoardEntry> HighScores { get; } = [];

    /// <summary>The player's own row.</summary>
    public static List<LeaderBoardEntry> HighScoresSingle { get; } = [];

    public static bool IsSignedIn => hasLogged >= SignedIn;

    public static void Init()
    {
        hasInitialized = GooglePlayServiceScript.Init();
        hasLogged = hasInitialized ? SignInPending : SignInFailed;
    }

    /// <summary>Forgets the sign-in and the leaderboard rows of an earlier boot in this process.</summary>
    internal static void Reset()
    {
        (hasInitialized, hasLogged, pingServicesCpt, constantPing) = (false, SignInPending, 0, false);
        HighScores.Clear();
        HighScoresSingle.Clear();
    }

    /// <summary>Has <see cref="Run"/> drive the platform for <paramref name="delay"/> seconds, or always.</summary>
    public static void Ping(float delay, bool always) => (pingServicesCpt, constantPing) = (delay, always);

    public static void Run(float dt)
    {
        if (!hasInitialized || (pingServicesCpt <= 0 && !constantPing))
            return;
        GooglePlayServiceScript.Run(dt);
        hasLogged = GooglePlayServiceScript.hasLogged;
        if (pingServicesCpt > 0)
            pingServicesCpt -= dt;
    }

    public static void ManualLoging()
    {
        hasLogged = hasInitialized ? SignInPending : SignInFailed;
        if (hasInitialized)
            GooglePlayServiceScript.ManualLoging();
    }

    /// <summary>Reports a score. Like the other requests it is refused, and changes nothing, when nobody is signed in.</summary>
    public static bool SendScore(int score, int metadata)
    {
        if (IsSignedIn)
            GooglePlayServiceScript.SendScore(score, metadata);
        return IsSignedIn;
    }

    public static bool GetMyRank()
    {
        if (IsSignedIn)
            GooglePlayServiceScript.GetMyRank(Refill(HighScoresSingle, 1));
        return IsSignedIn;
    }

    public static bool GetLeaderBoard()
    {
        if (IsSignedIn)
            GooglePlayServiceScript.GetLeaderBoard(Refill(HighScores, LeaderBoardRows));
        return IsSignedIn;
    }

    public static int GetCurrentScorePhase() => GooglePlayServiceScript.currentScorePhase;

    /// <summary>Fails the running request. Whatever the platform still says to it is dropped.</summary>
    public static void AbandonRequest() => GooglePlayServiceScript.AbandonRequest();

    /// <summary>True when an unlock was sent, that is when the achievement is new to the signed-in player.</summary>
    public static bool UnlockAchievement(string achievementID) => IsSignedIn && GooglePlayServiceScript.UnlockAchievement(achievementID);

    public static void ClearHighscores()
    {
        AbandonRequest();
        HighScores.Clear();
        HighScoresSingle.Clear();
    }

    /// <summary>No store overlay exists on this platform.</summary>
    public static bool GetIsGameOverlay() => false;

    /// <inheritdoc cref="GetIsGameOverlay"/>
    public static void ActivateGameOverlayStore()
    {
    }

    private static List<LeaderBoardEntry> Refill(List<LeaderBoardEntry> rows, int count)
    {
        rows.Clear();
        for (int rank = 1; rank <= count; rank++)
            rows.Add(new LeaderBoardEntry { realRank = rank });
        return rows;
    }
}
