/*
 * Builds a model from a glTF binary with one reader per file: the constructor opens it, then
 * ReadAll makes the node tree, hangs meshes, materials and skins on it, and converts the clips.
 * The nodes dictionary joins these steps, because the tree walk fills it and the skins look up
 * their joints in it. Positions, rotations and bind matrices are mirrored on the way in, as the
 * two sides differ in handedness.
 */
using SharpGLTF.Validation;
using Schema = SharpGLTF.Schema2;

namespace Morvane.Engine;

/// <summary>Reads a .glb file into a <see cref="Model"/>.</summary>
public sealed partial class ModelReader
{
    private readonly Schema.ModelRoot file;
    private readonly Model model;
    private readonly Dictionary<Schema.Node, ModelNode> nodes = [];

    private ModelReader(string path)
    {
        using FileStream stream = File.OpenRead(path);
        file = Schema.ModelRoot.ReadGLB(stream, new Schema.ReadSettings { Validation = ValidationMode.Skip });
        model = new Model { Name = Path.GetFileNameWithoutExtension(path) };
    }

    public static Model Read(string path) => new ModelReader(path).ReadAll();

    private static AnimationClip ReadClip(Schema.Animation animation)
    {
        Dictionary<string, Track> tracks = [];
        foreach (Schema.AnimationChannel channel in animation.Channels)
        {
            string name = channel.TargetNode.Name;
            // Channels that target the same node name merge into one track, each filling in its
            // own part. Other kinds of channel leave the track as it was.
            Track track = tracks.GetValueOrDefault(name) ?? new Track(name);
            tracks[name] = channel.TargetNodePath switch
            {
                Schema.PropertyPath.translation => track with { Position = ReadCurve(channel.GetTranslationSampler(), Gltf.Mirror) },
                Schema.PropertyPath.rotation => track with { Rotation = ReadCurve(channel.GetRotationSampler(), Gltf.Mirror) },
                Schema.PropertyPath.scale => track with { Scale = ReadCurve(channel.GetScaleSampler(), scale => scale) },
                _ => track,
            };
        }

        // Root motion is taken out of the ordinary tracks, and only its position curve is kept.
        // Without such a track the clip's root motion is null.
        tracks.Remove(Gltf.RootMotionNode, out Track? travel);
        // Without extras, or with a length of 0, the clip lasts as long as the animation in the
        // file.
        GltfExtras.OfClip? extras = GltfExtras.Read<GltfExtras.OfClip>(animation.Extras);
        return new AnimationClip
        {
            Name = animation.Name,
            Length = extras is { Length: > 0f } ? extras.Length : animation.Duration,
            Loops = extras?.Loops ?? false,
            Events = [.. (extras?.Events ?? []).OrderBy(e => e.Time)],
            Tracks = [.. tracks.Values],
            RootMotion = travel?.Position,
        };
    }

    /// <summary>
    /// Cubic keys carry tangents around each value; only the value is kept, so the shape between
    /// keys is not.
    /// </summary>
    private static Curve<T> ReadCurve<T>(Schema.IAnimationSampler<T> sampler, Func<T, T> convert)
    {
        (float Time, T Value)[] keys = sampler.InterpolationMode == Schema.AnimationInterpolationMode.CUBICSPLINE
            ? [.. sampler.GetCubicKeys().Select(key => (key.Key, key.Value.Value))]
            : [.. sampler.GetLinearKeys()];
        return new Curve<T>(Array.ConvertAll(keys, key => key.Time), Array.ConvertAll(keys, key => convert(key.Value)));
    }

    private Model ReadAll()
    {
        foreach (Schema.Node top in (file.DefaultScene ?? file.LogicalScenes[0]).VisualChildren)
        {
            if (top.Name != Gltf.RootMotionNode)
                ReadTree(top, null);
        }

        // Runs after the whole tree is read, since a skin may name joints anywhere in it.
        foreach ((Schema.Node source, ModelNode node) in nodes)
            ReadSurfaces(source, node);

        model.Clips.AddRange(file.LogicalAnimations.Select(ReadClip));
        return model;
    }

    private void ReadTree(Schema.Node source, ModelNode? parent)
    {
        var pose = source.LocalTransform.GetDecomposed();
        GltfExtras.OfNode? extras = GltfExtras.Read<GltfExtras.OfNode>(source.Extras);
        // The node is added before its children are visited, which keeps parents ahead of children
        // in the model's list.
        ModelNode node = nodes[source] = model.Add(new ModelNode(source.Name ?? "", parent)
        {
            Position = Gltf.Mirror(pose.Translation),
            Rotation = Gltf.Mirror(pose.Rotation),
            Scale = pose.Scale,
            Tag = extras?.Tag,
        });
        foreach ((string name, float value) in extras?.Values ?? [])
            node.Values[name] = value;
        foreach (Schema.Node child in source.VisualChildren)
            ReadTree(child, node);
    }

    /// <summary>A node has one material, so each further primitive of a mesh goes on a child.</summary>
    private void ReadSurfaces(Schema.Node source, ModelNode node)
    {
        foreach (Schema.MeshPrimitive primitive in source.Mesh?.Primitives ?? [])
        {
            // The second primitive of "Body", with index 1, goes on a new child "Body.1". It joins
            // the end of the model's list but not the nodes dictionary, which ReadAll is looping
            // over.
            ModelNode holder = node.Mesh is null ? node : model.Add(new ModelNode($"{node.Name}.{primitive.LogicalIndex}", node));
            holder.Mesh = MeshOf(primitive);
            holder.Material = primitive.Material is null ? null : MaterialOf(primitive.Material);
            // A joint outside the tree that was read has no entry in nodes, and the lookup throws.
            holder.Skin = source.Skin is not { } skin
                ? null
                : new ModelSkin([.. skin.Joints.Select(joint => nodes[joint])], [.. skin.InverseBindMatrices.Select(Gltf.Mirror)]);
        }
    }
}
