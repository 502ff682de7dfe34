using System.Diagnostics;

namespace Morvane.Workbench;

/// <summary>Steps the engine and measures the frames of play: not the bot's thinking, nor the building and freeing of a level.</summary>
internal sealed class FrameMeter
{
    public Samples Milliseconds { get; } = new();

    public Samples AllocatedBytes { get; } = new();

    public int Frames { get; private set; }

    public void Step(float seconds)
    {
        bool playing = GameScript.GameInitialized;
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        long start = Stopwatch.GetTimestamp();
        Runtime.Step(seconds);
        double elapsed = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;

        Frames++;
        if (playing && GameScript.GameInitialized)
        {
            Milliseconds.Add(elapsed);
            AllocatedBytes.Add(allocated);
        }
    }
}
