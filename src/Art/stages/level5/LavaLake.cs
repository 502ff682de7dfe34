/*
 * Makes a lake of lava with a causeway across it and a rocky far shore. Shape sinks the lake's bed
 * and spares the strip of the causeway; Build then lays the lava over it, lights it in rows and
 * calls Causeway, FarShore and Wyrmspout for the rest. OnLava gives sites at the height of the
 * lava, here and for the stream in DragonLair. The edges of the causeway, z = 28.6 and 35.6, are
 * written out in both Shape and Causeway and must agree.
 */
using static Morvane.Art.Stages.Plane2;

namespace Morvane.Art.Stages;

/// <summary>The fifth and sixth fights: a causeway over a lake of lava, fed by falls and by the jaws of a stone dragon.</summary>
internal static class LavaLake
{
    /// <summary>
    /// The lava lies 0.45 under the floor. DragonLair uses the same level, so changing it moves the
    /// stream there too.
    /// </summary>
    public const float Level = Underworld.Floor - 0.45f;

    private static readonly Area Lake = new(91.5f, 117.5f, 20, 70);
    private static readonly Surface Stone = CastleTextures.Ashlar.Tinted(0x9C8890);

    public static void Shape(Stage stage) => stage.Landscape!.Reshape((x, z, height) =>
    {
        // The lake widens with the view, so that its shores stay at the sides of the picture.
        float widening = Ease(42, 60, z) * 7;
        // The first factor marks the lake from side to side, the second takes out the causeway. At
        // z = 60 and beyond, the lake is 7 wider on each side, from 84.5 to 124.5; up to z = 42 it
        // keeps its plain width.
        float lake = Between(Lake.Left - widening, Lake.Right + widening, x, 2) * (1 - Between(28.6f, 35.6f, z, 0.5f));
        // Where lake is 1 the bed lies 1 below the lava, and where it is 0 the ground stays as it
        // was.
        return float.Lerp(height, Level - 1, lake);
    });

    public static void Build(Stage stage)
    {
        // At 46 wide the pool spans 81.5 to 127.5, past the widest shores, so its edges end under
        // the ground.
        OnLava(stage, 104.5f, 51).Pool(CaveTextures.Lava, 46, 31, square: 6);
        // Lamps in pairs along the lake, one behind the causeway and one before it, so that
        // fighters are lit from below on both sides.
        for (float x = Lake.Left; x < Lake.Right; x += 3.6f)
        {
            OnLava(stage, x, 38).Move(0, 1.2f, 0).Lamp(Caverns.Magma, 9, 1.2f);
            OnLava(stage, x, 27.6f).Move(0, 1.4f, 0).Lamp(Caverns.Magma, 6, 1);
        }

        // The rows further back reach beyond the lake's plain sides, as the lake itself does
        // there.
        for (float x = 86; x < 126; x += 6)
        {
            OnLava(stage, x, 47).Move(0, 0.8f, 0).Lamp(Caverns.Magma, 9, 1.1f);
            OnLava(stage, x, 50).Move(0, 2, 0).Lamp(Camp.Firelight, 6, 1);
            OnLava(stage, x, 58).Move(0, 1, 0).Lamp(Caverns.Magma, 15, 2);
        }

        Causeway(stage);
        FarShore(stage);
        Wyrmspout.Build(OnLava(stage, 111.6f, 47));
        // Numbered from left to right, and set in the lava behind the causeway.
        foreach (var (index, x) in ((float[])[96, 102, 108, 114]).Index())
            OnLava(stage, x, 39).Marker($"FIREBALL{index + 1}");
        foreach (var (index, (x, z)) in (((float, float)[])[(100, 33), (104, 31), (108.6f, 32.6f), (111, 31), (113.6f, 33.2f)]).Index())
            stage.At(x, z).Marker($"Spider{index + 1}");
    }

    /// <summary>
    /// Takes its height from Level and not from the ground, which in the lake is the sunken bed.
    /// </summary>
    public static Site OnLava(Stage stage, float x, float z) => stage.At(new Vector3(x, Level, z));

