/*
 * Lines up eleven bays along x, each with a pier, an arch, a stretch of back wall and the
 * furnishing named by its row in Bays, then adds enemies, traps and props at fixed points. Build
 * hands each furnishing method a site at the foot of the back wall, so negative z leads from there
 * towards the path. The number of rows also sets End, from which ThroneRoom.Build carries on the
 * wall and the arcade.
 */
using static Morvane.Art.Stages.Citadel;

namespace Morvane.Art.Stages;

/// <summary>The fourth to sixth fights: one arcade runs past the hall of knights, the library and the banqueting hall.</summary>
internal static class Halls
{
    public const float ArcadeZ = 37.4f, WallZ = 43, Bay = 4.4f;

    private const float FirstPier = 95.6f, Springing = 3.1f, WallHeight = 8;

    /// <summary>
    /// Static fields are set in the order they are written, so the three rooms must stay above
    /// Bays, which would otherwise be filled with nulls.
    /// </summary>
    private static readonly Room Knights = new(0x9888A8, Gothic.Crimson, 0xFF9858);
    private static readonly Room Library = new(0x709098, 0x208878, 0x48E0B8);
    private static readonly Room Banquet = new(0xA08078, Gothic.Violet, 0xFF9040);

    /// <summary>
    /// A row's place in the table is its place in the arcade: index 4, the first library bay, is
    /// centred on 95.6 + 4.5 * 4.4 = 115.4. A further row moves End by 4.4, but the markers and
    /// props in Build and the throne have x values of their own and stay behind.
    /// </summary>
    private static readonly (Room Room, Action<Site, Room> Furnish)[] Bays =
    [
        (Knights, Windows), (Knights, Guard), (Knights, Windows), (Knights, Guard),
        (Library, HallFurniture.Bookcases), (Library, Windows), (Library, HallFurniture.Orrery), (Library, HallFurniture.Bookcases),
        (Banquet, HallFurniture.Table), (Banquet, HallFurniture.Hearth), (Banquet, HallFurniture.Table),
    ];

    /// <summary>The x of the last pier, where the throne room begins.</summary>
    public static float End => FirstPier + Bays.Length * Bay;

    public static void Build(Stage stage)
    {
        foreach (var (index, (room, furnish)) in Bays.Index())
        {
            float x = FirstPier + (index + 0.5f) * Bay;
            Arcade(stage.At(x, ArcadeZ), room);
            Wall(stage.At(x, WallZ), room, Bay);
            furnish(stage.At(x, WallZ), room);
        }

        // The first bay's wall starts at 95.6, and this piece covers 93.6 to 95.6 to its left.
        Wall(stage.At(FirstPier - 1, WallZ), Knights, 2);
        Army(stage, 106, "");
        Army(stage, 139.4f, "B");
        foreach (var (x, z) in ((float, float)[])[(97.6f, 33.8f), (99.8f, 30.2f), (102, 33.8f)])
            stage.At(x, z).Template("TrapSpikePrefab");
        foreach (var (index, (x, z)) in (((float, float)[])[(121.6f, 33), (124, 31), (126.4f, 33.4f), (128.4f, 31.4f)]).Index())
            stage.At(x, z).Marker($"Spider{index + 1}");
        foreach (float x in (float[])[110.6f, 113.2f, 119.6f, 130.8f, 144.6f])
            stage.At(x, 34.6f).Template("UrnPrefab");
        stage.At(134, 34.6f).Template("BenchPrefab");
    }

    /// <summary>A stretch of the back wall, with its plinth.</summary>
    public static void Wall(Site site, Room room, float length)
    {
        Vector3 Face(float u, float v) => new((u - 0.5f) * length, v * WallHeight, 0);
        // The texture follows world X + Z rather than u, so the stones run on from one bay to the
        // next. It also works for a wall turned to run along z, where X stays the same.
        site.Sheet(room.Stone, Face, (u, v) => new Vector2(site.World(Face(u, v)).X + site.World(Face(u, v)).Z, v * WallHeight) / 2.8f);
        site.Box(room.Trim.Shaded(0.7f), length, 0.5f, 0.3f);
    }

    private static void Arcade(Site site, Room room)
    {
        // A bay builds only the pier at its left edge, as the next bay supplies the right one. The
        // last bay's right pier, at End, is built by ThroneRoom.Build.
        var pier = site.Move(-Bay / 2, 0, 0);
        pier.ClusteredPier(room.Stone, room.Trim, Springing);
        pier.Move(0, 5.2f, -0.6f).Banner(room.Cloth, Gothic.Gold, 0.85f, 1.9f);
        // The move comes before the scale, so the arch is flattened from its springing line and
        // still meets the top of the pier.
        site.Move(0, Springing, 0).Scale(1, 0.62f, 1).Spandrels(room.Stone, room.Trim, Bay - 0.3f, 5.5f);
        site.Move(0, 3, -4.5f).Lamp(room.Light, 8, 0.8f);
        site.Move(0, 2.6f, 2.8f).Lamp(room.Light, 6, 0.6f);
        // Records compare by value, so a room with the library's three colours would get cobwebs
        // too.
        if (room == Library)
            pier.Move(0.75f, 3.7f, -0.25f).Cobweb(site.Dice.Range(1.5f, 2));
        else
            pier.Move(0, 2.2f, -0.36f).Sconce(0.9f);
    }

    private static void Windows(Site wall, Room room)
    {
        foreach (int side in (int[])[-1, 1])
        {
            wall.Move(side * 0.95f, 1.4f, 0).LancetWindow(room.Trim, 1.3f, 4);
            wall.Move(side * 0.95f, 1, -2.4f).Lamp(side < 0 ? 0x4078FF : 0xC050FF, 4.5f, 1.2f);
        }
    }

    private static void Guard(Site wall, Room room)
    {
        wall.Move(0, 6.2f, -0.3f).Scale(2.4f).Banner(room.Cloth, Gothic.Gold, 1, 2.2f);
        wall.Move(0, 0, -3).Scale(1.45f).KnightStatue(Fittings.Steel.Shaded(1.4f), room.Stone);
        wall.Move(0.8f, 2.6f, -4.8f).Lamp(Fittings.Candlelight, 4, 1.2f);
        foreach (int side in (int[])[-1, 1])
            wall.Move(side * 1.2f, 0, -3.6f).Candles(5);
    }

    /// <summary>A rank of shields and, behind it, a rank of spears.</summary>
    private static void Army(Stage stage, float x, string suffix)
    {
        // The integer division gives the rank and the remainder the file: soldier 4 stands at x +
        // 1.5 and z 32, and is named ARMY5 plus the suffix, which keeps the two armies' names
        // apart.
        for (int soldier = 0; soldier < 6; soldier++)
            stage.At(x + soldier / 3 * 1.5f, 30.4f + soldier % 3 * 1.6f).Marker($"ARMY{soldier + 1}{suffix}", 270);
    }
}
