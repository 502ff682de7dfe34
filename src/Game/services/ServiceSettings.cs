namespace Morvane.Game;

/// <summary>The identifiers under which the platform services know this game. Part of the program settings.</summary>
public sealed record ServiceSettings
{
    public string AppKey { get; init; } = "9b0e13d7a";
    public string RewardedAdUnitId { get; init; } = "p4kd8xzq2hvm7nre";
    public string InterstitialAdUnitId { get; init; } = "r6ya1qemc94bz5tj";
    public string LeaderBoardId { get; init; } = "TOP_30";

    /// <summary>The service's identifier for each achievement key. A key that is not listed is its own identifier.</summary>
    public IReadOnlyDictionary<string, string> AchievementIds { get; init; } = new Dictionary<string, string>();

    /// <summary>The name that the local profile shows in the top 30.</summary>
    public string PlayerName { get; init; } = "Alden";
}
