/*
 * Declares the shaders of the image effects, each with the numbers of its passes. The effects take
 * them as property defaults and turn them into materials, whose draws pick a pass by the same
 * numbers.
 */
using static Morvane.Game.BloomPasses;

namespace Morvane.Game;

/// <summary>The shaders that the image effects use unless a scene gives them others.</summary>
public static class EffectShaders
{
    public static ImageShader Crt { get; } = new("crt", 0);

    public static ImageShader Contrast { get; } = new("contrast", 0);

    /// <summary>
    /// Screen and Add read the picture from _ColorBuffer, the name to which the bloom's Compose
    /// binds it. The last three passes blend with what their target already holds, so that target
    /// must be filled beforehand.
    /// </summary>
    public static ImageShader ScreenBlend { get; } = new(
        "screen-blend",
        new ImagePass((int)BloomScreenBlendMode.Screen, Picture: "_ColorBuffer"),
        new ImagePass((int)BloomScreenBlendMode.Add, Picture: "_ColorBuffer"),
        Downsample,
        MaskSource,
        Reduce,
        new ImagePass(MaskTarget, ImageBlend.Multiply),
        new ImagePass(AddScaled, ImageBlend.Add),
        new ImagePass(Accumulate, ImageBlend.Maximum));

    public static ImageShader BrightPassFilter { get; } = new("bright-pass", ScalarThreshold, ColorThreshold);

    public static ImageShader BlurAndFlares { get; } = new("blur-and-flares", BloomPasses.Stretch, FlareThreshold, Tint, Blur);

    public static ImageShader LensFlare { get; } = new("lens-flare", new ImagePass(0, ImageBlend.Add));

    public static ImageShader SunShafts { get; } = new("sun-shafts", 0, 1, 2, 3, 4);

    public static ImageShader SimpleClear { get; } = new("simple-clear", 0);

    public static ImageShader Vignette { get; } = new("vignette", 0);

    public static ImageShader SeparableBlur { get; } = new("separable-blur", 0);

    public static ImageShader ChromaticAberration { get; } = new("chromatic-aberration", 0, 1, 2);
}
