/*
 * Builds six bolts under one Lightning object, each an object of its own with a glow and a random
 * zigzag of flat panels drawn by Fork.
 */
namespace Morvane.Art.Stages;

/// <summary>Forks of lightning far behind the walls. The game shows one at a time, for a moment.</summary>
internal static class Thunderbolts
{
    private const float Distance = 112, CloudBase = 17;

    public static void Build(Stage stage)
    {
        var storm = Citadel.Level(stage, 0, Distance).Object("Lightning");
        foreach (float x in (float[])[58, 12, 66, 80, 30, 72])
        {
            var bolt = storm.Move(x, CloudBase, 0).Object("Bolt");
            bolt.Glow(Surface.Halo.Tinted(0xC0D8FF), 30, 12);
            Fork(bolt, steps: 16, lean: 0, width: 0.42f);
        }
    }

    private static void Fork(Site site, int steps, float lean, float width)
    {
        var flash = Surface.Plain with { Shader = Shader.UnlitAdditive };
        for (int step = 0; step < steps; step++)
        {
            var stride = new Vector3(site.Dice.Spread(1.1f) + lean, -site.Dice.Range(0.8f, 1.8f), 0);
            // The panel starts at the lower end of the step and reaches back up to where the last
            // one ended.
            site.Panel(flash, stride, Vector3.Right * width, -stride);
            site = site.Move(stride);
            // Only the main bolt has no lean, so branches don't branch again and the recursion
            // ends. With 16 steps, branches leave after steps 1, 5, 9 and 13.
            if (lean == 0 && step % 4 == 1)
                Fork(site, steps: 5, site.Dice.Pick(-0.9f, 0.9f), width / 2);
        }
    }
}
