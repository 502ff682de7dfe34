/*
 * Builds the last cave: a roofed arena with a stream of lava, heaps of gold and the posts of a
 * broken chain. Shape cuts the bed of the stream into the landscape, and Build then sets the
 * scenery, handing the stream, the hoard and the roof to helpers. Entrance and VaultHeight also
 * steer the pillars in Caverns and the stalactites in Grottoes, so a change to either reaches
 * beyond the arena. What belongs to the stream hangs on RiverX and stands at the level of
 * LavaLake, while the hoard and the posts hang on CentreX.
 */
using static Morvane.Art.Stages.Plane2;

namespace Morvane.Art.Stages;

/// <summary>The dragon's arena. He is crimson, so all behind him is blue; his gold lies low and the lava keeps to the sides.</summary>
internal static class DragonLair
{
    /// <summary>From this x on the cave has a roof, since the camera follows the dragon down from high up and looks up at him.</summary>
    public const float Entrance = 158;

    /// <summary>
    /// Measured from Underworld.Floor. Posts, cliffs and pillars add 1 or 2 to it so that they run
    /// through the roof and leave no gap beneath it.
    /// </summary>
    public const float VaultHeight = 15;

    private const float CentreX = 173, RiverX = 161;

    private static readonly Surface Stone = CastleTextures.Ashlar.Tinted(0x90B0E0);
    private static readonly Surface BlueRock = Surface.Rock.Tinted(0x88A8E8);

    /// <summary>
    /// Lowers the ground to 0.8 under the lava in a trough 4.8 wide around RiverX, with banks
    /// softened over 1.6.
    /// </summary>
    public static void Shape(Stage stage) => stage.Landscape!.Reshape((x, z, height) =>
        float.Lerp(height, LavaLake.Level - 0.8f, new Area(RiverX - 2.4f, RiverX + 2.4f, 37.4f, 50).Cover(x, z, 1.6f)));

    public static void Build(Stage stage)
    {
        stage.At(CentreX - 1, 32).Marker("BOSS5", 270);
        stage.At(CentreX, 35.6f).Move(0, 1.2f, 0).Lamp(Fittings.Candlelight, 6.5f, 1);
        LavaRiver(stage);
        Hoard(stage);
        Vault(stage);
        stage.At(CentreX, 54).Crystals(Caverns.Ice, 7.5f, 2);
        stage.At(CentreX - 4.4f, 51).Tilt(0, 14).Crystals(Caverns.Ice, 3.8f);
        stage.At(CentreX + 4.8f, 50).Tilt(0, -16).Crystals(Caverns.Ice, 4.4f);
        foreach (int side in (int[])[-1, 1])
        {
            // Posts stand 6 to each side of the centre. The negated side tells each of them which
            // way is inward, for its chain.
            ChainPost(stage.At(CentreX + side * 6, 39.4f), -side);
            stage.At(CentreX + side * 3, 33).Move(0, 3, 0).Lamp(0x90D0E8, 9, 0.7f);
        }

        // The close-ups of the dragon look along the path, towards this end of the cave.
        stage.At(195, 38, 90).Cliff(BlueRock, 30, _ => VaultHeight + 2);
        stage.At(186, 43, 35).Cliff(BlueRock, 12, _ => VaultHeight + 2);
        stage.At(183.4f, 38).Crystals(Caverns.Ice, 2.8f);
        stage.At(190, 36.4f).Crystals(Caverns.Amethyst, 3.4f);
        stage.At(166.4f, 34.6f).Template("BonePilePrefab");
        stage.At(157.6f, 34.6f).Template("UrnPrefab");
        // The two ramps are multiplied: basalt is full from x = 162 on where z is 40 or less, and
        // fades out towards x = 156 and z = 44.
        stage.Landscape!.Paint(Underworld.Basalt, (x, z) => Ease(156, 162, x) * Ease(44, 40, z));
    }

