namespace Morvane.Game;

/// <summary>The flicker of things about to vanish.</summary>
public static class Blink
{
    /// <summary>True on the odd ticks of the 60 Hz counter.</summary>
    public static bool IsOn => (GameController.VblCounter60hz & 1) != 0;
}
