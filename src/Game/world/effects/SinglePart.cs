namespace Morvane.Game;

/// <summary>One piece of a body that can burst.</summary>
/// <param name="t">Where the piece sits on the body.</param>
/// <param name="mesh">The piece, centred on its origin.</param>
public sealed record SinglePart(Node t, Mesh mesh);
