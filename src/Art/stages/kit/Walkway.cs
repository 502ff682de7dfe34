using Morvane.Game;

namespace Morvane.Art.Stages;

/// <summary>The part of a stage that the rules see: the path's edges, the navigation mesh and the ground that rays hit.</summary>
/// <param name="Level">The level's number.</param>
/// <param name="Walkable">Where figures can stand. Its near and far sides are also the path's edges.</param>
internal sealed record Walkway(int Level, Area Walkable)
{
    private const float LevelLength = 200;
    private const int EdgeSpans = 50;
    private const float NavigationStep = 2;

    /// <summary>
    /// The edges are sampled once a metre and the camera only eases towards a limit, so each sample lies this far past its
    /// whole metre; otherwise the camera would never quite reach the progression that a wave waits for.
    /// </summary>
    public float SampleShift { get; init; } = 0.3f;

    /// <summary>The ground that rays can hit, when it is not the whole level's length and a margin around the path.</summary>
    public Area? Solid { get; init; }

    /// <summary>The camera follows the edges' own height, whatever lies under them.</summary>
    public bool IgnoresGround { get; init; }

    public IEnumerable<Vector3> EdgeKnots(float z, Func<float, float, float> heightAt) =>
        Enumerable.Range(0, EdgeSpans + 1)
            .Select(knot => knot * LevelLength / EdgeSpans + SampleShift)
            .Select(x => new Vector3(x, heightAt(x, z), z));

    public void AddTo(Stage stage)
    {
        var level = stage.Model.Add(new ModelNode("Level") { Tag = "level" });
        level.Values[nameof(LevelScript.NumeroLevel)] = Level;
        level.Values[nameof(LevelScript.CameraUseOnlySplineData)] = IgnoresGround ? 1 : 0;
        AddEdge(stage, level, LevelScript.LeftEdgeName, Walkable.Far);
        AddEdge(stage, level, LevelScript.RightEdgeName, Walkable.Near);

        var solid = Solid ?? new Area(-10, LevelLength + 10, Walkable.Near - 4, Walkable.Far + 6);
        stage.Model.Add(new ModelNode("Navigation") { Tag = "navigation", Mesh = Floor(stage, Walkable, NavigationStep, rows: 1) });
        var ground = Floor(stage, solid, NavigationStep, rows: (int)(solid.Far - solid.Near));
        stage.Model.Add(new ModelNode("Ground") { Tag = "ground", Mesh = ground });
    }

    private void AddEdge(Stage stage, ModelNode level, string name, float z)
    {
        var edge = stage.Model.Add(new ModelNode(name, level));
        foreach (var (index, knot) in EdgeKnots(z, stage.HeightAt).Index())
            stage.Model.Add(new ModelNode($"{name}{index}", edge) { Position = knot });
    }

    private static Mesh Floor(Stage stage, Area area, float step, int rows)
    {
        int columns = (int)MathF.Ceiling((area.Right - area.Left) / step);
        var positions = new Vector3[(columns + 1) * (rows + 1)];
        for (int index = 0; index < positions.Length; index++)
        {
            float x = float.Lerp(area.Left, area.Right, (float)(index % (columns + 1)) / columns);
            float z = float.Lerp(area.Near, area.Far, (float)(index / (columns + 1)) / rows);
            positions[index] = new Vector3(x, stage.HeightAt(x, z), z);
        }

        return new Mesh { Positions = positions, Indices = Patch.GridIndices(columns, rows) };
    }
}
