using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Morvane.Desktop;

/// <summary>The operating system's window and its OpenGL context. A process opens one at most.</summary>
internal sealed unsafe class Window : IDisposable
{
    private const string NoDisplay = "There is no display to open a window on; start the game from a desktop session.";
    private const string NoOpenGl = "This computer does not offer OpenGL 3.3; install or update its graphics driver.";

    /// <summary>The game rounds the monitor's size down to 16:9, so a size that falls short of it by less than this fills it.</summary>
    private const int RoundingRoom = 16;

    /// <summary>What a title bar and a task bar take from the monitor.</summary>
    private const int DesktopRoom = 80;

    /// <summary>The library's own words, and its error codes for no OpenGL, too old a version and no usable pixel format.</summary>
    private static readonly string[] NoContextMessages = ["Failed to initialize Window", "Error: 65542", "Error: 65543", "Error: 65545"];

    private readonly Vector2 openingSize;
    private GlTarget? picture;
    private bool isFullScreen;

    public Window(string title, int width, int height, ConfigFlags flags)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnLibraryMessage);
        Raylib.SetConfigFlags(flags);
        Raylib.InitWindow(width, height, title);
        Raylib.SetExitKey(KeyboardKey.Null);
        openingSize = new Vector2(width, height);
        if (GlDriver.IsSoftware)
            NativeHeap.KeepFreedMemory();
    }

    public static int Monitor => Raylib.GetCurrentMonitor();

    /// <summary>The size in pixels at which the picture is really drawn. On a scaled desktop it differs from the mouse's units.</summary>
    private static Vector2 Pixels => new(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    /// <summary>Where a point of the window falls in the picture that the rules see, with y up.</summary>
    public static Vector2 ToScreen(Vector2 point)
    {
        var window = new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        var screen = new Vector2(Screen.Width, Screen.Height);
        Vector2 fromCentre = (point - window / 2) / Zoom(window);
        return screen / 2 + fromCentre * new Vector2(1, -1);
    }

    /// <summary>The largest centred part of the window that has the screen's proportions.</summary>
    public GlTarget Picture()
    {
        Vector2 window = Pixels;
        Vector2 size = Vector2.Max(Vector2.One, Vector2.Round(new Vector2(Screen.Width, Screen.Height) * Zoom(window)));
        Vector2 corner = (window - size) / 2;
        (int, int, int, int) area = ((int)corner.X, (int)corner.Y, (int)size.X, (int)size.Y);
        if (picture == null || picture.Area != area)
            picture = new GlTarget(area);
        return picture;
    }

    /// <summary>Takes on a resolution that the game has just set. In between, the window keeps the size that the player gives it.</summary>
    /// <param name="beforeChange">Runs first, if the window is to change.</param>
    public void FollowResolution(Action beforeChange)
    {
        if (!Screen.TryTakeResize(out bool chosen))
            return;

        beforeChange();

        var resolution = new Vector2(Screen.Width, Screen.Height);
        Vector2 size = chosen ? resolution : Vector2.Max(resolution, openingSize);
        int monitor = Monitor;
        Vector2 room = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor)) - size;
        bool fillsMonitor = MathF.Min(room.X, room.Y) < (chosen ? RoundingRoom : DesktopRoom);
        if (fillsMonitor != isFullScreen)
            Raylib.ToggleBorderlessWindowed();
        isFullScreen = fillsMonitor;
        if (isFullScreen)
            return;

        if (Raylib.IsWindowMaximized())
            Raylib.RestoreWindow();
        Vector2 corner = Raylib.GetMonitorPosition(monitor) + room / 2;
        Raylib.SetWindowSize((int)size.X, (int)size.Y);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
    }

    public void Dispose() => Raylib.CloseWindow();

    private static float Zoom(Vector2 window) => MathF.Min(window.X / Screen.Width, window.Y / Screen.Height);

    // When the window cannot be opened the library only logs it, then crashes. No exception can cross its code, so this exits.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnLibraryMessage(int level, sbyte* format, sbyte* arguments)
    {
        string message = Logging.GetLogMessage((nint)format, (nint)arguments);
        Log.Info(message);
        if (message.Contains("Failed to initialize GLFW"))
            Environment.Exit(Failures.Report(NoDisplay));
        if (NoContextMessages.Any(message.Contains))
            Environment.Exit(Failures.Report(NoOpenGl));
    }
}
