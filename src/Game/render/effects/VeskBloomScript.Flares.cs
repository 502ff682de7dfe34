/*
 * Draws lens flares into the bloom's blurred glow. AddFlares borrows one image like work and hands
 * all three to the ghosts or the streaks, which pass the picture back and forth between them and
 * end by adding to glow. What work held before may be overwritten. Offsets, thresholds and tints
 * stay on shared materials, so each must be set before the draw that needs it.
 */
namespace Morvane.Game;

public sealed partial class VeskBloomScript
{
    private const float GhostSmoothingTexels = 1.5f;

    private void AddFlares(RenderImage glow, RenderImage work, float aspect)
    {
        RenderImage flare = BorrowLike(work);
        if (lensflareMode == LensFlareStyle.Ghosting)
            AddGhosts(glow, work, flare);
        else
            AddStreaks(glow, work, flare, aspect);
        Device.GiveBack(flare);
    }

    private void AddGhosts(RenderImage glow, RenderImage work, RenderImage flare)
    {
        BrightFilter(lensflareThreshhold, glow, flare);
        if (IsHighQuality)
        {
            SetOffsets(0, GhostSmoothingTexels / work.Height);
            Device.Blit(flare, work, blurAndFlaresMaterial, BloomPasses.Blur);
            SetOffsets(GhostSmoothingTexels / work.Width, 0);
            Device.Blit(work, flare, blurAndFlaresMaterial, BloomPasses.Blur);
        }

        // The same image as source and target selects the in-place masking, so no further buffer
        // is needed.
        Vignette(flare, flare);
        BlendFlares(flare, glow);
    }

    private void AddStreaks(RenderImage glow, RenderImage work, RenderImage flare, float aspect)
    {
        (float sin, float cos) = MathF.SinCos(flareRotation);
        SetOffsets(cos, sin);
        blurAndFlaresMaterial.SetVector("_Threshhold", lensflareThreshhold, 1);
        // The alpha of flareColorA weakens the streaks: at intensity 1, its red of 0.4 times 0.75
        // becomes 0.3.
        blurAndFlaresMaterial.SetColor("_TintColor", flareColorA * (lensflareIntensity * flareColorA.A));
        blurAndFlaresMaterial.SetFloat("_Saturation", lensFlareSaturation);
        Device.Blit(glow, work, blurAndFlaresMaterial, BloomPasses.FlareThreshold);
        Device.Blit(work, flare, blurAndFlaresMaterial, BloomPasses.Tint);

        // At the default width of 2.5 and an aspect of 16:9, the step is about 0.00275.
        float step = hollyStretchWidth / aspect / SpreadUnit;
        SetOffsets(cos * step, sin * step);
        // Each stretch doubles the width, by default 2.5, 5 and 10. Three draws starting from
        // flare end in work, and each blur iteration below makes two, so the result stays in work.
        Stretch(hollyStretchWidth, flare, work);
        Stretch(hollyStretchWidth * 2, work, flare);
        Stretch(hollyStretchWidth * 4, flare, work);

        for (int i = 0; i < hollywoodFlareBlurIterations; i++)
        {
            SetOffsets(cos * step * 2, sin * step * 2);
            Device.Blit(work, flare, blurAndFlaresMaterial, BloomPasses.Blur);
            Device.Blit(flare, work, blurAndFlaresMaterial, BloomPasses.Blur);
        }

        // The ghosts are made from a masked copy of the streaks and added onto work, so that both
        // reach glow in a single draw.
        if (lensflareMode == LensFlareStyle.Combined)
        {
            Vignette(work, flare);
            BlendFlares(flare, work);
        }

        // An intensity of 1 is enough here, because lensflareIntensity is already part of the
        // tint.
        AddTo(1, work, glow);
    }

    private void Stretch(float width, RenderImage from, RenderImage to)
    {
        blurAndFlaresMaterial.SetFloat("_StretchWidth", width);
        Device.Blit(from, to, blurAndFlaresMaterial, BloomPasses.Stretch);
    }

    private void BrightFilter(float threshold, RenderImage from, RenderImage to)
    {
        brightPassFilterMaterial.SetVector("_Threshhold", threshold, threshold, threshold, threshold);
        Device.Blit(from, to, brightPassFilterMaterial, BloomPasses.ScalarThreshold);
    }

    private void Vignette(RenderImage from, RenderImage to)
    {
        bool inPlace = from == to;
        if (lensFlareVignetteMask != null)
        {
            // This takes over the _ColorBuffer slot of the shared material, so Compose must bind
            // the picture to it afterwards.
            screenBlend.SetTexture("_ColorBuffer", lensFlareVignetteMask);
            Device.Blit(inPlace ? null : from, to, screenBlend, inPlace ? BloomPasses.MaskTarget : BloomPasses.MaskSource);
        }
        else if (!inPlace)
        {
            Device.Copy(from, to);
        }
    }

    private void BlendFlares(RenderImage from, RenderImage to)
    {
        lensFlareMaterial.SetColor("colorA", flareColorA * lensflareIntensity);
        lensFlareMaterial.SetColor("colorB", flareColorB * lensflareIntensity);
        lensFlareMaterial.SetColor("colorC", flareColorC * lensflareIntensity);
        lensFlareMaterial.SetColor("colorD", flareColorD * lensflareIntensity);
        Device.Blit(from, to, lensFlareMaterial);
    }

    private void AddTo(float intensity, RenderImage from, RenderImage to)
    {
        screenBlend.SetFloat("_Intensity", intensity);
        Device.Blit(from, to, screenBlend, BloomPasses.AddScaled);
    }
}
