/*
 * Paints book pages in a layout of 720 by 780 units, which Paint turns into bitmaps of 864 by 936
 * pixels. Left and Right copy a prepared blank, run the caller's painting over it and finish with
 * Frame, so the gold line covers anything that crosses the field's edge. Blank makes those
 * backgrounds from Parchment and Vines. Paint alone gives an empty page, as the book's covers use
 * it.
 */
using SkiaSharp;
using static Morvane.Art.Pictures.Forms;

namespace Morvane.Art.Pictures;

/// <summary>A page of the book before anything is written on it: old parchment inside a border of vines.</summary>
internal static class Leaf
{
    /// <summary>The units in which pages are laid out.</summary>
    public const float Width = 720, Height = 780;

    /// <summary>Pixels to the unit.</summary>
    public const float Grain = 1.2f;

    /// <summary>What the border leaves free.</summary>
    public static readonly SKRect Field = new(72, 66, Width - 72, Height - 72);

    private const float VineOffset = 29;

    /// <summary>
    /// Each blank is built on first use and then serves all pages of its side, so it must be copied
    /// and not painted on. The gutter is the x of the fold: the right edge of a left page, the left
    /// edge of a right one.
    /// </summary>
    private static readonly Lazy<SKBitmap> LeftBlank = new(() => Blank(gutter: Width));
    private static readonly Lazy<SKBitmap> RightBlank = new(() => Blank(gutter: 0));

    public static SKBitmap Left(Action<Easel> paint) => Upon(LeftBlank.Value, paint);

    public static SKBitmap Right(Action<Easel> paint) => Upon(RightBlank.Value, paint);

    public static SKBitmap Paint(Action<Easel> paint) =>
        Easel.Paint((int)(Width * Grain), (int)(Height * Grain), easel => easel.At(0, 0, () => paint(easel), Grain), fineness: 1);

    /// <summary>The gold line around the field, with a jewel on each corner.</summary>
    public static void Frame(Easel easel)
    {
        Form field = Plate(Field.Left, Field.Top, Field.Right, Field.Bottom);
        easel.Inked(field.Traced(5), Wash.Down(0, Height, 0xF0C050, 0xB87C20, 0xF8D470, 0xB07420, 0xE8B848), 1.1f, Scribe.Sepia);
        foreach (float y in (float[])[Field.Top, Field.Bottom])
        {
            // Drawn for the right corner and mirrored about the field's middle, which with the two
            // heights gives all four corners.
            easel.Paired(Field.MidX, y, () =>
            {
                easel.Emboss(Disc(0, 9, 9).Ringed(4).Turned(45).Moved(Field.Width / 2, 0), Finish.Gold, 3, 1.1f);
                easel.Cabochon(Field.Width / 2, 0, 6.5f, Finish.Ruby);
            });
        }
    }

    private static SKBitmap Upon(SKBitmap blank, Action<Easel> paint) => Paint(easel =>
    {
        // The blank already has Grain pixels to the unit, so shrinking it by Grain cancels the
        // easel's scale.
        easel.Copy(blank, scale: 1 / Grain);
        paint(easel);
        Frame(easel);
    });

    private static SKBitmap Blank(float gutter) => Paint(easel =>
    {
        // Worked out at half size with doubled coordinates and then enlarged, which takes a
        // quarter of the calls to Parchment.
        easel.Paste(Raster.Paint((int)Width / 2, (int)Height / 2, (x, y) => Parchment(2 * x, 2 * y, gutter)), scale: 2);
        foreach (int side in (int[])[-1, 1])
        {
            // From the middle of a side, each stem runs half the field plus the offset, 317 units
            // across or 350 down, so the stems of neighbouring sides meet at the corners.
            Vines(easel, Field.MidX, Field.MidY + side * (Field.Height / 2 + VineOffset), Field.Width / 2 + VineOffset, turn: 0);
            Vines(easel, Field.MidX + side * (Field.Width / 2 + VineOffset), Field.MidY, Field.Height / 2 + VineOffset, turn: 90);
        }
    });

    private static Color Parchment(float x, float y, float gutter)
    {
        // The distance to the top, bottom or outer edge, whichever is nearest. On a left page the
        // gutter is 720, so x = 10 gives 720 - 710 = 10; the fold itself is left out, since folded
        // darkens it.
        float fromEdge = MathF.Min(MathF.Min(y, Height - y), Width - MathF.Abs(x - gutter));
        float thumbed = MathF.Exp(-fromEdge / (20 + 22 * Raster.Clouds(x + gutter, y, 70)));
        // Adding the gutter gives the two sides different stains, and the 900 keeps the stains
        // from following the clouds in PaperAt.
        float foxed = Maths.InverseLerp(0.3f, 0.7f, Raster.Clouds(x + gutter, y + 900, 46, 4));
        float folded = MathF.Exp(-MathF.Abs(x - gutter) / 26);
        return Color.Lerp(Ornaments.PaperAt(x + gutter, y), Color.Hex(0x6A3C16), 0.5f * thumbed + 0.12f * foxed + 0.6f * folded);
    }

    /// <summary>Two stems that wind away from a point, with a leaf and a flower in every bend.</summary>
    private static void Vines(Easel easel, float x, float y, float length, float turn)
    {
        const int Bends = 7;
        float bend = length / Bends;
        Form ivy = Outline("M0 0 C-7 1 -10 -5 -8 -10 C-4 -9 -3 -14 0 -19 C3 -14 4 -9 8 -10 C10 -5 7 1 0 0Z");
        Form flower = Disc(0, 4.4f, 3.5f).Ringed(5);
        void Bend(int index)
        {
            // The format rounds to whole units, so no culture's decimal comma can get into the
            // path. A bend of 45.3 gives C14 15 32 15 45 0.
            easel.Stroke(Outline($"M0 0 C{bend * 0.3f:0} 15 {bend * 0.7f:0} 15 {bend:0} 0 M2 1 C10 4 10 -10 19 -9"), 0x3C5420, 1.9f);
            easel.At(bend * 0.52f, -5, () => easel.Inked(flower, index % 2 == 0 ? 0xB82820 : 0x2C54B0, 0.7f, Scribe.Sepia));
            easel.Fill(Disc(bend * 0.52f, -5, 2.4f), 0xFFD860);
            easel.At(bend * 0.8f, 8, () => easel.Inked(ivy, 0x5C8C30, 0.8f, Scribe.Sepia), scale: 0.8f, turn: 112);
            easel.Inked(Disc(bend * 0.08f, -11, 2.2f), 0xE8B030, 0.7f, Scribe.Sepia);
        }

        easel.At(x, y, turn: turn, paint: () => easel.Paired(0, 0, () =>
        {
            // Odd bends are both turned by 180 degrees and mirrored, which together flip them
            // across the stem: the vine still runs outward but bows to the other side.
            foreach (int index in Enumerable.Range(0, Bends))
                easel.At(index * bend, 0, () => Bend(index), turn: index % 2 * 180, mirrored: index % 2 == 1);
        }));
    }
}
