/*
 * Fills the hillside with towers, field walls, bushes, houses and pines, mostly by scattering.
 * Inland keeps the houses and pines away from the sea by using the quay's own shoreline.
 */
using static Morvane.Art.Stages.TownHouses;

namespace Morvane.Art.Stages;

/// <summary>The roofs and lit windows that climb the hill behind the street.</summary>
internal static class UpperTown
{
    public static void Build(Stage stage)
    {
        // The margin widens with distance, which keeps the view of the water open. At z 100 the
        // shore is at x 128 or so, 129 exactly, and planting stops at 106.5.
        static float Inland(float x, float z) => x < Quay.ShoreAt(z) - 5 - (z - 50) * 0.35f ? 1 : 0;

        foreach (var (x, z, height) in ((float, float, float)[])[(34, 96, 9), (58, 112, 10), (90, 92, 8)])
            stage.At(x, z).Tower(Surface.Masonry.Scaled(1.6f), 1.8f, height, HouseStyle.Slates, Street.LitPane);
        // The remainder sets the walls at z 57 and 59 in turn.
        for (float x = 20; x < 110; x += 6)
            stage.At(x, 57 + x % 4).FieldWall(5.4f, 1.2f);
        stage.Scatter(new Area(20, 146, 50, 57), 3, site => site.Bush(site.Dice.Range(0.7f, 1.2f), Greens.Deep),
            (x, _) => x is < 108 or > 127 ? 0.5f : 0);
        stage.Scatter(new Area(-10, 160, 70, 134), 6.5f, House, (x, z) => Inland(x, z) * 0.85f);
        stage.Scatter(new Area(-10, 160, 58, 138), 6, site => site.Pine(site.Dice.Range(4, 6.5f), Greens.Fir),
            (x, z) => Inland(x, z) * 0.4f);
    }

    private static void House(Site site)
    {
        var dice = site.Dice;
        // Red tiles are listed twice to make them the commoner roof.
        var roof = dice.Pick(HouseStyle.RedTiles, HouseStyle.RedTiles, HouseStyle.Slates, Copper).Scaled(1.4f);
        site.Turn(dice.Pick(0, 90) + dice.Spread(25)).Scale(0.8f)
            .DistantHouse(dice.Range(4, 6), dice.Pick(2.6f, 4.4f), dice.Pick(Cream, Ochre, Rose, Mint), roof, litWindows: 0.55f);
    }
}
