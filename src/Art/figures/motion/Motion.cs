namespace Morvane.Art.Figures;

/// <summary>A clip before it is baked for a rig: a pose for every moment, and events. Each method gives a new motion.</summary>
public sealed record Motion
{
    private Motion(float length, Func<float, Pose> poseAt)
    {
        Length = length;
        PoseAt = poseAt;
    }

    public float Length { get; private init; }

    /// <summary>The pose at a time in seconds.</summary>
    public Func<float, Pose> PoseAt { get; private init; }

    public bool Loops { get; private init; }

    public IReadOnlyList<AnimationEvent> Events { get; private init; } = [];

    /// <summary>Air that moves past the figure, apart from its own travel, in metres per second.</summary>
    public Vector3 Wind { get; private init; }

    public Pose LastPose => PoseAt(Length);

    private KeyFrames? Keys { get; init; }

    /// <summary>Starts a keyed motion, to be continued with <see cref="To"/>.</summary>
    public static Motion From(Pose first) => new(0, _ => first) { Keys = new KeyFrames((0, first, Ease.Flow)) };

    /// <summary>A loop whose pose is worked out from its phase, which runs from 0 to 1.</summary>
    public static Motion Cycle(float length, Func<float, Pose> poseAtPhase) =>
        new(length, time => poseAtPhase(time / length)) { Loops = true };

    /// <summary>A sine wave with one period per unit of phase.</summary>
    public static float Wave(float phase) => MathF.Sin(phase * MathF.Tau);

    /// <summary>Adds a key at a time in seconds, and makes that the length.</summary>
    public Motion To(float time, Pose pose, Ease ease = Ease.Flow)
    {
        KeyFrames keys = (Keys ?? throw new InvalidOperationException("Keys come before any other change to a motion."))
            .Then(time, pose, ease);
        return this with { Length = time, Keys = keys, PoseAt = keys.At };
    }

    public Motion Hold(float until) => To(until, LastPose);

    /// <summary>Adds an event on the latest key.</summary>
    public Motion Event(string name, int code = 0) => EventAt(Length, name, code);

    public Motion EventAt(float time, string name, int code = 0, float amount = 0) =>
        this with { Events = [.. Events, new AnimationEvent(time, name, code, amount)] };

    public Motion WithoutEvents() => this with { Events = [] };

    public Motion Looped() => this with { Loops = true };

    /// <summary>For a clip in which the game moves the figure: capes and tails then trail as if he went at that velocity.</summary>
    public Motion Moving(Vector3 velocity) => this with { Wind = -velocity };

    /// <summary>Changes every pose, given with its phase from 0 to 1: to add a tail's wag, or to keep a weapon raised.</summary>
    public Motion Layered(Func<Pose, float, Pose> change) =>
        this with { Keys = null, PoseAt = time => change(PoseAt(time), time / Length) };

    /// <summary>The same motion, faster or slower, with its events in their places.</summary>
    public Motion Lasting(float length) => this with
    {
        Keys = null,
        Length = length,
        PoseAt = time => PoseAt(time * Length / length),
        Events = [.. Events.Select(e => e with { Time = e.Time * length / Length })],
    };

    /// <summary>The same motion without its root motion.</summary>
    public Motion InPlace() => Layered((pose, _) => pose.Forward(-pose.Travel));
}
