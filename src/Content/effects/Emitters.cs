/*
 * Builds particle systems from a few arguments: how many, what colour, how fast, how big, how
 * long. Most methods fill in a new system and pass it through a stamp's Dress, while Rubble and
 * Monument carry a mesh and a material of their own. No initializer here sets Rate or Bursts, so
 * Emit later gives such a system one burst of its whole Capacity, unless After or Steady has set
 * its timing first. A count is therefore both the size of that burst and the figure from which
 * Steady works out its rate. The results are meant to be chained through the steps of
 * EmitterSetup, where a later step overrides what was set here.
 */
namespace Morvane.Content;

/// <summary>The particle systems that effects are composed of. Unless told otherwise, each fires once, in every direction.</summary>
internal static class Emitters
{
    /// <summary>
    /// The range from which a picture's starting angle is taken, so that repeats of one stamp do
    /// not all look alike. Flash falls back on it when its angle is null; passing 0 instead keeps
    /// the picture upright.
    /// </summary>
    private static readonly Spread AnyAngle = (0f, 360f);

    /// <summary>One still picture that pops and is gone.</summary>
    public static ParticleSystem Flash(Stamp stamp, Color color, float size, float seconds, Spread? angle = null) =>
        stamp.Dress(Single(color, size, seconds, Lifetimes.Pop, angle ?? AnyAngle));

    /// <summary>A ring that races outward.</summary>
    public static ParticleSystem Shock(Stamp stamp, Color color, float size, float seconds) =>
        stamp.Dress(Single(color, size, seconds, Lifetimes.Spread, AnyAngle));

    /// <summary>A picture that lies on the ground and fades.</summary>
    public static ParticleSystem Mark(Stamp stamp, Color color, float size, float seconds, float spin = 0)
    {
        // The size curve opens the mark from 0.4 of its size to all of it within the first 8% of
        // its life, then holds. A mark of size 7 that lasts 1.5 seconds starts at 2.8 and is full
        // after 0.12. The fading comes from Single, and Flat has to be applied here because Single
        // sets no facing.
        ParticleSystem mark = stamp.Dress(Single(color, size, seconds, new([0, 0.08f, 1], [0.4f, 1, 1]), AnyAngle)).Flat();
        // Single takes no spin, so it is set afterwards. The default of 0 leaves cracks and
        // shadows lying still, while the sigils pass a value and turn.
        mark.Spin = spin;
        return mark;
    }

    /// <summary>A column of light that stands on the emitter.</summary>
    public static ParticleSystem Pillar(Color color, float width, float height, float seconds) =>
        Stamp.Beam.Dress(Single(color, width, seconds, null, 0)).Standing(height / width);

    /// <summary>Streaks that fly fast, slow down and fall.</summary>
    public static ParticleSystem Sparks(int count, Color color, float speed, float thickness = 0.09f) => Stamp.Streak.Dress(new()
    {
        Capacity = count,
        Shape = EmitterShape.Sphere,
        StartLifetime = (0.22f, 0.45f),
        Speed = (speed * 0.4f, speed),
        Size = (thickness * 0.6f, thickness),
        Color = Hues.Flash,
        OtherColor = color,
        Facing = ParticleFacing.Velocity,
        Aspect = 2,
        Stretch = 0.055f,
        Drag = 4,
        Acceleration = Vector3.Down * 9,
        SizeOverLife = Lifetimes.Dwindle,
        ColorOverLife = Lifetimes.FadeOut,
    });

    /// <summary>Specks of light that wander upward.</summary>
    public static ParticleSystem Motes(int count, Stamp stamp, Color color, float speed, float size, float seconds) => stamp.Dress(new()
    {
        Capacity = count,
        Shape = EmitterShape.Sphere,
        StartLifetime = (seconds * 0.5f, seconds),
        Speed = (speed * 0.3f, speed),
        Size = (size * 0.5f, size),
        Color = Color.Lerp(color, Color.White, 0.5f),
        OtherColor = color,
        Drag = 1.5f,
        Acceleration = Vector3.Up * (speed * 0.3f),
        Turbulence = speed,
        SizeOverLife = Lifetimes.Flicker,
        ColorOverLife = Lifetimes.FadeOut,
    });

    /// <summary>Drops thrown out that fall back.</summary>
    public static ParticleSystem Spray(int count, Color color, float speed, float size, float seconds) => Stamp.Drop.Dress(new()
    {
        Capacity = count,
        Shape = EmitterShape.Sphere,
        StartLifetime = (seconds * 0.6f, seconds),
        Speed = (speed * 0.4f, speed),
        Size = (size * 0.45f, size),
        Color = color,
        Facing = ParticleFacing.Velocity,
        Aspect = 1.3f,
        Stretch = 0.025f,
        Acceleration = Vector3.Down * 11,
        SizeOverLife = Lifetimes.Dwindle,
    });

