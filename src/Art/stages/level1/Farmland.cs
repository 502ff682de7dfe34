/*
 * Fills the land behind the path with fields, hedges, trees, rocks and farms. FieldAt decides both
 * the dye of a field and where its hedge runs, so the two stay aligned. Woodedness sets the chance
 * of a tree, and AnyTree its kind. Scattering respects claims made by scenes that were built
 * earlier.
 */
namespace Morvane.Art.Stages;

/// <summary>The middle and far distance: a patchwork of fields between hedges, with copses and lone farms.</summary>
internal static class Farmland
{
    /// <summary>
    /// FieldAt divides places by 400, so on its scale 0.002 stands for 0.8 m along x.
    /// </summary>
    private const float HedgeWidth = 0.002f;

    private static readonly Area Pasture = new(20, 190, 40, 64);

    public static void Build(Stage stage)
    {
        var land = stage.Landscape!;
        land.Dye(0xFFB058, (x, z) => FieldAt(x, z).Id < 0.24f ? Plane2.Ease(58, 62, z) : 0);
        land.Dye(0xA8A060, (x, z) => FieldAt(x, z).Id > 0.7f ? Plane2.Ease(58, 62, z) : 0);

        stage.Scatter(new Area(0, 210, 58, 110), 1.6f, AnyBush, (x, z) => FieldAt(x, z).Inset < HedgeWidth ? 0.9f : 0);

        // The view from the village to the mill and the castle is kept open.
        stage.Scatter(new Area(0, 210, 66, 100), 6, AnyTree, (x, z) => Woodedness(x, z) * 0.8f * Plane2.Ease(9, 16, MathF.Abs(x - 47)));
        // The area is wider because the view is: at z 195 it spans x -49.5 to 256.5.
        stage.Scatter(new Area(-50, 260, 100, 195), 6.5f, AnyTree, (x, z) => Woodedness(x, z) * (1 - Plane2.Mound(x, z, 35, 140, 30, 70)));
        stage.Scatter(Pasture with { Near = 44 }, 4.5f, AnyBush, (_, _) => 0.3f);
        stage.Scatter(Pasture, 7, site => site.Outcrop(Surface.Rock, site.Dice.Range(0.5f, 1), Rocks.Moss), (_, _) => 0.3f);

        // The remainder gives each house its own turn within 25 degrees either way: x 74 gives 518
        // % 50 - 25 = -7.
        foreach (var (x, z) in ((float, float)[])[(74, 104), (98, 96), (140, 112), (156, 92)])
            stage.At(x, z, x * 7 % 50 - 25).House(new HouseStyle(5, 3.6f) { Roof = HouseStyle.RedTiles });
        foreach (float x in (float[])[57.5f, 60, 62.5f, 83, 85.5f])
            stage.At(x, 66 + x % 3).Poplar(6.5f, Greens.Summer);
    }

    /// <summary>
    /// The shift keeps the first coordinate positive down to x -100. Shrinking z by 0.8 stretches
    /// the fields 1.25 times in depth.
    /// </summary>
    private static Cell FieldAt(float x, float z) => Cell.Scattered(new Vector2(x + 100, z * 0.8f) / 400, 20, 20, 6, 0.01f);

    /// <summary>
    /// The 0.06 leaves a few lone trees outside the copses.
    /// </summary>
    private static float Woodedness(float x, float z) => 0.06f + Plane2.Ease(0.52f, 0.62f, Grain.At(x * 0.035f, z * 0.03f, 12, 2));

    private static void AnyBush(Site site) => site.Bush(site.Dice.Range(0.6f, 1.05f), site.Dice.Pick(Greens.Deep, Greens.Summer));

    private static void AnyTree(Site site)
    {
        // Slowly changing noise, not dice, picks the kind, so pines stand together in groups.
        if (Grain.At(site.Position.X * 0.03f, site.Position.Z * 0.03f, 14) > 0.55f)
            site.Pine(site.Dice.Range(4, 6), Greens.Fir);
        else
            site.Move(0, -0.7f, 0).Oak(site.Dice.Range(3.6f, 5.2f), site.Dice.Pick(Greens.Summer, Greens.Summer, Greens.Deep, Greens.Lime));
    }
}
