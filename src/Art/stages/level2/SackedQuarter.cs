/*
 * Builds two camps side by side: the raiders' fire before a burning house, and the yard of a
 * tavern. Build runs the parts from left to right and darkens the ground around the ruin. Fires,
 * seats and sleeping places are marked by name, and Perch makes the seats that both camps share.
 * Seat markers carry a height of their own, so they must be kept in step with the wall, chest or
 * cart beneath them.
 */
using static Morvane.Art.Stages.TownHouses;

namespace Morvane.Art.Stages;

/// <summary>The third and fourth fights: raiders camp by a house that they have fired, and sleep off the cellar of a tavern.</summary>
internal static class SackedQuarter
{
    private const int Blaze = 0xFF6C10;

    private static readonly Surface Charred = Surface.Timber.Tinted(0x605058);

    public static void Build(Stage stage)
    {
        RaidersFire(stage);
        BurningHouse(stage.At(86.6f, 42.4f, -8));
        // The soot is centred near the house's own position, so move the two together.
        stage.Landscape!.Dye(0x484448, (x, z) => Plane2.Mound(x, z, 86.6f, 42, 7, 6));
        TavernYard(stage);
    }

    private static void RaidersFire(Stage stage)
    {
        var fire = stage.At(85.6f, 33.2f);
        fire.Campfire(1.5f);
        fire.Marker("CAMP1");
        stage.At(86.7f, 34.1f).Marker("SEAT1");
        stage.At(83.7f, 33.4f).Marker("SLEEP1A");
        stage.At(87.6f, 31.9f).Marker("SLEEP1B");
        stage.At(81.6f, 36).FieldWall(3, 1.15f);
        // The marker sits 3 cm above the 1.15 m wall.
        stage.At(82, 36).Move(0, 1.18f, 0).Marker("SEATJUMP1", 165);
        Perch(stage.At(89.8f, 36.1f), "SEATJUMP2");
        stage.At(79.2f, 36.6f).Torch(glow: 1.5f);
        stage.At(92, 35.6f).Torch(glow: 1.5f);
        stage.At(80.4f, 38).WarStandard();
        stage.At(80.2f, 34.6f).Template("BonePilePrefab");
        stage.At(92.4f, 36.6f, 8).Barricade(2.2f);
    }

    /// <summary>
    /// Works in the house's own frame: the front wall is at z 0, the back wall at Depth and the
    /// ridge halfway between. The left side still stands, with its chimney, roof panel and rafters,
    /// while the right has fallen in.
    /// </summary>
    private static void BurningHouse(Site site)
    {
        const float Width = 6, Depth = 3.6f, Eaves = 2.5f, Ridge = 4.6f;
        var sooty = Surface.Masonry.Tinted(0xB0A0A0);
        // Where Arch is 1 the wall is down to 0.3 m; where it is 0 it still stands 2.3 m high.
        site.Claim(4).RuinedWall(sooty, Width, t => 0.3f + MathF.Pow(1 - Plane2.Arch(t), 2) * 2, 0.4f);
        site.Move(0, 0, Depth).RuinedWall(sooty, Width, t => 2.9f - t * 1.4f, 0.4f);
        site.Move(-Width / 2, 0, Depth / 2).Box(Surface.Rubble.Tinted(0xB0A0A0), 1.1f, Ridge + 0.7f, 1.1f, 0.7f);
        // The ridge beam stops at x 1.6 and has dropped by half a metre there, so it ends short of
        // the right wall.
        site.Beam(Charred, new(-Width / 2, Ridge, Depth / 2), new(1.6f, Ridge - 0.5f, Depth / 2), 0.2f);
        site.Beam(Charred, new(-Width / 2, Eaves, 0), new(0.2f, Eaves - 0.1f, 0), 0.2f);
        // One end is still at the eaves, and the other has come down in front of the house.
        site.Beam(Charred, new(Width / 2, Eaves, 0), new(0.6f, 0.2f, -0.8f), 0.2f);
        site.Panel(HouseStyle.RedTiles.Shaded(0.7f), new(-Width / 2, Eaves, -0.3f), Vector3.Right * 1.5f, new(0, Ridge - Eaves, Depth / 2));
        // The steps are at -3, -1.5, 0, 1.5 and 3. The post at 1.5 is the one burnt short.
        for (float x = -Width / 2; x <= Width / 2; x += 1.5f)
        {
            site.Beam(Charred, new(x, 0, 0), new(x + site.Dice.Spread(0.12f), x is > 0 and < 2 ? 1.5f : Eaves, 0), 0.2f);
            site.Beam(Charred, new(x, Eaves, Depth), new(x, Ridge - 0.3f, Depth / 2), 0.15f);
            // Front rafters stand at -3, -1.5 and 0, which leaves the right of the roof open to
            // show the fire.
            if (x < 1)
                site.Beam(Charred, new(x, Eaves, -0.2f), new(x + 0.1f, Ridge, Depth / 2), 0.15f);
        }

        (Vector3, float)[] fires = [(new(-1, 0.3f, 1.4f), 3), (new(1.3f, 0.2f, 1), 2.4f), (new(-1.6f, 3.3f, 0.7f), 1.6f)];
        // Flame and glow grow with the size, while the lamp above keeps one strength. A size of 3
        // gives a glow of 5.7 by 6.3.
        foreach (var (place, size) in fires)
        {
            site.Move(place).Template("CampFirePrefab", scale: size);
            site.Move(place + Vector3.Up).Lamp(Blaze, 7, 1.5f);
            site.Move(place + new Vector3(0, 0.7f, -0.2f))
                .Glow(Surface.Halo.Tinted(Blaze) with { Opacity = 0.6f }, size * 1.9f, size * 2.1f);
        }

        // This lamp stands in front of the house, so the blaze also lights the face that the
        // camera sees.
        site.Move(0, 2, -2.5f).Lamp(Blaze, 10, 1.1f);
        site.Move(0, 0, 1.4f).Boulder(Surface.Rubble.Tinted(0xFF5018).Glowing(0.7f), 4, 0.5f, 2);
    }

