namespace Morvane.Engine;

public enum Shading
{
    /// <summary>Vertex colour × texture × colour under the scene's lights. The second uv holds metalness and glow.</summary>
    Lit,

    /// <summary>Texture × colour × twice the vertex colour, which holds baked light; point lights add to it.</summary>
    Baked,

    /// <summary>As <see cref="Baked"/>, with holes where the texture is clear.</summary>
    BakedCutout,
    Terrain,
    Water,
    Lava,
    Sky,

    /// <summary>Vertex colour × texture × colour.</summary>
    Unlit,

    /// <summary>The texture with the vertex colour added to it; the two alphas multiply.</summary>
    UnlitSaturate,

    /// <summary>A soft ring of the material's colour, whose radius and width are shares of the half quad.</summary>
    Ring,

    /// <summary>The material's colour alone.</summary>
    Flat,
}
