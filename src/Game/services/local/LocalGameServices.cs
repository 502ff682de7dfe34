namespace Morvane.Game;

/// <summary>A profile on this computer: its achievements and its best scores, one row for each.</summary>
public sealed class LocalGameServices(LocalPlatform platform, string path) : IGameServices
{
    private const int ScoresKept = GameServicesScript.LeaderBoardRows;

    private readonly JsonFile<Profile> file = new(path);

    private Profile? profile;

    public bool DebugLogging { private get; set; }
    public bool IsSignedIn => profile is not null;
    public string PlayerName => ProgramSettings.Current.PlayerName;
    public string PlayerId => "local";

    private Profile Current => profile ?? throw new InvalidOperationException("Nobody is signed in.");

    public void Activate() => profile = null;

    public void SignIn(bool interactive, Action<ServiceStatus> done) => platform.Later(() =>
    {
        if (DebugLogging)
            Log.Info($"The local profile is {path}");
        profile = file.Load(stored => stored.Scores.All(score => score is not null));
        done(IsSignedIn ? ServiceStatus.Success : ServiceStatus.InternalError);
    });

    /// <summary>Lists the locked achievements too: an empty list would mean that the request has failed.</summary>
    public void LoadAchievements(Action<IReadOnlyList<AchievementProgress>?> done) => platform.Later(() =>
        done([.. ProgramSettings.Current.AchievementIds.Select(id => new AchievementProgress(id, Current.Achievements.Contains(id)))]));

    public void Unlock(string achievementId, Action<bool> done) => platform.Later(() =>
        done(Store(Current with { Achievements = [.. Current.Achievements.Union([achievementId])] })));

    public void ReportScore(long score, string leaderboardId, string metadata, Action<bool> done) => platform.Later(() =>
        done(Store(Current with { Scores = [.. Best(Current.Scores.Append(new Score(score, metadata))).Take(ScoresKept)] })));

    // Every row is the player's, so the rows around his best are the top ones.
    public void LoadScores(string leaderboardId, bool aroundPlayer, int rows, Action<ScorePage> done) => platform.Later(() =>
    {
        RankedScore[] ranked =
            [.. Best(Current.Scores).Select((score, i) => new RankedScore(i + 1, score.Value, PlayerId, score.Metadata))];
        done(new ScorePage(ServiceStatus.Success, [.. ranked.Take(rows)], ranked.FirstOrDefault()));
    });

    public void LoadProfiles(IReadOnlyList<string> playerIds, Action<IReadOnlyList<PlayerProfile>?> done) => platform.Later(() =>
        done(playerIds.Contains(PlayerId) ? [new PlayerProfile(PlayerName) { Picture = GameController.GCO.king128tex0 }] : []));

    /// <summary>Highest first; of equal scores the older one.</summary>
    private static IEnumerable<Score> Best(IEnumerable<Score> scores) => scores.OrderByDescending(score => score.Value);

    /// <summary>Takes the change over only once it is on disk, so that a retry after a failure adds no second row.</summary>
    private bool Store(Profile changed)
    {
        if (!file.Save(changed))
            return false;
        profile = changed;
        return true;
    }

    private sealed record Score(long Value, string Metadata);

    private sealed record Profile
    {
        public string[] Achievements { get; init; } = [];
        public Score[] Scores { get; init; } = [];
    }
}
