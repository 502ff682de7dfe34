namespace Morvane.Engine;

/// <summary>A seeded random source that gives the same numbers on every machine.</summary>
public sealed class RandomStream(int seed)
{
    private const float Largest24Bit = (1 << 24) - 1;

    private ulong state = (ulong)seed;

    /// <summary>From 0 to 1, both included.</summary>
    public float Value => (Next() >> 40) / Largest24Bit;

    public Vector2 InsideUnitCircle
    {
        get
        {
            (float sin, float cos) = MathF.SinCos(Value * MathF.Tau);
            return new Vector2(cos, sin) * MathF.Sqrt(Value);
        }
    }

    public Vector3 OnUnitSphere
    {
        get
        {
            float height = Range(-1f, 1f);
            (float sin, float cos) = MathF.SinCos(Value * MathF.Tau);
            return (new Vector2(cos, sin) * MathF.Sqrt(1f - height * height)).AtHeight(height);
        }
    }

    public Vector3 InsideUnitSphere => OnUnitSphere * MathF.Cbrt(Value);

    /// <summary>Both ends are possible.</summary>
    public float Range(float from, float to) => from + (to - from) * Value;

    /// <summary><paramref name="to"/> is never drawn, unless it equals <paramref name="from"/>.</summary>
    public int Range(int from, int to)
    {
        long span = (long)to - from;
        return span == 0 ? from : (int)(from + Math.Sign(span) * (long)(Next() % (ulong)Math.Abs(span)));
    }

    private ulong Next()
    {
        ulong bits = state += 0x9E3779B97F4A7C15;
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return bits ^ (bits >> 31);
    }
}
