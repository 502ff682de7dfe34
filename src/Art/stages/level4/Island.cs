using Morvane.Game;
using static Morvane.Art.Stages.Plane2;
using static Morvane.Game.DetailedGround;

namespace Morvane.Art.Stages;

/// <summary>The fourth level: along a beach of wrecks, then through the jungle and its ruins to the minotaur's cave.</summary>
internal sealed class Island : IAssetSource
{
    public const int Sand = 0, Soil = 1, Moss = 2, Paving = 3;
    public const float TrailHeight = 1.5f;

    /// <summary>The x at which the beach gives way to the jungle.</summary>
    public const float JungleFrom = 79;

    private const float VolcanoBearing = 11;

    private static readonly Walkway Trail = new(Level: 4, new Area(2, 188, Stage.NearEdge, Stage.FarEdge));

    /// <summary>Twenty metres each.</summary>
    private static readonly DetailedGround[] Grounds =
    [
        L4_detailed_path_sand, L4_detailed_path_sand, L4_detailed_path_sand, L4_detailed_path_sand, L4_detailed_path_jungle,
        L4_detailed_path_jungle2, L4_detailed_path_jungle, L4_detailed_path_jungle2, L4_detailed_path_grotte, L4_detailed_path_grotte,
    ];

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
        Sky = TradeWindSky(),
    };

    /// <summary>0 on the beach and 1 in the jungle.</summary>
    public static float Wildness(float x, float z) => Ease(-5, 5, x - JungleFrom + (Grain.At(x * 0.3f, z * 0.3f, 2) - 0.5f) * 8);

    private static Stage LayOut()
    {
        var stage = new Stage(TropicalMorning) { Landscape = Land(), CameraTravel = (13, 173) };
        Action<Stage>[] scenes =
        [
            Shore.Shape, IdolFalls.Shape, Shore.Build, WreckBeach.Build, CrabNest.Build, Hideout.Build, SkullRock.Build, Guardians.Build,
            TempleCamp.Build, IdolFalls.Build, SpiderGrove.Build, BullCourt.Build, CaveMouth.Build, Shore.Dress, Rainforest.Build, Trail.AddTo,
        ];
        foreach (var scene in scenes)
            scene(stage);
        return stage;
    }

    private static Landscape Land()
    {
        PathSegment[] segments = [.. Grounds.Select(ground => new PathSegment(ground, TrailHeight, BlendIn: 6, BlendOut: 6))];
        Surface[] layers = [Surface.Sand, Surface.Dirt, Surface.Grass, Surface.Flagstones];
        var land = new Landscape(Trail, layers, segments, Hills) { Depth = 116 };
        float OffTrail(float x, float z) => Ease(2, 3.3f, MathF.Abs(z - 32) + (Grain.At(x * 0.35f, z * 0.5f, 3) - 0.5f) * 3);

        land.Paint(Sand, (x, z) => 1 - Wildness(x, z));
        land.Paint(Soil, (x, z) => Wildness(x, z) * 0.85f);
        land.Paint(Paving, (x, z) => Wildness(x, z) * Ease(0.48f, 0.68f, Grain.At(x * 0.2f, z * 0.35f, 6)) * 0.62f);
        land.Paint(Moss, (x, z) => Wildness(x, z) * OffTrail(x, z) + Ease(4, 8, Shore.Inland(x, z)) * Ease(41, 45, z));
        land.Dye(0x847C68, Wildness);
        land.Dye(0x4C748C, (x, z) => Wildness(x, z) * OffTrail(x, z));
        return land;
    }

    private static float Hills(float x, float z) => TrailHeight + Ease(52, 116, z) * (2 + Grain.At(x * 0.03f, z * 0.03f, 8, 2) * 9);

    private static SkyPainting TradeWindSky()
    {
        var cloud = new Ramp(0x88C0E4, 0xB0D4EC, 0xD8E4EC, 0xF4F0E4);
        return new SkyPainting(rotation: 65, new Ramp(0xC8F0F0, 0x98E0F0, 0x58C4F0, 0x30A4EC, 0x2088E4))
            .Wisps(0xFFFFFF, 0.35f)
            .Cloud(-13, 0.8f, 16, 6.5f, cloud).Cloud(19, 0.9f, 13, 4.4f, cloud).Cloud(33, 1, 15, 6, cloud).Cloud(-33, 1, 13, 3.5f, cloud)
            .Cloud(2, 0.5f, 9, 1.5f, cloud).Cloud(-1, 7, 7, 1.4f, cloud).Cloud(24, 8.2f, 6, 1.2f, cloud)
            .Cloud(VolcanoBearing + 2.6f, 6.6f, 7, 2.2f, new Ramp(0x788098, 0xA8A8B8, 0xE0D8D8)).Layer(Volcano)
            .Mountains(5, 2.6f, 0x4C9CB8, 0x74BCB0, haze: 0.5f);
    }

    /// <summary>The smoking mountain under which the next level lies.</summary>
    private static Vector3 Volcano(Vector2 point, Vector3 behind)
    {
        const float Crater = 6.3f;
        float aside = point.X - VolcanoBearing;
        float crags = Grain.At(point.X * 1.3f, 0.5f, 3) - 0.5f;
        float outline = MathF.Min(Crater - Ease(0.9f, 0, MathF.Abs(aside)) * 0.25f, 7.9f * MathF.Exp(-MathF.Abs(aside) / 4.4f) - 0.2f);
        float fan = aside / (Crater + 1.4f - MathF.Min(point.Y, Crater));
        float gully = Grain.At(fan * 5, point.Y * 0.5f, 4) - 0.5f;
        float lit = Ease(0.05f, -0.05f, fan * 0.35f + gully);
        var slope = Vector3.Lerp(new Ramp(0x3C94A0, 0x5078A0, 0x606890)[point.Y / Crater], new Ramp(0x68BC98, 0x84A0A8, 0xA890A0)[point.Y / Crater], lit);
        slope = Vector3.Lerp(slope, Ramp.Rgb(0xFF8850), Ease(0.05f, 0.01f, MathF.Abs(gully)) * Ease(4.2f, Crater, point.Y));
        return Vector3.Lerp(behind, slope, Ease(0.03f, -0.03f, point.Y - outline - crags * 0.4f));
    }
}
