using System.Text;
using SkiaSharp;

namespace Morvane.Art.Pictures;

/// <summary>Words as shapes, in the game's typeface. Characters that it lacks come from whichever installed font has them.</summary>
public static class Lettering
{
    private const string Family = "Vollkorn";

    /// <summary>The text centred on x = 0, standing on y = 0.</summary>
    public static Form Word(string text, float size, SKFontStyleWeight weight = SKFontStyleWeight.Black,
        float spacing = 0, bool italic = false)
    {
        (Form letters, float advance) = Run(text, size, weight, spacing, italic);
        return letters.Moved((spacing - advance) / 2, 0);
    }

    /// <summary>The text from x = 0 onward, standing on y = 0, and the x at which more would follow.</summary>
    public static (Form Letters, float Advance) Run(string text, float size, SKFontStyleWeight weight,
        float spacing = 0, bool italic = false)
    {
        using var style = new SKFontStyle(weight, SKFontStyleWidth.Normal, italic ? SKFontStyleSlant.Italic : SKFontStyleSlant.Upright);
        using var line = new SKPathBuilder();
        SKTypeface preferred = SKTypeface.FromFamilyName(Family, style);
        float pen = 0;
        foreach (Rune letter in text.EnumerateRunes())
        {
            using var font = new SKFont(preferred, size) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
            if (font.GetGlyph(letter.Value) == 0)
            {
                font.Typeface = SKFontManager.Default.MatchCharacter(letter.Value)
                    ?? throw new InvalidOperationException($"No installed font has the character {letter}.");
                font.Embolden = weight >= SKFontStyleWeight.SemiBold;
            }

            line.AddPath(font.GetTextPath(letter.ToString(), new SKPoint(pen, 0)));
            pen += font.MeasureText(letter.ToString()) + spacing;
        }

        SKPath path = line.Detach();
        return (new Form(path.Simplify() ?? path), pen);
    }
}
