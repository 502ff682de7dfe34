/*
 * Gives the rows of a loaded leaderboard their names and avatars, after OnLeaderBoard has set the
 * state to ChoosingAvatar. Profiles are asked for one at a time: RequestNextProfile picks a row,
 * OnProfile names it and queues its picture, and Run returns to choosing. When no row is left,
 * PollAvatars watches the queue until every picture has arrived or run out of time, and then marks
 * the request as done.
 */
using System.Diagnostics.CodeAnalysis;

namespace Morvane.Game;

public static partial class GooglePlayServiceScript
{
    private const string AnonymousName = "Anonymous Player";
    private const double PictureLimit = 4;

    private static PendingAnswer profile;
    private static readonly List<PollingData> UserProfilePollingData = [];

    /// <summary>
    /// Index in currentHighScores of the row whose profile is awaited. OnProfile finds its row
    /// through it, so it must not change before the answer; -1 means that no row was left to ask
    /// for.
    /// </summary>
    private static int CurrentLoadingIndex;

    [MemberNotNull(nameof(profile))]
    private static void ResetAvatars()
    {
        profile = new();
        UserProfilePollingData.Clear();
        CurrentLoadingIndex = 0;
    }

    private static void RequestNextProfile()
    {
        CurrentLoadingIndex = currentHighScores.FindIndex(row => row is { Score: > 0, AvatarData: null, HasRequiredAvatar: false });
        if (CurrentLoadingIndex < 0)
        {
            State = ServiceState.PollingAvatars;
            return;
        }

        LeaderBoardEntry row = currentHighScores[CurrentLoadingIndex];
        // Marked before the answer comes, so that the search above cannot pick the same row again.
        row.HasRequiredAvatar = true;
        State = ServiceState.AwaitingProfile;
        platform.LoadProfiles([row.userID!], profile.Await<IReadOnlyList<PlayerProfile>?>(OnProfile));
    }

    private static void OnProfile(IReadOnlyList<PlayerProfile>? profiles)
    {
        LeaderBoardEntry row = currentHighScores[CurrentLoadingIndex];
        if (profiles is not [PlayerProfile player, ..])
        {
            MakeAnonymous(row);
            return;
        }

        row.Name = string.IsNullOrEmpty(player.UserName) ? AnonymousName : player.UserName;
        Log.Info($"usename = {row.Name}");
        UserProfilePollingData.Add(new PollingData(CurrentLoadingIndex, player, Time.UnscaledNow));
        Log.Info($"UserProfilePollingData.count = {UserProfilePollingData.Count}");
    }

    /// <summary>
    /// An empty queue ends the request at once, for instance when no row needed a profile.
    /// </summary>
    private static void PollAvatars()
    {
        UserProfilePollingData.RemoveAll(TrySettleAvatar);
        if (UserProfilePollingData.Count > 0)
            return;
        State = ServiceState.Idle;
        currentScorePhase = GameServicesScript.RequestDone;
    }

    /// <summary>
    /// Returns true once the row has pixels, which makes RemoveAll drop the entry. The wait counts
    /// from the arrival of the profile, not from the start of polling: for a profile that came at
    /// 10.0, a check at 14.0 still waits and one at 14.1 sets the substitute picture.
    /// </summary>
    private static bool TrySettleAvatar(PollingData awaited)
    {
        LeaderBoardEntry row = currentHighScores[awaited.LoadingIndex];
        double waited = Time.UnscaledNow - awaited.Date;
        if (awaited.Profile.Picture is { } picture)
        {
            Log.Info("Receiving a texture now...");
            Log.Info($"after {waited:F3}");
            Log.Info($"tx = {picture.Width} ty = {picture.Height}");
            row.SetAvatar(picture);
        }
        else if (waited > PictureLimit)
        {
            Log.Info("Timeout waiting texture");
            row.SetAvatar(GameController.GCO.king128tex0);
        }

        return row.AvatarData is not null;
    }

    private static void MakeAnonymous(LeaderBoardEntry row)
    {
        row.Name = AnonymousName;
        row.SetAvatar(GameController.GCO.king128tex0);
    }

    /// <summary>A row whose profile arrived at <paramref name="Date"/> and whose picture is still awaited.</summary>
    private sealed record PollingData(int LoadingIndex, PlayerProfile Profile, double Date);
}
