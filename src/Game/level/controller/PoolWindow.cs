namespace Morvane.Game;

/// <summary>The consecutive pool slots that hold the copies of one kind. A kind that the level lacks has an empty window.</summary>
public readonly record struct PoolWindow(int First, int Count)
{
    public static PoolWindow None => new(-1, 0);
}
