namespace Morvane.Engine;

/// <summary>A clip, with the index in the pose of each of its tracks.</summary>
internal sealed record Motion(AnimationClip Clip, int[] Slots)
{
    public void Sample(float normalizedTime, BonePose[] rest, BonePose[] pose)
    {
        rest.CopyTo(pose, 0);
        float seconds = Clip.SecondsAt(normalizedTime);
        for (int i = 0; i < Slots.Length; i++)
        {
            Track track = Clip.Tracks[i];
            ref BonePose bone = ref pose[Slots[i]];
            bone = new BonePose(
                track.Position?.Sample(seconds) ?? bone.Position,
                track.Rotation?.Sample(seconds) ?? bone.Rotation,
                track.Scale?.Sample(seconds) ?? bone.Scale);
        }
    }
}

/// <summary>One motion, or several along a parameter.</summary>
internal sealed record AnimatorState(string? Parameter, float[] Thresholds, Motion[] Motions)
{
    private readonly Curve<Motion> line = new(Thresholds, Motions);

    public MotionMix At(float parameter)
    {
        (Motion from, Motion to, float share) = line.Bracket(parameter);
        return new MotionMix(from, to, share);
    }
}

/// <summary>The two motions of a state that count at one moment, and the share of the second.</summary>
internal readonly record struct MotionMix(Motion From, Motion To, float Share)
{
    public float Length => MathF.Max(float.Lerp(From.Clip.Length, To.Clip.Length, Share), 1e-4f);

    /// <summary>The only clip whose events fire.</summary>
    public AnimationClip Leading => Share > 0.5f ? To.Clip : From.Clip;

    public Vector3 Travel(float from, float to) => Vector3.Lerp(From.Clip.Travel(from, to), To.Clip.Travel(from, to), Share);

    public void Sample(float normalizedTime, BonePose[] rest, BonePose[] pose, BonePose[] scratch)
    {
        From.Sample(normalizedTime, rest, pose);
        if (Share < 1e-3f)
            return;

        To.Sample(normalizedTime, rest, scratch);
        BonePose.Blend(pose, scratch, Share);
    }
}
