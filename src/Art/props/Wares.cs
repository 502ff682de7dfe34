/*
 * Shapes the jar, the urn, the bale, the basket and the heap of bones. The round ones are profiles
 * of radius and height spun about the y axis, to which rings, handles and gems are then added.
 * Colour often depends on height, and parts joined on after the painting keep their own. Most
 * numbers are tied to a profile, so whoever moves a profile point must move the trim that sits on
 * it.
 */
using Morvane.Art.Items;

namespace Morvane.Art.Props;

/// <summary>The breakable things that are not made of boards. Each stands on the origin.</summary>
internal sealed class Wares : IAssetSource
{
    private static readonly Paint Straw = Paint.Matte(0xCCA040);

    public IEnumerable<Recipe> Recipes =>
    [
        Recipe.Model("props/jar", () => Jar().ToModel()),
        Recipe.Model("props/urn", () => Urn().ToModel()),
        Recipe.Model("props/hay-bale", () => HayBale().ToModel()),
        Recipe.Model("props/basket", () => Basket().ToModel()),
        Recipe.Model("props/bone-pile", () => BonePile().ToModel()),
    ];

    /// <summary>A band of upright diamonds around a pot.</summary>
    private static Piece Frieze(Paint paint, int count, float radius, float height, float size) =>
        Pieces.Gem(paint, size, 4).Scaled(1, 1.2f, 0.4f).Moved(0, height, radius).Ringed(count);

    private static Piece Jar()
    {
        Paint clay = Paint.Matte(0xCC6C3C) with { Metalness = 0.15f };
        Paint glaze = Paint.Glossy(0x28788C);
        Vector2[] profile =
            Curves.Smooth([new(0.14f, 0), new(0.24f, 0.17f), new(0.3f, 0.4f), new(0.24f, 0.58f), new(0.125f, 0.68f), new(0.17f, 0.8f)], 2);
        // The leading zero point closes the bottom. Clay gets lighter with height, from 0.75 at
        // the foot to 1.11 at 0.8, while points between 0.27 and 0.52 turn ivory.
        Piece pot = Pieces.Lathe(clay, [Vector2.Zero, .. profile], 14)
            .Painted((p, paint) => p.Y is > 0.27f and < 0.52f ? Palette.Ivory : paint.Shade(0.75f + 0.45f * p.Y));
        // A dark funnel just below the rim makes the solid pot look hollow.
        Piece mouth = Pieces.Torus(clay, 0.165f, 0.028f).Moved(0, 0.8f, 0)
            + Pieces.Lathe(Palette.Ink, [new(0.16f, 0.79f), new(0, 0.72f)], 14);
        Piece handle = Pieces.Sweep(clay, [new(0.13f, 0.73f, 0), new(0.29f, 0.72f, 0), new(0.26f, 0.53f, 0)], [0.026f]);
        // These rings lie over the two borders of the ivory band and hide where the colours meet.
        Piece lines = Pieces.Torus(glaze, 0.272f, 0.014f).Moved(0, 0.275f, 0) + Pieces.Torus(glaze, 0.276f, 0.014f).Moved(0, 0.51f, 0);
        return pot + mouth + handle.Paired() + lines + Frieze(glaze, 14, 0.297f, 0.395f, 0.06f);
    }

