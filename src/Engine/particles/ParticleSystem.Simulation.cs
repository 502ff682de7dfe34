/*
 * Runs the particles' lives. OnUpdate calls Simulate, which first ages and moves the live
 * particles and then emits new ones, so a newborn loses no lifetime in its first step. The live
 * particles fill the front of one array, up to count. A system used as Trail or OnDeath gets its
 * particles from its parent's Age, through Flow and FireBursts, and its own update only ages them.
 * Play, Stop and Clear act on the node and all below it.
 */
namespace Morvane.Engine;

public sealed partial class ParticleSystem
{
    private RandomStream random = null!;
    private Particle[] particles = [];
    private int count;
    private float clock;
    /// <summary>
    /// The part of a particle that Rate has earned but not yet emitted, carried from step to step.
    /// </summary>
    private float owed;
    /// <summary>
    /// Set by the parent that uses this system as Trail or OnDeath. Restart then leaves IsPlaying
    /// false, so RunEmitter never runs.
    /// </summary>
    private bool isDriven;

    /// <summary>Whether it still emits.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>
    /// Live particles alone keep the updates going, after a stop and in a driven system.
    /// </summary>
    public bool IsAlive => IsPlaying || count > 0;

    /// <summary>The live particles, oldest first. They may be changed in place.</summary>
    public Span<Particle> Particles => particles.AsSpan(0, count);

    protected override int UpdateOrder => FrameOrder.Particles;

    private float Scale => Vector3.Sum(Vector3.Abs(Node.WorldScale)) / 3f;

    /// <summary>Starts emitting from time 0, as do the systems below this node.</summary>
    public void Play() => ForTree(Node, static system => system.Restart());

    /// <summary>Ends the emission here and below this node. Live particles finish their lives unless cleared.</summary>
    public void Stop(bool clear = false)
    {
        ForTree(Node, static system => system.IsPlaying = false);
        if (clear)
            Clear();
    }

    public void Clear() => ForTree(Node, static system => system.count = 0);

    protected override void OnCreate() => random = new RandomStream((int)Serial);

    protected override void OnEnable()
    {
        base.OnEnable();
        if (!PlaysOnEnable)
            return;

        const float WarmUpStep = 0.05f;
        Restart();
        // Simulating one longest lifetime ahead fills a looping system as if it had long been
        // running: a maximum of 2 seconds takes about 40 steps. Without Loops the condition fails
        // at once and emission starts from nothing.
        for (float time = 0f; Loops && time < StartLifetime.Max; time += WarmUpStep)
            Simulate(WarmUpStep);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        (IsPlaying, count) = (false, 0);
    }

    protected override void OnUpdate()
    {
        if (IsAlive && Time.Delta > 0f)
            Simulate(Time.Delta);
    }

