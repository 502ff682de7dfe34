/*
 * Checks the passes that build a level's terrain from its path segments: heights, ground textures,
 * plants and light probes. Level supplies a flat terrain 10 high, and each test runs one or more
 * passes on it and reads the result back from TheTerrain or the probe group. ApplyTerrain comes
 * before the passes that need the path's shape, and the expected values are worked out from the
 * segment heights and blend distances.
 */
using static Morvane.Game.DetailedGround;

namespace Morvane.Game.Tests;

public sealed class TerrainBuilderTests
{
    private const float OldHeight = 10;
    private const int Grass = 0, Rock = 2, Paving = 3;

    public TerrainBuilderTests() => Runtime.Start(new RuntimeOptions { Catalog = new Catalog() });

    [Fact]
    public void TheHeightPassFollowsTheSegmentsSinksThePathAndBlendsIntoTheOldTerrain()
    {
        // Two segments share the 200 m, so x 4 lies in the first, at height 1, and x 190 in the
        // last, at height 3.
        var level = Level(new(L1_detailed_path_ground, Height: 1), new(L1_detailed_path_ground, Height: 3));
        (level.TrottoirHeight, level.ZBlendingStart, level.ZBlendingEnd) = (0.5f, 60, 80);
        level.ApplyTerrain();

        var terrain = level.TheTerrain!;
        Assert.Equal(1, terrain.HeightAt(4, 50), 0.05f);
        Assert.Equal(3, terrain.HeightAt(190, 50), 0.05f);
        // Inside the path, z 29 to 35, the ground is sunk by TrottoirHeight: 3 - 0.5 = 2.5.
        Assert.Equal(2.5f, terrain.HeightAt(190, 32), 0.05f);
        // z 70 is halfway through the blend from 60 to 80, so the height is the mean of new and
        // old, (3 + 10) / 2 = 6.5. Past 80 the old height is untouched.
        Assert.Equal((3 + OldHeight) / 2, terrain.HeightAt(190, 70), 0.2f);
        Assert.Equal(OldHeight, terrain.HeightAt(190, 90), 0.001f);
        Assert.Equal(35, level.gauchePathSpline!.Position(0.5f).Z, 0.01f);
        Assert.Equal(29, level.droitePathSpline!.Position(0.5f).Z, 0.01f);
    }

    [Fact]
    public void APassRepeatsExactlyAndTheLastChangeOfHeightCanBeUndone()
    {
        var level = Level(new PathSegment(L1_detailed_path_ground));
        level.ApplyTerrain();
        var first = level.TheTerrain!.GetHeights();
        level.ApplyTerrain();
        level.ClearTerrain();
        Assert.Equal(0, level.TheTerrain.HeightAt(100, 150));

        level.UndoApplyTerrain();
        // One comparison covers both claims: the undo brings back the heights of the second pass,
        // and these must equal the first pass, so a pass that sank the path again on its own
        // result would fail.
        Assert.Equal(first, level.TheTerrain.GetHeights());
    }

