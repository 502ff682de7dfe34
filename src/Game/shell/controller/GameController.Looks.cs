/*
 * Holds the fonts, textures, shaders and quality levels that the controller and other classes draw
 * with, supplied in two ways. Fonts, quality levels and shaders are plain settable properties, so
 * they must be assigned before they are read; PreInstallSpriteOverlay already needs TheFont0. Four
 * of the textures are computed instead: each read asks Assets again, so the controller stores no
 * reference to them.
 */
namespace Morvane.Game;

// The fonts and shaders that the first scene gives the controller, and the textures that every phase shares.
public sealed partial class GameController
{
    /// <summary>The levels among which the graphic quality setting chooses by name.</summary>
    public QualityLevel[] QualityLevels { get; set; } = [];

    // The overlay's font, then the screens' font
    public Font TheFont0 { get; set; } = null!;
    /// <summary>
    /// Notice reads Plain from this font in its constructor, so assign it before the first notice
    /// is built. The null! only quiets the compiler; the value stays null until then.
    /// </summary>
    public Font TheFont1 { get; set; } = null!;

    // Textures
    public Texture? buttontex0 { get; init; }
    /// <summary>
    /// The key is the property's own name, so renaming the property asks for another texture.
    /// </summary>
    public Texture interfacetex0 => Assets.Texture(nameof(interfacetex0));
    /// <summary>
    /// Can be set only while the controller is being constructed and is null otherwise, so readers
    /// must allow for null.
    /// </summary>
    public Texture? editortex0 { get; init; }
    public Texture effectstex0 => Assets.Texture(nameof(effectstex0));
    public Texture facetex0 => Assets.Texture(nameof(facetex0));
    public Texture king128tex0 => Assets.Texture(nameof(king128tex0));

    // Text, flashes and debris
    public Shader FontBlendingAlpha_shader { get; set; } = null!;
    /// <summary>
    /// As with each shader here, a forgotten assignment gives no compiler warning and shows only as
    /// null at run time.
    /// </summary>
    public Shader FlatColor_shader { get; set; } = null!;
    public Shader FlatColorAdd_shader { get; set; } = null!;
    public Shader LitedFlatBlending_shader { get; set; } = null!;
    public Shader LitedToonDF_shader { get; set; } = null!;

    // Unlit surfaces
    public Shader DiffuseColor_shader { get; set; } = null!;
    public Shader DiffuseColorAdd_shader { get; set; } = null!;
    public Shader SkyBox_shader { get; set; } = null!;
    public Shader CopyOnly_shader { get; set; } = null!;

    // Lit surfaces
    public Shader LitedBumped_shader { get; set; } = null!;
    public Shader LitedBumpedSpecular_shader { get; set; } = null!;
    public Shader LitedBumpedSpecularReflect_shader { get; set; } = null!;
    public Shader LitedDiffuse_shader { get; set; } = null!;
    public Shader LitedDiffuseColor_shader { get; set; } = null!;
    public Shader LitedDiffuseColorBlend_shader { get; set; } = null!;
    public Shader LitedDiffuseReflect_shader { get; set; } = null!;
    public Shader LitedDiffuseReflectColor_shader { get; set; } = null!;
    public Shader LitedDiffuseGlow_shader { get; set; } = null!;
    public Shader LitedDiffuseSpecular_shader { get; set; } = null!;
    public Shader LitedToon_shader { get; set; } = null!;

    // Sprites
    public Shader BlendingNone_shader { get; set; } = null!;
    public Shader BlendingAdditive_shader { get; set; } = null!;
    public Shader BlendingSubstractive_shader { get; set; } = null!;
    public Shader BlendingAlpha_shader { get; set; } = null!;
    public Shader BlendingAlphaSaturate_shader { get; set; } = null!;
    public Shader BlendingNoTextureAdditive_shader { get; set; } = null!;
    public Shader BlendingNoTextureAlpha_shader { get; set; } = null!;
}
