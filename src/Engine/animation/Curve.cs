namespace Morvane.Engine;

/// <summary>At least one key, at rising times. Values blend linearly between keys and hold beyond the ends.</summary>
public sealed record Curve<T>(float[] Times, T[] Values)
{
    /// <summary>The keys on either side of a time, and how far it lies between them.</summary>
    public (T From, T To, float Share) Bracket(float time)
    {
        int last = Times.Length - 1;
        if (last == 0 || !(time > Times[0]))
            return (Values[0], Values[0], 0f);
        if (time >= Times[last])
            return (Values[last], Values[last], 0f);

        // Keys are mostly even, so a proportional guess is right or one off.
        int key = Math.Min((int)((time - Times[0]) / (Times[last] - Times[0]) * last), last - 1);
        while (Times[key] > time)
            key--;
        while (Times[key + 1] <= time)
            key++;
        return (Values[key], Values[key + 1], (time - Times[key]) / (Times[key + 1] - Times[key]));
    }
}

public static class Curve
{
    /// <summary>Keys spread evenly from time 0 to <paramref name="length"/>.</summary>
    public static Curve<T> Even<T>(float length, params T[] values) =>
        new([.. Enumerable.Range(0, values.Length).Select(key => length * key / Math.Max(1, values.Length - 1))], values);

    public static float Sample(this Curve<float> curve, float time)
    {
        (float from, float to, float share) = curve.Bracket(time);
        return float.Lerp(from, to, share);
    }

    public static Color Sample(this Curve<Color> curve, float time)
    {
        (Color from, Color to, float share) = curve.Bracket(time);
        return Color.Lerp(from, to, share);
    }

    public static Vector3 Sample(this Curve<Vector3> curve, float time)
    {
        (Vector3 from, Vector3 to, float share) = curve.Bracket(time);
        return Vector3.Lerp(from, to, share);
    }

    public static Quaternion Sample(this Curve<Quaternion> curve, float time)
    {
        (Quaternion from, Quaternion to, float share) = curve.Bracket(time);
        return share == 0f ? from : Quaternion.Lerp(from, to, share);
    }
}
