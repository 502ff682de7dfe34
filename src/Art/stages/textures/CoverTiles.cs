/*
 * Paints the repeating tiles for roofs, cloth, windows and plain things. Each method starts a
 * Tile, fills it from a function that gives a colour and a height for every point, and may then
 * add strokes, a glaze or embossing. The patterns use whole numbers of repeats across the tile so
 * that opposite edges meet; keep them whole when changing a scale.
 */
using static Morvane.Art.Stages.Plane2;

namespace Morvane.Art.Stages;

/// <summary>What roofs, tents and windows are covered with. All but the thatch are pale, to be tinted.</summary>
internal static class CoverTiles
{
    public static Tile Thatch()
    {
        const int Layers = 4;
        var straw = new Ramp(0x6A4620, 0xA87830, 0xD4A648, 0xF0D078);
        var tile = new Tile(41).Fill(_ => (straw[0.15f], 0));

        // Laid from the eaves up, each layer over the last; the first is laid again so that the tile wraps.
        for (int layer = 0; layer <= Layers; layer++)
        {
            float top = (layer + 1f) / Layers;
            // The repeated layer lies at 1.25, which wraps to 0.25. At half reach it starts lower
            // and is shorter, so it covers the straw below without burying the tips of the layer
            // above it.
            float reach = layer == Layers ? 0.5f : 1;
            tile.Strew(1300, (point, dice) =>
            {
                float clump = Grain.Tiling(new Vector2(point.X, top), 14, Layers, 42, 2);
                float tone = 0.25f + clump * 0.45f + dice.Spread(0.2f);
                float length = (0.2f + clump * 0.14f + dice.Spread(0.04f)) * reach;
                var from = new Vector2(point.X, top - (1 - reach) * dice.Range(0.2f, 0.34f));
                // A straw runs from tone - 0.42 at its root to tone + 0.32 at its tip. A
                // half-length one begins midway along, so it gets 0.35 more and starts at tone -
                // 0.07, close to the colour there.
                var root = straw[tone - 0.42f + (1 - reach) * 0.7f];
                return new Stroke(from, 180 + dice.Spread(5), length, 0.011f, root,
                    straw[tone + 0.32f])
                { Height = dice.Range(0.3f, 0.6f) };
            });
        }

        return tile.Emboss(0.5f, 0.5f);
    }

    public static Tile Shingles()
    {
        const int Across = 8;
        const int Rows = 8;
        var clay = new Ramp(0xB4A8A8, 0xD8D0C8, 0xF4E8D4);
        return new Tile(43)
            .Fill(point =>
            {
                var bent = Grain.Wobble(point, 8, 0.012f);
                var cell = Cell.Coursed(bent, Across, Rows, 43, 0.15f);
                // The lower edge: -0.48 in the middle, rising by 0.36 towards the corners to round
                // them, with a small shift that differs from shingle to shingle.
                float hem = -0.48f + MathF.Pow(MathF.Abs(cell.Offset.X) * 2, 3) * 0.36f + cell.OtherId * 0.08f;
                float face = Ease(hem - 0.03f, hem + 0.03f, cell.Offset.Y) * Ease(0.5f, 0.45f, MathF.Abs(cell.Offset.X));
                float exposed = Ease(0.62f, -0.1f, cell.Offset.Y);
                // The gaps are darkest at 0.42, a shingle's covered upper part reaches 0.58 and
                // its exposed end 1. Height climbs with them, from 0 through 0.3 to 0.7, so each
                // row seems to slip under the next.
                return (clay[cell.Id] * (0.42f + face * (0.16f + exposed * 0.42f)), face * (0.3f + exposed * 0.4f));
            })
            .Brush(900, 0.022f, 0, 20, 0.07f)
            .Glaze(0xA8C078, (point, _) => Ease(0.62f, 0.8f, Grain.Tiling(point, 4, 4, 44, 4)) * 0.35f)
            .Emboss(0.6f, 0.7f);
    }

    /// <summary>Coarse cloth, pieced together with big stitches.</summary>
    public static Tile Canvas()
    {
        var cloth = new Ramp(0xBCAC94, 0xE0D6C0, 0xF6F0E0);
        return new Tile(45)
            .Fill(point =>
            {
                var piece = Cell.Coursed(Grain.Wobble(point, 3, 0.07f), 3, 2, 45, 0.7f, 0.005f);
                float folds = Grain.Tiling(point, 9, 2, 46, 2);
                float seam = Ease(0.006f, 0.001f, piece.Inset);
                // Stitches reach further from the edge than the seam does, 0.014 against 0.006,
                // and the slanting stripes break them into dashes.
                float stitch = Ease(0.014f, 0.011f, piece.Inset) * Ease(0.7f, 0.9f, Arch(Fraction((point.X + point.Y) * 26)));
                // The stronger of the two, not their sum, so a stitch over a seam is not darkened
                // twice.
                var colour = cloth[0.1f + folds * 0.6f + piece.Id * 0.35f] * (1 - MathF.Max(seam * 0.3f, stitch * 0.45f));
                return (colour, folds * 0.8f - seam * 0.1f);
            })
            .Brush(700, 0.05f, 0, 12, 0.04f)
            .Emboss(2.5f, 0.8f);
    }

    /// <summary>Small diamond panes in lead.</summary>
    public static Tile Glazing() =>
        new Tile(47, 128).Fill(point =>
        {
            // Two slanting coordinates whose whole numbers mark the lead. One step along both
            // moves a third of the tile across, one step apart moves half of it up, so the panes
            // stand taller than wide.
            var lattice = new Vector2(point.X * 3 + point.Y * 2, point.X * 3 - point.Y * 2);
            float pane = Ease(0.2f, 0.4f, MathF.Min(Arch(Fraction(lattice.X)), Arch(Fraction(lattice.Y))));
            return (new Vector3(0.25f + pane * (0.55f + Grain.Tiling(point, 3, 2, 47, 1) * 0.3f)), 0);
        });

    /// <summary>Nothing but brushwork, for iron, bone, fruit and painted things.</summary>
    public static Tile Plain() =>
        new Tile(49, 256).Fill(point => (new Vector3(0.8f + Grain.Tiling(point, 4, 4, 49) * 0.2f), 0)).Brush(500, 0.1f, 30, 60, 0.07f);
}
