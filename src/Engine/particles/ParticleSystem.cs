namespace Morvane.Engine;

/// <summary>
/// Emits and draws camera-facing quads, or copies of a small mesh. Lengths and speeds follow the node's world scale. It has a
/// random source of its own, so effects never change the course of a game.
/// </summary>
public sealed partial class ParticleSystem : Renderer
{
    /// <summary>Seconds that one round of emission lasts.</summary>
    public float Duration { get; set; } = 1f;

    public bool Loops { get; set; }

    /// <summary>Starts by itself, already in full flow if it loops, whenever its node wakes.</summary>
    public bool PlaysOnEnable { get; set; }

    /// <summary>Whether particles stay behind when the emitter moves.</summary>
    public bool WorldSpace { get; set; } = true;

    public int Capacity { get; init; } = 64;

    /// <summary>Particles per second.</summary>
    public float Rate { get; set; }

    public Burst[] Bursts { get; set; } = [];

    public EmitterShape Shape { get; set; }

    public float Radius { get; set; }

    public float ConeAngle { get; set; }

    public Vector3 BoxSize { get; set; }

    public Spread StartLifetime { get; set; } = 1f;

    public Spread Speed { get; set; }

    public Spread Size { get; set; } = 1f;

    public Spread Angle { get; set; }

    /// <summary>Degrees per second.</summary>
    public Spread Spin { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>If set, each particle gets a colour between the two.</summary>
    public Color? OtherColor { get; set; }

    /// <summary>A factor over the age, 0 to 1.</summary>
    public Curve<float>? SizeOverLife { get; set; }

    /// <summary>A factor over the age, 0 to 1.</summary>
    public Curve<Color>? ColorOverLife { get; set; }

    /// <summary>In world space: gravity, lift or wind.</summary>
    public Vector3 Acceleration { get; set; }

    /// <summary>The rate at which speed is lost, per second.</summary>
    public float Drag { get; set; }

    /// <summary>The strength of a wandering acceleration, as embers have.</summary>
    public float Turbulence { get; set; }

    public ParticleFacing Facing { get; set; }

    /// <summary>A quad's height over its width.</summary>
    public float Aspect { get; set; } = 1f;

    /// <summary>Seconds of travel added to the length of a quad that faces along its velocity.</summary>
    public float Stretch { get; set; }

    /// <summary>Where the particle lies in its quad: -0.5 is the bottom or left edge.</summary>
    public Vector2 Pivot { get; set; }

    /// <summary>The texture's cells, numbered row by row from the top left.</summary>
    public (int Columns, int Rows) Sheet { get; set; } = (1, 1);

    /// <summary>The cells in use. A particle draws one at birth, or runs through them if <see cref="AnimatesFrames"/>.</summary>
    public (int First, int Count) Frames { get; set; } = (0, 1);

    public bool AnimatesFrames { get; set; }

    /// <summary>Drawn in place of the quad, tumbling by the particle's angle.</summary>
    public Mesh? ParticleMesh { get; init; }

    /// <summary>A system that emits at its rate from each of this one's particles, and never by itself.</summary>
    public ParticleSystem? Trail { get; init => (field = value)?.isDriven = true; }

    /// <summary>A system that fires its bursts where each of this one's particles dies, and never by itself.</summary>
    public ParticleSystem? OnDeath { get; init => (field = value)?.isDriven = true; }
}
