/*
 * Builds the models of five shields, each from a board and a grip. Every recipe runs through
 * Shield, which calls one board builder, moves the result forward by Standoff and joins it to a
 * swept leather handle. The board builders therefore work about their own centre, in the x-y plane
 * with the face along +z, and must not add the standoff themselves. Boss is shared by the two
 * bucklers and the pavise.
 */
namespace Morvane.Art.Items;

/// <summary>The enemies' shields. The origin is the grip and the face looks along +z.</summary>
internal sealed class Shields : IAssetSource
{
    /// <summary>How far in front of the grip the board lies, which leaves room for the fist.</summary>
    private const float Standoff = 0.085f;

    public IEnumerable<Recipe> Recipes =>
    [
        Shield("goblin-shield1", PlankBuckler),
        Shield("goblin-shield2", HideBuckler),
        Shield("orc-shield", OrcPavise),
        Shield("undead-shield", GraveShield),
        Shield("sea-shield", Scallop),
    ];

    private static Recipe Shield(string name, Func<Piece> board) => Recipe.Model($"items/{name}", () =>
    {
        // The path starts and ends at z = Standoff, where the board lies, and passes through z = 0
        // between y = -0.06 and 0.06, so the straight part is what the fist closes on.
        Piece handle = Pieces.Sweep(
            Palette.DarkLeather, [new(0, -0.12f, Standoff), new(0, -0.06f, 0), new(0, 0.06f, 0), new(0, 0.12f, Standoff)], [0.018f]);
        return (board().Moved(0, 0, Standoff) + handle).ToModel();
    });

    /// <summary>
    /// The spike starts at the dome's base and is 2.2 radii long, so a boss of radius 0.065 reaches
    /// 0.143.
    /// </summary>
    private static Piece Boss(float radius) =>
        Pieces.Dome(Palette.Iron, radius, sides: 10).Moved(0, 0, 0.01f)
            + Pieces.Spike(Palette.Steel, Vector3.Zero, Vector3.Forward * radius * 2.2f, radius * 0.5f);

    private static Piece Around(int count, Piece piece) => Piece.Repeat(count, i => piece.Turned(0, 0, 360f * i / count));

    private static Piece PlankBuckler()
    {
        float[] heights = [0.17f, 0.25f, 0.27f, 0.235f, 0.19f];
        // The hash depends only on the plank's index, so each build gives the same shades, between
        // 0.88 and 1.12 of the base paint.
        Paint Wood(int i) => (i % 2 == 1 ? Paint.Matte(0xB03828) : Palette.Wood).Shade(1 + 0.12f * Clouds.Hash(i));

        // The count must match the length of heights. The offsets run from -0.2 to 0.2, which puts
        // the strap's rivets, at x = 0.2 and its mirror, on the outermost planks.
        Piece planks = Piece.Repeat(5, i => Pieces.Block(Wood(i), new(0.049f, heights[i], 0.018f), 0.008f).Moved((i - 2) * 0.1f, 0, 0));
        Piece strap = Pieces.Block(Palette.Iron, new(0.25f, 0.02f, 0.024f), 0.006f) + Smithy.Rivet(Palette.Steel, 0.2f, 0, 0.02f).Paired();
        return planks + strap.Turned(0, 0, 4).Moved(0, 0.12f, 0) + strap.Turned(0, 0, -3).Moved(0, -0.12f, 0) + Boss(0.065f);
    }

    private static Piece HideBuckler()
    {
        Piece hide = Pieces.Panel(Paint.Matte(0xC89C58), Curves.Circle(0.25f, 14), new(1, 0), new(0.6f, 0.035f), new(0, 0.045f));
        Piece eye = Pieces.Extrude(Paint.Matte(0x2C6C38), Curves.Star(7, 0.2f, 0.1f), 0.012f).Moved(0, 0, 0.04f);
        Piece fangs = Around(9, Pieces.Spike(Palette.Ivory, new(0, 0.24f, 0), new(0, 0.34f, 0.02f), 0.028f));
        // The rim repeats the hide's radius of 0.25 and the fangs start at 0.24, just inside it,
        // so these numbers must change together.
        return hide + hide.Reversed().Painted(Palette.Leather) + Pieces.Torus(Smithy.DarkWood, 0.25f, 0.026f).Turned(90, 0, 0) + eye
            + fangs + Boss(0.06f).Moved(0, 0, 0.03f);
    }

