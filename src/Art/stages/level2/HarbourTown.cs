/*
 * Bakes the second level's model from one recipe. LayOut makes the stage with its lighting,
 * landscape and camera range, then hands it a list of builders that runs from the shaping of the
 * quay to the walkway. The landscape must be set before they run, because Quay.Shape and others
 * read it from the stage. The street height, the moon and the layer numbers are shared with the
 * quay, so a change here reaches there too.
 */
using Morvane.Game;
using static Morvane.Art.Stages.Plane2;
using static Morvane.Game.DetailedGround;

namespace Morvane.Art.Stages;

/// <summary>The second level: an overrun town under a blood moon, from its gate to the quay.</summary>
internal sealed class HarbourTown : IAssetSource
{
    /// <summary>
    /// These are positions in the layers array in Land(), so both must keep the same order.
    /// </summary>
    public const int Grass = 0, Dirt = 1, Cobbles = 2, Flags = 3;
    public const float StreetHeight = 2;

    /// <summary>The bearing and the elevation of the moon, in degrees.</summary>
    public static readonly Vector2 Moon = new(3.5f, 7);

    private static readonly Walkway HighStreet = new(Level: 2, new Area(26, 198, Stage.NearEdge, Stage.FarEdge));

    /// <summary>Twenty metres each.</summary>
    private static readonly DetailedGround[] Paving =
    [
        L2_detailed_path_pavement1, L2_detailed_path_pavement1, L2_detailed_path_pavement1, L2_detailed_path_pavement1,
        L2_detailed_path_ground, L2_detailed_path_pavement2, L2_detailed_path_pavement2, L2_detailed_path_pavement1,
        L2_detailed_path_pavement2, L2_detailed_path_pavement2,
    ];

    public IEnumerable<Recipe> Recipes => [Recipe.Model("stages/level2", () => StageBaker.Bake(LayOut()))];

    /// <summary>
    /// The light comes from the right and from the camera's side (negative z), not from the painted
    /// moon, which hangs at the far end of the view.
    /// </summary>
    private static Atmosphere BloodMoon => new()
    {
        ToSun = new Vector3(0.62f, 0.6f, -0.42f),
        Sun = 0x405470,
        AmbientSky = 0x405494,
        AmbientGround = 0x484068,
        FigureKey = 0xDCC4A0,
        Fog = 0x343470,
        FogRange = (16, 190),
        Sky = NightSky(),
    };

    private static Stage LayOut() => new Stage(BloodMoon) { Landscape = Land(), CameraTravel = (41, 185) }.With(
        Quay.Shape, GateStreet.Build, MarketPlace.Build, SackedQuarter.Build, FountainSquare.Build, Crypts.Build, Quay.Build,
        UpperTown.Build, Kerbs.Build, HighStreet.AddTo);

    private static Landscape Land()
    {
        PathSegment[] segments = [.. Paving.Select(ground => new PathSegment(ground, StreetHeight, BlendIn: 4, BlendOut: 4))];
        Surface[] layers = [Surface.Grass, Surface.Dirt, Surface.Cobbles, Surface.Flagstones];
        var land = new Landscape(HighStreet, layers, segments, Hillside) { Depth = 140 };
        land.Paint(Cobbles, (x, z) => Between(36.5f, 50, z, 2) * (0.5f + Grain.At(x * 0.3f, z * 0.3f, 2) * 0.7f));
        land.Paint(Grass, (_, z) => Ease(52, 58, z));
        land.Dye(0x6C6C64, (_, _) => 1);
        // The edges 31.5 and 28 run from high to low, so this part of the tint grows towards the
        // camera.
        land.Dye(0x54586C, (x, z) => Ease(0.4f, 0.7f, Grain.At(x * 0.25f, z * 0.4f, 5)) * 0.6f + Ease(31.5f, 28, z) * 0.6f);
        return land;
    }

    /// <summary>
    /// The ground stays at street height up to z 56. At z 135 a grain of 0.5 gives 2 + 1.5 + 3.5 =
    /// 7.
    /// </summary>
    private static float Hillside(float x, float z) => StreetHeight + Ease(56, 135, z) * (1.5f + Grain.At(x * 0.025f, z * 0.02f, 3, 2) * 7);

    private static SkyPainting NightSky()
    {
        var cloud = new Ramp(0x242860, 0x383878, 0x6C5490, 0xB87898);
        return new SkyPainting(rotation: 330, new Ramp(0x584080, 0x403C84, 0x242C74, 0x141C58, 0x0C1240))
            .Stars()
            .Disc(Moon, 2.3f, new Ramp(0xA02820, 0xE05030, 0xFF9860), halo: 0x801C1C)
            .Wisps(0x50488C, 0.35f)
            .Cloud(-11, 5.4f, 13, 2.2f, cloud).Cloud(9.5f, 4.7f, 12, 1.5f, cloud)
            .Cloud(21, 7.2f, 10, 1.8f, cloud).Cloud(-28, 7, 12, 2.4f, cloud)
            .Mountains(9, 3.2f, 0x282C64, 0x3C407C, haze: 0.45f);
    }
}
