/*
 * Models seven enemy swords out of extruded outlines, swept tubes and small fittings. Recipes
 * pairs a name with a builder method, and Weapon wraps the builder so that its piece is turned and
 * converted when the recipe runs. The builders work in the xy plane with the grip around the
 * origin, the blade up +y and the cutting edge toward +x. Cutlass serves two swords, with its
 * paints as parameters, and the captain's adds ornaments and a larger scale.
 */
namespace Morvane.Art.Items;

/// <summary>The enemies' swords. The origin is the grip, the blade runs along +y and its edge leads along +z.</summary>
internal sealed class Blades : IAssetSource
{
    public IEnumerable<Recipe> Recipes =>
    [
        Weapon("goblin-sword", GoblinCleaver),
        Weapon("orc-sword", OrcChopper),
        Weapon("undead-sword", GraveSword),
        Weapon("zombie-saber", () => Cutlass(Paint.Metal(0x93A6A8), Palette.Bronze, Palette.DarkLeather)),
        Weapon("crab-sword", CrabClaw),
        Weapon("captain-saber", CaptainSaber),
        Weapon("nocthar-sword", NightSword),
    ];

    /// <summary>
    /// EdgeForward is applied here for all swords, which is why builders draw the edge toward +x. A
    /// builder that turned its own piece would have it turned twice.
    /// </summary>
    private static Recipe Weapon(string name, Func<Piece> build) => Recipe.Model($"items/{name}", () => build().EdgeForward().ToModel());

    private static Piece GoblinCleaver()
    {
        // The outline climbs the edge side and comes back down the spine. Stepping in to x 0.045
        // between 0.075 and 0.085 cuts a nick into the edge.
        Piece blade = Smithy.Blade(
            Palette.Iron, Smithy.Edge, 0.022f,
            new(-0.04f, 0.09f), new(0.045f, 0.09f), new(0.075f, 0.3f), new(0.045f, 0.33f), new(0.085f, 0.37f), new(0.11f, 0.54f),
            new(-0.03f, 0.74f), new(-0.03f, 0.58f), new(-0.085f, 0.55f), new(-0.045f, 0.47f));
        Piece guard = Pieces.Sweep(Smithy.Bone, [new(-0.1f, 0.05f, 0), new(0, 0.09f, 0), new(0.11f, 0.13f, 0)], [0.012f, 0.032f, 0.012f]);
        // Rust is 1.1 - 2.6y, about 0.87 at the heel (y 0.09), 0.32 at y 0.3 and none above y
        // 0.42. The blade is painted before the other parts are added, so they stay free of rust.
        return blade.Painted((p, paint) => Paint.Mix(paint, Palette.Rust, Maths.Clamp01(1.1f - p.Y * 2.6f)))
            + guard + Smithy.Wrapping(Paint.Matte(0xB03828), -0.1f, 0.08f) + Smithy.Rivet(Palette.Bronze, 0, 0.17f)
            + Pieces.Torus(Palette.Iron, 0.03f, 0.01f, 8).Turned(90, 0, 0).Moved(0, -0.125f, 0);
    }

    private static Piece OrcChopper()
    {
        // The last six points run down the spine, where x swings out to -0.11 and -0.1 to form two
        // barbs.
        Piece blade = Smithy.Blade(
            Paint.Metal(0x4C5260), Smithy.Edge, 0.026f,
            new(-0.05f, 0.11f), new(0.06f, 0.11f), new(0.085f, 0.5f), new(0.13f, 0.92f), new(-0.04f, 0.85f), new(-0.19f, 0.87f),
            new(-0.06f, 0.72f),
            new(-0.055f, 0.6f), new(-0.11f, 0.54f), new(-0.055f, 0.5f), new(-0.055f, 0.44f), new(-0.1f, 0.38f), new(-0.05f, 0.34f));
        // At 0.033 this is thicker than the 0.026 of the blade, so the paint stands out of the
        // steel instead of vanishing inside it.
        Piece warPaint =
            Pieces.Extrude(Paint.Matte(0xC02A20), [new(-0.01f, 0.5f), new(0.03f, 0.56f), new(0.06f, 0.82f), new(0, 0.78f)], 0.033f);
        Piece guard = Pieces.Block(Palette.Iron, new(0.1f, 0.028f, 0.035f), 0.012f).Moved(0, 0.11f, 0);
        return blade + warPaint + guard + Smithy.Rivet(Palette.Bronze, 0, 0.2f) + Smithy.Rivet(Palette.Bronze, 0, 0.28f)
            + Smithy.Wrapping(Palette.Leather, -0.13f, 0.09f, 0.03f)
            + Pieces.Spike(Palette.Ivory, new(0, -0.12f, 0), new(0.03f, -0.25f, 0), 0.036f);
    }

