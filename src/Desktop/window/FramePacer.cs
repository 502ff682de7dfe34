using System.Diagnostics;
using Raylib_cs;

namespace Morvane.Desktop;

/// <summary>Holds frames to a rate, whatever the monitor's, and measures them.</summary>
internal sealed class FramePacer
{
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private double due;
    private double last;

    /// <summary>Waits until the next frame is due, and returns the seconds since the last. A rate of 0 or less never waits.</summary>
    public float Wait(int framesPerSecond)
    {
        // Counting from when the last frame was due keeps small oversleeps from adding up; a late frame is not made up for.
        double now = clock.Elapsed.TotalSeconds;
        due = Math.Max(now, due + (framesPerSecond > 0 ? 1.0 / framesPerSecond : 0));
        if (due > now)
            Raylib.WaitTime(due - now);

        double previous = last;
        last = clock.Elapsed.TotalSeconds;
        return (float)(last - previous);
    }
}