    /// <summary>
    /// Hangs one flat panel, 58 by 50, over the arena and studs it with fangs and crystals.
    /// </summary>
    private static void Vault(Stage stage)
    {
        var roof = new Area(Entrance - 8, 208, 26, 76);
        Site Overhead(float x, float z) => stage.At(new Vector3(x, Underworld.Floor + VaultHeight, z)).Shadowless;

        // Built from its far side, where the light is baked coarsely.
        Overhead(roof.Left, roof.Far).Panel(BlueRock.Scaled(2), Vector3.Zero,
            Vector3.Right * (roof.Right - roof.Left), Vector3.Back * (roof.Far - roof.Near));
        // The scattered sites are on the ground and lend only their position and dice; what grows
        // there hangs from the roof above them.
        stage.Scatter(new Area(Entrance + 6, 196, 37, 60), 3.6f, below =>
        {
            // The root starts 0.3 above the panel, to hide its foot, and is turned over, so up now
            // means down for it and for the lamp in Crystals. The longest fang, 7, ends 8.3 above
            // the floor.
            var root = Overhead(below.Position.X, below.Position.Z).Move(0, 0.3f, 0).Tilt(0, 180);
            if (below.Dice.Chance(0.25f))
                root.Crystals(Caverns.Ice, below.Dice.Range(2, 3.4f));
            else
                root.Fang(BlueRock, below.Dice.Range(3, 7));
        });
    }

    private static void LavaRiver(Stage stage)
    {
        // The pool is wider than the trough, 8.4 against 4.8, so its edges lie hidden under the
        // banks, which are higher than the lava.
        LavaLake.OnLava(stage, RiverX, 44).Claim(4).Pool(CaveTextures.Lava, 8.4f, 17, square: 6);
        LavaLake.OnLava(stage, RiverX, 48).Claim(4).LavaFall(2.2f, 9, 2);
        // The fall's lip is at z = 50 and 9 high; this cliff stands 10 high behind it, so the lava
        // seems to come out of rock.
        stage.At(RiverX, 52).Cliff(Caverns.Scoria, 7, _ => 10);
        LavaLake.OnLava(stage, RiverX, 38.4f).Claim(3).Move(0, 1.4f, 0).Lamp(Caverns.Magma, 8, 1.5f);
        LavaLake.OnLava(stage, RiverX, 42).Template("EmbersPrefab");
        stage.At(RiverX + 4, 44).CaveColumn(BlueRock, 0.7f);

        // The ribs of an older dragon arch over the stream.
        for (int rib = 0; rib < 8; rib++)
        {
            // Even ribs stand on the left and odd ones on the right. Below, rib / 2 must stay a
            // division of whole numbers and come first: it gives both ribs of a pair the same
            // number, 0 to 3, and so the same height and z.
            int side = rib % 2 * 2 - 1;
            float height = 4.6f - rib / 2 * 0.35f;
            // The foot is 2.8 from the middle of the stream and the tip leans back by 2.1, which
            // leaves a gap of 1.4 between the tips of a pair.
            LavaLake.OnLava(stage, RiverX + side * 2.8f, 38 + rib / 2 * 1.9f)
                .Tusk(Vector3.Zero, new(side * 0.9f, height * 0.8f, 0), new(-side * 2.1f, height, 0), 0.22f);
        }
    }

    private static void Hoard(Stage stage)
    {
        (float X, float Z, float Radius, float Height)[] heaps =
            [(0, 43, 3.8f, 1.5f), (-3.6f, 40, 2.3f, 0.9f), (3.4f, 40.4f, 2.6f, 1.1f), (-0.8f, 38, 1.6f, 0.45f), (7.6f, 37.6f, 1.7f, 0.7f)];
        foreach (var (x, z, radius, height) in heaps)
            Heap(stage.At(CentreX + x, z), radius, height);
        TreasureChest(stage.At(CentreX + 2, 37.2f, 18));
        TreasureChest(stage.At(CentreX - 4.4f, 37, -22));
    }

