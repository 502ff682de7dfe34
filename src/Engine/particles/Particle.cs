namespace Morvane.Engine;

/// <summary>One live particle. Its position and velocity are in the world, or in the emitter's space for a local system.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public float RemainingLifetime;
    public float StartLifetime;
    public float Size;

    /// <summary>In degrees.</summary>
    public float Angle;
    public float Spin;
    public Color Color;
    public int Frame;

    /// <summary>From 0 at birth to 1 at death.</summary>
    public readonly float Age => 1f - RemainingLifetime / StartLifetime;
}