    private static void TavernYard(Stage stage)
    {
        var fire = stage.At(101.6f, 33);
        fire.Campfire(1.5f);
        fire.Marker("CAMP2");
        stage.At(99.8f, 33.3f).Marker("SLEEP2B");
        stage.At(103.4f, 32.4f).Marker("SLEEP2C");
        Perch(stage.At(98.2f, 36.1f), "SEATJUMP3");
        stage.At(104.8f, 36.3f, 184).Cart().Move(0, 0, 0.1f).Cask(0.62f);
        stage.At(104.8f, 36.2f).Move(0, 1.36f, 0).Marker("SEATJUMP4", 200);

        var tavern = stage.At(97.4f, 43, -6);
        // Tall puts the gable to the street; here that is overridden, so the eaves face it, under
        // a lower pitch and with more windows lit.
        tavern.House(Tall(6, Ochre, HouseStyle.RedTiles) with { GableFront = false, Pitch = 1, LitWindows = 0.9f });
        tavern.Move(-3, 3.1f, -0.4f).Turn(180).ShopSign(0xC83830);
        tavern.Move(-0.2f, 2.4f, -0.6f).Lantern();

        // The arch is 4 m wide and fills the gap between the tavern, which ends near x 100.4, and
        // the house that starts near 104.7.
        var arch = stage.At(102.6f, 45);
        arch.Claim(2).ArchedWall(Surface.Masonry, 4, 3.5f, 2, 2.6f, 3);
        arch.Move(0, 3.5f, 0).GabledRoof(HouseStyle.Slates, 3.6f, 2, 0.9f);
        arch.Move(0, 2.95f, -0.6f).Lantern();
        stage.At(102.4f, 56).House(Low(4.6f, Cream, Copper));
        stage.At(106.4f, 43, 8).House(Tall(3.4f, Mint, HouseStyle.RedTiles));

        var tun = stage.At(95.2f, 39.4f, -25).Claim(1.2f);
        tun.Box(Surface.DarkTimber, 1.3f, 0.35f, 1.2f);
        // The tilt lays the great cask on its side, on top of the timber stand.
        tun.Move(0, 1, 0.9f).Tilt(-90, 0).Cask(1.9f);
        stage.At(100, 39.8f).Stores();
        stage.At(96.4f, 36.2f).LampPost();
        stage.At(107, 35.9f).Torch(glow: 1.4f);
        stage.At(95.6f, 34.6f).Template("BenchPrefab");
        stage.At(106.8f, 34.6f).Template("JarPrefab");
    }

    /// <summary>
    /// The turn applies to the chest alone; the cask, the sack and the marker are placed from the
    /// unturned site. The marker's height goes with the chest's size.
    /// </summary>
    private static void Perch(Site site, string marker)
    {
        site.Turn(8).Chest(1.15f);
        site.Move(1.05f, 0, 0.2f).Cask();
        site.Move(-0.9f, 0, 0).Sack();
        site.Move(0, 1.15f, -0.2f).Marker(marker, 200);
    }
}
