namespace Morvane.Art.Effects;

/// <summary>A picture as a formula: the colour at a point, where x and y run from -1 to 1 and y points up.</summary>
internal delegate Color Picture(Vector2 p);

/// <summary>Turns formulas into pixels, and the few soft operations that they are written with.</summary>
internal static class Canvas
{
    public static Texture Draw(int size, Picture picture) => Sheet(1, 1, size, _ => picture);

    /// <summary>Cells numbered row by row from the top left.</summary>
    public static Texture Sheet(int columns, int rows, int cell, Func<int, Picture> pictureOf)
    {
        var texture = new Texture(columns * cell, rows * cell);
        for (int i = 0; i < columns * rows; i++)
        {
            Fill(texture, new Rect(i % columns * cell, i / columns * cell, cell, cell), pictureOf(i));
        }

        return texture;
    }

    public static void Fill(Texture texture, Rect area, Picture picture)
    {
        for (int y = 0; y < area.Height; y++)
        {
            for (int x = 0; x < area.Width; x++)
            {
                var point = new Vector2(2 * (x + 0.5f) / area.Width - 1, 1 - 2 * (y + 0.5f) / area.Height);
                texture.Pixels[((int)area.Y + y) * texture.Width + (int)area.X + x] = picture(point);
            }
        }
    }

    /// <summary>0 at <paramref name="from"/> and 1 at <paramref name="to"/>, smoothly, either way round.</summary>
    public static float Ramp(float from, float to, float value) => Maths.SmoothStep(0, 1, Maths.Clamp01((value - from) / (to - from)));

    /// <summary>1 at zero, falling away over about <paramref name="width"/>.</summary>
    public static float Bell(float distance, float width) => MathF.Exp(-distance * distance / (width * width));

    /// <summary>White at an opacity, for the particle's colour to tint.</summary>
    public static Color Light(float opacity) => Color.White.WithAlpha(Maths.Clamp01(opacity));

    /// <summary>Three octaves of noise, about -1 to 1.</summary>
    public static float Billows(Vector2 p, float seed) =>
        Clouds.At(new(p, seed)) * 0.65f + Clouds.At(new(p * 2.1f, seed + 7)) * 0.3f + Clouds.At(new(p * 4.3f, seed + 13)) * 0.14f;

    /// <summary>The angle about the middle, from 0 to 1.</summary>
    public static float Turns(Vector2 p) => MathF.Atan2(p.X, p.Y) / MathF.Tau + 0.5f;

    public static float DistanceToLine(Vector2 p, Vector2 a, Vector2 b) =>
        Vector2.Distance(p, Vector2.Lerp(a, b, Maths.Clamp01(Vector2.Dot(p - a, b - a) / (b - a).LengthSquared())));
}
