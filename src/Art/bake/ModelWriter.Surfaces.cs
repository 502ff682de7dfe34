/*
 * Stores the meshes, materials and textures of a model in the glTF file that the writer is
 * building. MeshOf is the way in: it mirrors the vertex arrays, converts them to glTF's number
 * formats and asks MaterialOf for the material, which in turn asks LinkTo for each texture. The
 * dictionaries live as long as the writer, so what several nodes share is stored once. Whatever
 * glTF has no field for, such as shader names and coarse triangles, goes into extras.
 */
using System.Runtime.InteropServices;
using SharpGLTF.Memory;
using Schema = SharpGLTF.Schema2;

namespace Morvane.Art;

public sealed partial class ModelWriter
{
    private static readonly AttributeFormat Bytes4 = new(Schema.DimensionType.VEC4, Schema.EncodingType.UNSIGNED_BYTE, false);
    /// <summary>
    /// Normalized, so a reader sees 65535 as 1. Bytes4 is not, because bone numbers must be read as
    /// they are.
    /// </summary>
    private static readonly AttributeFormat Fractions4 = new(Schema.DimensionType.VEC4, Schema.EncodingType.UNSIGNED_SHORT, true);
    private static readonly AttributeFormat Index = new(Schema.DimensionType.SCALAR, Schema.EncodingType.UNSIGNED_INT, false);

    /// <summary>
    /// The material is part of the key because glTF ties it to the primitive: one mesh worn with
    /// two materials is stored twice.
    /// </summary>
    private readonly Dictionary<(Mesh, Material?), Schema.Mesh> meshes = [];
    private readonly Dictionary<Material, Schema.Material> materials = [];
    private readonly Dictionary<Texture, int> images = [];

    /// <summary>
    /// The format wants normals of length 1, so one without a direction points straight up instead.
    /// </summary>
    private static Vector3 StoredNormal(Vector3 normal) =>
        normal.Normalized == Vector3.Zero ? Vector3.UnitY : Gltf.Mirror(normal.Normalized);

    /// <summary>
    /// Packs four 16-bit channels into one number, red lowest, so that its little-endian bytes lie
    /// in the order red, green, blue, alpha. A linear colour of (1, 0, 0, 1) becomes
    /// 0xFFFF00000000FFFF. Rounding comes first because the casts cut off fractions.
    /// </summary>
    private static ulong StoredColor(Color32 color)
    {
        Vector4 linear = Vector4.Round(Gltf.ToLinear(color) * ushort.MaxValue);
        return (ulong)linear.X | (ulong)linear.Y << 16 | (ulong)linear.Z << 32 | (ulong)linear.W << 48;
    }

    /// <summary>The format wants each bone listed once, unused slots on bone 0, and weights that add up to 1.</summary>
    private static (uint Bones, Vector4 Weights) StoredSkin(SkinWeights skin)
    {
        Vector4 weights = Vector4.Max(skin.Weights, Vector4.Zero);
        uint bones = 0;
        // Runs downward so that a slot has gathered the weight of its later duplicates before its
        // own bone is written. Bones (5, 2, 5, 0) with weights (0.5, 0.3, 0.2, 0) become bones (5,
        // 2, 0, 0) with weights (0.7, 0.3, 0, 0). Upward, a first slot of weight 0 would be left
        // on bone 0 and then receive weight meant for another bone.
        for (int slot = 3; slot >= 0; slot--)
        {
            int first = 0;
            // Ends at the slot itself at the latest, which then counts as the first of its bone.
            while (skin.Bone(first) != skin.Bone(slot))
                first++;
            if (first < slot)
                (weights[first], weights[slot]) = (weights[first] + weights[slot], 0f);
            // Each slot has one byte, the first slot the lowest, so bone numbers must stay below
            // 256.
            bones |= weights[slot] > 0f ? (uint)skin.Bone(slot) << 8 * slot : 0;
        }

        return (bones, weights / Vector4.Sum(weights));
    }

