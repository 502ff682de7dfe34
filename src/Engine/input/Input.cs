namespace Morvane.Engine;

/// <summary>Keyboard, gamepad and mouse. A host or a script sets them at any time; the game sees one state per frame.</summary>
public static class Input
{
    private const float StickThreshold = 0.5f;
    private const float AxisPerPixel = 0.1f;

    private static readonly Touch[] Finger = new Touch[1];
    private static ButtonSet keys;
    private static ButtonSet pad;
    private static ButtonSet mouse;
    private static Vector2 nextPosition;
    private static Vector2 nextMotion;
    private static int touchCount;

    public static bool GamepadConnected { get; set; }

    /// <summary>The left stick, y up.</summary>
    public static Vector2 Stick { get; private set; }

    /// <summary>In screen pixels, from the bottom left.</summary>
    public static Vector2 MousePosition { get; private set; }

    /// <summary>How far the mouse moved in this frame, even with the cursor locked.</summary>
    public static Vector2 MouseMotion { get; private set; }

    /// <summary>The left mouse button is the one finger. It is listed for one more frame, as ended, when it lifts.</summary>
    public static ReadOnlySpan<Touch> Touches => Finger.AsSpan(0, touchCount);

    public static bool AnyPressed => keys.AnyPressed || pad.AnyPressed || mouse.AnyPressed;

    public static bool IsDown(Key key) => keys.IsDown((int)key);

    public static bool IsDown(PadButton button) => pad.IsDown((int)button);

    public static bool IsDown(MouseButton button) => mouse.IsDown((int)button);

    public static bool WasPressed(Key key) => keys.WasPressed((int)key);

    public static bool WasPressed(MouseButton button) => mouse.WasPressed((int)button);

    /// <summary>This frame's value of the axis "Mouse X" or "Mouse Y".</summary>
    public static float Axis(string name) => name switch
    {
        "Mouse X" => MouseMotion.X * AxisPerPixel,
        "Mouse Y" => MouseMotion.Y * AxisPerPixel,
        _ => throw new AssetException($"There is no input axis named \"{name}\"."),
    };

    public static void SetKey(Key key, bool down) => keys.Set((int)key, down);

    public static void SetPad(PadButton button, bool down) => pad.Set((int)button, down);

    public static void SetMouseButton(MouseButton button, bool down) => mouse.Set((int)button, down);

    public static void SetMouse(Vector2 position) => nextPosition = position;

    public static void AddMouseMotion(Vector2 motion) => nextMotion += motion;

    public static void SetStick(Vector2 stick)
    {
        Stick = stick;
        SetPad(PadButton.StickUp, stick.Y > StickThreshold);
        SetPad(PadButton.StickDown, stick.Y < -StickThreshold);
        SetPad(PadButton.StickRight, stick.X > StickThreshold);
        SetPad(PadButton.StickLeft, stick.X < -StickThreshold);
    }

    internal static void BeginFrame()
    {
        bool wasTouching = IsDown(MouseButton.Left);
        keys.BeginFrame();
        pad.BeginFrame();
        mouse.BeginFrame();

        bool touching = IsDown(MouseButton.Left);
        TouchPhase phase = (wasTouching, touching) switch
        {
            (false, _) => TouchPhase.Began,
            (true, false) => TouchPhase.Ended,
            _ => nextPosition == MousePosition ? TouchPhase.Stationary : TouchPhase.Moved,
        };
        touchCount = wasTouching || touching ? 1 : 0;
        Finger[0] = new Touch(nextPosition, phase);
        (MousePosition, MouseMotion, nextMotion) = (nextPosition, nextMotion, Vector2.Zero);
    }

    internal static void Reset()
    {
        keys = pad = mouse = default;
        Stick = MousePosition = MouseMotion = nextPosition = nextMotion = Vector2.Zero;
        touchCount = 0;
        GamepadConnected = false;
    }
}
