/*
 * Checks that a restarted runtime emits the same particles again, and that a stopped system lives
 * until its last particle dies.
 */
namespace Morvane.Engine.Tests;

public sealed class ParticleTests : EngineTest
{
    [Fact]
    public void ASecondRunInTheSameProcessEmitsTheSameParticles()
    {
        Assert.Equal(Sparks(), Sparks());

        static Particle[] Sparks()
        {
            Runtime.Start(new RuntimeOptions());
            ParticleSystem sparks = new Node("sparks").Add(new ParticleSystem { Bursts = [new Burst(3)], Speed = (1f, 9f) });
            sparks.Play();
            Step();
            return sparks.Particles.ToArray();
        }
    }

    [Fact]
    public void StoppingLetsParticlesFinishAndTheRootsScaleApplies()
    {
        var root = new Node("effect") { LocalScale = new Vector3(2f) };
        ParticleSystem flame = new Node("flame", root)
            .Add(new ParticleSystem { Bursts = [new Burst(1)], Speed = 3f, Rate = 1f, Duration = 9f });
        flame.Play();
        Step(31);
        flame.Stop();
        // The particle has gone 1.5 along z, and the root's scale of 2 makes that 3.
        AssertNear(new Vector3(0f, 0f, 3f), flame.Bounds.Center);
        Assert.True(flame.IsAlive);

        // Stop has ended the emission, so this particle alone keeps the system alive.
        flame.Particles[0].RemainingLifetime = 0.05f;
        Step(40);
        Assert.False(flame.IsAlive);
    }
}
