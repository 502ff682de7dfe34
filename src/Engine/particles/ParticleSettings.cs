namespace Morvane.Engine;

/// <summary>A value drawn between two ends. A plain number, or a pair, converts to it.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) ends) => new(ends.Min, ends.Max);

    public float Draw(RandomStream random) => random.Range(Min, Max);
}

/// <summary>Particles emitted all at once, that many seconds into each round.</summary>
public readonly record struct Burst(int Count, float Time = 0f);

/// <summary>Where particles start and which way they leave, in the emitter's space.</summary>
public enum EmitterShape
{
    /// <summary>From a disc, along +z, within the cone's angle.</summary>
    Cone,

    /// <summary>From within a ball, outward.</summary>
    Sphere,

    /// <summary>From a circle around the z axis, outward, tipped towards +z by the cone's angle.</summary>
    Ring,

    /// <summary>From within a box, along +z, within the cone's angle.</summary>
    Box,
}

public enum ParticleFacing
{
    Camera,

    /// <summary>Faces the camera with the picture's top along the velocity, lengthened by speed.</summary>
    Velocity,

    /// <summary>Lies flat, as a ring on the ground does.</summary>
    Ground,

    /// <summary>Stands upright and turns to the camera.</summary>
    Upright,
}
