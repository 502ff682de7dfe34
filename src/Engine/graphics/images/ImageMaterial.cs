namespace Morvane.Engine;

/// <summary>An <see cref="ImageShader"/> and the values of its properties.</summary>
public sealed class ImageMaterial(ImageShader shader)
{
    private readonly Dictionary<string, Vector4> values = [];
    private readonly Dictionary<string, object?> pictures = [];

    public ImageShader Shader { get; } = shader;

    public void SetFloat(string name, float value) => values[name] = new Vector4(value, 0, 0, 0);

    public void SetVector(string name, float x, float y, float z = 0, float w = 0) => values[name] = new Vector4(x, y, z, w);

    public void SetColor(string name, Color color) => SetVector(name, color.R, color.G, color.B, color.A);

    public void SetImage(string name, RenderImage? image) => pictures[name] = image;

    public void SetTexture(string name, Texture? texture) => pictures[name] = texture;

    /// <summary>A vector or colour, or a float in <c>X</c>; null if it was never set.</summary>
    public Vector4? Value(string name) => values.TryGetValue(name, out Vector4 value) ? value : null;

    /// <summary>A <see cref="RenderImage"/>, a <see cref="Texture"/> or null.</summary>
    public object? Picture(string name) => pictures.GetValueOrDefault(name);
}
