/*
 * Models the food, treasure and potion that lie about to be collected. Most shapes are lathed
 * profiles or squashed spheres, coloured by functions of position that are applied before other
 * parts are added, so the tint stays on its own part. Leg, Coin and Stack are building blocks that
 * several pickups share at different sizes. Recipes names the builders, and Pickup converts their
 * pieces to models.
 */
namespace Morvane.Art.Items;

/// <summary>Food, gold and the phial. They are larger than life, to be read at a glance, and centred on the origin.</summary>
internal sealed class Pickups : IAssetSource
{
    /// <summary>
    /// One paint for coins, fittings and bands, so that changing it alters the gold on the phial as
    /// well.
    /// </summary>
    private static readonly Paint Gold = Paint.Metal(0xFFC830) with { Glow = 0.3f, Metalness = 0.8f };
    private static readonly Paint Roast = Paint.Glossy(0xC0601E);
    private static readonly Paint Leaf = Paint.Matte(0x58B830);

    /// <summary>
    /// Coin lies flat, so the single coin is tipped by 78 to stand almost upright.
    /// </summary>
    public IEnumerable<Recipe> Recipes =>
    [
        Pickup("apple", Apple),
        Pickup("drumstick", Drumstick),
        Pickup("roast", RoastFowl),
        Pickup("bread", Loaf),
        Pickup("gold1", () => Coin(0.15f).Turned(78, 0, 0)),
        Pickup("gold2", CoinStacks),
        Pickup("gold3", Purse),
        Pickup("gold4", Casket),
        Pickup("phial", Phial),
    ];

    private static Recipe Pickup(string name, Func<Piece> build) => Recipe.Model($"items/{name}", () => build().ToModel());

    /// <summary>
    /// The profile gives radius and height from the bottom up, and is smoothed before it is spun.
    /// </summary>
    private static Piece Turned(Paint paint, params Vector2[] profile) => Pieces.Lathe(paint, Curves.Smooth(profile, 2), 14, 80);

    private static Piece Apple()
    {
        // The last point drops back to y 0.09 on the axis, which makes the hollow that the stalk
        // grows from.
        Piece fruit = Turned(
            Paint.Glossy(0xE82424), new(0, -0.11f), new(0.07f, -0.135f), new(0.14f, -0.04f), new(0.15f, 0.06f), new(0.085f, 0.13f),
            new(0, 0.09f));
        Piece leaf = Pieces.Extrude(Leaf, Curves.Symmetric(new(0, 0.16f), new(0.045f, 0.07f), new(0, 0)), 0.014f, 0.01f)
            .Turned(0, 0, -58).Moved(0, 0.15f, 0);
        // The yellow blush favours the +x side and the top: about 0.37 at (0.15, 0.06), and
        // nothing at the same height on the other side.
        return fruit.Painted((p, paint) => paint.Toward(0xFFC040, Maths.Clamp01(p.X * 3 + p.Y * 2 - 0.2f))) + leaf
            + Pieces.Sweep(Smithy.DarkWood, [new(0, 0.08f, 0), new(-0.005f, 0.15f, 0), new(-0.03f, 0.2f, 0)], [0.01f, 0.014f]);
    }

    /// <summary>
    /// Stands with the meat below and the bone above. The bone starts at y 0.1, inside the meat,
    /// and the knob is set off-centre so that Paired gives the bone its two knuckles.
    /// </summary>
    private static Piece Leg() =>
        Turned(Roast, new(0, -0.22f), new(0.1f, -0.19f), new(0.135f, -0.08f), new(0.09f, 0.05f), new(0.035f, 0.13f))
            .Painted((p, paint) => paint.Toward(0xF0A848, Maths.Clamp01(0.3f + 0.6f * Clouds.At(p * 14))))
        + Smithy.Pole(Palette.Ivory, 0.1f, 0.25f, 0.026f) + Pieces.Sphere(Palette.Ivory, 0.038f, 8).Moved(0.028f, 0.26f, 0).Paired();

    private static Piece Drumstick() => Leg().Turned(0, 0, -68);

