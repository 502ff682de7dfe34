using static Morvane.Game.Joy;

namespace Morvane.Game;

// Double taps on left and right.
public static partial class TheJoyScript
{
    private const float ShortestTapGap = 0.1f;
    private const float LongestTapGap = 0.4f;

    private static double DoubleLeftRightTimer;

    // When the press that still waits for its partner began.
    private static double? DoubleLeftEvent;
    private static double? DoubleRightEvent;

    // Whether the direction was held in the previous frame.
    private static bool LastEventLeftPressed;
    private static bool LastEventRightPressed;

    /// <summary>Adds a double-tap bit to <see cref="JoyButton"/> in the frame of the second press.</summary>
    public static void ManageDoubleLeftRight(float dt)
    {
        DoubleLeftRightTimer += dt;
        int held = JoyButton;
        if (held != 0 && (held & (JOY_LEFT | JOY_RIGHT)) == 0)
        {
            ForgetTaps();
        }

        if (CompletesDoubleTap((held & JOY_LEFT) != 0, ref LastEventLeftPressed, ref DoubleLeftEvent))
        {
            JoyButton |= JOY_DOUBLE_LEFT;
            ForgetTaps();
        }

        if (CompletesDoubleTap((held & JOY_RIGHT) != 0, ref LastEventRightPressed, ref DoubleRightEvent))
        {
            JoyButton |= JOY_DOUBLE_RIGHT;
            ForgetTaps();
        }
    }

    private static void ForgetTaps() => DoubleLeftEvent = DoubleRightEvent = null;

    private static bool CompletesDoubleTap(bool held, ref bool wasHeld, ref double? lastPress)
    {
        bool pressed = held && !wasHeld;
        wasHeld = held;
        if (!pressed)
        {
            return false;
        }

        double? gap = DoubleLeftRightTimer - lastPress;
        lastPress = DoubleLeftRightTimer;
        return gap is >= ShortestTapGap and <= LongestTapGap;
    }
}
