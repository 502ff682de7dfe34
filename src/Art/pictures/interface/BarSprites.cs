/*
 * Paints the long strips of the interface: life bar frames, their icons and end marks, the
 * portrait frame, the help strip and the score row. Paint hands the atlas one painting routine for
 * each sprite, and each routine builds its picture on the easel from back to front, so the order
 * of its calls decides what covers what. CornerMounts is shared by the portrait frame and the
 * window in the score row.
 */
using Morvane.Game;
using static Morvane.Art.Pictures.Forms;

namespace Morvane.Art.Pictures;

/// <summary>The frames and icons of the life bars, and the other long strips.</summary>
internal static class BarSprites
{
    /// <summary>
    /// The gauge is 40 high with its middle at 52. BarFrame cuts its trough one unit larger above
    /// and below.
    /// </summary>
    private const float GaugeTop = 32;
    private const float GaugeBottom = 72;
    private const float GaugeMiddle = (GaugeTop + GaugeBottom) / 2;

    public static void Paint(AtlasSheet atlas)
    {
        atlas.Pivoted(UiSprite.PortraitFrame, PortraitFrame);
        atlas.Sprite(UiSprite.Phial, Phial);
        atlas.Sprite(UiSprite.Gold, Coins);
        atlas.Sprite(UiSprite.LifeBarEnd, EndMark);
        atlas.Sprite(UiSprite.Lives, easel => easel.Emboss(Ornaments.Heart.Sized(25, 24).Moved(14.5f, 15), Finish.Pearl, 6, 2));
        atlas.Sprite(UiSprite.Times, easel => easel.Inked(Outline("M3.5 13 L8.5 23 M8.5 13 L3.5 23").Traced(3), 0xFFFFFF, 1.7f));
        atlas.Sprite(UiSprite.HelpStrip, HelpStrip);
        atlas.Sprite(UiSprite.ScoreRow, ScoreRow);
        for (int size = 0; size < 5; size++)
        {
            // Lengths run 530, 430, 330, 230, 130, at consecutive sprite numbers from BarFrames.
            // The variable belongs to one turn of the loop, so each lambda keeps its own length.
            int length = 530 - 100 * size;
            atlas.Pivoted(UiSprite.BarFrames + size, easel => BarFrame(easel, length));
        }
    }

    /// <summary>Gold leaves on the corners of a square frame that is centred on the origin.</summary>
    public static void CornerMounts(Easel easel, float halfWidth, float halfHeight, float scale, Finish stone)
    {
        // The leaf is the same on both sides of the line x = y, so its two arms match along the
        // edges that meet at the corner.
        Form mount = Outline("M-8 -8 L12 -7 Q22 -4 36 0 Q22 8 14 7 L17 17 L7 14 Q8 22 0 36 Q-4 22 -7 12Z");
        // One leaf is placed at the negative corner and Paired adds its twin; the half turn then
        // fills the other two corners.
        foreach (float turn in (float[])[0, 180])
        {
            easel.At(0, 0, turn: turn, paint: () => easel.Paired(0, 0, () => easel.At(-halfWidth, -halfHeight, scale: scale, paint: () =>
            {
                easel.Emboss(mount, Finish.Gold.Chiselled, 5, 1.6f);
                easel.Cabochon(3, 3, 5, stone);
            })));
        }
    }

    private static void PortraitFrame(Easel easel) => easel.At(-2, 0, () =>
    {
        Form opening = Plate(-66, -63, 66, 63, 8);
        easel.Stroke(opening.Grown(8).Moved(0, 4), Wash.Tint(0, 0.55f), 12, 3);
        easel.Within(opening, () => easel.Stroke(opening, Wash.Tint(0, 0.6f), 8, 4));
        easel.Paired(0, 77, () => easel.Emboss(Ornaments.Scroll.Scaled(0.48f, -0.42f).Moved(6, 3), Finish.Gold, 2.5f, 1.5f));
        // The moulding comes after the shadows and the scrolls, so that it covers their inner
        // ends. The mounts then sit 7 outside the opening both ways: 73 against 66, and 70 against
        // 63.
        easel.Moulding(opening, 12);
        CornerMounts(easel, 73, 70, 1, Finish.Ruby);
        easel.Jewel(0, 76, 7, Finish.Sapphire);
    });

    private static void BarFrame(Easel easel, int length)
    {
        // The gauge starts at x = 16, and the trough leaves one unit at either end: for a length
        // of 530 it runs from 15 to 547.
        float end = 16 + length;
        Form trough = Plate(15, GaugeTop - 1, end + 1, GaugeBottom + 1, 2);
        easel.Shadow(trough.Grown(9), 3, 4);
        easel.Emboss(Ornaments.Scroll.Scaled(0.8f, -0.6f).Moved(18, 86), Finish.Gold, 3, 1.6f);
        // Only the shortest frame, of 130, goes without the second scroll.
        if (length > 200)
            easel.Emboss(Ornaments.Scroll.Scaled(-0.8f, -0.6f).Moved(end, 86), Finish.Gold, 3, 1.6f);
        easel.Emboss(Ornaments.Lily.Scaled(1.05f, 0.56f).Turned(90).Moved(end + 8, GaugeMiddle), Finish.Gold.Chiselled, 6, 2);
        easel.Moulding(trough, 9);
        easel.Recess(trough, Wash.Down(GaugeTop, GaugeBottom, 0x07050A, 0x1D1420));
        easel.Jewel(end + 12, GaugeMiddle, 6, Finish.Ruby);
    }

