namespace Morvane.Art;

/// <summary>Smooth, repeatable noise in space.</summary>
public static class Clouds
{
    /// <summary>A value from -1 to 1 that changes about once per unit.</summary>
    public static float At(Vector3 point)
    {
        int x = (int)MathF.Floor(point.X);
        int y = (int)MathF.Floor(point.Y);
        int z = (int)MathF.Floor(point.Z);
        Vector3 t = point - new Vector3(x, y, z);
        t *= t * (new Vector3(3) - 2 * t);
        return float.Lerp(Slice(x, y, z, t), Slice(x, y, z + 1, t), t.Z);
    }

    /// <summary>A value from -1 to 1 that depends on nothing but the three numbers.</summary>
    public static float Hash(int x, int y = 0, int z = 0)
    {
        uint bits = (uint)(x * 374761393 + y * 668265263 + z * 1440662683 + 1013904223);
        bits = (bits ^ (bits >> 13)) * 1274126177;
        return ((bits ^ (bits >> 16)) & 0xFFFF) / 32767.5f - 1;
    }

    private static float Slice(int x, int y, int z, Vector3 t) => float.Lerp(
        float.Lerp(Hash(x, y, z), Hash(x + 1, y, z), t.X),
        float.Lerp(Hash(x, y + 1, z), Hash(x + 1, y + 1, z), t.X),
        t.Y);
}
