using System.Runtime.InteropServices;

namespace Morvane.Desktop;

/// <summary>A texture on the card, with its mipmaps.</summary>
internal sealed unsafe class GpuTexture : GpuResource
{
    private const int WantedAnisotropy = 8;

    /// <summary>Pictures and glyphs are drawn a little smaller than they are painted, and should stay crisp.</summary>
    private const float PictureSharpening = -0.6f;

    /// <summary>Stands in for anisotropic filtering on ground that is seen at a grazing angle.</summary>
    private const float GrazingSharpening = -1.25f;

    private static readonly Texture White = new(1, 1, [Color32.White]);

    private readonly int handle = Gl.Generate(Gl.GenTextures);
    private int? version;
    private bool? repeats;
    private bool isPremultiplied;
    private bool isOpaque;

    /// <param name="texture">Null binds white.</param>
    /// <param name="premultiplied">Whether the shader expects colours that are multiplied by their alpha.</param>
    public static void Bind(int unit, Texture? texture, bool premultiplied = false)
    {
        texture ??= White;
        var copy = (GpuTexture)(texture.DeviceCopy ??= new GpuTexture());
        Bind(unit, copy.handle);
        if (copy.version != texture.Version || (copy.isPremultiplied != premultiplied && !copy.isOpaque))
            copy.Upload(texture, premultiplied);
        if (copy.repeats != texture.Repeats)
            copy.SetSampling(texture.Repeats);
    }

    public static void Bind(int unit, int handle)
    {
        Gl.ActiveTexture(Gl.Texture0 + unit);
        Gl.BindTexture(Gl.Texture2D, handle);
    }

    /// <summary>Sets how the bound texture is filtered when it is drawn smaller, and what lies past its edges.</summary>
    public static void SetSampling(int minFilter, int wrap)
    {
        Gl.TexParameteri(Gl.Texture2D, Gl.MinFilter, minFilter);
        Gl.TexParameteri(Gl.Texture2D, Gl.MagFilter, Gl.Linear);
        Gl.TexParameteri(Gl.Texture2D, Gl.WrapS, wrap);
        Gl.TexParameteri(Gl.Texture2D, Gl.WrapT, wrap);
    }

    protected override void Free() => Gl.Delete(Gl.DeleteTextures, handle);

    private static byte Weigh(byte channel, byte alpha) => (byte)((channel * alpha + 127) / 255);

    private void SetSampling(bool tiling)
    {
        repeats = tiling;
        SetSampling(GlDriver.IsSoftware ? Gl.LinearMipmapNearest : Gl.LinearMipmapLinear, tiling ? Gl.Repeat : Gl.ClampToEdge);
        bool anisotropic = !GlDriver.IsSoftware && GlDriver.MaxAnisotropy > 1;
        if (anisotropic)
            Gl.TexParameterf(Gl.Texture2D, Gl.Anisotropy, Math.Min(WantedAnisotropy, GlDriver.MaxAnisotropy));
        Gl.TexParameterf(Gl.Texture2D, Gl.LodBias, !tiling ? PictureSharpening : anisotropic ? 0 : GrazingSharpening);
    }

    private void Upload(Texture texture, bool premultiplied)
    {
        Color32[] pixels = texture.Pixels;
        (int width, int height) = (texture.Width, texture.Height);
        (version, isPremultiplied, isOpaque) = (texture.Version, premultiplied, true);

        // OpenGL wants the bottom row first.
        var flipped = (Color32*)NativeMemory.Alloc((nuint)(width * height * sizeof(Color32)));
        for (int row = 0; row < height; row++)
            CopyRow(pixels.AsSpan(row * width, width), flipped + (height - 1 - row) * width);
        Gl.TexImage2D(Gl.Texture2D, 0, Gl.Rgba8, width, height, 0, Gl.Rgba, Gl.UnsignedByte, flipped);
        Gl.GenerateMipmap(Gl.Texture2D);
        NativeMemory.Free(flipped);
        texture.ReleasePixels();
    }

    private void CopyRow(ReadOnlySpan<Color32> row, Color32* target)
    {
        foreach (Color32 pixel in row)
        {
            isOpaque &= pixel.A == byte.MaxValue;
            *target++ = isPremultiplied && pixel.A != byte.MaxValue
                ? new Color32(Weigh(pixel.R, pixel.A), Weigh(pixel.G, pixel.A), Weigh(pixel.B, pixel.A), pixel.A)
                : pixel;
        }
    }
}
