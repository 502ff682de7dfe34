namespace Morvane.Art;

/// <summary>A painted triangle mesh. It never changes: every operation gives a new piece. See <see cref="Pieces"/>.</summary>
public sealed class Piece(Vertex[] vertices, int[] indices)
{
    public Vertex[] Vertices { get; } = vertices;

    public int[] Indices { get; } = indices;

    /// <summary>
    /// Indices of the same vertices that draw the piece with fewer triangles, for a figure that stands small in the picture. Null
    /// where the piece has no coarser form than its own triangles.
    /// </summary>
    public int[]? Coarse { get; init; }

    public int TriangleCount => Indices.Length / 3;

    public Vector3 Centre => Vertices.Aggregate(Vector3.Zero, (sum, vertex) => sum + vertex.Position) / Vertices.Length;

    public static Piece operator +(Piece a, Piece b) => Join(a, b);

    public static Piece Join(params IEnumerable<Piece> pieces)
    {
        var vertices = new List<Vertex>();
        var indices = new List<int>();
        var coarse = new List<int>();
        bool isCoarser = false;
        foreach (Piece piece in pieces)
        {
            int first = vertices.Count;
            indices.AddRange(piece.Indices.Select(index => index + first));
            coarse.AddRange((piece.Coarse ?? piece.Indices).Select(index => index + first));
            vertices.AddRange(piece.Vertices);
            isCoarser |= piece.Coarse is not null;
        }

        return new([.. vertices], [.. indices]) { Coarse = isCoarser ? [.. coarse] : null };
    }

    /// <summary>That many pieces, each made from its number, as one.</summary>
    public static Piece Repeat(int count, Func<int, Piece> pieceOf) => Join(Enumerable.Range(0, count).Select(pieceOf));

    public Piece Select(Func<Vertex, Vertex> change) => new([.. Vertices.Select(change)], Indices) { Coarse = Coarse };

    public Piece In(Place place) => Select(v => v with { Position = place.Point(v.Position), Normal = place.Rotation * v.Normal });

    public Piece Moved(float x, float y, float z) => In(Place.At(new(x, y, z)));

    /// <summary>Turned about the origin.</summary>
    public Piece Turned(float x, float y, float z) => In(Place.At(Vector3.Zero, new(x, y, z)));

    public Piece Scaled(float scale) => Scaled(scale, scale, scale);

    /// <summary>Stretched about the origin, by positive factors.</summary>
    public Piece Scaled(float x, float y, float z) =>
        Select(v => v with { Position = v.Position * new Vector3(x, y, z), Normal = (v.Normal / new Vector3(x, y, z)).Normalized });

    public Piece Mirrored() => new(
        [.. Vertices.Select(v => new Vertex(Sides.Mirror(v.Position), Sides.Mirror(v.Normal), v.Paint, v.Binding?.Mirrored()))],
        [.. Enumerable.Reverse(Indices)])
    {
        Coarse = Coarse is null ? null : [.. Enumerable.Reverse(Coarse)],
    };

    /// <summary>The piece together with its mirror image.</summary>
    public Piece Paired() => this + Mirrored();

    /// <summary>Copies spread evenly about the y axis.</summary>
    public Piece Ringed(int count) => Join(Enumerable.Range(0, count).Select(i => Turned(0, 360f * i / count, 0)));

    /// <summary>The same surface seen from its other side.</summary>
    public Piece Reversed() => new([.. Vertices.Select(v => v with { Normal = -v.Normal })], [.. Enumerable.Reverse(Indices)])
    {
        Coarse = Coarse is null ? null : [.. Enumerable.Reverse(Coarse)],
    };

    public Piece Painted(Paint paint) => Select(v => v with { Paint = paint });

    /// <summary>Repainted from each vertex's position and present paint.</summary>
    public Piece Painted(Func<Vector3, Paint, Paint> paint) => Select(v => v with { Paint = paint(v.Position, v.Paint) });

    public Piece Bound(Func<Vector3, Binding> binding) => Select(v => v with { Binding = binding(v.Position) });

    /// <summary>Deformed by a smooth map of space, which the normals follow.</summary>
    public Piece Bent(Func<Vector3, Vector3> map) => Select(v =>
    {
        const float Step = 1e-3f;
        Vector3 across = Vector3.Cross(v.Normal, MathF.Abs(v.Normal.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX).Normalized * Step;
        Vector3 along = Vector3.Cross(v.Normal, across);
        Vector3 moved = map(v.Position);
        Vector3 normal = Vector3.Cross((map(v.Position + across) - moved) / Step, (map(v.Position + along) - moved) / Step);
        return v with { Position = moved, Normal = normal.Normalized };
    });

    /// <summary>
    /// With normals worked out from the triangles, and a hard edge wherever two meet at more than the angle. The result has no coarse
    /// form: crease the parts before they are sculpted together.
    /// </summary>
    public Piece Creased(float degrees)
    {
        float least = MathF.Cos(degrees * Maths.Deg2Rad);
        int[][] triangles = [.. Indices.Chunk(3).Where(corners => FaceNormal(corners) != Vector3.Zero)];
        ILookup<Vector3, Vector3> facesAt = triangles
            .SelectMany(corners => corners.Select(corner => (Spot: Spot(corner), Normal: FaceNormal(corners))))
            .ToLookup(face => face.Spot, face => face.Normal);

        Vertex[] split = [.. triangles.SelectMany(corners => corners.Select(corner => Smoothed(corner, FaceNormal(corners))))];
        Vertex[] distinct = [.. split.Distinct()];
        Dictionary<Vertex, int> indexOf = distinct.Index().ToDictionary(entry => entry.Item, entry => entry.Index);
        return new(distinct, [.. split.Select(vertex => indexOf[vertex])]);

        Vector3 Spot(int corner) => Vector3.Round(Vertices[corner].Position * 2e4f) + Vector3.Zero;

        Vertex Smoothed(int corner, Vector3 face) => Vertices[corner] with
        {
            Normal = facesAt[Spot(corner)].Where(other => Vector3.Dot(other, face) >= least - 1e-4f).Aggregate(Vector3.Add).Normalized,
        };
    }

    /// <summary>Without the vertices that no triangle uses.</summary>
    public Piece Compacted()
    {
        int[] used = [.. Indices.Concat(Coarse ?? []).Distinct()];
        Dictionary<int, int> indexOf = used.Index().ToDictionary(entry => entry.Item, entry => entry.Index);
        return new([.. used.Select(index => Vertices[index])], [.. Indices.Select(index => indexOf[index])])
        {
            Coarse = Coarse?.Select(index => indexOf[index]).ToArray(),
        };
    }

    private Vector3 FaceNormal(int[] corners)
    {
        Vector3 a = Vertices[corners[0]].Position;
        Vector3 normal = Vector3.Cross(Vertices[corners[1]].Position - a, Vertices[corners[2]].Position - a);
        return normal.Length() < 1e-9f ? Vector3.Zero : Vector3.Normalize(normal);
    }
}
