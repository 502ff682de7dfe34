/*
 * Draws the sword, shield and crown of the logo by embossing one path after another on a canvas
 * whose origin is the picture's centre. Later shapes cover earlier ones, so the order of the calls
 * decides what lies on top. Half outlines go through Mirrored, which makes them whole, while round
 * parts come from Disc.
 */
using SkiaSharp;

namespace Morvane.Art.Logo;

/// <summary>The arms of the logo. Shapes are SVG paths of their right half, from the middle line and back to it.</summary>
internal static class Heraldry
{
    private const string Blade = "M0 -465 L30 -395 L33 270 L0 270";
    private const string Guard = "M0 252 L30 264 Q75 272 100 242 L116 262 Q92 304 30 298 L0 312";
    private const string Grip = "M0 300 L15 300 L18 410 L0 410";
    private const string Escutcheon = "M0 -205 Q95 -160 190 -185 C205 0 160 140 0 235";
    private const string Field = "M0 -174 Q85 -137 164 -153 C172 0 132 122 0 202";
    private const string Keep = "M0 -112 H17 V-88 H37 V-112 H72 V-56 L52 -36 L60 84 L80 100 V118 H0";
    private const string Gate = "M0 36 Q25 44 25 76 V112 H0";
    private const string Loophole = "M0 -36 Q9 -32 9 -20 V8 H0";
    private const string Circlet = "M0 -88 Q22 -10 48 6 Q72 -12 80 -58 Q92 4 110 16 Q136 0 148 -46 Q152 20 124 72 H0";
    private const string Band = "M0 52 Q70 52 130 60 L124 100 Q70 90 0 90";
    private static readonly SKPoint[] Pearls = [new(0, -98), new(-80, -66), new(80, -66), new(-148, -52), new(148, -52)];

    public static void Sword(SKCanvas canvas)
    {
        canvas.Emboss(Mirrored(Blade), Sheen.Steel, bevel: 34);
        canvas.Emboss(Mirrored(Grip), Sheen.Leather, bevel: 14);
        // Drawn after blade and grip because it hides both joints: on the middle line it spans y =
        // 252 to 312, over the blade's foot at 270 and the grip's top at 300.
        canvas.Emboss(Mirrored(Guard), Sheen.Gold, bevel: 14);
        canvas.Emboss(Disc(0, 425, 30), Sheen.Gold, bevel: 12);
        canvas.Emboss(Disc(0, 425, 13), Sheen.Crimson, bevel: 9);
        canvas.Emboss(Disc(0, 282, 12), Sheen.Azure, bevel: 9);
    }

    public static void Shield(SKCanvas canvas)
    {
        canvas.Emboss(Mirrored(Field), Sheen.Crimson, bevel: 44);
        // Taking the field out of the escutcheon leaves a rim with an inner edge of its own, so
        // the gold is bevelled on both sides.
        canvas.Emboss(Mirrored(Escutcheon).Op(Mirrored(Field), SKPathOp.Difference), Sheen.Gold, bevel: 14);
        canvas.Emboss(Mirrored(Keep), Sheen.Gold, bevel: 10);
        canvas.Emboss(Mirrored(Gate), Sheen.Leather, bevel: 6);
        canvas.Emboss(Mirrored(Loophole), Sheen.Leather, bevel: 4);
    }

    public static void Crown(SKCanvas canvas)
    {
        canvas.Emboss(Mirrored(Circlet), Sheen.Gold, bevel: 18);
        canvas.Emboss(Mirrored(Band), Sheen.Gold, bevel: 9);
        foreach (SKPoint pearl in Pearls)
        {
            canvas.Emboss(Disc(pearl.X, pearl.Y, 12), Sheen.Steel, bevel: 9);
        }

        canvas.Emboss(Mirrored("M0 -14 L17 14 L0 42"), Sheen.Crimson, bevel: 12);
        for (int gem = -2; gem <= 2; gem++)
        {
            // The squared term makes the row follow the band's curve: y is 77, 72.5, 71, 72.5, 77.
            // Even gems are azure, odd ones crimson.
            canvas.Emboss(Disc(gem * 48, 71 + 1.5f * gem * gem, 10), gem % 2 == 0 ? Sheen.Azure : Sheen.Crimson, bevel: 7);
        }
    }

    /// <summary>
    /// The half must start and end at x = 0, so that the closing line runs along the axis. The
    /// union then removes that line; left in, Relief would bevel it as an edge down the middle.
    /// </summary>
    public static SKPath Mirrored(string rightHalf)
    {
        using SKPath right = SKPath.ParseSvgPathData(rightHalf + "Z");
        using var left = new SKPath(right);
        left.Transform(SKMatrix.CreateScale(-1, 1));
        return right.Op(left, SKPathOp.Union);
    }

    /// <summary>
    /// Two half circles, since an SVG arc that ends where it starts draws nothing.
    /// </summary>
    private static SKPath Disc(float x, float y, float radius) =>
        SKPath.ParseSvgPathData($"M{x - radius} {y} a{radius} {radius} 0 0 1 {2 * radius} 0 a{radius} {radius} 0 0 1 {-2 * radius} 0Z");
}
