/*
 * Builds a bone-walled gallery with a giant skull's shrine in a gap in the middle. Build sets wall
 * pieces of three kinds side by side along WallZ, covers their joints with buttresses, and adds
 * graves, markers and scattered skulls in front. The pieces are Bay wide and their centres are
 * written out as numbers, so a change of Bay means working out those positions again. The shrine
 * stands further back and is seen through the gap.
 */
namespace Morvane.Art.Stages;

/// <summary>The first two fights: galleries walled with bones, and the shrine of a giant's skull.</summary>
internal static class Catacombs
{
    private const float WallZ = 37.2f, Bay = 3.4f, WallHeight = 6.2f, ShrineX = 55.4f;

    private static readonly Surface Stone = CastleTextures.Ashlar.Tinted(0xA8C8C0);

    public static void Build(Stage stage)
    {
        BoneBay(stage.At(36.4f, WallZ));
        Stairway(stage.At(39.8f, WallZ));
        BoneBay(stage.At(43.2f, WallZ));
        Gallery(stage.At(46.6f, WallZ));
        BoneBay(stage.At(50, WallZ));
        // The bays on either side of the shrine end at 50 + 1.7 = 51.7 and 60.8 - 1.7 = 59.1,
        // which leaves a gap of 7.4 centred on ShrineX.
        BoneBay(stage.At(60.8f, WallZ));
        Gallery(stage.At(64.2f, WallZ));
        // Buttresses stand on the edges of the bays, half a Bay from their centres, as 36.4 + 1.7
        // = 38.1. The lit ones are picked by exact float value, so moving one means changing its
        // number in both places.
        foreach (float x in (float[])[38.1f, 41.5f, 44.9f, 48.3f, 51.7f, 59.1f, 62.5f, 65.9f])
            Buttress(stage.At(x, WallZ - 0.6f), isLit: x is 41.5f or 48.3f or 62.5f);
        Shrine(stage.At(ShrineX, 43));

        stage.At(52.6f, 33).Marker("GROUND1");
        stage.At(56.4f, 30.8f).Marker("GROUND2");
        stage.At(55, 33.8f).Marker("GROUND3");
        foreach (var (marker, x) in ((string, float)[])[("SKEL1J", 53.2f), ("SKEL2J", 57.6f)])
        {
            stage.At(x, 35.7f).OpenGrave();
            stage.At(x, 35.5f).Marker(marker);
        }

        stage.At(45.4f, 34.6f).Template("UrnPrefab");
        stage.At(50.4f, 34.5f).Template("BonePilePrefab");
        stage.At(63.2f, 34.6f).Template("UrnPrefab");
        stage.Landscape!.Paint(Underworld.Paving,
            (x, z) => Plane2.Ease(66, 62, x) * Plane2.Ease(0.3f, 0.5f, Grain.At(x * 0.3f, z * 0.4f)));
        stage.Scatter(new Area(36, 65, 35.3f, 36.2f), 1.5f,
            site => site.Move(0, 0.14f, 0).Turn(site.Dice.Spread(50)).Askew(20).Skull(0.13f));
    }

    private static void Buttress(Site site, bool isLit)
    {
        site.Claim(0.6f).Box(Stone, 0.9f, 0.6f, 0.8f, 0.85f);
        site.Box(Stone, 0.62f, WallHeight, 0.5f);
        site.Move(0, 3.3f, 0).Box(Stone.Shaded(1.15f), 0.66f, 0.3f, 0.54f, 1.35f);
        site.Move(0, 4.05f, -0.3f).Skull(0.22f);
        if (isLit)
        {
            site.Move(0, 2.4f, -0.25f).Sconce();
            // The lamp hangs nearly 3 in front of the sconce, so that its light falls on the open
            // floor and on the wall's face instead of being lost against the stone.
            site.Move(0, 1.8f, -3).Lamp(Camp.Firelight, 5.5f, 0.9f);
        }
    }

    private static void BoneBay(Site site)
    {
        site.ArchedWall(Stone, Bay, WallHeight, 0.9f, 2.2f, 3.9f);
        // The bones are 2.4 by 4, a little larger than the 2.2 by 3.9 arch, and set back by 0.2,
        // so their edges are hidden in the wall's thickness.
        site.Panel(CaveTextures.StackedBones, new Vector3(-1.2f, 0, 0.2f), Vector3.Right * 2.4f, Vector3.Up * 4);
        site.Move(0, 0, -0.2f).Box(Stone.Shaded(0.85f), 2.2f, 0.6f, 0.8f);
        site.Move(0, 0.6f, -0.2f).Box(Surface.Rock, 2.3f, 0.12f, 0.95f);
        // The candles stand at 0.72, the top of the ledge: 0.6 for the base and 0.12 for the slab.
        site.Move(-0.6f, 0.72f, -0.4f).Candles();
        site.Move(0.7f, 0.72f, -0.4f).Candles(3);
        site.Move(0, 2.6f, -1.6f).Lamp(Caverns.Jade, 5, 0.5f);
    }

