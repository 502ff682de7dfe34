namespace Morvane.Game;

/// <summary>What the hero writes into the <c>Command</c> of the target slot he carries.</summary>
public static class CarryCommand
{
    public const int Taken = 1;
    public const int ThrownRight = 2;
    public const int ThrownLeft = 3;
    public const int DroppedRight = 4;
    public const int DroppedLeft = 5;

    /// <summary>The direction along x of a throw or a drop.</summary>
    public static int Direction(int command) => command is ThrownRight or DroppedRight ? 1 : -1;
}
