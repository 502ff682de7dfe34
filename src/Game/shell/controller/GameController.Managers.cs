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
        GlobalSound.Reset();
        TheJoyScript.Reset();
        NewPauseScript.Reset();
        GameServicesScript.Reset();
    }
}
