/*
 * Gives ConvexCollider a line segment as its core and the radius as its skin, which together make
 * the capsule.
 */
namespace Morvane.Engine;

/// <summary>A capsule along its node's y axis.</summary>
public sealed class CapsuleCollider : ConvexCollider
{
    public float Radius { get; set; } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; set; } = 2f;

    public override Bounds Bounds => new(WorldCenter, 2f * (Vector3.Abs(Node.Up) * HalfCore + new Vector3(Skin)));

    protected override float Skin => MathF.Abs(Radius) * MathF.Max(Scale.X, Scale.Z);

    /// <summary>
    /// Height includes both round ends: height 2 and radius 0.5 leave 0.5 each way. A height below
    /// the diameter gives 0, a ball.
    /// </summary>
    private float HalfCore => MathF.Max(0f, Height * Scale.Y / 2f - Skin);

    protected override Vector3 ClosestInCore(Vector3 point)
    {
        (Vector3 center, Vector3 axis, float half) = (WorldCenter, Node.Up, HalfCore);
        return center + axis * Math.Clamp(Vector3.Dot(point - center, axis), -half, half);
    }
}
