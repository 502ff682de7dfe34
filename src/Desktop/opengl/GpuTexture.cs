using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Morvane.Desktop;

/// <summary>A texture on the card, with its mipmaps.</summary>
/// <param name="isPremultiplied">Whether its colours are multiplied by their alpha.</param>
internal sealed unsafe class GpuTexture(bool isPremultiplied) : GpuResource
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

    /// <summary>The other form, for the few textures that are drawn in both.</summary>
    private GpuTexture? twin;

    /// <param name="texture">Null binds white.</param>
    /// <param name="premultiplied">Whether the shader expects colours that are multiplied by their alpha.</param>
    public static void Bind(int unit, Texture? texture, bool premultiplied = false)
    {
        texture ??= White;
        var copy = ((GpuTexture)(texture.DeviceCopy ??= new GpuTexture(premultiplied))).InForm(premultiplied);
        Bind(unit, copy.handle);
        if (copy.version != texture.Version)
            copy.Upload(texture);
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

    protected override void Free()
    {
        Gl.Delete(Gl.DeleteTextures, handle);
        twin?.Dispose();
    }

    private static byte Weigh(byte channel, byte alpha) => (byte)((channel * alpha + 127) / 255);

    private GpuTexture InForm(bool premultiplied) => premultiplied == isPremultiplied ? this : twin ??= new GpuTexture(premultiplied);

    private void SetSampling(bool tiling)
    {
        repeats = tiling;
        SetSampling(GlDriver.IsSoftware ? Gl.LinearMipmapNearest : Gl.LinearMipmapLinear, tiling ? Gl.Repeat : Gl.ClampToEdge);
        bool anisotropic = !GlDriver.IsSoftware && GlDriver.MaxAnisotropy > 1;
        if (anisotropic)
            Gl.TexParameterf(Gl.Texture2D, Gl.Anisotropy, Math.Min(WantedAnisotropy, GlDriver.MaxAnisotropy));
        Gl.TexParameterf(Gl.Texture2D, Gl.LodBias, !tiling ? PictureSharpening : anisotropic ? 0 : GrazingSharpening);
    }

    /// <summary>Sends only the rows that have changed, if it can: a new glyph is a few rows of a large texture.</summary>
    private void Upload(Texture texture)
    {
        Range? changed = version is { } known ? texture.RowsChangedSince(known) : null;
        (int top, int rows) = (changed ?? ..).GetOffsetAndLength(texture.Height);
        int width = texture.Width;
        version = texture.Version;

        // OpenGL wants the bottom row first.
        Color32[] pixels = texture.Pixels;
        var flipped = (Color32*)NativeMemory.Alloc((nuint)(width * rows * sizeof(Color32)));
        for (int row = 0; row < rows; row++)
            CopyRow(pixels.AsSpan((top + row) * width, width), new Span<Color32>(flipped + (rows - 1 - row) * width, width));
        if (changed == null)
            Gl.TexImage2D(Gl.Texture2D, 0, Gl.Rgba8, width, rows, 0, Gl.Rgba, Gl.UnsignedByte, flipped);
        else
            Gl.TexSubImage2D(Gl.Texture2D, 0, 0, texture.Height - top - rows, width, rows, Gl.Rgba, Gl.UnsignedByte, flipped);
        Gl.GenerateMipmap(Gl.Texture2D);
        NativeMemory.Free(flipped);
        texture.ReleasePixels();
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void CopyRow(ReadOnlySpan<Color32> row, Span<Color32> target)
    {
        row.CopyTo(target);
        foreach (ref Color32 pixel in isPremultiplied ? target : [])
        {
            if (pixel.A != byte.MaxValue)
                pixel = new Color32(Weigh(pixel.R, pixel.A), Weigh(pixel.G, pixel.A), Weigh(pixel.B, pixel.A), pixel.A);
        }
    }
}
