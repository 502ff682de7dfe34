namespace Morvane.Game;

// The terrain builder's height pass.
public sealed partial class LevelScript
{
    private const int EdgeSpans = 15;

    /// <summary>How far a segment's height has moved towards the next one's at its middle.</summary>
    private const float MidSegmentDrift = 0.2f;

    /// <summary>The z from which the built ground starts to blend back into the existing terrain.</summary>
    public int ZBlendingStart { get; set; } = 50;

    /// <summary>The z from which the existing terrain stays whole.</summary>
    public int ZBlendingEnd { get; set; } = 50;

    /// <summary>Random height noise, in metres.</summary>
    public float GroundBump { get; set; } = 0.02f;

    /// <summary>Upper bound of the path's random half-width.</summary>
    public int LargeurCheminMax { get; set; } = 30;

    /// <summary>Lower bound of the path's random half-width.</summary>
    public int LargeurCheminMin { get; set; } = 30;

    /// <summary>With half of <see cref="LargeurCheminMax"/>, the z of the path's centre line.</summary>
    public int OffsetChemin { get; set; } = 10;

    /// <summary>How deep the path is sunk into the ground, in metres.</summary>
    public float TrottoirHeight { get; set; } = 0.02f;

    public bool ApplyTerrainUpdateTheSpline { get; set; } = true;

    /// <summary>The heights before the last change.</summary>
    public float[,]? UndoHeight { get; private set; }

    public void GetUndoTerrain(float[,] currentH) => UndoHeight = (float[,])currentH.Clone();

    public void UndoApplyTerrain()
    {
        if (UndoHeight != null)
            Terrain.SetHeights(UndoHeight);
    }

    public void ClearTerrain()
    {
        LoadTerrainData();
        GetUndoTerrain(Terrain.GetHeights());
        Terrain.SetHeights(new float[heightMapResolution, heightMapResolution]);
    }

    /// <summary>Shapes the near side of the terrain after the heights of the path's segments.</summary>
    public void ApplyTerrain()
    {
        BeginPass();
        var existing = Terrain.GetHeights();
        GetUndoTerrain(existing);
        if (LevelPathSegments.Count == 0)
            return;

        var profile = HeightProfile();
        var built = RaiseGround(profile);
        if (ApplyTerrainUpdateTheSpline)
            RedrawEdges(profile);
        SinkPath(built);
        BlendIntoExisting(built, existing);
        Terrain.SetHeights(built);
    }

    private Spline HeightProfile()
    {
        var profile = new Spline();
        int count = LevelPathSegments.Count;
        int step = TerrainSize.X / count;
        for (int index = 0; index < count; index++)
        {
            float height = LevelPathSegments[index].Height;
            float next = LevelPathSegments[Math.Min(index + 1, count - 1)].Height;
            profile.Add(new Vector3(index * step, height, 0));
            profile.Add(new Vector3((index + 0.5f) * step, float.Lerp(height, next, MidSegmentDrift), 0));
        }

        profile.Add(new Vector3(count * step, LevelPathSegments[^1].Height, 0));
        return profile;
    }

    private float[,] RaiseGround(Spline profile)
    {
        var heights = new float[heightMapResolution, heightMapResolution];
        for (int column = 0; column < heightMapResolution; column++)
        {
            float height = profile.Position((float)column / heightMapResolution).Y;
            for (int row = 0; row < heightMapResolution; row++)
                heights[row, column] = Maths.Clamp01((height - GroundBump + Roll(0, 2 * GroundBump)) / TerrainSize.Y);
        }

        return heights;
    }

    private void RedrawEdges(Spline profile)
    {
        LeftEdge.Clear();
        RightEdge.Clear();
        int centre = OffsetChemin + LargeurCheminMax / 2;
        for (int knot = 0; knot <= EdgeSpans; knot++)
        {
            int x = knot * TerrainSize.X / EdgeSpans;
            float y = profile.Position((float)knot / EdgeSpans).Y;
            LeftEdge.Add(new Vector3(x, y, centre + RollWhole(LargeurCheminMin, LargeurCheminMax)));
            RightEdge.Add(new Vector3(x, y, centre - RollWhole(LargeurCheminMin, LargeurCheminMax)));
        }
    }

    private void SinkPath(float[,] heights)
    {
        for (int column = 0; column < heightMapResolution; column++)
        {
            float t = (float)column / heightMapResolution;
            var left = LeftEdge.Position(t);
            var right = RightEdge.Position(t);
            int farRow = LocalToHeighMap(left.X, left.Z).Row;
            for (int row = LocalToHeighMap(right.X, right.Z).Row; row <= farRow; row++)
                heights[row, column] = Maths.Clamp01(heights[row, column] - TrottoirHeight / TerrainSize.Y);
        }
    }

    private void BlendIntoExisting(float[,] built, float[,] existing)
    {
        for (int row = 0; row < heightMapResolution; row++)
        {
            float kept = ExistingShare((float)(row * TerrainSize.Z) / heightMapResolution);
            for (int column = 0; column < heightMapResolution; column++)
                built[row, column] = kept * existing[row, column] + (1 - kept) * built[row, column];
        }
    }

    private float ExistingShare(float z)
    {
        if (z < ZBlendingStart)
            return 0;
        return z >= ZBlendingEnd ? 1 : (z - ZBlendingStart) / (ZBlendingEnd - ZBlendingStart);
    }
}
