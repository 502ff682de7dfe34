/*
 * Makes the glow and lays it over the picture. Render shrinks the source into work, filters its
 * bright parts into glow, blurs them, adds flares if their intensity is above zero, and composes
 * the result with the untouched source. Blur gives back the image it was handed and returns
 * another, so glow must be reassigned before it is given back at the end.
 */
namespace Morvane.Game;

public sealed partial class VeskBloomScript
{
    /// <summary>From this width on, the buffers are halved once more.</summary>
    private const int WideScreen = 1280;
    private const int MaxBlurIterations = 10;
    private const float SpreadGrowth = 0.25f;

    private bool IsHighQuality => quality == BloomQuality.High;

    public override void Render(RenderImage source, RenderImage destination)
    {
        if (!useBloom || !CheckResources() || !HasMaterials)
        {
            Device.Copy(source, destination);
            return;
        }

        bool sourceIsHdr = source.Format == ImageFormat.HalfFloat && Node.Require<Camera>().AllowsHdr;
        // This must be settled before the first borrowing, because BorrowReduced picks the buffer
        // format by it. On needs only platform support; Auto also needs a half-float source and a
        // camera that allows HDR.
        doHdr = supportHDRTextures && (hdr == HDRBloomMode.On || (hdr == HDRBloomMode.Auto && sourceIsHdr));

        RenderImage work = Reduce(source);
        RenderImage glow = BorrowLike(work);
        BrightFilter(bloomThreshholdColor * bloomThreshhold, work, glow);
        glow = Blur(glow, work, source.Aspect);
        if (lensflareIntensity > float.Epsilon)
            AddFlares(glow, work, source.Aspect);
        Compose(source, glow, destination);
        Device.GiveBack(work);
        Device.GiveBack(glow);
    }

    private RenderImage BorrowHalf(RenderImage source) => BorrowReduced(source, 2);

    private RenderImage BorrowQuarter(RenderImage source) => BorrowReduced(source, 4);

    /// <summary>
    /// For a quarter of a 1920 by 1080 source, the divisor 4 becomes 8 and the buffer 240 by 135. A
    /// source 1024 by 768 keeps 4 and gets 256 by 192.
    /// </summary>
    private RenderImage BorrowReduced(RenderImage source, int divisor)
    {
        if (source.Width >= WideScreen)
            divisor *= 2;
        return Device.Borrow(source.Width / divisor, source.Height / divisor, doHdr ? ImageFormat.HalfFloat : ImageFormat.Default);
    }

    /// <summary>
    /// Returns a borrowed quarter-size image that the caller gives back. High quality filters on
    /// both steps down, while cheap quality makes a plain copy to half size first.
    /// </summary>
    private RenderImage Reduce(RenderImage source)
    {
        RenderImage quarter = BorrowQuarter(source);
        RenderImage half = BorrowHalf(source);
        if (IsHighQuality)
        {
            Device.Blit(source, half, screenBlend, BloomPasses.Downsample);
            RenderImage filtered = BorrowQuarter(source);
            Device.Blit(half, filtered, screenBlend, BloomPasses.Downsample);
            Device.Blit(filtered, quarter, screenBlend, BloomPasses.Reduce);
            Device.GiveBack(filtered);
        }
        else
        {
            Device.Copy(source, half);
            Device.Blit(half, quarter, screenBlend, BloomPasses.Reduce);
        }

        Device.GiveBack(half);
        return quarter;
    }

    /// <summary>Blurs wider and wider. At high quality the iterations are gathered, so a glow keeps its bright core.</summary>
    private RenderImage Blur(RenderImage glow, RenderImage gathered, float aspect)
    {
        // The clamped number is written back to the property, so 0 becomes 1 and 50 becomes 10 for
        // later frames too.
        bloomBlurIterations = Math.Clamp(bloomBlurIterations, 1, MaxBlurIterations);
        for (int i = 0; i < bloomBlurIterations; i++)
        {
            // With the default spread of 2.5, the first iteration uses 2.5 / 512, about 0.0049,
            // and the second 3.125 / 512, about 0.0061.
            float spread = (1 + SpreadGrowth * i) * sepBlurSpread / SpreadUnit;
            SetOffsets(0, spread);
            glow = Filter(glow, blurAndFlaresMaterial, BloomPasses.Blur);
            SetOffsets(spread / aspect, 0);
            glow = Filter(glow, blurAndFlaresMaterial, BloomPasses.Blur);

            // The first iteration replaces the reduced picture that gathered still holds; without
            // that copy, the maximum taken by later iterations would let the unfiltered picture
            // into the glow.
            if (IsHighQuality && i == 0)
                Device.Copy(glow, gathered);
            else if (IsHighQuality)
                Device.Blit(glow, gathered, screenBlend, BloomPasses.Accumulate);
        }

        if (IsHighQuality)
            Device.Blit(gathered, glow, screenBlend, BloomPasses.Reduce);
        return glow;
    }

    private void Compose(RenderImage source, RenderImage glow, RenderImage destination)
    {
        // Half-float buffers force Add, whatever screenBlendMode says.
        int blendPass = (int)(doHdr ? BloomScreenBlendMode.Add : screenBlendMode);
        screenBlend.SetFloat("_Intensity", bloomIntensity);
        screenBlend.SetImage("_ColorBuffer", source);
        if (!IsHighQuality)
        {
            Device.Blit(glow, destination, screenBlend, blendPass);
            return;
        }

        // High quality enlarges the glow to the half-size buffer before blending, instead of
        // stretching it to the destination in one step.
        RenderImage enlarged = BorrowHalf(source);
        Device.Copy(glow, enlarged);
        Device.Blit(enlarged, destination, screenBlend, blendPass);
        Device.GiveBack(enlarged);
    }

    private void BrightFilter(Color threshold, RenderImage from, RenderImage to)
    {
        brightPassFilterMaterial.SetColor("_Threshhold", threshold);
        Device.Blit(from, to, brightPassFilterMaterial, BloomPasses.ColorThreshold);
    }

    private void SetOffsets(float x, float y) => blurAndFlaresMaterial.SetVector("_Offsets", x, y);
}
