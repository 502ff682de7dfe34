/*
 * Paints the front and back boards of the book. Front and Back each pass a centrepiece to Board,
 * which lays the leather, moves the origin to the middle of the page, adds the tooled panel,
 * border lines and corner mounts, and calls the centrepiece last, on top. Measures are in Leaf's
 * units, so inside Board x runs from -360 to 360 and y from -390 to 390.
 */
using SkiaSharp;
using static Morvane.Art.Pictures.Forms;

namespace Morvane.Art.Pictures;

/// <summary>The book's boards: tooled red leather with gilt mounts.</summary>
internal static class BookCover
{
    private const float HalfWidth = Leaf.Width / 2, HalfHeight = Leaf.Height / 2;

    public static SKBitmap Front() => Board(easel =>
    {
        easel.At(0, 34, () => Emblem(easel), 1.08f);
        easel.Emboss(Lettering.Word("MORVANE", 74, spacing: 3).Moved(0, -196), Finish.Gold, 3);
        easel.Paired(10, 268, () => easel.Emboss(Ornaments.Scroll.Scaled(1.2f), Finish.Gold, 3));
    });

    public static SKBitmap Back() => Board(easel =>
    {
        Form roundel = Disc(0, 0, 130);
        easel.Recess(roundel, Wash.Around(0, 0, 130, 0x24449C, 0x0C1440));
        easel.Moulding(roundel, 14);
        easel.At(0, 48, easel.Crown, 1.7f);
    });

    /// <summary>The sun and the moon in one ring, about 360 pixels across.</summary>
    public static void Emblem(Easel easel)
    {
        Form ring = Disc(0, 0, 118);
        easel.Shadow(Star(16, 160, 120), blur: 5);
        // Painted from back to front. The turn of 22.5 degrees is half the angle between two
        // points, so the shorter steel rays show in the gaps between the gold ones.
        easel.Emboss(Star(8, 160, 96).Turned(22.5f), Finish.Steel.Chiselled, 30, 1.5f);
        easel.Emboss(Star(8, 186, 92), Finish.Gold.Chiselled, 36, 1.5f);
        easel.Recess(ring, Wash.Around(0, 0, 120, 0x3058C0, 0x0C1440));
        easel.Moulding(ring, 12);
        // The smaller disc, shifted left, cuts through the left rim and leaves a crescent that is
        // 44 wide at the right. The sun, of radius 74 about the same shifted centre, fits inside
        // the cut of radius 86.
        easel.Emboss(Disc(0, 0, 102) - Disc(-28, 0, 86), Finish.Steel, 12, 1.5f);
        easel.Emboss(Star(12, 74, 44).Moved(-28, 0), Finish.Gold.Chiselled, 14, 1.5f);
        easel.Jewel(-28, 0, 28, Finish.Ruby);
    }

    private static SKBitmap Board(Action<Easel> centrepiece) => Leaf.Paint(easel =>
    {
        // Leather is worked out at one pixel to the unit, and Leaf.Paint's scale enlarges it.
        easel.Paste(Raster.Paint((int)Leaf.Width, (int)Leaf.Height, Leather));
        easel.At(HalfWidth, HalfHeight, () =>
        {
            Form panel = Cartouche(62 - HalfWidth, 62 - HalfHeight, HalfWidth - 62, HalfHeight - 62, 62);
            easel.Within(panel, () => Tooling(easel));
            easel.Stroke(panel, Wash.Tint(0, 0.6f), 22, blur: 8);
            easel.Emboss(panel.Traced(9), Finish.Gold, 4);
            easel.Stroke(Plate(34 - HalfWidth, 34 - HalfHeight, HalfWidth - 34, HalfHeight - 34), 0xD8A038, 6, dashes: [0.1f, 13]);
            easel.Stroke(Plate(18 - HalfWidth, 18 - HalfHeight, HalfWidth - 18, HalfHeight - 18), 0xC08828, 3);
            // Corner draws just the top left mount. The pairing mirrors it to the top right, and
            // the half turn carries both to the bottom.
            foreach (int turn in (int[])[0, 180])
                easel.At(0, 0, () => easel.Paired(0, 0, () => easel.At(-HalfWidth, -HalfHeight, () => Corner(easel))), turn: turn);
            centrepiece(easel);
        });
    });

    private static Color Leather(int x, int y)
    {
        // Zero in the middle of the board, 1 halfway along an edge and 2 in a corner, so the tone
        // before noise falls from 0.72 to 0.47 and 0.22.
        float worn = new Vector2(x / HalfWidth - 1, y / HalfHeight - 1).LengthSquared();
        float tone = 0.72f - 0.25f * worn + 0.3f * Raster.Clouds(x, y, 120) + 0.3f * Raster.Clouds(x, y, 4.3f, 1);
        return Color.Lerp(Color.Hex(0x2C080A), Color.Hex(0x942420), tone);
    }

    private static void Tooling(Easel easel)
    {
        // Six steps of 60 plus half a lozenge reach 390, enough to cover the half height. Whatever
        // passes the panel is clipped by Board's Within.
        const int Pitch = 60, Reach = 6;
        for (int row = -Reach; row <= Reach; row++)
        {
            for (int column = -Reach; column <= Reach; column++)
            {
                easel.Stroke(Lozenge(column * Pitch, row * Pitch, Pitch / 2, Pitch / 2), Wash.Tint(0x180204, 0.45f), 2);
                easel.Fill(Star(4, 8, 2.5f).Moved(column * Pitch, row * Pitch), Wash.Tint(0xE0A040, 0.5f));
            }
        }
    }

    private static void Corner(Easel easel)
    {
        Form mount = Outline("M0 0 H138 Q124 30 96 32 Q108 62 86 86 Q62 108 32 96 Q30 124 0 138Z");
        easel.Shadow(mount);
        easel.Emboss(mount, Finish.Gold, 7);
        easel.Stroke(mount.Grown(-12), Wash.Tint(0x5A2C08, 0.7f), 2);
        easel.Jewel(50, 50, 17, Finish.Sapphire);
    }
}
