/*
 * Shape lowers the land to make a basin, and Island runs it ahead of the Build steps so that the
 * pool has a bed to fill. Build then hangs the scene from a site at the water's surface, so local
 * heights in it are measured from the water and not from the ground. Lily draws one floating leaf,
 * with or without a flower.
 */
namespace Morvane.Art.Stages;

/// <summary>The quiet stretch before the spiders: a spring pours from the mouth of a colossal idol into a lily pool.</summary>
internal static class IdolFalls
{
    private const float CentreX = 118, CentreZ = 42;
    private const float WaterLevel = Island.TrailHeight - 0.16f;

    /// <summary>
    /// The cap flattens the basin's floor at 0.6 deep. Land at trail height 1.5 drops to 0.9, which
    /// leaves 0.44 of water under the 1.34 surface.
    /// </summary>
    public static void Shape(Stage stage) =>
        stage.Landscape!.Reshape((x, z, height) => height - MathF.Min(Plane2.Mound(x, z, CentreX, CentreZ, 8, 7) * 1.6f, 0.6f));

    public static void Build(Stage stage)
    {
        var pool = stage.At(new Vector3(CentreX, WaterLevel, CentreZ)).Claim(5.8f);
        pool.Pool(Surface.Water(0x0C7078, 0x28C0A8, 0x90E0C8, waveHeight: 0.02f, foam: 0.3f), 15, 13);
        stage.At(CentreX, 48.6f).Cliff(Ruins.Tuff.Shaded(0.85f), 13, t => 4 + Plane2.Arch(t) * 3.5f, Rocks.Moss);

        var idol = pool.Move(0, 1.3f, 5);
        // The plinth hangs down from the idol's feet, 1.3 above the water, and so ends 0.5 below
        // the surface.
        idol.Move(0, -1.8f, 0).Box(Ruins.Carved, 3.8f, 1.8f, 2.8f, 0.9f);
        idol.Scale(1.25f, 1, 1).Idol(4.9f, isGaping: true);
        pool.Move(0, 0, 2.2f).Waterfall(1.5f, 1.95f, 1.7f);
        pool.Move(0, 3, 0).Lamp(0xC0F0D0, 8, 0.7f);
        foreach (int side in Hull.Sides)
        {
            pool.Move(side * 4.2f, 0, 3.4f).Waterfall(0.9f, 6, 2.4f);
            idol.Move(side * 2.4f, 4.4f, -0.6f).Ivy(1.6f, 3.2f, Tropics.PalmGreen);
            stage.At(CentreX + side * 4.8f, 37.6f).Outcrop(Ruins.Tuff, 1.1f, Rocks.Moss);
            stage.At(CentreX + side * 3.4f, 36.9f).Sprig(Plant.Reeds, 1.2f, 1.2f);
        }

        for (int pad = 0; pad < 16; pad++)
            Lily(pool.Shadowless.Move(pool.Dice.Spread(4), 0.04f, pool.Dice.Range(-4, 0.5f)), isInFlower: pad % 3 == 0);
        stage.At(CentreX + 5.6f, 34.6f).Template("BasketPrefab");
    }

    /// <summary>
    /// The cosine runs through six periods in one turn, so the flower's rim rises and falls as six
    /// petals.
    /// </summary>
    private static void Lily(Site site, bool isInFlower)
    {
        site.Lathe(Surface.Plain.Tinted(0x70C040), 8, (0.36f, 0), (0.38f, 0.04f), (0, 0.02f));
        if (isInFlower)
            site.Sheet(Surface.Plain.Tinted(0xFF90C8).Glowing(0.3f),
                (u, v) => (Solids.Around(u) * (0.05f + v * 0.14f)).WithY(0.03f + v * (0.15f + 0.07f * float.CosPi(u * 12))), 12);
    }
}
