/*
 * Computes two textures point by point, without source images. Glyphs returns a colour and a
 * height for each point of a repeating wall, then weathers and embosses it. OrbWeb returns white
 * with the web in its alpha.
 */
using static Morvane.Art.Stages.Plane2;

namespace Morvane.Art.Stages;

internal sealed class JungleTextures : IAssetSource
{
    public IEnumerable<Recipe> Recipes => [StageTextures.Wall("glyphs", Glyphs), Recipe.Texture("stages/orbweb", OrbWeb)];

    /// <summary>Square blocks, each carved with a spiral, a sun or a stepped lozenge.</summary>
    private static Tile Glyphs()
    {
        var stone = new Ramp(0x8E9088, 0xACA694, 0xC6B898);
        return new Tile(71)
            .Fill(point =>
            {
                // Four blocks each way, with edges bent a little by the wobble.
                var grid = Grain.Wobble(point, 10, 0.008f) * 4;
                var offset = new Vector2(Fraction(grid.X), Fraction(grid.Y)) - new Vector2(0.5f);
                // The wobble can push a point past the tile's edge. Wrapping gives it the block
                // from the opposite side, so motif and colour match where tiles meet.
                var (column, row) = (Grain.Wrap((int)MathF.Floor(grid.X), 4), Grain.Wrap((int)MathF.Floor(grid.Y), 4));
                float square = MathF.Max(MathF.Abs(offset.X), MathF.Abs(offset.Y));
                float turn = MathF.Atan2(offset.Y, offset.X) / MathF.Tau;
                // 1 is a sun, 3 a lozenge, and 0 and 2 a spiral: adding turn to the rings shifts
                // them by one whole ring in each circuit. Doubling the row moves the pattern two
                // blocks along from row to row.
                float rings = ((column + row * 2) % 4) switch
                {
                    1 => offset.Length() * 5 + (offset.Length() > 0.22f ? Ease(0.4f, 0.6f, Arch(Fraction(turn * 8))) * 0.5f : 0),
                    3 => (MathF.Abs(offset.X) + MathF.Abs(offset.Y)) * 4.2f,
                    _ => square * 6 + turn,
                };
                // The outer margin falls to a joint at the block's edge; inside it, the rings
                // become ridges.
                float relief = square > 0.38f ? Ease(0.5f, 0.46f, square) : Ease(0.45f, 0.75f, Arch(Fraction(rings)));
                return (stone[Grain.Hash(column, row, 71)] * (0.55f + relief * 0.45f), relief * 0.7f);
            })
            .Brush(900, 0.022f, 60, 60, 0.07f)
            .Glaze(0x5E7C30, (point, _) => Ease(0.55f, 0.72f, Grain.Tiling(point, 3, 3, 72, 4)) * 0.7f)
            .Emboss(1.8f, 0.7f);
    }

    private static Texture OrbWeb() => Pixels.Paint(512, 512, point =>
    {
        const int Spokes = 11;
        var offset = point * 2 - Vector2.One;
        float distance = offset.Length();
        float between = Fraction(MathF.Atan2(offset.Y, offset.X) / MathF.Tau * Spokes);
        // Turns the share of a gap into a distance, so that spokes keep one thickness from hub to
        // rim.
        float spoke = MathF.Min(between, 1 - between) * distance * MathF.Tau / Spokes;
        // The added term makes each ring dip towards the hub between spokes, like slack thread.
        float round = distance * (1 + Arch(between) * 0.09f) * 9;
        // Rings stop at 7.6, so beyond the eighth only spokes go on.
        float thread = round < 7.6f ? MathF.Abs(Fraction(round) - 0.5f) / 9 : 1;
        float silk = Ease(0.009f, 0.003f, MathF.Min(spoke, thread)) + Ease(0.8f, 0, distance) * 0.2f;
        return new Vector4(Vector3.One, MathF.Min(silk, 1) * Ease(1, 0.94f, distance));
    });
}
