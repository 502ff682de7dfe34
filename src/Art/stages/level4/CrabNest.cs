/*
 * Places the numbered egg markers and stains the ground beneath them from the same table, then
 * sets corals and clams behind the fight. The arch stands far out at z 58, on a site that
 * Shore.Afloat supplies, and SeaArch builds it in that site's local space.
 */
namespace Morvane.Art.Stages;

/// <summary>The second fight: crabs hatch among corals and a giant clam, before an arch of rock that stands in the lagoon.</summary>
internal static class CrabNest
{
    /// <summary>
    /// The order gives the names Egg1 to Egg5. Guardians places Egg6 itself, so a further entry
    /// here would repeat that name.
    /// </summary>
    private static readonly (float X, float Z)[] Eggs = [(44, 33.6f), (48.4f, 31), (47.6f, 33.9f), (43.8f, 30.8f), (46, 32.2f)];

    private static readonly (float X, float Z, int Colour, float Height)[] Corals =
    [
        (42.6f, 36.4f, 0xFF5870, 1), (43.5f, 36.9f, 0xFFA030, 0.7f), (45.2f, 36.2f, 0xB868F0, 0.65f), (50.4f, 36.3f, 0xFF5870, 0.8f),
        (51.2f, 37, 0xB868F0, 1.2f), (47.2f, 36.3f, 0xFFA030, 0.5f),
    ];

    public static void Build(Stage stage)
    {
        foreach (var (index, egg) in Eggs.Index())
            stage.At(egg.X, egg.Z).Marker($"Egg{index + 1}", egg.X < 46 ? 130 : 230);
        stage.Landscape!.Dye(0x68605C, (x, z) => Eggs.Sum(egg => Plane2.Mound(x, z, egg.X, egg.Z, 1, 1.1f)));

        foreach (var (x, z, colour, height) in Corals)
        {
            var reef = stage.At(x, z).Claim(0.5f);
            reef.Boulder(Shore.Reef, 0.9f, 0.28f, 0.7f);
            // Starts at 0.2 on a rock 0.28 high, so the coral's foot is buried in it.
            reef.Move(0, 0.2f, 0).Coral(colour, height);
        }

        stage.At(48.9f, 37.2f, 18).Clam(1.6f);
        stage.At(44.3f, 37, -20).Clam(0.6f);
        SeaArch(Shore.Afloat(stage, 46.6f, 58).Claim(6));
    }

    private static void SeaArch(Site site)
    {
        const float Span = 3.6f, Rise = 3.9f;
        var stone = Shore.Reef.Scaled(1.3f);
        // Nine blocks go over the arch from foot to foot, in sixteenths of a turn. The limit is a
        // little over 0.25 so that the last foot is built.
        for (float turn = -0.25f; turn < 0.26f; turn += 0.0625f)
        {
            // Blocks thicken from 1.9 at the crown to 3.4 at the feet, where turn squared is
            // 0.0625.
            float bulk = 1.9f + turn * turn * 24;
            var block = site.Move(Solids.Clockwise(turn) * new Vector3(Span, Rise, 0)).Tilt(0, -turn * 120).Askew(10);

            // A boulder has no underside, so each is two, foot to foot.
            block.Move(0, 0.2f, 0).Boulder(stone, bulk, 1.1f, bulk, Rocks.Moss);
            block.Tilt(180, 0).Boulder(stone, bulk * 1.05f, 0.9f, bulk * 1.05f);
        }

        site.Move(-5.6f, 0, -1).Outcrop(stone, 1.8f);
        site.Move(5.2f, 0, -1).Outcrop(stone, 2.4f);
        site.Move(-0.8f, Rise + 0.9f, -0.7f).Bush(0.9f, Tropics.PalmGreen);
        site.Move(2.6f, Rise - 0.4f, 0).Scale(0.7f).Palm(3, 1.6f);
        site.Move(0.4f, Rise + 0.7f, -1.1f).Ivy(2, 2.2f, Tropics.PalmGreen);
    }
}
