namespace Morvane.Engine;

/// <summary>Scalar helpers. Angles are degrees unless a name says otherwise.</summary>
public static class Maths
{
    public const float Deg2Rad = MathF.PI / 180f;
    public const float Rad2Deg = 180f / MathF.PI;

    public static float Clamp01(float value) => value < 0f ? 0f : value > 1f ? 1f : value;

    /// <summary>Blends from <paramref name="from"/> to <paramref name="to"/> and never goes past either.</summary>
    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    /// <summary>Where the value lies between the two ends, from 0 to 1; 0 when the ends coincide.</summary>
    public static float InverseLerp(float from, float to, float value) => from == to ? 0f : Clamp01((value - from) / (to - from));

    public static float SmoothStep(float from, float to, float t)
    {
        t = Clamp01(t);
        return from + (to - from) * t * t * (3f - 2f * t);
    }

    public static float MoveTowards(float current, float target, float maxStep) =>
        MathF.Abs(target - current) <= maxStep ? target : current + Sign(target - current) * maxStep;

    /// <summary>-1 or +1; zero counts as positive.</summary>
    public static float Sign(float value) => value < 0f ? -1f : 1f;

    /// <summary>Wraps into 0..length, negative values included.</summary>
    public static float Repeat(float value, float length) =>
        length <= 0f ? 0f : Math.Clamp(value - MathF.Floor(value / length) * length, 0f, length);

    public static float PingPong(float value, float length) => length - MathF.Abs(Repeat(value, 2f * length) - length);

    /// <summary>One step of a critically damped spring that covers most of the way in <paramref name="smoothTime"/>.</summary>
    public static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float dt)
    {
        float stiffness = 2f / MathF.Max(smoothTime, 1e-4f);
        float decay = MathF.Exp(-stiffness * dt);
        float gap = current - target;
        float drift = (velocity + stiffness * gap) * dt;
        float newGap = (gap + drift) * decay;
        bool overshot = gap * newGap < 0f;
        velocity = overshot ? 0f : (velocity - stiffness * drift) * decay;
        return overshot ? target : target + newGap;
    }

    /// <summary>The nearest integer; halves go to the even one.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value);

    public static int FloorToInt(float value) => (int)MathF.Floor(value);
}
