namespace Morvane.Content;

/// <summary>The shaders of the sprite lists, and those that the controller hands out.</summary>
internal static class ShellShaders
{
    // The "NoTexture" forms need no shading of their own: the sprite renderer gives their materials no texture.
    private static readonly Dictionary<Blending, Shader> Sprites = new (Blending Blending, Shading Shading, Blend Blend)[]
    {
        (Blending.None, Shading.Unlit, Blend.Opaque),
        (Blending.Additive, Shading.Unlit, Blend.Additive),
        (Blending.Subtractive, Shading.Unlit, Blend.Subtractive),
        (Blending.Alpha, Shading.Unlit, Blend.Alpha),
        (Blending.NoTextureAlpha, Shading.Unlit, Blend.Alpha),
        (Blending.NoTextureAdditive, Shading.Unlit, Blend.Additive),
        (Blending.AlphaSaturate, Shading.UnlitSaturate, Blend.Alpha),
    }.ToDictionary(
        row => row.Blending,
        row => new Shader(SpriteRendererVesk.ShaderName(row.Blending), row.Shading, row.Blend) { TwoSided = true, DepthWrite = false });

    public static void Register(Catalog catalog)
    {
        foreach (Shader shader in Sprites.Values)
        {
            catalog.AddShader(shader);
        }
    }

    public static void GiveTo(GameController c)
    {
        c.FontBlendingAlpha_shader = Shader.Text;
        c.FlatColor_shader = Shader.Flat;
        c.FlatColorAdd_shader = Shader.FlatAdditive;
        c.SkyBox_shader = Shader.Sky;
        c.DiffuseColor_shader = c.CopyOnly_shader = Shader.Unlit;
        c.DiffuseColorAdd_shader = Shader.UnlitAdditive;
        c.LitedFlatBlending_shader = c.LitedDiffuseColorBlend_shader = Shader.LitBlend;

        // Debris is cut from hollow meshes, so its inside shows.
        c.LitedToonDF_shader = Shader.Lit with { Name = "LitTwoSided", TwoSided = true };

        // One lit shader serves every finish: metal and glow are stored in the vertices.
        c.LitedToon_shader = c.LitedDiffuse_shader = c.LitedDiffuseColor_shader = c.LitedDiffuseGlow_shader = Shader.Lit;
        c.LitedDiffuseSpecular_shader = c.LitedDiffuseReflect_shader = c.LitedDiffuseReflectColor_shader = Shader.Lit;
        c.LitedBumped_shader = c.LitedBumpedSpecular_shader = c.LitedBumpedSpecularReflect_shader = Shader.Lit;

        c.BlendingNone_shader = Sprites[Blending.None];
        c.BlendingAdditive_shader = Sprites[Blending.Additive];
        c.BlendingSubstractive_shader = Sprites[Blending.Subtractive];
        c.BlendingAlpha_shader = Sprites[Blending.Alpha];
        c.BlendingAlphaSaturate_shader = Sprites[Blending.AlphaSaturate];
        c.BlendingNoTextureAlpha_shader = Sprites[Blending.NoTextureAlpha];
        c.BlendingNoTextureAdditive_shader = Sprites[Blending.NoTextureAdditive];
    }
}
