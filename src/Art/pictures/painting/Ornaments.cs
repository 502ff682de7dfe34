using static Morvane.Art.Pictures.Forms;

namespace Morvane.Art.Pictures;

/// <summary>The motifs that make the pictures one family. Each is drawn about the origin.</summary>
public static class Ornaments
{
    /// <summary>A leafy scroll that runs 100 pixels to the right and curls upward.</summary>
    public static Form Scroll =>
        Flourish("M0 4 C22 12 40 8 56 -2 C70 -11 84 -18 94 -10 C101 -3 95 8 86 6 C80 4 80 -3 86 -4", 9, 11, 8, 6, 5, 3)
        + Flourish("M20 6 C30 -2 32 -14 46 -20", 6, 10, 0)
        + Flourish("M42 5 C54 12 64 16 76 13", 5, 9, 0)
        + Disc(87, -3, 4.2f);

    /// <summary>A lily whose middle petal reaches 50 pixels up from its band.</summary>
    public static Form Lily =>
        Outline("M0 -50 C12 -36 15 -22 5 0 L-5 0 C-15 -22 -12 -36 0 -50Z")
        + Flourish("M4 2 C8 -20 24 -28 29 -16 C31 -10 27 -5 22 -6", 7, 12, 9, 0).Paired()
        + Plate(-13, -4, 13, 4, 3);

    /// <summary>A heater shield, 100 pixels wide.</summary>
    public static Form Shield => Outline("M0 -58 C16 -48 34 -46 50 -48 C54 4 38 42 0 62 C-38 42 -54 4 -50 -48 C-34 -46 -16 -48 0 -58Z");

    /// <summary>A heart, 100 pixels wide.</summary>
    public static Form Heart => Outline("M0 -24 C10 -54 50 -48 50 -14 C50 10 22 28 0 48 C-22 28 -50 10 -50 -14 C-50 -48 -10 -54 0 -24Z");

    /// <summary>The points of a crown, 100 pixels wide, standing on y = 0.</summary>
    public static Form CrownPoints =>
        Outline("M-1 0 L40 0 L50 -44 Q38 -22 30 -26 L24 -48 Q18 -24 10 -30 L-1 -62Z").Paired();

    /// <summary>A jewelled crown, 100 pixels wide, standing on y = 0.</summary>
    public static void Crown(this Easel easel)
    {
        easel.Emboss(CrownPoints, Finish.Gold.Chiselled, 6, 2);
        easel.Emboss((Disc(50, -46, 4.5f) + Disc(24, -50, 4.5f)).Paired(), Finish.Ivory, 4.5f, 1.5f);
        easel.Emboss(Disc(0, -62, 5.5f), Finish.Ivory, 5.5f, 1.5f);
        easel.Emboss(Outline("M-44 -13 Q0 -7 44 -13 L42 2 Q0 9 -42 2Z"), Finish.Gold, 4, 1.5f);
        easel.Paired(0, 0, () => easel.Cabochon(25, -3, 3.5f, Finish.Sapphire));
        easel.Jewel(0, -4, 6.5f, Finish.Ruby);
    }

    /// <summary>A gold moulding around an opening, with a dark groove along it.</summary>
    public static void Moulding(this Easel easel, Form opening, float width, Finish? metal = null)
    {
        easel.Emboss(opening.Grown(width) - opening, metal ?? Finish.Gold, width * 0.45f);
        if (width >= 10)
            easel.Emboss(opening.Grown(width * 0.3f) - opening, Finish.OldGold, width * 0.15f, 0.7f);
    }

    /// <summary>Old paper, darker toward the edges of the shape.</summary>
    public static void Parchment(this Easel easel, Form sheet, float burn = 40)
    {
        easel.Within(sheet, () =>
        {
            easel.Paste(Raster.Paint(easel.Width, easel.Height, (x, y) => PaperAt(x, y)));
            easel.Stroke(sheet, Wash.Tint(0x7A4416, 0.6f), burn, burn * 0.7f);
        });
    }

    public static Color PaperAt(float x, float y) => Color.Lerp(Color.Hex(0xDDC088), Color.Hex(0xF8ECC8),
        0.62f + 0.42f * Raster.Clouds(x, y, 190, 3) + 0.16f * Raster.Clouds(x, y * 2, 7, 1));
}
