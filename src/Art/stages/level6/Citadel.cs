/*
 * Assembles the sixth stage, from ramparts to throne room, and offers it as the recipe
 * "stages/level6", whose lambda puts off the work until it is run. LayOut sets the landscape
 * before it calls With, because a step such as Courtyard.Build paints on it. Land drops the ground
 * away beside the walls and the bridge, so builders use Level to place things at path height
 * there. The stone, roof and floor constants are shared with those builders.
 */
using Morvane.Game;
using static Morvane.Art.Stages.Plane2;
using static Morvane.Game.DetailedGround;

namespace Morvane.Art.Stages;

/// <summary>The sixth level: along Nocthar's walls in a storm, over the bridge to his keep, and through its halls to the throne.</summary>
internal sealed class Citadel : IAssetSource
{
    /// <summary>
    /// These number the layers array in Land, whose order must match.
    /// </summary>
    public const int Flags = 0, Marble = 1, Earth = 2, Grass = 3;
    public const float Floor = 20;

    /// <summary>Where the open air ends and the halls begin.</summary>
    public const float KeepX = 93;

    public static readonly Surface Stone = CastleTextures.Ashlar.Tinted(0xB0B8D8);
    public static readonly Surface Roof = Surface.Shingles.Tinted(0x9858D0);

    private static readonly Walkway Way = new(Level: 6, new Area(6, 168, Stage.NearEdge, Stage.FarEdge));

    /// <summary>Twenty metres each.</summary>
    private static readonly DetailedGround[] Grounds =
    [
        L6_detailed_path_tile_ext, L6_detailed_path_tile_ext, L6_detailed_path_tile_ext, L6_detailled_path_ground,
        L6_detailed_path_tile_ext, .. Enumerable.Repeat(L6_detailled_path_tile_int, 5),
    ];

    public IEnumerable<Recipe> Recipes => [Recipe.Model("stages/level6", () => StageBaker.Bake(LayOut()))];

    /// <summary>A site at the height of the path, whatever lies under it.</summary>
    public static Site Level(Stage stage, float x, float z) => stage.At(new Vector3(x, Floor, z));

    /// <summary>
    /// The fog colour is written again in the last layer of StormSky. Change both together, or the
    /// horizon will no longer blend into the fogged distance.
    /// </summary>
    private static Atmosphere Storm => new()
    {
        ToSun = new Vector3(-0.55f, 0.6f, -0.55f),
        Sun = 0x587C80,
        AmbientSky = 0x586098,
        AmbientGround = 0x685078,
        FigureKey = 0xD8C8B0,
        Fog = 0x386880,
        FogRange = (20, 190),
        Sky = StormSky(),
    };

    private static Stage LayOut() => new Stage(Storm) { Landscape = Land(), CameraTravel = (22, 160) }.With(
        Ramparts.Build, Courtyard.Build, KeepBridge.Build, Thunderbolts.Build, Halls.Build, ThroneRoom.Build, Way.AddTo);

    private static Landscape Land()
    {
        PathSegment[] segments = [.. Grounds.Select(ground => new PathSegment(ground, Floor, BlendIn: 3, BlendOut: 3))];
        Surface[] layers = [Surface.Flagstones, CastleTextures.Marble, Surface.Dirt, Surface.Grass];
        var land = new Landscape(Way, layers, segments, (_, _) => Floor) { Depth = 52 };
        // The larger of the path strip and Footing decides the height: 20 where either is 1, and 6
        // where both are 0. At x 60, z 45 Footing holds the yard up, while at x 80, z 45, beside
        // the bridge, the ground is down at 6.
        land.Reshape((x, z, _) => Floor - 14 * (1 - MathF.Max(Between(28.5f, 36, z, 0.5f), Footing(x))));
        // The two terms leave x 55 to 70 free of flags, for the courtyard.
        land.Paint(Flags, (x, _) => Ease(55, 52, x) + Ease(70, 73, x));
        // Marble comes after Flags because the flags run on past x 73 without an end, and it has
        // to cover them indoors.
        land.Paint(Marble, (x, _) => Ease(KeepX - 0.3f, KeepX + 0.3f, x));
        // The patches fade out between x 88 and KeepX, so they mark only the open air. The strip
        // along the front runs the whole length.
        land.Dye(0x585C70,
            (x, z) => Ease(0.4f, 0.7f, Grain.At(x * 0.25f, z * 0.4f, 5)) * Ease(KeepX, 88, x) * 0.7f + Ease(31, 28, z) * 0.5f);
        land.Dye(0x585468, (x, z) => Between(KeepX + 3, Halls.End, x, 3) * Ease(34, 39, z));
        land.Dye(0x9C9080, (x, _) => Ease(Halls.End, Halls.End + 3, x));
        return land;
    }

    /// <summary>1 where there is ground beside the path, and 0 where it runs along a wall or a bridge.</summary>
    private static float Footing(float x) => Between(48, 73, x, 0.5f) + Ease(88.5f, 89, x);

    private static SkyPainting StormSky()
    {
        var thunderhead = new Ramp(0x68C0B0, 0x3C6C88, 0x34407C, 0x4C4890);
        var scud = new Ramp(0x4C8C98, 0x2C3868, 0x242454);
        // The sky is painted from back to front: clouds, low scud over them, then the hazier
        // mountains before the clearer ones. The last layer goes from nothing at height 0.5 to
        // solid at -2 and hides the mountains' feet.
        return new SkyPainting(rotation: 330, new Ramp(0xB8F0C8, 0x70D0B8, 0x3C90A0, 0x305080, 0x282C60)) { Dip = 0.03f }
            .Wisps(0x283868, 0.5f)
            .Cloud(-16, 7.6f, 22, 5, thunderhead).Cloud(4, 8.4f, 20, 5, thunderhead).Cloud(21, 7.2f, 20, 5, thunderhead)
            .Cloud(-36, 7, 18, 5, thunderhead).Cloud(-6, 10.6f, 22, 4, scud).Cloud(14, 11, 22, 4, scud).Cloud(-24, 10.8f, 18, 4, scud)
            .Mountains(13, 5, 0x34688C, 0x58A0A8, haze: 0.6f)
            .Mountains(17, 2.4f, 0x284870, 0x3C7088, haze: 0.25f)
            .Layer((point, behind) => Vector3.Lerp(behind, Ramp.Rgb(0x386880), Ease(0.5f, -2, point.Y)));
    }
}
