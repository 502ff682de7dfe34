namespace Morvane.Content;

/// <summary>The keys and gamepad buttons behind the game's actions. Every letter that the screens show is the key to press.</summary>
internal static class Controls
{
    public static InputActions Create() => new InputActions()
        .Bind("ButtonA", PadButton.A)
        .Bind("ButtonB", PadButton.B)
        .Bind("ButtonX", PadButton.X)
        .Bind("ButtonY", PadButton.Y)
        .Bind("ButtonAK", Key.Space, Key.Enter, Key.A)
        .Bind("ButtonBK", Key.B)
        .Bind("ButtonXK", Key.X)
        .Bind("ButtonYK", Key.Y)
        .Bind("ButtonLEFT", Key.Left, PadButton.Left, PadButton.StickLeft)
        .Bind("ButtonRIGHT", Key.Right, PadButton.Right, PadButton.StickRight)
        .Bind("ButtonUP", Key.Up, PadButton.Up, PadButton.StickUp)
        .Bind("ButtonDOWN", Key.Down, PadButton.Down, PadButton.StickDown)
        .Bind("ButtonSTART", PadButton.Start)
        .Bind("ButtonBACK", PadButton.Back);
}
