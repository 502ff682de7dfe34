namespace Morvane.Engine;

/// <summary>A trigger shape: a point, a line or a box as its core, with a rounded skin around it.</summary>
public abstract class ConvexCollider : Collider
{
    private const float Touching = 1e-3f;

    /// <summary>In the node's space.</summary>
    public Vector3 Center { get; set; }

    protected Vector3 WorldCenter => Node.TransformPoint(Center);

    protected Vector3 Scale => Vector3.Abs(Node.WorldScale);

    /// <summary>The thickness of the skin, in metres.</summary>
    protected abstract float Skin { get; }

    public override Vector3 ClosestPoint(Vector3 point)
    {
        Vector3 core = ClosestInCore(point);
        return Vector3.MoveTowards(core, point, Skin);
    }

    /// <summary>Steps along the ray by the distance to the shape, which can never overshoot it.</summary>
    public override RaycastHit? Raycast(Vector3 origin, Vector3 direction, float maxDistance)
    {
        Vector3 normal = Vector3.Zero;
        float travelled = 0f;
        for (int step = 0; step < 32; step++)
        {
            Vector3 point = origin + direction * travelled;
            Vector3 away = point - ClosestPoint(point);
            if (away.Length() < Touching)
                return step == 0 ? null : new RaycastHit(point, normal, travelled, this);

            // The shape lies wholly behind the plane through its closest point, so the ray may jump to that plane.
            normal = away.Normalized;
            float approach = -Vector3.Dot(normal, direction);
            travelled += away.Length() / approach;
            if (approach <= 0f || travelled > maxDistance)
                return null;
        }

        return null;
    }

    /// <summary>Bounces a point between the two cores until it settles on their closest pair.</summary>
    internal bool Overlaps(ConvexCollider other)
    {
        if (!Bounds.Intersects(other.Bounds))
            return false;

        float reach = Skin + other.Skin + Touching;
        Vector3 mine = WorldCenter;
        for (int bounce = 0; bounce < 8; bounce++)
        {
            Vector3 theirs = other.ClosestInCore(mine);
            mine = ClosestInCore(theirs);
            if (Vector3.DistanceSquared(mine, theirs) <= reach * reach)
                return true;
        }

        return false;
    }

    protected abstract Vector3 ClosestInCore(Vector3 point);
}
