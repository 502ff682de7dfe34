/*
 * Builds the bridge between x 73.6 and 89.6 from the parapets, climbers and axe of Ramparts, and
 * sets beacons, a chapel and a gate tower around it. Build gives each private method a site, and
 * they place their shapes relative to it. The stage must have its landscape before Build runs,
 * because the stains under the bodies are dyed into it.
 */
using static Morvane.Art.Stages.Citadel;

namespace Morvane.Art.Stages;

/// <summary>The third fight: a bridge over the abyss, in sight of the keep's chapel, and the tower by which the keep is entered.</summary>
internal static class KeepBridge
{
    /// <summary>It hides the seam between the flagstones and the marble.</summary>
    private const float ThresholdWidth = 0.9f;

    public static void Build(Stage stage)
    {
        Ramparts.Parapets(stage, 73.6f, 89.6f);
        // Each climber's x is a multiple of the parapet's pitch, and so falls in a gap: 84.8 is 53
        // * 1.6.
        Ramparts.Climber(stage, "GRIMPE4", 84.8f);
        Ramparts.Climber(stage, "GRIMPE4F", 83.2f);
        Ramparts.Climber(stage, "GRIMPE5F", 86.4f);
        (string Feeder, float X, float Z)[] meals = [("1B", 79.4f, 33.2f), ("2A", 82.4f, 31), ("3A", 85, 33.4f)];
        // The index numbers the bodies from 1 and turns them to 90, 160 and 230 degrees. Each pass
        // has its own x and z, so each dye keeps the centre of its own body.
        foreach (var (index, (feeder, x, z)) in meals.Index())
        {
            stage.At(x, z).Marker($"BADOT_DEAD{index + 1}", 90 + index * 70);
            stage.At(x + 0.6f, z + 0.5f).Marker($"CREEPY_EATING{feeder}");
            stage.Landscape!.Dye(0x883038, (atX, atZ) => Plane2.Mound(atX, atZ, x, z, 1.3f, 1.2f));
        }

        foreach (float x in (float[])[77.6f, 82.4f, 87.2f])
            Beacon(Level(stage, x, 36));
        Chapel(Level(stage, 86, 74));
        GateTower(Level(stage, KeepX - 0.8f, 36.4f));
        // Sunk by 0.1 and 0.106 high, the slab stands 0.006 proud of the floor: enough to cover
        // it, too little to be a step.
        Level(stage, KeepX, 31).Move(0, -0.1f, 0).Box(Surface.Rock.Tinted(0xE0D8F0), ThresholdWidth, 0.106f, 10.6f);
        Ramparts.Axe(stage, 90.8f);
        stage.At(76, 34.6f).Template("CratePrefab", -20);
    }

    private static void Beacon(Site site)
    {
        // The block starts 1 below the site and is 2.5 high, so its top is at 1.5, where the
        // brazier stands.
        site.Move(0, -1, 0).Box(Stone, 1, 2.5f, 1, 0.9f);
        site.Move(0, 1.5f, 0).Brazier(Stone, 0.6f);
        site.Move(0, 1.35f, -0.48f).Banner(Gothic.Violet, Gothic.Gold, 0.6f, 1.1f);
    }

    private static void Chapel(Site site)
    {
        const float Width = 9, Eaves = 6;
        // The outline is measured from the slab's foot, 14 below the site. It gives 20 at the
        // edges and 24.4 in the middle, which puts the eaves at 6 and the peak of the gable at
        // 10.4.
        site.Move(0, -14, 0).Slab(Stone, Width, 2, u => 14 + Eaves + 4.4f * (1 - MathF.Abs(u * 2 - 1)));
        site.Move(0, 5.2f, -1.05f).RoseWindow(Stone, 2.1f);
        site.Move(0, 2, -6).Lamp(Gothic.Witchlight, 14, 1.5f);
        site.Move(12, -10, 2).Rampart(Stone, 14, 13.5f, 2);
        for (int window = -1; window <= 1; window++)
            site.Move(window * 2.2f, -1.4f, -1.05f).LancetWindow(Stone, 1.3f, 3.6f);
        foreach (int side in (int[])[-1, 1])
            Ramparts.Turret(site.Move(side * (Width / 2 + 0.6f), 0, -0.6f), 1.3f, 7);
        Ramparts.Turret(site.Move(-13, 0, 14), 1.7f, 3);
    }

    private static void GateTower(Site site)
    {
        // Four of the twelve units of height are below the site, so the tower shows 8.
        site.Move(0, -4, 4).Box(Stone, 5.6f, 12, 8);
        site.Box(Stone.Shaded(0.85f), 5.9f, 0.7f, 0.5f, 0.97f);
        site.Move(1, 4.6f, -0.2f).Banner(Gothic.Crimson, Gothic.Gold, 1.3f, 3);
        site.Move(2.3f, 2.4f, 0).Sconce();
        site.Move(-2.4f, 2.4f, 0).Sconce();
    }
}
