namespace Morvane.Art.Figures;

/// <summary>Swings one chain through the frames of a clip, as beads on a string in moving air.</summary>
internal sealed class SwaySimulation(Rig rig, Sway sway, Motion motion, Posture[] frames, Vector3[] winds)
{
    private const int Substeps = 4;
    private const float SettlingSeconds = 1.5f;
    private const float FlutterHertz = 3;
    private const float FlutterShare = 0.55f;
    private const float TopSpeed = 4;

    /// <summary>The share of its tug that a bead gives back to the one above. Without it the tip cracks like a whip.</summary>
    private const float Recoil = 0.85f;

    /// <summary>The faint breeze that keeps cloth alive on a figure that stands still, in metres per second.</summary>
    private const float Breeze = 0.35f;

    /// <summary>A bone holds the chain back only within this distance of it.</summary>
    private const float BlockingRange = 0.45f;

    private readonly Bone[] bones = Array.ConvertAll(sway.Bones, rig.Find);
    private readonly Vector3[] velocities = new Vector3[sway.Bones.Length];
    private readonly float frameSeconds = motion.Length / (frames.Length - 1);
    private Vector3[] beads = [];

    public void Run()
    {
        beads = Array.ConvertAll(bones, frames[0].Position);
        int cycle = frames.Length - 1;
        int settling = (int)(SettlingSeconds / frameSeconds);
        for (int step = -settling; step < 0; step++)
            Advance(motion.Loops ? (step % cycle + cycle) % cycle : 0);

        var recorded = new Vector3[frames.Length][];
        for (int frame = 0; frame < frames.Length; frame++)
        {
            Advance(frame);
            recorded[frame] = [.. beads];
        }

        // What a loop fails to close by is spread over its whole length.
        Vector3[] gap = [.. recorded[0].Zip(recorded[^1], (first, last) => motion.Loops ? first - last : Vector3.Zero)];
        for (int frame = 0; frame < frames.Length; frame++)
            Follow(frames[frame], [.. recorded[frame].Select((bead, i) => bead + gap[i] * frame / cycle)]);
    }

    private void Advance(int frame)
    {
        Posture posture = frames[frame];
        Vector3[] posed = Array.ConvertAll(bones, posture.Position);
        Vector3[] blockers = Array.ConvertAll(sway.Behind, blocker => posture.Position(rig.Find(blocker.Bone)));
        Vector3 back = posture.Rotation(rig.Bones[0]) * Vector3.Back;
        Vector3 anchorStep = (posed[0] - beads[0]) / Substeps;
        float seconds = frameSeconds / Substeps;
        for (int substep = 0; substep < Substeps; substep++)
        {
            beads[0] += anchorStep;
            for (int i = 1; i < beads.Length; i++)
            {
                Vector3 pull = (posed[i] - beads[i]) * sway.Stiffness + (Air(frame, i) - velocities[i]) * sway.Drag;
                Vector3 moved = beads[i] + (velocities[i] + (pull + Vector3.Down * sway.Gravity) * seconds) * seconds;
                Vector3 tethered = Tethered(moved, i);
                velocities[i] = Vector3.ClampLength((tethered - beads[i]) / seconds, TopSpeed);
                velocities[i - 1] -= (tethered - moved) / seconds * Recoil;

                // Being pushed aside gives no speed, or every turn of the body would fling the chain.
                beads[i] = Tethered(Unblocked(tethered, blockers, back), i);
                beads[i].Y = MathF.Max(beads[i].Y, MathF.Min(sway.Thickness, beads[0].Y));
                velocities[i] = Vector3.ProjectOnPlane(velocities[i], (beads[i] - tethered) / seconds);
            }
        }
    }

    private Vector3 Tethered(Vector3 point, int bead) =>
        beads[bead - 1] + (point - beads[bead - 1]).Normalized * bones[bead].RestOffset.Length();

    private Vector3 Unblocked(Vector3 bead, Vector3[] blockers, Vector3 back)
    {
        for (int i = 0; i < blockers.Length; i++)
        {
            Vector3 offset = bead - blockers[i];
            float nearness = 1 - Vector3.ProjectOnPlane(offset, back).Length() / (BlockingRange * rig.StrideScale);
            bead += back * MathF.Max(0, sway.Behind[i].Gap - Vector3.Dot(offset, back)) * Maths.Clamp01(nearness) / Substeps;
        }

        return bead;
    }

    /// <summary>The wind, with a ripple that runs down the chain a whole number of times per clip.</summary>
    private Vector3 Air(int frame, int bead)
    {
        float speed = winds[frame].Length();
        float ripples = MathF.Max(1, MathF.Round(motion.Length * (speed > 1 ? FlutterHertz : 0.7f)));
        float ripple = MathF.Sin(MathF.Tau * ripples * frame / (frames.Length - 1) - bead * 1.4f + bones[0].Rest.X * 7);
        return winds[frame] + new Vector3(0, 0.8f, -0.6f) * ripple * (Breeze + speed * FlutterShare);
    }

    private void Follow(Posture posture, Vector3[] line)
    {
        for (int i = 0; i + 1 < bones.Length; i++)
        {
            Quaternion rotation = posture.Rotation(bones[i]);
            posture.Aim(bones[i], Quaternion.FromTo(rotation * bones[i + 1].RestOffset, line[i + 1] - line[i]) * rotation);
        }
    }
}
