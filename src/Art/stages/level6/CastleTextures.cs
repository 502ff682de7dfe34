/*
 * Paints the castle's six surfaces and names them for use elsewhere. A Surface and its recipe are
 * tied together only by their name string, such as "ashlar", so both must change together. The
 * painters are passed as methods and work out a colour and a second number for a point of the
 * tile. Lancet and Rose share Leaded, which draws dark lines wherever the distance they pass is
 * small.
 */
using static Morvane.Art.Stages.Plane2;

namespace Morvane.Art.Stages;

/// <summary>The stone, the floors and the glass of Nocthar's castle.</summary>
internal sealed class CastleTextures : IAssetSource
{
    /// <summary>Big dressed blocks, pale so that they can be tinted.</summary>
    public static readonly Surface Ashlar = new("ashlar", 2.8f);

    public static readonly Surface Marble = new("marble", 2.6f);
    public static readonly Surface Damask = new("damask", 1.2f);
    public static readonly Surface Books = new("books", 2);
    public static readonly Surface LancetGlass = new("lancet", 1) { Glow = 0.36f };

    /// <summary>Deep in tone, since the last talk is lettered across it.</summary>
    public static readonly Surface RoseGlass = new Surface("rose", 1) { Glow = 0.2f }.Tinted(0xB498C0);

    private const int Lead = 0x1C1428;

    public IEnumerable<Recipe> Recipes =>
    [
        StageTextures.Wall("ashlar", DressedBlocks),
        StageTextures.Ground("marble", Chequers),
        StageTextures.Wall("damask", WovenDiamonds),
        StageTextures.Wall("books", Shelves),
        StageTextures.Wall("lancet", Lancet),
        StageTextures.Wall("rose", Rose),
    ];

    private static Tile DressedBlocks() =>
        StoneTiles.Laid(91, new Ramp(0xA0A0B0, 0xBCB8BC, 0xD0C8C0), 0x585064, 0.014f, point => Cell.Coursed(point, 4, 7, 91, 0.5f, 0.025f))
            .Glaze(0x686478, (point, _) => Ease(0.5f, 0.8f, Grain.Tiling(point, 9, 2, 92)) * 0.35f)
            .Emboss(2.2f, 0.8f);

    private static Tile Chequers() => new Tile(93).Fill(point =>
    {
        // This turns the board by 45 degrees. The added 1 keeps the second coordinate from going
        // negative, where the cast to int would round the wrong way. A step of one tile changes
        // the sum by 4 or 0, so the colours meet at the seams. The point (0.3, 0.1) gives cells 0
        // and 2, which is pale, and (0.4, 0.2) gives 1 and 2, which is dark.
        var grid = new Vector2(point.X + point.Y, point.X - point.Y + 1) * 2;
        bool isPale = ((int)grid.X + (int)grid.Y) % 2 == 0;
        float face = Ease(0.02f, 0.1f, MathF.Min(Arch(Fraction(grid.X)), Arch(Fraction(grid.Y))));
        // Pale and dark slabs take different seeds, so a vein stops at the joint.
        float vein = Ease(0.88f, 1, Grain.Crests(Grain.Tiling(point, 3, 3, isPale ? 93 : 94, 5)));
        var stone = isPale ? new Ramp(0xA8988C, 0x887878) : new Ramp(0x605870, 0x7C7490);
        return (stone[vein * 0.7f + Grain.Tiling(point, 5, 5, 95) * 0.3f] * (0.55f + face * 0.45f), 0.4f + face * 0.3f);
    }).Emboss(1.2f, 0.4f);

    private static Tile WovenDiamonds() => new Tile(96, 256).Fill(point =>
    {
        float diamond = MathF.Abs(point.X - 0.5f) + MathF.Abs(point.Y - 0.5f);
        // The first term draws a lattice line where diamond is about 0.5, and the second fills a
        // small lozenge at the centre and at the corners, whose quarters join when the tile
        // repeats. The cloth is left grey for a tint to colour.
        float thread = Between(0.47f, 0.53f, diamond, 0.015f) + Ease(0.16f, 0.14f, MathF.Min(diamond, 1 - diamond));
        return (new Vector3(0.72f + thread * 0.22f + Grain.Tiling(point, 24, 24, 96) * 0.08f), 0);
    });