    private static Piece GraveSword()
    {
        Paint verdigris = Paint.Metal(0x58A48C);
        // Stepping in to x 0.025 at y 0.46 and to -0.026 at y 0.66 leaves a notch on either edge.
        Piece blade = Smithy.Blade(
            Paint.Metal(0x7E8C8C), Paint.Metal(0xC8DCD4), 0.02f,
            new(-0.052f, 0.11f), new(0.052f, 0.11f), new(0.05f, 0.42f), new(0.025f, 0.46f), new(0.05f, 0.49f), new(0.052f, 0.78f),
            new(0, 0.93f),
            new(-0.05f, 0.8f), new(-0.05f, 0.69f), new(-0.026f, 0.66f), new(-0.05f, 0.61f));
        // Drawn for one side from x 0 outward; Paired supplies the other, and the two meet in the
        // middle.
        Piece arm = Pieces.Sweep(verdigris, [new(0, 0.11f, 0), new(0.09f, 0.12f, 0), new(0.15f, 0.06f, 0)], [0.026f, 0.02f, 0.004f]);
        // Clamping turns negative noise into bare metal, and the factor keeps rust at 0.8 or less.
        // The skull is moved outward before BothFaces, so that its copy is offset from the
        // opposite face as well.
        return blade.Painted((p, paint) => Paint.Mix(paint, Palette.Rust, Maths.Clamp01(Clouds.At(p * 7)) * 0.8f))
            + arm.Paired() + Smithy.BothFaces(Smithy.Skull(0.042f).Moved(0, 0.13f, 0.012f))
            + Smithy.Wrapping(Paint.Matte(0x5A5048), -0.11f, 0.1f) + Pieces.Sphere(verdigris, 0.036f, 6).Moved(0, -0.13f, 0);
    }

    private static Piece Cutlass(Paint steel, Paint fittings, Paint grip)
    {
        // Edge and spine are smoothed apart, so the corners at the tip and heel stay sharp. The
        // edge runs upward and the spine downward, so that joined together they form one closed
        // outline.
        Vector2[] edge = Curves.Smooth([new(0.035f, 0.1f), new(0.06f, 0.4f), new(0.055f, 0.68f), new(-0.11f, 0.92f)]);
        Vector2[] spine = Curves.Smooth([new(-0.085f, 0.7f), new(-0.04f, 0.42f), new(-0.03f, 0.1f)]);
        // Three radii serve five points: the radii are spread along the path and need not match
        // the points in number.
        Piece bow = Pieces.Sweep(
            fittings,
            [new(-0.09f, 0.14f, 0), new(0, 0.1f, 0), new(0.11f, 0.06f, 0), new(0.11f, -0.06f, 0), new(0, -0.12f, 0)],
            [0.012f, 0.024f, 0.014f]);
        Piece cup = Pieces.Dome(fittings, 0.085f, 65, 10).Turned(-90, 0, 0).Moved(0.012f, 0.035f, 0);
        // The reversed copy of the cup gives the open shell a surface on its other side.
        return Smithy.Blade(steel, Smithy.Edge, 0.02f, [.. edge, .. spine]) + bow + cup + cup.Reversed()
            + Smithy.Wrapping(grip, -0.11f, 0.1f) + Pieces.Sphere(fittings, 0.032f, 8).Moved(0, -0.125f, 0);
    }

