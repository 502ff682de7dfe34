namespace Morvane.Art.Pictures;

/// <summary>A model posed for a picture. It never changes the model, so many recipes can share one.</summary>
public sealed record Sitter(Model Model)
{
    private AnimationClip? Clip { get; init; }
    private float Seconds { get; init; }
    private Matrix4x4 Placement { get; init; } = Matrix4x4.Identity;
    private (string Node, Quaternion Turn)[] Turns { get; init; } = [];
    private (string Node, Sitter Item)[] Held { get; init; } = [];

    /// <summary>A baked model. Recipes that use one belong to <see cref="BakeStage.FromModels"/>.</summary>
    public static Sitter Of(string model) => new(Assets.Model(model));

    public static Sitter Of(Piece piece) => new(piece.ToModel());

    /// <summary>Frozen at a normalised time of one of the model's clips.</summary>
    public Sitter Posed(string clip, float time = 0) => Posed(Model.Clip(clip), time);

    public Sitter Posed(AnimationClip clip, float time = 0) => this with { Clip = clip, Seconds = clip.SecondsAt(time) };

    public Sitter At(Vector3 position, float yaw = 0, float scale = 1) => At(position, new Vector3(0, yaw, 0), scale);

    public Sitter At(Vector3 position, Vector3 euler, float scale = 1) =>
        this with { Placement = Matrices.Pose(position, Quaternion.Euler(euler), new Vector3(scale)) };

    /// <summary>With one bone turned further, in its own frame.</summary>
    public Sitter Turning(string node, float x, float y, float z) => this with { Turns = [.. Turns, (node, Quaternion.Euler(x, y, z))] };

    /// <summary>With an item fixed to a node. The item's own placement is relative to that node.</summary>
    public Sitter Holding(string node, Sitter item) => this with { Held = [.. Held, (node, item)] };

    /// <summary>The box around the vertices that chiefly follow a bone or the bones below it.</summary>
    public Bounds BoundsOf(string bone)
    {
        ModelNode root = Model.Require(bone);
        bool IsBelow(ModelNode? node) => node is not null && (node == root || IsBelow(node.Parent));
        return Bounds.Around(
        [
            .. Model.Nodes.Where(IsDrawn).SelectMany(node => Pose(node).Positions
                .Where((_, i) => IsBelow(node.Skin is { } skin ? skin.Bones[ChiefBone(node.Mesh!.Skin[i])] : node))),
        ]);
    }

    internal IEnumerable<PosedSurface> Surfaces() => Model.Nodes.Where(IsDrawn).Select(Pose).Concat(Held.SelectMany(held =>
        (held.Item with { Placement = held.Item.Placement * ToWorld(Model.Require(held.Node)) }).Surfaces()));

    private static bool IsDrawn(ModelNode node) => node is { Mesh: not null, Material.Shader.Blend: Blend.Opaque };

    private static int ChiefBone(SkinWeights skin) => skin.Bone(Enumerable.Range(0, 4).MaxBy(slot => skin.Weights[slot]));

    private PosedSurface Pose(ModelNode node)
    {
        Mesh mesh = node.Mesh!;
        Matrix4x4 rigid = ToWorld(node);
        Matrix4x4[]? bones = node.Skin is { } skin ? [.. skin.Bones.Select((bone, i) => skin.BindPoses[i] * ToWorld(bone))] : null;
        var surface = new PosedSurface(mesh, node.Material!, new Vector3[mesh.Positions.Length], new Vector3[mesh.Positions.Length]);
        for (int i = 0; i < mesh.Positions.Length; i++)
        {
            Matrix4x4 matrix = bones is null ? rigid : Blended(bones, mesh.Skin[i]);
            surface.Positions[i] = Vector3.Transform(mesh.Positions[i], matrix);
            surface.Normals[i] = i < mesh.Normals.Length ? Vector3.TransformNormal(mesh.Normals[i], matrix).Normalized : Vector3.Up;
        }

        return surface;
    }

    private static Matrix4x4 Blended(Matrix4x4[] bones, SkinWeights skin)
    {
        Matrix4x4 sum = default;
        for (int slot = 0; slot < 4; slot++)
            sum += bones[skin.Bone(slot)] * skin.Weights[slot];
        return sum;
    }

    private Matrix4x4 ToWorld(ModelNode? node)
    {
        if (node is null)
            return Placement;
        Track? track = Clip?.Tracks.Find(candidate => candidate.Node == node.Name);
        Quaternion rotation = track?.Rotation?.Sample(Seconds) ?? node.Rotation;
        foreach ((_, Quaternion turn) in Turns.Where(turn => turn.Node == node.Name))
            rotation *= turn;
        return Matrices.Pose(track?.Position?.Sample(Seconds) ?? node.Position, rotation, track?.Scale?.Sample(Seconds) ?? node.Scale)
            * ToWorld(node.Parent);
    }
}

/// <summary>A mesh with its positions and normals in the world.</summary>
internal sealed record PosedSurface(Mesh Mesh, Material Material, Vector3[] Positions, Vector3[] Normals);
