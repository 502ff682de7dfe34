namespace Morvane.Art.Figures;

/// <summary>Puts a rig, a sculpture, sockets and clips together as a model with one skinned mesh.</summary>
public sealed class Figure(Rig rig)
{
    private const string FlameTag = "Flame";

    private readonly List<(string Name, string Bone, Place Place)> sockets = [];
    private readonly HashSet<string> burning = [];
    private readonly Dictionary<string, Quaternion> restRotations = [];

    /// <summary>A figure without any is a model of clips only, for a family to share.</summary>
    public Piece? Skin { get; init; }

    /// <summary>By state name.</summary>
    public IEnumerable<KeyValuePair<string, Motion>> Clips { get; init; } = [];

    /// <summary>Adds a node for the game to find, at a place of the resting model.</summary>
    public Figure Socket(string name, string bone, Place place)
    {
        sockets.Add((name, bone, place));
        return this;
    }

    public Figure Socket(string name, string bone, Vector3 position) => Socket(name, bone, Place.At(position));

    /// <summary>Marks the bones on which flames show when the figure burns.</summary>
    public Figure Flames(params string[] bones)
    {
        burning.UnionWith(bones.Select(bone => rig.Find(bone).Name));
        return this;
    }

    /// <summary>Gives a local rest rotation to a bone that the game turns and no clip does. Its children must share its place.</summary>
    public Figure Resting(string bone, Quaternion rotation)
    {
        restRotations[bone] = rotation;
        return this;
    }

    public Model ToModel()
    {
        var model = new Model();
        foreach (Bone bone in rig.Bones)
        {
            ModelNode? parent = bone.Parent is null ? null : model.Nodes[bone.Parent.Index];
            model.Add(new ModelNode(bone.Name, parent)
            {
                Position = bone.RestOffset,
                Rotation = restRotations.GetValueOrDefault(bone.Name, Quaternion.Identity),
                Tag = burning.Contains(bone.Name) ? FlameTag : null,
            });
        }

        if (Skin is not null)
        {
            ModelNode body = Skin.ToNode("Skin");
            body.Mesh!.Skin = Array.ConvertAll(Skin.Vertices, Weights);
            body.Mesh.CoarseIndices = Skin.Coarse ?? [];
            body.Skin = ModelSkin.AtRest([.. model.Nodes]);
            model.Add(body);
        }

        foreach ((string name, string bone, Place place) in sockets)
            model.Add(new ModelNode(name, model.Require(bone)) { Position = place.Position - rig[bone], Rotation = place.Rotation });

        model.Clips.AddRange(Clips.Select(clip => ClipBaker.Bake(rig, clip.Key, clip.Value)));
        return model;
    }

    private SkinWeights Weights(Vertex vertex)
    {
        Span<byte> bones = stackalloc byte[4];
        Vector4 weights = default;
        foreach ((int slot, (string bone, float weight)) in (vertex.Binding?.Shares ?? [("", 1)]).Index())
        {
            bones[slot] = (byte)(bone == "" ? 0 : rig.Find(bone).Index);
            weights[slot] = weight;
        }

        return new SkinWeights(bones[0], bones[1], bones[2], bones[3], weights);
    }
}
