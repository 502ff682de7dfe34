namespace Morvane.Engine;

/// <summary>
/// Picks out the triangles of a posed mesh that a camera may see, for a renderer that would otherwise shade every vertex and then
/// throw half the triangles away, all on its one drawing thread.
/// </summary>
public sealed class FrontFaces
{
    private Vector4[] clip = [];
    private byte[] sides = [];

    /// <summary>
    /// Copies into <paramref name="kept"/> each triangle that may face the camera, in order, and returns how many indices it kept. A
    /// triangle is left out only when it lies wholly beyond one side of the view, or plainly turns its back. One that covers less
    /// than a sixteenth of a pixel, or reaches behind the eye, is kept: the driver's own rounding and clipping decide which way it turns.
    /// </summary>
    /// <param name="positions">In the world, as the view-projection expects them.</param>
    /// <param name="clockwiseFront">Whether front faces turn clockwise on screen, with y up; none when both faces are drawn.</param>
    /// <param name="pixels">The size of the picture, by which a triangle's size on screen is judged.</param>
    public int Keep(
        ReadOnlySpan<Vector3> positions,
        ReadOnlySpan<int> indices,
        in Matrix4x4 viewProjection,
        bool? clockwiseFront,
        Vector2 pixels,
        Span<int> kept)
    {
        if (clip.Length < positions.Length)
        {
            clip = new Vector4[positions.Length];
            sides = new byte[positions.Length];
        }

        for (int i = 0; i < positions.Length; i++)
        {
            Vector4 place = Vector4.Transform(positions[i], viewProjection);
            clip[i] = place;
            sides[i] = Beyond(place);
        }

        // Twice the area that a sixteenth of a pixel covers, in the view's units of -1 to 1; counter-clockwise is positive.
        float leastArea = 0.5f / (pixels.X * pixels.Y);
        float turn = clockwiseFront switch { true => 1f, false => -1f, null => 0f };
        int count = 0;
        for (int t = 0; t + 2 < indices.Length; t += 3)
        {
            int ia = indices[t], ib = indices[t + 1], ic = indices[t + 2];
            if ((sides[ia] & sides[ib] & sides[ic]) != 0)
                continue;

            Vector4 a = clip[ia], b = clip[ib], c = clip[ic];
            float depths = a.W * b.W * c.W;
            if (turn != 0 && a.W > 0 && b.W > 0 && c.W > 0 && turn * Turn(a, b, c) > leastArea * depths)
                continue;

            kept[count++] = ia;
            kept[count++] = ib;
            kept[count++] = ic;
        }

        return count;
    }

    /// <summary>One bit for each side of the view that the place lies beyond.</summary>
    private static byte Beyond(Vector4 place) => (byte)(
        (place.X < -place.W ? 1 : 0) | (place.X > place.W ? 2 : 0)
        | (place.Y < -place.W ? 4 : 0) | (place.Y > place.W ? 8 : 0)
        | (place.Z < -place.W ? 16 : 0) | (place.Z > place.W ? 32 : 0));

    /// <summary>Twice the triangle's area on screen, times the product of its depths: positive when it turns counter-clockwise.</summary>
    private static float Turn(Vector4 a, Vector4 b, Vector4 c) =>
        a.X * (b.Y * c.W - c.Y * b.W) - a.Y * (b.X * c.W - c.X * b.W) + a.W * (b.X * c.Y - c.X * b.Y);
}
