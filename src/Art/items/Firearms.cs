/*
 * Models a pistol, a crossbow and their missiles. The two weapons share Stock and AlongBarrel and
 * are returned as whole models, because they carry named nodes besides their mesh, while the bolt
 * and the ball are single pieces. Barrel parts are drawn upright and then laid along +z. The
 * crossbow's cord is skinned to the node "string", so moving that node draws the cord.
 */
namespace Morvane.Art.Items;

/// <summary>The pistol and the crossbow, which point along +z from their grip, and what is shot in the game.</summary>
internal sealed class Firearms : IAssetSource
{
    /// <summary>
    /// Shared by the barrel, the muzzle node and the nock, which keeps them in line when it
    /// changes.
    /// </summary>
    private const float BarrelHeight = 0.11f;

    /// <summary>The local position that the game gives the node "string" when the crossbow is drawn.</summary>
    private static readonly Vector3 Drawn = new(0, -0.0171f, 0.0027f);

    /// <summary>
    /// The loose bolt is shifted before it is scaled: its length from 0 to 0.54 becomes -0.42 to
    /// 0.12, then about -0.55 to 0.16, so the origin lies near the head.
    /// </summary>
    public IEnumerable<Recipe> Recipes =>
    [
        Recipe.Model("items/pistol", Pistol),
        Recipe.Model("items/crossbow", Crossbow),
        Recipe.Model("items/bolt", () => Bolt().Moved(0, 0, -0.42f).Scaled(1.3f).ToModel()),
        Recipe.Model("items/cannon-ball", () => Pieces.Sphere(Paint.Metal(0x383844), 0.2f, 14).ToModel()),
    ];

    /// <summary>
    /// Turning must come first; the other way round, the height would be turned into a distance
    /// along z.
    /// </summary>
    private static Piece AlongBarrel(Piece upright) => upright.Turned(90, 0, 0).Moved(0, BarrelHeight, 0);

    private static Piece Stock(float length)
    {
        // The first three points shape the grip alike for both weapons, and length moves just the
        // front end.
        Vector3[] spine = [new(0, -0.11f, -0.05f), new(0, -0.01f, -0.005f), new(0, 0.075f, 0.06f), new(0, 0.08f, length)];
        Piece wood = Pieces.Sweep(Palette.Leather with { Metalness = 0.3f }, spine, [0.042f, 0.03f, 0.042f, 0.026f], 8);
        Piece butt = Pieces.Sphere(Palette.Gold, 0.048f, 8).Moved(0, -0.115f, -0.052f);
        Piece triggerGuard = Pieces.Torus(Palette.Gold, 0.036f, 0.008f, 8).Turned(0, 0, 90).Moved(0, 0.015f, 0.085f);
        return wood + butt + triggerGuard;
    }

    private static Model Pistol()
    {
        const float Muzzle = 0.5f;
        // The second lathe runs from the rim back to the axis 0.04 deeper, which makes a dark
        // hollow in the muzzle.
        Piece barrel = Pieces.Lathe(Palette.DarkSteel, [new(0, 0.02f), new(0.036f, 0.03f), new(0.028f, 0.38f), new(0.056f, Muzzle)], 10)
            + Pieces.Lathe(Palette.Ink, [new(0.056f, Muzzle), new(0, Muzzle - 0.04f)], 10)
            + Smithy.Band(Palette.Gold, Muzzle - 0.01f, 0.062f, 0.03f) + Smithy.Band(Palette.Gold, 0.3f, 0.046f, 0.03f)
            + Smithy.Band(Palette.Gold, 0.14f, 0.048f, 0.03f);
        Piece cock =
            Pieces.Sweep(Palette.Steel, [new(0, 0.1f, 0.03f), new(0, 0.17f, -0.01f), new(0, 0.19f, 0.05f)], [0.016f, 0.012f, 0.018f]);
        Model model = (Stock(0.34f) + AlongBarrel(barrel) + cock).ToModel();
        // Marks the centre of the muzzle, the point where AlongBarrel puts the end of the barrel.
        model.Add(new ModelNode("cannon") { Position = new(0, BarrelHeight, Muzzle) });
        return model;
    }

    /// <summary>A bolt with its tail at the origin.</summary>
    private static Piece Bolt()
    {
        // The vane has its straight side on the axis, so Ringed can set three of them around the
        // shaft.
        Piece vane = Pieces.Extrude(Paint.Matte(0xE03838), [new(0, 0), new(0.04f, -0.01f), new(0.036f, 0.07f), new(0, 0.12f)], 0.006f);
        Piece head = Pieces.Spike(Smithy.Edge, Vector3.Up * 0.42f, Vector3.Up * 0.54f, 0.032f, 4);
        return (Smithy.Pole(Paint.Matte(0xD8B478), 0, 0.44f, 0.011f) + vane.Ringed(3) + head).Turned(90, 0, 0);
    }

    private static Model Crossbow()
    {
        var nock = new Vector3(0, BarrelHeight + 0.02f, 0.12f);
        var tip = new Vector3(0.33f, 0.21f, 0.34f);
        Piece limb = Pieces.Sweep(Palette.DarkSteel, [new(0, 0.09f, 0.5f), new(0.18f, 0.13f, 0.46f), tip], [0.032f, 0.024f, 0.013f])
            + Pieces.Sphere(Palette.Gold, 0.022f, 6).In(Place.At(tip));
        Piece rail = Pieces.Block(Palette.Wood, new(0.03f, 0.032f, 0.26f), 0.01f).Moved(0, 0.085f, 0.28f)
            + AlongBarrel(Smithy.Band(Palette.Gold, 0.49f, 0.055f)).Moved(0, -0.025f, 0);
        Piece stirrup = Pieces.Torus(Palette.Iron, 0.05f, 0.01f, 8).Turned(0, 0, 90).Moved(0, 0.05f, 0.57f);
        Model model = (Stock(0.3f) + rail + limb.Paired() + stirrup).ToModel();

        ModelNode bolt = model.Add(Bolt().ToNode("ArrowProjectile"));
        bolt.Position = nock;
        // Offset by Drawn, so that when the game sets "string" to Drawn, the middle of the cord
        // lands exactly on the nock.
        ModelNode mount = model.Add(new ModelNode("stringMount", model.Nodes[0]) { Position = nock - Drawn });
        // At rest the node lies 0.22 ahead of the drawn position (0.34 - 0.12), level with the
        // tips of the bow.
        ModelNode middle = model.Add(new ModelNode("string", mount) { Position = Drawn + Vector3.Forward * (tip.Z - nock.Z) });
        // The order of the joints matters: Cord refers to the bow as 0 and to the string as 1.
        model.Add(Cord(tip, nock.WithZ(tip.Z), ModelSkin.AtRest([model.Nodes[0], middle])));
        return model;
    }

    /// <summary>The string at rest. Its ends stay on the bow while its middle follows the second bone.</summary>
    private static ModelNode Cord(Vector3 tip, Vector3 middle, ModelSkin skin)
    {
        ModelNode cord = Pieces.Sweep(Palette.Ivory, [middle, tip], [0.007f], 4).Paired().ToNode("cord");
        cord.Skin = skin;
        // Vertices within 0.165 of the centre, half of tip.X, follow joint 1 and the rest joint 0.
        // UnitX puts the whole weight on that one joint.
        cord.Mesh!.Skin =
            Array.ConvertAll(cord.Mesh.Positions, p => new SkinWeights((byte)(MathF.Abs(p.X) < tip.X / 2 ? 1 : 0), 0, 0, 0, Vector4.UnitX));
        return cord;
    }
}
