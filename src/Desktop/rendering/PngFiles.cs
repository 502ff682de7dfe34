/*
 * Encodes the bitmap as PNG in memory, then writes the file whole.
 */
using SkiaSharp;

namespace Morvane.Desktop;

public static class PngFiles
{
    /// <summary>Writes the picture, making its folder if need be.</summary>
    public static void SavePng(this SKBitmap picture, string path)
    {
        // The full path gives a bare name such as "a.png" a folder.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using SKPixmap pixels = picture.PeekPixels();
        using SKData encoded = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3))!;
        File.WriteAllBytes(path, encoded.AsSpan());
    }
}
