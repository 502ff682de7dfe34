/*
 * Stores keys in strictly rising time and answers for the moments between them. At picks the two
 * keys around a time, Between blends each channel by the ease of the later key, and Speed supplies
 * the slopes for Flow. Then leaves this instance as it is and returns a new one with one more key.
 */
namespace Morvane.Art.Figures;

/// <summary>Key poses in order of time, and the poses between them.</summary>
internal sealed class KeyFrames(params (float Time, Pose Pose, Ease Ease)[] keys)
{
    /// <summary>A foot that moves between two places on the ground is lifted by this share of the distance.</summary>
    private const float LiftShare = 0.25f;
    private const float HighestLift = 0.11f;
    private const float OnGround = 0.02f;

    public Pose Last => keys[^1].Pose;

    /// <summary>
    /// Equal times are refused too, since Speed divides by the gap between keys.
    /// </summary>
    public KeyFrames Then(float time, Pose pose, Ease ease) => time > keys[^1].Time
        ? new([.. keys, (time, pose, ease)])
        : throw new ArgumentException($"The key at {time} s does not come after the one at {keys[^1].Time} s.");

    public Pose At(float time)
    {
        // Index 0 means the time is before the first key; -1 means no key is later, so the last
        // pose holds.
        int next = Array.FindIndex(keys, key => key.Time > time);
        if (next <= 0)
            return next == 0 ? keys[0].Pose : Last;

        float t = Maths.InverseLerp(keys[next - 1].Time, keys[next].Time, time);
        // A channel set in just one of the two poses reads as zero in the other, so it blends to
        // or from zero.
        IEnumerable<Channel> channels = keys[next - 1].Pose.Channels.Union(keys[next].Pose.Channels);
        return new Pose(channels.ToDictionary(channel => channel, channel => Between(channel, next, t)));
    }

    private Vector3 Between(Channel channel, int next, float t)
    {
        Vector3 from = keys[next - 1].Pose[channel];
        Vector3 to = keys[next].Pose[channel];
        float span = keys[next].Time - keys[next - 1].Time;
        Vector3 value = keys[next].Ease switch
        {
            Ease.In => Vector3.Lerp(from, to, t * t),
            Ease.Out => Vector3.Lerp(from, to, 1 - MathF.Pow(1 - t, 2.5f)),
            Ease.Linear => Vector3.Lerp(from, to, t),
            _ => Curves.Hermite(from, Speed(channel, next - 1) * span, to, Speed(channel, next) * span, t),
        };

        // Requiring two different places also keeps the division by distance from being by zero.
        if (channel.Kind == ChannelKind.Step && from.Y < OnGround && to.Y < OnGround && from != to)
        {
            float distance = Vector3.Distance(from, to);
            // Lift follows the distance covered, not time, so it keeps pace with the ease. A step
            // of 0.2 peaks at 0.05; from 0.44 on, the cap of 0.11 holds.
            float covered = Maths.Clamp01(Vector3.Distance(from, value) / distance);
            value.Y += MathF.Min(HighestLift, distance * LiftShare) * MathF.Sin(MathF.PI * covered);
        }

        return value;
    }

    /// <summary>The harmonic mean of the slopes on both sides of a key, or zero where they disagree, so nothing overshoots.</summary>
    private Vector3 Speed(Channel channel, int key)
    {
        if (key == 0 || key == keys.Length - 1)
            return Vector3.Zero;

        Vector3 before = (keys[key].Pose[channel] - keys[key - 1].Pose[channel]) / (keys[key].Time - keys[key - 1].Time);
        Vector3 after = (keys[key + 1].Pose[channel] - keys[key].Pose[channel]) / (keys[key + 1].Time - keys[key].Time);
        // Worked out per axis: slopes of 1 and 3 give 2 * 3 / 4 = 1.5, while 1 and -3, or a zero
        // on either side, give 0.
        Vector3 speed = default;
        for (int axis = 0; axis < 3; axis++)
            speed[axis] = before[axis] * after[axis] > 0 ? 2 * before[axis] * after[axis] / (before[axis] + after[axis]) : 0;

        return speed;
    }
}