    private static void Causeway(Stage stage)
    {
        const float Span = 4.4f;
        stage.Landscape!.Paint(Underworld.Basalt, (x, _) => Between(89, 119, x, 3));
        stage.Landscape.Dye(0x847464, (x, _) => Between(91, 117, x, 4));
        // Posts stand at 91.2 and on in steps of 4.4, up to 117.6.
        for (float x = 91.2f; x < 119; x += Span)
        {
            var post = stage.At(new Vector3(x, Underworld.Floor, 35.6f));
            // The foot goes 0.8 below the floor, and so under the lava; the top is at 1.1, where
            // the four-sided cap begins.
            post.Move(0, -0.8f, 0).Box(Stone, 0.6f, 1.9f, 0.6f, 0.8f);
            post.Move(0, 1.1f, 0).Lathe(Stone, 4, (0.42f, 0), (0.42f, 0.12f), (0, 0.6f));
            // The chain starts 0.2 past its post and ends 0.2 short of the next. The last post has
            // no neighbour, as 122 is past the limit, and gets none.
            if (x + Span < 119)
                post.Move(0.2f, 0.95f, -0.1f).Chain(Vector3.Right * (Span - 0.4f), sag: 0.45f, link: 0.17f);
            OnLava(stage, x, 41).Template("EmbersPrefab");
        }

        // Stones 0.88 long at steps of 0.9 leave thin joints. They start under the lava and end
        // 0.09 to 0.17 above the floor, which hides the cut edge of the ground.
        for (float x = 90; x < 119.5f; x += 0.9f)
        {
            foreach (float z in (float[])[28.6f, 35.6f])
            {
                var kerb = stage.At(new Vector3(x, Level - 0.1f, z));
                kerb.Askew(2).Box(Caverns.Scoria.Shaded(kerb.Dice.Range(0.85f, 1.2f)), 0.88f, kerb.Dice.Range(0.64f, 0.72f), 0.6f, 0.94f);
            }
        }

        stage.At(98.6f, 34.6f).Template("BonePilePrefab", 40);
        stage.At(116.6f, 34.6f).Template("UrnPrefab");
    }

    private static void FarShore(Stage stage)
    {
        // Two rows of rock close the view. The back row is 14 high and hides where the falls
        // begin, since their lips are 11.5 up and just before it.
        for (float x = 78; x < 132; x += 4.6f)
        {
            var foot = OnLava(stage, x, 66);
            foot.Askew(5).Boulder(Caverns.Scoria.Scaled(1.6f), 8, 14, 6);
            foot.Move(2, 0, -2.6f).Askew(8).Boulder(Caverns.Scoria.Scaled(1.4f), 4.6f, foot.Dice.Range(2, 7), 3.4f);
        }

        OnLava(stage, 92, 59.5f).LavaFall(2.4f, 11.5f, 3);
        OnLava(stage, 102.4f, 59.5f).LavaFall(3.4f, 11.5f, 3);
        OnLava(stage, 121, 59.5f).LavaFall(1.6f, 11.5f, 3);
        // Each bay is as wide as the step between bays, 4.6, so the four join into one wall, which
        // ends by the tower at 108.
        for (int arch = 0; arch < 4; arch++)
        {
            var bay = OnLava(stage, 91.4f + arch * 4.6f, 53);
            bay.ArchedWall(Stone, 4.6f, 4.3f, 1.6f, 3.3f, 3.5f);
            bay.Move(0, 4.3f, 0).Battlements(Stone, 4.6f, 1.6f);
        }

        OnLava(stage, 108, 53).Tower(Stone, 1.3f, 6, null, Street.LitPane);
        foreach (var (x, z, waist) in ((float, float, float)[])[(90.5f, 44, 0.7f), (120, 44.5f, 0.8f)])
            OnLava(stage, x, z).CaveColumn(Caverns.Scoria, waist);
        // Each rock is a flat dark base with stalagmites on the same spot, both sized by the one
        // number.
        foreach (var (x, z, size) in ((float, float, float)[])[(95, 43, 1.5f), (100.4f, 46, 1.9f), (105.6f, 42, 1.2f), (117, 41, 1.3f)])
        {
            OnLava(stage, x, z).Boulder(Caverns.Scoria.Shaded(0.7f), size * 1.4f, 0.3f, size);
            OnLava(stage, x, z).Stalagmites(Caverns.Scoria, size);
        }

        // As in Grottoes, a remainder scatters the row in depth, here from 42 to 47: x = 90 gives
        // 42 and 93.1 about 43.7. The low sites do no harm to the height, because PictureTop
        // subtracts the site's own.
        for (float x = 90; x < 120; x += 3.1f)
        {
            var below = OnLava(stage, x, 42 + x * 7 % 5);
            below.Stalactites(Caverns.Scoria, below.Dice.Range(1, 1.9f));
        }

        OnLava(stage, 97.6f, 39.5f).Move(0, 2.9f, 0).Gibbet(2.2f);
        OnLava(stage, 106.4f, 40.5f).Move(0, 3.3f, 0).Gibbet(2);
    }
}
