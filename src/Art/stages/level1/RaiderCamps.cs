/*
 * Furnishes two raider camps and the wood between them, then colours the ground beneath. Outpost
 * and Stockade each begin with Fireside, which lights a fire and marks its place, and then add
 * named markers for seats and tents. Those names run on from one camp to the other, SEAT1 and
 * SEAT2 in the first and SEAT3 to SEAT5 in the second, so a new one needs an unused number. Build
 * paints the dirt and soot last, from coordinates of its own.
 */
namespace Morvane.Art.Stages;

/// <summary>The third and fourth fights: an outpost in a ruined tower, then beyond a pine wood the raiders' stockade.</summary>
internal static class RaiderCamps
{
    private const int Hide = 0xE0B078;

    public static void Build(Stage stage)
    {
        Outpost(stage);
        Stockade(stage);
        PineWood(stage);

        var land = stage.Landscape!;
        land.Paint(Countryside.Dirt,
            (x, z) => (Plane2.Mound(x, z, 84, 37, 6, 6) + Plane2.Mound(x, z, 104.5f, 38, 11, 9)) * (0.7f + Grain.At(x, z)));
        // The soot spots repeat the positions of the two fires, (83.4, 33.7) and (103.6, 33), so a
        // fire and its spot must be moved together.
        land.Dye(0x484040, (x, z) => (Plane2.Mound(x, z, 83.4f, 33.7f, 1.3f, 1.3f) + Plane2.Mound(x, z, 103.6f, 33, 1.3f, 1.3f)) * 1.2f);
    }

    private static void Outpost(Stage stage)
    {
        Fireside(stage.At(83.4f, 33.7f), "CAMP1");
        stage.At(82.1f, 34.2f).Marker("SEAT1");
        stage.At(84.8f, 34.1f).Marker("SEAT2");

        var ruin = stage.At(86, 43);
        ruin.Claim(3.6f).ArchedWall(Surface.Masonry, 3.6f, 3.9f, 0.8f, 1.9f, 2.9f);
        // The wall climbs as t squared from 0.7 to 4, to meet the arch, which is 3.9 high.
        ruin.Move(-3.3f, 0, 0).RuinedWall(Surface.Masonry, 3, t => 0.7f + t * t * 3.3f);
        // Rises from 0.3 to 1.4 on top of the arch, and 3.9 + 1.4 = 5.3 is the height of the tower
        // it runs into.
        ruin.Move(0, 3.9f, 0).RuinedWall(Surface.Masonry, 3.6f, t => 0.3f + t * 1.1f, 0.8f);
        ruin.Move(3.3f, 0, 0.6f).Tower(Surface.Masonry, 1.7f, 5.3f, null);
        ruin.Move(3.2f, 4, -1.25f).Banner(Camp.WarRed, 0x302028, 1.1f, 2.3f);
        // Each top is matched to the broken edge at its x. At -2.3 the left wall has t of about
        // 0.83 and stands 2.99 high, so the ivy there hangs from 3.
        foreach (var (x, top) in ((float, float)[])[(-1.5f, 4.2f), (-2.3f, 3), (1.3f, 4.8f), (-0.6f, 4.5f)])
            ruin.Move(x, top, -0.45f).Ivy(1.4f, 1.9f, Greens.Summer);
        ruin.Move(-4.4f, 0, -1.2f).Outcrop(Surface.Rock, 0.9f, Rocks.Moss);

        stage.At(81.4f, 38.6f, -25).Tent(Hide, Camp.WarRed, 1.4f, 2.1f);
        stage.At(83.6f, 36.6f).WarStandard();
        stage.At(87.6f, 37).Stores();
        stage.At(85.2f, 36, -6).Log(1.9f, 0.22f);
        stage.At(90.2f, 36.4f, 10).Barricade(2.2f);
        stage.At(86.8f, 34.6f).Template("CratePrefab", -10);
        stage.At(87.8f, 34.4f).Template("BonePilePrefab");
    }

    private static void Stockade(Stage stage)
    {
        Fireside(stage.At(103.6f, 33), "CAMP2");
        stage.At(101.9f, 32.6f).Marker("SEAT3");
        stage.At(105.4f, 32.2f).Marker("SEAT4");
        stage.At(104.4f, 34.1f).Marker("SEAT5");
        // The marker sits 0.6 nearer the road than its tent, in front of it.
        foreach (var (marker, x, hide) in ((string, float, int)[])[("TENT1", 101.8f, Hide), ("TENT2", 106.4f, 0xB8C098)])
        {
            stage.At(x, 37.1f).Tent(hide, Camp.WarRed);
            stage.At(x, 36.5f).Marker(marker);
        }

        stage.At(98.8f, 42.5f, -14).Palisade(7, 2.6f);
        stage.At(109.8f, 42.6f, 12).Palisade(7.6f, 2.6f);
        stage.At(104.1f, 47.5f).Tent(Camp.WarRed, 0x484048, 2.8f, 3.9f);
        // The posts stand at 104.1 - 1.8 = 102.3 and 105.9, close to the inner ends of the two
        // palisades, so the gate fills the gap between them.
        var gate = stage.At(104.1f, 43.4f);
        foreach (int side in (int[])[-1, 1])
        {
            gate.Move(side * 1.8f, 0, 0).Spike(4.3f, 0.24f);
            gate.Tusk(new(side * 1.7f, 0, -0.5f), new(side * 2.6f, 2.2f, -0.8f), new(side * 0.7f, 3, -0.7f), 0.2f);
        }

        gate.Move(0, 3.3f, -0.25f).Log(4.6f, 0.16f);
        gate.Move(0, 3.7f, -0.55f).Skull(0.42f, hasHorns: true);
        stage.At(110.6f, 40.4f, 20).Watchtower(3);
        stage.At(98.6f, 37).WarStandard();
        stage.At(109, 36.4f).Torch(glow: 0.5f);
        stage.At(104.1f, 37.6f).Torch(glow: 0.5f);
        stage.At(97.4f, 39.4f).Stores();
        stage.At(112, 36.5f, -8).Barricade(2.6f);
        stage.At(99.4f, 34.6f).Template("JarPrefab");
        stage.At(108.8f, 34.5f).Template("CratePrefab", 20);
        stage.At(109.8f, 34.7f).Template("BonePilePrefab");
    }

    private static void PineWood(Stage stage)
    {
        stage.At(93.2f, 38.4f).Outcrop(Surface.Rock, 1.5f, Rocks.Moss);
        stage.At(95.4f, 39.6f).Pine(8, Greens.Fir);
        stage.Scatter(new Area(90.5f, 97, 42, 56), 3, site => site.Pine(site.Dice.Range(5.5f, 8.5f), Greens.Fir));
        stage.Scatter(new Area(97, 115, 53, 61), 3.8f, site => site.Pine(site.Dice.Range(4.5f, 7), Greens.Fir));
        stage.Scatter(new Area(90, 97, 36.2f, 41), 1,
            site => site.Sprig(Plant.PaleFern, 1.3f, 0.9f, Greens.Summer[site.Dice.Range(0.4f, 0.9f)]));
    }

    private static void Fireside(Site fire, string marker)
    {
        fire.Campfire(glow: 0.5f);
        fire.Marker(marker);
    }
}
