namespace Morvane.Game;

/// <summary>A barrel that falls from <paramref name="Height"/> metres onto a lane, at a progression or an offset of one.</summary>
internal readonly record struct Barrel(int At, int Lane, ItemType Holds, float Height);
