/*
 * Keeps a running average of the unscaled frame time and, at most once per half second, turns it
 * into a frame rate and a render scale between minScale and maxScale.
 */
namespace Morvane.Game;

// A governor that trades sharpness for frame rate.
public sealed partial class CameraScript
{
    private const int WarmUpCalls = 2;
    private const float GovernorPeriod = 0.5f;
    private const float AveragedFrames = 100f;

    private int governorCalls;
    private float timer;
    private float avgTimer;

    public bool EnableDynResolution { get; set; }

    public float minScale { get; set; } = 0.6f;

    public float maxScale { get; set; } = 1f;

    public float targetFrameRate { get; set; } = 60f;

    public float CurrentFPS { get; private set; } = 60f;

    public float DynResolutionW { get; private set; } = 1f;

    public float DynResolutionH { get; private set; } = 1f;

    /// <summary>Called once a frame, it lowers the render scale while the frame rate is short of its target.</summary>
    public void ManageDynamicResolution()
    {
        // The counter advances only while the governor is enabled, and the first two such calls
        // are not measured.
        if (!EnableDynResolution || ++governorCalls <= WarmUpCalls)
        {
            return;
        }

        timer += Time.UnscaledDelta;
        avgTimer = (Time.UnscaledDelta + ((AveragedFrames - 1f) * avgTimer)) / AveragedFrames;
        // A zero average must not reach the division below.
        if (timer < GovernorPeriod || avgTimer <= 0f)
        {
            return;
        }

        timer = 0f;
        CurrentFPS = 1f / avgTimer;
        // With maxScale 1 and a target of 60, 45 frames per second give 0.75; 30 give 0.5, which
        // minScale lifts to 0.6.
        Screen.RenderScale = Limit(maxScale * Maths.Clamp01(CurrentFPS / targetFrameRate), minScale, maxScale);
        DynResolutionW = DynResolutionH = Screen.RenderScale;
    }
}
