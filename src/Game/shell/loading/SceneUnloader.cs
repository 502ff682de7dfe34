/*
 * Replaces the current scene by the empty one behind a black cover. Init starts the asynchronous
 * load and keeps its job in a static field, Run polls that job and requests the exit once it is
 * done, and Free leaves the cleanup to SceneLoader.
 */
namespace Morvane.Game;

/// <summary>What the four unloading phases share: the screen stays black while the empty scene replaces the current one.</summary>
internal static class SceneUnloader
{
    private static AsyncJob? unload;

    private static bool FinishUnloaded => unload is { IsDone: true };

    public static void Reset() => unload = null;

    public static void Init()
    {
        NewPauseScript.ChangeMode(NewPauseScript.Mode.Nothing);
        GameController.MainLight.Active = true;
        GameController.ResetCameraPose();
        TheJoyScript.LatchAll();
        GameController.FadeOpacity = 1;
        // Zero means that no fade is running, so Run has only the job to wait for.
        GameController.SpeedFade = 0;
        unload = CoroutineLoadEmptyScene();
        GameController.InitPhaseGameDone = true;
    }

    public static void Run()
    {
        SceneLoader.DrawBackdrop();
        if (GameController.SpeedFade == 0 && FinishUnloaded)
        {
            GameController.FadeOpacity = 1;
            GameController.RequestExit(fadeSpeed: 0);
        }
    }

    public static void Free()
    {
        GameController.MainLight.Active = true;
        SceneLoader.Free();
    }

    private static AsyncJob CoroutineLoadEmptyScene() => Scenes.LoadAsync("SceneEmpty");
}
