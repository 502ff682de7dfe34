namespace Morvane.Game;

/// <summary>One of the equal stretches into which a level's path is cut.</summary>
/// <param name="Ground">What the stretch is paved with.</param>
/// <param name="Height">Its ground height, in metres.</param>
/// <param name="BlendIn">Metres over which the previous stretch's ground bleeds into its start.</param>
/// <param name="BlendOut">Metres over which the next stretch's ground bleeds into its end.</param>
public sealed record PathSegment(DetailedGround Ground, float Height = 1, float BlendIn = 0, float BlendOut = 0);
