/*
 * Paints the three soft grounds, each as a chain of steps on a new tile. A fill gives every point
 * a colour and a height from tiling noise, then strokes are strewn over it, and dirt and sand end
 * with an emboss that follows the steps before it. Pebble makes the stones for both of those.
 */
using static Morvane.Art.Stages.Plane2;

namespace Morvane.Art.Stages;

/// <summary>Soft ground, painted as seen from above.</summary>
internal static class GroundTiles
{
    public static Tile Grass()
    {
        var green = new Ramp(0x36682C, 0x528A30, 0x78A638, 0xA8C44C);
        // The fill and the blades read this same noise, so a patch of light ground also grows
        // light blades.
        static float Lushness(Vector2 point) => Grain.Tiling(point, 4, 4, 1);
        return new Tile(1)
            .Fill(point => (green[Lushness(point) * 0.7f], Lushness(point) * 0.4f))
            .Strew(7000, (point, dice) =>
            {
                // At a lushness of 0.5 with no spread the tone is 0.45, and the blade's two
                // colours are read at 0.31 and 0.75.
                float tone = Lushness(point) * 0.9f + dice.Spread(0.16f);
                return new Stroke(point, dice.Spread(16), dice.Range(0.04f, 0.09f), 0.011f, green[tone - 0.14f], green[tone + 0.3f])
                {
                    Shape = StrokeShape.Blade,
                    Bend = dice.Spread(0.2f),
                    Height = dice.Range(0.2f, 0.7f),
                };
            });
    }

    public static Tile Dirt()
    {
        var earth = new Ramp(0x865C3C, 0xA87C50, 0xC09864, 0xD4B47E);
        return new Tile(2)
            .Fill(point =>
            {
                float swell = Grain.Tiling(point, 3, 5, 2, 4);
                // The narrow band from 0.48 to 0.54 gives the crust a clear edge, where the swell
                // has none.
                float crust = Ease(0.48f, 0.54f, Grain.Tiling(point, 6, 9, 3, 4));
                return (earth[0.1f + swell * 0.75f + crust * 0.13f], 0.2f + swell * 0.2f + crust * 0.07f);
            })
            .Brush(1500, 0.06f, 90, 20, 0.07f)
            .Strew(260, (point, dice) => Pebble(point, dice, dice.Range(0.008f, 0.02f), earth))
            .Strew(36, (point, dice) => Pebble(point, dice, dice.Range(0.022f, 0.05f), new Ramp(0x8C7C6C, 0xC8B89C)))
            .Emboss(4, 1.2f);
    }

    public static Tile Sand()
    {
        var sand = new Ramp(0xD0A468, 0xE8C688, 0xF8E2AC);
        return new Tile(3)
            .Fill(point =>
            {
                // Nine is a whole number, so the ripples meet where the tile repeats; the noise
                // only bends them.
                float ripple = Arch(Fraction(point.Y * 9 + Grain.Tiling(point, 4, 3, 5) * 2.4f));
                return (sand[Grain.Tiling(point, 3, 3, 4) * 0.8f + ripple * 0.2f], 0.25f + ripple * 0.16f);
            })
            .Brush(900, 0.05f, 90, 15, 0.04f)
            .Strew(70, (point, dice) => Pebble(point, dice, dice.Range(0.007f, 0.02f), new Ramp(0xB08860, 0xFFF0DC)))
            .Emboss(5, 0.6f);
    }

    public static Stroke Pebble(Vector2 point, Dice dice, float size, Ramp colours)
    {
        // Drawn once and used for both ends, so that a pebble has a single colour.
        var colour = colours[dice.Value];
        return new Stroke(point, dice.Angle, size, size * dice.Range(0.65f, 0.95f), colour,
            colour)
        { Shape = StrokeShape.Round, Height = 0.42f };
    }
}