    private static void ForTree(Node node, Action<ParticleSystem> act)
    {
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is ParticleSystem system)
                act(system);
        }

        for (int i = 0; i < node.Children.Count; i++)
            ForTree(node.Children[i], act);
    }

    /// <summary>Three unrelated waves. The lifetime, which differs from particle to particle, sets their phase.</summary>
    private static Vector3 Wander(in Particle particle) =>
        Vector3.Sin(new Vector3(5f, 3.7f, 4.3f) * (particle.RemainingLifetime + 40f * particle.StartLifetime));

    private void Restart() => (IsPlaying, clock, owed) = (!isDriven, 0f, 0f);

    private void Simulate(float dt)
    {
        Age(dt);
        if (IsPlaying)
            RunEmitter(dt);
    }

    private void Age(float dt)
    {
        // A local system gets the node's scale later, in InWorld, so only a world-space one is
        // scaled here.
        Vector3 pull = WorldSpace ? Acceleration * Scale : Node.InverseTransformDirection(Acceleration);
        float gust = Turbulence * (WorldSpace ? Scale : 1f);
        // Exponential decay loses the same speed however time is cut into steps: Drag 2 keeps
        // about 37% over half a second, in one step or in ten.
        float kept = MathF.Exp(-Drag * dt);
        int survivors = 0;
        // Survivors are moved down over the dead in the same pass. The write index never passes
        // the read index, so nothing unread is lost and the oldest stay first.
        foreach (ref Particle particle in Particles)
        {
            particle.RemainingLifetime -= dt;
            if (particle.RemainingLifetime <= 0f)
            {
                // The window is open from 0 on, so bursts go off together at the death, whatever
                // their Time.
                OnDeath?.FireBursts(0f, float.MaxValue, InWorld(particle.Position));
                continue;
            }

            Vector3 before = particle.Position;
            Vector3 wander = gust > 0f ? Wander(particle) : default;
            particle.Velocity = (particle.Velocity + (pull + wander * gust) * dt) * kept;
            particle.Position += particle.Velocity * dt;
            particle.Angle += particle.Spin * dt;
            // Every parent particle adds to the trail's one owed sum: with Rate 5 and steps of
            // 0.02 s, ten parents earn one trail particle per step between them.
            Trail?.Flow(dt, InWorld(before), InWorld(particle.Position));
            particles[survivors++] = particle;
        }

        count = survivors;
    }

    private void RunEmitter(float dt)
    {
        Vector3 origin = Node.Position;
        // The window includes its start but not its end, so a burst on the border of two steps
        // fires once.
        FireBursts(clock, clock + dt, origin);
        Flow(dt, origin, origin);
        clock += dt;
        if (clock < Duration)
            return;

        IsPlaying = Loops;
        // Starting again at exactly 0, not at the overshoot, lets a burst at time 0 fire in every
        // round.
        clock = 0f;
    }

    private void FireBursts(float from, float to, Vector3 origin)
    {
        foreach (Burst burst in Bursts)
        {
            for (int i = 0; burst.Time >= from && burst.Time < to && i < burst.Count; i++)
                Emit(origin);
        }
    }

    private void Flow(float dt, Vector3 from, Vector3 to)
    {
        // At Rate 30, a step of 0.05 s earns 1.5: one particle leaves and 0.5 stays owed. Random
        // points between the ends spread them along the path.
        for (owed += Rate * dt; owed >= 1f; owed--)
            Emit(Vector3.Lerp(from, to, random.Value));
    }

    private void Emit(Vector3 origin)
    {
        if (particles.Length == 0)
            particles = new Particle[Capacity];
        // When the array is full the new particle is dropped, not queued, and no live one is
        // replaced.
        if (count == particles.Length || !IsLive)
            return;

        (Vector3 offset, Vector3 direction) = Launch();
        Vector3 velocity = direction * Speed.Draw(random);
        // The floor keeps Age from dividing by zero.
        float lifetime = MathF.Max(StartLifetime.Draw(random), 1e-3f);
        // The origin comes in world space. A world-space particle takes on the node's turn and
        // scale now, for good, while a local one stays in the node's space and follows it.
        particles[count++] = new Particle
        {
            Position = WorldSpace
                ? origin + Vector3.TransformNormal(offset, Node.LocalToWorld)
                : Node.InverseTransformPoint(origin) + offset,
            Velocity = WorldSpace ? Vector3.TransformNormal(velocity, Node.LocalToWorld) : velocity,
            RemainingLifetime = lifetime,
            StartLifetime = lifetime,
            Size = Size.Draw(random),
            Angle = Angle.Draw(random),
            Spin = Spin.Draw(random),
            Color = Color.Lerp(Color, OtherColor ?? Color, random.Value),
            Frame = random.Range(0, Frames.Count),
        };
    }

    private (Vector3 Offset, Vector3 Direction) Launch()
    {
        Vector2 disc = random.InsideUnitCircle;
        (float sin, float cos) = MathF.SinCos(ConeAngle * Maths.Deg2Rad * (Shape == EmitterShape.Ring ? 1f : disc.Length()));
        var inCone = new Vector3(disc.Normalized * sin, cos);
        switch (Shape)
        {
            case EmitterShape.Sphere:
                Vector3 ball = random.InsideUnitSphere;
                return (ball * Radius, ball.Normalized);
            case EmitterShape.Ring:
                return (new Vector3(disc.Normalized * Radius, 0f), new Vector3(disc.Normalized * cos, sin));
            case EmitterShape.Box:
                return ((new Vector3(random.Value, random.Value, random.Value) - new Vector3(0.5f)) * BoxSize, inCone);
            default:
                return (new Vector3(disc * Radius, 0f), inCone);
        }
    }

    private Vector3 InWorld(Vector3 position) => WorldSpace ? position : Node.TransformPoint(position);
}
