namespace Morvane.Game;

/// <summary>
/// What the four loading phases share: a black screen with a picture and a title card, which stays up for at least three seconds
/// while a scene loads.
/// </summary>
internal static class SceneLoader
{
    public static readonly Color WaitingColor = Color.White.WithAlpha(UiColors.Discreet);

    private const float LeastLoadingTime = 3;
    private const float FirstInstant = 0.01f;
    private const float HeadingMiddle = 522;

    /// <summary>Seconds since the load started.</summary>
    private static float Cpt;
    private static AsyncJob? load;

    private static bool FinishLoaded => load is { IsDone: true };

    public static void Init(string scene)
    {
        GameController.SpeedFade = -1;
        GameController.MainLight.Active = false;
        GameController.ResetCameraPose();
        TheJoyScript.LatchAll();
        NewPauseScript.ChangeMode(NewPauseScript.Mode.Nothing);
        Cpt = 0;
        load = null;
        GameScript.CurrentScene = scene;
        LoadingPicture.Open();
        GameController.InitPhaseGameDone = true;
        Phase_Settings.ApplyCrtAndContrastMode(ingame: true);
    }

    /// <param name="cardReach">How far the title card extends above and below the heading.</param>
    public static void Run(float dt, string heading, float cardReach = 90)
    {
        DrawBackdrop();
        LoadingPicture.Draw();
        TitleCard.Draw(HeadingMiddle - cardReach, HeadingMiddle + cardReach);
        DrawLine(heading, y: 588, scale: 1.25f, Ink.Fire);
        if (GameController.SpeedFade != 0)
        {
            return;
        }

        if (load is null)
        {
            load = CoroutineLoadScene();
            Cpt = FirstInstant;
            return;
        }

        Cpt += dt;
        if (Cpt > LeastLoadingTime && FinishLoaded)
        {
            GameController.RequestExit();
        }
    }

    /// <summary>Forgets a load that an earlier boot left under way.</summary>
    internal static void Reset() => (Cpt, load) = (0, null);

    public static void Free()
    {
        NewPauseScript.ChangeMode(NewPauseScript.Mode.Nothing);
        GameController.StopAllSFX();
        LoadingPicture.Close();
        GameController.ReleaseResources();
    }

    /// <summary>Hides the scene, which is live from the moment it has loaded.</summary>
    public static void DrawBackdrop() => GameController.SpriteOverlay.On(OverlayList.Boxes).Insert2DCover(Color.Black);

    public static void DrawLine(string text, float y, float scale, Ink ink) =>
        GameController.SpriteOverlay.Text(text, Painter.CenterX, y, scale, ink);

    private static AsyncJob CoroutineLoadScene() => Scenes.LoadAsync(GameScript.CurrentScene);
}