    private static Piece RoastFowl()
    {
        // Runs outward along the underside and back along the top, which gives the platter a
        // thickness of 0.025 in the middle.
        Vector2[] dish = [new(0, -0.12f), new(0.22f, -0.12f), new(0.33f, -0.07f), new(0.22f, -0.095f), new(0, -0.095f)];
        Piece platter = Pieces.Lathe(Palette.Steel, dish, 16).Scaled(1, 1, 0.8f);
        Piece body = Pieces.Sphere(Roast, 0.15f, 14).Scaled(1.4f, 0.95f, 1)
            .Painted((p, paint) => paint.Toward(0xF4B050, Maths.Clamp01(p.Y * 5 + 0.3f * Clouds.At(p * 16))));
        Piece leg = Leg().Scaled(0.62f).Turned(0, 0, -52);
        // The ring is squeezed by 0.8 after it is formed, as the platter is, so the leaves follow
        // the oval rim.
        Piece garnish = Pieces.Sphere(Leaf, 0.05f, 6).Scaled(1.2f, 0.6f, 1).Moved(0.24f, -0.07f, 0).Ringed(7).Scaled(1, 1, 0.8f);
        return platter + body.Moved(-0.02f, 0.02f, 0) + leg.Moved(0.13f, 0.06f, 0.11f) + leg.Moved(0.13f, 0.06f, -0.11f) + garnish;
    }

    private static Piece Loaf()
    {
        // The tint is 0.25 - 7y, so it is zero above y 0.036 and full below about -0.107, leaving
        // a pale underside.
        Piece crust = Pieces.Sphere(Paint.Matte(0xD88C34), 0.125f, 16).Scaled(2.1f, 1, 1.1f)
            .Painted((p, paint) => paint.Toward(0xF8DCA0, Maths.Clamp01(0.25f - p.Y * 7)));
        Piece cut = Pieces.Sphere(Paint.Matte(0xFFF0C8), 0.105f, 10).Scaled(0.36f, 1, 1.2f).Turned(0, 24, 0);
        // The cuts are sunk into the crust: the middle one reaches y 0.141 against the crust's
        // 0.125, so just a sliver shows. The outer two are smaller and lower because the loaf
        // falls away there.
        return crust + cut.Moved(0, 0.036f, 0) + cut.Scaled(0.92f).Moved(0.115f, 0.034f, 0) + cut.Scaled(0.92f).Moved(-0.115f, 0.034f, 0);
    }

    /// <summary>A coin that lies flat, struck with a sun on both faces.</summary>
    private static Piece Coin(float radius)
    {
        Vector2[] upper = [new(1, 0.13f), new(0.84f, 0.16f), new(0.78f, 0.1f), new(0, 0.1f)];
        // The upper profile is mirrored and reversed to make the lower one, so the whole runs
        // unbroken from the bottom centre over the rim to the top centre.
        Piece blank = Pieces.Lathe(Gold, [.. upper.Select(point => point with { Y = -point.Y }).Reverse(), .. upper], 14, 25);
        // Reaches 0.15 from the middle plane: above the sunken face at 0.1, but below the raised
        // rim at 0.16.
        Piece sun = Pieces.Extrude(Gold.Toward(0xFFF4B0, 0.6f), Curves.Star(6, 0.62f, 0.32f), 0.3f).Turned(90, 0, 0);
        // Shading is decided at unit radius, so the 0.8 limit holds for any size; scaling has to
        // stay last.
        return (blank.Painted((p, paint) => paint.Shade(p.XZ.Length() < 0.8f ? 0.78f : 1)) + sun).Scaled(radius);
    }

    private static Piece Stack(int coins)
    {
        const float Radius = 0.09f;
        const float Thickness = 0.036f;
        // Rims stand in for the lower coins, since their faces are hidden, and alternate between
        // full and 0.88 shade to be told apart. A small hashed shift makes the pile uneven, and
        // one full coin closes the top.
        Piece rims = Piece.Repeat(coins, i =>
            Smithy.Band(Gold.Shade(1 - 0.12f * (i % 2)), i * Thickness, Radius, Thickness).Moved(0.012f * Clouds.Hash(i, coins), 0, 0));
        return rims + Coin(Radius).Moved(0, coins * Thickness, 0);
    }

    private static Piece CoinStacks()
    {
        Piece stacks = Stack(6).Moved(0, 0, 0.06f) + Stack(3).Moved(0.16f, 0, 0) + Stack(2).Moved(-0.16f, 0, 0.02f);
        Piece leaning = Coin(0.1f).Turned(-62, 0, 0).Moved(-0.02f, 0.07f, -0.1f);
        // The stacks are built up from y 0, and this lowers them to centre the group.
        return (stacks + leaning).Moved(0, -0.1f, 0);
    }

