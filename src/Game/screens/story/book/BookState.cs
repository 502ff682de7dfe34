namespace Morvane.Game;

public enum BookState
{
    ClosedFront,
    OpenMiddle,
    ClosedBack,
}
