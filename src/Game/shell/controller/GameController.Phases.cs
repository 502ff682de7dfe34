namespace Morvane.Game;

// The phase machine: one phase at a time is set up, run until it asks to leave, and freed behind the black fade.
public sealed partial class GameController
{
    public static PHASE_GAME ThePhaseGame { get; private set; }

    public static PhaseStep TypePhaseGame { get; private set; }

    /// <summary>Set by a phase when its set-up is complete.</summary>
    public static bool InitPhaseGameDone { get; set; }

    /// <summary>Set by a phase that asks to leave. It is left once the screen is black and the music has stopped.</summary>
    public static bool WantExit { get; set; }

    /// <summary>The release of unused resources that the last phase started; the next phase waits for it.</summary>
    public static AsyncJob? FreeAsync { get; set; }

    /// <summary>Asks to leave the phase and starts the fade to black, unless that has been asked already.</summary>
    public static void RequestExit(float fadeSpeed = 1)
    {
        if (!WantExit)
        {
            WantExit = true;
            SpeedFade = fadeSpeed;
        }
    }

    /// <summary>Starts the release of the resources that are no longer in use, as every phase does when it is freed.</summary>
    public static void ReleaseResources() => FreeAsync = Assets.ReleaseUnused();

    /// <summary>For the developers' tools: cuts to black, frees the current phase and goes to any other.</summary>
    public static void SwitchTo(PHASE_GAME phase)
    {
        FadeOpacity = 1;
        SpeedFade = 0;
        MusicManagerScript.ChangeMood(Mood.None, QuickFade, repeat: false);
        FreePhase();
        ThePhaseGame = phase;
    }

    private static void ResetPhaseMachine()
    {
        ThePhaseGame = PHASE_GAME.PHASE_boot;
        TypePhaseGame = PhaseStep.ToInitialise;
        return_after_screen_resolution = PHASE_GAME.PHASE_logo;
        showWarningAutosave = true;
        firstTimeNoAds = true;
        FreeAsync = null;
        FadeOpacity = 1;
        SpeedFade = 0;
        frameCounterDisplay = 0;
        ResetClocks();
    }

    private static void StepPhase()
    {
        Phase? phase = Phase.Of(ThePhaseGame);
        if (TypePhaseGame == PhaseStep.ToInitialise)
        {
            InitPhaseGameDone = false;
            WantExit = false;
            frameCounterDisplay = 0;
            ResetClocks();
            phase?.Init();
            WantExit = false;
            TypePhaseGame = PhaseStep.Initialising;
        }

        if (TypePhaseGame == PhaseStep.Initialising && InitPhaseGameDone)
        {
            TypePhaseGame = PhaseStep.Running;
        }

        if (TypePhaseGame == PhaseStep.Running)
        {
            phase?.Run(DeltaTime);
            GameServicesScript.Run(UnscaledDeltaTime);
        }
    }

    private static void LeavePhaseWhenReady()
    {
        bool black = FadeOpacity >= 1 && SpeedFade == 0;
        if (black && WantExit && TypePhaseGame == PhaseStep.Running && !MusicManagerScript.MusicPlaying)
        {
            FreePhase();
            ThePhaseGame = ChoosePhaseAfter(ThePhaseGame);
        }
    }

    private static void FreePhase()
    {
        ResetClocks();
        if (TypePhaseGame != PhaseStep.ToInitialise)
        {
            Phase.Of(ThePhaseGame)?.Free();
        }

        TypePhaseGame = PhaseStep.ToInitialise;
    }
}
