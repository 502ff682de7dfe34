/*
 * Models five long-handled weapons by stacking parts along the y axis, with the hand at the
 * origin. Each builder returns one piece made of a shaft, a head and its fittings, and Recipes
 * converts it to a model. Repeated parts are drawn once, on one side or around the origin, and
 * then mirrored, ringed or moved into place. Neighbouring parts overlap a little along the shaft,
 * which hides the joints.
 */
namespace Morvane.Art.Items;

/// <summary>Clubs, spears and the ogre's hammer. The origin is the grip and the haft runs along +y.</summary>
internal sealed class Hafted : IAssetSource
{
    /// <summary>
    /// The two spears pass through EdgeForward because their heads are flat; the club, mace and
    /// hammer are used as built.
    /// </summary>
    public IEnumerable<Recipe> Recipes =>
    [
        Recipe.Model("items/goblin-club", () => GoblinClub().ToModel()),
        Recipe.Model("items/orc-mace", () => OrcMace().ToModel()),
        Recipe.Model("items/wood-spear", () => WoodSpear().EdgeForward().ToModel()),
        Recipe.Model("items/sea-spear", () => Trident().EdgeForward().ToModel()),
        Recipe.Model("items/ogre-hammer", () => OgreHammer().ToModel()),
    ];

    private static Piece GoblinClub()
    {
        // Seven radii over four points swell the bough toward its top. The noise is sampled six
        // times finer across than along y, which stretches the shading into a lengthwise grain.
        Piece bough = Pieces.Sweep(
            Palette.Wood, [new(0, -0.13f, 0), new(0, 0.2f, 0.01f), new(0, 0.48f, -0.015f), new(0, 0.72f, 0.01f)],
            [0.034f, 0.028f, 0.045f, 0.075f, 0.11f, 0.105f, 0.05f], 9, 4)
            .Painted((p, paint) => paint.Shade(0.95f + 0.3f * Clouds.At(p * new Vector3(30, 5, 30))));
        return bough + Smithy.Wrapping(Palette.Rope, -0.09f, 0.1f, 0.037f) + Smithy.Band(Palette.Iron, 0.38f, 0.088f)
            + Smithy.Thorns(Palette.Ivory, 5, 0.5f, 0.08f, 0.11f) + Smithy.Thorns(Palette.Ivory, 4, 0.62f, 0.07f, 0.11f, 40);
    }

    private static Piece OrcMace()
    {
        // Drawn on the +x side and starting near the axis, so the inner edges of the six copies
        // disappear inside the iron core.
        Piece flange = Smithy.Blade(
            Palette.DarkSteel, Smithy.Edge, 0.02f, new(0.02f, 0.5f), new(0.11f, 0.56f), new(0.12f, 0.63f), new(0.2f, 0.7f),
            new(0.11f, 0.76f), new(0.02f, 0.84f));
        // The core is stretched before it is lifted; scaling afterwards would carry its centre
        // from y 0.68 to about 1.09.
        return Smithy.Pole(Smithy.DarkWood, -0.18f, 0.6f, 0.028f, 0.036f) + Smithy.Wrapping(Paint.Matte(0xA82820), -0.12f, 0.14f, 0.036f)
            + flange.Ringed(6) + Pieces.Sphere(Palette.Iron, 0.085f).Scaled(1, 1.6f, 1).Moved(0, 0.68f, 0)
            + Pieces.Spike(Palette.Steel, new(0, 0.78f, 0), new(0, 0.96f, 0), 0.04f)
            + Smithy.Band(Palette.Bronze, 0.48f, 0.056f) + Smithy.Band(Palette.Bronze, 0.17f, 0.046f)
            + Smithy.Band(Palette.Iron, -0.17f, 0.052f, 0.07f);
    }