    private static Piece CaptainSaber()
    {
        Piece tassel = Pieces.Sweep(
            Paint.Matte(0xD02434), [new(0, -0.14f, 0), new(-0.04f, -0.2f, 0), new(-0.05f, -0.3f, 0)], [0.006f, 0.014f, 0.032f]);
        Piece emblem = Smithy.BothFaces(Smithy.Skull(0.04f, Palette.Gold, Palette.Ruby).Moved(0.004f, 0.18f, 0.004f));
        // Scaling comes last and enlarges the grip and ornaments too; the blade tip goes from y
        // 0.92 to about 1.33.
        return (Cutlass(Palette.Steel, Palette.Gold, Paint.Matte(0x9C1C2C)) + tassel + emblem).Scaled(1.45f);
    }

    private static Piece CrabClaw()
    {
        Paint shell = Paint.Glossy(0xE4502C);
        Piece pincer = Pieces.Sweep(
            shell, [new(0, 0.08f, 0), new(-0.035f, 0.3f, 0), new(-0.05f, 0.58f, 0), new(0.07f, 0.86f, 0)],
            [0.04f, 0.115f, 0.085f, 0.05f, 0], 8, 4);
        Piece thumb = Pieces.Sweep(shell, [new(0.03f, 0.26f, 0), new(0.14f, 0.42f, 0), new(0.13f, 0.62f, 0)], [0.06f, 0.04f, 0], 8);
        // The roots climb from y 0.44 to 0.68 in steps of 0.08, and each point lies 0.02 lower
        // than its root, toward the thumb.
        Piece teeth =
            Piece.Repeat(4, i => Pieces.Spike(Palette.Ivory, new(-0.02f, 0.44f + i * 0.08f, 0), new(0.075f, 0.42f + i * 0.08f, 0), 0.026f));
        Piece barbs = Piece.Repeat(
            4, i => Pieces.Spike(shell, new(-0.08f, 0.24f + i * 0.11f, 0), new(-0.2f + i * 0.016f, 0.31f + i * 0.11f, 0), 0.034f));
        // The pale tint starts at y 0.55 and would be full at about 0.88. Teeth are added
        // afterwards to keep their ivory.
        Piece claw = (pincer + thumb + barbs).Painted((p, paint) => paint.Toward(0xFFE4B8, Maths.Clamp01((p.Y - 0.55f) * 3)));
        // Flattening to half depth comes before the wrapping is added, so the grip stays round.
        return (claw + teeth).Scaled(1, 1, 0.5f) + Smithy.Wrapping(Paint.Matte(0x3C7C5C), -0.12f, 0.11f, 0.03f);
    }

    private static Piece NightSword()
    {
        Paint black = Paint.Metal(0x302A44);
        Paint ember = Paint.Glowing(0xB858FF);
        // Lists one side from the tip down; Curves.Symmetric supplies the other.
        Vector2[] outline = Curves.Symmetric(
            new(0, 1.72f), new(0.125f, 1.42f), new(0.085f, 1.36f), new(0.095f, 0.82f), new(0.16f, 0.68f), new(0.09f, 0.65f),
            new(0.095f, 0.52f),
            new(0.17f, 0.38f), new(0.07f, 0.34f), new(0.07f, 0.16f));
        // Its depth of 0.05 exceeds the blade's 0.045, so the glow shows on both faces.
        Piece vein = Pieces.Extrude(
            ember, Curves.Symmetric(new(0, 1.42f), new(0.02f, 1.25f), new(0.012f, 0.8f), new(0.032f, 0.45f), new(0, 0.25f)), 0.05f);
        Piece horn = Pieces.Sweep(
            black, [new(0, 0.17f, 0), new(0.18f, 0.15f, 0), new(0.3f, 0.24f, 0), new(0.28f, 0.44f, 0)], [0.055f, 0.045f, 0.03f, 0])
            + Pieces.Spike(Palette.DarkSteel, new(0.16f, 0.15f, 0), new(0.25f, 0.02f, 0), 0.032f);
        return Pieces.Extrude(black, outline, 0.045f, 0.03f, edge: Paint.Glowing(0xB8A0E8, 0.35f)) + vein + horn.Paired()
            + Smithy.BothFaces(Smithy.Skull(0.075f, Palette.Steel, ember).Moved(0, 0.21f, 0.015f))
            + Smithy.Wrapping(Paint.Matte(0x50206C), -0.22f, 0.14f, 0.034f)
            + Smithy.BothFaces(Pieces.Gem(ember, 0.06f, 4)).Moved(0, -0.26f, 0);
    }
}
