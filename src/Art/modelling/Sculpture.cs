namespace Morvane.Art;

/// <summary>A model in the making: sculpted layers and ready-made pieces, which become one mesh with its shading baked in.</summary>
public sealed class Sculpture
{
    /// <summary>A layer with cells of this size is of ordinary importance when triangles are shared out; finer ones get more.</summary>
    private const float OrdinaryCell = 0.015f;

    /// <summary>What lies inside another layer is worth almost no triangles.</summary>
    private const float BuriedImportance = 0.01f;

    /// <summary>However many triangles the pieces take, the layers keep this share of the budget.</summary>
    private const float LeastLayerShare = 0.4f;

    /// <summary>The share of their triangles that the layers keep in the coarse form, for a figure drawn small.</summary>
    private const float CoarseShare = 0.5f;

    private readonly List<Layer> layers = [];
    private readonly List<Piece> pieces = [];

    /// <summary>How far, in metres, one part shades another. Raise it for a giant and lower it for a trinket.</summary>
    public float ShadeReach { get; init; } = 0.1f;

    /// <summary>Starts a layer and gives a brush for it.</summary>
    /// <param name="paint">The brush's first paint.</param>
    /// <param name="cell">The finest detail it can hold, in metres. Halving it takes four times as long.</param>
    /// <param name="blend">Over how many metres its shapes melt together.</param>
    /// <param name="softness">How gradually one bone hands over to the next; near 0 for rigid plates.</param>
    public Brush Layer(Paint paint, float cell = OrdinaryCell, float blend = 0.03f, float softness = 0.012f)
    {
        var layer = new Layer(cell, MathF.Max(softness, 1e-4f));
        layers.Add(layer);
        return new Brush(this, layer, paint, blend);
    }

    /// <summary>A brush that only attaches pieces to the bone.</summary>
    public Brush On(string bone) => Layer(default).On(bone);

    public Sculpture Add(params IEnumerable<Piece> added)
    {
        pieces.AddRange(added);
        return this;
    }

    /// <summary>
    /// Meshes the layers, reduces them so that the whole has about that many triangles, and adds the pieces. The layers are then
    /// reduced further for the coarse form, whose vertices are therefore some of the same.
    /// </summary>
    /// <param name="coarseForm">Whether to make the coarse form: only a figure is ever drawn from it.</param>
    public Piece Finish(int triangles, bool coarseForm = true)
    {
        Layer[] solid = [.. layers.Where(layer => !layer.IsEmpty)];
        var occlusion = new Occlusion(solid, ShadeReach);
        Piece fixtures = Piece.Join(pieces).Select(occlusion.Shade);
        int budget = Math.Max(triangles - fixtures.TriangleCount, (int)(triangles * LeastLayerShare));

        var skins = new List<Piece>();
        var importance = new List<float>();
        var buried = new List<bool>();
        foreach (Layer layer in solid)
        {
            Piece skin = SurfaceNet.Of(layer).Select(occlusion.Shade);
            float weight = MathF.Pow(OrdinaryCell / layer.Cell, 2);
            foreach (Vertex vertex in skin.Vertices)
            {
                buried.Add(occlusion.IsBuried(vertex, layer));
                importance.Add(buried[^1] ? weight * BuriedImportance : weight);
            }

            skins.Add(skin);
        }

        Piece dense = Piece.Join(skins);
        var simplifier = new Simplifier(dense, importance);
        int[] kept = Seen(simplifier.Reduce(budget));
        int[]? coarse = coarseForm ? Seen(simplifier.Reduce((int)(budget * CoarseShare))) : null;
        return new Piece(dense.Vertices, kept) { Coarse = coarse }.Compacted() + fixtures;

        int[] Seen(int[] triangles) => [.. triangles.Chunk(3).Where(corners => !IsHidden(corners)).SelectMany(corners => corners)];

        bool IsHidden(int[] corners) =>
            corners.All(corner => buried[corner]) && occlusion.IsInside([.. corners.Select(corner => dense.Vertices[corner].Position)]);
    }
}
