namespace Morvane.Engine;

/// <summary>A shader with its values. Instances of a model share materials: <see cref="Clone"/> one before tinting it.</summary>
public sealed class Material(Shader shader)
{
    private Dictionary<string, float> floats = [];
    private Dictionary<string, Color> colors = [];
    private Dictionary<string, Texture> textures = [];
    private int? queue;
    private bool? twoSided;

    public string Name { get; set; } = "";

    public Shader Shader { get; set; } = shader;

    public Color Color { get; set; } = Color.White;

    /// <summary>None draws as white.</summary>
    public Texture? Texture { get; set; }

    public Vector2 TextureOffset { get; set; }

    public Vector2 TextureScale { get; set; } = Vector2.One;

    /// <summary>The draw order: the shader's unless set.</summary>
    public int Queue
    {
        get => queue ?? Shader.Queue;
        set => queue = value;
    }

    /// <summary>Whether back faces are drawn: as the shader has it unless set.</summary>
    public bool TwoSided
    {
        get => twoSided ?? Shader.TwoSided;
        set => twoSided = value;
    }

    public IReadOnlyDictionary<string, float> Floats => floats;

    public IReadOnlyDictionary<string, Color> Colors => colors;

    public IReadOnlyDictionary<string, Texture> Textures => textures;

    public void SetFloat(string name, float value) => floats[name] = value;

    public float GetFloat(string name, float fallback = 0f) => floats.GetValueOrDefault(name, fallback);

    public void SetColor(string name, Color value) => colors[name] = value;

    public Color GetColor(string name, Color fallback = default) => colors.GetValueOrDefault(name, fallback);

    public void SetTexture(string name, Texture value) => textures[name] = value;

    public Texture? GetTexture(string name) => textures.GetValueOrDefault(name);

    public Material Clone()
    {
        var copy = (Material)MemberwiseClone();
        (copy.floats, copy.colors, copy.textures) = (new(floats), new(colors), new(textures));
        return copy;
    }
}
