namespace Morvane.Art.Pictures;

/// <summary>The dark frame around the king as he speaks. It deepens under the subtitles. Only its opacity counts.</summary>
public sealed class Vignette : IAssetSource
{
    public IEnumerable<Recipe> Recipes => [Recipe.Texture("vignetteScrTex0", () => AtlasSheet.FullScreen(1024, Draw))];

    private static void Draw(Easel easel) => easel.Paste(Raster.Paint(easel.Width, easel.Height, (x, y) =>
    {
        float fromCentre = new Vector2(2f * x / easel.Width - 1, 2f * y / easel.Height - 1).Length();
        float shade = MathF.Max(Maths.InverseLerp(0.5f, 1.3f, fromCentre), Maths.InverseLerp(0.7f, 0.92f, y / (float)easel.Height));
        return Color.Black.WithAlpha(Maths.SmoothStep(0, 1, shade));
    }));
}
