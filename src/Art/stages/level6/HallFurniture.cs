/*
 * Builds the furnishings of a hall bay. The four public methods take the same wall site and room,
 * and measure from the foot of the wall, with negative z leading out into the hall. The room
 * supplies the cloth, stone and trim, so one piece can suit differently coloured halls. Bookcases
 * and Table share Trestle, while Hearth adds Trophy above the fire and Fireside in front of it.
 */
namespace Morvane.Art.Stages;

/// <summary>What stands in the bays of the halls. Each is built from the foot of the back wall.</summary>
internal static class HallFurniture
{
    private const int Midnight = 0x482878;

    public static void Bookcases(Site wall, Room room)
    {
        const float Width = 3.9f, Height = 5;
        wall.Move(0, 0, -0.4f).Box(CastleTextures.Books, Width, Height, 0.6f);
        wall.Move(0, Height, -0.45f).Box(Surface.DarkTimber, Width + 0.2f, 0.3f, 0.8f, 1.05f);
        for (int post = -1; post <= 1; post++)
            wall.Move(post * Width / 2, 0, -0.45f).Box(Surface.DarkTimber, 0.18f, Height, 0.7f);

        // The ladder's foot is 1.8 from the wall. Leaning 14 degrees over its 4.2 length brings
        // the top back by about 1.02, to rest against the posts, whose faces are at -0.8.
        var ladder = wall.Move(0.9f, 0, -1.8f).Tilt(14, 0);
        foreach (int side in (int[])[-1, 1])
            ladder.Move(side * 0.28f, 0, 0).Box(Surface.Timber, 0.08f, 4.2f, 0.08f);
        // Ten rungs, from 0.4 to 4.18. Their width of 0.56 is the distance between the rails, so a
        // change to one needs the other.
        for (float rung = 0.4f; rung < 4.2f; rung += 0.42f)
            ladder.Move(0, rung, 0).Box(Surface.Timber, 0.56f, 0.06f, 0.06f);

        var desk = wall.Move(-0.7f, 0, -3.6f);
        Trestle(desk, 1.7f, room.Cloth);
        // The height of 0.9 is the top of the trestle: 0.78 plus a board of 0.12.
        desk.Move(0.5f, 0.9f, 0).Candles();
        desk.Move(-0.4f, 1.08f, 0).Turn(-20).Skull(0.15f);
        wall.Move(-1, 3.8f, -0.9f).Cobweb(2.6f);
    }

    /// <summary>The engine of the spell that binds his armies: rings that turn about a shining orb.</summary>
    public static void Orrery(Site wall, Room room)
    {
        wall.Move(0, 6.2f, -0.3f).Scale(3).Banner(Midnight, Midnight, 1, 1.9f);
        var foot = wall.Move(0, 0, -3.2f);
        foot.Lathe(room.Stone, 10, (1.2f, 0), (1.2f, 0.25f), (0.8f, 0.3f), (0.7f, 0.55f), (0.25f, 0.7f));
        foot.Lathe(Fittings.Gilt, 8, (0.3f, 0.65f), (0.12f, 0.9f), (0.24f, 1.2f));
        var orb = foot.Move(0, 2.45f, 0).Shadowless;
        orb.Ball(Surface.Plain.Tinted(Caverns.Jade).Shaded(0.8f).Glowing(0.7f), new Vector3(0.45f), 12);
        orb.Hoop(Fittings.Gilt, 1.3f, 0.1f, 0.12f, 24);
        orb.Move(0, -0.6f, -1.4f).Lamp(Caverns.Jade, 7, 1);
        orb.Move(0, 0, -0.6f).Aura(Caverns.Jade, 3, 0.3f);
        // The opposite signs turn the rings against each other, the inner one faster. The radii
        // keep the hoops clear of each other and of the fixed one at 1.3.
        foreach (var (radius, speed) in ((float, float)[])[(1.1f, 24), (0.82f, -40)])
        {
            // Turn comes after Spinning, so the 55 degrees are set within the frame that spins.
            var ring = orb.Spinning("OrreryRing", speed).Turn(55);
            ring.Hoop(Fittings.Gilt, radius, 0.07f, 0.1f, 20);
            ring.Move(0, radius, 0).Ball(Surface.Plain.Tinted(Gothic.Witchlight).Glowing(0.6f), new Vector3(0.13f));
        }
    }

