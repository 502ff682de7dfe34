/*
 * Fills two stretches of the level with cave rock and lays low stones along the path. Pillars,
 * stalagmites and crystals are scattered by area, thinned by Dry, which reads the height of the
 * ground. The lava beds must therefore have been cut by the Shape methods of LavaLake and
 * DragonLair before Build runs. Stalactites are set in a row instead, and end at the lair's
 * entrance, where the vault brings its own.
 */
using static Morvane.Art.Stages.Plane2;

namespace Morvane.Art.Stages;

/// <summary>The living rock around everything that was built: columns, dripstone, crystals, and the stones along the path.</summary>
internal static class Grottoes
{
    private static readonly (float From, float To)[] Stretches = [(66, 86), (126, 196)];

    public static void Build(Stage stage)
    {
        foreach (var (from, to) in Stretches)
        {
            stage.Scatter(new Area(from, to, 50, 56), 8, site => site.CaveColumn(Caverns.Slate, site.Dice.Range(0.6f, 1)), Dry);
            stage.Scatter(new Area(from - 8, to + 10, 62, 72), 7,
                site => site.CaveColumn(Caverns.Slate, site.Dice.Range(0.9f, 1.5f)), Dry);
            stage.Scatter(new Area(from, to, 42, 62), 4.4f, site => site.Stalagmites(Caverns.Slate, site.Dice.Range(1.2f, 3.2f)), Dry);
            stage.Scatter(new Area(from, to, 52, 68), 9, site => site.Crystals(site.Dice.Pick(Caverns.Ice, Caverns.Amethyst), 2.2f), Dry);
            for (float x = from; x < MathF.Min(to, DragonLair.Entrance); x += 2.7f)
            {
                // The remainder spreads the row in depth between 43 and 52 without dice: x = 66
                // gives 46, and each step of 2.7 moves it on by 0.9 until it wraps.
                var below = stage.At(x, 43 + x * 7 % 9);
                below.Stalactites(Caverns.Slate, below.Dice.Range(1, 2.2f));
            }
        }

        stage.Scatter(new Area(155, 190, 35.6f, 37), 1.7f, Rubble, Dry);
        stage.Scatter(new Area(130, 141, 36, 38), 1.7f, Rubble);
        stage.Scatter(new Area(34, 190, 27.6f, 28.7f), 0.9f, Rubble, Dry);

        // Gives 1 at floor level and 0 from 0.2 below it, so nothing is planted in the lava beds,
        // which lie more than 1 below.
        float Dry(float x, float z) => Ease(Underworld.Floor - 0.2f, Underworld.Floor, stage.HeightAt(x, z));
    }

    /// <summary>Something low enough to stand between the camera and the fighters.</summary>
    private static void Rubble(Site site)
    {
        var dice = site.Dice;
        if (dice.Chance(0.16f))
            site.Crystals(site.Position.X < 66 ? Caverns.Jade : dice.Pick(Caverns.Ice, Caverns.Amethyst), dice.Range(0.3f, 0.45f), 0.6f);
        else if (dice.Chance(0.3f))
            site.Stalagmites(Caverns.Slate, dice.Range(0.4f, 0.6f));
        else
            site.Boulder(Caverns.Slate, dice.Range(0.4f, 1), dice.Range(0.14f, 0.3f), 0.5f);
    }
}
