namespace Morvane.Content;

/// <summary>
/// The whole game with no window and no sound device, stepped frame by frame in a data folder of its own. The same seed and the
/// same input give the same run. The engine is one per process, so only one game can be up at a time.
/// </summary>
public class HeadlessGame : IDisposable
{
    private readonly RuntimeOptions options;

    /// <param name="machine">Seed, screen and system language; the catalogue and the data folder are filled in.</param>
    public HeadlessGame(RuntimeOptions? machine = null)
    {
        options = (machine ?? new RuntimeOptions()) with
        {
            Catalog = GameContent.CreateCatalog(),
            DataFolder = Directory.CreateTempSubdirectory("morvane-").FullName,
        };
        Restart();
    }

    public string DataFolder => options.DataFolder;

    /// <summary>Starts the program anew on the same data folder, and runs its first frame.</summary>
    public void Restart()
    {
        Runtime.Start(options);
        Scenes.Load(GameContent.FirstScene);
        Step();
    }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Runtime.Step(Time.Tick);
        }
    }

    public void Run(float seconds) => Step(Frames(seconds));

    /// <summary>Steps until the condition holds. False when it still does not after that many seconds.</summary>
    public bool TryRunUntil(Func<bool> condition, float seconds)
    {
        for (int left = Frames(seconds); !condition(); left--)
        {
            if (left == 0)
            {
                return false;
            }

            Step();
        }

        return true;
    }

    /// <summary>Holds a key for some frames, then lets go of it for one.</summary>
    public void Press(Key key, int frames = 1) => Hold(down => Input.SetKey(key, down), frames);

    /// <inheritdoc cref="Press(Key, int)"/>
    public void Press(PadButton button, int frames = 1) => Hold(down => Input.SetPad(button, down), frames);

    /// <summary>Clicks a point of the virtual 1920 × 1080 screen, then lets go for one frame.</summary>
    public void Tap(float x, float y, int frames = 1)
    {
        PointAt(x, y);
        Hold(down => Input.SetMouseButton(MouseButton.Left, down), frames);
    }

    /// <summary>Moves the mouse to the middle of a unit of the virtual screen.</summary>
    public void PointAt(float x, float y) => Input.SetMouse(new Vector2(
        (x + 0.5f) / SpriteRendererVesk.PROJECTION_SCREEN_SIZE_WIDTH * Screen.Width,
        (1 - (y + 0.5f) / SpriteRendererVesk.PROJECTION_SCREEN_SIZE_HEIGHT) * Screen.Height));

    public void Dispose()
    {
        Runtime.Stop();
        Directory.Delete(DataFolder, recursive: true);
        GC.SuppressFinalize(this);
    }

    private static int Frames(float seconds) => Maths.RoundToInt(seconds / Time.Tick);

    private void Hold(Action<bool> set, int frames)
    {
        set(true);
        Step(frames);
        set(false);
        Step();
    }
}