    public static void Table(Site wall, Room room)
    {
        wall.Move(0, 6.2f, -0.3f).Scale(2.2f).Banner(room.Cloth, room.Cloth, 1, 2);
        // The chandelier has the same distance from the wall as the table, and the two should be
        // moved together.
        wall.Move(0, 3.7f, -3.4f).Chandelier(Fittings.Gilt, 0.85f);
        var table = wall.Move(0, 0, -3.4f);
        Trestle(table, 3.4f, Gothic.Crimson);
        for (int place = -1; place <= 1; place++)
        {
            // The chairs stand between table and wall, which leaves the hall side open to view.
            // Their backs rise from 1.4 at the sides to about 1.84 in the middle, where Ogive
            // gives 0.74.
            table.Move(place * 1.1f, 0, 0.9f).Slab(Surface.DarkTimber, 0.6f, 0.1f, u => 1.4f + Gothic.Ogive(u) * 0.6f, 6);
            var cover = table.Move(place * 1.1f, 0.9f, 0);
            cover.Move(0.4f, 0, -0.2f).Lathe(Fittings.Gilt, 6, (0.08f, 0), (0.02f, 0.04f), (0.02f, 0.13f), (0.1f, 0.28f));
            cover.Lathe(Fittings.Steel, 8, (0.16f, 0), (0.3f, 0.06f));
            cover.Move(0, 0.12f, 0).Ball(Surface.Plain.Tinted(place == 0 ? 0xC06830 : 0x90C040), new Vector3(0.22f, 0.13f, 0.16f));
        }
    }

    public static void Hearth(Site wall, Room room)
    {
        var hearth = wall.Move(0, 0, -1.6f);
        hearth.ArchedWall(room.Stone, 4.2f, 3, 1.6f, 2.8f, 2.5f);
        hearth.Move(0, 3, 0).Box(room.Trim, 4.4f, 0.26f, 1.9f, 1.04f);
        // The chimney breast starts at 3.26, the top of the mantel (3 plus 0.26), so raising one
        // means raising the other.
        hearth.Move(0, 3.26f, 0.3f).Box(room.Stone, 3.8f, 4, 1.8f, 0.6f);
        Trophy(hearth.Move(0, 4.1f, -0.7f), room.Cloth);
        // A dark slab behind the arch closes the opening, so that the fire burns against shadow.
        hearth.Move(0, 0, 0.8f).Box(room.Stone.Shaded(0.5f), 3, 2.6f, 0.1f);
        hearth.Move(0, 0.2f, -0.4f).Log(2, 0.2f);
        foreach (float x in (float[])[-0.55f, 0.55f])
            hearth.Move(x, 0.3f, -0.2f).Template("CampFirePrefab", scale: 1.6f);
        hearth.Move(0, 1, -0.6f).Lamp(Camp.Firelight, 9, 2.4f);
        // This is given the wall and not the hearth, so its distances are counted from the wall's
        // foot.
        Fireside(wall, room);
    }

    /// <summary>The floor before the fire, which the last shot of the castle holds once the hero has gone.</summary>
    private static void Fireside(Site wall, Room room)
    {
        var rug = wall.Move(0, 0.01f, -4.4f);
        rug.Box(Fittings.Gilt, 3.1f, 0.02f, 3.2f);
        // The cloth lies 0.015 higher than the gilt beneath it, which keeps the two faces from
        // flickering through each other, and its smaller size leaves a gilt border of 0.1 all
        // round.
        rug.Box(CastleTextures.Damask.Tinted(room.Cloth).Shaded(0.55f), 2.9f, 0.035f, 3);
        wall.Move(1.7f, 0, -2.6f).Scale(0.6f).Woodpile();
        foreach (int side in (int[])[-1, 1])
            wall.Move(side * 1.35f, 0, -7.3f).Candelabrum(1.5f);
    }

    /// <summary>A round shield over crossed spears.</summary>
    private static void Trophy(Site site, int field)
    {
        site.Ball(CastleTextures.Damask.Tinted(field), new Vector3(0.55f, 0.55f, 0.16f), 12);
        site.Hoop(Fittings.Gilt, 0.6f, 0.08f, 0.16f);
        site.Move(0, 0, -0.14f).Ball(Fittings.Gilt, new Vector3(0.14f));
        foreach (int side in (int[])[-1, 1])
        {
            var spear = site.Tilt(0, side * 62);
            spear.Pole(Surface.DarkTimber, Vector3.Down * 1.3f, Vector3.Up, 0.04f);
            // The spearhead starts at 0.95, inside the pole that ends at 1, so no gap shows at the
            // joint.
            spear.Lathe(Fittings.Steel.Shaded(1.6f), 4, (0.03f, 0.95f), (0.13f, 1.1f), (0, 1.55f));
        }
    }

    private static void Trestle(Site site, float length, int cloth)
    {
        site.Move(0, 0.78f, 0).Box(Surface.Timber, length, 0.12f, 1);
        // The cloth reaches 0.91, just above the board's 0.9, and is 0.04 deeper, so it shows on
        // top and on both long sides. It covers the middle 70 percent of the length.
        site.Move(0, 0.5f, 0).Box(CastleTextures.Damask.Tinted(cloth), length * 0.7f, 0.41f, 1.04f);
        // The legs stand 0.2 in from the ends, at 0.65 either side for a length of 1.7. At 0.8
        // high they run 0.02 into the board.
        foreach (int side in (int[])[-1, 1])
            site.Move(side * (length / 2 - 0.2f), 0, 0).Box(Surface.DarkTimber, 0.16f, 0.8f, 0.8f, 0.8f);
    }
}
