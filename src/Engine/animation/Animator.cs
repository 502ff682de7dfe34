namespace Morvane.Engine;

/// <summary>Plays the states of a controller on the nodes below its own, on screen or not.</summary>
public sealed partial class Animator(AnimatorController controller) : Component
{
    private readonly Dictionary<string, float> parameters = [];
    private Playback current;
    private Playback outgoing;
    private float fadeElapsed;
    private float fadeDuration;
    private int requests;

    public AnimatorController Controller => controller;

    /// <summary>The state last asked for.</summary>
    public string? StateName { get; private set; }

    /// <summary>Of the state last asked for. It never wraps or clamps: 2.5 is half way through a loop's third round.</summary>
    public float NormalizedTime => current.Time;

    /// <summary>Seconds that one round of the state takes at normal speed.</summary>
    public float StateLength => current.State is null ? 0f : MixOf(current).Length;

    /// <summary>True from the request of a cross-fade to its end.</summary>
    public bool InTransition { get; private set; }

    /// <summary>Scales the states and the cross-fades alike.</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>This frame's root motion, in world space.</summary>
    public Vector3 DeltaPosition { get; private set; }

    public Vector3 Velocity { get; private set; }

    protected override int UpdateOrder => FrameOrder.Animation;

    private float FadeShare => InTransition ? fadeElapsed / fadeDuration : 1f;

    public void SetFloat(string name, float value) => parameters[name] = value;

    public float GetFloat(string name) => parameters.GetValueOrDefault(name, name == controller.SpeedParameter ? 1f : 0f);

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1f : 0f);

    public bool GetBool(string name) => GetFloat(name) != 0f;

    public void Play(string state, float normalizedTime = 0f)
    {
        current = new Playback(controller.State(state), normalizedTime, JustEntered: true);
        StateName = state;
        InTransition = false;
        requests++;
    }

    /// <summary>Fades to the state, entering it <paramref name="offsetSeconds"/> in. A fade under way is left from its pose.</summary>
    public void CrossFade(string state, float seconds, float offsetSeconds = 0f)
    {
        // With no state to play on, the fade starts from the pose last shown.
        Playback leaving = InTransition ? default : current;
        Play(state);
        current.Time = offsetSeconds / StateLength;
        outgoing = leaving;
        HoldPose();
        (fadeElapsed, fadeDuration, InTransition) = (0f, seconds, seconds > 0f);
    }

    protected override void OnCreate()
    {
        BindBones();
        if (StateName is null)
            Rewind();
    }

    protected override void OnDisable()
    {
        // A pooled figure must not come back fading out of its last pose.
        if (!Node.ActiveInHierarchy)
            Rewind();
    }

    protected override void OnUpdate()
    {
        if (current.State is null)
            return;

        Playback before = current;
        Advance(Time.Delta * Speed);
        WritePose();
        FireEvents(before);
        for (int i = 0; i < Node.Components.Count; i++)
            (Node.Components[i] as IRootMotionListener)?.OnRootMotion(DeltaPosition);
        for (int i = 0; i < Node.Components.Count; i++)
            (Node.Components[i] as IPoseListener)?.OnPose();
        ApplyTargets();
    }

    private void Rewind()
    {
        (current, StateName, InTransition, hasPose) = (default, null, false, false);
        DeltaPosition = Velocity = Vector3.Zero;
        requests++;
        if (controller.DefaultState is { } state)
            Play(state);
    }

    private MotionMix MixOf(in Playback playback) => playback.State!.At(playback.State.Parameter is { } name ? GetFloat(name) : 0f);

    private void Advance(float seconds)
    {
        fadeElapsed += MathF.Abs(seconds);
        InTransition &= fadeElapsed < fadeDuration - 1e-5f;
        float clipSeconds = seconds * (controller.SpeedParameter is { } name ? GetFloat(name) : 1f);
        Vector3 travel = Advance(ref current, clipSeconds);
        if (InTransition)
            travel = Vector3.Lerp(outgoing.State is null ? Vector3.Zero : Advance(ref outgoing, clipSeconds), travel, FadeShare);

        DeltaPosition = Node.Rotation * (travel * Node.WorldScale);
        Velocity = Time.Delta > 0f ? DeltaPosition / Time.Delta : Vector3.Zero;
    }

    private Vector3 Advance(ref Playback playback, float seconds)
    {
        MotionMix mix = MixOf(playback);
        float from = playback.Time;
        playback.Time += seconds / mix.Length;
        playback.JustEntered = false;
        return mix.Travel(from, playback.Time);
    }

    /// <summary>Fires the events passed since <paramref name="before"/>, until one of them makes the game leave the state.</summary>
    private void FireEvents(in Playback before)
    {
        AnimationClip clip = MixOf(current).Leading;
        (float to, int request) = (current.Time, requests);
        int firstRound = clip.Loops ? Math.Max(0, (int)before.Time - 1) : 0;
        int lastRound = clip.Loops ? (int)to : 0;
        for (int round = firstRound; round <= lastRound; round++)
        {
            foreach (AnimationEvent e in clip.Events)
            {
                float at = round + e.Time / clip.Length;
                bool passed = at <= to && (at > before.Time || (before.JustEntered && at == before.Time));
                for (int i = 0; passed && request == requests && i < Node.Components.Count; i++)
                    (Node.Components[i] as IAnimationEventListener)?.OnAnimationEvent(e);
            }
        }
    }

    private record struct Playback(AnimatorState? State, float Time, bool JustEntered);
}
