namespace Morvane.Art.Stages;

/// <summary>Smooth noise in 0..1, averaging a half.</summary>
internal static class Grain
{
    private const int Endless = 1 << 16;

    public static float Hash(int x, int y, int seed)
    {
        uint bits = (uint)(x * 374761393 + y * 668265263 + seed * 1274126177);
        bits = (bits ^ bits >> 15) * 2246822519;
        bits = (bits ^ bits >> 13) * 3266489917;
        return ((bits ^ bits >> 16) >> 8) / (float)(1 << 24);
    }

    /// <summary>Noise that tiles over the unit square, with so many features across and up it.</summary>
    public static float Tiling(Vector2 point, int across, int up, int seed, int octaves = 3) =>
        Layered(point.X * across, point.Y * up, across, up, seed, octaves);

    /// <summary>Noise over the plane, with features about one unit wide.</summary>
    public static float At(float x, float y, int seed = 0, int octaves = 3) => Layered(x, y, Endless, Endless, seed, octaves);

    /// <summary>Noise in space, with features about one unit wide.</summary>
    public static float At(Vector3 point, int seed = 0)
    {
        int slice = (int)MathF.Floor(point.Y);
        return float.Lerp(At(point.X, point.Z, seed + slice, 1), At(point.X, point.Z, seed + slice + 1, 1), Fade(point.Y - slice));
    }

    /// <summary>Sharp crests with rounded valleys, for mountains and cracks.</summary>
    public static float Crests(float noise) => 1 - MathF.Abs(noise * 2 - 1);

    /// <summary>Bends a tile's coordinates a little, so that straight joints look drawn by hand.</summary>
    public static Vector2 Wobble(Vector2 point, int features, float reach) =>
        point + new Vector2(Tiling(point, features, features, 71, 2) - 0.5f, Tiling(point, features, features, 73, 2) - 0.5f) * reach;

    public static int Wrap(int value, int period) => (value % period + period) % period;

    private static float Layered(float x, float y, int periodX, int periodY, int seed, int octaves)
    {
        float sum = 0;
        for (int octave = 0, scale = 1; octave < octaves; octave++, scale *= 2)
            sum += Single(x * scale, y * scale, periodX * scale, periodY * scale, seed + octave * 131) / scale;
        return Math.Clamp(0.5f + sum * 0.75f, 0, 1);
    }

    private static float Single(float x, float y, int periodX, int periodY, int seed)
    {
        float floorX = MathF.Floor(x);
        float floorY = MathF.Floor(y);
        int left = Wrap((int)floorX, periodX);
        int bottom = Wrap((int)floorY, periodY);
        int right = left + 1 == periodX ? 0 : left + 1;
        int top = bottom + 1 == periodY ? 0 : bottom + 1;
        x -= floorX;
        y -= floorY;
        float low = float.Lerp(Slope(left, bottom, seed, x, y), Slope(right, bottom, seed, x - 1, y), Fade(x));
        float high = float.Lerp(Slope(left, top, seed, x, y - 1), Slope(right, top, seed, x - 1, y - 1), Fade(x));
        return float.Lerp(low, high, Fade(y));
    }

    private static float Slope(int cornerX, int cornerY, int seed, float x, float y)
    {
        float first = Hash(cornerX, cornerY, seed);
        return (first * 2 - 1) * x + (Plane2.Fraction(first * 4096) * 2 - 1) * y;
    }

    private static float Fade(float t) => t * t * (3 - 2 * t);
}
