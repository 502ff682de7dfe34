/*
 * Paints three emblems around their pivots, each built up from back to front: shadow, gold ground,
 * coloured face, then the detail on top. Rims come from drawing one form twice at different sizes,
 * so the order of the calls matters. The sprites share no state and can be changed one at a time.
 */
using Morvane.Game;
using static Morvane.Art.Pictures.Forms;

namespace Morvane.Art.Pictures;

/// <summary>The arrow that urges the player on, the timer's crest and the sign-in badge.</summary>
internal static class SignSprites
{
    public static void Paint(AtlasSheet atlas)
    {
        atlas.Pivoted(UiSprite.GoArrow, GoArrow);
        atlas.Pivoted(UiSprite.TimerFrame, TimerCrest);
        atlas.Pivoted(UiSprite.SignInBadge, SignInBadge);
    }

    private static void GoArrow(Easel easel)
    {
        Form arrow = Outline("M-130 -52 L26 -52 L12 -98 Q70 -36 140 0 Q70 36 12 98 L26 52 L-130 52 L-108 0Z");
        easel.Shadow(arrow.Grown(12), 4, 7);
        // The gold arrow is 12 larger all round than the ruby one drawn over it, which leaves a
        // rim of that width. The miter join keeps its corners sharp.
        easel.Emboss(arrow.Grown(12, SkiaSharp.SKStrokeJoin.Miter), Finish.Gold.Chiselled, 7, 3);
        easel.Emboss(arrow, Finish.Ruby with { Sheen = 0.6f }, 12);
        // Sized to a fixed box: 78 high within a shaft of 104 leaves 13 free above and below.
        Form word = Lettering.Word("GO!", 100).Slanted(0.14f).Sized(176, 78).Moved(-4, 0);
        easel.Shadow(word, 3, 7, 0.9f);
        easel.Emboss(word, Finish.Flame.Chiselled with { Level = 0.76f }, 6, 3);
        easel.Glint(14, -100, 20);
    }

    /// <summary>
    /// Everything inside is placed from the middle of the dial, 42 above the pivot.
    /// </summary>
    private static void TimerCrest(Easel easel) => easel.At(0, -42, () =>
    {
        easel.Paired(0, 14, () => easel.Emboss(Ornaments.Scroll.Scaled(0.98f, 1.1f).Moved(26, 0), Finish.Gold, 4.5f, 2.5f));
        easel.Emboss(Disc(0, 0, 39), Finish.Gold, 5, 2.5f);
        easel.Recess(Disc(0, 0, 32), Wash.Around(0, 8, 36, 0x2C3C8C, 0x0C1030));
        Form glass = Outline("M-15 -21 L15 -21 C15 -6 3 -4 3 0 C3 4 15 6 15 21 L-15 21 C-15 6 -3 4 -3 0 C-3 -4 -15 -6 -15 -21Z");
        easel.Inked(glass, Wash.Across(-15, 15, 0xF0FAFF, 0x8CB4D8), 1.5f);
        // The sand is drawn wider than the glass and cut to it by the intersection, so it meets
        // the curved walls exactly. Its narrow part, from 2 to 10, is the falling stream.
        easel.Fill(glass & Outline("M-20 -12 L20 -12 L1 2 L1 10 L20 22 L-20 22 L-1 10 L-1 2Z"), 0xF29A1C);
        easel.Emboss(Plate(-19, -26, 19, -20, 3) + Plate(-19, 20, 19, 26, 3), Finish.Gold, 3, 1.3f);
    });

    private static void SignInBadge(Easel easel)
    {
        easel.Paired(0, 18, () =>
        {
            easel.Emboss(Ornaments.Scroll.Scaled(0.85f, 1.2f).Turned(-24).Moved(58, -6), Finish.Gold, 5, 3);
            easel.Emboss(Ornaments.Scroll.Scaled(0.8f, -1.1f).Turned(14).Moved(48, 22), Finish.Gold, 5, 3);
        });
        Form shield = Ornaments.Shield.Scaled(1.6f).Moved(0, 2);
        easel.Emboss(shield, Finish.Gold, 8, 3.5f);
        easel.Emboss(shield.Grown(-13), Finish.Sapphire, 14);
        // The terms are taken from left to right, so the hole is cut from the round bow before
        // shaft and teeth are added. The shaft starts at -10, below the hole's lower edge at -19.
        Form key = Disc(0, -32, 28) - Disc(0, -32, 13) + Plate(-7, -10, 7, 66, 3) + Plate(0, 28, 28, 39, 2) + Plate(0, 47, 22, 58, 2);
        easel.Shadow(key, 3, 5);
        easel.Emboss(key, Finish.Gold with { Level = 0.66f }, 7, 2.5f);
    }
}
