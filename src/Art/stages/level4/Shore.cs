/*
 * Makes the coast at the start of the level: it lowers the terrain to a beach, lays the water and
 * surf, sets out the landing and scatters what grows and drifts there. Inland is the measure that
 * ties these together, since the ground's height, the wet sand and the dune grass are worked out
 * from it. Shape needs a stage that has a landscape. Dress belongs after the landmarks, whose
 * claims it works around.
 */
using static Morvane.Art.Stages.Plane2;

namespace Morvane.Art.Stages;

/// <summary>The lagoon and its surf, the landing where the level begins, and all that the tide has left on the sand.</summary>
internal static class Shore
{
    public const float SeaLevel = Island.TrailHeight - 0.2f;

    public static readonly Surface Reef = Surface.Rock.Tinted(new Vector3(1.16f, 1.02f, 0.9f));

    private static readonly Area Strand = new(4, Island.JungleFrom, 35, 41);

    /// <summary>How far a place is from the water, negative at sea. The coast runs beside the trail, then out to a headland.</summary>
    public static float Inland(float x, float z) => MathF.Max(WaterLine(x) - z, (x - 67 - MathF.Sin(z * 0.11f) * 3) * 0.9f);

    /// <summary>
    /// The height is given outright, so a thing rests at sea level however deep the ground lies
    /// beneath it.
    /// </summary>
    public static Site Afloat(Stage stage, float x, float z) => stage.At(new Vector3(x, SeaLevel, z));

    public static void Shape(Stage stage)
    {
        var land = stage.Landscape!;
        // This is a ceiling and never raises the ground. It climbs 0.06 per unit from the water,
        // so 10 units out the bed lies at least 0.6 deep, and from 4 units inland it lifts away,
        // to about 13.6 above the sea at 26.
        land.Reshape((x, z, height) => MathF.Min(height, SeaLevel + Inland(x, z) * 0.06f + Ease(4, 26, Inland(x, z)) * 12));
        land.Dye(0x74726C, (x, z) => 1 - Island.Wildness(x, z));
        // Wet sand: full colour up to 1.4 from the water, gone by 2.6, about where the dune grass
        // starts.
        land.Dye(0x6C6860, (x, z) => Ease(2.6f, 1.4f, Inland(x, z)));
        land.Dye(0x847868, (x, z) => Ease(0.45f, 0.7f, Grain.At(x * 0.2f, z * 0.45f, 9)) * (1 - Island.Wildness(x, z)));
    }

    public static void Build(Stage stage)
    {
        Lagoon(stage);
        stage.At(new Vector3(12.6f, SeaLevel + 0.55f, 38.2f)).Turn(-78).Jetty(13, 1.9f, 1.2f);
        Afloat(stage, 11, 96).Turn(-14).Scale(0.5f).AnchoredGalleon();
        stage.At(18.6f, 37.6f, -28).Tilt(-14, 5).Longboat();
        stage.At(8.6f, 36.6f).Palm(4.2f, 1.9f);
        stage.At(9.6f, 37.2f).Stores();
        stage.At(22.6f, 36.8f).Palm(3.9f, -1.7f);
        stage.At(23.4f, 37.8f).Palm(4.7f, 0.9f);
        stage.At(23.6f, 36.6f).Outcrop(Reef, 1);
        stage.At(16.4f, 34.6f).Template("CratePrefab", 14);
        stage.At(24.6f, 34.6f).Template("JarPrefab");
        stage.At(new Vector3(22, 6.4f, 54)).Gulls(4, 5);
        stage.At(new Vector3(50, 6.6f, 56)).Gulls(5, 6);
        foreach (var (x, z, width, height) in ((float, float, float, float)[])[(-12, 120, 15, 9), (30, 170, 16, 10)])
            Afloat(stage, x, z).SeaStack(Reef.Scaled(1.6f), width, height);
    }

    /// <summary>Scatters over what the landmarks have left free.</summary>
    public static void Dress(Stage stage)
    {
        var near = Strand with { Near = 27, Far = 29.1f };
        var duneGrass = new Ramp(0x68983C, 0xA8C048, 0xE0E070);
        // Both factors must be above zero, so grass grows in patches of the noise and not within
        // 2.4 of the water.
        float Dune(float x, float z) => Ease(0.5f, 0.6f, Grain.At(x * 0.3f, z * 0.3f, 7)) * Ease(2.4f, 3.2f, Inland(x, z));
        stage.Scatter(near, 0.45f, site => site.Tuft(site.Dice.Range(0.2f, 0.42f), duneGrass), Dune);
        stage.Scatter(Strand, 0.5f, site => site.Tuft(site.Dice.Range(0.25f, 0.55f), duneGrass), Dune);
        stage.Scatter(near with { Far = 28.6f }, 2.6f,
            site => site.Turn(site.Dice.Angle).Boulder(Reef, 0.75f, 0.32f, 0.6f), (_, _) => 0.5f);
        stage.Scatter(Strand with { Near = 28.4f, Far = 38 }, 2.3f, site => site.Shadowless.Flotsam(), (_, _) => 0.5f);
        // The scattered sites lie off the beach, so the rocks are placed anew at sea level,
        // keeping only x and z.
        stage.Scatter(Strand with { Near = 40, Far = 52, Right = 64 }, 5.5f,
            site => Afloat(stage, site.Position.X, site.Position.Z).Outcrop(Reef, site.Dice.Range(0.5f, 1.1f)), (_, _) => 0.35f);
        foreach (float x in (float[])[6, 23, 38, 50, 65])
            stage.At(x, 25.4f).ShadowOnly.Palm(3.6f, 1);
    }

    /// <summary>
    /// Sways 0.7 either way about 39.6, then swings 5 further out between x 50 and 57: about 45.3
    /// at x 60.
    /// </summary>
    private static float WaterLine(float x) => 39.6f + MathF.Sin(x * 0.23f) * 0.7f + Ease(50, 57, x) * 5;

    private static void Lagoon(Stage stage)
    {
        var origin = stage.At(Vector3.Zero);
        var water = Surface.Water(0x20B8D0, 0x50E4D8, 0xA0E8F4, waveHeight: 0.035f, foam: 0.4f);
        var depths = new Ramp(0xFFFFFF, 0x80E0F0, 0x40A0E0, 0x3080D8);
        // Rows spread out geometrically, at 37, about 76 and 634 for v of 0, 0.5 and 1, so the
        // detail stays near the viewer. The first row lies landward of the water line, which is
        // never below 38.9, so no gap opens at the beach.
        static float DepthAt(float v) => 34 + 3 * MathF.Pow(200, v);
        origin.Sheet(water, (u, v) => new Vector3(float.Lerp(-DepthAt(v) * 0.5f, 56 + DepthAt(v) * 0.5f, u), SeaLevel, DepthAt(v)), 48, 24,
            (_, v, _) => depths[Ease(0.15f, 0.75f, v)]);

        // Follows the water line from 1 unit up the sand to 19 out, and lies 0.045 above the sea
        // to clear waves of 0.035.
        Vector3 Surf(float u, float v) => new(u * 72, SeaLevel + 0.045f, WaterLine(u * 72) - 1 + v * 20);
        origin.Flowing("Surf", 0.11f).Sheet(Seaside.Foam, Surf, (u, v) => new Vector2(u * 12, v * 2.6f), 48, 5,
            (_, v, _) => new Vector3(1 - v * v));
    }
}
