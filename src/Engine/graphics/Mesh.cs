namespace Morvane.Engine;

/// <summary>
/// Indexed triangles. An empty array is an absent attribute. A face's front is the side that Cross(b - a, c - a) points to.
/// Call <see cref="GraphicsResource.MarkChanged"/> after changing a mesh that has been drawn.
/// </summary>
public sealed class Mesh : GraphicsResource
{
    private int? vertexCount;
    private int? indexCount;
    private Bounds? bounds;

    public string Name { get; set; } = "";

    public Vector3[] Positions { get; set; } = [];

    public Vector3[] Normals { get; set; } = [];

    public Vector4[] Tangents { get; set; } = [];

    public Vector2[] Uv { get; set; } = [];

    public Vector2[] Uv2 { get; set; } = [];

    public Color32[] Colors { get; set; } = [];

    public SkinWeights[] Skin { get; set; } = [];

    public int[] Indices { get; set; } = [];

    /// <summary>
    /// The same vertices as fewer, larger triangles, which a renderer may draw in place of <see cref="Indices"/> where the mesh is
    /// small in the picture. Empty where the mesh has no coarser form.
    /// </summary>
    public int[] CoarseIndices { get; set; } = [];

    /// <summary>How many vertices are in use: all of them unless set.</summary>
    public int VertexCount
    {
        get => vertexCount ?? Positions.Length;
        set => vertexCount = value;
    }

    /// <summary>How many indices are drawn: all of them unless set.</summary>
    public int IndexCount
    {
        get => indexCount ?? Indices.Length;
        set => indexCount = value;
    }

    /// <summary>Measured when first read, unless set.</summary>
    public Bounds Bounds
    {
        get => bounds ??= Bounds.Around(Positions.AsSpan(0, VertexCount));
        set => bounds = value;
    }

    public void RecalculateBounds() => bounds = null;

    public void RecalculateNormals()
    {
        if (Normals.Length != Positions.Length)
            Normals = new Vector3[Positions.Length];
        Array.Clear(Normals);
        for (int i = 0; i + 2 < IndexCount; i += 3)
        {
            (int a, int b, int c) = (Indices[i], Indices[i + 1], Indices[i + 2]);
            Vector3 face = Vector3.Cross(Positions[b] - Positions[a], Positions[c] - Positions[a]);
            Normals[a] += face;
            Normals[b] += face;
            Normals[c] += face;
        }

        foreach (ref Vector3 normal in Normals.AsSpan())
            normal = normal.LengthSquared() > 1e-30f ? Vector3.Normalize(normal) : Vector3.UnitY;
    }
}
