namespace Morvane.Engine;

/// <summary>What a host's renderer offers to image effects.</summary>
public interface IImageDevice
{
    ImageFeatures Features { get; }

    bool Supports(ImageShader shader);

    /// <summary>Lends an image of unknown content from a pool. Give it back within the same pass.</summary>
    RenderImage Borrow(int width, int height, ImageFormat format = ImageFormat.Default);

    void GiveBack(RenderImage image);

    /// <summary>Stretches one image over the whole of another.</summary>
    void Copy(RenderImage from, RenderImage to);

    /// <summary>Draws an image over the whole of another through one pass. A pass that reads no source takes null.</summary>
    void Blit(RenderImage? from, RenderImage to, ImageMaterial material, int pass);

    /// <summary>Fills an image with what the camera would show if the scene held nothing but its sky.</summary>
    void DrawSky(Camera camera, RenderImage to);

    /// <summary>Draws through every pass of a material in turn.</summary>
    sealed void Blit(RenderImage from, RenderImage to, ImageMaterial material)
    {
        foreach (ImagePass pass in material.Shader.Passes)
            Blit(from, to, material, pass.Number);
    }
}
