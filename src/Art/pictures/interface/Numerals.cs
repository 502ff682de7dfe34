using Morvane.Game;
using SkiaSharp;
using static Morvane.Art.Pictures.Forms;

namespace Morvane.Art.Pictures;

/// <summary>The three sets of digits. Each is written with a broad pen, so that its weight is the same in cells of any width.</summary>
internal static class Numerals
{
    private const string Six = "M82 4 C36 -10 0 20 0 60 C0 86 20 100 50 100 C82 100 100 86 100 68 C100 34 34 34 12 52";

    /// <summary>The pen's way through each digit, in a box of 100 by 100.</summary>
    private static readonly Form[] Skeletons =
    [
        Outline("M50 0 C16 0 0 22 0 50 C0 78 16 100 50 100 C84 100 100 78 100 50 C100 22 84 0 50 0Z"),
        Outline("M0 14 L62 0 L62 100 M14 100 L100 100"),
        Outline("M2 22 C8 -7 98 -8 96 27 C95 55 20 66 2 100 L100 100"),
        Outline("M4 10 C30 -6 94 -5 92 24 C91 40 70 47 46 47 C78 47 100 56 100 73 C100 105 28 106 0 88"),
        Outline("M74 100 L74 0 L66 0 L0 66 L0 70 L100 70"),
        Outline("M90 0 L14 0 L8 45 C44 32 100 38 100 69 C100 105 30 106 2 89"),
        Outline(Six),
        Outline("M0 8 L0 0 L100 0 L100 4 C66 36 46 62 40 100"),
        Outline("M50 46 C-8 40 -4 0 50 0 C104 0 108 40 50 46 C-18 52 -16 100 50 100 C116 100 118 52 50 46Z"),
        Outline(Six).Turned(180).Moved(100, 100),
    ];

    /// <summary>The large 1 has a cell no wider than a stroke.</summary>
    private static Form NarrowOne => Outline("M6.5 26 L27 8 L39.5 8 L39.5 152 L11 152 L11 40 L6.5 40Z");

    public static void Paint(AtlasSheet atlas)
    {
        for (int digit = 0; digit < Skeletons.Length; digit++)
        {
            int d = digit;
            atlas.Sprite(UiSprite.SmallDigits + d, easel => Small(easel, d));
            atlas.Sprite(UiSprite.ScoreDigits + d, easel => Medium(easel, d));
            atlas.Sprite(UiSprite.ComboDigits + d, easel =>
                Blazing(easel, d == 1 ? NarrowOne : Digit(d, easel.Width, 8, 152, pen: 29, margin: 7)));
        }

        atlas.Sprite(UiSprite.HitsLabel, easel =>
            Blazing(easel, Lettering.Word("HITS", 100).Slanted(0.16f).Sized(182, 68).Moved(103, 68), 5));
        atlas.Sprite(UiSprite.Plus, easel => Blazing(easel, Plate(12, 52, 98, 78, 3) + Plate(41, 22, 69, 108, 3)));
    }

    /// <summary>A digit that fills the cell's width but for a margin, between two heights.</summary>
    public static Form Digit(int digit, float cell, float top, float bottom, float pen, float margin)
    {
        const float Thinning = 0.72f;
        float height = bottom - top;
        float width = MathF.Min(cell - 2 * margin, height * 0.88f);
        Form written = Skeletons[digit].Scaled((width - pen) / 100, (height / Thinning - pen) / 100)
            .Traced(pen, SKStrokeJoin.Miter, SKStrokeCap.Square);
        return written.Sized(width, height).Moved(cell / 2, (top + bottom) / 2);
    }

    // The table puts each small digit's baseline three pixels above the bottom of its cell.
    private static void Small(Easel easel, int digit) =>
        easel.Emboss(Digit(digit, easel.Width, easel.Height - 27.5f, easel.Height - 2.5f, pen: 6.5f, margin: digit == 1 ? 5.5f : 2.5f),
            Finish.Pearl with { Level = 0.85f }, 1.5f, 2.5f);

    private static void Medium(Easel easel, int digit) =>
        easel.Emboss(Digit(digit, easel.Width, 7, 79, pen: 18, margin: 6), Finish.Pearl.Chiselled with { Level = 0.62f }, 4.5f, 5.5f);

    /// <summary>Pale at the top, so that it still reads when the game tints it green.</summary>
    private static void Blazing(Easel easel, Form shape, float bevel = 8)
    {
        easel.Stroke(shape, Easel.Ink, 13);
        easel.Stroke(shape, 0x8E1410, 6);
        easel.Emboss(shape, Finish.Flame.Chiselled with { Level = 0.68f }, bevel, 0);
    }
}