    private static Piece WoodSpear()
    {
        // The head begins at y 0.94, below the shaft's end at 0.96, and the rope from 0.84 to 0.98
        // covers the joint.
        Piece head =
            Smithy.Blade(Palette.Iron, Smithy.Edge, 0.025f, Curves.Symmetric(new(0, 1.3f), new(0.075f, 1.04f), new(0.025f, 0.94f)));
        // The quill end lies at the origin, so each feather swings about its point of attachment
        // before it is moved there.
        Piece feather = Pieces.Extrude(Paint.Matte(0xD03424), Curves.Symmetric(new(0, 0), new(0.03f, -0.1f), new(0, -0.22f)), 0.012f);
        return Smithy.Pole(Palette.Wood, -0.55f, 0.96f, 0.022f, 0.026f) + head + Smithy.Wrapping(Palette.Rope, 0.84f, 0.98f, 0.036f)
            + feather.Turned(0, 0, 28).Moved(0.02f, 0.88f, 0) + feather.Turned(0, 0, -34).Moved(-0.02f, 0.87f, 0)
            + Smithy.Wrapping(Palette.Leather, -0.1f, 0.12f, 0.031f) + Smithy.Band(Palette.Iron, -0.53f, 0.032f, 0.07f);
    }

    private static Piece Trident()
    {
        Paint coral = Paint.Metal(0x4CC4B4);
        // Kept around its own origin, so the same barb can sit on the side tines and, higher up,
        // on the middle one.
        Piece barb =
            Smithy.Blade(Palette.Ivory, Palette.Ivory, 0.012f, Curves.Symmetric(new(0, 0.16f), new(0.045f, -0.02f), new(0.01f, 0.01f)));
        // Includes its barb, so that Paired mirrors both together.
        Piece tine = Pieces.Sweep(coral, [new(0, 0.88f, 0), new(0.12f, 0.94f, 0), new(0.13f, 1.12f, 0)], [0.028f, 0.02f, 0.013f])
            + barb.Moved(0.13f, 1.09f, 0);
        return Smithy.Pole(Paint.Matte(0x5C7470), -0.55f, 0.9f, 0.022f, 0.026f) + tine.Paired()
            + Smithy.Pole(coral, 0.84f, 1.2f, 0.034f, 0.014f)
            + barb.Moved(0, 1.18f, 0) + Smithy.BothFaces(Pieces.Dome(Paint.Glossy(0xFFD0DC), 0.042f)).Moved(0, 0.89f, 0)
            + Smithy.Wrapping(Paint.Matte(0x347C40), -0.1f, 0.12f, 0.031f)
            + Pieces.Spike(coral, new(0, -0.52f, 0), new(0, -0.66f, 0), 0.032f);
    }

    private static Piece OgreHammer()
    {
        // The head is assembled around the origin and lifted by this at the end, since the
        // mirroring and turning of its parts need it centred. The shaft runs on to 1.42 and shows
        // above the stone, whose top is at 1.34.
        const float HeadHeight = 1.12f;
        Piece stone = Pieces.Block(Paint.Matte(0x8A8C98), new(0.2f, 0.22f, 0.38f), 0.05f)
            .Painted((p, paint) => paint.Shade(1 + 0.2f * Clouds.At(p * 6)));
        // Block takes half sizes: 0.218 and 0.238 exceed the stone's 0.2 and 0.22, so the strap
        // wraps around it instead of sinking in.
        Piece strap = Pieces.Block(Palette.DarkSteel, new(0.218f, 0.238f, 0.045f), 0.014f).Moved(0, 0, 0.24f);
        Piece studs = Pieces.Spike(Palette.Steel, new(0.08f, 0.09f, 0.36f), new(0.09f, 0.1f, 0.5f), 0.055f).Paired();
        // The depth of 0.41 is a little more than the stone's full width of 0.4, so after the
        // quarter turn the rune shows on both sides.
        Piece rune = Pieces.Extrude(
            Paint.Glowing(0xFF8C28),
            [new(0.05f, 0.17f), new(-0.09f, -0.02f), new(-0.01f, -0.02f), new(-0.05f, -0.17f), new(0.09f, 0.04f), new(0.01f, 0.04f)],
            0.41f);
        // Paired studs, the same turned by 180 and then BothFaces give four studs at either end of
        // the stone.
        Piece head = stone + Smithy.BothFaces(strap + studs + studs.Turned(0, 0, 180)) + rune.Turned(0, 90, 0);
        return head.Moved(0, HeadHeight, 0) + Smithy.Pole(Smithy.DarkWood, -0.3f, 1.42f, 0.046f, 0.06f)
            + Smithy.Wrapping(Palette.Leather, -0.2f, 0.3f, 0.058f)
            + Smithy.Band(Palette.Bronze, 0.85f, 0.09f, 0.1f) + Smithy.Band(Palette.Bronze, 0.36f, 0.07f)
            + Smithy.Band(Palette.Iron, -0.3f, 0.085f, 0.12f);
    }
}
