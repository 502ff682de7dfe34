/*
 * Computes repeatable 2D noise by hashing each corner of a unit cell to a gradient direction and
 * blending the four slopes.
 */
namespace Morvane.Engine;

public static class Noise
{
    /// <summary>Smooth gradient noise from 0 to 1, with features about one unit wide.</summary>
    public static float Perlin(float x, float y)
    {
        int cellX = Maths.FloorToInt(x);
        int cellY = Maths.FloorToInt(y);
        float u = x - cellX;
        float v = y - cellY;
        float bottom = float.Lerp(Slope(cellX, cellY, u, v), Slope(cellX + 1, cellY, u - 1f, v), Ease(u));
        float top = float.Lerp(Slope(cellX, cellY + 1, u, v - 1f), Slope(cellX + 1, cellY + 1, u - 1f, v - 1f), Ease(u));
        // Raw noise stays within about 0.707 of zero, so this gives roughly 0.005 to 0.995, and
        // exactly 0.5 at whole coordinates.
        return Maths.Clamp01(0.5f + 0.7f * float.Lerp(bottom, top, Ease(v)));
    }

    /// <summary>
    /// Flat at both ends, so neighbouring cells join without a crease.
    /// </summary>
    private static float Ease(float t) => t * t * t * (t * (t * 6f - 15f) + 10f);

    private static float Slope(int cellX, int cellY, float u, float v)
    {
        uint hash = (uint)cellX * 0x85EBCA6B ^ (uint)cellY * 0xC2B2AE35;
        hash = (hash ^ (hash >> 15)) * 0x27D4EB2F;
        (float sin, float cos) = MathF.SinCos((hash >> 8) * (MathF.Tau / (1 << 24)));
        return cos * u + sin * v;
    }
}
