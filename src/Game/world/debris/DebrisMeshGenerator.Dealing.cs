/*
 * Deals the triangles of each child mesh to its pieces, within a budget of work that can spread a
 * job over several calls. ContinueGeneration leads to the set-up, which runs once and places a
 * reference point for each piece, then to TestPolygonsForInclusion, and when all triangles are
 * dealt to the building of the meshes. Progress is kept in the job, so a call resumes where the
 * last one stopped; work is passed by reference and adds up across the steps.
 */
namespace Morvane.Game;

// The first half of a job: whole triangles are dealt to wedges around the mesh's x axis.
public sealed partial class DebrisMeshGenerator
{
    /// <summary>What a step that allocates counts for in the budget.</summary>
    private const int SetUpCost = 500;

    /// <summary>
    /// The array must have room: nothing here grows it, and a full one throws.
    /// </summary>
    public static void AddToList(int id, int[] idList, ref int idListLen) => idList[idListLen++] = id;

    private static void PreparePieces(DebrisMeshHolder job, ref int work)
    {
        MeshRenderer[] renderers = Array.ConvertAll(job.childList, static child => child.Require<MeshRenderer>());
        job.childListGenerateFromMesh = Array.ConvertAll(renderers, static renderer => renderer.Mesh ?? new Mesh());
        for (int child = 0; child < renderers.Length; child++)
        {
            foreach (DebrisMesh piece in job.PiecesOf(child))
            {
                piece.originalMeshMaterials = [renderers[child].Material];
                piece.scale = job.childList[child].WorldScale;
                piece.Work = new DebrisWork(job.childListGenerateFromMesh[child]);
                work += SetUpCost;
            }
        }
    }

    private static void CalculateReferencePoints(DebrisMeshHolder job, ref int work)
    {
        for (int child = 0; child < job.childList.Length; child++)
        {
            Bounds bounds = job.childListGenerateFromMesh[child].Bounds;
            float radius = Math.Max(bounds.Max.X, Math.Max(bounds.Max.Y, bounds.Max.Z));
            Span<DebrisMesh> pieces = job.PiecesOf(child);
            for (int k = 0; k < pieces.Length; k++)
            {
                (float sin, float cos) = MathF.SinCos(k * MathF.Tau / pieces.Length);
                // Four pieces stand at 0, 90, 180 and 270 degrees, the first toward +z, the second
                // toward +y. All share the centre's x, so a corner's x adds the same to each
                // distance and only y and z decide its piece.
                pieces[k].referencePoint = bounds.Center + new Vector3(0, sin, cos) * radius;
            }
        }

        job.referencePointsSet = true;
        work += 2 * SetUpCost;
    }

    /// <summary>The piece that most of a triangle's corners are nearest to; a three-way split is settled by lot.</summary>
    private static int ChoosePiece(ReadOnlySpan<DebrisMesh> pieces, Mesh mesh, int triangle)
    {
        int a = NearestPiece(pieces, mesh.Positions[mesh.Indices[3 * triangle]]);
        int b = NearestPiece(pieces, mesh.Positions[mesh.Indices[3 * triangle + 1]]);
        int c = NearestPiece(pieces, mesh.Positions[mesh.Indices[3 * triangle + 2]]);
        // If a agrees with either corner it has the majority; otherwise only b and c can still
        // agree.
        if (a == b || a == c)
        {
            return a;
        }

        return b == c ? b : Rng.Range(0, pieces.Length - 1) switch { 0 => a, 1 => b, 2 => c, _ => 0 };
    }

    private static int NearestPiece(ReadOnlySpan<DebrisMesh> pieces, Vector3 corner)
    {
        int nearest = 0;
        float best = float.MaxValue;
        for (int k = 0; k < pieces.Length; k++)
        {
            float distance = MathFcns.CalculateDistanceNoSqrt(corner, pieces[k].referencePoint);
            if (distance < best)
            {
                (nearest, best) = (k, distance);
            }
        }

        return nearest;
    }

    /// <summary>Works on a job until the budget is spent, and tells whether the job is complete.</summary>
    private bool ContinueGeneration(DebrisMeshHolder job, ref int work)
    {
        ContinueGenerationChildren(job, ref work);
        return job.generationCompleted;
    }

    private void ContinueGenerationChildren(DebrisMeshHolder job, ref int work)
    {
        if (!job.referencePointsSet)
        {
            // Must come first, because the reference points are taken from the meshes it gathers.
            // Neither step stops for the budget: one child with four pieces costs 4 × 500 + 1000 =
            // 3000.
            PreparePieces(job, ref work);
            CalculateReferencePoints(job, ref work);
        }

        TestPolygonsForInclusion(job, ref work);
        while (job.testedAllPolygons && !job.generationCompleted && work < maxVertsPerFrame)
        {
            ContinueGeneratingMeshChild(job, ref work);
        }
    }

    private void TestPolygonsForInclusion(DebrisMeshHolder job, ref int work)
    {
        while (!job.testedAllPolygons && work < maxVertsPerFrame)
        {
            Mesh mesh = job.childListGenerateFromMesh[job.testingCurrentChild];
            if (job.testingPolygon >= mesh.Indices.Length / 3)
            {
                job.testingCurrentChild++;
                job.testingPolygon = 0;
                // Tests the loop condition again before the raised child index is used.
                continue;
            }

            Span<DebrisMesh> pieces = job.PiecesOf(job.testingCurrentChild);
            DebrisWork chosen = pieces[ChoosePiece(pieces, mesh, job.testingPolygon)].Work!;
            AddToList(job.testingPolygon++, chosen.copyTrianglesList, ref chosen.copyTrianglesListLen);
            // Each of the 3 corners was measured against each piece: 24 for 8 pieces. The budget
            // is checked between triangles, so the last one may overshoot it.
            work += 3 * pieces.Length;
        }
    }
}
