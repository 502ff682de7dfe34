using SkiaSharp;

namespace Morvane.Engine;

/// <summary>Finds, for each character, the first installed family that can draw it.</summary>
internal sealed class TypefaceChain(string[] families, int weight)
{
    /// <summary>Chinese families come first: they hold the kana too, whereas Japanese ones lack the simplified characters.</summary>
    private static readonly string[] EastAsianFamilies =
    [
        "Noto Sans CJK SC", "WenQuanYi Micro Hei", "Microsoft YaHei", "PingFang SC", "Hiragino Sans GB",
        "Noto Sans CJK JP", "Yu Gothic", "Meiryo", "Hiragino Sans",
    ];

    private readonly SKFontStyle style = new(weight, (int)SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);

    private SKTypeface[] Installed => field ??= [.. families.Concat(EastAsianFamilies).Select(Find).OfType<SKTypeface>()];

    public GlyphOutline Outline(char character, int size)
    {
        foreach (SKTypeface typeface in Installed)
        {
            if (Outline(typeface, character, size, orMissingMark: false) is { } outline)
                return outline;
        }

        SKTypeface any = SKFontManager.Default.MatchCharacter(character) ?? SKTypeface.Default;
        return Outline(any, character, size, orMissingMark: true)!.Value;
    }

    private GlyphOutline? Outline(SKTypeface typeface, char character, int size, bool orMissingMark)
    {
        using var font = new SKFont(typeface, size)
        {
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
            Embolden = weight > typeface.FontWeight && !typeface.IsBold,
        };

        ushort glyph = font.GetGlyph(character);
        if (glyph == 0 && !orMissingMark)
            return null;
        if (char.IsAsciiDigit(character))
            glyph = LiningFigures.Of(typeface, glyph);
        return new GlyphOutline(font.GetGlyphPath(glyph) ?? new SKPath(), font.MeasureText([glyph]));
    }

    /// <summary>Null for a family that is not installed, where the system would offer a substitute.</summary>
    private SKTypeface? Find(string family)
    {
        using SKFontStyleSet styles = SKFontManager.Default.GetFontStyles(family);
        return styles.Count > 0 ? styles.CreateTypeface(style) : null;
    }
}
