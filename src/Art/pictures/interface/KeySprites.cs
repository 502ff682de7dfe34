/*
 * Draws input hints as plain forms around the origin, which Paint ties to their sprites. The four
 * keys share Cap and differ in half size and legend; the two mice share Mouse and differ in the
 * side that is lit. Within a drawing, later calls cover earlier ones.
 */
using Morvane.Game;
using SkiaSharp;
using static Morvane.Art.Pictures.Forms;

namespace Morvane.Art.Pictures;

/// <summary>Keys, the mouse and the touching finger.</summary>
internal static class KeySprites
{
    private const int Legend = 0x2A1A10;

    public static void Paint(AtlasSheet atlas)
    {
        atlas.Pivoted(UiSprite.KeyCap, easel => Cap(easel, 39, 38));
        atlas.Pivoted(UiSprite.KeyEscape, easel => Cap(easel, 39, 38, Lettering.Word("Esc", 38, SKFontStyleWeight.Bold)));
        atlas.Pivoted(UiSprite.KeySpace, easel => Cap(easel, 47, 24, Lettering.Word("SPACE", 22, SKFontStyleWeight.Bold)));
        atlas.Pivoted(UiSprite.SystemBack, easel => Cap(easel, 39, 38, TurnBack));
        atlas.Pivoted(UiSprite.MouseLeft, easel => Mouse(easel, -1));
        atlas.Pivoted(UiSprite.MouseRight, easel => Mouse(easel, 1));
        atlas.Pivoted(UiSprite.Finger, Finger);
    }

    /// <summary>
    /// The hook is an open line that gets its body from a pen 7 wide; the arrowhead is a closed
    /// triangle and needs no pen.
    /// </summary>
    private static Form TurnBack => Outline("M-10 -9 L8 -9 C26 -9 26 17 8 17 L-12 17").Traced(7) + Outline("M-24 -9 L-6 -22 L-6 4Z");

    /// <summary>
    /// Sizes count from the origin, so 39 by 38 gives a cap 78 wide and 76 high. Without a legend
    /// the cap stays blank.
    /// </summary>
    private static void Cap(Easel easel, float halfWidth, float halfHeight, Form? legend = null)
    {
        easel.Emboss(Plate(-halfWidth, -halfHeight, halfWidth, halfHeight, 10),
            Finish.Ivory.Chiselled with { Level = 0.62f }, halfHeight / 5, 2.5f);
        if (legend is not null)
            easel.Fill(legend.CentredOn(0, 0), Legend);
    }

    private static void Mouse(Easel easel, int side)
    {
        Form body = Plate(-42, -60, 42, 62, 42);
        easel.Emboss(body, Finish.Ivory, 16, 3);
        // The plate covers the right half above the dividing line; a side of -1 mirrors it to the
        // left. The intersection with the body keeps the lit button inside the rounded outline.
        easel.Emboss(body & Plate(0, -70, 50, -4).Scaled(side, 1), Finish.Ruby, 8);
        easel.Stroke(Outline("M-42 -4 L42 -4 M0 -60 L0 -4"), Easel.Ink, 4);
        easel.Emboss(Plate(-7, -44, 7, -16, 7), Finish.Gold, 6);
    }

    private static void Finger(Easel easel)
    {
        Form hand = Union(
            Plate(-17, -38, -1, 20, 8), Plate(-3, -8, 12, 24, 7.5f), Plate(10, -3, 24, 26, 7), Plate(22, 3, 35, 30, 6.5f),
            Outline("M-17 4 L-17 16 L-26 6 Q-36 2 -35 13 L-16 44 L26 44 Q35 36 35 20Z"));
        // The same circle is stroked 8 wide in ink and then 4 wide in yellow, which leaves 2 of
        // ink on either edge. The hand follows, so that it covers the ring.
        easel.Stroke(Disc(-9, -31, 17), Easel.Ink, 8);
        easel.Stroke(Disc(-9, -31, 17), 0xFFD45A, 4);
        easel.Emboss(hand, Finish.Ivory with { Level = 0.68f }, 7, 2.5f);
        easel.Stroke(Outline("M-2 -2 L-2 12 M11 2 L11 14 M23 7 L23 17"), Easel.Ink, 2);
        easel.Emboss(Plate(-19, 42, 29, 52, 3), Finish.Gold, 4);
    }
}
