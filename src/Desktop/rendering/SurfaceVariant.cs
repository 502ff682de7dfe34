namespace Morvane.Desktop;

/// <summary>Everything that decides which program draws a surface.</summary>
/// <param name="Layers">How many textures a terrain blends.</param>
internal readonly record struct SurfaceVariant(Shading Shading, Blend Blend, bool IsTextured, bool IsSkinned, int Layers)
{
    public SurfaceVariant(Material material, bool isSkinned)
        : this(material.Shader.Shading, material.Shader.Blend, material.Texture != null, isSkinned, CountLayers(material))
    {
    }

    /// <summary>Whether the main texture's alpha is cover, so that its colours are stored multiplied by it.</summary>
    public bool IsPremultiplied => Blend != Blend.Opaque || Shading is Shading.BakedCutout or Shading.Sky;

    public (string Vertex, string Fragment) Files => Shading switch
    {
        Shading.Lit => ("lit.vert", "lit.frag"),
        Shading.Baked or Shading.BakedCutout => ("baked.vert", "baked.frag"),
        Shading.Terrain => ("terrain.vert", "terrain.frag"),
        Shading.Water => ("water.vert", "water.frag"),
        Shading.Lava => ("plain.vert", "lava.frag"),
        Shading.Sky => ("sky.vert", "sky.frag"),
        Shading.Unlit or Shading.UnlitSaturate => ("plain.vert", "unlit.frag"),
        Shading.Ring => ("plain.vert", "ring.frag"),
        Shading.Flat => ("plain.vert", "flat.frag"),
        _ => throw new ShaderException($"There is no shader for {Shading}."),
    };

    public IEnumerable<string> Defines()
    {
        yield return $"MAX_BONES {SurfaceProgram.MaxBones}";
        yield return $"MAX_POINT_LIGHTS {SceneLights.MaxPointLights}";
        yield return $"BLEND_{Blend.ToString().ToUpperInvariant()}";
        yield return $"LAYERS {Layers}";
        if (IsTextured)
            yield return "TEXTURED";
        if (IsPremultiplied)
            yield return "PREMULTIPLIED";
        if (IsSkinned)
            yield return "SKINNED";
        if (Shading == Shading.BakedCutout)
            yield return "CUTOUT";
        if (Shading == Shading.UnlitSaturate)
            yield return "SATURATE";
    }

    // All of a terrain's textures but its light map are layers.
    private static int CountLayers(Material material) => material.Shader.Shading == Shading.Terrain ? material.Textures.Count - 1 : 0;
}
