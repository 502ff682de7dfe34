/*
 * Makes one model recipe for each entry in a table of swords. A Sword record holds the measures
 * and paints, and Blade, Guard and Hilt each turn it into a Piece around the same grip origin.
 * They draw the sword flat, with its width along x, and Recipes joins the three and turns the
 * whole a quarter round so that the edges face along z.
 */
namespace Morvane.Art.Figures;

/// <summary>The king's six swords, one per level. The origin is the grip, the blade runs along +y and its edges face along z.</summary>
internal sealed class KingSwords : IAssetSource
{
    /// <summary>
    /// Blade and Guard are both raised by this much. The grip's wrapping ends at 0.098, just below,
    /// so moving the guard means changing Hilt too.
    /// </summary>
    private const float GuardHeight = 0.11f;

    private static readonly Paint Edge = Paint.Metal(0xF2F7FF) with { Glow = 0.1f };
    private static readonly Paint Bright = Palette.Steel with { Glow = 0.15f };
    private static readonly Paint Frost = Paint.Glowing(0x289CF0, 0.6f);
    private static readonly Paint Ember = Paint.Glowing(0xFF9440, 0.5f);
    private static readonly Paint Flame = Paint.Glowing(0xFF5420);
    private static readonly Paint Sunlight = Paint.Glowing(0xFFC850, 0.4f);

    /// <summary>
    /// The position in the list gives the model its number, so the first entry becomes
    /// heros-sword1; reordering the entries changes which sword each name stands for.
    /// </summary>
    private static readonly Sword[] Swords =
    [
        new(0.9f, 0.058f, Bright, Edge, Palette.DarkSteel, Palette.Gold, Palette.Leather, Guard: 0.15f),
        new(0.94f, 0.064f, Bright, Edge, Solara.Blue, Palette.Bronze, Solara.Blue, Guard: 0.17f)
            { Stone = Palette.Emerald, Flare = 1.15f },
        new(0.98f, 0.068f, Bright, Edge, Palette.Gold, Palette.Gold, Solara.Crimson, Guard: 0.19f)
            { Stone = Palette.Ruby, Barbs = 1, Wings = 1 },
        new(1.02f, 0.074f, Paint.Metal(0x7FB4EC), Edge, Frost, Palette.Steel, Solara.Blue, Guard: 0.21f)
            { Stone = Palette.Sapphire, Flare = 1.2f, Barbs = 1, Wings = 2 },
        new(1.06f, 0.08f, Paint.Metal(0x4A4050), Ember, Flame, Palette.Gold, Palette.DarkLeather, Guard: 0.23f)
            { Stone = Palette.Ruby, Flare = 1.25f, Barbs = 3, Wings = 2 },
        new(1.12f, 0.088f, Paint.Metal(0xFFD868), Sunlight, Sunlight, Palette.Gold, Solara.White, Guard: 0.26f)
            { Stone = Palette.Sapphire, Flare = 1.25f, Barbs = 2, Wings = 3, HasSun = true },
    ];

    /// <summary>
    /// The pieces are built only when the recipe's function is called, not when the recipes are
    /// listed.
    /// </summary>
    public IEnumerable<Recipe> Recipes => Swords.Select((sword, i) =>
        Recipe.Model($"items/heros-sword{i + 1}", () => (Blade(sword) + Guard(sword) + Hilt(sword)).Turned(0, 90, 0).ToModel()));

    private static Piece Blade(Sword sword)
    {
        float width = sword.Width;
        // Half of the outline, listed from the point down to the guard, which Curves.Symmetric
        // mirrors to the other edge.
        List<Vector2> half = [new(0, sword.Length), new(width * sword.Flare, sword.Length - width * 2.4f)];
        // Counting down keeps the outline descending. Three barbs come at heights 0.36, 0.25 and
        // 0.14, and each takes up 0.07 of the 0.11 between them, so neighbours do not cross.
        for (int barb = sword.Barbs; barb > 0; barb--)
        {
            float height = 0.03f + barb * 0.11f;
            half.AddRange([new(width * 0.9f, height + 0.05f), new(width * 1.4f, height), new(width * 0.9f, height - 0.02f)]);
        }

        half.Add(new(width * 0.95f, 0));
        // The inlay is 0.045 thick against the steel's 0.042, so it shows on the faces instead of
        // lying buried in the blade.
        Vector2[] fuller = Curves.Symmetric(new(0, sword.Length * 0.76f), new(width * 0.22f, sword.Length * 0.7f), new(width * 0.26f, 0));
        return (
            Pieces.Extrude(sword.Steel, Curves.Symmetric([.. half]), 0.042f, width * 0.5f, edge: sword.Edge)
                + Pieces.Extrude(sword.Inlay, fuller, 0.045f))
            .Moved(0, GuardHeight, 0);
    }

