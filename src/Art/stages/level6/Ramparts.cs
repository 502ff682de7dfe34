/*
 * Builds the wall walk from x 11.2 to 48, the towers and the keep behind it, and the gatehouse at
 * its end. Build works through the scene with fixed coordinates, while the private methods each
 * shape one landmark around the site they get. Parapets, Climber, Axe and Turret also serve
 * KeepBridge. Parapets and Climber belong together: they share the wall lines and sill heights,
 * and the caller has to choose an x at which the parapet has a gap.
 */
using static Morvane.Art.Stages.Citadel;

namespace Morvane.Art.Stages;

/// <summary>The first fight: the walk on the outer wall, with the keep in the distance, and the gatehouse with its axes.</summary>
internal static class Ramparts
{
    /// <summary>
    /// The parapets and the climbers' markers both use these, so a wall that is moved or raised
    /// takes its climbers with it.
    /// </summary>
    private const float FarZ = 35.8f, NearZ = 28.5f, FarSill = 0.6f, NearSill = 0.12f, Pitch = 1.6f;

    private static readonly Surface Slits = Surface.Plain.Tinted(0xFFA838).Glowing(0.8f);

    public static void Build(Stage stage)
    {
        Parapets(stage, 11.2f, 48);
        // Climbers stand at multiples of the pitch, where the battlements leave a gap: 33.6 is 21
        // * 1.6 and 38.4 is 24 * 1.6.
        Climber(stage, "GRIMPE1", 33.6f);
        Climber(stage, "GRIMPE2", 38.4f);
        Climber(stage, "GRIMPE1F", 35.2f);
        Climber(stage, "GRIMPE2F", 38.4f);
        stage.At(36, 33.4f).Marker("Egg1");
        stage.At(38.2f, 30.6f).Marker("Egg2");
        stage.At(40, 32.8f).Marker("Egg3");

        Turret(Level(stage, 19.4f, 38), 1.9f, 4.6f);
        Turret(Level(stage, 30, 45), 1.3f, 2.2f);
        DistantKeep(Level(stage, 42, 105));
        Level(stage, 14, 72).Move(0, -2, 0).Rampart(Stone, 40, 2.4f, 2);
        // The remainder varies the heights: x 2 and 17 both give 5.4, and 33 gives 3.4.
        foreach (float x in (float[])[2, 17, 33])
            Turret(Level(stage, x, 71), 1.8f, 3.4f + x % 3);
        foreach (float x in (float[])[24.8f, 31.2f, 36.8f, 42.4f])
        {
            // The brazier stands by the far parapet, but its lamp hangs at z 33, nearer the middle
            // of the walk.
            stage.At(x, 35.25f).Brazier(Stone, 1.1f);
            stage.At(x, 33).Move(0, 2, 0).Lamp(Camp.Firelight, 6, 0.6f);
        }

        foreach (float x in (float[])[27.2f, 34.4f, 45.6f])
            Standard(Level(stage, x, FarZ + 0.4f));
        stage.At(28.6f, 34.6f).Template("CratePrefab", 15);
        stage.At(22.6f, 34.6f).Template("JarPrefab");
        stage.At(41, 35.2f).ShotPile();
        Gatehouse(Level(stage, 50.7f, 37.6f));
    }

    /// <summary>Battlements on the far side and a low coping on the near one, with a gap at every multiple of the pitch.</summary>
    public static void Parapets(Stage stage, float from, float to)
    {
        var coping = Surface.Rock.Tinted(0xE0E8FF);
        // Each pass builds one pitch of wall around x, with a 0.8 merlon in its middle. The gaps
        // are therefore centred on from, from + 1.6 and so on, and fall on multiples of the pitch
        // only if from is one. The last centre lies half a pitch short of to, so the rounding of
        // the repeated sum neither adds nor drops a piece.
        for (float x = from + Pitch / 2; x < to; x += Pitch)
        {
            var far = Level(stage, x, FarZ);
            // The wall starts 0.2 below the level and is made 0.2 higher to match, so that its top
            // is still at FarSill, where the merlon stands.
            far.Move(0, -0.2f, 0.1f).Box(Stone, Pitch, FarSill + 0.2f, 0.7f);
            far.Move(0, FarSill, 0).Box(Stone, 0.8f, 0.6f, 0.5f);
            far.Move(0, FarSill + 0.6f, 0).Box(coping, 0.94f, 0.16f, 0.64f, 0.8f);
            var near = Level(stage, x, NearZ);
            near.Move(0, -2, -0.25f).Box(Stone, Pitch, 2 + NearSill, 0.7f);
            near.Move(0, NearSill, -0.25f).Box(coping, 0.8f, 0.26f, 0.6f, 0.85f);
        }
    }

    /// <summary>Where an enemy comes over the wall: the near one if the marker's name ends in F.</summary>
    public static void Climber(Stage stage, string marker, float x)
    {
        // The test is for a capital F at the very end, so GRIMPE1F goes to the near wall and
        // GRIMPE1 to the far one. Either marker sits at the height of its own sill, and the near
        // one is given an angle of 0.
        if (marker.EndsWith('F'))
            Level(stage, x, NearZ - 0.45f).Move(0, NearSill, 0).Marker(marker, 0);
        else
            Level(stage, x, FarZ + 0.3f).Move(0, FarSill, 0).Marker(marker);
    }

