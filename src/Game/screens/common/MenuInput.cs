namespace Morvane.Game;

/// <summary>Reads buttons and touches so that one press or tap never acts twice.</summary>
public static class MenuInput
{
    public static bool Touches(Rect zone) => TheJoyScript.TouchZone((int)zone.X, (int)zone.Y, (int)zone.Width, (int)zone.Height);

    public static bool IsPressed(int buttons) => (TheJoyScript.JoyGame & buttons) != 0;

    /// <summary>From the next frame on, ignores those of the buttons that are held until they are released.</summary>
    public static void Latch(int buttons) => TheJoyScript.JoyRebond |= buttons;

    /// <summary>Tells whether a button is newly pressed, and if so latches every other button and the touches with it.</summary>
    public static bool TakeAlone(int button, ref bool touchLatch)
    {
        if (!IsPressed(button))
            return false;
        Latch(Joy.All);
        return touchLatch = true;
    }

    /// <summary>Clears a screen's touch latch once no finger is down. True as long as it was still set in this frame.</summary>
    public static bool AwaitsRelease(ref bool touchLatch)
    {
        if (!touchLatch)
            return false;
        touchLatch = TheJoyScript.AnyTouch;
        return true;
    }

    /// <summary>Button A, or a touch anywhere that began after the screen opened.</summary>
    public static bool WantsToSkip(ref bool touchLatch) =>
        (!AwaitsRelease(ref touchLatch) && TheJoyScript.AnyTouch) || IsPressed(Joy.JOY_A);
}
