namespace Morvane.Workbench;

/// <summary>A template or model that is posed by hand, clip by clip.</summary>
internal sealed class Puppet
{
    private readonly Dictionary<string, Joint> joints = [];

    /// <param name="name">A template, a model such as "items/sword", or the end of a model's name such as "sword".</param>
    public Puppet(string name)
    {
        Name = Path.GetFileName(name);
        if (Assets.Catalog.TemplateNames.Contains(name))
        {
            Root = Studio.InstantiateBare(Assets.Template(name));
            Animator? animator = Root.GetInChildren<Animator>();
            Clips = animator?.Controller is { } controller ? [.. controller.StateNames.SelectMany(controller.ClipsOf).Distinct()] : [];
            animator?.Enabled = false;
        }
        else
        {
            Model model = FindModel(name);
            Root = model.Instantiate(new Node(Name));
            Clips = model.Clips;
        }

        foreach (Node node in Root.Descendants().Where(node => node != Root))
            joints.TryAdd(node.Name, new Joint(node, node.LocalPosition, node.LocalRotation, node.LocalScale));
    }

    public string Name { get; }

    public Node Root { get; }

    public IReadOnlyList<AnimationClip> Clips { get; set; }

    /// <summary>The clip in which it stands about, if it has one.</summary>
    public AnimationClip? Idle => Clips.Where(clip => clip.Name.Contains("idle", StringComparison.OrdinalIgnoreCase))
        .MinBy(clip => clip.Name.Length);

    public int Triangles => Root.GetAllInChildren<Renderer>().Sum(renderer => renderer switch
    {
        MeshRenderer { Mesh: { } mesh } => mesh.IndexCount / 3,
        SkinnedMeshRenderer skinned => skinned.Mesh.IndexCount / 3,
        _ => 0,
    });

    /// <summary>The box around it as it is posed now.</summary>
    public Bounds Bounds => Root.GetAllInChildren<Renderer>().Select(renderer => renderer.Bounds)
        .DefaultIfEmpty(new Bounds(Root.Position, Vector3.One)).Aggregate(Bounds.Union);

    public static Model FindModel(string name)
    {
        string folder = Path.Combine(Assets.Folder, "models");
        string? file = Directory.Exists(folder)
            ? Directory.EnumerateFiles(folder, "*.glb", SearchOption.AllDirectories)
                .Select(path => Path.GetRelativePath(folder, path).Replace('\\', '/')[..^".glb".Length])
                .Where(model => $"/{model}".EndsWith($"/{name}", StringComparison.Ordinal))
                .Order().MinBy(model => model.Length)
            : null;
        return Assets.Model(file ?? throw new AssetException($"There is no template, scene or model named \"{name}\"."));
    }

    public AnimationClip Clip(string name) =>
        Clips.FirstOrDefault(clip => clip.Name == name) ?? throw new AssetException($"\"{Name}\" has no clip named \"{name}\".");

    /// <summary>Poses it on the spot; a null clip gives its rest pose.</summary>
    public void Pose(AnimationClip? clip, float seconds = 0)
    {
        foreach (Joint joint in joints.Values)
            joint.Node.SetLocalPose(joint.Position, joint.Rotation, joint.Scale);

        foreach (Track track in clip?.Tracks ?? [])
        {
            if (!joints.TryGetValue(track.Node, out Joint? joint))
                continue;
            joint.Node.SetLocalPose(
                track.Position?.Sample(seconds) ?? joint.Position,
                track.Rotation?.Sample(seconds) ?? joint.Rotation,
                track.Scale?.Sample(seconds) ?? joint.Scale);
        }
    }

    public void Turn(float yaw) => Root.EulerAngles = new Vector3(0, yaw, 0);

    /// <summary>A node and its pose at rest.</summary>
    private sealed record Joint(Node Node, Vector3 Position, Quaternion Rotation, Vector3 Scale);
}
