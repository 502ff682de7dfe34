/*
 * Asks the screen for the stored resolution, waits, adopts the size that was granted, waits again
 * and then requests the exit. The init method sets the first step and Run moves through the steps
 * in order, one at most per frame. EnterResolutionStep zeroes bootcpt with each change, so both
 * waits count from the step before.
 */
namespace Morvane.Game;

// The screen-resolution phase: applies the stored resolution and rebuilds the renderers for it.
public sealed partial class GameController
{
    private const float ResolutionSettleTime = 0.25f;

    private static ResolutionStep screen_resolution_phase;

    private enum ResolutionStep
    {
        Ask,
        Adopt,
        Leave,
    }

    /// <summary>The default is half the monitor's width: on a laptop, too small a window to give a player who did not ask for it.</summary>
    private static bool StartsAtDefaultResolution =>
        return_after_screen_resolution == PHASE_GAME.PHASE_logo && (DataOption.ResolutionX, DataOption.ResolutionY) == DefaultResolution();

    public static void init_screen_resolution()
    {
        InitPhaseGameDone = true;
        EnterResolutionStep(ResolutionStep.Ask);
        SpeedFade = -QuickFade;
    }

    public static void Run_screen_resolution(float dt)
    {
        bootcpt += dt;
        switch (screen_resolution_phase)
        {
            case ResolutionStep.Ask:
                Screen.SetResolution(DataOption.ResolutionX, DataOption.ResolutionY, chosen: !StartsAtDefaultResolution);
                EnterResolutionStep(ResolutionStep.Adopt);
                break;
            case ResolutionStep.Adopt when bootcpt > ResolutionSettleTime:
                AdoptGrantedResolution();
                EnterResolutionStep(ResolutionStep.Leave);
                break;
            // The step stays at Leave, so the exit is requested again in each frame until the
            // phase ends.
            case ResolutionStep.Leave when bootcpt > ResolutionSettleTime:
                RequestExit(QuickFade);
                break;
        }
    }

    public static void free_screen_resolution() => ReleaseResources();

    private static void EnterResolutionStep(ResolutionStep step)
    {
        screen_resolution_phase = step;
        bootcpt = 0;
    }

    private static void AdoptGrantedResolution()
    {
        GCO.RemoveSpriteOverlay();
        // The granted size must replace the wanted one before the two calls below: the CRT density
        // comes from ResolutionY (1080 gives 3 * (1080 / 512) = 6), and the save must hold the
        // real size.
        TheCameraPixelWidth = DataOption.ResolutionX = Screen.Width;
        DataOption.ResolutionY = Screen.Height;
        DataOption.RefreshA = (uint)Screen.RefreshRate;
        DataOption.RefreshB = 1;
        Phase_Settings.ApplyCrtAndContrastMode(ingame: false);
        Phase_Settings.SaveOptions();
        GCO.PreInstallSpriteOverlay();
    }
}
