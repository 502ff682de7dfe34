namespace Morvane.Game;

/// <summary>The work data of a piece while it is being cut.</summary>
internal sealed class DebrisWork(Mesh source)
{
    /// <summary>The source triangles dealt to the piece.</summary>
    public readonly int[] copyTrianglesList = new int[source.Indices.Length / 3];
    public int copyTrianglesListLen;

    /// <summary>The source vertices that the piece uses, in its own order.</summary>
    public int[] verticesCopiedList = [];
    public int verticesCopiedListLen;
    public Vector3[] generateToVertices = [];
    public int[] generateToTriangleIndices = [];
    public bool verticesCopied;

    /// <summary>Starts as a point at the mesh's origin, which it therefore always includes.</summary>
    public Bounds debrisBounds;
    public int boundsStartPos;
    public int recenterStartPos;

    public Mesh Source { get; } = source;

    /// <summary>The piece's share of one of the source's vertex channels; nothing when the source lacks it.</summary>
    public T[] Copy<T>(T[] channel) =>
        channel.Length == 0 ? [] : Array.ConvertAll(verticesCopiedList[..verticesCopiedListLen], id => channel[id]);
}
