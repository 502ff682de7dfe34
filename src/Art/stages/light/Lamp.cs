namespace Morvane.Art.Stages;

/// <summary>A baked point light, which has faded to nothing at its range.</summary>
internal readonly record struct Lamp(Vector3 Position, Vector3 Colour, float Range);
