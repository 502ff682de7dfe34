using Morvane.Game;

namespace Morvane.Art.Stages;

/// <summary>
/// A stage's ground. The terrain builder shapes and paints it from the path's segments; the stage then works over that by hand,
/// with <see cref="Reshape"/>, <see cref="Paint"/> and <see cref="Dye"/>.
/// </summary>
internal sealed class Landscape
{
    private const int HeightSamples = 401;
    private const int Cells = 200;

    // Scene nodes belong to one thread at a time, and stages are baked side by side.
    private static readonly Lock SceneInUse = new();

    private readonly Terrain terrain = new(HeightSamples, Cells, Cells, Cells, Cells);
    private readonly List<Func<float, float, float, float>> shapes = [];
    private readonly List<(int Layer, Func<float, float, float> Amount)> paints = [];
    private readonly List<(Vector3 Colour, Func<float, float, float> Amount)> dyes = [];

    /// <param name="walkway">The path through it.</param>
    /// <param name="layers">The four ground textures, in the order that the level's recipes expect.</param>
    /// <param name="segments">The path's stretches.</param>
    /// <param name="relief">The height of the land behind the path, into which the built ground blends.</param>
    public Landscape(Walkway walkway, Surface[] layers, PathSegment[] segments, Func<float, float, float> relief)
    {
        Layers = layers;
        lock (SceneInUse)
        {
            var node = new Node("Level") { Active = false };
            var builder = node.Add(new LevelScript
            {
                NumeroLevel = walkway.Level,
                TheTerrain = terrain,
                LevelPathSegments = [.. segments],
                ApplyTerrainUpdateTheSpline = false,
                GroundBump = 0.004f,
                TrottoirHeight = 0,
                ZBlendingStart = 38,
                ZBlendingEnd = 50,
            });
            Build(builder, walkway, relief);
            node.Destroy();
        }
    }

    public Surface[] Layers { get; }

    /// <summary>The z at which the drawn ground ends. A cave or a town needs less than open country.</summary>
    public float Depth { get; init; } = 212;

    /// <summary>Changes the height: the function gets x, z and the height so far.</summary>
    public void Reshape(Func<float, float, float, float> shape) => shapes.Add(shape);

    /// <summary>Lays one of the four textures over the others, as thickly (0 to 1) as the function says for x and z.</summary>
    public void Paint(int layer, Func<float, float, float> amount) => paints.Add((layer, amount));

    /// <summary>Multiplies the ground's colour. Mid-grey changes nothing, so a dye can also brighten.</summary>
    public void Dye(int colour, Func<float, float, float> amount) => dyes.Add((Ramp.Rgb(colour) * 2, amount));

    public float HeightAt(float x, float z)
    {
        float height = terrain.HeightAt(Mirrored(x), z);
        foreach (var shape in shapes)
            height = shape(x, z, height);
        return height;
    }

    public Vector3 NormalAt(float x, float z, float step = 0.5f) =>
        new Vector3(HeightAt(x - step, z) - HeightAt(x + step, z), 2 * step, HeightAt(x, z - step) - HeightAt(x, z + step)).Normalized;

    public Vector4 WeightsAt(float x, float z)
    {
        var weights = terrain.WeightsAt(Mirrored(x), z);
        foreach (var (layer, amount) in paints)
            weights = Vector4.Lerp(weights, Vector4.Zero.WithElement(layer, 1), Maths.Clamp01(amount(x, z)));
        return weights;
    }

    public Vector3 DyeAt(float x, float z)
    {
        var dye = Vector3.One;
        foreach (var (colour, amount) in dyes)
            dye *= Vector3.Lerp(Vector3.One, colour, Maths.Clamp01(amount(x, z)));
        return dye;
    }

    /// <summary>How densely, from 0 to 1, the builder sowed the plant of layer 0 or 1.</summary>
    public float SownAt(int layer, float x, float z) => terrain.DetailAt(layer, Mirrored(x), z) / 500f;

    // The view reaches past both ends of the terrain.
    private float Mirrored(float x) => Maths.PingPong(MathF.Abs(x), terrain.Size.X);

    private void Build(LevelScript builder, Walkway walkway, Func<float, float, float> relief)
    {
        builder.LoadTerrainData();
        foreach (var knot in walkway.EdgeKnots(walkway.Walkable.Far, (_, _) => 0))
        {
            builder.gauchePathSpline!.Spline.Add(knot);
            builder.droitePathSpline!.Spline.Add(knot.WithZ(walkway.Walkable.Near));
        }

        var heights = terrain.GetHeights();
        var step = terrain.Size / (HeightSamples - 1);
        for (int row = 0; row < HeightSamples; row++)
        {
            for (int column = 0; column < HeightSamples; column++)
                heights[row, column] = relief(column * step.X, row * step.Z) / terrain.Size.Y;
        }

        terrain.SetHeights(heights);
        builder.ApplyTerrain();
        foreach (var pass in PaintingPasses(builder))
            pass();
    }

    private static Action[] PaintingPasses(LevelScript builder) => builder.NumeroLevel switch
    {
        1 => [builder.ApplyAlphaMaps_L1, builder.ApplyDetailMap_L1],
        2 => [builder.ApplyAlphaMaps_L2, builder.ApplyDetailMap_L2],
        4 => [builder.ApplyAlphaMaps_L4, builder.ApplyDetailMap_L4],
        5 => [builder.ApplyAlphaMaps_L5],
        6 => [builder.ApplyAlphaMaps_L6, builder.ApplyDetailMap_L6],
        _ => [],
    };
}
