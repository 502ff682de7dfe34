namespace Morvane.Game;

// The boot phase: starts the game services and asks for advertising consent, under a small waiting animation.
// The services give up on a question that gets no answer, so neither wait is endless.
public sealed partial class GameController
{
    private const float QuickFade = 2;
    private const float ServicesDelay = 0.2f;
    private const float ProgressFrameLength = 0.5f;

    /// <summary>The frames of the waiting animation.</summary>
    public static readonly string[] TextProgress = ["O..", ".O.", "..O", ".O."];

    /// <summary>Seconds in the current step of the boot or screen-resolution phase.</summary>
    private static float bootcpt;
    private static BootStep bootPhase;
    private static float bootanimecpt;
    private static int bootanime;

    private enum BootStep
    {
        StartServices = 0,
        AwaitSignIn = 1,
        Consent = 100,
        Done = 101,
    }

    public static void init_boot()
    {
        TheJoyScript.Init();
        InitPhaseGameDone = true;
        bootcpt = bootanimecpt = 0;
        bootanime = 0;
        bootPhase = BootStep.StartServices;
        SpeedFade = -QuickFade;
    }

    public static void Run_boot(float dt)
    {
        bootcpt += dt;
        DrawWaitingAnimation(dt);

        // One frame may pass through several steps: a step that ends hands over at once to the next.
        if (bootPhase == BootStep.StartServices && bootcpt > ServicesDelay)
        {
            StartServices();
        }

        if (bootPhase == BootStep.AwaitSignIn && GameServicesScript.hasLogged != 0)
        {
            bootPhase = BootStep.Consent;
        }

        if (bootPhase == BootStep.Consent && (AdsManager.Instance?.RunBoot(dt) ?? true))
        {
            bootPhase = BootStep.Done;
            RequestExit(QuickFade);
        }
    }

    public static void free_boot() => ReleaseResources();

    private static void StartServices()
    {
        bootcpt = 0;
        GameServicesScript.Init();
        GameServicesScript.Ping(0, true);
        bootPhase = GameServicesScript.hasInitialized ? BootStep.AwaitSignIn : BootStep.Consent;
    }

    private static void DrawWaitingAnimation(float dt)
    {
        bootanimecpt += dt;
        if (bootanimecpt >= ProgressFrameLength)
        {
            bootanimecpt -= ProgressFrameLength;
            bootanime = (bootanime + 1) % TextProgress.Length;
        }

        SpriteOverlay.Text(TextProgress[bootanime], Painter.CenterX, 588, 1, SceneLoader.WaitingColor, style: FontStyle.Bold, list: 1);
    }
}
