using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Morvane.Engine;

/// <summary>What a model file keeps in the "extras" of its nodes, materials and animations. All of it is optional.</summary>
public static class GltfExtras
{
    /// <summary>The key of a material's main texture among its <see cref="OfMaterial.Textures"/>.</summary>
    public const string MainTexture = "main";

    private static readonly JsonSerializerOptions Options = new(JsonSerializerDefaults.Web)
    {
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingDefault,
    };

    public static JsonNode? Write<T>(T extras) => JsonSerializer.SerializeToNode(extras, Options);

    public static T? Read<T>(JsonNode? json) where T : class => json is JsonObject ? json.Deserialize<T>(Options) : null;

    public sealed record OfNode(string? Tag, Dictionary<string, float>? Values);

    /// <param name="Coarse">The accessor of the indices of <see cref="Mesh.CoarseIndices"/>.</param>
    public sealed record OfPrimitive(int? Coarse);

    public sealed record OfClip(float Length, bool Loops, List<AnimationEvent>? Events);

    /// <param name="Tiling">The texture's scale, then its offset.</param>
    public sealed record OfMaterial(
        string? Shader,
        int? Queue,
        float[]? Tiling,
        Dictionary<string, float>? Floats,
        Dictionary<string, float[]>? Colors,
        Dictionary<string, TextureLink>? Textures);

    /// <summary>A texture asset by name, or an image inside the file by index.</summary>
    public sealed record TextureLink(string? Asset, int Image, bool Repeats);
}