    /// <summary>Clouds that roll out, swell and thin away.</summary>
    public static ParticleSystem Clouds(int count, Color color, float speed, float size, float seconds) =>
        Stamp.Smoke.Dress(Puffs(count, color, speed, size, seconds, Lifetimes.FadeOut));

    /// <summary>Balls of fire that roll out and cool into smoke.</summary>
    public static ParticleSystem Blaze(int count, float speed, float size, float seconds) =>
        Stamp.Blaze.Dress(Puffs(count, Color.White, speed, size, seconds, Lifetimes.BurnOut));

    /// <summary>Tongues of fire that stand where they are born and lick upward.</summary>
    public static ParticleSystem Tongues(int count, Stamp stamp, Color color, float size, float seconds) => stamp.Dress(new()
    {
        Capacity = count,
        Shape = EmitterShape.Sphere,
        StartLifetime = (seconds * 0.6f, seconds),
        Size = (size * 0.6f, size),
        Color = color,
        Angle = (-8f, 8f),
        Acceleration = Vector3.Up * (size * 2),
        SizeOverLife = Lifetimes.Flicker,
        ColorOverLife = Lifetimes.FadeInAndOut,
    }).Standing(1.6f);

    /// <summary>Solid, tumbling stones.</summary>
    public static ParticleSystem Rubble(int count, Color color, float speed, float size) => new()
    {
        Capacity = count,
        Shape = EmitterShape.Sphere,
        ParticleMesh = MeshOf("stone"),
        Material = new Material(Shader.Lit),
        StartLifetime = (0.7f, 1.1f),
        Speed = (speed * 0.45f, speed),
        Size = (size * 0.35f, size),
        Color = color,
        OtherColor = Color.Lerp(color, Color.Black, 0.35f),
        Angle = AnyAngle,
        Spin = (-500f, 500f),
        Acceleration = Vector3.Down * 14,
        SizeOverLife = Lifetimes.Dwindle,
    };

    /// <summary>One self-lit model that stands on the emitter.</summary>
    public static ParticleSystem Monument(string model, float size, float seconds, Curve<float>? growth) => new()
    {
        Capacity = 1,
        ParticleMesh = MeshOf(model),
        Material = new Material(Shader.Unlit),
        Facing = ParticleFacing.Upright,
        Size = size,
        StartLifetime = seconds,
        SizeOverLife = growth,
    };

    /// <summary>
    /// Takes the mesh of the model's first node and ignores any others, so a model for effects must
    /// have its geometry there. A model without nodes fails on the index, and the null-forgiving
    /// mark checks nothing: a first node without a mesh would hand on null.
    /// </summary>
    private static Mesh MeshOf(string model) => Assets.Model($"effects/{model}").Nodes[0].Mesh!;

    /// <summary>
    /// The base of Flash, Shock, Mark and Pillar. It sets no speed or shape, so the picture stays
    /// on the emitter unless a caller gives it a speed. A null growth keeps the size constant, as
    /// Pillar needs. With a capacity of 1, Steady yields one picture per lifetime: 0.5 seconds
    /// gives a rate of 2, each new one following as the last dies.
    /// </summary>
    private static ParticleSystem Single(Color color, float size, float seconds, Curve<float>? growth, Spread angle) => new()
    {
        Capacity = 1,
        Color = color,
        Size = size,
        StartLifetime = seconds,
        Angle = angle,
        SizeOverLife = growth,
        ColorOverLife = Lifetimes.FadeOut,
    };

    /// <summary>
    /// The body that Clouds and Blaze share; they differ in stamp, colour and fade. The arguments
    /// are upper bounds, and the lower ones are fractions of them: speed 5, size 1 and 0.55 seconds
    /// give speeds of 2 to 5, sizes of 0.6 to 1 and lives of 0.33 to 0.55. The lift grows with the
    /// size passed in, so big puffs climb in proportion. Billow is largest at the end of life, when
    /// both fades have reached zero opacity, so the swelling never ends in a visible edge.
    /// </summary>
    private static ParticleSystem Puffs(int count, Color color, float speed, float size, float seconds, Curve<Color> fade) => new()
    {
        Capacity = count,
        Shape = EmitterShape.Sphere,
        StartLifetime = (seconds * 0.6f, seconds),
        Speed = (speed * 0.4f, speed),
        Size = (size * 0.6f, size),
        Color = color,
        Angle = (-40f, 40f),
        Spin = (-40f, 40f),
        Drag = 3.5f,
        Acceleration = Vector3.Up * (size * 1.2f),
        SizeOverLife = Lifetimes.Billow,
        ColorOverLife = fade,
    };
}
