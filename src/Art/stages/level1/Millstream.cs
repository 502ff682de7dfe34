/*
 * Carves a stream bed across the landscape, then sets water, cliff, mill and bridge along it.
 * Shape comes before Build, because Build places much of its scenery by x and z alone and leaves
 * the height to the ground. Shape digs and paints from the one outline in Wetness, while Build
 * follows the same course through StreamX and WaterLevel, so a change to the course has to agree
 * in both.
 */
namespace Morvane.Art.Stages;

/// <summary>The second fight: a waterfall feeds a mill pond, whose stream the road crosses on a flat bridge.</summary>
internal static class Millstream
{
    private const float StreamX = 72.4f;
    private const float WaterLevel = Countryside.RoadHeight - 0.3f;

    /// <summary>Digs the pond and the stream, which must be done before anything is stood on the ground.</summary>
    public static void Shape(Stage stage)
    {
        var land = stage.Landscape!;
        // Wetness is the blend weight: 0 leaves the ground as it was, and 1 puts the bed 0.45
        // below the water, which is 0.75 below the road.
        land.Reshape((x, z, height) => float.Lerp(height, WaterLevel - 0.45f, Wetness(x, z)));
        land.Paint(Countryside.Rock, (x, z) => Wetness(x, z) * 3);
        land.Paint(Countryside.Paving, (x, z) => new Area(69, 76, 29, 35.4f).Cover(x, z, 2.5f));
    }

    public static void Build(Stage stage)
    {
        var pond = stage.At(new Vector3(StreamX, WaterLevel, 36));
        pond.Pool(Surface.Water(0x14708C, 0x38B4BC, 0xA8E0F0, waveHeight: 0.02f, foam: 0.5f), 12, 28);
        foreach (float z in (float[])[24.5f, 27, 37.5f, 40.5f, 43.5f, 46.5f])
            stage.Claim(new Vector3(StreamX, 0, z), z > 40 ? 3.6f : 2.4f);

        var cliff = stage.At(73.4f, 49.4f);
        // The subtracted term cuts a notch up to 1.2 deep around t = 0.4. On a cliff 11 wide
        // centred at x 73.4 that is 73.4 - 1.1 = 72.3, beside the waterfall at 72.2.
        cliff.Cliff(Surface.Rock, 11, t => 3 + Plane2.Arch(t) * 3 - Plane2.Ease(0.14f, 0.05f, MathF.Abs(t - 0.4f)) * 1.2f, Rocks.Moss);
        stage.At(new Vector3(StreamX - 0.2f, WaterLevel, 46.6f)).Waterfall(1.9f, 4.5f, 3.2f);
        stage.At(new Vector3(69.6f, 5, 50.4f)).Bush(1, Greens.Lime);
        stage.At(new Vector3(74.6f, 6, 50.6f)).Bush(1.1f, Greens.Summer);
        stage.At(70, 54).Pine(8, Greens.Fir);
        stage.At(77.5f, 53).Pine(8.5f, Greens.Fir);

        var mill = stage.At(new Vector3(77, Countryside.RoadHeight, 42.4f)).Turn(12);
        mill.House(new HouseStyle(4.4f, 4) { StoneFloor = Surface.Masonry, Roof = HouseStyle.RedTiles, HasDormer = true, Pitch = 1.1f });
        mill.Move(-2.5f, 0.95f, -0.6f).MillWheel(1.45f);
        mill.Move(1.6f, 0, -0.7f).Sack();
        mill.Move(2.1f, 0, -0.6f).Sack();

        Bridge(stage.At(new Vector3(StreamX, Countryside.RoadHeight, 35.7f)));
        stage.At(68.4f, 40.5f).Outcrop(Surface.Rock, 1.3f, Rocks.Moss);
        stage.At(67.4f, 46).Oak(5.4f, Greens.Lime);
        (float, float)[] reeds = [(69.9f, 38), (69.3f, 39), (69.2f, 42.6f), (74.9f, 38.2f), (75.3f, 37.4f), (69.9f, 28), (74.9f, 27.9f)];
        foreach (var (x, z) in reeds)
            stage.At(x, z).Sprig(Plant.Reeds, 1.1f, z < Stage.NearEdge ? 0.6f : 1.3f);
    }

    private static float Wetness(float x, float z)
    {
        float halfWidth = 1.6f + Plane2.Mound(0, z, 0, 44, 1, 8) * 1.8f;
        // Falls to 0 across the road, so the ground there is not dug and the bridge is a pair of
        // stone faces on solid earth.
        float offRoad = 1 - Plane2.Between(Stage.NearEdge - 0.5f, Stage.FarEdge + 0.5f, z, 0.5f);
        return Plane2.Ease(halfWidth + 1.2f, halfWidth - 0.4f, MathF.Abs(x - StreamX)) * Plane2.Ease(50, 47.5f, z) * offRoad;
    }

    private static void Bridge(Site farSide)
    {
        farSide.Move(0, -0.6f, 0).Slab(Surface.Masonry, 6, 0.45f, u => 0.85f + Plane2.Arch(u) * 0.16f);
        // Ten stones, from -2.7 to 2.7; the limit of 2.8 leaves room for rounding in the repeated
        // 0.6 steps.
        for (float along = -2.7f; along < 2.8f; along += 0.6f)
        {
            var cap = Surface.Rock.Shaded(farSide.Dice.Range(1, 1.2f));
            // along / 6 + 0.5 turns the position into the slab's u, so the stones ride its curve.
            // The slab's top starts at -0.6 + 0.85 = 0.25, and 0.24 sinks them slightly into it.
            farSide.Move(along, 0.24f + Plane2.Arch(along / 6 + 0.5f) * 0.16f, 0).Tilt(0, -along * 2).Box(cap, 0.58f, 0.12f, 0.58f, 0.92f);
            farSide.Move(along, -0.7f, -7.3f).Askew(1).Box(cap, 0.58f, 0.84f, 0.42f, 0.94f);
        }

        foreach (int side in (int[])[-1, 1])
            farSide.Move(side * 3.2f, 0, 0).Pillar(Surface.Masonry, 0.55f, 0.8f);
    }
}
