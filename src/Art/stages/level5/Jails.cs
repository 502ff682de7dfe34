/*
 * Builds the four prison cells and the scenery of the fights around the first two: the sleeping
 * keepers' room and a bats' hole with its goblins. Build walks the Cells table, gives each door an
 * anchor and each prisoner a marker, and calls Cell for the masonry. Guardroom and BatRoost then
 * add their own places. Anchors and markers are numbered from 1 in table order, so inserting or
 * moving a row renames those after it.
 */
namespace Morvane.Art.Stages;

/// <summary>The four cells, and the third and fourth fights, which are fought before the first two of them.</summary>
internal static class Jails
{
    public static readonly Surface Stone = CastleTextures.Ashlar.Tinted(0xB0A8C0);

    /// <summary>
    /// The door's size is shared by the piers and the wall above it, so the opening follows when it
    /// changes.
    /// </summary>
    private const float DoorZ = 35.3f, DoorWidth = 2.2f, DoorHeight = 2.8f;

    private static readonly (float X, int Prisoners)[] Cells = [(69.6f, 3), (81.8f, 3), (143.4f, 3), (152.8f, 2)];

    public static void Build(Stage stage)
    {
        // Counts on across the cells, so the names run from PRISO1 to PRISO11.
        int prisoner = 0;
        foreach (var (index, (x, prisoners)) in Cells.Index())
        {
            var door = stage.At(x, DoorZ);
            door.Anchor($"PrisonDoor{index + 1}");
            Cell(door);
            // Centres the row on the door: three prisoners stand at -0.64, 0 and 0.64, two at
            // -0.32 and 0.32. The 2f matters, as whole numbers would round the half away and put a
            // pair off centre. Odd ranks stand 0.35 further back.
            for (int rank = 0; rank < prisoners; rank++)
                door.Move((rank - (prisoners - 1) / 2f) * 0.64f, 0, 0.8f + rank % 2 * 0.35f).Marker($"PRISO{++prisoner}");
        }

        Guardroom(stage);
        BatRoost(stage);
    }

    /// <summary>A cell in a tower tall enough to swallow its door when that rises.</summary>
    private static void Cell(Site door)
    {
        const float Pier = 0.95f, Depth = 3, Height = 6.4f;
        door.Move(0, 0, 1.5f).Claim(2.6f);
        foreach (int side in (int[])[-1, 1])
        {
            // Puts the pier's middle 1.575 from the door's, so its inner face is flush with the
            // opening.
            var pier = door.Move(side * (DoorWidth + Pier) / 2, 0, 0);
            pier.Move(0, 0, Depth / 2 - 0.2f).Box(Stone, Pier, Height, Depth);
            pier.Box(Stone.Shaded(0.85f), Pier + 0.1f, 0.55f, 0.6f, 0.92f);
            pier.Move(0, 3.2f, -0.26f).Chain(Vector3.Up * 2.4f);
        }

        // Starts 0.05 below the top of the opening and fills the 3.6 between the door and the top
        // of the tower.
        door.Move(0, DoorHeight - 0.05f, Depth / 2 - 0.2f).Box(Stone, DoorWidth, Height - DoorHeight, Depth);
        door.Move(0, DoorHeight - 0.1f, -0.1f).Box(Surface.Rock.Shaded(1.15f), DoorWidth + 0.7f, 0.45f, 0.5f, 1.06f);
        CrossedKeys(door.Move(0, 3.85f, -0.26f));
        door.Move(DoorWidth / 2 + Pier / 2, 2.3f, -0.2f).Sconce();

        // The back wall stands inside the tower's depth, behind the prisoners, and is wider than
        // the door so that its sides stay hidden.
        door.Panel(Stone.Tinted(0x70A8A0), new Vector3(-1.2f, 0, 2.4f), Vector3.Right * 2.4f, Vector3.Up * 3);
        door.Move(0.4f, 0, 1.9f).HayHeap(0.7f, 0.35f);
        door.Move(-0.9f, 2.2f, 2.3f).Chain(new Vector3(1, 0, 0), sag: 0.4f, link: 0.12f);
        // One lamp inside shows the prisoners; the next, 2.4 before the door, lights the front.
        door.Move(0, 1.9f, 1).Lamp(0xD8F0C0, 4.5f, 1.2f);
        door.Move(0.6f, 1.8f, -2.4f).Lamp(Camp.Firelight, 6, 1);
    }

    private static void CrossedKeys(Site site)
    {
        foreach (int side in (int[])[-1, 1])
        {
            // The keys are set 0.04 apart in depth, since their faces would otherwise lie in one
            // plane where they cross.
            var key = site.Move(0, 0, side * 0.02f).Tilt(0, side * 48);
            key.Move(0, -0.55f, 0).Box(Fittings.Gilt, 0.08f, 0.95f, 0.06f);
            key.Move(0, 0.54f, 0).Hoop(Fittings.Gilt, 0.18f, 0.07f, 0.06f, 10);
            // The two bits of a key point to its own side, which makes the pair a mirror image.
            foreach (float level in (float[])[-0.52f, -0.37f])
                key.Move(side * 0.12f, level, 0).Box(Fittings.Gilt, 0.2f, 0.08f, 0.06f);
        }
    }

