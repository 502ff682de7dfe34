namespace Morvane.Engine;

/// <summary>A picture that lives on the graphics device and can be drawn into. Reading past its edge repeats the edge.</summary>
public class RenderImage(int width, int height, ImageFormat format = ImageFormat.Default)
{
    public int Width { get; } = width;

    public int Height { get; } = height;

    public ImageFormat Format { get; } = format;

    public float Aspect => (float)Width / Height;
}
