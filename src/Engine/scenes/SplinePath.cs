namespace Morvane.Engine;

/// <summary>A spline whose knots lie in its node's space.</summary>
public sealed class SplinePath : Component
{
    public Spline Spline { get; set; } = new();

    public Vector3 Position(float t) => Node.TransformPoint(Spline.Position(t));
}
