/*
 * Turns text into outlines and embosses them as the logo's name and tagline, with a flourish on
 * each side of the latter.
 */
using SkiaSharp;

namespace Morvane.Art.Logo;

/// <summary>The words of the logo.</summary>
internal static class LogoWords
{
    private const string Flourish = "M215 0 L231 -11 L247 -3 L490 0 L247 3 L231 11Z";

    public static void Name(SKCanvas canvas) => canvas.Emboss(Word("MORVANE", size: 230, spacing: 14), Sheen.Gold, bevel: 13);

    public static void Tagline(SKCanvas canvas)
    {
        canvas.Emboss(Word("GAMES", size: 68, spacing: 26), Sheen.Steel, bevel: 3);
        using SKPath flourish = SKPath.ParseSvgPathData(Flourish);
        canvas.Emboss(flourish, Sheen.Gold, bevel: 6);
        // The right flourish is already on the canvas, so the same path can be flipped in place
        // for the left one.
        flourish.Transform(SKMatrix.CreateScale(-1, 1));
        canvas.Emboss(flourish, Sheen.Gold, bevel: 6);
    }

    /// <summary>The outline of a word, centred on the origin.</summary>
    private static SKPath Word(string text, float size, float spacing)
    {
        using var typeface = SKTypeface.FromFamilyName("Vollkorn", SKFontStyle.Bold);
        using var font = new SKFont(typeface, size);
        // Each letter moves by its index times the spacing, so the seventh letter of the name
        // shifts by 84.
        SKPoint[] pens = [.. font.GetGlyphPositions(text).Select((pen, index) => pen + new SKPoint(index * spacing, 0))];
        // Merges overlapping contours, whose inner edges would otherwise be bevelled too.
        SKPath word = font.GetTextPath(text, pens).Simplify();
        word.Offset(-word.Bounds.MidX, -word.Bounds.MidY);
        return word;
    }
}
