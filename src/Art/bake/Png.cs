using System.Runtime.InteropServices;
using SkiaSharp;

namespace Morvane.Art;

public static class Png
{
    // Light compression: these files are made on the player's machine, so time matters more than size.
    private static readonly SKPngEncoderOptions Fast = new(SKPngEncoderFilterFlags.Sub, 2);

    public static byte[] Encode(SKBitmap picture)
    {
        using SKPixmap pixels = picture.PeekPixels();
        using SKData data = pixels.Encode(Fast) ?? throw new InvalidOperationException("The picture could not be encoded.");
        return data.ToArray();
    }

    public static byte[] Encode(Texture texture)
    {
        using var picture = new SKBitmap(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        MemoryMarshal.AsBytes(texture.Pixels.AsSpan()).CopyTo(picture.GetPixelSpan());
        return Encode(picture);
    }
}
