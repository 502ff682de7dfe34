namespace Morvane.Game;

// What the run state keeps in the options file: the save slots and the score waiting for the leaderboard.
public static partial class HerosData
{
    private static SaveGame CurrentSave => GameController.DataOption.TheSavedGame[CurrentAutoSaveSlot];

    public static bool HasContinueGame() => Array.Exists(GameController.DataOption.TheSavedGame, static save => save.J_Level >= 1);

    /// <summary>Restores the game of the chosen save slot. <see cref="J_Level"/> is then the level last won.</summary>
    public static void InitDebutGameContinue()
    {
        SaveGame save = CurrentSave;
        HerosScore = save.HerosScore;
        HerosGold = save.HerosGold;
        HerosPhials = save.HerosPhials;
        HerosLife = save.HerosLife;
        HerosBarLife = save.HerosBarLife;
        HerosBarLifeMax = save.HerosBarLifeMax;
        HerosLevelUpLevel = save.HerosLevelUpLevel;
        J_Level = save.J_Level;
        save.WeaponSlot.CopyTo(WeaponSlot, 0);
        save.WeaponSlotUsure.CopyTo(WeaponSlotUsure, 0);
        save.AllowedVideoContinue.CopyTo(AllowedVideoContinue, 0);
    }

    /// <summary>Stores the game in its save slot and writes the options file.</summary>
    public static void AutoSaveGame()
    {
        SaveGame save = CurrentSave;
        save.HerosScore = HerosScore;
        save.HerosGold = HerosGold;
        save.HerosPhials = HerosPhials;
        save.HerosLife = HerosLife;
        save.HerosBarLife = HerosBarLife;
        save.HerosBarLifeMax = HerosBarLifeMax;
        save.HerosLevelUpLevel = HerosLevelUpLevel;
        save.J_Level = J_Level;
        WeaponSlot.CopyTo(save.WeaponSlot, 0);
        WeaponSlotUsure.CopyTo(save.WeaponSlotUsure, 0);
        AllowedVideoContinue.CopyTo(save.AllowedVideoContinue, 0);
        Phase_Settings.SaveOptions();
    }

    /// <summary>Files the score for a later upload, unless a better one is already waiting.</summary>
    public static void RequestScoreToLeaderBoard(bool completedlevel)
    {
        Option_s options = GameController.DataOption;
        if (HerosScore < 1 || HerosScore <= options.ScoreToUpload)
        {
            return;
        }

        bool finishedGame = completedlevel && J_Level == LevelCount;
        options.ScoreToUpload = HerosScore;
        options.MetadataToUpload = finishedGame ? LevelCount : Math.Clamp(J_Level - 1, 0, LevelCount);
        Phase_Settings.SaveOptions();
    }
}
