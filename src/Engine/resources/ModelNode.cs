namespace Morvane.Engine;

/// <summary>One node of a <see cref="Model"/>, posed relative to its parent.</summary>
public sealed class ModelNode(string name, ModelNode? parent = null)
{
    public string Name => name;

    public ModelNode? Parent => parent;

    public Vector3 Position { get; set; }

    public Quaternion Rotation { get; set; } = Quaternion.Identity;

    public Vector3 Scale { get; set; } = Vector3.One;

    public string? Tag { get; set; }

    public Mesh? Mesh { get; set; }

    /// <summary>A mesh without one is data, such as a navigation mesh, and is not drawn.</summary>
    public Material? Material { get; set; }

    public ModelSkin? Skin { get; set; }

    /// <summary>Numbers that the artist hands to the content code, such as a light's range.</summary>
    public Dictionary<string, float> Values { get; } = [];

    public Matrix4x4 LocalToModel => Matrices.Pose(Position, Rotation, Scale) * (parent?.LocalToModel ?? Matrix4x4.Identity);
}

/// <param name="Bones">What the mesh's skin weights index.</param>
/// <param name="BindPoses">For each bone, from the mesh's space into the bone's.</param>
public sealed record ModelSkin(ModelNode[] Bones, Matrix4x4[] BindPoses)
{
    /// <summary>Binds a mesh to the bones as they are posed now.</summary>
    public static ModelSkin AtRest(ModelNode[] bones) => new(bones, Array.ConvertAll(bones, BindPoseOf));

    private static Matrix4x4 BindPoseOf(ModelNode bone) =>
        Matrix4x4.Invert(bone.LocalToModel, out Matrix4x4 inverse) ? inverse : Matrix4x4.Identity;
}
