namespace Morvane.Engine;

/// <summary>One mesh that a camera draws in this frame.</summary>
public readonly record struct DrawItem(Mesh Mesh, Material Material, Matrix4x4 Transform)
{
    /// <summary>Gives the bone matrices when the mesh is skinned.</summary>
    public SkinnedMeshRenderer? Skin { get; init; }

    /// <summary>In world space; lets the host choose the lights that reach it.</summary>
    public Bounds Bounds { get; init; }
}
