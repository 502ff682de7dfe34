namespace Morvane.Game;

/// <summary>Decides what the back and start buttons do in the current phase. It only raises flags; the screens act on them.</summary>
public static class NewPauseScript
{
    /// <summary>Between <see cref="EnterPause"/> and <see cref="ExitPause"/>.</summary>
    private static bool timeStopped;

    public enum Mode
    {
        Nothing,
        Back_is_Back,
        Back_is_Pause,
        Back_is_Quit,
    }

    public static Mode CurrentMode { get; private set; }

    /// <summary>The button must be released before it acts again.</summary>
    public static bool BackRebond { get; set; } = true;

    public static bool BackPressed { get; private set; }

    /// <summary>The platform's overlay has already paused the game since it appeared.</summary>
    public static bool SteamGameOverlayRebond { get; private set; } = true;

    public static bool Game_is_Paused { get; set; }

    /// <summary>Step of the pause screen: 0 entering, 1 opening, 2 menu, 3 closing.</summary>
    public static int GamePausedPhase { get; set; }

    /// <summary>Line of the pause menu: 0 continue, 1 back to the title.</summary>
    public static int GamePauseChoix { get; set; }

    /// <summary>How far the pause screen has opened, 0 to 1.</summary>
    public static float GamePausedCpt { get; set; }

    /// <summary>The player asked to quit from the title.</summary>
    public static bool QuitApplication { get; set; }

    /// <summary>Sets what the buttons do, and ends a pause that is under way.</summary>
    public static void ChangeMode(Mode m)
    {
        if (timeStopped)
        {
            // In every other mode the pad belongs to whoever asked for that mode.
            TheJoyScript.virtualPadActivated |= m == Mode.Back_is_Pause;
            RestartTime();
        }

        CurrentMode = m;
        BackPressed = false;
        Game_is_Paused = false;
        GamePausedPhase = 0;
        LatchButtons();
    }

    public static void EnterPause()
    {
        timeStopped = true;
        Time.Scale = 0;
        TheJoyScript.virtualPadActivated = false;
        GameController.PauseUnpauseSFX(true);
    }

    public static void ExitPause()
    {
        RestartTime();
        TheJoyScript.virtualPadActivated = true;
        Game_is_Paused = false;
        LatchButtons();
    }

    public static void Run(float dt, float dtu)
    {
        if (CurrentMode == Mode.Nothing)
        {
            return;
        }

        int buttons = CurrentMode == Mode.Back_is_Pause ? Joy.JOY_BACK | Joy.JOY_START : Joy.JOY_BACK;
        bool pressed = (TheJoyScript.JoyGame & buttons) != 0;
        if (BackRebond)
        {
            BackRebond = pressed;
            return;
        }

        switch (CurrentMode)
        {
            case Mode.Back_is_Quit when pressed:
                QuitApplication = true;
                break;
            case Mode.Back_is_Back when pressed:
                BackPressed = true;
                break;
            case Mode.Back_is_Pause when OverlayJustAppeared() || pressed:
                RequestPause();
                break;
        }
    }

    internal static void Reset()
    {
        timeStopped = false;
        QuitApplication = false;
        ChangeMode(Mode.Nothing);
    }

    private static bool OverlayJustAppeared()
    {
        bool showing = !Game_is_Paused && GameServicesScript.GetIsGameOverlay();
        SteamGameOverlayRebond &= showing;
        return showing && !SteamGameOverlayRebond;
    }

    private static void RequestPause()
    {
        LatchButtons();
        if (!Game_is_Paused)
        {
            Game_is_Paused = true;
            GamePausedCpt = 0;
            GamePausedPhase = 0;
            GamePauseChoix = 0;
        }
    }

    private static void RestartTime()
    {
        timeStopped = false;
        Time.Scale = 1;
        GameController.PauseUnpauseSFX(false);
    }

    private static void LatchButtons() => BackRebond = SteamGameOverlayRebond = true;
}
