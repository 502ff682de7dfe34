/*
 * Carries four corner points by value from the sprite, text and box builders to the vertex arrays
 * of a mesh. Every operation returns a new quad or the same value and keeps the corner order,
 * which must match the index pattern.
 */
namespace Morvane.Game;

/// <summary>The four points of a quad, in vertex order.</summary>
internal readonly record struct Quad(Vector3 TopLeft, Vector3 BottomLeft, Vector3 TopRight, Vector3 BottomRight)
{
    public static Quad FromEdges(float left, float top, float right, float bottom, float z = 0) =>
        new(new Vector3(left, top, z), new Vector3(left, bottom, z), new Vector3(right, top, z), new Vector3(right, bottom, z));

    public static Quad FromCorners(ReadOnlySpan<Vector3> corners) => new(corners[0], corners[1], corners[2], corners[3]);

    public static Quad operator +(in Quad quad, Vector3 offset) =>
        new(quad.TopLeft + offset, quad.BottomLeft + offset, quad.TopRight + offset, quad.BottomRight + offset);

    /// <summary>
    /// Rotates about the origin, so it must come before the offset is added; otherwise the quad
    /// would swing around the origin.
    /// </summary>
    public Quad Rotated(Quaternion rotation) =>
        new(rotation * TopLeft, rotation * BottomLeft, rotation * TopRight, rotation * BottomRight);

    /// <summary>Turned about the z axis, from x towards y.</summary>
    public Quad Turned(float degrees) => degrees == 0 ? this : Rotated(Quaternion.AngleAxis(degrees, Vector3.Forward));
}
