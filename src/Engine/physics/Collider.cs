namespace Morvane.Engine;

/// <summary>A shape that physics can find. It reports contacts and never pushes anything.</summary>
public abstract class Collider : Component
{
    private static int activations;

    public abstract Bounds Bounds { get; }

    internal static List<Collider> Live { get; } = [];

    /// <summary>New at each activation, so that a pooled volume's contacts start afresh.</summary>
    internal int Activation { get; private set; }

    /// <summary>Where a ray with a unit direction first meets the shape from outside.</summary>
    public abstract RaycastHit? Raycast(Vector3 origin, Vector3 direction, float maxDistance);

    /// <summary>The nearest point of the shape: the point itself when it lies inside.</summary>
    public virtual Vector3 ClosestPoint(Vector3 point) => Bounds.ClosestPoint(point);

    public virtual bool Reaches(Vector3 center, float radius) => Vector3.Distance(ClosestPoint(center), center) <= radius;

    /// <summary>Numbers the activations from the start again, so that a run does not depend on the runs before it.</summary>
    internal static void ResetActivations() => activations = 0;

    protected override void OnEnable()
    {
        Activation = ++activations;
        Live.Add(this);
    }

    protected override void OnDisable() => Live.Remove(this);
}

public readonly record struct RaycastHit(Vector3 Point, Vector3 Normal, float Distance, Collider Collider);

/// <summary>Hears the contacts of the colliders on the same node.</summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other);

    /// <summary>On every later step for as long as the two overlap.</summary>
    void OnTriggerStay(Collider other);
}
