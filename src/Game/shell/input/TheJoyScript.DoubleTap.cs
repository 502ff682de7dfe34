using static Morvane.Game.Joy;

namespace Morvane.Game;

// Double taps on left and right.
public static partial class TheJoyScript
{
    private static double DoubleLeftRightTimer;
    private static TapHistory DoubleLeftEvent;
    private static TapHistory DoubleRightEvent;

    /// <summary>Adds a double-tap bit to <see cref="JoyButton"/> in the frame of the second press.</summary>
    public static void ManageDoubleLeftRight(float dt)
    {
        DoubleLeftRightTimer += dt;
        int held = JoyButton;
        if (held != 0 && (held & (JOY_LEFT | JOY_RIGHT)) == 0)
        {
            ForgetTaps();
        }

        if (DoubleLeftEvent.CompletesDoubleTap((held & JOY_LEFT) != 0, DoubleLeftRightTimer))
        {
            JoyButton |= JOY_DOUBLE_LEFT;
            ForgetTaps();
        }

        if (DoubleRightEvent.CompletesDoubleTap((held & JOY_RIGHT) != 0, DoubleLeftRightTimer))
        {
            JoyButton |= JOY_DOUBLE_RIGHT;
            ForgetTaps();
        }
    }

    private static void ForgetTaps() => DoubleLeftEvent.LastPress = DoubleRightEvent.LastPress = null;

    private struct TapHistory
    {
        private const float ShortestGap = 0.1f;
        private const float LongestGap = 0.4f;

        /// <summary>When the press that still waits for its partner began.</summary>
        public double? LastPress;

        private bool wasHeld;

        public bool CompletesDoubleTap(bool held, double now)
        {
            bool pressed = held && !wasHeld;
            wasHeld = held;
            if (!pressed)
            {
                return false;
            }

            double? gap = now - LastPress;
            LastPress = now;
            return gap is >= ShortestGap and <= LongestGap;
        }
    }
}
