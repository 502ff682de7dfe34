namespace Morvane.Engine;

/// <summary>Work that the engine does between frames. It ends on a fixed frame, so runs stay repeatable.</summary>
public sealed class AsyncJob
{
    private static readonly Queue<AsyncJob> Waiting = [];

    private readonly Action work;

    private AsyncJob(Action work) => this.work = work;

    public bool IsDone { get; private set; }

    /// <summary>Whether the next step begins with a job.</summary>
    public static bool IsAnyWaiting => Waiting.Count > 0;

    internal static AsyncJob Start(Action work)
    {
        var job = new AsyncJob(work);
        Waiting.Enqueue(job);
        return job;
    }

    internal static void RunNext()
    {
        if (!Waiting.TryDequeue(out AsyncJob? job))
            return;

        job.work();
        job.IsDone = true;
    }

    internal static void Reset() => Waiting.Clear();
}
