/*
 * Replaces the drawing calls of ImageDevice with bookkeeping. Copy and Blit both end in Record,
 * which checks the images and appends to Passes, while Borrow and GiveBack keep Borrowed up to
 * date. Run marks the source as drawn, renders the effect and then checks the last target and that
 * nothing is still borrowed.
 */
namespace Morvane.Game.Tests;

/// <summary>Lists the passes that effects draw, and fails a test that reads an image which holds nothing.</summary>
internal sealed class RecordingDevice : ImageDevice
{
    /// <summary>
    /// Images that hold something: sources given by Run and targets of earlier passes, until they
    /// are given back.
    /// </summary>
    private readonly HashSet<RenderImage> drawn = [];

    public List<(string Shader, int Pass, RenderImage To, ImageMaterial? Material)> Passes { get; } = [];

    public HashSet<RenderImage> Borrowed { get; } = [];

    public ImageShader? Unsupported { get; init; }

    /// <summary>Runs an effect once, and checks that it wrote its destination and gave back what it borrowed.</summary>
    public void Run(ImageEffect effect, int width = 1280, int height = 720)
    {
        var source = new RenderImage(width, height);
        var destination = new RenderImage(width, height);
        drawn.Add(source);
        effect.Render(source, destination);
        Assert.Same(destination, Passes[^1].To);
        Assert.Empty(Borrowed);
    }

    public override bool Supports(ImageShader shader) => shader != Unsupported;

    public override RenderImage Borrow(int width, int height, ImageFormat format)
    {
        RenderImage image = base.Borrow(width, height, format);
        Borrowed.Add(image);
        return image;
    }

    public override void GiveBack(RenderImage image)
    {
        Assert.True(Borrowed.Remove(image));
        // Its content no longer counts, so reading it again before a new pass fails.
        drawn.Remove(image);
    }

    public override void Copy(RenderImage from, RenderImage to) => Record(from, to, "copy", 0, null);

    public override void Blit(RenderImage? from, RenderImage to, ImageMaterial material, int pass)
    {
        // A blending pass mixes with what its target already holds, so the target must have been
        // drawn before.
        if (material.Shader.Pass(pass).Blend != ImageBlend.Replace)
            Assert.Contains(to, drawn);
        Record(from, to, material.Shader.Name, pass, material);
    }

    private void Record(RenderImage? from, RenderImage to, string shader, int pass, ImageMaterial? material)
    {
        Assert.NotSame(from, to);
        // A pass may have no source image, and then there is nothing to check.
        if (from != null)
            Assert.Contains(from, drawn);
        drawn.Add(to);
        Passes.Add((shader, pass, to, material));
    }
}
