namespace Morvane.Art;

/// <summary>A corner of a piece. It has no binding until the piece is attached to a bone.</summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Paint Paint, Binding? Binding = null);
