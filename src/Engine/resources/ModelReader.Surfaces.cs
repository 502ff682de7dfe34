/*
 * Converts the surface side of a glTF file: MeshOf and MaterialOf turn a primitive and its
 * material into the engine's own, and TextureOf gets a material's textures, either as a named
 * asset or as an image packed in the file. The three dictionaries live as long as the reader, so
 * nodes that share a primitive, a material or an image get the same object. Bad indices throw,
 * which Assets.Read turns into an AssetException.
 */
using Schema = SharpGLTF.Schema2;

namespace Morvane.Engine;

public sealed partial class ModelReader
{
    private readonly Dictionary<Schema.MeshPrimitive, Mesh> meshes = [];
    private readonly Dictionary<Schema.Material, Material> materials = [];
    private readonly Dictionary<int, Texture> images = [];

    private static T[] Attribute<TStored, T>(IEnumerable<TStored>? stored, Func<TStored, T> convert) => [.. (stored ?? []).Select(convert)];

    /// <summary>
    /// Pairs the joints and the weights of each vertex by position. The joint numbers index the
    /// skin's Bones and are held as bytes; a primitive without joints gives an empty array.
    /// </summary>
    private static SkinWeights[] ReadSkin(Schema.MeshPrimitive primitive) =>
        primitive.GetVertexAccessor("JOINTS_0") is not { } joints
            ? []
            : [.. joints.AsVector4Array().Zip(
                primitive.GetVertexAccessor("WEIGHTS_0").AsVector4Array(),
                (bones, weights) => new SkinWeights((byte)bones.X, (byte)bones.Y, (byte)bones.Z, (byte)bones.W, weights))];

    private Mesh MeshOf(Schema.MeshPrimitive primitive)
    {
        if (meshes.TryGetValue(primitive, out Mesh? known))
            return known;

        var mesh = new Mesh
        {
            Name = primitive.LogicalParent.Name ?? "",
            Positions = Attribute(primitive.GetVertexAccessor("POSITION")?.AsVector3Array(), Gltf.Mirror),
            Normals = Attribute(primitive.GetVertexAccessor("NORMAL")?.AsVector3Array(), Gltf.Mirror),
            Uv = Attribute(primitive.GetVertexAccessor("TEXCOORD_0")?.AsVector2Array(), Gltf.Mirror),
            Uv2 = Attribute(primitive.GetVertexAccessor("TEXCOORD_1")?.AsVector2Array(), Gltf.Mirror),
            Colors = Attribute(primitive.GetVertexAccessor("COLOR_0")?.AsColorArray(), color => (Color32)Gltf.FromLinear(color)),
            Skin = ReadSkin(primitive),
        };
        // A primitive without indices uses its vertices in order, 0, 1, 2 and so on. This needs
        // the positions, so the triangles are read after the mesh is built.
        IEnumerable<uint> all = Enumerable.Range(0, mesh.Positions.Length).Select(index => (uint)index);
        mesh.Indices = Triangles(primitive.IndexAccessor?.AsIndicesArray() ?? all, mesh);
        // The unsigned comparison below also catches a negative accessor number, since -1 becomes
        // 4294967295.
        if (GltfExtras.Read<GltfExtras.OfPrimitive>(primitive.Extras)?.Coarse is { } coarse)
            mesh.CoarseIndices = (uint)coarse < (uint)file.LogicalAccessors.Count
                ? Triangles(file.LogicalAccessors[coarse].AsIndicesArray(), mesh)
                : throw new InvalidDataException("A mesh's coarse triangles are missing.");
        return meshes[primitive] = mesh;
    }

    private static int[] Triangles(IEnumerable<uint> stored, Mesh mesh)
    {
        int[] indices = Attribute(stored, index => (int)index);
        if (Array.Exists(indices, index => (uint)index >= mesh.Positions.Length))
            throw new InvalidDataException("A triangle refers to a vertex that does not exist.");

        // Mirroring x turns each triangle inside out, so 0, 1, 2 becomes 0, 2, 1 to face the right
        // way again. The swap works in place on the array made above, not on the file's data.
        Gltf.MirrorWinding(indices);
        return indices;
    }

    private Material MaterialOf(Schema.Material source)
    {
        if (materials.TryGetValue(source, out Material? known))
            return known;

        GltfExtras.OfMaterial? extras = GltfExtras.Read<GltfExtras.OfMaterial>(source.Extras);
        Schema.MaterialChannel? baseColor = source.FindChannel("BaseColor");
        var material = new Material(extras?.Shader is { } shader ? Shader.Find(shader) : Shader.Lit)
        {
            Name = source.Name ?? "",
            Color = Gltf.FromLinear(baseColor?.Color ?? Vector4.One),
            TwoSided = source.DoubleSided,
            Texture = baseColor?.Texture is { } texture ? TextureOf(new(null, texture.PrimaryImage.LogicalIndex, Repeats: true)) : null,
        };
        // Comes last, so a main texture in the extras replaces the one from the base colour
        // channel.
        if (extras is not null)
            Apply(extras, material);
        return materials[source] = material;
    }

    private void Apply(GltfExtras.OfMaterial extras, Material material)
    {
        if (extras.Queue is { } queue)
            material.Queue = queue;
        // Only exactly four numbers count: 2, 2, 0.5, 0 gives a scale of (2, 2) and an offset of
        // (0.5, 0). Any other length leaves the material's tiling alone.
        if (extras.Tiling is [var scaleX, var scaleY, var offsetX, var offsetY])
            (material.TextureScale, material.TextureOffset) = (new Vector2(scaleX, scaleY), new Vector2(offsetX, offsetY));
        foreach ((string name, float value) in extras.Floats ?? [])
            material.SetFloat(name, value);
        // These colours skip the gamma step that the base colour goes through, and fewer than four
        // numbers throw.
        foreach ((string name, float[] rgba) in extras.Colors ?? [])
            material.SetColor(name, Color.From(new Vector4(rgba)));
        foreach ((string name, GltfExtras.TextureLink link) in extras.Textures ?? [])
        {
            if (name == GltfExtras.MainTexture)
                material.Texture = TextureOf(link);
            else
                material.SetTexture(name, TextureOf(link));
        }
    }

    private Texture EmbeddedImage(int index) =>
        images.GetValueOrDefault(index) ?? (images[index] = Texture.FromBytes(file.LogicalImages[index].Content.Content.ToArray()));

    private Texture TextureOf(GltfExtras.TextureLink link)
    {
        Texture texture = link.Asset is { } name ? Assets.Texture(name) : EmbeddedImage(link.Image);
        texture.Repeats = link.Repeats;
        return texture;
    }
}
