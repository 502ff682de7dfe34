/*
 * Runs each image effect on a bare camera and checks the passes it asks for. The constructor
 * starts the runtime, installs a RecordingDevice as the current ImageDevice and builds the camera;
 * a test then adds an effect with the settings in question, hands it to the device's Run and reads
 * Passes. A test that needs other device features calls Use before it adds its effects. Dispose
 * puts a plain ImageDevice back, because the current device is static and would outlast the test.
 */
namespace Morvane.Game.Tests;

public sealed class ImageEffectTests : IDisposable
{
    private readonly Node camera;
    private RecordingDevice device = null!;

    public ImageEffectTests()
    {
        Runtime.Start(new RuntimeOptions());
        Use(new RecordingDevice());
        camera = new Node("Camera");
        camera.Add<Camera>();
    }

    /// <summary>
    /// Keeps the drawing order, so one string comparison covers which passes ran, their numbers and
    /// their sequence.
    /// </summary>
    private string Drawn => string.Join(", ", device.Passes.Select(pass => $"{pass.Shader} {pass.Pass}"));

    public void Dispose() => ImageDevice.Current = new ImageDevice();

    [Theory]
    [InlineData(LensFlareStyle.Ghosting, BloomQuality.High, true)]
    [InlineData(LensFlareStyle.Ghosting, BloomQuality.Cheap, false)]
    [InlineData(LensFlareStyle.Anamorphic, BloomQuality.High, false)]
    [InlineData(LensFlareStyle.Combined, BloomQuality.High, true)]
    [InlineData(LensFlareStyle.Combined, BloomQuality.Cheap, false)]
    public void FlaresReadOnlyWhatWasDrawn(LensFlareStyle style, BloomQuality quality, bool masked)
    {
        // The two assertions depend on the style alone. Quality and mask are varied for the sake
        // of the checks inside the device, which fails the run if a pass reads an image that
        // nothing was drawn to.
        device.Run(camera.Add(new VeskBloomScript
        {
            lensflareMode = style,
            quality = quality,
            lensflareIntensity = 1,
            lensFlareVignetteMask = masked ? new Texture(1, 1) : null,
        }));

        Assert.Equal(style != LensFlareStyle.Anamorphic, Drawn.Contains("lens-flare"));
        Assert.Equal(style != LensFlareStyle.Ghosting, Drawn.Contains("blur-and-flares 1"));
    }

    [Theory]
    [InlineData(1280, 320, 160)]
    [InlineData(1279, 639, 319)]
    public void BloomHalvesItsBuffersOnWideScreens(int width, int half, int quarter)
    {
        device.Run(camera.Add<VeskBloomScript>(), width);

        // Distinct keeps the order of first appearance, so this also checks that the larger buffer
        // is written before the smaller and the full width comes last. A width of 1280 gives
        // 1280/4 = 320 and 1280/8 = 160, while one pixel less gives 1279/2 = 639 and 1279/4 = 319,
        // both rounded down.
        Assert.Equal([half, quarter, width], device.Passes.Select(pass => pass.To.Width).Distinct());
    }

    [Theory]
    [InlineData(0, 1, 1)]
    [InlineData(20, 10, 4)]
    public void BlurIterationsAreClampedForGood(int asked, int bloomIterations, int shaftIterations)
    {
        var bloom = camera.Add(new VeskBloomScript { bloomBlurIterations = asked });
        var shafts = camera.Add(new VeskSunShaftScript { radialBlurIterations = asked });
        device.Run(bloom);
        device.Run(shafts);

        // The clamped count is written back to the component's own field: 20 becomes 10 for bloom
        // and 4 for shafts, and 0 becomes 1 for both.
        Assert.Equal((bloomIterations, shaftIterations), (bloom.bloomBlurIterations, shafts.radialBlurIterations));
        // Each iteration draws this pass twice, so 10 iterations leave 20 entries.
        Assert.Equal(2 * bloomIterations, device.Passes.Count(pass => pass is ("blur-and-flares", 4, _, _)));
        Assert.Equal(2 * shaftIterations, device.Passes.Count(pass => pass is ("sun-shafts", 1, _, _)));
    }

