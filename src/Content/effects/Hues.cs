/*
 * Names the palette that the effects draw on. They thin a hue with WithAlpha or darken it with
 * Color.Lerp where they use it, so a change here recolours each effect that names it.
 */
namespace Morvane.Content;

/// <summary>The colours that effects share.</summary>
internal static class Hues
{
    /// <summary>
    /// Sparks uses it as one of its two colours whatever hue is asked for.
    /// </summary>
    public static readonly Color Flash = Color.Hex(0xFFF8E0);
    public static readonly Color Gold = Color.Hex(0xFFC848);
    public static readonly Color Fire = Color.Hex(0xFF7818);
    public static readonly Color Scarlet = Color.Hex(0xFF3818);
    public static readonly Color Blood = Color.Hex(0xC8141C);
    public static readonly Color Ice = Color.Hex(0x70DCFF);
    public static readonly Color Azure = Color.Hex(0x3070FF);
    public static readonly Color Violet = Color.Hex(0xA040FF);
    public static readonly Color Dust = Color.Hex(0xC8B090);
    public static readonly Color Soil = Color.Hex(0x80603C);
    public static readonly Color Soot = Color.Hex(0x443C3C);
    public static readonly Color Foam = Color.Hex(0xE4F6FF);
}
