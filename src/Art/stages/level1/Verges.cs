/*
 * Scatters plants and stones in strips along the road, thinned by what the ground is made of.
 * Build reads the landscape's paint weights while it scatters, so it has to come after the
 * painting of roads, yards and dirt, or grass would grow on them. The two density functions share
 * that reading: Flowery starts from Grassy and narrows it to clumps. Tuft, Stone and Flower then
 * vary each plant or stone with its own site's dice.
 */
namespace Morvane.Art.Stages;

/// <summary>Grass, flowers and stones on both sides of the road, and the unseen trees that dapple it.</summary>
internal static class Verges
{
    private static readonly Area NearSide = new(30, 180, 27, 29.3f);
    private static readonly Area FarSide = new(30, 180, 34.9f, 38.5f);
    private static readonly Area Meadow = new(24, 186, 38.5f, 52);

    public static void Build(Stage stage)
    {
        var land = stage.Landscape!;
        // Nothing grows where grass has a weight of 0.45 or less, and growth is full from 0.8.
        float Grassy(float x, float z) => Plane2.Ease(0.45f, 0.8f, land.WeightsAt(x, z)[Countryside.Grass]);
        float Flowery(float x, float z) =>
            Grassy(x, z) * (0.15f + land.SownAt(1, x, z)) * Plane2.Ease(0.42f, 0.6f, Grain.At(x * 0.4f, z * 0.3f, 7));

        stage.Scatter(NearSide with { Far = 28.6f }, 2, site => Stone(site, site.Dice.Range(0.45f, 0.75f)), (_, _) => 0.4f);
        stage.Scatter(NearSide, 0.42f, site => Tuft(site, 0.36f), Grassy);
        stage.Scatter(NearSide with { Far = 28.8f }, 0.55f, site => Flower(site, 0.42f), Flowery);
        stage.Scatter(FarSide, 0.52f, site => Tuft(site, 0.45f), Grassy);
        stage.Scatter(FarSide with { Near = 35.4f }, 0.6f, site => Flower(site, 0.6f), Flowery);
        stage.Scatter(Meadow, 1.2f, site => Tuft(site.Dressing, 0.55f),
            (x, z) => Grassy(x, z) * (0.35f + land.SownAt(0, x, z)));
        stage.Scatter(Meadow, 1.1f, site => Flower(site.Dressing, 0.62f), Flowery);
        stage.Scatter(FarSide with { Far = 36 }, 1.3f, site => Stone(site, 0.36f), (_, _) => 0.4f);

        foreach (float x in (float[])[38, 51, 65, 78, 93, 97, 113, 130, 143, 161])
            stage.At(x, 27.8f).Dapple(8, 4.5f);
    }

    private static void Tuft(Site site, float tallest) =>
        (site.Dice.Chance(0.4f) ? site.Dressing : site).Tuft(site.Dice.Range(0.5f, 1) * tallest, Greens.Meadow);

    private static void Stone(Site site, float width) =>
        site.Turn(site.Dice.Angle).Boulder(Surface.Rock, width, width * 0.45f, width * 0.8f);

    private static void Flower(Site site, float height)
    {
        Plant[] kinds = [Plant.Poppies, Plant.Daisies, Plant.Buttercups, Plant.Lupins];
        // The slowly changing grain gives neighbours a similar drift, so one kind forms a patch,
        // and the small spread blurs its borders.
        float drift = Grain.At(site.Position.X * 0.22f, site.Position.Z * 0.22f, 9, 1) + site.Dice.Spread(0.05f);
        // The cast comes before the remainder: drift 0.6 gives 7.2, then 7, then 7 % 4 = 3,
        // lupins. A drift of -0.05 still truncates to 0, but -1/12 or below would give a negative
        // index and throw.
        site.Sprig(kinds[(int)(drift * 12) % kinds.Length], height * 1.1f, height * site.Dice.Range(0.8f, 1.15f));
    }
}
