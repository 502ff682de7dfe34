/*
 * Checks how a level turns a position or a progression into the path's edges, which it caches once
 * per metre. StraightLevel builds a path 200 m long with edges at z 35 and 29 over one ground
 * triangle, and each test reads the cache through it.
 */
namespace Morvane.Game.Tests;

public sealed class LevelPathTests
{
    private const float GroundHeight = 3;

    public LevelPathTests() => Runtime.Start(new RuntimeOptions { Catalog = new Catalog() });

    [Theory]
    [InlineData(100, 500, 100)]
    [InlineData(57.99f, 289, 57)]
    [InlineData(250, 1250, 199)]
    [InlineData(-1.5f, -7, 0)]
    public void APositionHasAnUnclampedProgressionAndTheEdgesOfTheNearestMetreOfTheLevel(float x, int progression, int metre)
    {
        var level = StraightLevel();
        level.GetCachedSplinesPoints(new Vector3(x, 9, 9), out var left, out var right);

        Assert.Equal(progression, level.GetProgression(new Vector3(x, 9, 9)));
        Assert.Equal(metre, left.X, 0.01f);
        Assert.Equal((35, 29), (MathF.Round(left.Z), MathF.Round(right.Z)));
    }

    [Theory]
    [InlineData(205, 41)]
    [InlineData(119, 23)]
    [InlineData(1500, 199)]
    [InlineData(-40, 0)]
    public void AProgressionHasTheEdgesOfTheNearestMetreOfTheLevel(int progression, int metre)
    {
        StraightLevel().GetCachedSplinesPoints(progression, out _, out var right);

        Assert.Equal(metre, right.X, 0.01f);
    }

    [Theory]
    [InlineData(10, false, GroundHeight)]
    [InlineData(10, true, 10)]
    [InlineData(GroundHeight + 150, false, GroundHeight + 150)]
    public void TheEdgesLieOnGroundWithinReachUnlessTheLevelSaysOtherwise(float splineHeight, bool onlySplines, float expected)
    {
        var level = StraightLevel(splineHeight, onlySplines);

        Assert.Equal(expected, level.CachedSplineDataGauche[80].Y, 0.01f);
        Assert.Equal(expected, level.CachedSplineDataDroite[80].Y, 0.01f);
    }

    private static LevelScript StraightLevel(float height = 0, bool onlySplines = false)
    {
        Vector3[] corners = [new(-10, GroundHeight, 0), new(-10, GroundHeight, 500), new(500, GroundHeight, 0)];
        new Node("Ground") { Layer = LAYER.LEVEL_TERRAIN }.Add(new MeshCollider
        {
            Mesh = new Mesh
            {
                Positions = corners,
                Indices = [0, 1, 2]
            }
        });

        var level = new Node("Level").Add(new LevelScript { CameraUseOnlySplineData = onlySplines });
        level.CreatePathSplines();
        foreach (float x in (float[])[0, 200])
        {
            level.gauchePathSpline!.Spline.Add(new Vector3(x, height, 35));
            level.droitePathSpline!.Spline.Add(new Vector3(x, height, 29));
        }

        // Must come last, because the cache is filled from the spline points, the collider and the
        // flag set above.
        level.GameInitCachedSplineData();
        return level;
    }
}
