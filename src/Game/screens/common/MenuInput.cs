namespace Morvane.Game;

/// <summary>Reads buttons and touches so that one press or tap never acts twice.</summary>
public static class MenuInput
{
    public const int FaceButtons = Joy.JOY_A | Joy.JOY_B | Joy.JOY_X | Joy.JOY_Y;

    public static bool AnyTouch => TheJoyScript.TouchZone(0, 0, Painter.ScreenWidth, Painter.ScreenHeight);

    public static bool Touches(Rect zone) => TheJoyScript.TouchZone((int)zone.X, (int)zone.Y, (int)zone.Width, (int)zone.Height);

    public static bool IsPressed(int buttons) => (TheJoyScript.JoyGame & buttons) != 0;

    /// <summary>Tells whether one of the buttons is newly pressed, and if so ignores them until they are released.</summary>
    public static bool Take(int buttons)
    {
        if (!IsPressed(buttons))
            return false;
        Latch(buttons);
        return true;
    }

    public static void Latch(int buttons) => TheJoyScript.JoyRebond |= buttons;

    /// <summary>From the next frame on, ignores everything that is held until it is released.</summary>
    public static void LatchAll() => Latch(~0);

    /// <summary>Ignores everything that is held, from this frame on, until it is released.</summary>
    public static void Swallow()
    {
        LatchAll();
        TheJoyScript.JoyGame = 0;
    }

    /// <summary>Clears a screen's touch latch once no finger is down. True as long as it was still set in this frame.</summary>
    public static bool AwaitsRelease(ref bool touchLatch)
    {
        if (!touchLatch)
            return false;
        touchLatch = AnyTouch;
        return true;
    }

    /// <summary>Button A, or a touch anywhere that began after the screen opened.</summary>
    public static bool WantsToSkip(ref bool touchLatch) => (!AwaitsRelease(ref touchLatch) && AnyTouch) || IsPressed(Joy.JOY_A);
}
