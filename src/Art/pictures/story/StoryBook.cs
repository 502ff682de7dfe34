using SkiaSharp;
using static Morvane.Art.Pictures.Forms;

namespace Morvane.Art.Pictures;

/// <summary>Every page of the intro's book. Left pages hold pictures and right ones the tale, once for each language.</summary>
public sealed class StoryBook : IAssetSource
{
    private static readonly string[] Numerals = ["I", "II", "III", "IV", "V", "VI", "VII"];

    private static readonly Finish[] InitialFields =
        [Finish.Sapphire, Finish.Emerald, Finish.Amethyst, Finish.Amethyst, Finish.Ruby, Finish.Ruby, Finish.Sapphire];

    private static readonly SKRect Column = new(Leaf.Field.Left + 30, Leaf.Field.Top + 84, Leaf.Field.Right - 24, Leaf.Field.Bottom - 52);

    public IEnumerable<Recipe> Recipes =>
    [
        Recipe.Texture("story/front-cover", BookCover.Front),
        Recipe.Texture("story/back-cover", BookCover.Back),
        Recipe.Texture("story/page16", () => Leaf.Right(easel => easel.At(Leaf.Field.MidX, Leaf.Field.MidY + 50, easel.Crown, 2))),
        .. Enumerable.Range(1, 7).Select(i => Recipe.Texture($"story/page{2 * i + 1}", () => Leaf.Left(Emblem))),
        .. Tale.All.Select(tale => Recipe.Texture($"Pagegauche2{tale.Suffix}", () => Leaf.Left(Emblem))),
        Recipe.Texture("theendScrTex0", () => AtlasSheet.FullScreen(2048, easel => easel.At(1024, 576, () => BookCover.Emblem(easel), 2))),
        .. from tale in Tale.All
           from chapter in Enumerable.Range(0, Numerals.Length)
           select Recipe.Texture($"Pagedroite{chapter + 2}{tale.Suffix}", () => Leaf.Right(easel => Chapter(easel, tale, chapter))),
    ];

    private static void Emblem(Easel easel) => easel.At(Leaf.Field.MidX, Leaf.Field.MidY, () => BookCover.Emblem(easel), 1.2f);

    private static void Chapter(Easel easel, Tale tale, int chapter)
    {
        Form numeral = Lettering.Word(Numerals[chapter], 42);
        easel.Fill(numeral.Moved(Leaf.Field.MidX, Leaf.Field.Top + 58), Scribe.Vermilion);
        Scrolls(easel, Leaf.Field.Top + 44, gap: numeral.Bounds.Width / 2 + 16, scale: 0.9f);
        Scribe.Write(easel, tale.Chapters[chapter], tale.IsUnspaced, Column, InitialFields[chapter]);
        Scrolls(easel, Leaf.Field.Bottom - 27, gap: 10, scale: 0.6f);
        easel.Inked(Lozenge(Leaf.Field.MidX, Leaf.Field.Bottom - 25, 7, 9), Scribe.Vermilion, 0.8f, Scribe.Sepia);
    }

    private static void Scrolls(Easel easel, float y, float gap, float scale) =>
        easel.Paired(Leaf.Field.MidX, y, () => easel.Inked(Ornaments.Scroll.Scaled(scale).Moved(gap, 0), 0xD09828, 0.8f, Scribe.Sepia));
}
