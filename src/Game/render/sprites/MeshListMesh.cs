namespace Morvane.Game;

/// <summary>The quads of one texture in one draw list.</summary>
public sealed class MeshListMesh(Material material, int quadCount, int[] indices) : QuadMesh(material, quadCount, indices)
{
    /// <summary>Vertices used since the last draw, which is also the first vertex of the next quad.</summary>
    public int currFrameQuadIndex { get; internal set; }

    /// <summary>Vertices used at the last draw.</summary>
    public int prevFrameQuadIndex { get; private set; }

    /// <summary>Takes the next quad and returns its first vertex, or -1 when the mesh is full.</summary>
    internal int Reserve()
    {
        if (currFrameQuadIndex >= verts.Length)
        {
            return -1;
        }

        currFrameQuadIndex += 4;
        return currFrameQuadIndex - 4;
    }

    internal void ClearUnusedPortion()
    {
        if (currFrameQuadIndex < prevFrameQuadIndex)
        {
            Collapse(currFrameQuadIndex, prevFrameQuadIndex - currFrameQuadIndex);
        }
    }

    internal void Draw(in Matrix4x4 matrix, int layer) => Submit(currFrameQuadIndex / 4, matrix, layer);

    internal void MarkUnused()
    {
        prevFrameQuadIndex = currFrameQuadIndex;
        currFrameQuadIndex = 0;
    }
}
