namespace Morvane.Art.Stages;

internal static class Pixels
{
    /// <summary>A picture from the red, green, blue and alpha of each point (0 to 1, y upward).</summary>
    public static Texture Paint(int width, int height, Func<Vector2, Vector4> colourAt)
    {
        var pixels = new Color32[width * height];
        Parallel.For(0, height, row =>
        {
            for (int column = 0; column < width; column++)
                pixels[row * width + column] = Color.From(colourAt(new Vector2((column + 0.5f) / width, 1 - (row + 0.5f) / height)));
        });
        return new Texture(width, height, pixels);
    }
}
