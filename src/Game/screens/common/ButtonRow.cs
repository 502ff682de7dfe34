namespace Morvane.Game;

/// <summary>Buttons side by side: left and right move the highlight, A pushes it, and a touch does both at once.</summary>
public static class ButtonRow
{
    /// <summary>Reads one frame of input. True when the button that <paramref name="choice"/> now names was pushed.</summary>
    /// <param name="buttons">The touch zones, from left to right.</param>
    /// <param name="choice">The highlighted button.</param>
    /// <param name="touchLatch">The screen's touch latch, set by a touch on a button.</param>
    /// <param name="firstEnabled">The buttons before this one cannot be chosen.</param>
    public static bool Read(ReadOnlySpan<Rect> buttons, ref int choice, ref bool touchLatch, int firstEnabled = 0)
    {
        int before = choice;
        bool pushed = TheJoyScript.TakePress(Joy.JOY_A);
        if (TheJoyScript.TakePress(Joy.JOY_LEFT))
            choice = Math.Max(choice - 1, firstEnabled);
        if (TheJoyScript.TakePress(Joy.JOY_RIGHT))
            choice = Math.Min(choice + 1, buttons.Length - 1);

        for (int i = 0; i < buttons.Length; i++)
        {
            if (!MenuInput.Touches(buttons[i]))
                continue;
            touchLatch = true;
            if (i >= firstEnabled)
                (choice, pushed) = (i, true);
        }

        if (choice != before)
            MenuSound.Move();
        return pushed;
    }
}
