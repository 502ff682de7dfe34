using SkiaSharp;

namespace Morvane.Engine;

/// <summary>A picture for the renderer. Its v coordinate runs upward; its pixels are stored top row first.</summary>
public sealed class Texture : GraphicsResource
{
    private string? file;
    private Color32[]? pixels;

    /// <summary>The rows that hold every change between two versions.</summary>
    private (int From, int To, int Top, int Bottom) edit = (-1, -1, 0, 0);

    public Texture(int width, int height, Color32[]? pixels = null) => Replace(width, height, pixels ?? new Color32[width * height]);

    private Texture(string name) => Name = name;

    public string Name { get; } = "";

    public int Width { get; private set; }

    public int Height { get; private set; }

    /// <summary>Whether the picture tiles; if not, its edges stretch.</summary>
    public bool Repeats { get; set; }

    /// <summary>Straight (not premultiplied) alpha. A file is decoded when this is first read.</summary>
    public Color32[] Pixels => pixels ??= Assets.Read(file ?? $"textures/{Name}.png", Decode);

    /// <summary>Stands for the texture asset of that name in a model that is about to be written.</summary>
    public static Texture Named(string name, bool repeats = true) => new(name) { Repeats = repeats };

    /// <summary>Gives the texture new contents while every material keeps referring to it.</summary>
    public void Replace(int width, int height, Color32[] contents)
    {
        (Width, Height, pixels, file) = (width, height, contents, null);
        MarkChanged();
    }

    /// <summary>Like <see cref="GraphicsResource.MarkChanged"/>, for a change that lies within some rows.</summary>
    public void MarkRowsChanged(int top, int count)
    {
        if (edit.To != Version)
            edit = (Version, Version, top, top);
        MarkChanged();
        edit = (edit.From, Version, Math.Min(edit.Top, top), Math.Max(edit.Bottom, top + count));
    }

    /// <summary>The rows outside which a copy of that version is still good, or none if all of it may be out of date.</summary>
    public Range? RowsChangedSince(int version) => edit.To == Version && edit.From <= version ? edit.Top..edit.Bottom : null;

    /// <summary>Drops the pixels if they can be read again, as they can once the card has its copy.</summary>
    public void ReleasePixels()
    {
        if (file is not null)
            pixels = null;
    }

    public override void Dispose()
    {
        ReleasePixels();
        base.Dispose();
    }

    /// <summary>Reads only the header: a run without a window never needs the pixels.</summary>
    internal static Texture Open(string name, string path)
    {
        using SKCodec codec = OpenCodec(File.OpenRead(path));
        return new Texture(name) { file = path, Width = codec.Info.Width, Height = codec.Info.Height };
    }

    internal static Texture FromBytes(byte[] encoded)
    {
        using SKCodec codec = OpenCodec(new MemoryStream(encoded));
        return new Texture(codec.Info.Width, codec.Info.Height, Decode(codec));
    }

    private static SKCodec OpenCodec(Stream stream) => SKCodec.Create(stream) ?? throw new InvalidDataException("Not a picture.");

    private static Color32[] Decode(string path)
    {
        using SKCodec codec = OpenCodec(File.OpenRead(path));
        return Decode(codec);
    }

    private static unsafe Color32[] Decode(SKCodec codec)
    {
        var format = new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        var decoded = new Color32[format.Width * format.Height];
        fixed (Color32* start = decoded)
        {
            SKCodecResult result = codec.GetPixels(format, (nint)start);
            return result == SKCodecResult.Success ? decoded : throw new InvalidDataException(result.ToString());
        }
    }
}
