using System.Collections.Concurrent;

namespace Morvane.Desktop;

/// <summary>The card's copy of an engine resource. Any thread may let go of it, but only the drawing thread can free it.</summary>
internal abstract class GpuResource : IDisposable
{
    private static readonly ConcurrentQueue<GpuResource> Abandoned = [];

    ~GpuResource() => Abandoned.Enqueue(this);

    public static void FreeAbandoned()
    {
        while (Abandoned.TryDequeue(out GpuResource? resource))
            resource.Free();
    }

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Abandoned.Enqueue(this);
    }

    protected abstract void Free();
}
