/*
 * Turns a motion into a clip for one rig. Bake samples the motion at even steps and has the rig
 * solve each pose into a posture. Each sway chain then rewrites the turns of its bones in those
 * postures, which must happen before TrackOf reads them into curves. Travel goes to the clip
 * separately, as root motion.
 */
namespace Morvane.Art.Figures;

/// <summary>Samples a motion on a rig into the engine's keyframes.</summary>
internal static class ClipBaker
{
    private const int SlowRate = 30;

    /// <summary>Short clips hold the strikes, whose arcs need the closer keys.</summary>
    private const int FastRate = 60;
    private const float LongestFastClip = 1.3f;
    private const float Still = 1e-4f;

    public static AnimationClip Bake(Rig rig, string name, Motion motion)
    {
        // Rounded up, so keys are never further apart than the rate asks: 1 s gives 60 steps and
        // 61 poses, and 2 s at the slow rate also gives 60 steps.
        int steps = Math.Max(2, (int)MathF.Ceiling(motion.Length * (motion.Length > LongestFastClip ? SlowRate : FastRate)));
        Pose[] poses = [.. Enumerable.Range(0, steps + 1).Select(frame => motion.PoseAt(motion.Length * frame / steps))];
        Posture[] frames = Array.ConvertAll(poses, rig.Solve);
        Vector3[] travel = Array.ConvertAll(poses, pose => Vector3.UnitZ * (pose.Travel - poses[0].Travel) * rig.StrideScale);

        // The last frame has no next one to measure against, so it reuses the velocity of the step
        // before it.
        Vector3[] winds = [.. travel.Select((_, frame) => motion.Wind - Velocity(Math.Min(frame, steps - 1)))];
        foreach (Sway sway in rig.Sways)
            new SwaySimulation(rig, sway, motion, frames, winds).Run();

        return new AnimationClip
        {
            Name = name,
            Length = motion.Length,
            Loops = motion.Loops,
            Tracks = [.. rig.Bones.Select(bone => TrackOf(bone, frames, motion.Length)).Where(track => track != new Track(track.Node))],
            Events = [.. motion.Events.OrderBy(e => e.Time)],
            RootMotion = CurveOf(travel, Vector3.Zero, motion.Length),
        };

        Vector3 Velocity(int frame) => (travel[frame + 1] - travel[frame]) * steps / motion.Length;
    }

    private static Track TrackOf(Bone bone, Posture[] frames, float length) => new(
        bone.Name,
        CurveOf(Array.ConvertAll(frames, frame => frame.Offsets[bone.Index]), bone.RestOffset, length),
        CurveOf(Array.ConvertAll(frames, frame => frame.Turns[bone.Index]), length),
        CurveOf(Array.ConvertAll(frames, frame => frame.Scales[bone.Index]), Vector3.One, length));

    private static Curve<Vector3>? CurveOf(Vector3[] values, Vector3 rest, float length)
    {
        // Compared with the first value and not with the neighbour, so a slow drift still counts
        // as movement.
        if (values.Any(value => Vector3.Distance(value, values[0]) > Still))
            return Curve.Even(length, values);

        return Vector3.Distance(values[0], rest) > Still ? Curve.Even(length, values[0]) : null;
    }

    private static Curve<Quaternion>? CurveOf(Quaternion[] values, float length)
    {
        // A quaternion and its negative are the same turn, so signs are matched to the neighbour
        // first; otherwise a still bone could seem to move.
        for (int i = 1; i < values.Length; i++)
            values[i] = Quaternion.Dot(values[i - 1], values[i]) < 0 ? -values[i] : values[i];

        if (values.Any(value => (value - values[0]).Length() > Still))
            return Curve.Even(length, values);

        return (values[0] - Quaternion.Identity).Length() > Still ? Curve.Even(length, values[0]) : null;
    }
}
