using SkiaSharp;

namespace Morvane.Art;

/// <summary>A family of assets. The bake finds every class that implements this.</summary>
public interface IAssetSource
{
    /// <summary>Listing them must be cheap: the work belongs inside each recipe.</summary>
    IEnumerable<Recipe> Recipes { get; }
}

public enum BakeStage
{
    First,

    /// <summary>After all the others, whose files it may load through <see cref="Assets"/>.</summary>
    FromModels,
}

/// <summary>How one asset file is made.</summary>
/// <param name="File">Its path in the assets folder.</param>
/// <param name="Write">Writes it to the path given. Recipes run side by side, and must give the same bytes every time.</param>
public sealed record Recipe(string File, Action<string> Write)
{
    public BakeStage Stage { get; init; }

    public static Recipe Model(string name, Func<Model> build) => new($"models/{name}.glb", path => ModelWriter.Write(build(), path));

    public static Recipe Texture(string name, Func<SKBitmap> paint) => new($"textures/{name}.png", path =>
    {
        using SKBitmap picture = paint();
        System.IO.File.WriteAllBytes(path, Png.Encode(picture));
    });

    public static Recipe Texture(string name, Func<Texture> paint) =>
        new($"textures/{name}.png", path => System.IO.File.WriteAllBytes(path, Png.Encode(paint())));
}
