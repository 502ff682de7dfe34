namespace Morvane.Art.Figures;

/// <summary>The bones of a rig in one frame. The arrays are local to each bone's parent; the methods answer in model space.</summary>
public sealed class Posture(Rig rig)
{
    public Vector3[] Offsets { get; } = [.. rig.Bones.Select(bone => bone.RestOffset)];

    public Quaternion[] Turns { get; } = [.. rig.Bones.Select(_ => Quaternion.Identity)];

    public Vector3[] Scales { get; } = [.. rig.Bones.Select(_ => Vector3.One)];

    public Quaternion Rotation(Bone? bone) => bone is null ? Quaternion.Identity : Rotation(bone.Parent) * Turns[bone.Index];

    public Vector3 Position(Bone bone) => Carry(bone, bone.Rest);

    /// <summary>Where a point of the resting model has gone that the bone carries.</summary>
    public Vector3 Carry(Bone bone, Vector3 restPoint)
    {
        Vector3 point = restPoint - bone.Rest;
        for (Bone? link = bone; link is not null; link = link.Parent)
            point = Offsets[link.Index] + Turns[link.Index] * point;

        return point;
    }

    /// <summary>Turns a bone further, in its parent's axes.</summary>
    public void Turn(Bone bone, Quaternion by) => Turns[bone.Index] = by * Turns[bone.Index];

    /// <summary>Sets a bone's rotation in model space.</summary>
    public void Aim(Bone bone, Quaternion rotation) => Turns[bone.Index] = Quaternion.Normalize(Rotation(bone.Parent).Inverted * rotation);
}
