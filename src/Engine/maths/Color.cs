namespace Morvane.Engine;

/// <summary>A colour as the display shows it. Channels run from 0 to 1, and past 1 for light.</summary>
public record struct Color(float R, float G, float B, float A = 1f)
{
    public static Color White => new(1f, 1f, 1f);
    public static Color Black => new(0f, 0f, 0f);
    public static Color Clear => new(0f, 0f, 0f, 0f);
    public static Color Gray => new(0.5f, 0.5f, 0.5f);
    public static Color Red => new(1f, 0f, 0f);
    public static Color Green => new(0f, 1f, 0f);
    public static Color Blue => new(0f, 0f, 1f);

    public readonly Vector3 Rgb => new(R, G, B);

    public readonly Vector4 Rgba => new(R, G, B, A);

    public static Color operator +(Color a, Color b) => From(a.Rgba + b.Rgba);

    public static Color operator -(Color a, Color b) => From(a.Rgba - b.Rgba);

    public static Color operator *(Color a, Color b) => From(a.Rgba * b.Rgba);

    /// <summary>Scales all four channels; <see cref="Brightened"/> leaves alpha alone.</summary>
    public static Color operator *(Color color, float factor) => From(color.Rgba * factor);

    public static Color From(Vector4 rgba) => new(rgba.X, rgba.Y, rgba.Z, rgba.W);

    public static Color From(Vector3 rgb, float alpha = 1f) => new(rgb.X, rgb.Y, rgb.Z, alpha);

    public static Color Hex(int rgb, float alpha = 1f) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    /// <summary>Blends two colours and never goes past either.</summary>
    public static Color Lerp(Color from, Color to, float t) => From(Vector4.Lerp(from.Rgba, to.Rgba, Maths.Clamp01(t)));

    public readonly Color WithAlpha(float alpha) => this with { A = alpha };

    public readonly Color Brightened(float factor) => From(Rgb * factor, A);
}
