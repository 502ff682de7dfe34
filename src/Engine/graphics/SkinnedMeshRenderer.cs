using System.Runtime.CompilerServices;

namespace Morvane.Engine;

/// <summary>Draws a mesh that its bones deform. The node's own pose plays no part.</summary>
public sealed class SkinnedMeshRenderer : Renderer
{
    private static readonly ConditionalWeakTable<Mesh, Bounds?[]> BoxesByMesh = [];

    private Matrix4x4[] skinning = [];
    private Bounds?[]? boneBoxes;

    public required Mesh Mesh { get; init; }

    public required Node[] Bones { get; init; }

    /// <summary>For each bone, from the mesh's space into the bone's.</summary>
    public required Matrix4x4[] BindPoses { get; init; }

    public override Bounds Bounds
    {
        get
        {
            boneBoxes ??= BoxesByMesh.GetValue(Mesh, MeasureBones);
            var min = new Vector3(float.MaxValue);
            var max = new Vector3(float.MinValue);
            for (int bone = 0; bone < boneBoxes.Length; bone++)
            {
                if (boneBoxes[bone] is not { } box)
                    continue;

                Bounds posed = box.Transformed(Bones[bone].LocalToWorld);
                min = Vector3.MinNative(min, posed.Min);
                max = Vector3.MaxNative(max, posed.Max);
            }

            return min.X > max.X ? new Bounds(Node.Position, Vector3.Zero) : Bounds.FromMinMax(min, max);
        }
    }

    /// <summary>For each bone, from the mesh's space into the world, as posed now.</summary>
    public ReadOnlySpan<Matrix4x4> SkinningMatrices()
    {
        if (skinning.Length != Bones.Length)
            skinning = new Matrix4x4[Bones.Length];
        for (int bone = 0; bone < Bones.Length; bone++)
            skinning[bone] = BindPoses[bone] * Bones[bone].LocalToWorld;
        return skinning;
    }

    protected override DrawItem? Sample() => new DrawItem(Mesh, Material, Matrix4x4.Identity) { Skin = this };

    /// <summary>In each bone's own space, the box around the vertices that follow it most.</summary>
    private Bounds?[] MeasureBones(Mesh mesh)
    {
        var boxes = new Bounds?[Bones.Length];
        for (int vertex = 0; vertex < mesh.Skin.Length; vertex++)
        {
            SkinWeights skin = mesh.Skin[vertex];
            int heaviest = 0;
            for (int slot = 1; slot < 4; slot++)
                heaviest = skin.Weights[slot] > skin.Weights[heaviest] ? slot : heaviest;

            int bone = skin.Bone(heaviest);
            Vector3 point = Vector3.Transform(mesh.Positions[vertex], BindPoses[bone]);
            Bounds box = boxes[bone] ?? new Bounds(point, Vector3.Zero);
            box.Encapsulate(point);
            boxes[bone] = box;
        }

        return boxes;
    }
}
