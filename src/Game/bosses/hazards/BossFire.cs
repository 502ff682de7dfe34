namespace Morvane.Game;

/// <summary>A pooled fire. Its particles are the template's; this adds the hit sphere, the light, and an orderly end.</summary>
public abstract class BossFire : Component
{
    private const float Brightness = 8;

    /// <summary>Seconds from the end of the fire to its return to the pool, in which the last particles die.</summary>
    private const float DyingTime = 3;
    private const float LightFadeTime = 1;
    private const float SphereLifetime = 20;
    private static readonly Color FireColor = new(1, 0.7f, 0);

    private VirtualCollisionScript? sphere;
    private int attackNumber;
    private Light? light;

    /// <summary>Seconds until it returns to the pool; 0 while it burns.</summary>
    private float Alive;

    protected ParticleSystem ps { get; private set; } = null!;

    protected bool isPlaying { get; private set; }

    /// <summary>The hit sphere, for as long as it is still this fire's.</summary>
    protected VirtualCollisionScript? VC => sphere is not null && sphere.Carries(attackNumber) ? sphere : null;

    protected Light? TheLight => light;

    /// <summary><paramref name="end"/> gives only the direction: speed and reach are the particles' own.</summary>
    public void Init(
        Vector3 start, Vector3 end, ItemType weapon, float force, int orientation, bool eject, bool flamme, int number, Vector3 pa,
        bool attackerisheros, TypeImpact typeimpact, int OwnerLayer, float radius)
    {
        Node.Position = start;
        Node.Rotation = Quaternion.LookRotation(end - start);
        ps.Play();
        Alive = 0;
        isPlaying = true;

        attackNumber = number;
        var blow = new Blow(weapon, force, orientation, eject, flamme, number, pa, attackerisheros, typeimpact);
        sphere = HitSphere.Place(blow, SphereLifetime, OwnerLayer, radius);
        light = PooledLight.Take(FireColor, range: 8);
        light?.Intensity = Brightness;
        light?.Node.Position = start;
        Ignite(start, radius);
    }

    protected abstract void Ignite(Vector3 start, float radius);

    protected abstract void Burn();

    /// <summary>It stops hurting at once, and fades.</summary>
    protected void BeginToDie()
    {
        VC?.StopContinuous();
        sphere = null;
        Alive = DyingTime;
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

        Burn();
        if (Alive > 0)
        {
            Fade();
        }
    }

    private void Fade()
    {
        Alive -= GameController.DeltaTime;
        light?.Intensity = Math.Max(0, Alive - (DyingTime - LightFadeTime)) * Brightness;
        if (Alive <= 0)
        {
            ps.Stop();
            isPlaying = false;
            PooledLight.Release(ref light);
            Node.Active = false;
        }
    }
}
