namespace Morvane.Engine;

/// <summary>How a body grips what it stands on: 0 is ice, 1 holds it on a slope of 45 degrees.</summary>
public sealed record PhysicsMaterial(float Friction);

/// <summary>Is called before each step of the rigid body on the same node.</summary>
public interface IPhysicsStepListener
{
    void OnPhysicsStep();
}

/// <summary>An upright body of unit mass that forces move, with its node at its feet. It never turns, and has no gravity.</summary>
public sealed class RigidBody : Component
{
    public const float StepTime = 0.02f;

    private readonly List<Collider> nearby = [];
    private Vector3 force;
    private float owedTime;

    public float Radius { get; set; } = 0.3f;

    public float Height { get; set; } = 1.8f;

    /// <summary>The layers that it stands on and cannot pass through.</summary>
    public int SolidLayers { get; set; } = Physics.AllLayers;

    public PhysicsMaterial? Material { get; set; }

    public Vector3 Velocity { get; set; }

    /// <summary>Holds it still, whatever pushes it.</summary>
    public bool IsFrozen { get; set; }

    /// <summary>One bit for each layer that it pressed against in its last step.</summary>
    public int TouchedLayers { get; private set; }

    /// <summary>Acts during the next step.</summary>
    public void AddForce(Vector3 added) => force += added;

    public void AddImpulse(Vector3 impulse) => force += impulse / StepTime;

    protected override void OnUpdate()
    {
        for (owedTime += Time.Delta; owedTime >= StepTime; owedTime -= StepTime)
        {
            for (int i = 0; i < Node.Components.Count; i++)
            {
                if (Node.Components[i] is IPhysicsStepListener listener and Component { IsLive: true })
                    listener.OnPhysicsStep();
            }

            Velocity = IsFrozen ? Vector3.Zero : Velocity + force * StepTime;
            force = Vector3.Zero;
            Node.Position += Velocity * StepTime;
            Collide();
        }
    }

    private void Collide()
    {
        TouchedLayers = 0;
        float waist = Height * Node.LocalScale.Y / 2f;
        if (Physics.Raycast(Node.Position + Vector3.Up * waist, Vector3.Down, out RaycastHit ground, waist, SolidLayers))
            PushOut(ground.Collider, ground.Normal, (waist - ground.Distance) * ground.Normal.Y);

        Vector3 middle = Node.Position + Vector3.Up * waist;
        Physics.OverlapSphere(middle, Radius, SolidLayers, nearby);
        foreach (Collider wall in nearby)
        {
            Vector3 away = middle - wall.ClosestPoint(middle);
            if (wall is ConvexCollider)
                PushOut(wall, away.Normalized, Radius - away.Length());
        }
    }

    private void PushOut(Collider solid, Vector3 normal, float depth)
    {
        TouchedLayers |= 1 << solid.Node.Layer;
        Node.Position += normal * depth;
        float impact = -Vector3.Dot(Velocity, normal);
        if (impact > 0f)
            Velocity = Vector3.MoveTowards(Velocity + normal * impact, Vector3.Zero, impact * (Material?.Friction ?? 0f));
    }
}
