namespace Morvane.Engine;

/// <summary>Keyframes for nodes, which are matched by name, so figures with the same bones share clips.</summary>
public sealed class AnimationClip
{
    public required string Name { get; init; }

    /// <summary>In seconds.</summary>
    public required float Length { get; init; }

    /// <summary>A clip that does not loop holds its last frame.</summary>
    public bool Loops { get; init; }

    public List<Track> Tracks { get; init; } = [];

    /// <summary>In order of time.</summary>
    public List<AnimationEvent> Events { get; init; } = [];

    /// <summary>How far the figure has travelled since the clip began, in its own space. The tracks themselves stay in place.</summary>
    public Curve<Vector3>? RootMotion { get; init; }

    /// <summary>The travel between two normalised times, across any number of loops.</summary>
    public Vector3 Travel(float from, float to)
    {
        if (RootMotion is not { } curve)
            return Vector3.Zero;
        if (!Loops)
            return curve.Sample(to * Length) - curve.Sample(from * Length);

        Vector3 laps = (MathF.Floor(to) - MathF.Floor(from)) * (curve.Sample(Length) - curve.Sample(0f));
        return laps + curve.Sample(SecondsAt(to)) - curve.Sample(SecondsAt(from));
    }

    /// <summary>The place in the keyframes for a normalised time, which itself never wraps.</summary>
    public float SecondsAt(float normalizedTime) =>
        (Loops ? normalizedTime - MathF.Floor(normalizedTime) : Maths.Clamp01(normalizedTime)) * Length;
}

/// <summary>The local pose of one node over time. A missing curve leaves that part at rest.</summary>
public sealed record Track(string Node, Curve<Vector3>? Position = null, Curve<Quaternion>? Rotation = null, Curve<Vector3>? Scale = null);

/// <summary>A named call to the game at a time in a clip, in seconds.</summary>
public readonly record struct AnimationEvent(float Time, string Name, int Int = 0, float Float = 0f);
