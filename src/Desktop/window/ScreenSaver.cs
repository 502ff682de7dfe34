using System.Runtime.InteropServices;

namespace Morvane.Desktop;

/// <summary>
/// The idle timer after which Windows and X11 darken the display. A gamepad does not restart it, and the window library has no way to.
/// </summary>
internal sealed unsafe class ScreenSaver : IDisposable
{
    /// <summary>Well within the shortest delay that a desktop offers.</summary>
    private const float SecondsBetweenRestarts = 20;
    private const uint WindowsDisplayRequired = 2;

    private readonly nint library;
    private readonly nint x11Display;
    private float secondsToRestart;

    public ScreenSaver()
    {
        if (OperatingSystem.IsWindows())
            library = NativeLibrary.Load("kernel32.dll");
        else if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libX11.so.6", out library))
            x11Display = CallX11("XOpenDisplay", 0);
    }

    /// <summary>To be called in every frame during which the display must stay on.</summary>
    public void HoldOff(float seconds)
    {
        secondsToRestart -= seconds;
        if (secondsToRestart > 0)
            return;

        secondsToRestart = SecondsBetweenRestarts;
        if (OperatingSystem.IsWindows())
        {
            ((delegate* unmanaged<uint, uint>)NativeLibrary.GetExport(library, "SetThreadExecutionState"))(WindowsDisplayRequired);
        }
        else if (x11Display != 0)
        {
            CallX11("XResetScreenSaver", x11Display);
            CallX11("XFlush", x11Display);
        }
    }

    public void Dispose()
    {
        if (x11Display != 0)
            CallX11("XCloseDisplay", x11Display);
    }

    private nint CallX11(string function, nint argument) =>
        ((delegate* unmanaged<nint, nint>)NativeLibrary.GetExport(library, function))(argument);
}
