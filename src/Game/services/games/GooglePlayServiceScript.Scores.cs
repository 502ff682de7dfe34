/*
 * Sends scores and reads the leaderboard, one request at a time. SendScore, GetLeaderBoard and
 * GetMyRank go through BeginRequest, which abandons the previous request and makes the caller's
 * list the one to fill. Callers follow currentScorePhase: it is busy until the answer is handled,
 * and for the leaderboard until PollAvatars has settled the avatars as well.
 */
using System.Diagnostics.CodeAnalysis;

using static Morvane.Game.GameServicesScript;

namespace Morvane.Game;

public static partial class GooglePlayServiceScript
{
    private static PendingAnswer scoreRequest;

    /// <summary>The rows that the running request fills.</summary>
    private static List<LeaderBoardEntry> currentHighScores = null!;

    public static int currentScorePhase { get; private set; }

    [MemberNotNull(nameof(scoreRequest))]
    private static void ResetScores()
    {
        scoreRequest = new();
        currentHighScores = [];
        currentScorePhase = 0;
    }

    private static string LeaderBoardID => ProgramSettings.Current.LeaderBoardID;

    public static void SendScore(int score, int metadata)
    {
        string levels = Math.Clamp(metadata, 0, LeaderBoardEntry.AllLevels).ToString();
        if (BeginRequest([]))
            platform.ReportScore(score, LeaderBoardID, levels, scoreRequest.Await<bool>(OnScoreSent));
    }

    /// <summary>
    /// The length of the list sets how many scores are asked for. Pass fresh rows: FillRow does not
    /// clear an old avatar, and RequestNextProfile skips a row that has one.
    /// </summary>
    public static void GetLeaderBoard(List<LeaderBoardEntry> rows)
    {
        if (BeginRequest(rows))
            platform.LoadScores(LeaderBoardID, aroundPlayer: false, rows.Count, scoreRequest.Await<ScorePage>(OnLeaderBoard));
    }

    /// <summary>
    /// Needs at least one row. Score and realRank start at -1, which no score from OnMyRank can be,
    /// so a Score still at -1 afterwards means that none was found.
    /// </summary>
    public static void GetMyRank(List<LeaderBoardEntry> rows)
    {
        if (!BeginRequest(rows))
            return;
        rows[0].Score = rows[0].realRank = -1;
        platform.LoadScores(LeaderBoardID, aroundPlayer: true, 1, scoreRequest.Await<ScorePage>(OnMyRank));
    }

    /// <summary>Fails the running request, if there is one, and stops fetching its avatars.</summary>
    public static void AbandonRequest()
    {
        scoreRequest.End();
        profile.End();
        UserProfilePollingData.Clear();
        // Relies on the order of ServiceState: the three avatar states come last, so a sign-in or
        // achievement query in progress keeps its state.
        if (State >= ServiceState.ChoosingAvatar)
            State = ServiceState.Idle;
        // A request that has already ended keeps its result.
        if (currentScorePhase == RequestBusy)
            currentScorePhase = RequestFailed;
    }

    /// <summary>
    /// False when nobody is signed in; the phase is then already failed and the caller must send
    /// nothing.
    /// </summary>
    private static bool BeginRequest(List<LeaderBoardEntry> rows)
    {
        AbandonRequest();
        currentHighScores = rows;
        currentScorePhase = platform.IsSignedIn ? RequestBusy : RequestFailed;
        return currentScorePhase == RequestBusy;
    }

    private static void OnScoreSent(bool success)
    {
        if (success)
            Log.Info("[GPGS] Score and level metadata uploaded successfully!");
        else
            Log.Error("[GPGS] Failed to upload score. Verify your SHA-1 configuration.");
        currentScorePhase = success ? RequestDone : RequestFailed;
    }

    private static void OnLeaderBoard(ScorePage page)
    {
        Log.Info($"[GPGS] LoadScore 30 Status: {page.Status}");
        if (page.Status is not (ServiceStatus.Success or ServiceStatus.SuccessWithStale))
        {
            Log.Error($"[GPGS] Failed to pull Top 30. Status: {page.Status}");
            currentScorePhase = RequestFailed;
            return;
        }

        // Scores that share a rank take the rows that follow it.
        int index = -1;
        // A rank below 1 would give a negative index. The sort is stable, so scores of equal rank
        // keep the page's order.
        foreach (RankedScore score in page.Scores.Where(score => score.Rank >= 1).OrderBy(score => score.Rank))
        {
            // Ranks 1, 2, 2, 4 fill rows 0, 1, 2, 3. Ranks 1 and 3 fill rows 0 and 2, and row 1
            // stays as the caller made it.
            index = Math.Max(score.Rank - 1, index + 1);
            if (index < currentHighScores.Count)
                FillRow(currentHighScores[index], score);
        }

        State = ServiceState.ChoosingAvatar;
    }

    private static void FillRow(LeaderBoardEntry row, RankedScore score)
    {
        // At least 1, because RequestNextProfile passes over rows whose score is 0.
        row.Score = ToRowScore(score.Value, lowest: 1);
        Log.Info($"Score = {row.Score}");
        Log.Info($"Rank = {score.Rank}");
        row.Metadata = ParseLevels(score.Metadata);
        row.userID = score.PlayerId;
        row.realRank = score.Rank;
        // Without an id there is no profile to load. The avatar set here also keeps
        // RequestNextProfile away from the row.
        if (string.IsNullOrEmpty(score.PlayerId))
            MakeAnonymous(row);
    }

    /// <summary>
    /// Clamps as a long before the cast, so that 5,000,000,000 becomes 999999 and does not wrap
    /// round.
    /// </summary>
    private static int ToRowScore(long value, int lowest) => (int)Math.Clamp(value, lowest, LeaderBoardEntry.MaxScore);

    /// <summary>
    /// Null, text that is no number and a number too big for an int all give 0; "9" gives 6.
    /// </summary>
    private static int ParseLevels(string? metadata)
    {
        if (metadata is not null)
            Log.Info(metadata.Length == 0 ? "localmetadata is null or empty" : $"Parsing localmetadata = {metadata}");
        return int.TryParse(metadata, out int levels) ? Math.Clamp(levels, 0, LeaderBoardEntry.AllLevels) : 0;
    }

    private static void OnMyRank(ScorePage page)
    {
        if (page.Status != ServiceStatus.Success)
        {
            Log.Warning($"[GPGS] Platform query failed entirely. Status: {page.Status}");
        }
        else if (page.PlayerScore is { } own)
        {
            currentHighScores[0].Score = ToRowScore(own.Value, lowest: 0);
            currentHighScores[0].realRank = own.Rank;
            Log.Info($"[GPGS] Personal Record -> Rank: #{own.Rank} | Score: {own.Value} | Metadata: {own.Metadata}");
        }
        else
        {
            Log.Info("[GPGS] Player is successfully connected but has no score yet.");
        }

        // Reached after a failed query too, so the phase alone does not tell whether a score was
        // found.
        currentScorePhase = RequestDone;
    }
}
