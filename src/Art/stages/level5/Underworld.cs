/*
 * Assembles the fifth stage and offers it as the single recipe "stages/level5". The recipe holds a
 * lambda, so LayOut runs only when the recipe is carried out. LayOut makes the stage with its
 * atmosphere and landscape first, then hands With the steps that fill it, with the two Shape steps
 * ahead of the Build steps. Land and FarCaverns supply the ground and the painted sky.
 */
using Morvane.Game;
using static Morvane.Art.Stages.Plane2;
using static Morvane.Game.DetailedGround;

namespace Morvane.Art.Stages;

/// <summary>The fifth level: through catacombs and jails, over a lake of lava, to the dragon's hoard.</summary>
internal sealed class Underworld : IAssetSource
{
    /// <summary>
    /// These are positions in the layers array of Land, so the two must keep the same order.
    /// </summary>
    public const int Mud = 0, Rock = 1, Basalt = 2, Paving = 3;
    public const float Floor = 3;

    private static readonly Walkway Passage = new(Level: 5, new Area(26, 194, Stage.NearEdge, Stage.FarEdge));

    /// <summary>Twenty metres each.</summary>
    private static readonly DetailedGround[] Grounds =
    [
        L5_detailled_path_mud, L5_detailled_path_mud, L5_detailled_path_pavement, L5_detailled_path_pavement, L5_detailled_path_ground2,
        L5_detailled_path_ground2, L5_detailled_path_pavement, L5_detailled_path_ground1, L5_detailled_path_ground2,
        L5_detailled_path_ground2,
    ];

    public IEnumerable<Recipe> Recipes => [Recipe.Model("stages/level5", () => StageBaker.Bake(LayOut()))];

    private static Atmosphere CrystalGloom => new()
    {
        ToSun = new Vector3(-0.45f, 0.7f, -0.55f),
        Sun = 0x485068,
        AmbientSky = 0x545C9C,
        AmbientGround = 0x70506C,
        FigureKey = 0xDCC4A0,
        Fog = 0x28307C,
        FogRange = (17, 100),
        Sky = FarCaverns(),
    };

    private static Stage LayOut() => new Stage(CrystalGloom) { Landscape = Land(), CameraTravel = (42, 186) }.With(
        LavaLake.Shape, DragonLair.Shape, Catacombs.Build, Jails.Build, LavaLake.Build, MummyTomb.Build, KeepersHall.Build,
        DragonLair.Build, Grottoes.Build, Passage.AddTo);

    private static Landscape Land()
    {
        PathSegment[] segments = [.. Grounds.Select(ground => new PathSegment(ground, Floor, BlendIn: 4, BlendOut: 4))];
        Surface[] layers = [Surface.Dirt, Surface.Rock, CaveTextures.Basalt, Surface.Flagstones];
        var land = new Landscape(Passage, layers, segments, (_, _) => Floor) { Depth = 76 };
        // The ground stays level at Floor up to z 46, and the noise reaches its full 2.4 at z 70.
        // Rock, painted below, is already complete at 46, where the bumps begin.
        land.Reshape((x, z, _) => Floor + Ease(46, 70, z) * Grain.At(x * 0.12f, z * 0.12f, 2) * 2.4f);
        land.Paint(Rock, (_, z) => Ease(40, 46, z));
        land.Dye(0x847C78, (_, _) => 1);
        // Mud goes over the rock in noisy patches, at 0.8 strength at most, and fades out between
        // x 150 and 156.
        land.Paint(Mud, (x, z) => Ease(0.52f, 0.7f, Grain.At(x * 0.22f, z * 0.35f, 7)) * Ease(156, 150, x) * 0.8f);
        land.Dye(0x585464, (x, z) => Ease(0.4f, 0.7f, Grain.At(x * 0.25f, z * 0.4f, 5)) * 0.5f + Ease(31, 28, z) * 0.6f);
        return land;
    }

    /// <summary>Rank behind rank of dripstone, each darker than the glow beyond it.</summary>
    private static SkyPainting FarCaverns()
    {
        var sky = new SkyPainting(rotation: 323, new Ramp(0x3890C8, 0x3068B8, 0x2C409C, 0x242870, 0x1C1850));
        foreach (var (teeth, gap, colour) in ((int, float, int)[])[(46, 1.2f, 0x3054A8), (28, 2.4f, 0x2C3C90), (17, 3.8f, 0x242C74)])
        {
            sky.Layer((point, behind) =>
            {
                float tooth = Grain.Crests(Grain.Tiling(new Vector2(point.X / 90, point.Y / 400), teeth, 8, teeth, 2));
                // Stone fills whatever lies further than this from height 3, so teeth grow from
                // above and below alike. With a gap of 1.2 it is 2.8 where tooth is 0, and -1
                // where tooth is 1, which closes the cave into a pillar.
                float opening = gap * 1.5f + 1 - MathF.Pow(tooth, 5) * (gap + 2.6f);
                return Vector3.Lerp(behind, Ramp.Rgb(colour), Ease(-0.08f, 0.08f, MathF.Abs(point.Y - 3) - opening));
            });
        }

        return sky;
    }
}