    /// <summary>Where the keepers sleep, under the cages that hang over a pit of amethysts.</summary>
    private static void Guardroom(Stage stage)
    {
        (float X, float Z, float Yaw)[] sleepers = [(68, 32.6f, 100), (70.6f, 30.6f, 250), (72.4f, 33.6f, 200), (73.8f, 31.6f, 280)];
        // The markers Sleep1 to Sleep4 follow the order of the list above.
        foreach (var (index, sleeper) in sleepers.Index())
            stage.At(sleeper.X, sleeper.Z).Marker($"Sleep{index + 1}", sleeper.Yaw);

        stage.At(66.9f, 37.4f).Box(Stone, 1.6f, 6.2f, 0.9f);
        stage.At(75.7f, 37.2f).Railings(8);
        stage.At(73.4f, 38.6f).Move(0, 2.1f, 0).Gibbet(2.6f);
        stage.At(76, 41).Move(0, 2.9f, 0).Gibbet(2.4f);
        stage.At(78.2f, 38.8f).Move(0, 1.8f, 0).Gibbet(3);
        stage.At(71.5f, 37).Move(0, 4.8f, 0).Chain(new Vector3(8.4f, 0.2f, 0), sag: 0.8f);
        stage.At(75.4f, 47).Crystals(Caverns.Amethyst, 4.2f, 1.8f);
        stage.At(78.6f, 44).Crystals(Caverns.Amethyst, 2);
        stage.At(72.4f, 43).Crystals(Caverns.Amethyst, 1.6f);
        stage.At(75.6f, 36).Brazier(Stone);
        stage.At(75.6f, 37.4f).Move(0, 3, 0).Lamp(Camp.Firelight, 6, 0.8f);
        stage.At(72.8f, 36.2f).Stores();
        stage.At(77.4f, 34.6f).Template("CratePrefab", 12);
        stage.At(78.6f, 34.7f).Template("JarPrefab");
    }

    /// <summary>
    /// The hole is no opening but a flat dark ball set before a large boulder and ringed with
    /// stones. Its parts are placed from roost and move with it, while the crystals and goblins
    /// have places of their own.
    /// </summary>
    private static void BatRoost(Stage stage)
    {
        var roost = stage.At(86.4f, 39.4f);
        roost.Move(0, 0, 2.2f).Claim(3).Boulder(Caverns.Slate, 6, 7.5f, 3.4f);
        roost.Move(0, 0, -0.2f).Boulder(Caverns.Slate, 3, 1.9f, 2.4f);
        roost.Move(-0.1f, 2.9f, 0.4f).Ball(Surface.Plain.Tinted(0x201848), new Vector3(1.15f, 1.1f, 0.3f), 10);
        // A float counter, so that stone / 9 gives ninths of a turn. The stones' feet are 0.5
        // below the ball's middle because a boulder 1.1 tall has its own middle about that much
        // higher.
        for (float stone = 0; stone < 9; stone++)
            roost.Move(Solids.Clockwise(stone / 9) * 1.55f + new Vector3(-0.1f, 2.4f, 0.1f)).Askew(25)
                .Boulder(Caverns.Slate, 1.4f, 1.1f, 1.3f);
        // Gives four groups, at -0.7, -0.3, 0.1 and 0.5. Stalagmites are turned over here because
        // Stalactites would hang from the top of the picture and not from the hole's upper edge.
        for (float x = -0.7f; x < 0.7f; x += 0.4f)
            roost.Move(x, 4.1f, -0.4f).Tilt(0, 180).Stalagmites(Caverns.Slate, roost.Dice.Range(0.6f, 0.95f));
        roost.Move(0.8f, 3, -2.4f).Lamp(Caverns.Ice, 5, 1);
        var batEye = Surface.Plain.Tinted(0xFF5020).Glowing();
        // Four pairs of eyes, each given by its middle. They sit at z = 0.05, just in front of the
        // dark ball, or it would swallow them.
        foreach (var (x, y) in ((float, float)[])[(-0.45f, 3.15f), (0.1f, 3.35f), (0.3f, 2.9f), (-0.3f, 2.7f)])
        {
            foreach (int side in Hull.Sides)
                roost.Move(x + side * 0.1f, y, 0.05f).Tilt(0, -side * 25).Ball(batEye, new Vector3(0.085f, 0.045f, 0.03f), 4);
        }

        roost.Move(-0.5f, 2.5f, -0.3f).Marker("BAT1");
        stage.At(85.2f, 36.6f).Crystals(Caverns.Ice, 1.2f);
        stage.At(88.2f, 37.4f).Crystals(Caverns.Ice, 1.8f);

        // The goblins leap as soon as they exist, so they start below the picture's edge or above it, on the cell's tower.
        stage.At(82.6f, 25.5f).Move(0, -1, 0).Marker("GOB1J", 0);
        // This goblin and GOB4J stand to the left and right of the second cell's middle, at 81.8,
        // on its tower. Their places are written out, so they do not follow if that cell moves.
        stage.At(80.8f, DoorZ - 0.5f).Move(0, 5.4f, 0).Marker("GOB2J");
        stage.At(81, 25.5f).Move(0, -1, 0).Marker("GOB3J", 0);
        stage.At(83, DoorZ - 0.5f).Move(0, 5.4f, 0).Marker("GOB4J");
    }
}
