/*
 * Gives ConvexCollider a turned box as its core, with no skin: the point is clamped in the box's
 * own axes and turned back.
 */
namespace Morvane.Engine;

public sealed class BoxCollider : ConvexCollider
{
    public Vector3 Size { get; set; } = Vector3.One;

    public override Bounds Bounds => new Bounds(Center, Vector3.Abs(Size)).Transformed(Node.LocalToWorld);

    protected override float Skin => 0f;

    protected override Vector3 ClosestInCore(Vector3 point)
    {
        Vector3 half = Vector3.Abs(Size) * Scale / 2f;
        Vector3 center = WorldCenter;
        Vector3 local = Node.InverseTransformDirection(point - center);
        Vector3 clamped = Vector3.Clamp(local, -half, half);
        // A point inside is returned untouched, so turning it there and back adds no rounding
        // error.
        return clamped == local ? point : center + Node.TransformDirection(clamped);
    }
}
