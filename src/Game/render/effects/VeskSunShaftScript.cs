/*
 * Masks the sky of the source into a borrowed image, blurs that mask in repeated passes, and mixes
 * the result with the source in one last blit. Render drives these steps in order, and they share
 * one material, so each value must be set on it before the pass that needs it. CheckResources has
 * to succeed first because it supplies that material; otherwise the picture is copied unchanged.
 */
namespace Morvane.Game;

/// <summary>Rays that stream from the sun past whatever hides the sky: the visible sky, blurred away from the sun's place.</summary>
public sealed class VeskSunShaftScript : PostEffectBaseScript
{
    private const int ScreenPass = 0;
    private const int RadialBlurPass = 1;
    private const int DepthMaskPass = 2;
    private const int SkyMaskPass = 3;
    private const int AddPass = 4;

    private const int MaxBlurIterations = 4;
    private const float RadiusUnit = 768;
    private const float RadiusGrowth = 6;

    private ImageMaterial? sunShaftsMaterial;
    private ImageMaterial? simpleClearMaterial;

    public SunShaftsResolution resolution { get; set; } = SunShaftsResolution.Normal;

    public ShaftsScreenBlendMode screenBlendMode { get; set; } = ShaftsScreenBlendMode.Screen;

    /// <summary>Where the sun is. Without it, the sun is the centre of the picture.</summary>
    public Node? sunTransform { get; set; }

    public int radialBlurIterations { get; set; } = 2;

    public Color sunColor { get; set; } = Color.White;

    public float sunShaftBlurRadius { get; set; } = 2.5f;

    public float sunShaftIntensity { get; set; } = 1.15f;

    public float useSkyBoxAlpha { get; set; } = 0.75f;

    public float maxRadius { get; set; } = 0.75f;

    /// <summary>Finds the sky by depth, in place of comparing the picture with it.</summary>
    public bool useDepthTexture { get; set; }

    public ImageShader? sunShaftsShader { get; set; } = EffectShaders.SunShafts;

    public ImageShader? simpleClearShader { get; set; } = EffectShaders.SimpleClear;

    private int Divider => resolution switch
    {
        SunShaftsResolution.High => 1,
        SunShaftsResolution.Normal => 2,
        _ => 4,
    };

    public override bool CheckResources()
    {
        CheckSupport(useDepthTexture);
        sunShaftsMaterial = CheckShaderAndCreateMaterial(sunShaftsShader, sunShaftsMaterial);
        simpleClearMaterial = CheckShaderAndCreateMaterial(simpleClearShader, simpleClearMaterial);
        return ConcludeCheck();
    }

    public override void Render(RenderImage source, RenderImage destination)
    {
        if (!CheckResources() || sunShaftsMaterial is not { } material || simpleClearMaterial == null)
        {
            Device.Copy(source, destination);
            return;
        }

        var camera = Node.Require<Camera>();
        // The fallback's depth of 0 counts as ahead of the camera in the test below, so the shafts
        // keep their colour without a sun node.
        Vector3 sun = sunTransform == null ? new Vector3(0.5f, 0.5f, 0) : camera.WorldToViewport(sunTransform.Position);
        SetBlurRadius(material, sunShaftBlurRadius);
        material.SetVector("_SunPosition", sun.X, sun.Y, sun.Z, maxRadius);
        material.SetFloat("_NoSkyBoxMask", 1 - useSkyBoxAlpha);

        RenderImage shafts = BlurRadially(material, MaskSky(material, camera, source));

        // A negative depth puts the sun behind the camera and makes the tint clear. The blit still
        // runs then, because it is what fills the destination.
        bool sunIsAhead = sun.Z >= 0;
        material.SetColor("_SunColor", sunIsAhead ? sunColor * sunShaftIntensity : Color.Clear);
        material.SetImage("_ColorBuffer", shafts);
        Device.Blit(source, destination, material, screenBlendMode == ShaftsScreenBlendMode.Screen ? ScreenPass : AddPass);
        Device.GiveBack(shafts);
    }

    private static void SetBlurRadius(ImageMaterial material, float radius) => material.SetVector("_BlurRadius4", radius, radius);

    private RenderImage MaskSky(ImageMaterial material, Camera camera, RenderImage source)
    {
        // Whole-number division: a 1920 × 1080 source gives a 960 × 540 mask at Normal. The mask
        // is not given back here, since the blur goes on from it.
        RenderImage mask = Device.Borrow(source.Width / Divider, source.Height / Divider);
        if (useDepthTexture)
        {
            Device.Blit(source, mask, material, DepthMaskPass);
            return mask;
        }

        // The sky is drawn at the source's full size, whatever the divider, and must stay borrowed
        // until the mask pass has read it.
        RenderImage sky = Device.Borrow(source.Width, source.Height);
        Device.DrawSky(camera, sky);
        material.SetImage("_Skybox", sky);
        Device.Blit(source, mask, material, SkyMaskPass);
        Device.GiveBack(sky);
        return mask;
    }

    /// <summary>Two blurs an iteration, each reaching farther than the last.</summary>
    private RenderImage BlurRadially(ImageMaterial material, RenderImage image)
    {
        // The clamped value is stored in the property itself: 0 becomes 1 and 9 becomes 4, so at
        // least two blurs run.
        radialBlurIterations = Math.Clamp(radialBlurIterations, 1, MaxBlurIterations);
        float radius = sunShaftBlurRadius / RadiusUnit;
        SetBlurRadius(material, radius);
        for (int blurs = 1; blurs <= 2 * radialBlurIterations; blurs++)
        {
            image = Filter(image, material, RadialBlurPass);
            // Prepares the next blur. With a blur radius of 2.5 and two iterations, the first blur
            // uses 2.5 / 768, about 0.0033, and the other three use 6, 12 and 18 times that.
            SetBlurRadius(material, blurs * RadiusGrowth * radius);
        }

        return image;
    }
}
