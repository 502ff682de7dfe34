/*
 * Keeps the ribbon's geometry in one flat array, in world space. Initialize calls BuildLayout when
 * the sample, corner or point count changes, then ClearVertices to collapse the rows onto the
 * present pose. At a sample tick NewPhysicsUpdate pushes the history back by one key row and
 * smooths behind the head, while TransformVertices refreshes row 0 on each running frame, so that
 * the head stays on its owner.
 */
namespace Morvane.Game;

// The ribbon's vertices: rows of one vertex per point, newest first, with interpolated rows between the sampled key rows.
public sealed partial class Trail
{
    private Vector3[] vertices = [];
    private int lastSegmentCount = -1;
    private int lastCorner = -1;
    private int pointCount = -1;
    private float toCornerT;

    /// <summary>The vertices from one key row to the next.</summary>
    private int KeyStride => pointCount * (lastCorner + 1);

    private static Vector3 CatmullRomSpline(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t) =>
        0.5f * (2 * p1 + (p2 - p0) * t + (2 * p0 - 5 * p1 + 4 * p2 - p3) * (t * t) + (3 * p1 - p0 - 3 * p2 + p3) * (t * t * t));

    private void BuildLayout(int segment, int corners)
    {
        lastSegmentCount = segment;
        lastCorner = corners;
        pointCount = points.Length;
        toCornerT = 1f / (corners + 1);

        // With 6 samples and 1 corner there are 6 * 2 + 1 = 13 rows; a lone point or no sample
        // gives no rows, and Initialize then leaves the trail idle.
        int rows = pointCount < 2 || segment < 1 ? 0 : segment * (corners + 1) + 1;
        vertices = new Vector3[rows * pointCount];
        var uv = new Vector2[vertices.Length];
        for (int i = 0; i < uv.Length; i++)
        {
            (int row, int point) = Math.DivRem(i, pointCount);
            uv[i] = new Vector2(point / (pointCount - 1f), row / (rows - 1f));
        }

        mesh.Positions = vertices;
        mesh.Uv = uv;
        mesh.Indices = BuildTriangles(rows);
        mesh.MarkChanged();
    }

    private int[] BuildTriangles(int rows)
    {
        List<int> indices = [];
        for (int row = 0; row < rows - 1; row++)
        {
            // An open section starts at 1, since point 0 has no neighbour before it; a ring starts
            // at 0, where c wraps round to the last point.
            for (int point = Loop ? 0 : 1; point < pointCount; point++)
            {
                int c = row * pointCount + (point + pointCount - 1) % pointCount;
                int d = row * pointCount + point;
                indices.AddRange([c, c + pointCount, d, d, c + pointCount, d + pointCount]);
            }
        }

        return [.. indices];
    }

    private void TransformVertices()
    {
        for (int i = 0; i < pointCount; i++)
        {
            vertices[i] = Node.TransformPoint(points[i]);
        }
    }

    private void ClearVertices()
    {
        TransformVertices();
        // Going upwards, each row copies the one just filled, which spreads row 0 down the whole
        // history.
        for (int i = pointCount; i < vertices.Length; i++)
        {
            vertices[i] = vertices[i - pointCount];
        }
    }

    private void NewPhysicsUpdate()
    {
        if (lastCorner == 0)
        {
            SetVertices();
        }
        else
        {
            SetVerticesAndCorner();
        }
    }

    private void SetVertices()
    {
        Array.Copy(vertices, 0, vertices, KeyStride, vertices.Length - KeyStride);
        TransformVertices();
    }

    // Only the two newest spans change with a new sample; older ones move down the history as they are.
    private void SetVerticesAndCorner()
    {
        SetVertices();
        for (int i = 0; i < pointCount; i++)
        {
            Vector3 k0 = vertices[i];
            Vector3 k1 = vertices[i + KeyStride];
            Vector3 k2 = vertices[i + 2 * KeyStride];
            // Initialize allows corners only from 3 samples up, so this third key row exists.
            Vector3 k3 = vertices[i + 3 * KeyStride];
            for (int m = 1; m <= lastCorner; m++)
            {
                // Nothing is newer than the head, so k0 stands in twice; on the next tick this
                // span is the second one and is redone with its real neighbour.
                vertices[i + m * pointCount] = CatmullRomSpline(k0, k0, k1, k2, m * toCornerT);
                vertices[i + m * pointCount + KeyStride] = CatmullRomSpline(k0, k1, k2, k3, m * toCornerT);
            }
        }
    }
}
