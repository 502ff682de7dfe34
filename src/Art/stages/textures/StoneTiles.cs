/*
 * Paints the stone tiles, and plaster with brick showing through. Cobbles, flagstones, masonry and
 * rubble pass a pattern of cells to Laid, which makes bevelled stones in mortar and leaves the
 * embossing to them, so that moss can be glazed on in between. Rock and Plaster write their own
 * fill.
 */
using static Morvane.Art.Stages.Plane2;

namespace Morvane.Art.Stages;

/// <summary>Stone, wild and dressed.</summary>
internal static class StoneTiles
{
    private const int Moss = 0x5E7C30;

    /// <summary>
    /// Moss keeps to the joints: it is full up to a height of 0.05 and gone at 0.3.
    /// </summary>
    public static Tile Cobbles() =>
        Laid(11, new Ramp(0x9C9894, 0xB0A490, 0xC2B292, 0xACA89C), 0x94805C, 0.022f, point => Cell.Scattered(point, 9, 9, 11, 0.11f))
            .Glaze(Moss, (point, height) => Ease(0.3f, 0.05f, height) * Ease(0.45f, 0.65f, Grain.Tiling(point, 4, 4, 12)))
            .Emboss(1.7f, 0.6f);

    public static Tile Flagstones() =>
        Laid(13, new Ramp(0x82868E, 0x9C9A96, 0xB4AA98), 0x48423E, 0.016f, point => Cell.Coursed(point, 4, 6, 13, rounding: 0.04f))
            .Emboss(2.6f, 0.9f);

    /// <summary>
    /// Here moss fades only between heights 0.1 and 0.6, so it also climbs the edges of the stones.
    /// </summary>
    public static Tile Masonry() =>
        Laid(15, new Ramp(0x8E9098, 0xACA69C, 0xC6B8A0, 0xB0A08E), 0x625A54, 0.016f, point => Cell.Coursed(point, 4, 8, 15, 0.7f, 0.035f))
            .Glaze(Moss, (point, height) => Ease(0.6f, 0.1f, height) * Ease(0.55f, 0.72f, Grain.Tiling(point, 3, 3, 16)) * 0.8f)
            .Emboss(2.4f, 0.8f);

    /// <summary>Rough stones, as in a field wall.</summary>
    public static Tile Rubble() =>
        Laid(17, new Ramp(0x868892, 0xA8A29A, 0xC4B69C), 0x4C4642, 0.024f, point => Cell.Scattered(point, 5, 9, 17, 0.12f))
            .Glaze(Moss, (point, _) => Ease(0.58f, 0.72f, Grain.Tiling(point, 4, 4, 18, 4)) * 0.6f)
            .Emboss(2.6f, 0.9f);

    public static Tile Rock()
    {
        var stone = new Ramp(0x646C78, 0x848A8C, 0xA2A49C, 0xBCBCAC);
        return new Tile(19)
            .Fill(point =>
            {
                // Slabs and chips share the bent point, so their edges bend together.
                var bent = Grain.Wobble(point, 6, 0.05f);
                var slab = Cell.Scattered(bent, 3, 5, 19, 0.03f);
                var chip = Cell.Scattered(bent, 8, 13, 20, 0.01f);
                float open = Ease(0.35f, 0.6f, Grain.Tiling(point, 4, 4, 21));
                // Cracks follow the slab edges, but only where the noise opens them, so they break
                // off instead of ringing every slab.
                float crack = Ease(0.012f, 0, slab.Inset) * open;
                float tone = 0.3f + slab.Id * 0.25f + chip.Id * 0.16f + slab.Offset.Y * 0.3f - crack * 0.35f;
                return (stone[tone], 0.55f + slab.Facet * 0.3f + chip.Facet * 0.11f - crack * 0.25f);
            })
            .Brush(900, 0.045f, 75, 25, 0.06f)
            .Emboss(3, 0.8f);
    }

    /// <summary>Lime wash, nearly white so that every house can have its own tint.</summary>
    public static Tile Plaster()
    {
        var lime = new Ramp(0xD2C2A6, 0xEADFC8, 0xF8F2E2);
        return new Tile(23)
            .Fill(point =>
            {
                // The narrow band gives the fallen patches a sharp edge.
                float fallen = Ease(0.73f, 0.75f, Grain.Tiling(point, 3, 4, 24, 4));
                var brick = Cell.Coursed(point, 9, 20, 25, rounding: 0.01f);
                float face = Ease(0.001f, 0.006f, brick.Inset);
                var bare = Vector3.Lerp(Ramp.Rgb(0xA8967C), Ramp.Rgb(0xC49470) * (0.85f + brick.Id * 0.25f), face);
                float swell = Grain.Tiling(point, 4, 3, 23, 4);
                // Plaster lies at 0.6 or higher and bare brick between 0.3 and 0.42, which leaves
                // a step for the emboss to pick out.
                return (Vector3.Lerp(lime[swell * 1.2f], bare, fallen), float.Lerp(0.6f + swell * 0.25f, 0.3f + face * 0.12f, fallen));
            })
            .Brush(700, 0.06f, 40, 50, 0.04f)
            .Emboss(2.2f, 0.6f);
    }

    /// <summary>Chipped stones with bevelled edges in a bed of mortar, not yet embossed.</summary>
    public static Tile Laid(int seed, Ramp stones, int mortar, float bevel, Func<Vector2, Cell> pattern) =>
        new Tile(seed)
            .Fill(point =>
            {
                var cell = pattern(Grain.Wobble(point, 12, 0.016f));
                var chip = Cell.Scattered(point, 18, 18, seed + 1, 0.01f);
                // With a bevel of 0.016, rise is 0 up to an inset of 0.003, 0.5 at 0.011 and 1
                // from 0.019 on.
                float rise = Math.Clamp((cell.Inset - 0.003f) / bevel, 0, 1);
                var face = stones[cell.Id] * (0.86f + cell.OtherId * 0.16f + cell.Offset.Y * 0.14f + chip.Id * 0.08f);
                // The curve rounds the shoulder: half way up the bevel the stone already has 75%
                // of its height.
                float height = rise * (2 - rise) * (0.62f + cell.OtherId * 0.3f + chip.Facet * 0.07f);
                // Mortar gives way to stone colour within the first quarter of the bevel, so most
                // of the slope looks like stone.
                return (Vector3.Lerp(Ramp.Rgb(mortar), face, Ease(0, 0.25f, rise)), height);
            })
            .Brush(900, 0.022f, 60, 60, 0.07f);
}
