namespace Morvane.Workbench;

/// <summary>The bot's hands on the keyboard: its only way to act on the game. Whatever is not asked for in a frame is let go.</summary>
internal sealed class Fingers
{
    public const Key Attack = Key.A;
    public const Key Guard = Key.B;
    public const Key Grab = Key.X;
    public const Key SwapWeapon = Key.Y;

    /// <summary>A quick player's rate of tapping.</summary>
    private const float TapSeconds = 0.14f;

    // Two presses of one direction this far apart make the hero run.
    private const float DoubleTapFrom = 0.15f;
    private const float DoubleTapTo = 0.42f;

    private static readonly Key[] Keys = [Key.Left, Key.Right, Key.Up, Key.Down, Attack, Guard, Grab, SwapWeapon];

    private readonly HashSet<Key> wanted = [];
    private readonly HashSet<Key> held = [];
    private readonly Dictionary<Key, float> pressedAt = [];
    private float now;

    public static Key Towards(float dx) => dx < 0 ? Key.Left : Key.Right;

    public void Hold(Key key) => wanted.Add(key);

    /// <summary>Presses a key again and again while asked to. True in the frames in which it goes down.</summary>
    public bool Tap(Key key, float period = TapSeconds)
    {
        bool due = !held.Contains(key) && SincePress(key) >= period;
        if (due)
            Hold(key);
        return due;
    }

    /// <summary>Holds left or right, taking care not to tap it twice.</summary>
    public void Walk(float dx)
    {
        Key key = Towards(dx);
        if (held.Contains(key) || SincePress(key) > DoubleTapTo)
            Hold(key);
    }

    /// <summary>Taps left or right until the hero breaks into a run.</summary>
    public void StartRun(float dx) => Tap(Towards(dx), DoubleTapFrom);

    /// <summary>Hands this frame's keys to the engine.</summary>
    public void Commit(float dt)
    {
        foreach (Key key in Keys)
        {
            bool down = wanted.Contains(key);
            if (down && held.Add(key))
                pressedAt[key] = now;
            if (!down)
                held.Remove(key);
            Input.SetKey(key, down);
        }

        wanted.Clear();
        now += dt;
    }

    private float SincePress(Key key) => now - pressedAt.GetValueOrDefault(key, float.MinValue);
}
