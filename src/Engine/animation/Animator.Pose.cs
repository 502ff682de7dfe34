/*
 * Samples the current state into arrays that share the controller's slot order, blends in what is
 * fading out and writes the result to the bones, once BindBones has sized the arrays and saved the
 * rest pose.
 */
namespace Morvane.Engine;

public sealed partial class Animator
{
    private Node?[] bones = [];
    private BonePose[] rest = [];
    private BonePose[] pose = [];
    private BonePose[] fadingPose = [];
    private BonePose[] scratch = [];
    private bool hasPose;
    private bool hasHeldPose;

    private void BindBones()
    {
        int count = controller.Slots.Count;
        bones = new Node?[count];
        (rest, pose, fadingPose, scratch) = (new BonePose[count], new BonePose[count], new BonePose[count], new BonePose[count]);
        foreach ((string name, int slot) in controller.Slots)
        {
            Node? bone = bones[slot] = Node.Find(name);
            rest[slot] = bone is null
                ? new BonePose(Vector3.Zero, Quaternion.Identity, Vector3.One)
                : new BonePose(bone.LocalPosition, bone.LocalRotation, bone.LocalScale);
        }

        BindTargets();
    }

    private void HoldPose()
    {
        hasHeldPose = hasPose;
        pose.CopyTo(fadingPose, 0);
    }

    private void WritePose()
    {
        MixOf(current).Sample(current.Time, rest, pose, scratch);
        // With no state leaving, fadingPose keeps what HoldPose copied.
        if (InTransition && outgoing.State is not null)
            MixOf(outgoing).Sample(outgoing.Time, rest, fadingPose, scratch);
        // A quarter of the way through a fade, the old pose still weighs 0.75.
        if (InTransition && (outgoing.State is not null || hasHeldPose))
            BonePose.Blend(pose, fadingPose, 1f - FadeShare);

        // Must come before the write, or the saved rotations would overwrite the new pose.
        UndoTargets();
        for (int slot = 0; slot < bones.Length; slot++)
            bones[slot]?.SetLocalPose(pose[slot].Position, pose[slot].Rotation, pose[slot].Scale);
        hasPose = true;
    }
}
