/*
 * Keeps a node's pose relative to its parent and derives its world matrix and rotation from that
 * only when they are read. Every write to the local pose goes through SetLocalPose, which marks
 * the node and its descendants stale; RefreshWorld later rebuilds the cached values, ancestors
 * first. World-space setters convert the value into the parent's space and store it as a local
 * one, so the local fields stay the only source.
 */
namespace Morvane.Engine;

public sealed partial class Node
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 localToWorld;
    private Quaternion worldRotation;
    private bool worldIsStale = true;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => SetLocalPose(value, localRotation, localScale);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => SetLocalPose(localPosition, value, localScale);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => SetLocalPose(localPosition, localRotation, value);
    }

    public Vector3 LocalEulerAngles
    {
        get => localRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Position
    {
        get => Parent is null ? localPosition : LocalToWorld.Translation;
        // When the parent's matrix cannot be inverted, as with a scale of zero, WorldToLocal is
        // the identity and the world value is stored unconverted.
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            RefreshWorld();
            return worldRotation;
        }
        // Takes the parent's turn off the left: under a parent turned 90° about y, a world turn of
        // 120° is stored as 30°. Normalizing keeps rounding errors from building up.
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Parent.Rotation.Inverted * value);
    }

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>The product of the scales down to this node: exact unless an unevenly scaled ancestor has a turned child.</summary>
    public Vector3 WorldScale => Parent is null ? localScale : Parent.WorldScale * localScale;

    public Vector3 Forward => Rotation * Vector3.UnitZ;

    public Vector3 Right => Rotation * Vector3.UnitX;

    public Vector3 Up => Rotation * Vector3.UnitY;

    public Matrix4x4 LocalToWorld
    {
        get
        {
            RefreshWorld();
            return localToWorld;
        }
    }

    public Matrix4x4 WorldToLocal => Matrix4x4.Invert(LocalToWorld, out Matrix4x4 inverse) ? inverse : Matrix4x4.Identity;

    public void SetLocalPose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        if (position == localPosition && rotation == localRotation && scale == localScale)
            return;

        (localPosition, localRotation, localScale) = (position, rotation, scale);
        MarkMoved();
    }

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector3 InverseTransformPoint(Vector3 world) => Vector3.Transform(world, WorldToLocal);

    /// <summary>Turns a direction into world space; scale does not apply.</summary>
    public Vector3 TransformDirection(Vector3 local) => Rotation * local;

    public Vector3 InverseTransformDirection(Vector3 world) => Rotation.Inverted * world;

    /// <summary>Faces +z towards the point; keeps the rotation when the node stands on it.</summary>
    public void LookAt(Vector3 point)
    {
        if (point != Position)
            Rotation = Quaternion.LookRotation(point - Position);
    }

    /// <summary>Turns the node about its own axes.</summary>
    public void Rotate(Vector3 eulerAngles) => LocalRotation = Quaternion.Normalize(localRotation * Quaternion.Euler(eulerAngles));

    /// <summary>
    /// Replaces only the zero components, so (2, 0, 4) becomes (2, 1, 4) and SetParent's division
    /// stays finite.
    /// </summary>
    private static Vector3 SafeDivisor(Vector3 scale) => Vector3.ConditionalSelect(Vector3.IsZero(scale), Vector3.One, scale);

    private void MarkMoved()
    {
        // A stale node has only stale descendants, because refreshing any node refreshes its
        // ancestors too. The walk can therefore stop here, and repeated moves between reads cost
        // little.
        if (worldIsStale)
            return;

        worldIsStale = true;
        foreach (Node child in children)
            child.MarkMoved();
    }

    private void RefreshWorld()
    {
        if (!worldIsStale)
            return;

        worldIsStale = false;
        localToWorld = Matrices.Pose(localPosition, localRotation, localScale);
        worldRotation = localRotation;
        if (Parent is null)
            return;

        // Must come before the parent's fields are read directly below, and upholds the rule that
        // lets MarkMoved stop early.
        Parent.RefreshWorld();
        // Vectors are rows here, so the left matrix applies first: local pose, then parent.
        localToWorld *= Parent.localToWorld;
        worldRotation = Parent.worldRotation * localRotation;
    }
}
