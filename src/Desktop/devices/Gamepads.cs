/*
 * Merges up to four gamepads into one: Feed takes the stick that is pushed furthest and counts a
 * button as down when any connected pad holds it. The pads are polled afresh on each call and
 * nothing is kept here between calls, so one may come or go at any time.
 */
using Raylib_cs;

namespace Morvane.Desktop;

/// <summary>Feeds every gamepad that is plugged in just now to the engine, as one.</summary>
internal static class Gamepads
{
    private const int Slots = 4;
    private const float DeadZone = 0.2f;

    private static readonly (GamepadButton Source, PadButton Button)[] Buttons =
    [
        (GamepadButton.RightFaceDown, PadButton.A),
        (GamepadButton.RightFaceRight, PadButton.B),
        (GamepadButton.RightFaceLeft, PadButton.X),
        (GamepadButton.RightFaceUp, PadButton.Y),
        (GamepadButton.LeftFaceUp, PadButton.Up),
        (GamepadButton.LeftFaceDown, PadButton.Down),
        (GamepadButton.LeftFaceLeft, PadButton.Left),
        (GamepadButton.LeftFaceRight, PadButton.Right),
        (GamepadButton.MiddleRight, PadButton.Start),
        (GamepadButton.MiddleLeft, PadButton.Back),
    ];

    public static void Feed()
    {
        Input.GamepadConnected = false;
        Vector2 stick = Vector2.Zero;
        for (int pad = 0; pad < Slots; pad++)
        {
            if (!Raylib.IsGamepadAvailable(pad))
                continue;
            Input.GamepadConnected = true;
            // The vertical axis is positive downwards in the window library, so it is negated to
            // make up positive.
            var tilt = new Vector2(
                Raylib.GetGamepadAxisMovement(pad, GamepadAxis.LeftX),
                -Raylib.GetGamepadAxisMovement(pad, GamepadAxis.LeftY));
            // The bar rises with the best tilt so far: lengths 0.1, 0.5 and 0.4 meet bars of 0.2,
            // 0.2 and 0.5, so 0.5 is kept.
            if (tilt.Length() > MathF.Max(DeadZone, stick.Length()))
                stick = tilt;
        }

        // With no pad left this still runs, which centres the stick and releases the buttons.
        Input.SetStick(stick);
        foreach ((GamepadButton source, PadButton button) in Buttons)
            Input.SetPad(button, IsDownOnAny(source));
    }

    private static bool IsDownOnAny(GamepadButton button)
    {
        for (int pad = 0; pad < Slots; pad++)
        {
            if (Raylib.IsGamepadAvailable(pad) && Raylib.IsGamepadButtonDown(pad, button))
                return true;
        }

        return false;
    }
}
