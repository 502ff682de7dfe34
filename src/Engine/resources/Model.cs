namespace Morvane.Engine;

/// <summary>The contents of a model file: a tree of nodes with their meshes, and the clips that move them.</summary>
public sealed class Model
{
    public string Name { get; init; } = "";

    /// <summary>A parent always comes before its children.</summary>
    public List<ModelNode> Nodes { get; } = [];

    public List<AnimationClip> Clips { get; } = [];

    public ModelNode Add(ModelNode node)
    {
        Nodes.Add(node);
        return node;
    }

    public ModelNode? Find(string name) => Nodes.Find(node => node.Name == name);

    public ModelNode Require(string name) => Find(name) ?? throw new AssetException($"The model \"{Name}\" has no node named \"{name}\".");

    public AnimationClip Clip(string name) =>
        Clips.Find(clip => clip.Name == name) ?? throw new AssetException($"The model \"{Name}\" has no clip named \"{name}\".");

    /// <summary>Adds a copy of the tree under <paramref name="root"/>, with a renderer for each mesh that has a material.</summary>
    public Node Instantiate(Node root)
    {
        Dictionary<ModelNode, Node> copies = [];
        foreach (ModelNode source in Nodes)
        {
            var copy = new Node(source.Name, source.Parent is null ? root : copies[source.Parent]) { Tag = source.Tag };
            copy.SetLocalPose(source.Position, source.Rotation, source.Scale);
            copies.Add(source, copy);
        }

        foreach (ModelNode source in Nodes)
        {
            if (source is not { Mesh: { } mesh, Material: { } material })
                continue;

            copies[source].Add<Renderer>(source.Skin is { } skin
                ? new SkinnedMeshRenderer
                {
                    Mesh = mesh,
                    Material = material,
                    Bones = Array.ConvertAll(skin.Bones, bone => copies[bone]),
                    BindPoses = skin.BindPoses,
                }
                : new MeshRenderer { Mesh = mesh, Material = material });
        }

        return root;
    }
}
