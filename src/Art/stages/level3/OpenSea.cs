namespace Morvane.Art.Stages;

/// <summary>The sea, the islets that pass on it and the white water around the ship.</summary>
internal static class OpenSea
{
    /// <summary>
    /// The camera looks down at the deck, and a level sea would leave no room for the sky. So beyond the ship the sea falls away by
    /// this slope, which brings the horizon down into the picture.
    /// </summary>
    public const float Dip = 0.085f;

    private const float Level = 19.7f;
    private const float Brink = 38;

    public static readonly Surface Crag = Surface.Rock.Tinted(new Vector3(0.86f, 0.76f, 0.86f)).Scaled(1.6f);

    public static float HeightAt(float z) => Level - MathF.Max(z - Brink, 0) * Dip * 0.92f;

    public static Site At(Site site, float x, float z) => site.Stage.At(new Vector3(x, HeightAt(z), z)) with { Part = site.Part };

    public static void Build(Stage stage)
    {
        var origin = stage.At(Vector3.Zero);
        origin.Object("Mer0").Sheet(Water(), (u, v) =>
        {
            // Rows widen with distance, and so does the sea.
            float z = 6 + 12 * MathF.Pow(42, v);
            return new Vector3(66 + (u - 0.5f) * (50 + z * 2.2f) * (0.5f + MathF.Abs(u - 0.5f)), HeightAt(z), z);
        }, 48, 50);

        var islets = origin.Object("Islets");
        (float X, float Z, float Width, float Height)[] stacks =
            [(44, 112, 9, 6), (92, 150, 15, 9), (128, 104, 7, 5), (170, 135, 12, 8), (2, 140, 13, 7), (-40, 118, 8, 7)];
        foreach (var (x, z, width, height) in stacks)
            At(islets, x, z).Object("Islet").Shadowless.SeaStack(Crag, width, height);

        stage.At(new Vector3(63, 23.2f, 50)).Gulls(4, 6);
        stage.At(new Vector3(82, 23.6f, 42)).Gulls(3, 4);
        Galleon.SiteOn(stage).Flowing("Wake", 0.25f).Wake(Galleon.Lines, Level + 0.45f - Crossing.DeckHeight, 3.4f);
    }

    private static Surface Water()
    {
        var sea = Surface.Water(0x0C3868, 0x148C9C, 0x9070A8, waveHeight: 0.3f, foam: 0.7f);
        return sea with
        {
            Setup = sea.Setup + (material =>
            {
                material.SetColor("_ToMoon", Color.From(new Vector3(float.SinPi(Crossing.Sun.X / 180), 0.12f, 1)));
                material.SetColor("_MoonPath", Color.Hex(0xF09030));
            }),
        };
    }
}
