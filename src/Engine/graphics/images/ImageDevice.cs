namespace Morvane.Engine;

/// <summary>The device that image effects draw with. An instance is the headless one: it accepts all and draws nothing.</summary>
public class ImageDevice : IImageDevice
{
    public static IImageDevice Current { get; set; } = new ImageDevice();

    public ImageFeatures Features { get; init; } = ImageFeatures.Standard;

    public virtual bool Supports(ImageShader shader) => true;

    public virtual RenderImage Borrow(int width, int height, ImageFormat format) => new(width, height, format);

    public virtual void GiveBack(RenderImage image)
    {
    }

    public virtual void Copy(RenderImage from, RenderImage to)
    {
    }

    public virtual void Blit(RenderImage? from, RenderImage to, ImageMaterial material, int pass)
    {
    }

    public void DrawSky(Camera camera, RenderImage to)
    {
    }
}
