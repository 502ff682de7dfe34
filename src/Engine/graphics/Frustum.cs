/*
 * Tests boxes against a view volume: the constructor takes six inward-facing planes from a
 * view-projection matrix, and Touches rejects a box that lies wholly behind one of them.
 */
using System.Runtime.CompilerServices;

namespace Morvane.Engine;

/// <summary>The six planes around what a camera sees.</summary>
internal readonly struct Frustum
{
    private readonly Planes planes;

    public Frustum(in Matrix4x4 viewProjection)
    {
        // Points are row vectors, so each clip coordinate comes from a column, which this makes a
        // row.
        var clip = Matrix4x4.Transpose(viewProjection);
        for (int axis = 0; axis < 3; axis++)
        {
            planes[2 * axis] = clip.W + clip[axis];
            planes[2 * axis + 1] = clip.W - clip[axis];
        }
    }

    public bool Touches(in Bounds bounds)
    {
        Vector3 extents = bounds.Extents;
        foreach (Vector4 plane in planes)
        {
            Vector3 normal = plane.AsVector3();
            // Measures the box's farthest corner along the normal; only the sign counts, so the
            // planes stay unnormalised.
            if (Vector3.Dot(normal, bounds.Center) + Vector3.Dot(Vector3.Abs(normal), extents) + plane.W < 0f)
                return false;
        }

        return true;
    }

    [InlineArray(6)]
    private struct Planes
    {
        private Vector4 first;
    }
}