    private static Tile Shelves() => new Tile(97).Fill(point =>
    {
        var leathers = new Ramp(0xB83838, 0xD89840, 0x388860, 0x3858A8, 0x884898, 0xC8B088);
        var book = Cell.Coursed(point, 20, 4, 97, 0.6f, 0.004f);
        float up = book.Offset.Y + 0.5f;
        // Book tops lie between 0.68 and 0.94 of the shelf's height, so an OtherId of 0.5 gives
        // 0.81.
        float top = 0.68f + book.OtherId * 0.26f;
        // The board is tested first, so that it also runs on beneath a missing book.
        if (up < 0.12f)
            return (Ramp.Rgb(0x8C5C38), 0.9f);
        if (up > top || book.Id < 0.08f)
            return (Ramp.Rgb(0x241820), 0);

        float round = Arch(book.Offset.X + 0.5f);
        bool isTooled = MathF.Abs(up - top + 0.12f) < 0.02f || MathF.Abs(up - 0.24f) < 0.015f;
        // Rounding down and dividing by 5 lands on one of the six leathers and not on a blend of
        // two. An Id of 0.5 gives 3.5, then 0.5, then 3, and so 0.6, the fourth colour.
        var leather = isTooled ? Ramp.Rgb(0xF0C860) : leathers[MathF.Floor(Fraction(book.Id * 7) * 6) / 5];
        return (leather * (0.45f + round * 0.55f), 0.3f + round * 0.3f);
    }).Emboss(1, 0.5f);

    /// <summary>Three medallions, one above another, on a ground of blue quarries inside a border.</summary>
    private static Tile Lancet() => new Tile(98).Fill(point =>
    {
        var offset = new Vector2(point.X - 0.5f, Fraction(point.Y * 3) - 0.5f) * new Vector2(1, 0.9f);
        float distance = offset.Length();
        float turn = MathF.Atan2(offset.Y, offset.X) / MathF.Tau + 1;
        // The star's edge swings between 0.12 and 0.29 eight times around, which keeps its tips
        // inside the medallion's radius of 0.34.
        float star = 0.12f + 0.17f * MathF.Abs(Fraction(turn * 8) * 2 - 1);
        float border = MathF.Abs(offset.X) - 0.41f;
        var shard = Cell.Scattered(point, 7, 18, 98, 0.01f);
        // The order of the tests settles overlaps: border, then star, then medallion, and the
        // quarries take what is left.
        int colour = border > 0 ? ((int)(point.Y * 21) % 2 == 0 ? 0xFFB838 : 0xE83850)
            : distance < star ? 0xFFE070
            : distance < 0.34f ? ((int)(point.Y * 3) == 1 ? 0x30C8A0 : 0xE83860)
            : shard.OtherId < 0.3f ? 0x9058F0 : 0x3880F8;
        float leading = MathF.Min(MathF.Min(MathF.Abs(border), MathF.Abs(distance - 0.34f)), MathF.Abs(distance - star));
        // Inside the star the shard edges are left out, so it reads as one pane.
        return Leaded(colour, shard.Id, distance < star ? leading : MathF.Min(leading, shard.Inset * 4));
    });

    /// <summary>Rings of petals around the eye of Umbra.</summary>
    private static Tile Rose() => new Tile(99).Fill(point =>
    {
        (float Rim, int Petals, int Petal, int Ground)[] rings =
            [(0.2f, 1, 0xFFE088, 0xFFE088), (0.56f, 12, 0xFFA830, 0xD82850), (0.88f, 12, 0x4098FF, 0x8038E8), (2, 36, 0xFFC048, 0xE84878)];
        var offset = point * 2 - Vector2.One;
        float distance = offset.Length();
        // This takes the first rim beyond the point, so the rims must rise. The corners of the
        // tile are about 1.41 from the centre, and the last rim of 2 makes sure that a ring is
        // found.
        int index = Array.FindIndex(rings, ring => distance < ring.Rim);
        var (rim, petals, petal, ground) = rings[index];
        // The eye has no inner edge. A negative one keeps the distance to it at 0.2 or more, so no
        // lead is drawn at the centre.
        float inner = index == 0 ? -rim : rings[index - 1].Rim;
        float across = Fraction((MathF.Atan2(offset.Y, offset.X) / MathF.Tau + 1) * petals + index * 0.5f) * 2 - 1;
        // Runs from -1 at the inner edge to 1 at the outer. The last ring is cut at 1, where the
        // round window ends, so its petals are not stretched out to 2.
        float outward = (distance - inner) / (MathF.Min(rim, 1) - inner) * 2 - 1;
        float shape = index == 0 ? 0 : new Vector2(across * 1.1f, outward).Length();
        var shard = Cell.Scattered(point, 22, 22, 99, 0.01f);
        float leading = MathF.Min(MathF.Abs(shape - 0.92f) * 0.1f, MathF.Min(rim - distance, distance - inner) * 0.8f);
        // The added 0.008 keeps shard edges above the 0.005 at which Leaded gives pure lead, so
        // they show as fainter seams than the lines between petals.
        return Leaded(shape < 0.92f ? petal : ground, shard.Id, MathF.Min(leading, shard.Inset * 4 + 0.008f));
    });

    /// <summary>
    /// Up to 0.005 from a line the result is pure lead, and from 0.016 it is pure glass. Clarity
    /// varies the glass from 0.72 to full brightness, so that neighbouring shards differ.
    /// </summary>
    private static (Vector3, float) Leaded(int glass, float clarity, float fromLead) =>
        (Vector3.Lerp(Ramp.Rgb(Lead), Ramp.Rgb(glass) * (0.72f + clarity * 0.28f), Ease(0.005f, 0.016f, fromLead)), 0);
}