    private static void EndMark(Easel easel)
    {
        easel.Emboss(Outline("M19 12 L27 12 L27 58 L19 58Z"), Finish.Gold, 4, 1.5f);
        // The lozenges come after the stem, which runs from 12 to 58, so that they hide its cut
        // ends.
        easel.Emboss(Lozenge(22, 10, 9, 8) + Lozenge(22, 60, 9, 8), Finish.Gold.Chiselled, 6, 1.5f);
    }

    private static void Phial(Easel easel)
    {
        Form glass = Disc(33, 76, 28) + Plate(24, 30, 42, 60);
        easel.Fill(Disc(33, 76, 26), Wash.Tint(0x40B8FF, 0.9f), 3);
        easel.Emboss(Plate(25, 14, 41, 32, 4), Finish.OldGold, 5);
        easel.Inked(glass, Wash.Across(5, 61, 0xD8F2FF, 0x7FA8C8, 0x4A6A8E), 2.5f);
        // The plate cuts the disc off level at y = 61 and is roomy enough to leave its other sides
        // whole, since the disc ends at 100.5.
        easel.Fill(Disc(33, 76, 24.5f) & Plate(0, 61, 66, 111), Wash.Around(37, 90, 36, 0xB8FAFF, 0x28A0FF, 0x1638C0));
        // At the cut the disc is about 19.4 to either side, the root of 24.5² - 15², so an oval of
        // 19 reads as the liquid's surface.
        easel.Fill(Oval(33, 61.5f, 19, 3.5f), 0x9EE8FF);
        easel.Stroke(Outline("M15 80 Q13 64 25 56"), Wash.Tint(0xFFFFFF, 0.9f), 4);
        easel.Emboss(Plate(19, 28, 47, 37, 4), Finish.Gold, 4);
        easel.Glint(41, 82, 11);
    }

    // The game draws these wider than high, so the coins are painted too wide.
    private static void Coins(Easel easel)
    {
        // The stack goes from the bottom up, at y = 78, 63, 48 and 33, so that each coin overlaps
        // the one below. Every other coin is shifted by 4.
        for (int coin = 0; coin < 4; coin++)
        {
            float x = 88 + (coin % 2 == 0 ? 0 : 4);
            float y = 78 - 15 * coin;
            easel.Emboss(Oval(x, y + 8, 34, 14) + Plate(x - 34, y, x + 34, y + 8), Finish.OldGold, 4, 4);
            easel.Emboss(Oval(x, y, 34, 14), Finish.Gold with { Level = 0.7f }, 5, 1);
        }

        easel.Emboss(Oval(49, 64, 44, 36), Finish.Gold, 9, 4.5f);
        easel.Stroke(Oval(49, 64, 33, 27), Wash.Tint(0x7E420C, 0.8f), 3);
        easel.Emboss(Ornaments.CrownPoints.Sized(42, 28).Moved(49, 63), Finish.Gold with { Level = 0.8f }, 4, 1.6f);
    }

    private static void HelpStrip(Easel easel)
    {
        easel.Fill(Plate(0, 4, easel.Width, easel.Height), Wash.Down(4, 52, Wash.Tint(0x261630, 0.92f), Wash.Tint(0x08050C, 0.95f)));
        // The rail runs 10 past both sides of the sprite, which keeps its bevelled ends out of the
        // picture.
        easel.Emboss(Plate(-10, 2.5f, easel.Width + 10, 5), Finish.Gold, 1.25f, 0.8f);
    }

    private static void ScoreRow(Easel easel)
    {
        const float Middle = 118;
        Form panel = Cartouche(52, 48, 1560, 188, 20);
        Form window = Plate(-66, -63, 66, 63, 6).Moved(426, 95);
        // 806 and 118 are the middle of the panel, which spans 52 to 1560 and 48 to 188. The lily
        // lands at 806 + 759 = 1565, and the panel painted later covers its inner part.
        easel.Paired(806, Middle, () =>
            easel.Emboss(Ornaments.Lily.Scaled(1.3f, 0.85f).Turned(90).Moved(759, 0), Finish.Gold.Chiselled, 8));
        easel.Fill(panel, Wash.Across(52, 1560, Wash.Tint(0x4A0C14, 0.95f), Wash.Tint(0x140E2C, 0.94f),
            Wash.Tint(0x100C26, 0.94f), Wash.Tint(0x1E1648, 0.95f)));
        easel.Within(panel, () => easel.Stroke(panel, Wash.Tint(0, 0.8f), 16, 8));
        easel.Moulding(panel, 8);
        easel.Emboss(Lozenge(985, Middle, 5, 58) + Lozenge(985, Middle, 13, 13), Finish.OldGold.Chiselled, 8, 1.5f);
        // Clear wipes what is already painted to full transparency, so this must follow the panel
        // and come before the window's own moulding, which it would otherwise cut into.
        easel.Fill(window, 0, blend: SkiaSharp.SKBlendMode.Clear);
        easel.Moulding(window, 11);
        easel.At(426, 95, () => CornerMounts(easel, 72, 69, 0.9f, Finish.Ruby));
    }
}
