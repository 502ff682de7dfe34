/*
 * Lists the recipes for the covers and pages of the book and paints what they ask for. Left pages
 * are laid over a diorama painted to the exact size of the leaf's field, while right pages combine
 * a numeral, scrolls and a chapter lettered by Scribe. Pictures facing the later chapters are
 * shared by the languages, but title pages and chapters are made once for each Tale. The painting
 * sits inside lambdas, so listing the recipes costs little and a plate is painted only when its
 * recipe runs.
 */
using SkiaSharp;
using static Morvane.Art.Pictures.Forms;

namespace Morvane.Art.Pictures;

/// <summary>Every page of the intro's book. Left pages hold pictures and right ones the tale, once for each language.</summary>
public sealed class StoryBook : IAssetSource
{
    private static readonly string[] Numerals = ["I", "II", "III", "IV", "V", "VI", "VII"];

    /// <summary>
    /// Runs parallel to Numerals: the chapter number indexes both, as well as the chapters of a
    /// Tale, so the three must keep the same length.
    /// </summary>
    private static readonly Finish[] InitialFields =
        [Finish.Sapphire, Finish.Emerald, Finish.Amethyst, Finish.Amethyst, Finish.Ruby, Finish.Ruby, Finish.Sapphire];

    /// <summary>
    /// The insets leave room for the numeral and scrolls above the text and for the smaller scrolls
    /// and lozenge below it.
    /// </summary>
    private static readonly SKRect Column = new(Leaf.Field.Left + 30, Leaf.Field.Top + 84, Leaf.Field.Right - 24, Leaf.Field.Bottom - 52);

    /// <summary>The pictures that face the chapters from the second on.</summary>
    private static readonly Func<Diorama>[] Plates =
    [
        PlatesOfPeace.TwoKingdoms, PlatesOfUmbra.Throne, PlatesOfUmbra.Incantation,
        PlatesOfWar.Invasion, PlatesOfWar.Ashes, PlatesOfWar.Road,
    ];

    /// <summary>
    /// Painted on first use and then kept, since the title page of every language shows the same
    /// picture.
    /// </summary>
    private static readonly Lazy<SKBitmap> Frontispiece = new(() => Paint(PlatesOfPeace.Balance()));

    /// <summary>
    /// Plate 0 becomes page3 and plate 5 page13, because left pages carry odd numbers. Chapter 0
    /// becomes Pagedroite2 and chapter 6 Pagedroite8, followed by the language's suffix.
    /// </summary>
    public IEnumerable<Recipe> Recipes =>
    [
        Recipe.Texture("story/front-cover", BookCover.Front),
        Recipe.Texture("story/back-cover", BookCover.Back),
        Recipe.Texture("story/page16", () => Leaf.Right(easel => easel.At(Leaf.Field.MidX, Leaf.Field.MidY + 50, easel.Crown, 2))),
        Recipe.Texture("story/page15", () => Leaf.Left(Emblem)),
        .. Plates.Select((plate, index) => Illustrated($"story/page{2 * index + 3}", easel => Lay(easel, Paint(plate())))),
        .. Tale.All.Select(tale => Illustrated($"Pagegauche2{tale.Suffix}", easel => TitlePage(easel, tale))),
        .. from tale in Tale.All
           from chapter in Enumerable.Range(0, Numerals.Length)
           select Recipe.Texture($"Pagedroite{chapter + 2}{tale.Suffix}", () => Leaf.Right(easel => Chapter(easel, tale, chapter))),
    ];

    /// <summary>
    /// Dioramas photograph models, so these pages are assigned the FromModels stage, unlike the
    /// pages that are only drawn.
    /// </summary>
    private static Recipe Illustrated(string name, Action<Easel> paint) =>
        Recipe.Texture(name, () => Leaf.Left(paint)) with { Stage = BakeStage.FromModels };

    private static SKBitmap Paint(Diorama plate) =>
        plate.Paint((int)(Leaf.Field.Width * Leaf.Grain), (int)(Leaf.Field.Height * Leaf.Grain));

    /// <summary>
    /// Undoes the factor in Paint: with a grain of 2, a field 500 wide is painted 1000 pixels wide
    /// and laid down at half scale.
    /// </summary>
    private static void Lay(Easel easel, SKBitmap plate) => easel.Paste(plate, Leaf.Field.Left, Leaf.Field.Top, 1 / Leaf.Grain);

    private static void TitlePage(Easel easel, Tale tale)
    {
        // Pastes a copy, so that the shared bitmap stays out of whatever is done with the one
        // handed over.
        Lay(easel, Frontispiece.Value.Copy());
        easel.At(Leaf.Field.MidX, Leaf.Field.Bottom - 58, () =>
        {
            Form label = Cartouche(-258, -36, 258, 36, 13);
            easel.Shadow(label);
            easel.Fill(label, Wash.Down(-36, 36, 0xF8ECC8, 0xE0C490));
            easel.Moulding(label, 5);
            easel.Fill(Lettering.Word(tale.Title, 43, SKFontStyleWeight.Bold).CentredOn(0, 0), Scribe.Vermilion);
        });
    }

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
