namespace Morvane.Engine;

/// <summary>The frame clock, in seconds.</summary>
public static class Time
{
    public const float Tick = 1f / 60f;

    private const float Jitter = 0.002f;
    private const float LongestStep = 0.1f;

    /// <summary>How fast game time runs; 0 pauses it. A change shows in the next frame's step.</summary>
    public static float Scale { get; set; } = 1f;

    public static float Delta { get; private set; }

    public static float UnscaledDelta { get; private set; }

    public static float Now => (float)PreciseNow;

    public static float UnscaledNow => (float)PreciseUnscaledNow;

    public static int Frame { get; private set; }

    private static double PreciseNow { get; set; }

    private static double PreciseUnscaledNow { get; set; }

    /// <summary>Snaps a step near 1/60 s, since several rules count frames, and caps a long one.</summary>
    internal static void Advance(float seconds)
    {
        UnscaledDelta = MathF.Abs(seconds - Tick) < Jitter ? Tick : Math.Clamp(seconds, 0f, LongestStep);
        Delta = UnscaledDelta * Scale;
        PreciseNow += Delta;
        PreciseUnscaledNow += UnscaledDelta;
        Frame++;
    }

    internal static void Reset()
    {
        Scale = 1f;
        Delta = UnscaledDelta = 0f;
        PreciseNow = PreciseUnscaledNow = 0;
        Frame = 0;
    }
}
