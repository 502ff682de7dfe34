namespace Morvane.Game;

/// <summary>Where a finger touches the virtual screen.</summary>
public readonly record struct TouchFinger(int x, int y)
{
    public int SquaredDistanceTo(int pointX, int pointY) => (x - pointX) * (x - pointX) + (y - pointY) * (y - pointY);
}
