/*
 * Lays out the king's hall as one model, baked when its recipe is run. LayOut places furniture
 * against the back wall, marks where the hero goes, and calls Hearth, which builds the chimney
 * piece and calls Fire for what burns in it. Parts hung on the wall site are measured from the
 * wall, with negative Z towards the camera; those placed by stage.At use the stage's own
 * coordinates.
 */
using static Morvane.Art.Stages.Furnishings;

namespace Morvane.Art.Stages;

/// <summary>Where the king tells his tale, between the fire and the moonlight. The camera stands at (0, 1.47, 8).</summary>
internal sealed class KingsHall : IAssetSource
{
    /// <summary>
    /// The library copies this air and changes two values, so an edit to the others shows in both
    /// rooms.
    /// </summary>
    public static readonly Atmosphere Night = new()
    {
        ToSun = new Vector3(-0.62f, 0.35f, -0.6f),
        Sun = 0,
        AmbientSky = 0x605C74,
        AmbientGround = 0x6C5044,
        FigureKey = 0xC09C70,
        Fog = 0x140A0C,
        FogRange = (2, 12),
    };

    private const float BackWall = 14.3f;

    public IEnumerable<Recipe> Recipes => [Recipe.Model("stages/hall", () => StageBaker.Bake(LayOut()))];

    private static Stage LayOut()
    {
        var stage = new Stage(Night) { FixedDetail = 0.14f, SeenFromFrontOnly = false };
        var wall = stage.At(0, BackWall);
        wall.Panel(Ashlar, Vector3.Left * 3.8f, Vector3.Right * 7.6f, Vector3.Up * 3.2f);
        wall.Panel(Surface.Flagstones.Scaled(0.6f), new Vector3(-3.8f, 0, -2), Vector3.Right * 7.6f, Vector3.Forward * 2);
        Hearth(wall.Move(-1.42f, 0, 0));
        wall.Move(0.9f, 2.7f, 0).Banner(Crimson, Gold, 0.44f, 1.4f);
        // Hung from below the floor so that its sun, at half the height, comes 1.3 up. It shares x
        // = 0.02 with the hero's anchor, which puts it straight behind him.
        wall.Move(0.02f, -0.4f, -0.03f).SunCloth(RoyalBlue, 1.05f, 3.4f);
        wall.Move(1.72f, 0.95f, 0).MoonlitWindow(0.72f, 1.45f);
        wall.Move(2.5f, 0, -0.3f).Column(Dressed, 0.2f, 3);
        stage.At(1.85f, 13.1f, yaw: 32).Scale(0.7f).HighSeat(Walnut, Velvet.Tinted(Crimson));
        stage.At(1.02f, 12.7f).Scale(0.85f).Candelabrum(1.3f);

        stage.At(0.02f, 11.4f, yaw: 184).Anchor("HerosIntroPrefab");
        stage.At(new Vector3(-0.9f, 1, 11.3f)).LiveLight(0xFF8030, 2.2f, 0.7f);
        stage.At(new Vector3(-0.6f, 1.4f, 12.2f)).Lamp(Firelight, 4.5f, 1.1f);
        return stage;
    }

    private static void Hearth(Site wall)
    {
        const float Width = 1.75f, Height = 1.55f, Depth = 0.7f;
        // The line of the chimney's face, 0.7 out from the wall.
        var front = wall.Move(0, 0, -Depth);
        wall.Move(0, 0, -0.03f).Cutout(Surface.Rubble.Scaled(0.6f).Tinted(0x684030), Width, _ => Height);
        // The plinth is 0.22 high. The arch and the fire both start at that height, so all three
        // change together.
        wall.Move(0, 0, -0.5f).Box(Dressed, Width + 0.3f, 0.22f, 1);
        // Less the plinth, the arch ends at Height, where the mantel is laid.
        front.Move(0, 0.22f, 0.1f).ArchedWall(Ashlar, Width, Height - 0.22f, 0.2f, opening: 1.15f, openingHeight: 1);
        front.Move(0, Height, 0.25f).Box(Walnut, Width + 0.24f, 0.12f, 0.9f, taper: 1.04f);
        wall.Move(0, Height, -0.2f).Box(Ashlar, Width - 0.1f, 1.6f, 0.7f, taper: 0.75f);
        foreach (int side in Hull.Sides)
        {
            // These cheeks fill the depth from the wall to the back of the arch, 0.5 out, and so
            // close the firebox at the sides.
            wall.Move(side * (Width / 2 - 0.1f), 0, -0.25f).Box(Ashlar, 0.2f, Height, 0.5f);
            // On top of the mantel, which is 0.12 thick.
            front.Move(side * 0.75f, Height + 0.12f, -0.05f).Candlestick(0.16f, 0.025f).Taper(0.15f, 0.022f);
            front.Move(side * 0.7f, Height + 0.55f, -0.25f).Lamp(Firelight, 1.5f, 0.9f);
        }

        // The scale is set on the anchor alone and changes none of the masonry.
        front.Move(0, 2.02f, 0.02f).Anchor("Trophy").Scale = new Vector3(0.72f);
        Fire(front.Move(0, 0.22f, 0.2f));
    }

    private static void Fire(Site grate)
    {
        var charred = Surface.Bark.Shaded(0.35f).Scaled(0.5f);
        grate.Shadowless.Ball(Surface.Rock.Scaled(0.2f).Tinted(0xFF5010).Glowing(), new Vector3(0.45f, 0.07f, 0.22f));
        foreach (int side in Hull.Sides)
        {
            // The far end takes the opposite sign, so the two logs cross over the middle.
            grate.Shadowless.Pole(charred, new(side * 0.44f, 0.05f, -0.2f), new(side * -0.15f, 0.2f, -0.05f), 0.06f, 8);
            grate.Move(side * 0.14f, 0.1f, 0.05f).Template("CampFirePrefab", scale: 0.75f);
        }

        grate.Move(0, 0.45f, -0.1f).Lamp(0xFF8028, 2, 2.2f);
        // This one hangs 1.4 out from the wall, clear of the arch's face at 0.7, so its light
        // reaches the room; the one before it lights the firebox.
        grate.Move(0, 0.55f, -0.9f).Lamp(0xFF8838, 3, 1.4f);
        grate.Move(0, 0.6f, -0.6f).LiveLight(0xFF8030, 2.2f, 0.5f);
    }
}
