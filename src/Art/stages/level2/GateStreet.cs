/*
 * Builds the street behind the town gate, with its houses, lamps and goods, and a dead villager on
 * the road. The house shapes and wall colours come unqualified from TownHouses through the static
 * import. Build ends with Body, which marks and stains the spot and hands the same site back, so
 * that three further markers can be placed around it.
 */
using static Morvane.Art.Stages.TownHouses;

namespace Morvane.Art.Stages;

/// <summary>Inside the town gate, where the first of the dead lies.</summary>
internal static class GateStreet
{
    public static void Build(Stage stage)
    {
        var gate = stage.At(36.2f, 42, -24);
        gate.Claim(3).ArchedWall(Surface.Masonry, 4.2f, 4.3f, 1.4f, 2.6f, 3.3f);
        gate.Move(0, 4.3f, 0).Battlements(Surface.Masonry, 4.2f, 1.4f);
        gate.Move(3.1f, 0, 0.2f).Tower(Surface.Masonry, 1.25f, 4.4f, HouseStyle.Slates, Street.LitPane);
        gate.Move(-3.1f, 0, 0.2f).Tower(Surface.Masonry, 1.25f, 4.4f, HouseStyle.Slates, Street.LitPane);
        gate.Move(1.75f, 1.9f, -0.95f).Torch(0.6f, 1.5f);
        // One loop makes both sets of bars in a raised portcullis. bar is the x of an upright and,
        // halved, the height of a crossbar: -1.1 gives 2.5 - 0.55 = 1.95 and the last, 1.06, gives
        // 3.03. The uprights stop at 1.7, which leaves the way below open.
        for (float bar = -1.1f; bar < 1.2f; bar += 0.36f)
        {
            gate.Beam(Surface.Iron, new(bar, 1.7f, -0.3f), new(bar, 3.3f, -0.3f), 0.07f);
            gate.Beam(Surface.Iron, new(-1.3f, 2.5f + bar / 2, -0.3f), new(1.3f, 2.5f + bar / 2, -0.3f), 0.03f);
        }

        stage.At(42.4f, 54, 6).House(Low(5, Ochre, HouseStyle.RedTiles));
        stage.At(49.6f, 43, 16).House(Tall(3.6f, Cream, HouseStyle.RedTiles));
        stage.At(54.6f, 43.6f, -4).House(Low(4.8f, Mint, HouseStyle.Slates));
        stage.At(59.4f, 42.4f, -10).House(Tall(3.4f, Rose, HouseStyle.Slates));
        stage.At(47.9f, 43.2f).Move(0, 3, 0).Turn(180).ShopSign(0x3878C8);
        stage.At(44.6f, 36.4f).LampPost();
        stage.At(56.6f, 36.4f).LampPost(-1);
        stage.At(41.4f, 38.4f, 190).Tilt(0, 14).Cart().Sack();
        stage.At(47.6f, 39.4f).Stores();
        stage.At(52.4f, 41.4f).Woodpile();
        stage.At(46.6f, 34.6f).Template("CratePrefab", 12);
        stage.At(47.6f, 34.7f).Template("JarPrefab");
        stage.At(58.4f, 34.6f).Template("BasketPrefab");

        var body = stage.At(53.8f, 32.6f).Body("BADOT_DEAD1");
        body.Move(-0.75f, 0, 0.35f).Marker("CREEPY_EATING1A");
        body.Move(0.85f, 0, -0.1f).Marker("CREEPY_EATING1B");
        body.Move(0.15f, 0, 0.85f).Marker("CREEPY_EATING1C");
    }

    /// <summary>The place of a dead villager, on stained ground.</summary>
    public static Site Body(this Site site, string marker)
    {
        // The stain is painted in stage coordinates, so the function needs the site's position
        // there and not an offset within the site.
        var place = site.Position;
        site.Marker(marker, 90);
        site.Stage.Landscape!.Dye(0x802830, (x, z) => Plane2.Mound(x, z, place.X, place.Z, 1, 1) * Grain.At(x * 3, z * 2) * 2.4f);
        // Returns the site itself, without the marker's 90, so the caller's offsets keep the
        // site's own heading.
        return site;
    }
}
