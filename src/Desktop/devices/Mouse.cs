using Raylib_cs;
using EngineButton = Morvane.Engine.MouseButton;
using WindowButton = Raylib_cs.MouseButton;

namespace Morvane.Desktop;

/// <summary>Feeds the mouse to the engine, and shows, hides or locks the cursor as the game asks.</summary>
internal sealed unsafe class Mouse
{
    /// <summary>The kind of replayed event that sets the current gesture.</summary>
    private const uint SetGestureEvent = 17;

    /// <summary>A gesture that no mouse can make.</summary>
    private const Gesture Untouched = Gesture.PinchIn;

    private (bool Visible, bool Locked) cursor = (true, false);
    private bool wasAnyDown;

    public Mouse() => MarkUntouched();

    public void Feed()
    {
        Input.SetMouse(Window.ToScreen(Raylib.GetMousePosition()));
        Input.AddMouseMotion(Raylib.GetMouseDelta() * new Vector2(1, -1));
        FeedButtons();
        FollowCursor();
    }

    private static void MarkUntouched()
    {
        var mark = new AutomationEvent { Type = SetGestureEvent };
        mark.Params[0] = (int)Untouched;
        Raylib.PlayAutomationEvent(mark);
    }

    private static bool IsAnyDown()
    {
        for (WindowButton button = WindowButton.Left; button <= WindowButton.Back; button++)
        {
            if (Raylib.IsMouseButtonDown(button))
                return true;
        }

        return false;
    }

    private void FeedButtons()
    {
        // The window library keeps no queue of clicks. One that began and ended between two frames leaves a single trace: like
        // every button event, it replaces the current gesture.
        bool isAnyDown = IsAnyDown();
        if (Raylib.GetGestureDetected() != Untouched && !isAnyDown && !wasAnyDown)
            Input.SetMouseButton(EngineButton.Left, true);
        wasAnyDown = isAnyDown;
        MarkUntouched();

        Input.SetMouseButton(EngineButton.Left, Raylib.IsMouseButtonDown(WindowButton.Left));
        Input.SetMouseButton(EngineButton.Right, Raylib.IsMouseButtonDown(WindowButton.Right));
    }

    private void FollowCursor()
    {
        if (Screen.CursorLocked && !cursor.Locked)
            Raylib.DisableCursor();
        else if (!Screen.CursorLocked && cursor.Locked)
            Raylib.EnableCursor();

        bool changed = cursor != (Screen.CursorVisible, Screen.CursorLocked);
        cursor = (Screen.CursorVisible, Screen.CursorLocked);
        if (!changed || cursor.Locked)
            return;
        if (cursor.Visible)
            Raylib.ShowCursor();
        else
            Raylib.HideCursor();
    }
}
