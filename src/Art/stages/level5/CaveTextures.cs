/*
 * Paints the surfaces of the cave level in code and names them for the builders of its scenery.
 * Recipes ties names to painting functions, which are handed over uncalled. Skulls and coins give
 * a colour and a height together, and the height is then embossed. The two lavas give a single
 * number for heat instead, which Heat writes out as grey for the surfaces that use Shader.Lava.
 */
using static Morvane.Art.Stages.Plane2;

namespace Morvane.Art.Stages;

/// <summary>The surfaces of the underworld.</summary>
internal sealed class CaveTextures : IAssetSource
{
    /// <summary>
    /// These names recur in Recipes, so a rename has to be made in both places.
    /// </summary>
    public static readonly Surface Basalt = new("basalt", 3.4f);
    public static readonly Surface StackedBones = new("ossuary", 1.7f);
    public static readonly Surface Coins = new("coins", 1.8f) { Glow = 0.06f };
    public static readonly Surface Lava = new("lava", 9) { Shader = Shader.Lava };
    public static readonly Surface FallingLava = new("lavafall", 4) { Shader = Shader.Lava };

    public IEnumerable<Recipe> Recipes =>
    [
        StageTextures.Ground("basalt", BasaltPlates),
        StageTextures.Wall("ossuary", SkullsAndBones),
        StageTextures.Wall("coins", HeapedCoins),
        Recipe.Texture("stages/lava", () => Heat(DriftingCrust)),
        Recipe.Texture("stages/lavafall", () => Heat(point => 0.14f + Ease(0.2f, 0.8f, Grain.Tiling(point, 9, 2, 85)) * 0.86f)),
    ];

    private static Tile BasaltPlates() =>
        StoneTiles.Laid(81, new Ramp(0x787488, 0x8C8490, 0xA09498), 0x40303C, 0.016f, point => Cell.Scattered(point, 6, 6, 81, 0.03f))
            .Emboss(2.2f, 0.8f);

    /// <summary>Courses of skulls between courses of thigh bones laid end on.</summary>
    private static Tile SkullsAndBones()
    {
        const float SkullShare = 0.62f;
        var bone = new Ramp(0x40343C, 0x70604C, 0x9C8864, 0xB8A47C);
        return new Tile(82).Fill(point =>
        {
            // Courses and bones are both read from the wobbled point, so they bend together. The 3
            // here must match the 3 rows asked of Cell.Coursed, or skulls would slip out of their
            // courses.
            var bent = Grain.Wobble(point, 6, 0.02f);
            float up = Fraction(bent.Y * 3);
            var skull = Cell.Coursed(bent, 5, 3, 82, 0.1f);
            var knuckle = Cell.Scattered(bent, 18, 18, 83, 0.2f);
            // The lower 0.62 of a course holds skulls and the rest bones. Dividing up by
            // SkullShare stretches the skull part to -0.5..0.5, so an up of 0.31 is a skull's
            // middle. The X term leans each skull by its OtherId: 0.075 sideways at an up of 0.6
            // and an OtherId of 1.
            float height = up < SkullShare
                ? SkullRelief(new Vector2(skull.Offset.X + (up - 0.3f) * (skull.OtherId - 0.5f) * 0.5f, up / SkullShare - 0.5f))
                    * (0.8f + skull.Id * 0.2f)
                : Ease(0, 0.016f, knuckle.Inset) * (0.45f + knuckle.Id * 0.3f) * Between(SkullShare + 0.05f, 0.95f, up, 0.05f);
            return (bone[height], height);
        }).Emboss(1.2f, 0.5f);
    }

    /// <summary>
    /// Takes a point around the skull's middle and returns its height. Math.Abs mirrors X, so the
    /// one socket at 0.18 serves for both eyes.
    /// </summary>
    private static float SkullRelief(Vector2 point)
    {
        float Oval(float x, float y, float width, float height) =>
            new Vector2((MathF.Abs(point.X) - x) / width, (point.Y - y) / height).Length();
        // Falls from 1 at the centre to 0 at a distance of 1, staying high for long: 0.5 still
        // gives about 0.9. Max keeps the base from going negative, where the power would yield
        // NaN.
        static float Dome(float distance) => MathF.Pow(MathF.Max(1 - distance * distance, 0), 0.35f);

        float teeth = point.Y < -0.3f ? 0.65f + 0.35f * Arch(Fraction(point.X * 10)) : 1;
        // The higher of cranium and jaw wins, so they merge without a seam. The jaw reaches down
        // to -0.5, the foot of the course.
        float head = MathF.Max(Dome(Oval(0, 0.12f, 0.46f, 0.39f)), Dome(Oval(0, -0.22f, 0.27f, 0.28f)) * 0.9f * teeth);
        return head * Ease(0.75f, 1.15f, Oval(0.18f, 0.02f, 0.125f, 0.115f)) * Ease(0.6f, 1.2f, Oval(0, -0.17f, 0.055f, 0.08f));
    }

    private static Tile HeapedCoins()
    {
        var gold = new Ramp(0x602C08, 0xB06410, 0xE8A020, 0xFFD860);
        return new Tile(84).Fill(_ => (gold[0.1f], 0))
            .Strew(900, (point, dice) =>
            {
                float tone = dice.Range(0.3f, 0.85f);
                // Tones of 0.3 to 0.85, less 0.1 and plus 0.15, stay within 0.2 to 1 of the ramp.
                return new Stroke(point, 90 + dice.Spread(35), 0.085f, dice.Range(0.04f, 0.075f), gold[tone - 0.1f], gold[tone + 0.15f])
                {
                    Shape = StrokeShape.Round,
                    Height = dice.Range(0.1f, 0.7f),
                };
            })
            .Emboss(1.6f, 0.8f);
    }

    /// <summary>Rafts of crust, parted by seams that widen into open melt.</summary>
    private static float DriftingCrust(Vector2 point)
    {
        var raft = Cell.Scattered(Grain.Wobble(point, 8, 0.06f), 6, 5, 86, 0.12f);
        float melt = Ease(0.35f, 0.7f, Grain.Tiling(point, 3, 3, 87));
        // The edges run backwards, so the seam is hottest where Inset is 0. It widens from 0.018
        // in firm crust to 0.088 in full melt.
        float seam = Ease(0.018f + melt * 0.07f, 0, raft.Inset);

        // Seldom white hot, for the lake lies right behind the fighters.
        return 0.14f + melt * 0.22f + seam * 0.34f + (Grain.Tiling(point, 16, 16, 88) - 0.5f) * 0.18f;
    }

    /// <summary>
    /// Clamps the heat to 0..1 and repeats it in three channels, with alpha at 1.
    /// </summary>
    private static Texture Heat(Func<Vector2, float> heat) =>
        Pixels.Paint(256, 256, point => new Vector4(new Vector3(Maths.Clamp01(heat(point))), 1));
}
