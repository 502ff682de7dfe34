/*
 * Models a ball as one core point, the world centre, wrapped in a skin scaled by the largest axis.
 */
namespace Morvane.Engine;

public sealed class SphereCollider : ConvexCollider
{
    public float Radius { get; set; } = 0.5f;

    public override Bounds Bounds => new(WorldCenter, new Vector3(2f * Skin));

    protected override float Skin => MathF.Abs(Radius) * MathF.Max(Scale.X, MathF.Max(Scale.Y, Scale.Z));

    protected override Vector3 ClosestInCore(Vector3 point) => WorldCenter;
}
