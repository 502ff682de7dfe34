/*
 * Steers the first particle of a system along a spline and explodes at the stored destination.
 * OnLateUpdate turns the particle's age into normalizedLife and places it; the next OnUpdate acts
 * on that value, to whistle, explode or give up. Both do nothing until Init sets isPlaying, and
 * ReturnToPool clears it again.
 */
namespace Morvane.Game;

/// <summary>A pooled bomb of lava: one particle, steered along an arc, that explodes where it was aimed when its life is over.</summary>
public sealed class FireballScript : Component
{
    private const float ArcHeightPerUnit = 0.6f;

    private readonly Spline Trajectory = new();
    private ParticleSystem ps = null!;
    private Vector3 destination;
    private bool isPlaying;
    private bool ArriveSnd;

    /// <summary>The share of the particle's life that is spent.</summary>
    private float normalizedLife;
    /// <summary>
    /// Tells when to give up on a particle that vanished in the first half of its life.
    /// </summary>
    private float secondsLeft;

    public void Init(Vector3 start, Vector3 end, float duration)
    {
        GameController.PlayExtra3D(start, GameController.GCO.FarExplosion_wav, 1.2f, 0.4f);
        // The height counts from the start, not the midpoint: a throw of 10 units puts the middle
        // knot 6 above start.Y.
        Vector3 summit = ((start + end) / 2).WithY(start.Y + ArcHeightPerUnit * Math.Max(Vector3.Distance(start, end), 0.1f));
        Trajectory.Clear();
        Trajectory.Add(start);
        Trajectory.Add(summit);
        Trajectory.Add(end);
        Node.Position = start;
        Node.Rotation = Quaternion.LookRotation(summit - start);
        destination = end;
        ArriveSnd = false;
        normalizedLife = 0;
        secondsLeft = duration;
        isPlaying = true;
        // Leftover particles must go first, because OnLateUpdate steers whichever one is at index
        // 0.
        ps.Clear();
        ps.StartLifetime = duration;
        ps.Play();
    }

    protected override void OnCreate()
    {
        ps = Node.Require<ParticleSystem>();
        ps.Stop(clear: true);
    }

    protected override void OnUpdate()
    {
        if (!isPlaying)
        {
            return;
        }

        if (normalizedLife > Bombardment.WhistlePoint && !ArriveSnd)
        {
            ArriveSnd = true;
            Bombardment.Whistle(destination);
        }

        secondsLeft -= GameController.DeltaTime;
        if (normalizedLife >= 1)
        {
            Bombardment.Explode(destination, lightIntensity: 3, pitch: Rng.Range(0.6f, 0.8f));
            ReturnToPool();
        }
        else if (secondsLeft < 0 && ps.Particles.IsEmpty)
        {
            // The particle was lost early in its flight: there is nothing to explode.
            ReturnToPool();
        }
    }

    protected override void OnLateUpdate()
    {
        if (!isPlaying)
        {
            return;
        }

        if (!ps.Particles.IsEmpty)
        {
            ref Particle ball = ref ps.Particles[0];
            // With 1.5 of 2 seconds remaining this gives 1 - 0.75 = 0.25.
            normalizedLife = 1 - ball.RemainingLifetime / ball.StartLifetime;
            ball.Position = Trajectory.Position(normalizedLife);
        }
        else if (normalizedLife > 0.5f)
        {
            // A particle gone after the halfway mark is taken to have run out its life between two
            // frames, so the next OnUpdate explodes it.
            normalizedLife = 1;
        }
    }

    private void ReturnToPool()
    {
        ps.Stop();
        isPlaying = false;
        Node.Active = false;
    }
}