    private static Piece Purse()
    {
        Vector2[] profile =
            [new(0, -0.17f), new(0.15f, -0.155f), new(0.195f, -0.05f), new(0.14f, 0.06f), new(0.07f, 0.12f), new(0.13f, 0.21f)];
        // Six folds run around the sack. They begin at y -0.08 and deepen upward to about 20
        // percent of the radius at the mouth (0.29 * 0.7), leaving the bottom round. The 24 sides
        // give each fold four.
        Piece sack = Pieces.Lathe(Paint.Matte(0xB02C48), Curves.Smooth(profile, 2), 24, 80)
            .Bent(p => p + p.WithY(0) * (MathF.Sin(MathF.Atan2(p.X, p.Z) * 6) * Maths.Clamp01(p.Y + 0.08f) * 0.7f));
        Piece heap = Pieces.Sphere(Gold, 0.105f).Scaled(1, 0.5f, 1).Moved(0, 0.2f, 0)
            + Coin(0.065f).Turned(60, 20, 0).Moved(0.02f, 0.26f, 0);
        return sack + heap + Pieces.Torus(Palette.Rope, 0.078f, 0.018f).Moved(0, 0.12f, 0)
            + Coin(0.08f).Turned(90, 0, 0).Moved(0, -0.04f, -0.19f) + Stack(2).Scaled(0.8f).Moved(0.24f, -0.155f, -0.05f);
    }

    private static Piece Casket()
    {
        // Takes half sizes. The two straps are 0.008 larger than the box in height and depth, so
        // they stand out, and sit 0.04 in from its ends.
        Piece Bound(Vector3 half) =>
            Pieces.Block(Palette.Leather, half, 0.012f)
                + Pieces.Block(Gold, half.WithX(0.022f) + new Vector3(0.008f), 0.006f).Moved(half.X - 0.04f, 0, 0).Paired();

        // Fans the coins from x -0.15 to 0.15, turned from -40 to 40, with the middle one highest
        // at y 0.15 and the outer ones at 0.11.
        Piece coins = Piece.Repeat(5, i => Coin(0.055f)
            .Turned(-50 + 20 * Clouds.Hash(i), i * 20 - 40, 0)
            .Moved(i * 0.075f - 0.15f, 0.15f - 0.02f * Math.Abs(i - 2), -0.04f));
        Piece hoard = Pieces.Sphere(Gold, 0.2f, 12).Scaled(1, 0.55f, 0.62f).Moved(0, 0.06f, 0) + coins;
        // The gem is turned by 180 to face -z, the front of the casket, with its gold plate just
        // behind it.
        Piece jewel = Pieces.Gem(Palette.Ruby, 0.05f).Turned(0, 180, 0).Moved(0, 0, -0.15f)
            + Pieces.Block(Gold, new(0.055f, 0.06f, 0.01f)).Moved(0, 0, -0.143f);
        return Bound(new(0.23f, 0.1f, 0.14f)).Moved(0, -0.04f, 0)
            + Bound(new(0.23f, 0.13f, 0.03f)).Turned(18, 0, 0).Moved(0, 0.18f, 0.17f) + hoard + jewel.Moved(0, -0.03f, 0);
    }

    private static Piece Phial()
    {
        // Above y 0.06 the glass is left clear. Below it the liquid brightens from deep blue at y
        // -0.15 to full cyan at 0.05.
        Piece flask = Turned(
            Paint.Glossy(0xC8E8FF), new(0, -0.17f), new(0.1f, -0.15f), new(0.145f, -0.05f), new(0.105f, 0.05f), new(0.045f, 0.11f),
            new(0.042f, 0.2f))
            .Painted((p, glass) => p.Y > 0.06f ? glass : Paint.Glowing(0x2060FF, 0.85f).Toward(0x70F0FF, Maths.Clamp01(0.75f + p.Y * 5)));
        // The star sits at depth 0.146, just outside the flask's widest radius of 0.145 and at
        // nearly the same height, so it is not swallowed by the glass.
        return flask + Smithy.Band(Gold, 0.19f, 0.062f) + Smithy.Band(Gold, 0.095f, 0.07f, 0.03f)
            + Smithy.Pole(Palette.Wood, 0.2f, 0.265f, 0.034f, 0.044f)
            + Smithy.BothFaces(Pieces.Extrude(Paint.Glowing(0xFFFFFF), Curves.Star(4, 0.06f, 0.018f), 0.01f).Moved(0, -0.045f, 0.146f));
    }
}
