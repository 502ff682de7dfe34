namespace Morvane.Game;

/// <summary>A terrain's length along the level, height range and depth, in whole metres.</summary>
public readonly record struct TerrainExtent(int X, int Y, int Z);
