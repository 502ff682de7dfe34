/*
 * Dresses a stretch of jungle as a spiders' lair. Build sets the spider markers, darkens the
 * ground, and walks along a row of trees, giving each its toadstools and hanging a web between it
 * and the one before. The tree's index drives the variety: Web, Cocoon and Toadstools get their
 * positions, angles or colours from it, so reordering the trees changes the look of the whole
 * grove.
 */
namespace Morvane.Art.Stages;

/// <summary>The seventh fight: the darkest part of the jungle, hung with webs and lit by toadstools.</summary>
internal static class SpiderGrove
{
    private const int Spores = 0xB060FF, Foxfire = 0x40E0FF;

    private static readonly Area Grove = new(128, 151, 26, 48);
    /// <summary>
    /// The unlit shader keeps the webs visible in the dark, whatever lamps are near.
    /// </summary>
    private static readonly Surface Silk = new("orbweb", 1) { Shader = Shader.UnlitAlpha, Tint = Ramp.Rgb(0xE0F0F8), Opacity = 0.6f };

    private static readonly (float X, float Z)[] Drops = [(133, 33), (138.4f, 31.2f), (143.6f, 33.4f), (148.6f, 31.6f)];
    private static readonly (float X, float Z, float Radius)[] Trees =
        [(126.6f, 39.4f, 0.62f), (132.6f, 38.6f, 0.7f), (138.8f, 40.4f, 0.85f), (144.8f, 38.8f, 0.7f), (151.2f, 39.6f, 0.8f)];

    public static void Build(Stage stage)
    {
        foreach (var (index, drop) in Drops.Index())
            stage.At(drop.X, drop.Z).Marker($"Spider{index + 1}", 230);
        stage.Landscape!.Dye(0x707490, (x, z) => Grove.Cover(x, z, 4));
        for (float x = Grove.Left; x < Grove.Right; x += 4)
        {
            stage.At(x, 36).Dapple(7, 9);
            stage.At(x + 1, 36.4f).Move(0, 5.1f, 0).Canopy(1.7f);
        }

        foreach (var (index, tree) in Trees.Index())
        {
            var foot = stage.At(tree.X, tree.Z);
            foot.Kapok(tree.Radius);
            // Even trees have their toadstools 1.1 to the left, odd ones 1.1 to the right.
            // Subtracting tree.Z cancels the tree's own depth, so the clumps all stand at z 36.3.
            Toadstools(foot.Move(index % 2 * 2.2f - 1.1f, 0, 36.3f - tree.Z), index % 2 == 0 ? Spores : Foxfire);
            // The first tree has no neighbour to its left, so five trees carry four webs, numbered
            // 1 to 4. The first hangs at x (132.6 + 126.6) / 2 = 129.6.
            if (index > 0)
                Web(stage.At((tree.X + Trees[index - 1].X) / 2, 39.2f), index);
        }

        stage.At(135.4f, 34.7f).Template("BonePilePrefab");
        stage.At(146.4f, 34.6f).Template("BonePilePrefab", 70);
    }

    private static void Web(Site ground, int variant)
    {
        // Gaps 2 and 4 get one large web; 1 and 3 get two small ones and an idol behind them, sunk
        // by 0.5 and leaning opposite ways, 2.25 and 2.95 tall.
        if (variant % 2 == 0)
        {
            ground.Move(0, 2.6f, 0).Tilt(0, variant * 40).Glow(Silk, 5.8f, 4.8f);
        }
        else
        {
            ground.Move(-1.7f, 3.5f, -0.4f).Tilt(0, 30).Glow(Silk, 3.2f, 2.4f);
            ground.Move(1.8f, 1.4f, -0.4f).Tilt(0, -50).Glow(Silk, 2.8f, 2.2f);
            ground.Move(0, -0.5f, 1.6f).Turn(variant * 14 - 28).Tilt(-6, variant * 12 - 22).Idol(1.9f + variant * 0.35f);
        }

        ground.Move(1.2f, 0.3f, -1.8f).Tilt(50, variant * 25).Glow(Silk, 2.4f, 2);
        // The cocoon hangs at 1.3 to the right in odd gaps and to the left in even ones, its lower
        // end between 2.1 and 2.7 up.
        Cocoon(ground.Move(variant % 2 * 2.6f - 1.3f, 2.1f + variant % 3 * 0.3f, -1.2f));
        for (int egg = 0; egg < 5; egg++)
            ground.Move(egg * 0.26f - 0.8f, 0.16f + egg % 2 * 0.2f, -2.6f + egg % 2 * 0.15f).Claim(0.5f)
                .Ball(Surface.Plain.Tinted(0xE0E8C0).Glowing(0.2f), new Vector3(0.2f, 0.23f, 0.2f));
    }

    private static void Cocoon(Site foot)
    {
        var wrapping = Surface.Canvas.Tinted(0xE8F0FF).Glowing(0.15f);
        foot.Askew(6).Turned(wrapping, 1.3f, v => MathF.Sqrt(Plane2.Arch(v)) * (0.3f - v * 0.12f + 0.018f * float.SinPi(v * 14)), 8, 14);
        // Turned almost upside down, so that the victim hangs by the feet. The thread below starts
        // at 1.2, inside the top of the 1.3 tall wrapping, to leave no gap.
        foot.Move(0, 0.2f, -0.14f).Tilt(0, 170).Skull(0.13f);
        foot.Shadowless.Pole(wrapping, Vector3.Up * 1.2f, Vector3.Up * 4, 0.015f, 3);
    }

    private static void Toadstools(Site site, int colour)
    {
        foreach (var (x, size) in ((float, float)[])[(0, 1), (0.5f, 0.6f), (-0.4f, 0.42f)])
        {
            var stool = site.Claim(0.8f).Move(x, 0, -MathF.Abs(x) * 0.5f).Tilt(0, -x * 30).Scale(size);
            stool.Turned(Surface.Bone, 0.85f, v => 0.14f - Plane2.Arch(v * 0.7f) * 0.06f, 7, 3);
            // A domed cap. The extra 0.001 keeps the root's argument above zero at v = 1, where
            // rounding could otherwise make it negative and the radius NaN.
            stool.Move(0, 0.75f, 0)
                .Turned(Surface.Plain.Tinted(colour).Glowing(0.45f), 0.36f, v => 0.5f * MathF.Sqrt(1.001f - v * v), 12, 4);
            // Spots alternate between a low ring, 0.44 out at height 0.9, and a high one, 0.3 out
            // at 1.03. Both lie just inside the cap's curve, so changing its radius or height
            // means changing these too.
            for (int spot = 0; spot < 5; spot++)
                stool.Move((Solids.Around(0.3f + spot * 0.1f) * (0.44f - spot % 2 * 0.14f)).WithY(0.9f + spot % 2 * 0.13f))
                    .Ball(Surface.Plain.Glowing(0.7f), new Vector3(0.055f, 0.04f, 0.055f), 5);
        }

        site.Move(0, 1, -1).Lamp(colour, 4.5f, 1.2f);
    }
}