    private static Piece Guard(Sword sword)
    {
        float span = sword.Guard;
        Piece arm = Pieces.Sweep(
            sword.Fittings, [Vector3.Zero, new(span * 0.6f, -0.004f, 0), new(span, 0.035f, 0)], [0.028f, 0.018f, 0.02f])
            + Pieces.Sphere(sword.Fittings, 0.028f, 8).Moved(span, 0.035f, 0);
        // Later feathers are shorter and stand more upright. With a span of 0.26, three of them
        // are 0.247, 0.221 and 0.195 long, leaning 61, 42 and 23 degrees from the blade. With no
        // wings the arm stays bare.
        for (int wing = 1; wing <= sword.Wings; wing++)
        {
            Vector2[] feather = Curves.Symmetric(new(0, span * (1.05f - 0.1f * wing)), new(0.026f, span * 0.5f), new(0.012f, 0));
            arm += Pieces.Extrude(sword.Fittings, feather, 0.036f, 0.011f).Turned(0, 0, -80 + 19 * wing);
        }

        Piece boss = sword.HasSun
            ? Solara.Sun(0.11f, sword.Fittings, sword.Stone!.Value).Moved(0, 0.02f, 0.02f)
            : Pieces.Gem(sword.Fittings, 0.056f, 4).Moved(0, 0.008f, 0.012f)
                + Pieces.Gem(sword.Stone ?? sword.Fittings, 0.026f).Moved(0, 0.008f, 0.036f);
        // The arm is made on one side and paired, while the boss, set forward in z, is repeated
        // half a turn round so that both faces of the sword carry it.
        return (arm.Paired() + boss + boss.Turned(0, 180, 0)).Moved(0, GuardHeight, 0);
    }

    private static Piece Hilt(Sword sword)
    {
        // Nine rings alternate between radius 0.021 and 0.026 to look like wound strips, from
        // height -0.11 to 0.098. The pommel, centred at -0.135 with radius 0.04, overlaps the
        // lowest ring, so no gap shows.
        Vector2[] wrapping =
            [.. Enumerable.Range(0, 9).Select(turn => new Vector2(turn % 2 == 0 ? 0.021f : 0.026f, -0.11f + turn * 0.026f))];
        Piece stone = Pieces.Gem(sword.Stone ?? sword.Fittings, 0.022f).Moved(0, 0, 0.03f);
        Piece pommel = Pieces.Sphere(sword.Fittings, 0.04f, 8) + stone + stone.Turned(0, 180, 0);
        return Pieces.Lathe(sword.Wrapping, wrapping, 8) + pommel.Moved(0, -0.135f, 0);
    }

    /// <summary>The width and the guard are measured from the middle line.</summary>
    private sealed record Sword(
        float Length, float Width, Paint Steel, Paint Edge, Paint Inlay, Paint Fittings, Paint Wrapping, float Guard)
    {
        /// <summary>
        /// When this is null, the gems on the guard and the pommel take the paint of the fittings.
        /// </summary>
        public Paint? Stone { get; init; }

        /// <summary>How much wider the blade is near its point.</summary>
        public float Flare { get; init; } = 0.92f;

        public int Barbs { get; init; }

        /// <summary>Feathers on each arm of the guard.</summary>
        public int Wings { get; init; }

        /// <summary>
        /// Stone must be set as well, because the sun reads its value directly and throws on null.
        /// </summary>
        public bool HasSun { get; init; }
    }
}