    private static Piece Urn()
    {
        Paint stone = Paint.Glossy(0x58507C);
        Vector2[] body = Curves.Smooth([new(0.08f, 0.14f), new(0.2f, 0.3f), new(0.29f, 0.55f), new(0.25f, 0.7f), new(0.16f, 0.76f)], 2);
        // The wide foot up to 0.05 is followed by a narrow neck at 0.14, where a gold ring sits;
        // the last three points form the lid and close it on the axis.
        Piece pot = Pieces.Lathe(
            stone, [Vector2.Zero, new(0.2f, 0), new(0.2f, 0.05f), .. body, new(0.21f, 0.8f), new(0.12f, 0.88f), new(0, 0.92f)], 12);
        Piece gilding = Pieces.Torus(Palette.Gold, 0.2f, 0.022f, 12).Moved(0, 0.8f, 0)
            + Pieces.Torus(Palette.Gold, 0.095f, 0.026f, 12).Moved(0, 0.15f, 0)
            + Pieces.Torus(Palette.Gold, 0.27f, 0.014f, 12).Moved(0, 0.66f, 0)
            + Pieces.Spike(Palette.Gold, Vector3.Up * 0.9f, Vector3.Up * 1.04f, 0.045f);
        Piece ring = Pieces.Torus(Palette.Gold, 0.07f, 0.016f, 8).Turned(90, 0, 0).Moved(0.33f, 0.6f, 0);
        // Only the pot is shaded by height. The gilding and the frieze are added afterwards and
        // stay evenly gold.
        return pot.Painted((p, paint) => paint.Shade(0.7f + 0.7f * p.Y)) + gilding + ring.Paired()
            + Frieze(Palette.Gold, 12, 0.282f, 0.53f, 0.055f);
    }

    private static Piece HayBale()
    {
        // This root keeps the sign and pushes a round section toward a square. On an axis 1 stays
        // 1, but on the diagonal 0.707 becomes 0.841, so the corners move out by about a fifth.
        static float Boxy(float value) => MathF.CopySign(MathF.Sqrt(MathF.Abs(value)), value);

        // Points on the axis have no direction and would divide by zero, so they are passed
        // through unchanged.
        Piece Girdle(Paint paint, Vector2[] profile, int sides) =>
            Pieces.Lathe(paint, profile, sides)
                .Bent(p => p.XZ.Length() is var r and > 0 ? new Vector3(Boxy(p.X / r) * r, p.Y, Boxy(p.Z / r) * r) : p).Creased(60);

        Vector2[] profile =
        [
            new(0, -0.48f), new(0.22f, -0.48f), new(0.29f, -0.42f), new(0.27f, -0.22f), new(0.295f, 0), new(0.27f, 0.22f),
            new(0.29f, 0.42f), new(0.22f, 0.48f), new(0, 0.48f),
        ];
        // The noise changes quickly across the bale and slowly along it, which draws the colour
        // out into long stalks.
        Piece bale = Girdle(Straw, profile, 28).Painted((p, paint) => paint.Shade(0.92f + 0.26f * Clouds.At(p * new Vector3(40, 2, 40))));
        // The cord's edges have the radius of the bale's waist at 0.22 and its middle stands 0.022
        // proud. It is squared by the same Girdle, so it follows the corners.
        Piece cord = Girdle(Palette.Leather, [new(0.27f, -0.02f), new(0.292f, 0), new(0.27f, 0.02f)], 20);
        Piece wisps = Piece.Repeat(44, i =>
        {
            Vector2 side = Curves.Around(i * Curves.GoldenAngle) * 0.27f;
            var root = new Vector3(side.X, 0.46f * Clouds.Hash(i), side.Y);
            // Each wisp leans outward and toward the end it is nearer to, since the sign of its
            // root's height is copied.
            return Pieces.Spike(
                Straw.Shade(1.15f), root, root * new Vector3(1.3f, 1.15f, 1.3f) + Vector3.Up * MathF.CopySign(0.1f, root.Y), 0.014f, 3);
        });
        // The bale is built standing, then laid along x and raised by about its radius.
        return (bale + cord.Moved(0, 0.22f, 0) + cord.Moved(0, -0.22f, 0) + wisps).Turned(0, 0, 90).Moved(0, 0.28f, 0);
    }