    /// <summary>A pendulum axe across the path, and the gallows from which it hangs.</summary>
    public static void Axe(Stage stage, float x)
    {
        // Only x is the caller's choice. The trap and its posts have fixed z values, because the
        // axe belongs to the path and not to the building beside it.
        stage.At(x, 32).Template("TrapAxePrefab", 90);
        foreach (float side in (float[])[-0.42f, 0.42f])
        {
            // Two posts 0.84 apart leave a slot between them for the axe.
            var post = Level(stage, x + side, 35.5f);
            post.Box(Surface.DarkTimber, 0.22f, 5.6f, 0.26f);
            post.Box(Surface.Iron, 0.3f, 0.5f, 0.34f);
            // The arm reaches from z 35.5 to 31.5, just past the trap at 32.
            post.Shadowless.Beam(Surface.DarkTimber, new(0, 5.4f, 0), new(0, 5.4f, -4), 0.22f);
            // The brace rises 1.8 while it goes out 1.8, so it meets the arm at 45 degrees.
            post.Shadowless.Beam(Surface.DarkTimber, new(0, 3.6f, 0), new(0, 5.4f, -1.8f), 0.16f);
        }
    }

    /// <summary>A roofed tower that rises from far below the site.</summary>
    public static void Turret(Site site, float radius, float height)
    {
        // The points are pairs of radius and height. This foot is a quarter wider than the tower
        // and goes down to 13 below the site.
        site.Lathe(Stone, 12, (radius * 1.25f, -13), (radius * 1.25f, -4));
        site.Tower(Stone, radius, height, Roof, Slits);
    }

    private static void Standard(Site site)
    {
        site.Pole(Surface.Iron, Vector3.Zero, Vector3.Up * 4.2f, 0.045f);
        // The finial starts 0.1 below the top of the pole, so no gap shows between them.
        site.Move(0, 4.2f, 0).Lathe(Fittings.Gilt, 4, (0, -0.1f), (0.1f, 0.05f), (0, 0.45f));
        site.Move(0, 4, 0).Banner(Gothic.Violet, Gothic.Gold, 0.85f, 2);
    }

    private static void DistantKeep(Site site)
    {
        var crag = Surface.Rock.Tinted(0x8890C0).Scaled(3);
        // The middle boulder is 15.5 high, the next ones 14.3 and the outer ones 13.1, so the crag
        // falls away to both sides of the keep.
        for (int rock = -2; rock <= 2; rock++)
            site.Move(rock * 5, -16, -2).Askew(5).Boulder(crag, 10, 15.5f - Math.Abs(rock) * 1.2f, 10);
        site.Move(0, -1, -4).Rampart(Stone, 19, 3.4f, 2);
        site.Move(0, 0, 1).Rampart(Stone, 9, 7.4f, 5);
        site.Move(0, 4.8f, -1.6f).RoseWindow(Stone, 1.5f);
        (float X, float Z, float Radius, float Height)[] towers =
            [(-9.5f, -4, 1.5f, 4.4f), (9.5f, -4, 1.5f, 5), (-4.8f, -1, 1.4f, 8.6f), (4.8f, -1, 1.4f, 9.6f), (0, 3, 1.8f, 11.4f)];
        foreach (var (x, z, radius, height) in towers)
            site.Move(x, 0, z).Tower(Stone, radius, height, Roof, Slits);
        site.Move(0, 4, -8).Lamp(Gothic.Witchlight, 16, 1.6f);
    }

    private static void Gatehouse(Site site)
    {
        site.Move(0, 0, 0.4f).ArchedWall(Stone, 6.4f, 6.4f, 1.6f, 2.6f, 3.6f);
        site.Move(0, 0, 0.9f).Box(Surface.Planks.Tinted(0xB88878), 2.8f, 3.7f, 0.1f);
        // This makes seven bars, from -1.05 to 1.05. The limit is a little above the last one, so
        // that the rounding of the repeated sum can't lose it. The bars end in points 1.3 above
        // the ground, like a portcullis half raised in front of the planks.
        for (float bar = -1.05f; bar < 1.1f; bar += 0.35f)
            site.Move(bar, 1.3f, 0).Lathe(Fittings.Steel, 4, (0, 0), (0.05f, 0.25f), (0.05f, 2.4f));
        foreach (float level in (float[])[1.8f, 2.4f, 3])
            site.Move(0, level, 0).Box(Fittings.Steel, 2.6f, 0.08f, 0.08f);
        site.Move(0, 4.5f, -0.55f).Skull(0.36f, hasHorns: true);
        foreach (int side in (int[])[-1, 1])
        {
            // The turrets stand at 3.5 to either side and cover the ends of the 6.4 wide wall,
            // which are at 3.2.
            Turret(site.Move(side * 3.5f, 0, 0.4f), 1.3f, 6.4f);
            site.Move(side * 3.5f, 2.5f, -0.92f).Sconce();
            // Axe takes an x on the stage and not a site, so the gatehouse's own position is
            // added: 50.7 gives axes at 49 and 52.4.
            Axe(site.Stage, site.Position.X + side * 1.7f);
        }
    }
}
