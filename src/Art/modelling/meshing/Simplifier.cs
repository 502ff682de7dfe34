/*
 * Thins a mesh without moving or adding vertices: a collapse hands all triangle corners of one
 * vertex to a neighbour. Reduce runs passes until the target is met or nothing more can go. Each
 * pass links the corners by vertex, finds every vertex's cheapest move with Quadrics, carries out
 * the cheapest of these and drops the flattened triangles. Indices and merged errors persist
 * between calls, so ask for the finer form first.
 */
namespace Morvane.Art;

/// <summary>Reduces a closed mesh by collapsing, pass after pass, the edges that change its look least.</summary>
internal sealed class Simplifier(Piece piece, IReadOnlyList<float> importance)
{
    /// <summary>Only this share of the vertices, the cheapest, may go in one pass, so that dear ones wait for their turn.</summary>
    private const float SharePerPass = 0.35f;

    /// <summary>The cosine of the widest angle through which a collapse may turn a triangle.</summary>
    private const float LeastAgreement = 0.3f;

    private readonly Quadrics quadrics = new(piece, importance);
    private readonly Vector3[] positions = Array.ConvertAll(piece.Vertices, vertex => vertex.Position);
    /// <summary>
    /// Heads of linked lists: from firstCorner[vertex], nextCorner leads through the corners that
    /// use the vertex, and -1 ends the list.
    /// </summary>
    private readonly int[] firstCorner = new int[piece.Vertices.Length];
    private readonly int[] nextCorner = new int[piece.Indices.Length];
    /// <summary>
    /// A copy, since collapses overwrite it. Only the first indexCount entries are valid.
    /// </summary>
    private readonly int[] indices = [.. piece.Indices];
    private int indexCount = piece.Indices.Length;

    /// <summary>
    /// The remaining triangles, as indices of the piece's own vertices. A second call goes on from the first, so its vertices are
    /// some of those that the first kept.
    /// </summary>
    public int[] Reduce(int triangles)
    {
        // In a closed mesh a collapse usually removes two triangles, so going from 1000 to 900
        // asks for 50. The result stays above the target when a pass finds no collapse.
        while (indexCount / 3 > triangles && CollapseCheapest((indexCount / 3 - triangles + 1) / 2))
            DropCollapsedTriangles();

        return indices[..indexCount];
    }

    private bool CollapseCheapest(int most)
    {
        LinkCorners();
        int[] vertices = [.. Enumerable.Range(0, positions.Length).Where(vertex => firstCorner[vertex] >= 0)];
        (float Cost, int Vertex, int Onto)[] moves = Array.ConvertAll(vertices, CheapestMove);
        Array.Sort(Array.ConvertAll(moves, move => move.Cost), moves);

        // A vertex takes part in one collapse per pass, because its cost and its list of corners
        // are out of date after that.
        bool[] changed = new bool[positions.Length];
        int done = 0;
        foreach ((_, int vertex, int onto) in moves.AsSpan(0, (int)(moves.Length * SharePerPass)))
        {
            // The check is repeated because collapses earlier in the pass may have changed the
            // triangles around.
            if (onto < 0 || changed[vertex] || changed[onto] || !CanCollapse(vertex, onto))
                continue;

            for (int corner = firstCorner[vertex]; corner >= 0; corner = nextCorner[corner])
                indices[corner] = onto;

            // The neighbour takes over the error of the vertex, so that later costs still measure
            // against the surface that is gone.
            quadrics.Merge(vertex, onto);
            changed[vertex] = changed[onto] = true;
            if (++done == most)
                break;
        }

        return done > 0;
    }

    private (float Cost, int Vertex, int Onto) CheapestMove(int vertex)
    {
        (float Cost, int Vertex, int Onto) best = (float.MaxValue, vertex, -1);
        for (int corner = firstCorner[vertex]; corner >= 0; corner = nextCorner[corner])
        {
            // One neighbour per triangle is enough: in a closed, evenly wound mesh, the other is
            // the following one in the triangle next door.
            int onto = Following(corner, 1);
            float cost = quadrics.Cost(vertex, onto);
            if (cost < best.Cost && CanCollapse(vertex, onto))
                best = (cost, vertex, onto);
        }

        return best;
    }

    private bool CanCollapse(int vertex, int onto)
    {
        for (int corner = firstCorner[vertex]; corner >= 0; corner = nextCorner[corner])
        {
            int b = Following(corner, 1);
            int c = Following(corner, 2);
            // A triangle that holds both vertices vanishes with the collapse, and one with b equal
            // to c is already flat, so neither can turn over.
            if (b == onto || c == onto || b == c)
                continue;

            Vector3 edge = positions[c] - positions[b];
            Vector3 before = Vector3.Cross(edge, positions[vertex] - positions[b]);
            Vector3 after = Vector3.Cross(edge, positions[onto] - positions[b]);
            Vector3 shading = piece.Vertices[onto].Normal + piece.Vertices[b].Normal + piece.Vertices[c].Normal;
            // Small turns could add up over passes, so a triangle that faces with its vertex
            // normals may not end up against them, however little it turns.
            bool turnsAway = Vector3.Dot(after, shading) < 0 && Vector3.Dot(before, shading) > 0;
            // Compares directions without dividing by the lengths; 0.3 allows a turn of about 72
            // degrees.
            if (turnsAway || Vector3.Dot(before, after) < LeastAgreement * before.Length() * after.Length())
                return false;
        }

        return true;
    }

    /// <summary>
    /// Wraps within the triangle: two steps on from corner 7 is corner 6.
    /// </summary>
    private int Following(int corner, int steps) => indices[corner - corner % 3 + (corner + steps) % 3];

    private void LinkCorners()
    {
        Array.Fill(firstCorner, -1);
        for (int corner = 0; corner < indexCount; corner++)
        {
            nextCorner[corner] = firstCorner[indices[corner]];
            firstCorner[indices[corner]] = corner;
        }
    }

    private void DropCollapsedTriangles()
    {
        int kept = 0;
        for (int i = 0; i < indexCount; i += 3)
        {
            if (indices[i] != indices[i + 1] && indices[i + 1] != indices[i + 2] && indices[i + 2] != indices[i])
            {
                // Kept never runs ahead of i, so packing in place overwrites no triangle still to
                // be read.
                Array.Copy(indices, i, indices, kept, 3);
                kept += 3;
            }
        }

        indexCount = kept;
    }
}
