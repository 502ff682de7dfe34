/*
 * Unlocks achievements and mirrors their state in CacheUnlocked, so that one known to be unlocked
 * is not sent again. A key's position ties it to its cache slot and to the platform's identifier,
 * so the keys, the cache and the identifiers in the settings must keep one order. After a sign-in
 * Run calls RequestAchievements, and OnAchievements fills the cache from the answer.
 */
using System.Collections.Immutable;
using System.Diagnostics.CodeAnalysis;

namespace Morvane.Game;

public static partial class GooglePlayServiceScript
{
    /// <summary>The game's own achievement keys: the six levels in order, then the two feats.</summary>
    public static readonly ImmutableArray<string> ListAchievementsSteam =
    [
        "LEVEL1_AHRTARH_DEFEATED",
        "LEVEL2_GEOFFROY_FREED",
        "LEVEL3_BONEHARROW_DEFEATED",
        "LEVEL4_VORAG_DEFEATED",
        "LEVEL5_IGNAROTH_DEFEATED",
        "GAME_COMPLETED_NOCTHAR_DEFEATED",
        "NO_DAMAGE",
        "NO_LIFE_LOST",
    ];

    /// <summary>
    /// Static initialisers run in textual order, so this must stay below the key list whose length
    /// it reads.
    /// </summary>
    private static readonly bool[] CacheUnlocked = new bool[ListAchievementsSteam.Length];
    private static PendingAnswer achievementList;

    [MemberNotNull(nameof(achievementList))]
    private static void ResetAchievements()
    {
        Array.Clear(CacheUnlocked);
        achievementList = new();
    }

    /// <summary>The platform's identifiers, in the order of the keys.</summary>
    private static string[] ListAchievementsGooglePlay => ProgramSettings.Current.AchievementIds;

    /// <summary>
    /// True means that the request went out, not that it succeeded. An unknown key gives k = -1 and
    /// sends nothing.
    /// </summary>
    public static bool UnlockAchievement(string achievementID)
    {
        int k = ListAchievementsSteam.LastIndexOf(achievementID);
        if (!platform.IsSignedIn || k < 0 || CacheUnlocked[k])
            return false;

        string id = ListAchievementsGooglePlay[k];
        platform.Unlock(id, success =>
        {
            // The "or" keeps a slot that is already true when a later answer reports failure.
            CacheUnlocked[k] |= success;
            if (success)
                Log.Info($"[GPGS] Achievement {id} successfully unlocked!");
            else
                Log.Error("[GPGS] Failed to unlock achievement. Check ID or tester status.");
        });
        return true;
    }

    private static void RequestAchievements()
    {
        if (platform.IsSignedIn)
            platform.LoadAchievements(achievementList.Await<IReadOnlyList<AchievementProgress>?>(OnAchievements));
    }

    /// <summary>
    /// Null also stands for an answer that timed out. Null and an empty list both leave the cache
    /// as it was.
    /// </summary>
    private static void OnAchievements(IReadOnlyList<AchievementProgress>? achievements)
    {
        if (achievements is not { Count: > 0 })
        {
            Log.Warning("[GPGS] No achievements returned. Verify connection or credentials.");
            return;
        }

        string[] ids = ListAchievementsGooglePlay;
        foreach (AchievementProgress achievement in achievements)
        {
            Log.Info($"[GPGS] Getting achievement id = {achievement.Id}");
            for (int k = 0; k < ids.Length; k++)
            {
                if (ids[k] != achievement.Id)
                    continue;
                CacheUnlocked[k] = achievement.Completed;
                Log.Info($"[GPGS] find at index {k} state = {achievement.Completed}");
            }
        }
    }
}