    private static Piece Basket()
    {
        const int Courses = 7;
        // Column 16 repeats the place of column 0 to close the ring. It also gets the same over or
        // under, which holds only for an even number of columns.
        Piece weave = Piece.Repeat(Courses, course => Pieces.Grid(16, 2, (column, row) =>
        {
            bool isOver = (column + course) % 2 == 0;
            // Only the middle row bulges, by 0.035 or 0.012 in turn, and each course starts with
            // the other one. The seven courses end at 0.42, the height of the wooden rim.
            Vector2 flat =
                Curves.Around(360f * (column % 16) / 16) * (0.21f + 0.015f * course + (row == 1 ? (isOver ? 0.035f : 0.012f) : 0));
            return new Vertex(
                new(flat.X, (course + row / 2f) * 0.06f, flat.Y), default, Palette.Rope.Shade(row != 1 ? 0.5f : isOver ? 1.15f : 0.8f));
        }));
        Piece fruit = Piece.Repeat(9, i =>
        {
            // The square root spreads the fruit evenly over the disc instead of crowding the
            // middle. Later ones lie farther out and lower, which heaps them.
            Vector2 spot = Curves.Around(i * Curves.GoldenAngle) * (0.075f * MathF.Sqrt(i));
            return Pieces.Sphere(Paint.Glossy(i % 3 == 1 ? 0x9CC838 : 0xDC3424), 0.085f, 8).Moved(spot.X, 0.52f - 0.011f * i, spot.Y);
        });
        Piece handle = Pieces.Sweep(
            Palette.Wood,
            [new(-0.31f, 0.4f, 0), new(-0.22f, 0.7f, 0), new(0, 0.8f, 0), new(0.22f, 0.7f, 0), new(0.31f, 0.4f, 0)],
            [0.02f],
            5);
        // This closed drum ends at 0.38 and keeps one from seeing through the basket beneath the
        // fruit.
        Piece floor = Pieces.Lathe(Palette.Rope.Shade(0.6f), [Vector2.Zero, new(0.21f, 0), new(0.28f, 0.38f), new(0, 0.38f)], 8);
        return weave + floor + Pieces.Torus(Palette.Wood, 0.315f, 0.028f).Moved(0, 0.42f, 0) + fruit + handle;
    }

    private static Piece BonePile()
    {
        Piece knuckle = Pieces.Sphere(Smithy.Bone, 0.04f, 5).Moved(0.026f, 0.24f, 0).Paired();
        Piece bone = Pieces.Sweep(Smithy.Bone.Shade(0.88f), [Vector3.Down * 0.24f, Vector3.Up * 0.24f], [0.024f], 5) + knuckle
            + knuckle.Turned(0, 0, 180);
        // The order counts: a bone is tilted, moved out from the centre, and only then swung
        // around the heap. Later bones lie higher and nearer to the middle, from 0.3 away down to
        // 0.12.
        Piece bones = Piece.Repeat(11, i => bone
            .Turned(66 + 20 * Clouds.Hash(i), 70, 0)
            .Moved(0, 0.1f + 0.014f * i, -0.3f + 0.018f * i)
            .Turned(0, i * Curves.GoldenAngle, 0));
        Piece rib = Pieces.Sweep(Smithy.Bone, [Vector3.Zero, new(0.16f, 0.22f, 0), new(0.04f, 0.46f, 0)], [0.026f, 0.02f, 0.004f], 5);
        Piece ribs = Piece.Repeat(3, i => rib.Scaled(1 - 0.14f * i).Turned(0, 0, -12 * i).Moved(0.2f, 0.08f, 0.1f - 0.1f * i));
        Piece skull = Smithy.Skull(0.135f);
        // A flattened ball of earth fills the middle, so that no hollow shows between the bones.
        return bones + ribs + Pieces.Sphere(Paint.Matte(0x4C4034), 0.32f, 8).Scaled(1.1f, 0.6f, 1)
            + skull.Turned(-8, 170, 10).Moved(0, 0.45f, 0) + skull.Scaled(0.85f).Turned(0, 205, -20).Moved(-0.27f, 0.16f, -0.22f);
    }
}
