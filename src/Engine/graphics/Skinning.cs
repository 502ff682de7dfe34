namespace Morvane.Engine;

/// <summary>Moves a skinned mesh's vertices by its bones on the processor, for a renderer that would do it more slowly itself.</summary>
public static class Skinning
{
    /// <summary>Each vertex and its normal, moved by the blend of its bones' matrices. A mesh with no normals has them point up.</summary>
    /// <param name="skinning">For each bone, from the mesh's space into the world, as <see cref="SkinnedMeshRenderer.SkinningMatrices"/> gives.</param>
    public static void Pose(Mesh mesh, ReadOnlySpan<Matrix4x4> skinning, Span<Vector3> positions, Span<Vector3> normals)
    {
        int count = mesh.VertexCount;
        ReadOnlySpan<Vector3> restPositions = mesh.Positions.AsSpan(0, count);
        ReadOnlySpan<Vector3> restNormals = mesh.Normals.Length >= count ? mesh.Normals.AsSpan(0, count) : [];
        ReadOnlySpan<SkinWeights> skin = mesh.Skin.AsSpan(0, count);
        for (int i = 0; i < count; i++)
        {
            Matrix4x4 blended = Blend(skinning, skin[i]);
            positions[i] = Vector3.Transform(restPositions[i], blended);
            normals[i] = Vector3.TransformNormal(restNormals.IsEmpty ? Vector3.UnitY : restNormals[i], blended);
        }
    }

    // Most vertices follow one or two bones, and a share of zero adds nothing.
    private static Matrix4x4 Blend(ReadOnlySpan<Matrix4x4> skinning, in SkinWeights skin)
    {
        Vector4 weights = skin.Weights;
        Matrix4x4 blended = skinning[skin.Bone0] * weights.X;
        if (weights.Y != 0)
            blended += skinning[skin.Bone1] * weights.Y;
        if (weights.Z != 0)
            blended += skinning[skin.Bone2] * weights.Z;
        if (weights.W != 0)
            blended += skinning[skin.Bone3] * weights.W;
        return blended;
    }
}
