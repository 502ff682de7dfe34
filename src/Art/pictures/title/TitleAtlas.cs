/*
 * Paints one 2048-pixel sheet that holds the title's logo, sword and heading, with the sprite
 * table of the title phase saying where each goes. The logo and the sword are drawn about their
 * sprites' pivots, the heading about a point chosen here. Logo and heading both pass their letters
 * through the same gilding method, so a change there alters both.
 */
using Morvane.Game;
using SkiaSharp;
using static Morvane.Art.Pictures.Forms;

namespace Morvane.Art.Pictures;

/// <summary>The game's name, the sword behind it and the heading of the top 30.</summary>
public sealed class TitleAtlas : IAssetSource
{
    private const int HeadingSprite = 5;

    private static readonly Finish LetterGold = Finish.Gold.Chiselled with { Level = 0.6f, Sheen = 0.62f, Grain = 0.09f };

    public IEnumerable<Recipe> Recipes => [Recipe.Texture(Phase_Title.TextureName, Paint)];

    private static SKBitmap Paint() => AtlasSheet.Paint(2048, titleSpriteInfo.spriteInfo, atlas =>
    {
        atlas.Pivoted(Phase_Title.LogoSprite, Logo);
        atlas.Pivoted(Phase_Title.SwordSprite, TitleSword.Paint);
        // Heading draws around its own origin, so that origin is first set at half the sprite's
        // width and 92 down.
        atlas.Sprite(HeadingSprite, easel => easel.At(easel.Width / 2f, 92, () => Heading(easel)));
    });

    /// <summary>
    /// The 418 in the bend is half of the word's width of 836 and must follow it. At the centre a
    /// letter keeps its height and moves by 4; at either end it grows by half and moves by 16. The
    /// scrolls are painted before the word, which therefore lies over them.
    /// </summary>
    private static void Logo(Easel easel)
    {
        // The letters swell toward both ends, and their feet follow an arch under the sword.
        Form name = Lettering.Word("MORVANE", 200, SKFontStyleWeight.ExtraBold, spacing: -3).Sized(836, 150)
            .Bent(p => new Vector2(p.X, p.Y * (1 + 0.5f * Square(p.X / 418)) + 4 + 12 * Square(p.X / 418)));

        easel.Paired(0, 108, () =>
        {
            easel.Emboss(Ornaments.Scroll.Scaled(1.5f, -1.15f).Moved(22, 4), Finish.Gold, 5, 3);
            easel.Emboss(Flourish("M168 10 C200 4 226 10 256 28", 2, 10, 0), Finish.Gold, 4, 2.5f);
        });
        easel.Paired(0, -90, () => easel.Emboss(Ornaments.Scroll.Scaled(1.35f, 1.05f).Moved(56, -2), Finish.Gold, 5, 3));
        GildedWord(easel, name, 17);
        easel.At(0, -82, easel.Crown, scale: 1.06f);
        easel.Emboss(Lozenge(0, 112, 34, 38), Finish.Gold.Chiselled, 12, 3);
        easel.Jewel(0, 112, 14, Finish.Sapphire);
        easel.Glint(-376, -86, 34);
        easel.Glint(172, -72, 22);
        easel.Glint(404, 76, 26);
    }

    private static void Heading(Easel easel)
    {
        Form three = Numerals.Digit(3, 100, -56, 56, pen: 28, margin: 5).Moved(66, 0);
        Form zero = Numerals.Digit(0, 112, -56, 56, pen: 28, margin: 5).Moved(168, 0);
        GildedWord(easel, Lettering.Word("TOP", 160, SKFontStyleWeight.ExtraBold).Sized(310, 112).Moved(-126, 0) + three + zero, 14);
        easel.Glint(-268, -52, 24);
    }

    /// <summary>Cut gold letters on red enamel, inside a gold rim.</summary>
    private static void GildedWord(Easel easel, Form word, float bevel)
    {
        // The layers go from back to front. Red with a margin of 11.5 covers gold with a margin of
        // 16, which leaves a gold rim of 4.5.
        const int Thickness = 7;
        easel.Fill(word.Moved(0, 7), Wash.Tint(0, 0.8f), 6);
        easel.Stroke(word.Moved(0, 6), Wash.Tint(0, 0.7f), 34, 3);
        easel.Emboss(word.Moved(0, 3), Finish.Gold, 3, 3, margin: 16);
        easel.Emboss(word.Moved(0, 3), Finish.Ruby with { Level = 0.36f }, 5, 1, margin: 11.5f);
        // Drawing runs from the deepest copy up to depth 1, so that each covers the one beneath
        // and only the lower side of the letters shows. The deepest alone gets the ink outline.
        for (int depth = Thickness; depth > 0; depth--)
            easel.Inked(word.Moved(0, depth), 0x4A2006, 1.5f, depth == Thickness ? Easel.Ink : 0x4A2006);
        easel.Emboss(word, LetterGold, bevel, 1.6f);
    }

    private static float Square(float value) => value * value;
}
