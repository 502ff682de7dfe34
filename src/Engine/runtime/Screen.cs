namespace Morvane.Engine;

/// <summary>The picture as the game's rules see it. A host follows these values; the window's real size never changes them.</summary>
public static class Screen
{
    private static readonly Queue<CaptureRequest> Captures = [];

    private static bool? pendingResize;

    public static int Width { get; private set; } = 1280;

    public static int Height { get; private set; } = 720;

    public static int MonitorWidth { get; private set; }

    public static int MonitorHeight { get; private set; }

    public static int RefreshRate { get; private set; }

    public static QualityLevel Quality { get; set; } = QualityLevel.Default;

    /// <summary>The share of the picture's width and height at which the world is drawn before it is stretched to fit.</summary>
    public static float RenderScale { get; set; } = 1f;

    public static bool CursorVisible { get; set; } = true;

    public static bool CursorLocked { get; set; }

    /// <summary>
    /// Sets the size that the rules see. The window takes a size that the player has <paramref name="chosen"/> exactly; for any
    /// other it grows if need be, but does not shrink.
    /// </summary>
    public static void SetResolution(int width, int height, bool chosen = true)
    {
        (Width, Height) = (Math.Max(1, width), Math.Max(1, height));
        pendingResize = chosen;
    }

    /// <summary>For the host: whether a resolution has been set since it last asked.</summary>
    public static bool TryTakeResize(out bool chosen)
    {
        bool isPending = pendingResize.HasValue;
        (chosen, pendingResize) = (pendingResize == true, null);
        return isPending;
    }

    /// <summary>Asks the host to save this frame as a PNG; <paramref name="done"/> hears whether the file was written.</summary>
    public static void Capture(string path, int sizeFactor, Action<bool>? done = null) =>
        Captures.Enqueue(new CaptureRequest(path, sizeFactor, done));

    /// <summary>For the host: the next picture to save.</summary>
    public static bool TryTakeCapture(out CaptureRequest request) => Captures.TryDequeue(out request);

    internal static void Reset(RuntimeOptions options)
    {
        (Width, Height, pendingResize) = (options.Width, options.Height, null);
        (MonitorWidth, MonitorHeight, RefreshRate) = (options.MonitorWidth, options.MonitorHeight, options.RefreshRate);
        Quality = QualityLevel.Default;
        RenderScale = 1f;
        CursorVisible = true;
        CursorLocked = false;
        Captures.Clear();
    }
}

public readonly record struct CaptureRequest(string Path, int SizeFactor, Action<bool>? Done);
