/*
 * Builds a node-style transform in one matrix, without multiplying three.
 */
namespace Morvane.Engine;

public static class Matrices
{
    /// <summary>The matrix that scales, then turns, then moves.</summary>
    public static Matrix4x4 Pose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        var matrix = Matrix4x4.CreateFromQuaternion(rotation);
        // Vectors multiply from the left, so scaling rows scales before the turn.
        matrix.X *= scale.X;
        matrix.Y *= scale.Y;
        matrix.Z *= scale.Z;
        matrix.Translation = position;
        return matrix;
    }
}
