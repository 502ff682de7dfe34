/*
 * Dresses the market square: bodies with their markers, three stalls from a small table, bunting,
 * loose goods, two houses and the clock tower. Build places things in stage coordinates, while
 * ClockTower works from one turned site, so the whole tower can be moved or turned by its single
 * call.
 */
using static Morvane.Art.Stages.TownHouses;

namespace Morvane.Art.Stages;

/// <summary>The second fight: abandoned stalls under the clock tower.</summary>
internal static class MarketPlace
{
    /// <summary>
    /// Colours for the bunting, not the ground layer of the same name in HarbourTown.
    /// </summary>
    private static readonly int[] Flags = [0xE84030, 0xFFD040, 0x3878D8, 0xFFFFFF];

    public static void Build(Stage stage)
    {
        // The number goes into both the body's name and its marker's. Marker 3 lies to the left of
        // its body, the other two to the right.
        foreach (var (number, x, z) in ((int, float, float)[])[(2, 64.6f, 33.4f), (3, 67.6f, 31), (4, 70, 33)])
            stage.At(x, z).Body($"BADOT_DEAD{number}").Move(number == 3 ? -0.7f : 0.7f, 0, 0.4f).Marker($"CREEPY_EATING{number}A");

        (float X, float Z, float Yaw, int Stripe, int[] Wares)[] stalls =
        [
            (63.6f, 38.2f, -14, 0xE84038, [0xF04030, 0x88C838, 0xFFB030]),
            (68, 41.6f, 3, 0x3880E0, [0xFFD848, 0xA050C0, 0xF04030]),
            (72.8f, 38.4f, 16, 0x40B060, [0xF89028, 0xF0E0B0, 0x88C838]),
        ];
        foreach (var (x, z, yaw, stripe, wares) in stalls)
        {
            var stall = stage.At(x, z, yaw);
            stall.Stall(stripe, wares);
            // The move is made in the stall's own frame, so the lantern follows its yaw.
            stall.Move(0.8f, 2.05f, -0.85f).Lantern(1.3f, 7);
        }

        stage.At(66, 36.4f).LampPost(-1);
        stage.At(66, 36.5f).Move(0, 3.1f, 0).Bunting(new Vector3(-5, 1.2f, 5.6f), Flags);
        stage.At(66, 36.5f).Move(0, 3.1f, 0).Bunting(new Vector3(9.4f, 1.6f, 7), Flags);
        stage.At(70.4f, 39.8f).Stores();
        stage.Scatter(new Area(68, 71.5f, 35.6f, 37), 0.7f, site => site.Askew(25).Pumpkin(site.Dice.Range(0.16f, 0.28f)), (_, _) => 0.6f);
        stage.At(62.4f, 34.6f).Template("BasketPrefab");
        stage.At(72.6f, 34.6f).Template("CratePrefab", -15);
        stage.At(73.6f, 34.7f).Template("JarPrefab");

        stage.At(76.4f, 43.6f, 18).House(Tall(3.6f, Ochre, Copper));
        stage.At(71.6f, 56, 8).House(Low(6, Rose, HouseStyle.RedTiles));
        ClockTower(stage.At(65.4f, 62, -12));
    }

    /// <summary>
    /// The heights are measured from the site, not from the part before. The stone base runs from
    /// -1 to 5, the plaster storey from 5 to 7.5, and the timber band at 4.9 covers the joint.
    /// </summary>
    private static void ClockTower(Site site)
    {
        site.Claim(3).Move(0, -1, 0).Box(Surface.Masonry, 3.2f, 6, 3.2f, 0.9f);
        site.Move(0, 0, -1.5f).Door(Surface.Planks, 1.2f, 2.2f);
        site.Move(0, 3.2f, -2.6f).Lamp(Street.Lamplight, 6, 1.2f);
        site.Move(0, 4.9f, 0).Box(Surface.DarkTimber, 3.5f, 0.25f, 3.5f);
        site.Move(0, 5, 0).Box(Cream, 3.2f, 2.5f, 3.2f);
        site.Move(0, 7.4f, 0).ConeRoof(Copper, 2.7f, 3.2f);

        // The walls are 3.2 deep, so their front is at z -1.6, and the dial stands 0.05 proud of
        // it.
        var dial = site.Move(0, 6.25f, -1.65f);
        dial.Ball(Surface.Plain.Tinted(0xFFE0A0).Glowing(0.6f), new Vector3(0.9f, 0.9f, 0.03f), 14);
        dial.Hoop(Surface.DarkTimber, 1.04f, 0.16f, 0.16f);
        for (float hour = 0; hour < 12; hour++)
            dial.Beam(Surface.Iron, Solids.Clockwise(hour / 12) * 0.66f, Solids.Clockwise(hour / 12) * 0.82f, 0.07f, 0.1f);
        // Clockwise takes a fraction of a turn. The short hand at 0.99 is just before twelve and
        // the long one at 0.86 is near minute 52, so the clock reads about eight minutes to
        // twelve.
        dial.Beam(Surface.Iron, Vector3.Zero, Solids.Clockwise(0.99f) * 0.45f, 0.11f, 0.14f);
        dial.Beam(Surface.Iron, Vector3.Zero, Solids.Clockwise(0.86f) * 0.68f, 0.07f, 0.14f);
    }
}
