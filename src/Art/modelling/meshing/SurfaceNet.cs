/*
 * Turns a layer's signed distance into triangles. Visit halves a cube of cells again and again and
 * drops the blocks that the surface can't reach; in the smallest ones PlaceVertex gives a vertex
 * to each cell whose corners differ in sign. Connect must wait until the visit is over, since a
 * quad joins four neighbouring cells that may lie in different blocks. A cell goes by the packed
 * key of its lowest corner.
 */
namespace Morvane.Art;

/// <summary>Meshes a layer: one vertex in each cell that the surface crosses, and one quad across each crossed edge.</summary>
internal sealed class SurfaceNet
{
    /// <summary>Cells along the side of a block. Only blocks near the surface are sampled.</summary>
    private const int Block = 4;

    /// <summary>Displaced and stretched shapes overstate their distance by up to this factor.</summary>
    private const float Slack = 1.5f;

    /// <summary>
    /// Each coordinate gets 20 bits, so (2, 3, 1) packs to 2 + 3 * 2^20 + 2^40. Keys add like
    /// vectors while no coordinate drops below zero or outgrows its bits.
    /// </summary>
    private const int CoordinateBits = 20;

    private static readonly long[] Steps = [1, 1L << CoordinateBits, 1L << (2 * CoordinateBits)];

    private readonly Vector3 origin;
    private readonly float cell;
    private readonly Dictionary<long, float> samples = new(new KeyHasher());
    private readonly Dictionary<long, int> vertexOfCell = new(new KeyHasher());
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];

    private SurfaceNet(Layer layer)
    {
        cell = layer.Cell;
        // The margin keeps coordinates above zero where Connect steps back to lower neighbours.
        origin = layer.Min - new Vector3(2 * cell);
    }

    public static Piece Of(Layer layer)
    {
        var net = new SurfaceNet(layer);
        Vector3 cells = (layer.Max - layer.Min) / layer.Cell;
        // Block covers two cells of margin at either end, and 1 the fraction lost in the cast:
        // 27.5 cells give 27 + 5 = 32. A power of two halves down to exactly Block.
        uint side = BitOperations.RoundUpToPowerOf2((uint)MathF.Max(cells.X, MathF.Max(cells.Y, cells.Z)) + Block + 1);
        net.Visit(layer, 0, (int)side);
        net.Connect();
        return new Piece([.. net.vertices], [.. net.indices]);
    }

    private static long Corner(int corner) => (corner & 1) * Steps[0] + (corner >> 1 & 1) * Steps[1] + (corner >> 2) * Steps[2];

    private static Vector3 Coordinates(long key) => new(key % Steps[1], key / Steps[1] % Steps[1], key / Steps[2]);

    private Vector3 Position(long key) => origin + Coordinates(key) * cell;

    private void Visit(Layer layer, long key, int side)
    {
        Vector3 centre = Position(key) + new Vector3(side * cell / 2);
        float radius = side * cell * MathF.Sqrt(3) / 2;
        float distance = layer.Distance(centre);
        // A distance of Horizon or more counts only as a lower bound. Below it, with cells of 1, a
        // block of side 8 has radius 6.93 and is dropped beyond 10.39.
        if (distance < Layer.Horizon ? MathF.Abs(distance) > radius * Slack : radius * Slack < Layer.Horizon)
            return;

        Layer part = layer.Around(centre, radius + cell);
        if (part.IsEmpty)
            return;

        if (side > Block)
        {
            for (int corner = 0; corner < 8; corner++)
                Visit(part, key + Corner(corner) * (side / 2), side / 2);
        }
        else
        {
            for (int i = 0; i < Block * Block * Block; i++)
                PlaceVertex(part, key + i % Block * Steps[0] + i / Block % Block * Steps[1] + i / (Block * Block) * Steps[2]);
        }
    }

    private void PlaceVertex(Layer layer, long key)
    {
        Span<float> values = stackalloc float[8];
        for (int corner = 0; corner < 8; corner++)
        {
            long at = key + Corner(corner);
            // Neighbouring cells share corners, so samples are kept; Connect reads them back
            // without a check.
            if (!samples.TryGetValue(at, out values[corner]))
                samples[at] = values[corner] = layer.Distance(Position(at));
        }

        Vector3 sum = Vector3.Zero;
        int crossings = 0;
        for (int from = 0; from < 8; from++)
        {
            for (int bit = 1; bit < 8; bit *= 2)
            {
                int to = from | bit;
                // Where the bit is already set, both ends are the same corner and are skipped,
                // which leaves each of the twelve edges once. Zero counts as outside.
                if (values[from] < 0 == values[to] < 0)
                    continue;

                // The signs differ, so the divisor isn't zero: -0.2 and 0.6 cross at -0.2 / -0.8,
                // a quarter of the way.
                sum += Vector3.Lerp(Position(key + Corner(from)), Position(key + Corner(to)), values[from] / (values[from] - values[to]));
                crossings++;
            }
        }

        if (crossings == 0)
            return;

        Vector3 point = sum / crossings;
        Vector3 normal = layer.Normal(point);
        // The mean of the crossings is only near the surface, so it slides along the normal, by
        // half a cell at most.
        point -= normal * Math.Clamp(layer.Distance(point), -cell / 2, cell / 2);
        vertexOfCell[key] = vertices.Count;
        vertices.Add(new Vertex(point, normal, layer.PaintAt(point), layer.BindingAt(point)));
    }

    private void Connect()
    {
        foreach ((long key, int a) in vertexOfCell)
        {
            bool inside = samples[key] < 0;
            for (int axis = 0; axis < 3; axis++)
            {
                long u = Steps[(axis + 1) % 3];
                long v = Steps[(axis + 2) % 3];
                // These four cells surround the edge. Swapping b and d turns the quad over, so
                // that it faces outward whichever end is inside.
                if (inside != samples[key + Steps[axis]] < 0
                    && vertexOfCell.TryGetValue(key - u, out int b)
                    && vertexOfCell.TryGetValue(key - u - v, out int c)
                    && vertexOfCell.TryGetValue(key - v, out int d))
                {
                    AddQuad(a, inside ? b : d, c, inside ? d : b);
                }
            }
        }
    }

    /// <summary>Splits along the diagonal whose ends agree best, so that ridges stay unbroken.</summary>
    private void AddQuad(int a, int b, int c, int d)
    {
        if (Vector3.Dot(vertices[a].Normal, vertices[c].Normal) >= Vector3.Dot(vertices[b].Normal, vertices[d].Normal))
            indices.AddRange([a, b, c, a, c, d]);
        else
            indices.AddRange([a, b, d, b, c, d]);
    }

    /// <summary>The usual hash of a long folds its halves together, which makes neighbouring cells collide.</summary>
    private sealed class KeyHasher : IEqualityComparer<long>
    {
        public bool Equals(long x, long y) => x == y;

        public int GetHashCode(long key) => (int)((ulong)key * 0x9E3779B97F4A7C15 >> 32);
    }
}