    [Theory]
    [InlineData(ImageFeatures.Standard, ImageFormat.HalfFloat, BloomScreenBlendMode.Add)]
    [InlineData(ImageFeatures.Effects, ImageFormat.Default, BloomScreenBlendMode.Screen)]
    public void HdrNeedsHalfFloatsAndAlwaysAdds(ImageFeatures features, ImageFormat format, BloomScreenBlendMode blend)
    {
        Use(new RecordingDevice { Features = features });
        device.Run(camera.Add(new VeskBloomScript { hdr = HDRBloomMode.On, screenBlendMode = BloomScreenBlendMode.Screen }));

        // The first pass shows the format of the borrowed buffers, and the last one is numbered by
        // the blend mode. Screen is asked for in both cases, but with half floats the final pass
        // must be Add.
        Assert.Equal((format, (int)blend), (device.Passes[0].To.Format, device.Passes[^1].Pass));
    }

    [Theory]
    [InlineData(10, 1.15f)]
    [InlineData(-10, 0)]
    public void OnlyASunAheadCastsShafts(float z, float brightness)
    {
        // The camera stands at the origin, so a positive z puts the sun ahead of it and a negative
        // z behind. Behind, the passes are still drawn, but with a black sun colour.
        device.Run(camera.Add(new VeskSunShaftScript { sunTransform = new Node("Sun") { Position = new Vector3(0, 1, z) } }));

        Assert.Equal(new Vector4(brightness), device.Passes[^1].Material!.Value("_SunColor"));
    }

    [Theory]
    [InlineData(0, 0, "chromatic-aberration 1")]
    [InlineData(1, 0, "vignette 0, chromatic-aberration 1")]
    [InlineData(0, 1, "chromatic-aberration 0, separable-blur 0, separable-blur 0, vignette 0, chromatic-aberration 1")]
    public void VignetteDrawsOnlyThePassesItNeeds(float intensity, float blur, string expected)
    {
        device.Run(camera.Add(new EffectVignetScript { intensity = intensity, blur = blur }));

        // Comparing the whole string catches a needless pass as well as a missing one. Blur alone
        // still needs the vignette pass, and the last chromatic-aberration pass is drawn even when
        // both settings are zero.
        Assert.Equal(expected, Drawn);
    }

    [Theory]
    [InlineData(true, true, "crt 0")]
    [InlineData(false, true, "contrast 0")]
    [InlineData(false, false, "copy 0")]
    public void CrtComesBeforeContrast(bool crt, bool contrast, string expected)
    {
        device.Run(camera.Add(new VeskCrtScript { useCrtShader = crt, useContrastShader = contrast }));

        Assert.Equal(expected, Drawn);
    }

    [Fact]
    public void AnEffectThatCannotRunCopiesAndDisablesItself()
    {
        // Must precede the effects below, so that they meet this device. Each fails for its own
        // reason: bloom has no flare shader, the shafts want a depth texture while only Effects is
        // offered, and the vignette needs the unsupported blur shader.
        Use(new RecordingDevice { Features = ImageFeatures.Effects, Unsupported = EffectShaders.SeparableBlur });
        PostEffectBaseScript[] effects =
        [
            camera.Add(new VeskBloomScript { lensFlareShader = null }),
            camera.Add(new VeskSunShaftScript { useDepthTexture = true }),
            camera.Add<EffectVignetScript>(),
        ];
        foreach (PostEffectBaseScript effect in effects)
            device.Run(effect);

        Assert.Equal("copy 0, copy 0, copy 0", Drawn);
        // A missing shader disables bloom but leaves isSupported true; only what the device lacks
        // turns it false.
        Assert.Equal([(false, true), (false, false), (false, false)], effects.Select(effect => (effect.Enabled, effect.isSupported)));
    }

    /// <summary>
    /// Sets both references at once, so the device that the tests read is the one that the effects
    /// draw to.
    /// </summary>
    private void Use(RecordingDevice recorder) => ImageDevice.Current = device = recorder;
}
