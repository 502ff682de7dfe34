/*
 * Offers the whole level as one model recipe: LayOut makes the land, passes the stage through the
 * builders in order, and StageBaker bakes the result. Land paints sand, soil, paving and moss by
 * masks, most of which rest on Wildness, so the ground changes along with the planting that
 * Rainforest bases on the same function.
 */
using Morvane.Game;
using static Morvane.Art.Stages.Plane2;
using static Morvane.Game.DetailedGround;

namespace Morvane.Art.Stages;

/// <summary>The fourth level: along a beach of wrecks, then through the jungle and its ruins to the minotaur's cave.</summary>
internal sealed class Island : IAssetSource
{
    /// <summary>
    /// These are indices into the layers array in Land, so the two must keep the same order.
    /// </summary>
    public const int Sand = 0, Soil = 1, Moss = 2, Paving = 3;
    public const float TrailHeight = 1.5f;

    /// <summary>The x at which the beach gives way to the jungle.</summary>
    public const float JungleFrom = 79;

    private static readonly Walkway Trail = new(Level: 4, new Area(2, 188, Stage.NearEdge, Stage.FarEdge));

    /// <summary>Twenty metres each.</summary>
    private static readonly DetailedGround[] Grounds =
    [
        L4_detailed_path_sand, L4_detailed_path_sand, L4_detailed_path_sand, L4_detailed_path_sand, L4_detailed_path_jungle,
        L4_detailed_path_jungle2, L4_detailed_path_jungle, L4_detailed_path_jungle2, L4_detailed_path_grotte, L4_detailed_path_grotte,
    ];

    /// <summary>
    /// The layout sits inside the lambda, so listing the recipes does not build the level.
    /// </summary>
    public IEnumerable<Recipe> Recipes => [Recipe.Model("stages/level4", () => StageBaker.Bake(LayOut()))];

    private static Atmosphere TropicalMorning => new()
    {
        ToSun = new Vector3(-0.5f, 0.68f, -0.52f),
        Sun = 0xC4AC70,
        AmbientSky = 0x6C94B4,
        AmbientGround = 0x889068,
        FigureKey = 0xD4C090,
        Fog = 0xA0E0EC,
        FogRange = (26, 420),
        Sky = TradeWindSky.Paint(),
    };

    /// <summary>0 on the beach and 1 in the jungle.</summary>
    public static float Wildness(float x, float z) => Ease(-5, 5, x - JungleFrom + (Grain.At(x * 0.3f, z * 0.3f, 2) - 0.5f) * 8);

    /// <summary>
    /// Order matters. The Shape steps alter the land before anything is built on it, and the
    /// general dressing and planting follow the landmarks.
    /// </summary>
    private static Stage LayOut() => new Stage(TropicalMorning) { Landscape = Land(), CameraTravel = (13, 173) }.With(
        Shore.Shape, IdolFalls.Shape, Shore.Build, WreckBeach.Build, CrabNest.Build, Hideout.Build, SkullRock.Build, Guardians.Build,
        TempleCamp.Build, IdolFalls.Build, SpiderGrove.Build, BullCourt.Build, CaveMouth.Build, Shore.Dress, Rainforest.Build,
        Trail.AddTo);

    private static Landscape Land()
    {
        // Ten grounds of twenty metres share one height, so the path stays level over their
        // blends.
        PathSegment[] segments = [.. Grounds.Select(ground => new PathSegment(ground, TrailHeight, BlendIn: 6, BlendOut: 6))];
        Surface[] layers = [Surface.Sand, Surface.Dirt, Surface.Grass, Surface.Flagstones];
        var land = new Landscape(Trail, layers, segments, Hills) { Depth = 116 };
        // 0 on the trail and 1 beside it. With the grain at 0.5 it starts 2 from the line z 32 and
        // is full at 3.3; other grain shifts that edge and makes it ragged.
        float OffTrail(float x, float z) => Ease(2, 3.3f, MathF.Abs(z - 32) + (Grain.At(x * 0.35f, z * 0.5f, 3) - 0.5f) * 3);

        land.Paint(Sand, (x, z) => 1 - Wildness(x, z));
        land.Paint(Soil, (x, z) => Wildness(x, z) * 0.85f);
        land.Paint(Paving, (x, z) => Wildness(x, z) * Ease(0.48f, 0.68f, Grain.At(x * 0.2f, z * 0.35f, 6)) * 0.62f);
        // The second term adds grass behind the beach, where Wildness is 0, but only well inland
        // and beyond z 41.
        land.Paint(Moss, (x, z) => Wildness(x, z) * OffTrail(x, z) + Ease(4, 8, Shore.Inland(x, z)) * Ease(41, 45, z));
        land.Dye(0x847C68, Wildness);
        land.Dye(0x4C748C, (x, z) => Wildness(x, z) * OffTrail(x, z));
        return land;
    }

    /// <summary>
    /// Flat up to z 52, then climbing to the far edge of the land at 116. Grain of 0.5 there gives
    /// 1.5 + 2 + 4.5 = 8.
    /// </summary>
    private static float Hills(float x, float z) => TrailHeight + Ease(52, 116, z) * (2 + Grain.At(x * 0.03f, z * 0.03f, 8, 2) * 9);
}
