using static Morvane.Game.Joy;

namespace Morvane.Game;

/// <summary>
/// Merges gamepad, keyboard, touches and the on-screen pad into masks of <see cref="Joy"/> bits. A reader acts on a bit of
/// <see cref="JoyGame"/> and latches it in <see cref="JoyRebond"/>, so that it is not seen again until its input is released.
/// </summary>
public static partial class TheJoyScript
{
    private static readonly (string Name, int Bit)[] PadActions =
    [
        ("ButtonA", JOY_A), ("ButtonB", JOY_B), ("ButtonX", JOY_X), ("ButtonY", JOY_Y),
        ("ButtonLEFT", JOY_LEFT), ("ButtonRIGHT", JOY_RIGHT), ("ButtonUP", JOY_UP), ("ButtonDOWN", JOY_DOWN),
        ("ButtonSTART", JOY_START), ("ButtonBACK", JOY_BACK),
    ];

    private static readonly (string Name, int Bit)[] KeyboardActions =
        [("ButtonAK", JOY_A), ("ButtonBK", JOY_B), ("ButtonXK", JOY_X), ("ButtonYK", JOY_Y)];

    /// <summary>The bit that lights each piece of the HUD's pad.</summary>
    private static readonly int[] PadPieces = [JOY_UP, JOY_RIGHT, JOY_DOWN, JOY_LEFT, JOY_A, JOY_B, JOY_X, JOY_Y];

    private static (InputAction Action, int Bit)[] padHandles = [];
    private static (InputAction Action, int Bit)[] keyboardHandles = [];
    private static InputActions? m_PlayerInput;

    /// <summary>Everything that is held in this frame.</summary>
    public static int JoyButton { get; set; }

    /// <summary>The face buttons held on a gamepad or on the screen.</summary>
    public static int JoyButtonABXYGamePad { get; private set; }

    /// <summary>The face buttons held on the keyboard.</summary>
    public static int JoyButtonABXYKeyboard { get; private set; }

    /// <summary>The latched bits. Each clears itself when its input is released.</summary>
    public static int JoyRebond { get; set; }

    /// <summary>What is held and not latched.</summary>
    public static int JoyGame { get; set; }

    public static void Init()
    {
        JoyButton = JoyButtonABXYGamePad = JoyButtonABXYKeyboard = 0;
        LatchAll();
        TotalTouchFinger = 0;
        ApplyVirtualDPADSize();
        virtualPadActivated = false;
    }

    public static void Run(float t)
    {
        if (m_PlayerInput is null)
        {
            FindActions();
        }

        GetTouch(inputEnabled: true);
        int pad = Held(padHandles) | GetVirtualPad(t, inputEnabled: true);
        JoyButtonABXYGamePad = pad & FaceButtons;
        JoyButtonABXYKeyboard = Held(keyboardHandles);
        JoyButton = pad | JoyButtonABXYKeyboard | (Input.WasPressed(Key.Escape) ? JOY_BACK : 0);

        for (int piece = 0; piece < PadPieces.Length; piece++)
        {
            UIScript.set_Dpad_pressed(piece, (JoyButton & PadPieces[piece]) != 0 ? 1 : 0, t);
        }

        ManageDoubleLeftRight(t);
        JoyGame = JoyButton & ~JoyRebond;
        JoyRebond &= JoyButton;
    }

    /// <summary>Swallows everything that is held, so that a press left over from the previous screen is not taken as new.</summary>
    public static void LatchAll()
    {
        JoyRebond = All;
        JoyGame = 0;
    }

    /// <summary>Whether any of the bits is newly pressed; if so, all of them are latched.</summary>
    public static bool TakePress(int bits)
    {
        bool pressed = (JoyGame & bits) != 0;
        if (pressed)
        {
            JoyRebond |= bits;
        }

        return pressed;
    }

    /// <summary>Makes the layer ready to run for a new controller. It first runs before the boot phase calls <see cref="Init"/>.</summary>
    internal static void Reset()
    {
        m_PlayerInput = null;
        DoubleLeftRightTimer = 0;
        LastEventLeftPressed = LastEventRightPressed = false;
        ForgetTaps();
        Init();
    }

    private static void FindActions()
    {
        InputActions actions = m_PlayerInput = GameController.GCO.Node.Require<InputActions>();
        padHandles = [.. PadActions.Select(entry => (actions[entry.Name], entry.Bit))];
        keyboardHandles = [.. KeyboardActions.Select(entry => (actions[entry.Name], entry.Bit))];
    }

    private static int Held((InputAction Action, int Bit)[] handles)
    {
        int bits = 0;
        foreach ((InputAction action, int bit) in handles)
        {
            bits |= action.IsDown ? bit : 0;
        }

        return bits;
    }
}
