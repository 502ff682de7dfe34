namespace Morvane.Art.Figures;

/// <summary>Shapes in time for loops that are worked out from their phase. Meant for <c>using static</c>.</summary>
internal static class Rhythm
{
    /// <summary>Rises smoothly to 1 at a phase of the loop, and is 0 from <paramref name="reach"/> either side of it.</summary>
    public static float Pulse(float phase, float at, float reach) =>
        Maths.SmoothStep(0, 1, Maths.Clamp01(1 - MathF.Abs(Maths.Repeat(phase - at + 0.5f, 1) - 0.5f) / reach));

    /// <summary>1 between two phases, reached and left within <paramref name="ease"/> inside them.</summary>
    public static float During(float phase, float from, float to, float ease = 0.04f) =>
        Maths.SmoothStep(0, 1, Maths.Clamp01(MathF.Min(phase - from, to - phase) / ease));
}