    private Schema.Mesh MeshOf(Mesh source, Material? material)
    {
        if (meshes.TryGetValue((source, material), out Schema.Mesh? known))
            return known;
        // Squaring lets one test catch NaN, infinity and coordinates so large that the square
        // overflows. It matters here because Write turns the library's own validation off.
        if (!Array.TrueForAll(source.Positions, position => float.IsFinite(position.LengthSquared())))
            throw new InvalidOperationException($"The mesh \"{source.Name}\" has a vertex that is not a number.");

        Schema.Mesh mesh = meshes[(source, material)] = file.CreateMesh(source.Name);
        Schema.MeshPrimitive primitive = mesh.CreatePrimitive();
        primitive.Material = material is null ? null : MaterialOf(material);
        // The array may be longer than the part in use, which IndexCount gives.
        primitive.IndexAccessor = StoreTriangles(source.Indices.AsSpan(0, source.IndexCount));
        // The coarse triangles use the same vertices as the full ones. Their accessor is named by
        // number in the extras, where programs that don't know it pass over it.
        if (source.CoarseIndices.Length > 0)
            primitive.Extras = GltfExtras.Write(new GltfExtras.OfPrimitive(StoreTriangles(source.CoarseIndices).LogicalIndex));

        (uint Bones, Vector4 Weights)[] skin = Array.ConvertAll(source.Skin, StoredSkin);
        AddAttribute(primitive, "POSITION", Array.ConvertAll(source.Positions, Gltf.Mirror), AttributeFormat.Float3);
        AddAttribute(primitive, "NORMAL", Array.ConvertAll(source.Normals, StoredNormal), AttributeFormat.Float3);
        AddAttribute(primitive, "TEXCOORD_0", Array.ConvertAll(source.Uv, Gltf.Mirror), AttributeFormat.Float2);
        AddAttribute(primitive, "TEXCOORD_1", Array.ConvertAll(source.Uv2, Gltf.Mirror), AttributeFormat.Float2);
        AddAttribute(primitive, "COLOR_0", Array.ConvertAll(source.Colors, StoredColor), Fractions4);
        AddAttribute(primitive, "JOINTS_0", Array.ConvertAll(skin, vertex => vertex.Bones), Bytes4);
        AddAttribute(primitive, "WEIGHTS_0", Array.ConvertAll(skin, vertex => vertex.Weights), AttributeFormat.Float4);

        // The format allows no second uv set without a first.
        if (source.Uv.Length == 0)
            AddAttribute(primitive, "TEXCOORD_0", new Vector2[source.Uv2.Length], AttributeFormat.Float2);
        return mesh;
    }

    /// <summary>
    /// Mirroring the positions turns every triangle inside out, so the winding is reversed to
    /// match. That happens in place, hence the copy: the source mesh must keep its own order.
    /// </summary>
    private Schema.Accessor StoreTriangles(ReadOnlySpan<int> indices)
    {
        int[] mirrored = indices.ToArray();
        Gltf.MirrorWinding(mirrored);
        return Store(mirrored, Index, Schema.BufferMode.ELEMENT_ARRAY_BUFFER);
    }

    /// <summary>
    /// An empty array means that the mesh lacks the attribute, so nothing is stored. This also
    /// covers the blank first uv set when there is no second one either.
    /// </summary>
    private void AddAttribute<T>(Schema.MeshPrimitive primitive, string name, T[] values, AttributeFormat format) where T : unmanaged
    {
        if (values.Length > 0)
            primitive.SetVertexAccessor(name, Store(values, format, Schema.BufferMode.ARRAY_BUFFER));
    }

    /// <summary>
    /// Copies the raw memory of the values, so T must have exactly the layout that the format
    /// describes: a uint for Bytes4, a ulong for Fractions4. The accessor starts at byte 0 of a
    /// view of its own and counts whole values, not components.
    /// </summary>
    private Schema.Accessor Store<T>(T[] values, AttributeFormat format, Schema.BufferMode target) where T : unmanaged
    {
        Schema.Accessor accessor = file.CreateAccessor();
        accessor.SetData(file.UseBufferView(MemoryMarshal.AsBytes(values.AsSpan()).ToArray(), target: target), 0, values.Length, format);
        return accessor;
    }

    private Schema.Material MaterialOf(Material source)
    {
        if (materials.TryGetValue(source, out Schema.Material? known))
            return known;

        Schema.Material material = materials[source] = file.CreateMaterial(source.Name);
        material.InitializePBRMetallicRoughness();
        Schema.MaterialChannel baseColor = material.FindChannel("BaseColor")!.Value;
        // The format defines this factor as linear.
        baseColor.Color = Gltf.ToLinear(source.Color);
        material.DoubleSided = source.TwoSided;

        // The main texture is added last, under a key of its own, and would replace a named entry
        // with the same key.
        Dictionary<string, GltfExtras.TextureLink> textures = source.Textures.ToDictionary(pair => pair.Key, pair => LinkTo(pair.Value));
        if (source.Texture is not null)
            textures[GltfExtras.MainTexture] = LinkTo(source.Texture);
        // The queue is left null when it equals the shader's, so a stored number always means an
        // override.
        material.Extras = GltfExtras.Write(new GltfExtras.OfMaterial(
            source.Shader.Name,
            source.Queue == source.Shader.Queue ? null : source.Queue,
            [source.TextureScale.X, source.TextureScale.Y, source.TextureOffset.X, source.TextureOffset.Y],
            source.Floats.ToDictionary(),
            source.Colors.ToDictionary(pair => pair.Key, pair => new[] { pair.Value.R, pair.Value.G, pair.Value.B, pair.Value.A }),
            textures));
        return material;
    }

    /// <summary>A named texture stays a file of its own; any other, such as a light map, goes inside the model.</summary>
    private GltfExtras.TextureLink LinkTo(Texture texture)
    {
        if (texture.Name.Length > 0)
            return new GltfExtras.TextureLink(texture.Name, 0, texture.Repeats);

        // Each texture is encoded once, however many materials use it. The null name below tells a
        // reader to go by the image number; for a named texture the number is a mere 0.
        if (!images.TryGetValue(texture, out int image))
            image = images[texture] = file.UseImage(new MemoryImage(Png.Encode(texture))).LogicalIndex;
        return new GltfExtras.TextureLink(null, image, texture.Repeats);
    }
}
