namespace Morvane.Workbench;

/// <summary>Presses keys, pad buttons and the mouse at random.</summary>
internal sealed class Monkey(Random random)
{
    /// <summary>The chance in each frame that a held button is let go.</summary>
    private const double ReleaseChance = 0.12;
    private const double PressChance = 0.03;
    private const double ClickChance = 0.02;

    /// <summary>Rare, or no level would be played for longer than it takes to pause and quit it.</summary>
    private const double PauseChance = 0.0008;

    private static readonly Key[] Keys =
        [Key.Up, Key.Down, Key.Left, Key.Right, Key.A, Key.B, Key.X, Key.Y, Key.Space, Key.Enter, Key.Escape];
    private static readonly PadButton[] PadButtons = Enum.GetValues<PadButton>();

    public static void LetGo()
    {
        Array.ForEach(Keys, key => Input.SetKey(key, false));
        Array.ForEach(PadButtons, button => Input.SetPad(button, false));
        Input.SetMouseButton(MouseButton.Left, false);
    }

    public void Play()
    {
        foreach (Key key in Keys)
            Input.SetKey(key, Next(Input.IsDown(key), key == Key.Escape ? PauseChance : PressChance));
        foreach (PadButton button in PadButtons)
            Input.SetPad(button, Next(Input.IsDown(button), button is PadButton.Start or PadButton.Back ? PauseChance : PressChance / 4));

        bool touching = Input.IsDown(MouseButton.Left);
        if (!touching)
            Input.SetMouse(new Vector2(random.Next(Screen.Width), random.Next(Screen.Height)));
        Input.SetMouseButton(MouseButton.Left, Next(touching, ClickChance));
    }

    private bool Next(bool down, double pressChance) => down ? random.NextDouble() >= ReleaseChance : random.NextDouble() < pressChance;
}
