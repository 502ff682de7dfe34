/*
 * Paints planks, timber and bark. All three take their streaks from WoodGrain, then add what sets
 * them apart: boards with nails, long splits, or ridged plates with moss. Each fill returns colour
 * and height together, and the emboss comes last.
 */
using static Morvane.Art.Stages.Plane2;

namespace Morvane.Art.Stages;

/// <summary>Wood. Its grain runs up the tile, which is along a beam or a trunk.</summary>
internal static class WoodTiles
{
    private static readonly Ramp Oak = new(0x6A4428, 0x96683C, 0xB88850, 0xD0A468);

    public static Tile Planks() =>
        new Tile(31)
            .Fill(point =>
            {
                var bent = Grain.Wobble(point, 5, 0.008f);
                // X and Y are swapped to turn the courses upright, so board.Offset.X runs along a
                // board and Offset.Y across it.
                var board = Cell.Coursed(new Vector2(bent.Y, bent.X), 1, 8, 31, 0.9f, 0.008f);
                // Shifts the grain by board, so that it does not run on from one to the next.
                float grain = WoodGrain(point + new Vector2(0, board.Id));
                float face = Ease(0.001f, 0.008f, board.Inset);
                // The absolute values fold four nails into one test. A board is an eighth of the
                // tile wide, so dividing by 8 keeps the nails round.
                var fromNail = new Vector2(MathF.Abs(board.Offset.X) - 0.465f, (MathF.Abs(board.Offset.Y) - 0.22f) / 8);
                float nail = Ease(0.008f, 0.005f, fromNail.Length());
                var wood = Oak[0.15f + board.OtherId * 0.4f + grain * 0.4f] * (0.4f + 0.6f * face);
                return (Vector3.Lerp(wood, Ramp.Rgb(0x48444A), nail), face * (0.6f + grain * 0.12f) + nail * 0.2f);
            })
            .Emboss(1.6f, 0.7f);

    public static Tile Timber() =>
        new Tile(33)
            .Fill(point =>
            {
                float grain = WoodGrain(point);
                // Noise of 36 cells across and 3 up makes the splits thin and long.
                float split = Ease(0.72f, 0.8f, Grain.Tiling(point, 36, 3, 34, 2));
                return (Oak[0.25f + grain * 0.55f - split * 0.5f], 0.5f + grain * 0.15f - split * 0.3f);
            })
            .Emboss(2, 0.8f);

    public static Tile Bark()
    {
        var bark = new Ramp(0x5C4028, 0x8C6640, 0xB8905C);
        return new Tile(35)
            .Fill(point =>
            {
                var plate = Cell.Scattered(Grain.Wobble(point, 6, 0.05f), 14, 3, 35, 0.1f);
                float ridge = Ease(0, 0.022f, plate.Inset);
                return (bark[ridge * 0.5f + plate.Id * 0.25f + WoodGrain(point) * 0.25f], ridge * 0.7f);
            })
            .Glaze(0x66803A, (point, height) => height * Ease(0.55f, 0.75f, Grain.Tiling(point, 3, 2, 36, 4)) * 0.8f)
            .Emboss(1.8f, 0.7f);
    }

    private static float WoodGrain(Vector2 point)
    {
        float rings = Fraction(point.X * 22 + Grain.Tiling(point, 6, 2, 37, 2) * 6);
        // Each ring brightens slowly and darkens quickly, and is 0 at both ends, so the wrap
        // leaves no jump. The weights 0.4 and 0.6 add up to 1.
        return Ease(0, 0.8f, rings) * Ease(1, 0.85f, rings) * 0.4f + Grain.Tiling(point, 20, 2, 38) * 0.6f;
    }
}
