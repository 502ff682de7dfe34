/*
 * Describes a fill as either a solid SKColor or a Skia shader. The implicit conversions let
 * callers pass a plain number or an engine colour wherever a Wash is wanted, and the gradient
 * factories put white in Color beside their shader.
 */
using SkiaSharp;

namespace Morvane.Art.Pictures;

/// <summary>What an area is filled with: one colour, written 0xRRGGBB, or a gradient.</summary>
public readonly record struct Wash(SKColor Color, SKShader? Gradient = null)
{
    public static implicit operator Wash(int rgb) => Tint(rgb, 1);

    public static implicit operator Wash(Color color) => new(ToSkia(color));

    /// <summary>
    /// Engine.Color is spelled out because plain Color would mean this struct's own SKColor
    /// property here.
    /// </summary>
    public static Wash Tint(int rgb, float alpha) => Engine.Color.Hex(rgb, alpha);

    public static Wash Down(float top, float bottom, params Wash[] stops) => Along(new(0, top), new(0, bottom), stops);

    public static Wash Across(float left, float right, params Wash[] stops) => Along(new(left, 0), new(right, 0), stops);

    public static Wash Along(Vector2 from, Vector2 to, params Wash[] stops) =>
        new(SKColors.White, SKShader.CreateLinearGradient(new(from.X, from.Y), new(to.X, to.Y), ColorsOf(stops), SKShaderTileMode.Clamp));

    public static Wash Around(float x, float y, float radius, params Wash[] stops) =>
        new(SKColors.White, SKShader.CreateRadialGradient(new(x, y), radius, ColorsOf(stops), SKShaderTileMode.Clamp));

    /// <summary>
    /// Keeps just the solid colour of each stop, so a gradient used as a stop counts as white.
    /// Without positions, Skia spaces the stops evenly.
    /// </summary>
    private static SKColor[] ColorsOf(Wash[] stops) => Array.ConvertAll(stops, stop => stop.Color);

    private static SKColor ToSkia(Color32 color) => new(color.R, color.G, color.B, color.A);
}
