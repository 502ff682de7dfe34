/*
 * Lists the logo's textures: canvas drawings made through Picture, and lights computed by
 * LogoLights. Picture moves the origin to the middle of a cleared bitmap before it calls the
 * drawing method.
 */
using SkiaSharp;

namespace Morvane.Art.Logo;

/// <summary>The pictures that the opening logo animates. Each is drawn about its centre, with y downward.</summary>
public sealed class LogoPictures : IAssetSource
{
    public IEnumerable<Recipe> Recipes =>
    [
        Picture("sword", 256, 960, Heraldry.Sword),
        Picture("shield", 448, 512, Heraldry.Shield),
        Picture("crown", 384, 256, Heraldry.Crown),
        Picture("name", 1536, 288, LogoWords.Name),
        Picture("tagline", 1024, 96, LogoWords.Tagline),
        Recipe.Texture("logo/glow", () => LogoLights.Paint(256, LogoLights.Glow)),
        Recipe.Texture("logo/star", () => LogoLights.Paint(256, LogoLights.Star)),
        Recipe.Texture("logo/rays", () => LogoLights.Paint(768, LogoLights.Rays)),
    ];

    private static Recipe Picture(string name, int width, int height, Action<SKCanvas> draw) => Recipe.Texture($"logo/{name}", () =>
    {
        // Not disposed here, because the recipe hands it on; only the canvas is.
        var picture = new SKBitmap(width, height);
        using var canvas = new SKCanvas(picture);
        canvas.Clear();
        canvas.Translate(width / 2f, height / 2f);
        draw(canvas);
        return picture;
    });
}
