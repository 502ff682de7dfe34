/*
 * Builds the barrel, the crate and the bench around the origin and lifts them to stand on it.
 * Crate and bench are put together from calls to Board, whose seed varies the tint and the place
 * of the grain; the barrel computes its staves point by point. Small offsets in depth keep
 * overlapping parts from sharing a plane.
 */
using Morvane.Art.Items;

namespace Morvane.Art.Props;

/// <summary>Things made of boards. Each board is a mesh of its own, so that the debris cutter parts them like the real thing.</summary>
internal sealed class Carpentry : IAssetSource
{
    private static readonly Paint Pine = Paint.Matte(0xC08C4C);
    private static readonly Paint Oak = Paint.Matte(0xA06434);

    public IEnumerable<Recipe> Recipes =>
    [
        Recipe.Model("props/barrel", () => Barrel().ToModel()),
        Recipe.Model("props/crate", () => Crate().ToModel()),
        Recipe.Model("props/bench", () => Bench().ToModel()),
    ];

    /// <summary>A board that is long in x, with dark edges and a streak of grain.</summary>
    private static Piece Board(Paint wood, Vector3 half, int seed)
    {
        Paint own = wood.Shade(1 + 0.13f * Clouds.Hash(seed));
        Vector2[] outline = Curves.Symmetric(new(half.X, half.Y), new(half.X, -half.Y));
        Vector2[] streak = [new(-half.X * 0.6f, 0), new(0, 0.006f), new(half.X * 0.5f, 0), new(0, -0.004f)];
        // The streak is 0.002 deeper than the board, so it stands out by 0.001 on both faces
        // instead of flickering within them.
        Piece grain = Pieces.Extrude(own.Shade(0.7f), streak, half.Z * 2 + 0.002f)
            .Moved(half.X * 0.3f * Clouds.Hash(seed, 1), half.Y * 0.5f * Clouds.Hash(seed, 2), 0);
        return Pieces.Extrude(own, outline, half.Z * 2, 0.01f, 0.008f, own.Shade(0.55f)) + grain;
    }

    private static Piece Barrel()
    {
        const int Staves = 12;
        const float Height = 0.92f;
        // The radius is 0.29 at both ends and 0.37 at half height. Staves, hoops and rivets all
        // read it, so they keep fitting when the bulge changes.
        static float Radius(float y) => 0.29f + 0.08f * MathF.Sin(MathF.PI * y / Height);

        // Across a stave: the gap, two edges of its face, the gap.
        float[] across = [0, 0.1f, 0.9f, 1];
        // A stave covers 30 degrees, its face the part from 3 to 27. Its outer columns are dark
        // and sunk by 0.012, and its last column has the angle of the next stave's first, so the
        // ring closes.
        Piece staves = Piece.Repeat(Staves, stave => Pieces.Grid(3, 6, (column, row) =>
        {
            float y = Height * row / 6;
            bool isGap = column is 0 or 3;
            Vector2 flat = Curves.Around(360f * (stave + across[column]) / Staves) * (Radius(y) - (isGap ? 0.012f : 0));
            float shade = (isGap ? 0.4f : 1.05f + 0.16f * Clouds.Hash(stave) + 0.08f * Clouds.Hash(stave, row, column)) * (0.8f + 0.3f * y);
            return new Vertex(new(flat.X, y, flat.Y), default, Oak.Shade(shade));
        }));
        Piece lid = Pieces.Lathe(Pine, [new(0.29f, 0), new(0.255f, 0), new(0.25f, -0.04f), new(0, -0.04f)], Staves, 30);
        (float Proud, float Up)[] section = [(-0.01f, -0.036f), (0.014f, -0.03f), (0.014f, 0.03f), (-0.01f, 0.036f)];
        // The hoop's upper and lower edges lie 0.01 inside the wood, so no slit shows beneath
        // them.
        Piece Hoop(float y) =>
            Pieces.Lathe(Palette.DarkSteel, [.. section.Select(at => new Vector2(Radius(y + at.Up) + at.Proud, y + at.Up))], Staves, 40);

        Piece hoops = Hoop(0.08f) + Hoop(0.28f) + Hoop(0.64f) + Hoop(0.84f);
        // The rivets are set out for the hoop at 0.28 and serve the one at 0.64 too, because 0.28
        // + 0.64 is the full height and the radius is the same at both.
        Piece rivets = Pieces.Gem(Palette.Steel, 0.018f, 4).Moved(0, 0, Radius(0.28f) + 0.012f).Ringed(6);
        return staves + lid.Moved(0, Height, 0) + lid.Turned(180, 0, 0) + hoops + rivets.Moved(0, 0.28f, 0) + rivets.Moved(0, 0.64f, 0);
    }

    private static Piece Crate()
    {
        const float Half = 0.36f;
        Piece Side(int seed)
        {
            Piece boards =
                Piece.Repeat(4, i => Board(Pine, new(Half - 0.02f, 0.084f, 0.012f), seed * 9 + i).Moved(0, (i - 1.5f) * 0.17f, -0.03f));
            Piece rail = Board(Oak, new(Half, 0.048f, 0.02f), seed).Moved(0, Half - 0.048f, -0.012f);
            // The uprights are the rail turned, moved 0.003 outward so that they don't share a
            // plane with the rails where they cross at the corners.
            Piece frame = rail + rail.Turned(0, 0, 180) + (rail.Turned(0, 0, 90) + rail.Turned(0, 0, 270)).Moved(0, 0, 0.003f);
            Piece nails = Pieces.Gem(Palette.Steel, 0.02f, 4).Moved(Half - 0.05f, Half - 0.05f, 0.011f).Paired();
            Piece brace = Board(Oak, new(0.42f, 0.044f, 0.016f), seed + 5).Turned(0, 0, 45).Moved(0, 0, -0.012f);
            return (boards + frame + brace + nails + nails.Turned(0, 0, 180)).Moved(0, 0, Half);
        }

        Piece floor = Board(Oak, new(Half, Half, 0.012f), 0).Moved(0, 0, Half - 0.02f).Turned(90, 0, 0);
        // Four sides go around and a fifth becomes the top. Their seeds 0 to 4 keep the boards of
        // each side different. The last move sets the cube on the ground.
        return (Piece.Repeat(4, i => Side(i).Turned(0, 90 * i, 0)) + Side(4).Turned(-90, 0, 0) + floor).Moved(0, Half, 0);
    }

    private static Piece Bench()
    {
        Piece seat = Piece.Repeat(2, i => Board(Pine, new(0.7f, 0.095f, 0.035f), i).Turned(90, 0, 0).Moved(0, 0.46f, i * 0.195f - 0.1f));
        // A turn of 100 degrees rather than 90 splays the leg. Pairing and then doubling it over
        // both faces makes four legs of one.
        Piece leg = Board(Oak, new(0.23f, 0.045f, 0.035f), 3).Turned(0, 0, 100).Moved(0.53f, 0.22f, 0.12f);
        Piece peg = Pieces.Dome(Smithy.DarkWood, 0.02f, sides: 6).Moved(0.52f, 0.24f, 0.155f);
        return seat + Smithy.BothFaces((leg + peg).Paired()) + Board(Oak, new(0.6f, 0.04f, 0.09f), 7).Moved(0, 0.24f, 0);
    }
}
