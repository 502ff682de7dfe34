using System.Text.Json;
using System.Text.Json.Serialization;

namespace Morvane.Game;

/// <summary>Stores a byte array as a JSON array of numbers, where the serialiser would use Base64.</summary>
internal sealed class ByteArrayAsNumbers : JsonConverter<byte[]>
{
    public override byte[] Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        [.. (JsonSerializer.Deserialize<int[]>(ref reader, options) ?? []).Select(byte.CreateSaturating)];

    public override void Write(Utf8JsonWriter writer, byte[] value, JsonSerializerOptions options) =>
        JsonSerializer.Serialize(writer, value.ToList(), options);
}
