/*
 * Holds the settings of the bloom and the four materials its passes draw with. The first
 * CheckResources makes the materials from the shader properties, and Render asks again in each
 * frame, copying the picture unchanged on a refusal. The other settings that Render uses are read
 * as it draws, so they may change between frames, while a shader replaced after the first check is
 * not picked up.
 */
using System.Diagnostics.CodeAnalysis;

namespace Morvane.Game;

/// <summary>Lets what is bright or glowing bleed into its surroundings, with optional lens flares.</summary>
public sealed partial class VeskBloomScript : PostEffectBaseScript
{
    public TweakMode tweakMode { get; set; } = TweakMode.Basic;

    public BloomScreenBlendMode screenBlendMode { get; set; } = BloomScreenBlendMode.Add;

    public HDRBloomMode hdr { get; set; } = HDRBloomMode.Auto;

    /// <summary>Whether the last frame used half-float buffers.</summary>
    public bool doHdr { get; private set; }

    /// <summary>
    /// The spread of the first blur iteration; each further one adds a quarter of this value.
    /// </summary>
    public float sepBlurSpread { get; set; } = 2.5f;

    /// <summary>
    /// High adds filtering on the way down, gathers the blur iterations by their maximum and
    /// smooths the ghosts.
    /// </summary>
    public BloomQuality quality { get; set; } = BloomQuality.High;

    public float bloomIntensity { get; set; } = 0.5f;

    /// <summary>
    /// Multiplied by bloomThreshholdColor, so each channel can have its own limit.
    /// </summary>
    public float bloomThreshhold { get; set; } = 0.5f;

    public Color bloomThreshholdColor { get; set; } = Color.White;

    public int bloomBlurIterations { get; set; } = 2;

    /// <summary>
    /// Each iteration costs two draws, and only the streaks use it; Ghosting ignores it.
    /// </summary>
    public int hollywoodFlareBlurIterations { get; set; } = 2;

    /// <summary>The direction of the anamorphic streaks, in radians.</summary>
    public float flareRotation { get; set; }

    public LensFlareStyle lensflareMode { get; set; } = LensFlareStyle.Anamorphic;

    /// <summary>
    /// Sets both the distance between samples and the width of the stretches, so doubling it acts
    /// on the streaks twice.
    /// </summary>
    public float hollyStretchWidth { get; set; } = 2.5f;

    /// <summary>At 0 no flare is computed.</summary>
    public float lensflareIntensity { get; set; }

    public float lensflareThreshhold { get; set; } = 0.3f;

    public float lensFlareSaturation { get; set; } = 0.75f;

    /// <summary>
    /// Tints the streaks alone, weighted by its alpha, and colours the ghosts together with the
    /// other three.
    /// </summary>
    public Color flareColorA { get; set; } = new(0.4f, 0.4f, 0.8f, 0.75f);

    public Color flareColorB { get; set; } = new(0.4f, 0.8f, 0.8f, 0.75f);

    public Color flareColorC { get; set; } = new(0.8f, 0.4f, 0.8f, 0.75f);

    public Color flareColorD { get; set; } = new(0.8f, 0.4f, 0, 0.75f);

    public float blurWidth { get; set; } = 1;

    public Texture? lensFlareVignetteMask { get; set; }

    public ImageShader? lensFlareShader { get; set; } = EffectShaders.LensFlare;

    public ImageShader? screenBlendShader { get; set; } = EffectShaders.ScreenBlend;

    public ImageShader? blurAndFlaresShader { get; set; } = EffectShaders.BlurAndFlares;

    public ImageShader? brightPassFilterShader { get; set; } = EffectShaders.BrightPassFilter;

    public bool useBloom { get; set; } = true;

    public override bool IsPassThrough => !useBloom;

    // The passes run only once all four exist.
    [AllowNull]
    private ImageMaterial lensFlareMaterial, screenBlend, blurAndFlaresMaterial, brightPassFilterMaterial;

    private bool firstTime = true;

    /// <summary>
    /// Needed beside isSupported, which stays true after a null shader and which OnEnable sets back
    /// to true without a new check.
    /// </summary>
    private bool HasMaterials =>
        screenBlend != null && lensFlareMaterial != null && blurAndFlaresMaterial != null && brightPassFilterMaterial != null;

    /// <summary>Checks once; later calls repeat the answer.</summary>
    public override bool CheckResources()
    {
        if (!firstTime)
            return isSupported;

        CheckSupport(needDepth: false);
        screenBlend = CheckShaderAndCreateMaterial(screenBlendShader, screenBlend);
        lensFlareMaterial = CheckShaderAndCreateMaterial(lensFlareShader, lensFlareMaterial);
        blurAndFlaresMaterial = CheckShaderAndCreateMaterial(blurAndFlaresShader, blurAndFlaresMaterial);
        brightPassFilterMaterial = CheckShaderAndCreateMaterial(brightPassFilterShader, brightPassFilterMaterial);
        // Set even after a failure, so the materials are not tried again in later frames.
        firstTime = false;
        return ConcludeCheck();
    }
}
