/*
 * Builds a glTF file in memory from a model's nodes, surfaces and clips, then writes it out in one
 * go. Write makes a new writer for each model and runs three passes, each relying on the ones
 * before: surfaces look up nodes for their bones, and clips look them up by name. Positions,
 * rotations and bind poses are mirrored on the way into glTF's coordinates.
 */
using SharpGLTF.Transforms;
using SharpGLTF.Validation;
using Schema = SharpGLTF.Schema2;

namespace Morvane.Art;

/// <summary>Writes a <see cref="Model"/> as a .glb file that <see cref="ModelReader"/> and other programs can read.</summary>
public sealed partial class ModelWriter
{
    private readonly Schema.ModelRoot file = Schema.ModelRoot.CreateModel();
    private readonly Dictionary<ModelNode, Schema.Node> nodes = [];
    /// <summary>
    /// Tracks name their node by text. Where names repeat, the first node added keeps the name.
    /// </summary>
    private readonly Dictionary<string, Schema.Node> nodesByName = [];

    private ModelWriter() => file.DefaultScene = file.UseScene(0);

    public static void Write(Model model, string path)
    {
        var writer = new ModelWriter();
        // A parent must come before its children in the list, since AddNode looks it up among the
        // nodes already added.
        foreach (ModelNode node in model.Nodes)
            writer.AddNode(node);
        // Needs a pass of its own, because a skin may use bones that come later in the list than
        // its node.
        foreach (ModelNode node in model.Nodes)
            writer.AddSurface(node);
        foreach (AnimationClip clip in model.Clips)
            writer.AddClip(clip);

        using FileStream stream = File.Create(path);
        // The file is created after all the building, so a model that throws above leaves nothing
        // at the path.
        writer.file.WriteGLB(stream, new Schema.WriteSettings { Validation = ValidationMode.Skip });
    }

    /// <summary>A curve that never changes needs only its first key.</summary>
    private static Dictionary<float, T> Keys<T>(Curve<T> curve, Func<T, T> convert) where T : IEquatable<T>
    {
        // Sixty equal values give a single key at the first time. The curve needs at least one
        // key, and the times kept must differ, or ToDictionary throws.
        int count = Array.TrueForAll(curve.Values, value => value.Equals(curve.Values[0])) ? 1 : curve.Values.Length;
        return Enumerable.Range(0, count).ToDictionary(key => curve.Times[key], key => convert(curve.Values[key]));
    }

    /// <summary>
    /// The format wants unit quaternions, which computed rotations can miss by a little.
    /// </summary>
    private static Quaternion Stored(Quaternion rotation) => Gltf.Mirror(Quaternion.Normalize(rotation));

    private void AddNode(ModelNode source)
    {
        Schema.Node node = source.Parent is null ? file.DefaultScene.CreateNode(source.Name) : nodes[source.Parent].CreateNode(source.Name);
        // Scale goes in as it is, since a mirror image has the same size along each axis.
        node.LocalTransform = new AffineTransform(source.Scale, Stored(source.Rotation), Gltf.Mirror(source.Position));
        if (source.Tag is not null || source.Values.Count > 0)
            node.Extras = GltfExtras.Write(new GltfExtras.OfNode(source.Tag, source.Values.Count > 0 ? source.Values : null));
        nodes.Add(source, node);
        nodesByName.TryAdd(source.Name, node);
    }

    private void AddSurface(ModelNode source)
    {
        // A node without triangles still exists for its children and clips, but gets neither mesh
        // nor skin.
        if (source.Mesh is not { IndexCount: > 0 } mesh)
            return;

        nodes[source].Mesh = MeshOf(mesh, source.Material);
        if (source.Skin is not { } skin)
            return;

        Schema.Skin stored = file.CreateSkin();
        // The order of the bones must be kept, because the JOINTS_0 numbers of the mesh count
        // along this list. The format wants exactly 1 in the last corner of a bind matrix, where
        // arithmetic may leave something close to it.
        stored.BindJoints([.. skin.Bones.Zip(skin.BindPoses, (bone, bind) => (nodes[bone], Gltf.Mirror(bind) with { M44 = 1f }))]);
        nodes[source].Skin = stored;
    }

    private void AddClip(AnimationClip clip)
    {
        Schema.Animation animation = file.CreateAnimation(clip.Name);
        animation.Extras = GltfExtras.Write(new GltfExtras.OfClip(clip.Length, clip.Loops, clip.Events));
        foreach (Track track in clip.Tracks)
        {
            Schema.Node node = nodesByName.GetValueOrDefault(track.Node)
                ?? throw new InvalidOperationException($"The clip \"{clip.Name}\" moves \"{track.Node}\", which the model lacks.");
            if (track.Position is { } position)
                animation.CreateTranslationChannel(node, Keys(position, Gltf.Mirror));
            if (track.Rotation is { } rotation)
                animation.CreateRotationChannel(node, Keys(rotation, Stored));
            if (track.Scale is { } scale)
                animation.CreateScaleChannel(node, Keys(scale, value => value));
        }

        // The format has no empty animations, so a clip that moves nothing gets a root that stands still.
        if ((clip.RootMotion ?? (clip.Tracks.Count == 0 ? Curve.Even(clip.Length, Vector3.Zero) : null)) is { } travel)
            animation.CreateTranslationChannel(RootMotionNode(), Keys(travel, Gltf.Mirror));
    }

    /// <summary>
    /// Uses the model's own node of this name if there is one. Otherwise the first clip that needs
    /// it creates it, and later clips find it by name.
    /// </summary>
    private Schema.Node RootMotionNode() =>
        nodesByName.GetValueOrDefault(Gltf.RootMotionNode)
        ?? (nodesByName[Gltf.RootMotionNode] = file.DefaultScene.CreateNode(Gltf.RootMotionNode));
}
