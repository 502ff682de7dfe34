/*
 * Treats the corners of the picture, then fringes it with colour. Render repeats the resource
 * check in each frame, so a replaced shader gets a new material, and copies the picture unchanged
 * if a material is missing. Otherwise the vignette pass draws into a borrowed image, helped by a
 * blurred half-size copy when blur is set, and the aberration pass takes that image to the
 * destination. With blur and intensity both zero, only the aberration pass runs.
 */
namespace Morvane.Game;

/// <summary>An imperfect lens: corners that are darker, blurred and fringed with colour.</summary>
public sealed class EffectVignetScript : PostEffectBaseScript
{
    /// <summary>
    /// These number the passes of the chromatic aberration shader, which also makes the corner
    /// image.
    /// </summary>
    private const int CornerImagePass = 0;
    private const int SimplePass = 1;
    private const int AdvancedPass = 2;

    private ImageMaterial? vignetteMaterial;
    private ImageMaterial? separableBlurMaterial;
    private ImageMaterial? chromAberrationMaterial;

    public AberrationMode mode { get; set; } = AberrationMode.Simple;

    public float intensity { get; set; } = 0.375f;

    public float chromaticAberration { get; set; } = 0.2f;

    public float axialAberration { get; set; } = 0.5f;

    public float blur { get; set; }

    public float blurSpread { get; set; } = 0.75f;

    public float luminanceDependency { get; set; } = 0.25f;

    public float blurDistance { get; set; } = 2.5f;

    public ImageShader? vignetteShader { get; set; } = EffectShaders.Vignette;

    public ImageShader? separableBlurShader { get; set; } = EffectShaders.SeparableBlur;

    public ImageShader? chromAberrationShader { get; set; } = EffectShaders.ChromaticAberration;

    public int BlurIteration { get; set; } = 1;

    public override bool CheckResources()
    {
        // This must come first: it resets isSupported to true, which a failing shader check below
        // may then clear.
        CheckSupport(needDepth: false);
        vignetteMaterial = CheckShaderAndCreateMaterial(vignetteShader, vignetteMaterial);
        separableBlurMaterial = CheckShaderAndCreateMaterial(separableBlurShader, separableBlurMaterial);
        chromAberrationMaterial = CheckShaderAndCreateMaterial(chromAberrationShader, chromAberrationMaterial);
        return ConcludeCheck();
    }

    public override void Render(RenderImage source, RenderImage destination)
    {
        // A null shader leaves isSupported true, so the materials need their own test.
        if (!CheckResources() || vignetteMaterial == null || separableBlurMaterial == null || chromAberrationMaterial == null)
        {
            Device.Copy(source, destination);
            return;
        }

        if (blur == 0 && intensity == 0)
        {
            Aberrate(chromAberrationMaterial, source, destination);
            return;
        }

        RenderImage shaded = BorrowLike(source);
        RenderImage? corners = blur == 0 ? null : BlurCorners(chromAberrationMaterial, separableBlurMaterial, source);
        vignetteMaterial.SetFloat("_Intensity", intensity);
        vignetteMaterial.SetFloat("_Blur", blur);
        vignetteMaterial.SetImage("_VignetteTex", corners);
        Device.Blit(source, shaded, vignetteMaterial);

        Aberrate(chromAberrationMaterial, shaded, destination);
        Device.GiveBack(shaded);
        if (corners != null)
            Device.GiveBack(corners);
    }

    /// <summary>
    /// Returns a borrowed image that the caller must give back. Filter gives back the image it
    /// receives, so corners has to be reassigned at each step.
    /// </summary>
    private RenderImage BlurCorners(ImageMaterial aberration, ImageMaterial separableBlur, RenderImage source)
    {
        RenderImage corners = Device.Borrow(source.Width / 2, source.Height / 2, source.Format);
        Device.Blit(source, corners, aberration, CornerImagePass);
        float spread = blurSpread / SpreadUnit;
        for (int i = 0; i < BlurIteration; i++)
        {
            separableBlur.SetVector("offsets", 0, spread);
            corners = Filter(corners, separableBlur);
            // Dividing by the aspect keeps the blur equally wide both ways: the default 0.75 / 512
            // is about 0.00146 vertically, and at 16:9 about 0.00082 horizontally.
            separableBlur.SetVector("offsets", spread / source.Aspect, 0);
            corners = Filter(corners, separableBlur);
        }

        return corners;
    }

    private void Aberrate(ImageMaterial aberration, RenderImage from, RenderImage to)
    {
        aberration.SetFloat("_ChromaticAberration", chromaticAberration);
        aberration.SetFloat("_AxialAberration", axialAberration);
        aberration.SetVector("_BlurDistance", -blurDistance, blurDistance);
        // The shader gets the reciprocal, so a smaller dependency sends a larger number: 0.25
        // gives 4.
        aberration.SetFloat("_Luminance", 1 / MathF.Max(float.Epsilon, luminanceDependency));
        Device.Blit(from, to, aberration, mode == AberrationMode.Advanced ? AdvancedPass : SimplePass);
    }
}
