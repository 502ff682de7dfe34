/*
 * Builds the graveyard fight on a stage whose landscape already exists. Fixed markers and open
 * graves come first, then paint and dye on the ground, the chapel with its fence, and lastly
 * scattered headstones and mist. Scatter tests only the claims made so far, so a piece that must
 * keep its ground free has to claim it before those last calls.
 */
namespace Morvane.Art.Stages;

/// <summary>The sixth fight: the graves around a chapel, out of which the skeletons climb.</summary>
internal static class Churchyard
{
    /// <summary>
    /// Starts at z 27, in front of the path's near edge at 29, so that the dye covers the fighting
    /// ground. The scatters narrow it to stay beyond the far edge at 35.
    /// </summary>
    private static readonly Area Yard = new(132, 145, 27, 48);

    private static readonly (string Marker, float X, float Z)[] Risers =
    [
        ("GROUND1", 137.6f, 32.4f), ("GROUND2", 139.6f, 33.8f), ("GROUND3", 135.6f, 31), ("GROUND4", 140.4f, 30.8f),
        ("GROUND5", 135.2f, 33.6f), ("GROUND6", 138.4f, 30.2f),
    ];

    private static readonly (string Marker, float X)[] OpenGraves =
        [("GROUNDJ1", 135.4f), ("GROUNDJ2", 137.1f), ("GROUNDJ3", 139.2f), ("GROUNDJ4", 140.8f)];

    public static void Build(Stage stage)
    {
        var land = stage.Landscape!;
        foreach (var (marker, x, z) in Risers)
            stage.At(x, z).Marker(marker, x < 138 ? 130 : 230);
        foreach (var (marker, x) in OpenGraves)
        {
            stage.At(x, 35.6f).OpenGrave();
            stage.At(x, 35.4f).Marker(marker);
        }

        land.Paint(Countryside.Dirt, (x, z) => Risers.Sum(riser => Plane2.Mound(x, z, riser.X, riser.Z, 1.3f, 1.3f)));
        land.Dye(0x647484, (x, z) => Yard.Cover(x, z, 4));

        var stone = Surface.Masonry.Tinted(0xD8E0F8);
        var chapel = stage.At(139.6f, 49, 22);
        chapel.Chapel(stone, Surface.Glazing.Tinted(0xA070F0).Glowing(0.4f));
        chapel.Move(-1.7f, 3.8f, -0.3f).Ivy(1.6f, 2.6f, Greens.Deep);
        // Posts stand at x 131.6, 134.8, 138, 141.2 and 144.4. The gap after the third lies in
        // front of the chapel at 139.6, and the last has no neighbour to be joined to.
        for (int bay = 0; bay <= 4; bay++)
        {
            var post = stage.At(131.6f + bay * 3.2f, 41.4f);
            post.Pillar(stone, 0.5f, 1.6f);
            if (bay is not (2 or 4))
                post.Move(1.6f, 0, 0).Railings(2.7f);
        }

        var ashen = Surface.Bark.Tinted(new Vector3(0.85f, 0.95f, 1.3f));
        stage.At(133.4f, 38.4f).DeadTree(5.2f, ashen);
        stage.At(144, 44).DeadTree(6, ashen);
        stage.At(134.4f, 50).Poplar(6.5f, Greens.Fir);
        stage.At(132.6f, 47).Poplar(5.2f, Greens.Fir);
        stage.At(142.6f, 38.2f, -12).Tomb();
        stage.At(142.4f, 38.2f).Move(0, 1.04f, 0).Template("CrowPrefab", 220);
        stage.At(134.8f, 41.4f).Move(0, 2.15f, 0).Template("CrowPrefab", 140);
        stage.At(133, 34.6f).Template("UrnPrefab");
        stage.At(142.6f, 34.6f).Template("UrnPrefab");
        stage.Scatter(Yard with { Near = 37.8f, Far = 40.6f }, 1.5f, site => site.Headstone(), (_, _) => 0.7f);
        // Starts at 42.5, so the fence at z 41.4 stays clear between the two groups of headstones.
        stage.Scatter(Yard with { Near = 42.5f }, 2, site => site.Headstone(), (_, _) => 0.7f);
        stage.Scatter(Yard with { Near = 39, Far = 46 }, 4.5f, site => site.Mist(0xC8DCF0));
    }
}
