namespace Morvane.Game;

/// <summary>A bendable sheet of a book: a grid of points that follows a function of (u, v), both from 0 to 1.</summary>
internal sealed class BookSurface
{
    private readonly Mesh mesh;
    private readonly int columns;
    private readonly int rows;

    /// <summary>The sheet is seen from the side on which u runs to the right and v upward, as in its texture.</summary>
    public BookSurface(string name, Node parent, Material material, int columns = 1, int rows = 1)
    {
        (this.columns, this.rows) = (columns, rows);
        int stride = columns + 1;
        int count = stride * (rows + 1);
        mesh = new Mesh
        {
            Positions = new Vector3[count],
            Uv = [.. Enumerable.Range(0, count).Select(i => new Vector2(i % stride / (float)columns, i / stride / (float)rows))],
            Indices =
            [
                .. Enumerable.Range(0, stride * rows).Where(i => i % stride < columns)
                    .SelectMany(i => (int[])[i, i + stride, i + 1, i + 1, i + stride, i + stride + 1]),
            ],
        };
        Renderer = new Node(name, parent).Add(new MeshRenderer { Mesh = mesh, Material = material });
    }

    public MeshRenderer Renderer { get; }

    public BookSurface Shape(Func<float, float, Vector3> pointAt)
    {
        for (int i = 0; i < (columns + 1) * (rows + 1); i++)
            mesh.Positions[i] = pointAt(mesh.Uv[i].X, mesh.Uv[i].Y);
        mesh.RecalculateNormals();
        mesh.RecalculateBounds();
        mesh.MarkChanged();
        return this;
    }
}
