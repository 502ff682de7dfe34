using Raylib_cs;
using SkiaSharp;

namespace Morvane.Desktop;

/// <summary>Runs the engine in a real window, with the keyboard, the mouse, gamepads and the sound device.</summary>
public sealed class WindowHost : IDisposable
{
    private const int SmallestWidth = 320;
    private const int SmallestHeight = 180;

    private readonly bool isPaced;
    private readonly Window window;
    private readonly FrameRenderer renderer;
    private readonly SoundDevice sound;
    private readonly Keyboard keyboard = new();
    private readonly Mouse mouse;
    private readonly FramePacer pacer = new();
    private readonly ScreenSaver screenSaver = new();

    /// <summary>
    /// Whether a frame goes to the screen only when the next is about to be drawn into the window. A software driver shades on other
    /// threads, which would idle while this one waited for the frame to be shown and then stepped and began the next. Shown late, the
    /// frame is shaded while the next step runs and, when the picture goes through image effects, while the next world is handed
    /// over. It reaches the screen one frame later, as a graphics card's queue would show it.
    /// </summary>
    private readonly bool showsLate;
    private readonly Action showPendingFrame;
    private bool isFramePending;

    /// <summary>Opens the window and starts the runtime, with the monitor's values added to the options.</summary>
    /// <param name="paced">False draws frames as fast as they come.</param>
    public WindowHost(string title, RuntimeOptions options, bool paced = true)
    {
        isPaced = paced;
        window = new Window(title, options.Width, options.Height, ConfigFlags.ResizableWindow | (paced ? ConfigFlags.VSyncHint : 0));
        Raylib.SetWindowMinSize(SmallestWidth, SmallestHeight);
        int refreshRate = Raylib.GetMonitorRefreshRate(Window.Monitor);
        Runtime.Start(options with
        {
            MonitorWidth = Raylib.GetMonitorWidth(Window.Monitor),
            MonitorHeight = Raylib.GetMonitorHeight(Window.Monitor),
            RefreshRate = refreshRate > 0 ? refreshRate : options.RefreshRate,
        });
        renderer = new FrameRenderer();
        showsLate = GlDriver.IsSoftware;
        showPendingFrame = ShowPendingFrame;
        mouse = new Mouse();
        sound = new SoundDevice();
        Log.Info($"{title} {App.Version} draws with {GlDriver.Name}.");
    }

    /// <summary>False once the player has closed the window or the game has asked to quit.</summary>
    public bool IsOpen => !App.QuitRequested && !Raylib.WindowShouldClose();

    /// <summary>In the last frame.</summary>
    public int Triangles => renderer.Triangles;

    /// <summary>The whole life of a game, from its first scene until it is closed. Returns the process's exit code.</summary>
    /// <param name="title">Names the window, and the game's folder in the user's application data.</param>
    public static int Play(string title, Catalog catalog, string firstScene)
    {
        string userData = Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        var options = new RuntimeOptions
        {
            Catalog = catalog,
            DataFolder = Path.Combine(userData, title),
            SystemLanguage = SystemLanguage.Find(),
            Seed = Random.Shared.Next(),
        };

        using var log = new LogFile(options.DataFolder);
        return Failures.Guard(() =>
        {
            using var host = new WindowHost(title, options);
            Scenes.Load(firstScene);
            while (host.IsOpen)
                host.RunFrame();
            return 0;
        });
    }

    /// <summary>Waits for the frame's turn, reads the devices, steps the engine and shows the result.</summary>
    public void RunFrame()
    {
        float seconds = pacer.Wait(isPaced ? App.TargetFrameRate : 0);
        Raylib.PollInputEvents();
        keyboard.Feed();
        mouse.Feed();
        Gamepads.Feed();
        if (App.KeepsScreenAwake && !Raylib.IsWindowMinimized())
            screenSaver.HoldOff(seconds);

        // A job holds up the step that runs it, for as long as it takes: the screen that asked for it must be showing meanwhile.
        if (AsyncJob.IsAnyWaiting)
            ShowPendingFrame();
        Runtime.Step(seconds);
        Present();
    }

    /// <summary>
    /// Draws the frame that the engine last ran, and shows it, or with a software driver the frame before it. For a caller that
    /// steps the engine and feeds its input itself.
    /// </summary>
    public void Present()
    {
        sound.ThrowIfFailed();
        window.FollowResolution(beforeChange: showPendingFrame);
        while (Screen.TryTakeCapture(out CaptureRequest request))
        {
            bool saved = Save(request);
            request.Done?.Invoke(saved);
        }

        renderer.Draw(window.Picture(), beforeOutput: showPendingFrame);
        isFramePending = true;
        if (showsLate)
            renderer.Flush();
        else
            ShowPendingFrame();
    }

    public void Dispose()
    {
        screenSaver.Dispose();
        sound.Dispose();
        Runtime.Stop();
        renderer.Dispose();
        window.Dispose();
    }

    private void ShowPendingFrame()
    {
        if (!isFramePending)
            return;
        isFramePending = false;
        Raylib.SwapScreenBuffer();
    }

    private bool Save(CaptureRequest request)
    {
        int factor = Math.Max(1, request.SizeFactor);
        try
        {
            using SKBitmap picture = renderer.Photograph(Screen.Width * factor, Screen.Height * factor);
            picture.SavePng(request.Path);
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or DesktopException)
        {
            Log.Warning($"The picture \"{request.Path}\" was not saved: {failure.Message}");
            return false;
        }
    }
}