    /// <summary>An arch through which more arches are seen, one behind another.</summary>
    private static void Gallery(Site site)
    {
        site.ArchedWall(Stone, Bay, WallHeight, 0.9f, 2.2f, 3.9f);
        // The inner walls are 7.5 wide, more than twice the front arch's bay, so their ends stay
        // out of sight. The lamp 1.6 before each lights its face, and the crystals further on
        // close the view.
        foreach (float depth in (float[])[3.5f, 7.5f])
        {
            site.Move(0, 0, depth).Claim(3).ArchedWall(CaveTextures.StackedBones, 7.5f, 5, 0.6f, 2.2f, 3.6f);
            site.Move(0, 2, depth - 1.6f).Lamp(Caverns.Jade, 6, 1.2f);
        }

        site.Move(0, 3.1f, 1.4f).Chandelier(Surface.Bone, 0.55f);
        site.Move(0, 0, 10.5f).Crystals(Caverns.Jade, 2.2f);
        site.Move(0.75f, 3.2f, -0.1f).Cobweb(1.5f);
    }

    /// <summary>The way in, with the last of the daylight on its steps.</summary>
    private static void Stairway(Site site)
    {
        const int Daylight = 0xFFF0B8;
        site.ArchedWall(Stone, Bay, WallHeight, 0.9f, 2.2f, 3.9f);
        site.Move(-0.6f, 0, -0.5f).Claim(2).Steps(Surface.Rock, 4.4f, 13);
        // A glowing panel stands in for the daylight. It starts 2.4 up and lies behind the
        // railings, filling what is seen above the stairs.
        site.Panel(Surface.Plain.Tinted(0xC8B878).Glowing(0.5f), new Vector3(-4, 2.4f, 4.5f), Vector3.Right * 6, Vector3.Up * 3);
        site.Move(-2.4f, 0, 2.5f).Box(Stone, 0.4f, 5, 4);
        site.Move(-0.6f, 2.3f, 4).Railings(5);
        site.Move(0.7f, 3.8f, -0.6f).Ivy(1.3f, 1.8f, Greens.Deep);
        site.Move(0, 3.4f, 1).Lamp(0xFFD888, 9, 1.4f);
        site.Move(0, 2.8f, -0.7f).Aura(Daylight, 4, 0.2f);
    }

    private static void Shrine(Site site)
    {
        site.Claim(5).Sheet(CaveTextures.StackedBones,
            (u, v) => new Vector3(-float.CosPi(u) * 4.6f, v * 7.4f, float.SinPi(u) * 7 - 5.4f), 12);
        site.Move(0, 0, -3.2f).Steps(Stone, 4.6f, 3);
        site.Move(0, 0, -0.8f).Box(Stone, 4.6f, 0.57f, 2.6f);
        // The plinth stands on the platform's top at 0.57, as do the candles below.
        site.Move(0, 0.57f, -0.6f).Box(Stone.Shaded(0.8f), 2, 0.9f, 1.6f, 0.85f);

        const float Size = 1.15f;
        var skull = site.Move(0, 2.95f, -0.7f);
        skull.Skull(Size, hasHorns: true);
        foreach (int side in (int[])[-1, 1])
        {
            // The site is not scaled, so the eye offsets are multiplied by Size to stay in the
            // sockets: 0.4 to the side becomes 0.46. The eyeballs' own size does not follow.
            var eye = skull.Move(new Vector3(side * 0.4f, -0.14f, -0.96f) * Size);
            eye.Ball(Surface.Plain.Tinted(Caverns.Jade).Glowing(), new Vector3(0.13f));
            eye.Move(0, 0, -0.2f).Aura(Caverns.Jade, 1.4f, 0.7f);
            site.Move(side * 1.7f, 0.57f, -1.7f).Candles(5);
            site.Move(side * 2.9f, 0, -3.4f).Crystals(Caverns.Jade, 1.5f);
            site.Move(side * 2.6f, 0, 0).Lamp(Caverns.Jade, 6, 1);
        }

        site.Move(0, 2.4f, -4).Lamp(Fittings.Candlelight, 7, 1.5f);
        // At z 33.5 this lamp is out in front of the wall and spreads the shrine's green over the
        // floor where the markers are.
        site.Move(0, 2, -9.5f).Lamp(Caverns.Jade, 8, 0.8f);
    }
}
