/*
 * Sets a goblin camp before a stepped temple. Build puts up tents and seats with their markers,
 * then the temple on the line CentreX, which the avenue's claims, paving and flanking piers share.
 * Temple works in its own space, shrunk to 0.8 by the caller: it stacks the tiers, then runs a
 * stair up to the shrine from the same constants.
 */
namespace Morvane.Art.Stages;

/// <summary>The sixth fight: goblins have pitched their tents in the avenue of a stepped temple.</summary>
internal static class TempleCamp
{
    private const float CentreX = 102.6f;

    public static void Build(Stage stage)
    {
        foreach (var (marker, x, hide) in ((string, float, int)[])[("TENT1", 99.2f, 0xC8C080), ("TENT2", 105.6f, 0xE0B078)])
        {
            stage.At(x, 37.1f).Tent(hide, 0x9838B0, 1.55f, 2.4f);
            stage.At(x, 36.5f).Marker(marker);
        }

        foreach (var (marker, x, height) in ((string, float, float)[])[("SEATJUMP3", 96.4f, 1.5f), ("SEATJUMP4", 101.6f, 1.1f)])
        {
            var pier = stage.At(x, 36);
            pier.Pier(0.9f, height);
            // The marker sits on the pier's flat top, so the same height must go to both calls.
            pier.Move(0, height, -0.1f).Marker(marker, 210);
        }

        Temple(stage.At(new Vector3(CentreX, Island.TrailHeight, 55)).Scale(0.8f));
        // Claims a wedge that widens with distance, from radius 2.2 at z 39 to 6.7 at z 54, which
        // keeps the view up the avenue to the temple open.
        for (float z = 39; z < 56; z += 2.5f)
            stage.Claim(new Vector3(CentreX, 0, z), 2.2f + (z - 39) * 0.3f);
        stage.Landscape!.Paint(Island.Paving, (x, z) => new Area(CentreX - 1, CentreX + 1, 33, 60).Cover(x, z, 2.5f));
        foreach (int side in Hull.Sides)
            stage.At(CentreX + side * 4.6f, 46).Pier(0.8f, 2.9f + side * 0.5f);

        stage.At(109.8f, 40).Kapok(0.6f);
        stage.At(107.8f, 36.6f).FireBowl(1.1f);
        stage.At(97.2f, 40.6f, -10).RuinedWall(Ruins.Ashlar, 3.4f, t => 2.8f - t * 1.8f);
        stage.At(98, 34.6f).Template("JarPrefab");
        stage.At(107.2f, 34.5f).Template("CratePrefab", 15);
    }

    private static void Temple(Site site)
    {
        const int Tiers = 4;
        const float Rise = 1.35f, Setback = 1.1f, Width = 14;
        site.Move(0, 0, 5).Claim(9);
        site.Move(0, 7, -5).Lamp(0xFFB060, 18, 1.1f);
        for (int tier = 0; tier < Tiers; tier++)
        {
            float width = Width - tier * Setback * 2;
            // The tiers share one centre, 7 back, so the front of tier n lies at n * 1.1. Their
            // widths run 14, 11.8, 9.6 and 7.4.
            var terrace = site.Move(0, tier * Rise, Width / 2);
            terrace.Box(Ruins.Ashlar, width, Rise, width, 0.96f);
            // The carved band is 0.1 wider than the tier, to stand proud of its faces instead of
            // sharing their plane.
            terrace.Move(0, Rise - 0.6f, 0).Box(Ruins.Carved, width + 0.1f, 0.6f, width + 0.1f);
            foreach (int side in Hull.Sides)
            {
                // Starting at 2.4 keeps the plants off the stair, whose side beams run at 1.4. The
                // range needs a half width above 2.4; the narrowest tier has 3.7.
                var ledge = terrace.Move(side * site.Dice.Range(2.4f, width / 2), Rise, -width / 2 - 0.05f);
                ledge.Ivy(1.8f, 1.5f, Tropics.PalmGreen);
                ledge.Move(side * 0.5f, 0, 0.4f).Bush(0.55f, Tropics.Emerald);
            }
        }

        // The head is the front edge of the top tier, at height 4 * 1.35 = 5.4 and depth 3 * 1.1 =
        // 3.3. Stair, beams and shrine are placed from it and follow a change of the constants.
        var (foot, head) = (new Vector3(0, 0, -2), new Vector3(0, Tiers * Rise, (Tiers - 1) * Setback));
        // A sixteenth is exact in binary, so the sum does not drift and the loop gives exactly 16
        // steps.
        for (float step = 0; step < 1; step += 1f / 16)
            site.Move(Vector3.Lerp(foot, head, step) + Vector3.Forward).Box(Ruins.Tuff.Shaded(site.Dice.Range(1, 1.25f)), 2.4f, 0.3f, 2);
        foreach (int side in Hull.Sides)
            site.Beam(Galleon.Red.Shaded(0.9f), foot.WithX(side * 1.4f), head.WithX(side * 1.4f), 0.5f, 0.7f);

        var shrine = site.Move(head + Vector3.Forward * 2.4f);
        shrine.Box(Ruins.Ashlar, 4.4f, 2, 3);
        shrine.Move(0, 1.9f, 0).Box(Ruins.Carved, 5, 1, 3.6f, 0.85f);
        shrine.Move(0, 0, -1.53f).Cutout(Surface.Gloom, 1.4f, _ => 1.6f, 1);
        shrine.Move(0, 0.8f, -1.6f).Ball(Ruins.Jade, new Vector3(0.25f, 0.4f, 0.2f), 6);
    }
}
