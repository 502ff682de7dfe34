/*
 * Supplies the recipe for the model of level 1. LayOut makes a stage with its light, sky and
 * landscape, has each scene build on it in turn, and the result goes to StageBaker. The road
 * serves twice, once to make the landscape and once to add the path's edges and meshes. Scenes
 * paint with the surface numbers declared here.
 */
using Morvane.Game;
using static Morvane.Art.Stages.Plane2;
using static Morvane.Game.DetailedGround;

namespace Morvane.Art.Stages;

/// <summary>The first level: from the edge of a village through farmland and two raiders' camps to the ogre's ring of stones.</summary>
internal sealed class Countryside : IAssetSource
{
    /// <summary>
    /// Positions in the list of surfaces that Land passes to Landscape, so the two must keep the
    /// same order; Paving is Cobbles there.
    /// </summary>
    public const int Grass = 0, Dirt = 1, Rock = 2, Paving = 3;
    public const float RoadHeight = 1;

    private static readonly Walkway Road = new(Level: 1, new Area(26, 186, Stage.NearEdge, Stage.FarEdge));

    /// <summary>Twenty metres each.</summary>
    private static readonly PathSegment[] Segments =
    [
        .. ((DetailedGround[])
        [
            L1_detailed_path_pavement, L1_detailed_path_pavement, L1_detailed_path_ground, L1_detailed_path_ground, L1_detailed_path_ground,
            L1_detailed_path_ground, L1_detailed_path_grass, L1_detailed_path_grass, L1_detailed_path_pavement, L1_detailed_path_pavement,
        ]).Select(ground => new PathSegment(ground, RoadHeight, BlendIn: 6, BlendOut: 6)),
    ];

    public IEnumerable<Recipe> Recipes => [Recipe.Model("stages/level1", () => StageBaker.Bake(LayOut()))];

    /// <summary>
    /// The sun stands about 33 degrees high on the camera's side (negative z), so it lights the
    /// fronts of things.
    /// </summary>
    private static Atmosphere SummerAfternoon => new()
    {
        ToSun = new Vector3(0.6f, 0.54f, -0.58f),
        Sun = 0xDCAC64,
        AmbientSky = 0x7890C0,
        AmbientGround = 0xA08868,
        FigureKey = 0xD8BC88,
        Fog = 0xA8D0EC,
        FogRange = (12, 320),
        Sky = SummerSky(),
    };

    /// <summary>
    /// Road.AddTo comes last because it samples the ground's height for the path's edges and
    /// meshes, and scattering scenes heed only earlier claims. CameraTravel bounds what is
    /// scattered: at z 100 the view reaches 80 * 0.5 + 3 = 43 m past each end, so from x -2 to 209.
    /// </summary>
    private static Stage LayOut() => new Stage(SummerAfternoon) { Landscape = Land(), CameraTravel = (41, 166) }.With(
        Millstream.Shape, VillageEdge.Build, Farmstead.Build, Millstream.Build, RaiderCamps.Build, OldRoad.Build, Churchyard.Build,
        OgreRing.Build, Farmland.Build, Verges.Build, Road.AddTo);

    private static Landscape Land()
    {
        var land = new Landscape(Road, [Surface.Grass, Surface.Dirt, Surface.Rock, Surface.Cobbles], Segments, Hills);

        // The builder leaves bare patches everywhere and rock on all high ground; this is pasture.
        land.Paint(Grass, (x, z) => Ease(38, 44, z));
        // Grass closes in on the road's middle at z 32 with a ragged edge. Noise of 0.5 lets it
        // begin 2.3 m out; noise of 0.7 adds 0.52 to the distance, so it begins at 1.78 m.
        land.Paint(Grass, (x, z) => Ease(2.3f, 3.5f, MathF.Abs(z - 32) + (Grain.At(x * 0.35f, z * 0.5f, 3) - 0.5f) * 2.6f));
        land.Dye(0x98885C, (x, z) => Ease(0.45f, 0.7f, Grain.At(x * 0.09f, z * 0.07f, 4)) * Ease(35, 40, z));
        land.Dye(0x607880, (x, z) => Ease(0.5f, 0.75f, Grain.At(x * 0.05f, z * 0.04f, 5)) * Ease(35, 40, z));
        land.Paint(Paving, (x, z) => Ease(0.56f, 0.72f, Grain.At(x * 0.22f, z * 0.4f, 6)) * Between(30, 34, z, 1) * 0.5f);

        // The raiders are green too, and must stand out from the grass behind them.
        land.Dye(0x6C7078, (_, z) => Between(36, 48, z, 2));
        land.Dye(0x605650, CartRuts);
        return land;
    }

    /// <summary>
    /// The outer Abs folds the road about a winding middle line, giving two ruts 0.8 m to either
    /// side: at x 0 they lie at z 31.2 and 32.8. The reversed bounds make the weight full within
    /// 0.05 m and nothing from 0.4 m. Noise breaks the ruts up.
    /// </summary>
    private static float CartRuts(float x, float z) =>
        Ease(0.4f, 0.05f, MathF.Abs(MathF.Abs(z - 32 - MathF.Sin(x * 0.21f) * 0.5f) - 0.8f)) * Ease(0.25f, 0.7f, Grain.At(x * 0.3f, z));

    /// <summary>
    /// The ground stays at RoadHeight across the path, as the slopes start only at z 42. Rolling
    /// noise below 0.4 digs hollows and above it raises hills. With noise of 0.4 at z 190, away
    /// from the mounds, the height is 1 + 1.6 + 5.4 = 8.
    /// </summary>
    private static float Hills(float x, float z)
    {
        float rolling = Grain.At(x * 0.022f, z * 0.024f, 8, 2);
        return RoadHeight + Ease(42, 75, z) * 1.6f + Ease(50, 190, z) * (1 + rolling * 11) + Ease(44, 90, z) * (rolling - 0.4f) * 4
            + Mound(x, z, 53, 92, 24, 24) * 2.2f + Mound(x, z, 26, 172, 46, 36) * 4;
    }

    private static SkyPainting SummerSky()
    {
        var cloud = new Ramp(0x84A4DC, 0xA8BCE4, 0xD0D4E4, 0xECE8DC);
        return new SkyPainting(rotation: 50, new Ramp(0xC8E4F0, 0xB4DCF4, 0x78BCF4, 0x489CEC, 0x3484E0))
            .Wisps(0xFFFFFF, 0.3f)
            .Cloud(-15, 5.2f, 15, 4.6f, cloud).Cloud(10, 4.8f, 17, 5.2f, cloud).Cloud(32, 5, 14, 4, cloud).Cloud(-34, 6, 11, 3, cloud)
            .Cloud(-2.5f, 8.6f, 6, 1.3f, cloud).Cloud(21, 8.8f, 6, 1.4f, cloud)
            .Mountains(11, 8.2f, 0x7494D0, 0xA8BCE0, haze: 0.75f, snowLine: 5.7f)
            .Mountains(15, 5.2f, 0x5C8CB4, 0x8CB4BC, haze: 0.6f);
    }
}
