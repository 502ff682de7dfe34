namespace Morvane.Art.Stages;

/// <summary>What a piece of scenery is made of. Surfaces that differ only in tint, glow or scale are drawn together.</summary>
/// <param name="Texture">The name of a texture under <c>textures/stages</c>, or none.</param>
/// <param name="TileSize">The metres that one repeat of the texture covers.</param>
internal sealed record Surface(string? Texture, float TileSize)
{
    public static readonly Surface Grass = new("grass", 3.2f);
    public static readonly Surface Dirt = new("dirt", 4);
    public static readonly Surface Sand = new("sand", 4);
    public static readonly Surface Cobbles = new("cobbles", 2.8f);
    public static readonly Surface Flagstones = new("flagstones", 3.4f);
    public static readonly Surface Rock = new("rock", 3.6f);
    public static readonly Surface Masonry = new("masonry", 2.6f);
    public static readonly Surface Rubble = new("rubble", 2);
    public static readonly Surface Plaster = new("plaster", 3.4f);
    public static readonly Surface Planks = new("planks", 2);
    public static readonly Surface Timber = new("timber", 1.8f);
    public static readonly Surface Bark = new("bark", 2);
    public static readonly Surface Thatch = new("thatch", 2.8f);
    public static readonly Surface Shingles = new("shingles", 2.6f);
    public static readonly Surface Canvas = new("canvas", 3);
    public static readonly Surface Glazing = new("glazing", 0.8f);
    public static readonly Surface Plain = new("plain", 1.2f);
    public static readonly Surface Foliage = new("foliage", 1) { Shader = Shader.BakedCutout };
    public static readonly Surface Halo = new("halo", 1) { Shader = Shader.UnlitAdditive };
    public static readonly Surface Haze = new("halo", 1) { Shader = Shader.UnlitAlpha };

    public static readonly Surface DarkTimber = Timber.Tinted(0x9A8078);
    public static readonly Surface Iron = Plain.Tinted(0x484A58);
    public static readonly Surface Bone = Plain.Tinted(0xF4E8C8);
    public static readonly Surface Rope = Plain.Tinted(0xC8A870);

    /// <summary>The inside of a doorway, a tent or an eye socket.</summary>
    public static readonly Surface Gloom = Plain.Tinted(0x1C161E);

    public Shader Shader { get; init; } = Shader.Baked;

    /// <summary>Multiplies the texture.</summary>
    public Vector3 Tint { get; init; } = Vector3.One;

    /// <summary>From 0, lit by the stage, to 1, shining by itself into the bloom.</summary>
    public float Glow { get; init; }

    public float Opacity { get; init; } = 1;

    /// <summary>Sets further values of the material, such as the colours of water.</summary>
    public Action<Material>? Setup { get; init; }

    public bool TakesLight => Shader.Shading is Shading.Baked or Shading.BakedCutout;

    public (string?, Shader, Action<Material>?) MaterialKey => (Texture, Shader, Setup);

    public static Surface Water(int deep, int shallow, int reflection, float waveHeight, float foam = 0) => new(null, 1)
    {
        Shader = Shader.Water,
        Setup = material =>
        {
            material.SetColor("_Deep", Color.Hex(deep));
            material.SetColor("_Shallow", Color.Hex(shallow));
            material.SetColor("_Reflection", Color.Hex(reflection));
            material.SetColor("_Foam", Color.White.WithAlpha(foam));
            material.SetFloat("_WaveHeight", waveHeight);
        },
    };

    public Surface Tinted(int hex) => Tinted(Ramp.Rgb(hex));

    public Surface Tinted(Vector3 rgb) => this with { Tint = Tint * rgb };

    public Surface Shaded(float brightness) => this with { Tint = Tint * brightness };

    public Surface Scaled(float factor) => this with { TileSize = TileSize * factor };

    public Surface Glowing(float glow = 1) => this with { Glow = glow };

    public Material ToMaterial()
    {
        var material = new Material(Shader) { Name = Texture ?? Shader.Name };
        material.Texture = Texture == null ? null : Engine.Texture.Named($"stages/{Texture}");
        Setup?.Invoke(material);
        return material;
    }
}