    private static Piece OrcPavise()
    {
        Vector2[] outline =
            Curves.Symmetric(new(0, 0.33f), new(0.14f, 0.33f), new(0.3f, 0.44f), new(0.26f, 0.1f), new(0.29f, -0.24f), new(0, -0.44f));
        Piece tusk =
            Pieces.Sweep(Palette.Ivory, [new(0.1f, -0.12f, 0.02f), new(0.17f, 0, 0.09f), new(0.13f, 0.2f, 0.11f)], [0.042f, 0.03f, 0]);
        // One rivet for each corner, drawn in toward the centre: (0.3, 0.44) gives (0.234, 0.352).
        Piece rivets = Piece.Join(
            outline.Select(corner => Pieces.Dome(Palette.Bronze, 0.02f, sides: 6).Moved(corner.X * 0.78f, corner.Y * 0.8f, 0.024f)));
        return Pieces.Extrude(Paint.Matte(0x8C2420), outline, 0.05f, 0.04f, 0.008f, Palette.DarkSteel) + tusk.Paired() + rivets
            + Boss(0.085f);
    }

    private static Piece GraveShield()
    {
        // Written out whole because the two sides differ: a notch at the upper right, another at
        // the lower left. The points run clockwise from the top, as those from Curves do.
        Vector2[] outline =
        [
            new(0, 0.36f), new(0.1f, 0.34f), new(0.13f, 0.24f), new(0.18f, 0.32f), new(0.25f, 0.28f), new(0.25f, 0),
            new(0.16f, -0.24f), new(0, -0.42f),
            new(-0.16f, -0.24f), new(-0.19f, -0.15f), new(-0.14f, -0.1f), new(-0.23f, -0.06f), new(-0.25f, 0.28f),
        ];
        // The bone is centred on the middle line and leans 48 degrees, so its mirrored twin
        // crosses it there.
        Piece bone = Smithy.Pole(Smithy.Bone, -0.19f, 0.19f, 0.03f, 0.015f, 0.015f, 0.03f).Turned(0, 0, 48).Moved(0, -0.02f, 0.03f);
        return Pieces.Extrude(Paint.Matte(0x34485C), outline, 0.04f, 0.028f, 0.006f, Paint.Metal(0x6C9C88)) + bone.Paired()
            + Smithy.Skull(0.095f).Scaled(1, 1, 0.6f).Moved(0, 0.06f, 0.035f);
    }

    private static Piece Scallop()
    {
        // An odd count puts a crest on the middle line; with an even one the sine would be 0 at u
        // = 0.5.
        const int Ribs = 9;
        Piece fan = Pieces.Sheet(Ribs * 4, 6, (u, v) =>
        {
            float rib = MathF.Abs(MathF.Sin(u * Ribs * MathF.PI));
            float degrees = float.Lerp(-58, 58, u);
            // The middle ray is 0.6 long at v = 1; the outermost ones, where rib is 0 and the last
            // factor 0.7, are 0.392.
            Vector2 flat = Curves.Around(degrees) * v * (0.56f + 0.04f * rib) * (1 - 0.3f * MathF.Pow(degrees / 58, 2));
            // At v = 0 all rays meet at (0, -0.27). The colour rings below are measured from that
            // same point, so both offsets must stay equal.
            return new Vector3(flat.X, flat.Y - 0.27f, 0.07f * MathF.Sin(v * 2.7f) + 0.03f * rib * v - 0.5f * flat.X * flat.X);
        }, Paint.Glossy(0xF49C8C));
        Piece hinge = Pieces.Extrude(Paint.Glossy(0xD86C6C), Curves.Symmetric(new(0.09f, -0.17f), new(0.14f, -0.3f)), 0.05f, 0.015f);
        return fan.Painted((p, paint) => paint.Toward(0xFFF0DC, 0.5f + 0.5f * MathF.Sin(float.Hypot(p.X, p.Y + 0.27f) * 22))) + hinge
            + Pieces.Sphere(Paint.Glossy(0x9CF0E4), 0.05f).Moved(0, -0.19f, 0.05f);
    }
}