    [Fact]
    public void TheAlphaPassPavesThePathAndItsVergeBlendsAtBordersAndPutsRockOnTheFirstLevelsHeights()
    {
        var level = Level(new(L1_detailed_path_pavement), new(L1_detailed_path_grass, BlendIn: 10));
        level.ApplyTerrain();
        level.ApplyAlphaMaps_L1();

        var weights = level.TheTerrain!.GetAlphaMaps();
        // Weight maps are indexed by z first, then x, then layer.
        bool IsPaved(int x, int z) => weights[z, x, Paving] > 0.3f;
        Assert.True(IsPaved(20, 32) && IsPaved(20, 29) && IsPaved(20, 35) && IsPaved(100, 32));
        // z 37 and 27 lie beyond the verge. The grass segment starts at x 100 and blends in over
        // 10 m, so x 100 is still paved and x 111 is not.
        Assert.False(IsPaved(20, 37) || IsPaved(20, 27) || IsPaved(111, 32));
        Assert.True(weights[120, 20, Rock] > 0.3f);

        level.ApplyAlphaMaps_L2();
        // The second level's recipe rewrites the same cell, so no rock from the earlier pass may
        // remain.
        Assert.Equal(0, level.TheTerrain.GetAlphaMaps()[120, 20, Rock]);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)] // Has no default recipe, so every mix is zero.
    public void WithoutSegmentsTheHeightsStayAndEveryCellStillHasWeightsThatSumToOne(int number)
    {
        var level = Level();
        level.NumeroLevel = number;
        level.ApplyTerrain();
        level.ApplyAlphaMaps_L2();

        Assert.Equal(OldHeight, level.TheTerrain!.HeightAt(50, 32), 0.001f);
        // The layer is the last index and so runs fastest, which makes each run of four values one
        // cell.
        Assert.All(level.TheTerrain.GetAlphaMaps().Cast<float>().Chunk(4), cell => Assert.Equal(1, cell.Sum(), 0.001f));
    }

    [Theory]
    [InlineData(0.1f, 0.7f, 500)]
    [InlineData(0.4f, 0.4f, 0)]
    public void PlantsAreSownWhereTheirGroundIsOnMapsOfAnyShape(float sand, float jungle, int density)
    {
        var level = Level();
        // The four map sizes all differ, so a mix-up of width and height, or of alpha and detail
        // cells, shows up as plants in the wrong place.
        var terrain = level.TheTerrain = new Terrain(2, alphaWidth: 20, alphaHeight: 5, detailWidth: 10, detailHeight: 40);
        var weights = terrain.GetAlphaMaps();
        for (int column = 10; column < 20; column++)
            (weights[0, column, Grass], weights[0, column, Rock]) = (sand, jungle);
        terrain.SetAlphaMaps(weights);
        level.ApplyDetailMap_L4();

        int Sown(float x, float z) => terrain.DetailAt(0, x, z) + terrain.DetailAt(1, x, z);
        // Ground is painted in row 0 from column 10 on, which holds (150, 20). Swapping x and z
        // would move the plants to (20, 150), and ignoring z would add them at (150, 150).
        Assert.Equal([density, 0, 0], [Sown(150, 20), Sown(20, 150), Sown(150, 150)]);
    }

    [Fact]
    public void LightProbesStandInColumnsOfFourAlongThePathRelativeToTheirGroup()
    {
        var level = Level(new PathSegment(L1_detailed_path_ground));
        var group = new Node("LightProbeGroup", level.Node) { Position = new Vector3(0, 0, 30) }.Add<LightProbeGroup>();
        level.BuildLightProbe();
        Assert.Empty(group.Positions);

        (level.LightProbeStartX, level.LightProbeEndX) = (10, 29);
        level.ApplyTerrain();
        level.BuildLightProbe();

        Assert.Equal(4 * 4, group.Positions.Length);
        // Positions are relative to the group at z 30, so 3.5 and 0.5 are z 33.5 and 30.5 in the
        // world, both on the path. Zip stops after these four, so just the first column is
        // compared.
        Vector3[] column = [new(10, 1.5f, 3.5f), new(10, 1.5f, 0.5f), new(10, 6.5f, 3.5f), new(10, 6.5f, 0.5f)];
        Assert.All(column.Zip(group.Positions), pair => Assert.True(Vector3.Distance(pair.First, pair.Second) < 0.25f));
    }

    /// <summary>A level with a path from z 29 to 35, on a flat terrain with one alpha cell to the metre.</summary>
    private static LevelScript Level(params PathSegment[] segments)
    {
        const int Samples = 201;
        var heights = new float[Samples, Samples];
        for (int index = 0; index < heights.Length; index++)
            heights[index / Samples, index % Samples] = OldHeight / 200;
        var terrain = new Terrain(Samples, 200, 200, 8, 8);
        terrain.SetHeights(heights);
        return new Node("Level").Add(new LevelScript
        {
            TheTerrain = terrain,
            LevelPathSegments = [.. segments],
            LargeurCheminMin = 3,
            LargeurCheminMax = 3,
            OffsetChemin = 31,
        });
    }
}
