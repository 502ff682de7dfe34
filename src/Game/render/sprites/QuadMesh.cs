namespace Morvane.Game;

/// <summary>A dynamic mesh of a fixed number of quads with its material. Quad n occupies vertices 4n to 4n + 3.</summary>
public abstract class QuadMesh
{
    /// <summary>Far larger than any view, so that the mesh is never culled.</summary>
    private static readonly Bounds Everywhere = new(Vector3.Zero, new Vector3(2e7f));

    protected QuadMesh(Material material, int quadCount, int[] indices)
    {
        this.material = material;
        verts = new Vector3[4 * quadCount];
        uv = new Vector2[verts.Length];
        colors32 = new Color32[verts.Length];
        Array.Fill<Color32>(colors32, Color.White);
        mesh = new Mesh { Positions = verts, Uv = uv, Colors = colors32, Indices = indices, Bounds = Everywhere };
    }

    public Material material { get; }
    public Mesh mesh { get; }
    public Vector3[] verts { get; }
    public Vector2[] uv { get; }
    public Color32[] colors32 { get; }

    /// <summary>Whether the mesh has been told of the arrays' present contents.</summary>
    public bool vertexDataSet { get; private set; }

    /// <summary>An index buffer that repeats the six indices of one quad.</summary>
    internal static int[] Triangulate(int quadCount, ReadOnlySpan<int> pattern)
    {
        var indices = new int[6 * quadCount];
        for (int i = 0; i < indices.Length; i++)
        {
            indices[i] = i / 6 * 4 + pattern[i % 6];
        }

        return indices;
    }

    internal void SetPoints(int first, in Quad quad)
    {
        verts[first] = quad.TopLeft;
        verts[first + 1] = quad.BottomLeft;
        verts[first + 2] = quad.TopRight;
        verts[first + 3] = quad.BottomRight;
        vertexDataSet = false;
    }

    /// <summary>Gives the top-left vertex <paramref name="start"/> and the bottom-right one <paramref name="end"/>.</summary>
    internal void SetUv(int first, Vector2 start, Vector2 end)
    {
        uv[first] = start;
        uv[first + 1] = new Vector2(start.X, end.Y);
        uv[first + 2] = new Vector2(end.X, start.Y);
        uv[first + 3] = end;
        vertexDataSet = false;
    }

    internal void SetColor(int first, Color32 color) => SetColors(first, [color, color, color, color]);

    internal void SetColors(int first, ReadOnlySpan<Color32> colors)
    {
        colors.CopyTo(colors32.AsSpan(first, 4));
        vertexDataSet = false;
    }

    /// <summary>Shrinks a run of vertices to one point, where they draw nothing.</summary>
    internal void Collapse(int first, int count)
    {
        Array.Clear(verts, first, count);
        Array.Clear(uv, first, count);
        vertexDataSet = false;
    }

    /// <summary>Draws the first <paramref name="quadCount"/> quads in this frame.</summary>
    private protected void Submit(int quadCount, in Matrix4x4 matrix, int layer)
    {
        if (quadCount == 0)
        {
            return;
        }

        if (!vertexDataSet || mesh.VertexCount != 4 * quadCount)
        {
            mesh.VertexCount = 4 * quadCount;
            mesh.IndexCount = 6 * quadCount;
            mesh.MarkChanged();
            vertexDataSet = true;
        }

        Drawing.Submit(mesh, matrix, material, layer);
    }
}
