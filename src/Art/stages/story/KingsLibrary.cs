/*
 * Lays out the book's stand, its table and the wall behind as one model, baked when its recipe is
 * run. LayOut fixes two points: Spine, round which Stand is built and leaned, and the table top
 * beneath it, which stays level. Stand marks where the book goes, and Table adds the stand's foot,
 * the candles with their lights, some books and an inkwell.
 */
using static Morvane.Art.Stages.Furnishings;

namespace Morvane.Art.Stages;

/// <summary>The book's stand on a candlelit table, before shelves and a window. The camera stands at (0, 1.55, 1.145).</summary>
internal sealed class KingsLibrary : IAssetSource
{
    private const float TableTop = 1.2f;
    private const float BackWall = 4.5f;
    private const float StandLean = 5;

    /// <summary>
    /// The stand's ledge hangs 0.228 below this, at about 1.3, just over the turned foot that rises
    /// 0.09 from the table at 1.2. Move this, TableTop or the stand's Foot only together.
    /// </summary>
    private static readonly Vector3 Spine = new(0, 1.526f, 2.72f);

    public IEnumerable<Recipe> Recipes => [Recipe.Model("stages/library", () => StageBaker.Bake(LayOut()))];

    private static Stage LayOut()
    {
        var air = KingsHall.Night with { ToSun = new Vector3(-0.3f, 0.4f, -0.8f), FigureKey = 0x70706C };
        var stage = new Stage(air) { FixedDetail = 0.09f, SeenFromFrontOnly = false };
        var wall = stage.At(new Vector3(0, 0.4f, BackWall));
        wall.Panel(Ashlar, Vector3.Left * 2.2f, Vector3.Right * 4.4f, Vector3.Up * 2.1f);
        wall.Move(0, 0.7f, 0).MoonlitWindow(1.5f, 1.6f);
        foreach (int side in Hull.Sides)
        {
            // Each case spans 0.92 to 2.12 from the middle, which leaves the window's opening,
            // 0.75 to either side, uncovered.
            wall.Move(side * 1.52f, 0.25f, -0.2f).Bookcase(1.2f, shelves: 6);
            wall.Move(side * 1.2f, 1.2f, -1).Lamp(Firelight, 2, 1.2f);
        }

        // The lean is put on the site before anything is built, so stand and book anchor tilt as
        // one.
        Stand(stage.At(Spine).Tilt(StandLean, 0));
        Table(stage.At(new Vector3(0, TableTop, Spine.Z)));
        return stage;
    }

    private static void Stand(Site spine)
    {
        const float Width = 0.77f, Foot = -0.2f;
        spine.Anchor("TheBook");
        spine.Move(0, Foot, 0.056f).Slab(Walnut, Width, 0.03f, u => 0.41f + 0.045f * MathF.Pow(float.SinPi(u), 4), 32);
        // The ledge's top is level with Foot, where the back board also starts.
        spine.Move(0, Foot - 0.028f, 0.01f).Box(Walnut, Width + 0.04f, 0.028f, 0.14f);
        spine.Move(0, Foot - 0.016f, -0.062f).Box(Street.Brass, Width + 0.045f, 0.006f, 0.006f);
        foreach (int side in Hull.Sides)
        {
            // The board's face is at 0.041, so the cloth hangs 0.002 in front of it. The pair
            // leaves a gap of 0.03 in the middle.
            spine.Move(side * 0.18f, Foot + 0.01f, 0.039f).SunCloth(0x1C3080, 0.33f, 0.37f);
            var post = spine.Move(side * Width / 2, Foot, 0.05f);
            // Five rings swell the post from 0.014 to 0.021; forty steps give each ring eight.
            post.Turned(Walnut, 0.44f, v => 0.014f + 0.007f * MathF.Pow(float.SinPi(v * 5), 6), 8, 40);
            post.Move(0, 0.452f, 0).Ball(Street.Brass, new Vector3(0.018f), 12);
        }
    }

    private static void Table(Site table)
    {
        table.Move(0, -0.08f, 0.1f).Box(Walnut, 2.2f, 0.08f, 0.9f);
        table.Move(0, 0, 0.05f).Box(Street.Brass, 0.84f, 0.001f, 0.8f);
        // Narrower than the brass beneath but twice as thick, so it covers the middle and leaves a
        // gold edge of 0.02 at each side.
        table.Move(0, 0, 0.05f).Box(Velvet.Tinted(0x701420), 0.8f, 0.002f, 0.8f);
        table.Lathe(Walnut, 16, (0.15f, 0), (0.15f, 0.015f), (0.06f, 0.035f), (0.04f, 0.05f), (0.07f, 0.09f));
        foreach (var (side, light) in ((int, string)[])[(-1, "SceneBookLight1"), (1, "SceneBookLight2")])
        {
            // The left candle is 0.13 tall and the right 0.17, so the pair looks unevenly burnt.
            table.Move(side * 0.51f, 0, 0.05f).Candlestick(0.2f, 0.019f).Taper(0.15f + side * 0.02f, 0.017f);
            table.Move(side * 0.66f, 0, 0.22f).Candlestick(0.12f, 0.019f).Taper(0.13f, 0.017f);
            table.Move(side * 0.48f, 0.4f, -0.2f).Lamp(Firelight, 1.2f, 1.5f);
            // The anchor shares the lamp's place, so both must be moved together.
            table.Move(side * 0.48f, 0.4f, -0.2f).Anchor(light);
        }

        // Turned about the upright first, then rolled onto its side, so a book's thickness becomes
        // its height. The pile starts at 0.02, half a thickness, and climbs 0.041 for books of
        // 0.04.
        for (int volume = 0; volume < 3; volume++)
            table.Move(0.92f, 0.02f + volume * 0.041f, 0.05f).Turn(table.Dice.Spread(14)).Tilt(0, 90).Volume(0.04f, 0.22f);
        Inkwell(table.Move(-0.62f, 0, -0.08f));
    }

    private static void Inkwell(Site site)
    {
        site.Lathe(Surface.Iron, 10, (0.032f, 0), (0.036f, 0.03f), (0.014f, 0.046f), (0.018f, 0.056f), (0, 0.05f));
        // The quill starts inside the well, below its rim, and the vane reuses this curve so that
        // it follows the bend.
        var shaft = Solids.Curve(new(0, 0.04f, 0), new(-0.02f, 0.17f, 0), new(-0.1f, 0.26f, 0));
        site.Tube(Surface.Bone, shaft, _ => 0.002f, 4, 8);
        // Widest at about v = 0.37, with six notches that each cut the width by up to a fifth.
        float Vane(float v) => 0.04f * float.SinPi(MathF.Pow(v, 0.7f)) * (1 - 0.2f * Plane2.Fraction(v * 6));
        // The vane covers the upper 0.7 of the shaft. Taking 0.4 from u leaves the shaft off
        // centre, with more feather on one side.
        site.Cloth(Surface.Bone, (u, v) => shaft(0.3f + 0.7f * v) + new Vector3(1, 0.5f, 0) * (u - 0.4f) * Vane(v), 2, 24);
    }
}
