namespace Morvane.Game;

// The main loop: time steps, the 60 Hz tick and the black fade.
public sealed partial class GameController
{
    private const float TickLength = 1f / 60;

    /// <summary>Frames after a phase's set-up in which time stands still, so that its loading hitch moves nothing.</summary>
    private const int SettlingFrames = 7;

    private static float vblCounter60hz_float;

    /// <summary>This frame's step of game time in seconds; 0 while the game is paused.</summary>
    public static float DeltaTime { get; set; }

    public static float UnscaledDeltaTime { get; private set; }

    /// <summary>Ticks of game time since the phase began; it advances at most once per frame.</summary>
    public static int VblCounter60hz { get; private set; }

    /// <summary>Whether the tick counter advanced in this frame.</summary>
    public static bool vblCounter60hz_new { get; private set; }

    /// <summary>Frames since the phase began.</summary>
    public static int frameCounterDisplay { get; private set; }

    /// <summary>Opacity of the black fade, from 0 (clear) to 1.</summary>
    public static float FadeOpacity { get; set; }

    public static Color ColorFade => Color.Black.WithAlpha(FadeOpacity);

    /// <summary>Change of the fade's opacity per second of real time: negative fades in, positive fades to black.</summary>
    public static float SpeedFade { get; set; }

    private static bool HasRenderers => SpriteOverlay is not null && SpriteEffect is not null;

    /// <summary>Whether the masked tick counter equals <paramref name="value"/> and, if asked, reached it in this frame.</summary>
    public static bool AndVbl60Hz(int mask, int value, bool mustbenew) =>
        (VblCounter60hz & mask) == value && (vblCounter60hz_new || !mustbenew);

    public static int getVbl60Hz() => VblCounter60hz;

    public static bool getNew60Hz() => vblCounter60hz_new;

    protected override void OnUpdate()
    {
        TakeTimeSteps();
        if (!HasRenderers)
        {
            return;
        }

        AdvanceTick();
        TheJoyScript.Run(DeltaTime);
        NewPauseScript.Run(DeltaTime, UnscaledDeltaTime);
        MusicManagerScript.Manage(UnscaledDeltaTime);

        if (FreeAsync is null or { IsDone: true })
        {
            FreeAsync = null;
            StepPhase();
            AdvanceFade();
            LeavePhaseWhenReady();
        }

        // Also while resources are being released: no frame between two phases may show the bare scene.
        DrawFade();
    }

    protected override void OnLateUpdate()
    {
        if (HasRenderers)
        {
            myStructManager.Process();
        }
    }

    private static void TakeTimeSteps()
    {
        bool settling = ++frameCounterDisplay <= SettlingFrames;
        DeltaTime = settling ? 0 : Time.Delta;
        UnscaledDeltaTime = settling ? 0 : Time.UnscaledDelta;
    }

    private static void AdvanceTick()
    {
        vblCounter60hz_float += DeltaTime;
        vblCounter60hz_new = vblCounter60hz_float >= TickLength && !IsTimeStopped;
        if (vblCounter60hz_new)
        {
            VblCounter60hz++;
            vblCounter60hz_float -= TickLength;
        }
    }

    // A slow machine builds up a backlog of ticks, which must not run on through a pause.
    private static bool IsTimeStopped => Time.Scale == 0;

    private static void ResetClocks()
    {
        DeltaTime = UnscaledDeltaTime = 0;
        VblCounter60hz = 0;
        vblCounter60hz_float = 0;
        vblCounter60hz_new = false;
    }

    private static void AdvanceFade()
    {
        if (SpeedFade == 0)
        {
            return;
        }

        FadeOpacity += UnscaledDeltaTime * SpeedFade;
        if (FadeOpacity is < 0 or > 1)
        {
            FadeOpacity = Maths.Clamp01(FadeOpacity);
            SpeedFade = 0;
        }
    }

    private static void DrawFade()
    {
        if (FadeOpacity > 0)
        {
            SpriteOverlay.renderParamsIdx = OverlayList.Fade;
            SpriteOverlay.Insert2DCover(ColorFade);
        }
    }
}