    /// <summary>
    /// Piles coins into a cone and sticks jewels and a sword in it. Both are placed with Slope, the
    /// function that shapes the cone, so they sit on its surface whatever its radius and height.
    /// </summary>
    private static void Heap(Site site, float radius, float height)
    {
        var dice = site.Claim(radius).Dice;
        // Here u goes round the heap and v from the rim at 0 to the top at 1, where the radius is
        // 0. The 0.04 taken off at the end sinks the rim.
        Vector3 Slope(float u, float v) => (Solids.Around(u) * radius * (1 - v) * (0.85f + Grain.Tiling(new(u, v), 6, 2, 3) * 0.3f))
            .WithY(Ease(-0.1f, 1.05f, v) * height - 0.04f);
        // Coins are laid on by position and not by u and v, so they keep their size on large and
        // small heaps and do not pinch together at the top. The share of Z keeps them from
        // smearing where the slope is nearly flat.
        Vector2 Aslant(Vector3 point) => new Vector2(point.X, point.Y + point.Z * 0.4f) / CaveTextures.Coins.TileSize;
        site.Sheet(CaveTextures.Coins, Slope, (u, v) => Aslant(Slope(u, v)), 16, 5);
        site.Move(0, height + 1, -radius * 0.6f).Lamp(0xFFC860, radius + 3, 0.7f);
        // The count follows the radius: 1.6 gives 7 jewels and 3.8 gives 16. With u kept to
        // 0.25..0.75 they fall on one half of the heap only.
        for (int jewel = 0; jewel < radius * 4; jewel++)
            site.Move(Slope(dice.Range(0.25f, 0.75f), dice.Range(0.1f, 0.9f))).Askew(40).Lathe(
                Surface.Plain.Tinted(dice.Pick(0xFF3050, Caverns.Jade, Caverns.Ice, Caverns.Amethyst)).Glowing(0.6f), 5,
                (0, -0.05f), (0.12f, 0.1f), (0, 0.2f));

        // Built from the point up: the blade ends at 0.7, where the guard starts, and the grip
        // follows at 0.77. The sword therefore stands with its point in the coins.
        var sword = site.Move(Slope(dice.Range(0.3f, 0.7f), 0.65f)).Askew(22);
        sword.Box(Fittings.Steel.Shaded(1.6f), 0.1f, 0.7f, 0.03f);
        sword.Move(0, 0.7f, 0).Box(Fittings.Gilt, 0.42f, 0.07f, 0.07f);
        sword.Move(0, 0.77f, 0).Box(Surface.DarkTimber, 0.06f, 0.24f, 0.06f);
    }

    private static void TreasureChest(Site site)
    {
        // The lid turns about the upper back edge of the chest, half its depth of 0.66 behind the
        // middle, and leans back from there.
        var lid = site.Move(0, 0.55f, 0.33f).Tilt(20, 0);
        foreach (var (half, depth) in ((Site, float)[])[(site.Claim(0.7f), 0.66f), (lid, 0.16f)])
        {
            half.Box(Surface.Planks.Tinted(0xE09070), 1.1f, 0.55f, depth);
            // The bands are 0.04 deeper and 0.02 taller than the wood, so they stand out from it
            // and do not share its faces.
            foreach (float x in (float[])[-0.5f, 0, 0.5f])
                half.Move(x, 0, 0).Box(Fittings.Gilt, 0.11f, 0.57f, depth + 0.04f);
        }

        site.Move(0, 0.55f, 0).Ball(CaveTextures.Coins, new Vector3(0.5f, 0.2f, 0.3f));
    }

    /// <summary>One of the two pillars to which he was bound, with its broken chain.</summary>
    private static void ChainPost(Site site, int inward)
    {
        // The pairs are radius and height. The shaft is 16 high and so goes through the roof at
        // 15.
        site.Claim(1.2f).Lathe(Stone, 10, (1, 0), (1, 0.4f), (0.68f, 0.7f), (0.6f, VaultHeight + 1));
        site.Lathe(Fittings.Steel, 10, (0.68f, 3.4f), (0.72f, 3.45f), (0.72f, 3.8f), (0.64f, 3.85f));
        // The loose end comes down to 0.4 above the post's foot and 3.2 inward from its axis.
        site.Move(inward * 0.6f, 3.6f, -0.4f).Chain(new Vector3(inward * 2.6f, -3.2f, -1), sag: 0.8f, link: 0.36f);
    }
}
