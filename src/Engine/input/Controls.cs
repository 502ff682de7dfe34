namespace Morvane.Engine;

public enum Key
{
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Up, Down, Left, Right,
    Space, Enter, Escape, Tab, Backspace, LeftShift, LeftControl,
}

/// <summary>A gamepad's buttons. The face buttons are named as A at the bottom, B on the right, X on the left and Y on top.</summary>
public enum PadButton
{
    A, B, X, Y,
    Up, Down, Left, Right,
    Start, Back,

    /// <summary>The left stick pushed past its dead zone.</summary>
    StickUp, StickDown, StickLeft, StickRight,
}

public enum MouseButton
{
    Left,
    Right,
}

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
}

/// <param name="Position">In screen pixels, from the bottom left.</param>
public readonly record struct Touch(Vector2 Position, TouchPhase Phase);
