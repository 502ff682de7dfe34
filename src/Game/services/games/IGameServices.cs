namespace Morvane.Game;

/// <summary>A player's account with its achievements, and a public all-time leaderboard.</summary>
public interface IGameServices
{
    bool DebugLogging { set; }

    bool IsSignedIn { get; }

    string PlayerName { get; }

    string PlayerId { get; }

    void Activate();

    void SignIn(bool interactive, Action<ServiceStatus> done);

    void LoadAchievements(Action<IReadOnlyList<AchievementProgress>?> done);

    void Unlock(string achievementId, Action<bool> done);

    void ReportScore(long score, string leaderboardId, string metadata, Action<bool> done);

    /// <summary>Asks for <paramref name="rows"/> scores from the top, or around the player's own.</summary>
    void LoadScores(string leaderboardId, bool aroundPlayer, int rows, Action<ScorePage> done);

    void LoadProfiles(IReadOnlyList<string> playerIds, Action<IReadOnlyList<PlayerProfile>?> done);
}
