namespace Morvane.Game;

/// <summary>Decides which achievements a finished level earns, and shows the new ones one after the other.</summary>
public static partial class AchievementScript
{
    private const int LevelCount = 6;
    private const int NoDamage = 6;
    private const int NoLifeLost = 7;
    private const float TitleHold = 2;

    private static readonly Color TitleColor = new(0.8f, 0.9f, 1);
    private static readonly Queue<string> achievementTitles = new();

    private static bool noDamaged;
    private static bool noLostLife;

    public static void InitDebutLevel() => noDamaged = noLostLife = true;

    /// <summary>No level under way and no title waiting to be shown.</summary>
    internal static void Reset()
    {
        noDamaged = noLostLife = false;
        achievementTitles.Clear();
    }

    public static void unvalidate_noDamaged() => noDamaged = false;

    public static void unvalidate_noLostLife() => noLostLife = false;

    public static void validateAchievementEndLevel(int j_level)
    {
        achievementTitles.Clear();
        if (j_level is >= 1 and <= LevelCount)
            Award(j_level - 1);
        if (noDamaged)
            Award(NoDamage);
        if (noLostLife)
            Award(NoLifeLost);
    }

    /// <summary>Shows the next title when the screen is free for it. False once nothing is left to show or to wait for.</summary>
    public static bool RunAchievementLoop()
    {
        if (UIScript.MessageState > 0 || UIScript.AchievementState > 0)
            return true;
        if (!achievementTitles.TryDequeue(out string? title))
            return false;
        UIScript.SetAchievement(title, TitleColor, TitleHold);
        return true;
    }

    private static void Award(int achievement)
    {
        if (GameServicesScript.UnlockAchievement(GooglePlayServiceScript.ListAchievementsSteam[achievement]))
            achievementTitles.Enqueue(AchievementBossText.Localized(2 * achievement));
    }
}
