/*
 * Builds the barn, the hay cart with its marker, the pumpkin patch and the wheat field. Pieces
 * that belong together are placed from a shared site, so they move and turn with it. Pumpkins and
 * wheat claim their ground as they are built, which spaces them out and keeps later scattering off
 * them.
 */
namespace Morvane.Art.Stages;

/// <summary>The first fight: a barn beside a field of ripe wheat, and the hay cart on which a goblin waits.</summary>
internal static class Farmstead
{
    private static readonly Area Wheat = new(51.5f, 59.5f, 41.5f, 54);

    public static void Build(Stage stage)
    {
        var boards = Surface.Planks.Tinted(new Vector3(1.12f, 0.52f, 0.55f));
        var barn = stage.At(63.6f, 44, 20);
        barn.House(new HouseStyle(5.2f, 6)
        {
            GableFront = true, Wall = boards, Frame = Surface.Timber,
            Joinery = Surface.Planks, HasChimney = false
        });
        barn.Move(-3.4f, 0, -0.6f).Stores();

        var load = stage.At(60, 36.3f, 4).Cart();
        load.Scale(1.75f, 1, 1).HayHeap(0.62f, 0.62f);
        load.Move(0, 0.5f, -0.15f).Marker("SEATJUMP1", 215);

        stage.At(65.6f, 39.2f).Haystack(2.3f);
        stage.At(58.9f, 40.6f).Haystack(1.8f);
        stage.At(55.2f, 42.5f, 10).Scarecrow();
        stage.At(52.8f, 37).Fence(4);
        stage.At(62.4f, 37).Fence(4.2f);
        // Ends at x 55.9, z 42.5, beside the scarecrow and 0.7 m to its right. Its height is still
        // measured from the ground at z 43.2, since Move does not ground the site again.
        stage.At(55.2f, 43.2f).Move(0.7f, 1.72f, -0.7f).Template("CrowPrefab", 200);
        stage.At(56.2f, 34.5f).Template("HayBalePrefab", 10);
        stage.At(63.2f, 34.6f).Template("HayBalePrefab", -20);
        stage.Scatter(new Area(53, 57.5f, 37.6f, 39.8f), 0.9f, site =>
        {
            // The claim counts at once, so the next cells skip any place within 0.45 m.
            site.Claim(0.45f).Pumpkin(site.Dice.Range(0.2f, 0.34f));
            site.Move(0.35f, 0, 0.1f).Bush(0.25f, Greens.Deep);
        });

        var land = stage.Landscape!;
        land.Paint(Countryside.Dirt,
            (x, z) => Wheat.Cover(x, z, 1) + Plane2.Mound(x, z, 62, 40, 4, 6) + Plane2.Mound(x, z, 55, 38.6f, 4, 2.5f));
        land.Dye(0x98904C, (x, z) => Wheat.Cover(x, z, 1));
        // Nine strips, 1.4 m apart, are each one cell deep and hold up to 14 plants. Far enters
        // the seed of Scatter's dice, so the strips differ.
        for (float z = Wheat.Near; z < Wheat.Far; z += 1.4f)
            stage.Scatter(Wheat with { Near = z, Far = z + 0.5f }, 0.55f,
                site => site.Claim(0.35f).Sprig(Plant.Wheat, 1.3f, site.Dice.Range(0.95f, 1.15f)));
    }
}
