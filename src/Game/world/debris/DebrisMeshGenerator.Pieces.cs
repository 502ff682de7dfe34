/*
 * ContinueGeneratingMeshChild takes the piece at currentGeneratingIndex through four steps: copy
 * its vertices, grow its bounds, subtract their centre, assemble the mesh. The work counter is the
 * budget that the steps share. The bounds and recentring loops pause when it reaches
 * maxVertsPerFrame, and the positions kept in DebrisWork let a later call resume there.
 */
namespace Morvane.Game;

// The second half of a job: each piece's triangles become a mesh of their own, centred so that it tumbles about its middle.
public sealed partial class DebrisMeshGenerator
{
    /// <summary>Finds a source vertex among those already copied, or appends it. Tells whether it was there.</summary>
    public static bool GetCopyToPos(int vertexId, int[] triangleIdxList, ref int currLen, out int idxInList)
    {
        // The search stops at currLen because unused slots hold 0 and would pass for source vertex
        // 0. With 7 and 3 stored, vertex 3 gives index 1 and true, while vertex 9 gives index 2
        // and false.
        idxInList = Array.IndexOf(triangleIdxList, vertexId, 0, currLen);
        if (idxInList >= 0)
        {
            return true;
        }

        idxInList = currLen;
        AddToList(vertexId, triangleIdxList, ref currLen);
        return false;
    }

    private static void GenerateDebrisMesh(DebrisWork piece, ref int work)
    {
        int corners = 3 * piece.copyTrianglesListLen;
        piece.verticesCopiedList = new int[corners];
        piece.generateToTriangleIndices = new int[corners];
        for (int corner = 0; corner < corners; corner++)
        {
            // Corner 7 falls in the third triangle dealt to the piece (7 / 3 = 2) and is its
            // second corner (7 % 3 = 1).
            int vertex = piece.Source.Indices[3 * piece.copyTrianglesList[corner / 3] + corner % 3];
            GetCopyToPos(vertex, piece.verticesCopiedList, ref piece.verticesCopiedListLen, out piece.generateToTriangleIndices[corner]);
        }

        // Copy builds a new array, so recentring can change these positions in place without
        // moving the source mesh.
        piece.generateToVertices = piece.Copy(piece.Source.Positions);
        piece.verticesCopied = true;
        work += SetUpCost + corners;
    }

    /// <summary>
    /// Every channel is copied through the same vertex list, so one set of indices fits them all.
    /// </summary>
    private static Mesh BuildFinalMesh(DebrisWork piece, ref int work)
    {
        var mesh = new Mesh
        {
            Positions = piece.generateToVertices,
            Normals = piece.Copy(piece.Source.Normals),
            Tangents = piece.Copy(piece.Source.Tangents),
            Uv = piece.Copy(piece.Source.Uv),
            Uv2 = piece.Copy(piece.Source.Uv2),
            Colors = piece.Copy(piece.Source.Colors),
            Indices = piece.generateToTriangleIndices,
        };
        mesh.RecalculateBounds();
        work += SetUpCost;
        return mesh;
    }

    private void ContinueGeneratingMeshChild(DebrisMeshHolder job, ref int work)
    {
        DebrisMesh piece = job.debrisMeshes[job.currentGeneratingIndex];
        DebrisWork cutting = piece.Work!;
        if (!cutting.verticesCopied)
        {
            GenerateDebrisMesh(cutting, ref work);
        }

        // The bounds must be final before recentring starts, or vertices would be shifted by
        // different centres. When the budget runs out in either step, the index stays and the same
        // piece goes on next time.
        if (GenerateDebrisBindingSphere(cutting, ref work) && RecenterDebrisAtZero(cutting, ref work))
        {
            piece.debrisBoundsCenter = cutting.debrisBounds.Center;
            piece.debrisMesh = BuildFinalMesh(cutting, ref work);
            piece.Work = null;
            job.currentGeneratingIndex++;
        }
    }

    private bool GenerateDebrisBindingSphere(DebrisWork piece, ref int work)
    {
        for (; piece.boundsStartPos < piece.generateToVertices.Length && work < maxVertsPerFrame; work++)
        {
            piece.debrisBounds.Encapsulate(piece.generateToVertices[piece.boundsStartPos++]);
        }

        return piece.boundsStartPos == piece.generateToVertices.Length;
    }

    private bool RecenterDebrisAtZero(DebrisWork piece, ref int work)
    {
        for (; piece.recenterStartPos < piece.generateToVertices.Length && work < maxVertsPerFrame; work++)
        {
            piece.generateToVertices[piece.recenterStartPos++] -= piece.debrisBounds.Center;
        }

        return piece.recenterStartPos == piece.generateToVertices.Length;
    }
}
