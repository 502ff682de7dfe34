namespace Morvane.Art.Stages;

/// <summary>The third level: the deck of a galleon that sails for the island at sunset.</summary>
internal sealed class Crossing : IAssetSource
{
    public const float DeckHeight = 21;

    /// <summary>The bearing and the elevation of the sun, in degrees.</summary>
    public static readonly Vector2 Sun = new(5, 2.3f);

    // The opening waits for the camera to read less than the hero's own progression, so the samples fall short of their metres.
    private static readonly Walkway Waist = new(Level: 3, new Area(Galleon.WaistFrom + 0.3f, Galleon.WaistTo - 0.6f, 29.5f, 34.5f))
    {
        SampleShift = -0.3f,
        IgnoresGround = true,
        Solid = new Area(Galleon.WaistFrom, Galleon.WaistTo, 28.5f, 36.5f),
    };

    public IEnumerable<Recipe> Recipes => [Recipe.Model("stages/level3", () => StageBaker.Bake(LayOut()))];

    private static Atmosphere Sunset => new()
    {
        ToSun = new Vector3(0.62f, 0.6f, -0.42f),
        Sun = 0xE8A458,
        AmbientSky = 0x8080B8,
        AmbientGround = 0xA07870,
        FigureKey = 0xE0B888,
        Fog = 0xF0A088,
        FogRange = (30, 420),
        Sky = EveningSky(),
    };

    private static Stage LayOut() =>
        new Stage(Sunset) { FloorHeight = DeckHeight, CameraTravel = (49, 86), SeenFromFrontOnly = false }.With(
            Galleon.Build, Boarders.Place, OpenSea.Build, Corsair.Build, Landfall.Build, Waist.AddTo);

    private static SkyPainting EveningSky()
    {
        var glowing = new Ramp(0xFFC880, 0xF08878, 0xA86098, 0x7858A0);
        var storm = new Ramp(0xF89870, 0x985890, 0x584888, 0x8868A8);
        var air = new Ramp(0xFFC070, 0xFF9C68, 0xE87888, 0xA870B0, 0x7060B0, 0x5054A8);

        // Painted high, because the camera looks up at the captain's leap and at the hero's.
        return new SkyPainting(rotation: 348, air) { Dip = OpenSea.Dip, Top = 0.6f }
            .Layer((point, colour) => Vector3.Lerp(colour, Ramp.Rgb(0x283888), Plane2.Ease(11, 30, point.Y)))
            .Wisps(0xFFB090, 0.55f)
            .Disc(Sun, 1.5f, new Ramp(0xFFF4C0, 0xFFFCE0), halo: 0x806828)
            .Cloud(-14, 2.6f, 17, 4.6f, storm).Cloud(19, 3.2f, 14, 3.8f, storm).Cloud(-35, 3, 16, 6, storm).Cloud(36, 5, 12, 4, storm)
            .Cloud(-2, 4.4f, 8, 1.3f, glowing).Cloud(9.5f, 1.5f, 7, 0.8f, glowing).Cloud(3, 9, 14, 2.2f, glowing)
            .Cloud(-19, 10, 12, 2, glowing).Cloud(22, 11, 11, 2, glowing)
            .Cloud(-7, 15, 20, 4, storm).Cloud(15, 19, 18, 3.6f, glowing).Cloud(-28, 18, 19, 4.4f, glowing).Cloud(-3, 24, 16, 3, storm)
            .Mountains(7, 2.2f, 0x9868A0, 0xC88098, haze: 0.5f);
    }
}
