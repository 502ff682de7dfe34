namespace Morvane.Game;

// One process boots the game many times: every test does, and so does a playthrough that is played again.
public sealed partial class GameController
{
    /// <summary>
    /// Returns every manager's static state to the values with which the program starts. It runs once the controller has found
    /// the scene's objects, which the input layer reads.
    /// </summary>
    private static void ResetManagers()
    {
        ResetStartUp();
        GooglePlayServiceScript.Reset();
        GameDifficulty.Reset();
        HerosData.Reset();
        GameScript.Reset();
        ClipBank.ResetAll();
        LScript.Reset();
        FlammeManager.Free();
        StatScript.Reset();
        AchievementScript.Reset();
        UIScript.Reset();
        SceneLoader.Reset();
        SceneUnloader.Reset();
        GlobalSound.Reset();
        TheJoyScript.Reset();
        NewPauseScript.Reset();
        GameServicesScript.Reset();
        ResetScreens();
        ResetLevels();
        EnemySoundBat.Reset();
        EnemySoundBoss5.Reset();
        ChevalScript.Reset();
        BadotScript.Reset();
        TrapAxeScript.Reset();
        TrapSpikeScript.Reset();
        Tools.Gizmos.Shown = false;
    }

    /// <summary>The controller's own steps through the start-up, and the samples that it last read from a voice.</summary>
    private static void ResetStartUp()
    {
        (bootcpt, bootPhase, bootanimecpt, bootanime) = (0, default, 0, 0);
        screen_resolution_phase = default;
        (InitPhaseGameDone, WantExit) = (false, false);
        Array.Clear(sampleData);
    }

    private static void ResetScreens()
    {
        VideoPlayerScript.Reset();
        HelpBarScript.Reset();
        Phase_Language.Reset();
        Phase_Intro.Reset();
        Phase_Title.Reset();
        Phase_HowToPlay.Reset();
        Phase_Settings.Reset();
        Phase_Highscore.Reset();
        Phase_SaveLoadSlot.Reset();
        Phase_WarningAutosave.Reset();
        Phase_ShowAds.Reset();
        Phase_ShowMap.Reset();
        Phase_Shop.Reset();
        Phase_Ending.Reset();
    }

    private static void ResetLevels()
    {
        Level3SeaTerrainScript.Reset();
        Level4GullsJungleScript.Reset();
        Level5CaveLavaScript.Reset();
        Level6CastleScript.Reset();
    }
}
