namespace Morvane.Game;

public enum ServiceStatus
{
    Success,
    SuccessWithStale,
    Canceled,
    InternalError,
    Timeout,
}

public sealed record AchievementProgress(string Id, bool Completed);

/// <summary>One score of a leaderboard. Equal scores may share a rank.</summary>
public sealed record RankedScore(int Rank, long Value, string? PlayerId, string? Metadata);

public sealed record ScorePage(ServiceStatus Status, IReadOnlyList<RankedScore> Scores, RankedScore? PlayerScore = null);

public sealed record PlayerProfile(string? UserName)
{
    /// <summary>May be set some time after the profile itself has arrived.</summary>
    public Texture? Picture { get; set; }
}
