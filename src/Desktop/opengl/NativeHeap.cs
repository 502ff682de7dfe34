using System.Runtime.InteropServices;

namespace Morvane.Desktop;

/// <summary>The C library's heap, from which a software renderer takes its working memory.</summary>
internal static unsafe class NativeHeap
{
    private const int TrimThresholdOption = -1;
    private const int MapThresholdOption = -3;
    private const int Megabyte = 1 << 20;

    /// <summary>
    /// The renderer allocates and frees megabytes in every frame. Left alone, Linux's heap returns them to the system each time,
    /// and faulting them in again doubles the frame's cost.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (!NativeLibrary.TryLoad("libc.so.6", out nint library) || !NativeLibrary.TryGetExport(library, "mallopt", out nint address))
            return;

        var setOption = (delegate* unmanaged<int, int, int>)address;
        setOption(TrimThresholdOption, 64 * Megabyte);
        setOption(MapThresholdOption, 8 * Megabyte);
    }
}
