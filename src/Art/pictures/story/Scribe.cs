/*
 * Fits a chapter into its column by trial. Write builds a Scribe, whose constructor lays out the
 * whole text at one letter size, and builds another 2 smaller while the height or the widest line
 * is too large. The layout walks a pen through verses and words and only stores the placed letters
 * with their ink, so nothing is painted before the size is settled. Write then paints these
 * strokes, centred in height, and last the initial, which is the chapter's first character and no
 * part of the laid-out text.
 */
using SkiaSharp;
using static Morvane.Art.Pictures.Forms;

namespace Morvane.Art.Pictures;

/// <summary>Letters a chapter from an illuminated initial onward, as large as its column allows.</summary>
internal sealed class Scribe
{
    public const int Sepia = 0x2C1408, Vermilion = 0xA01410;

    private const float LargestSize = 46;
    private const float Leading = 1.22f;
    private const float VerseGap = 0.4f;

    private readonly List<(Form Letters, int Ink)> strokes = [];
    private readonly float size;
    private readonly float width;
    private readonly bool isUnspaced;
    private Vector2 pen;
    private float widest;

    private Scribe(string text, float size, float width, bool isUnspaced)
    {
        (this.size, this.width, this.isUnspaced) = (size, width, isUnspaced);
        // Y comes first, here and in NewLine, because Margin reads it to tell whether the line
        // still stands beside the initial.
        pen.Y = size * 0.9f;
        pen.X = Margin;
        foreach (string verse in text.Split('|'))
        {
            foreach (string word in Words(verse))
                Set(word);
            NewLine(Leading + VerseGap);
        }
    }

    private float InitialSize => size * 2.25f;

    /// <summary>
    /// The last NewLine went a full verse step too far. This takes it back and leaves a quarter of
    /// the size below the last baseline for descenders.
    /// </summary>
    private float Height => pen.Y - size * (Leading + VerseGap - 0.25f);

    /// <summary>
    /// At size 46 the limit is 131.1, so baselines at 41.4 and 97.5 are indented by 114.5 and one
    /// at 153.6 starts at 0.
    /// </summary>
    private float Margin => pen.Y < InitialSize + size * 0.6f ? InitialSize + 11 : 0;

    public static void Write(Easel easel, string chapter, bool isUnspaced, SKRect column, Finish initialField)
    {
        var scribe = new Scribe(chapter[1..], LargestSize, column.Width, isUnspaced);
        while (scribe.Height > column.Height || scribe.widest > column.Width)
            scribe = new Scribe(chapter[1..], scribe.size - 2, column.Width, isUnspaced);

        easel.At(column.Left, column.MidY - scribe.Height / 2, () =>
        {
            foreach (var (letters, ink) in scribe.strokes)
                easel.Fill(letters, ink);
            float half = scribe.InitialSize / 2;
            easel.At(half, half - 4, () => Initial(easel, chapter[..1], initialField), half / 50);
        });
    }

    /// <summary>A gold letter on a patterned square, 100 pixels wide.</summary>
    private static void Initial(Easel easel, string letter, Finish field)
    {
        Form square = Plate(-46, -46, 46, 46, 3);
        easel.Fill(square, Wash.Around(0, 0, 70, field[0.55f], field[0.25f]));
        easel.Within(square, () => easel.Fill(Ornaments.Scroll.Scaled(0.55f).Ringed(8), field[0.8f].WithAlpha(0.45f)));
        easel.Moulding(square, 5);
        Form glyph = Lettering.Word(letter, 90).CentredOn(0, 0);
        easel.Emboss(glyph.Scaled(72 / MathF.Max(glyph.Bounds.Width, glyph.Bounds.Height)), Finish.Gold with { Level = 0.68f }, 2.5f, 1.4f);
    }

    /// <summary>The last two words count as one, so that none is left alone on a line. Unspaced text comes in whole phrases.</summary>
    private string[] Words(string verse)
    {
        // A spaced verse needs at least two words, or the slices counted from its end throw.
        string[] words = verse.Split(' ');
        return isUnspaced ? words : [.. words[..^2], string.Join(' ', words[^2..])];
    }

    private void Set(string word)
    {
        var weight = isUnspaced ? SKFontStyleWeight.Medium : SKFontStyleWeight.SemiBold;
        // Red text falls on the odd indexes: "*Solara*" gives an empty run, "Solara" and another
        // empty run. The count restarts with each word, so a pair of stars must open and close
        // within one.
        var runs = Array.ConvertAll(word.Split('*'), run => Lettering.Run(run, size, weight));
        if (pen.X + runs.Sum(run => run.Advance) > width)
            NewLine(Leading);
        foreach (var (index, (letters, advance)) in runs.Index())
        {
            strokes.Add((letters.Moved(pen.X, pen.Y), index % 2 == 0 ? Sepia : Vermilion));
            pen.X += advance;
        }

        // Taken before the space is added, so a trailing space does not count. A word too wide
        // even for a fresh line shows up here and makes Write try a smaller size.
        widest = MathF.Max(widest, pen.X);
        pen.X += isUnspaced ? 0 : size * 0.24f;
    }

    private void NewLine(float lines)
    {
        pen.Y += lines * size;
        pen.X = Margin;
    }
}
