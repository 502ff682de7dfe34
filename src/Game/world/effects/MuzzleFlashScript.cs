/*
 * Init places the flash, starts its particles and arms the timers; OnUpdate then fades the light
 * and, after Lifetime, stops the particles and deactivates the node. Between shots isPlaying is
 * false and updates do nothing. OnCreate must have run before Init, since it finds the particle
 * systems and the light.
 */
namespace Morvane.Game;

/// <summary>The pooled flash of a pistol shot: a burst of particles and a blink of light.</summary>
public sealed class MuzzleFlashScript : Component
{
    private const float FlashSeconds = 0.15f;
    private const float IntensityPerSecondLeft = 100;
    private const float Lifetime = 5;

    private List<ParticleSystem> ps = [];
    private Light TheL = null!;
    /// <summary>
    /// Holds the seconds of light left, not a brightness.
    /// </summary>
    private float IntensityL;
    private float Alive;
    private bool isPlaying;

    public void Init(Vector3 pos, Quaternion rot, Vector3 scale)
    {
        Node.Position = pos;
        Node.Rotation = rot;
        Node.LocalScale = scale;
        ps.ForEach(static system => system.Play());
        IntensityL = FlashSeconds;
        TheL.Intensity = 0;
        Alive = 0;
        isPlaying = true;
    }

    protected override void OnCreate()
    {
        ps = Node.GetAllInChildren<ParticleSystem>();
        ps.ForEach(static system => system.Stop(clear: true));
        TheL = Node.GetInChildren<Light>() ?? throw new InvalidOperationException($"The muzzle flash '{Node.Name}' has no light.");
    }

    protected override void OnUpdate()
    {
        if (!isPlaying)
        {
            return;
        }

        float dt = GameController.DeltaTime;
        // The light is set before the time is taken off, so even a long first frame shows the full
        // 100 * 0.15 = 15. It then falls evenly to 0, and the update after that switches it off.
        TheL.Intensity = IntensityPerSecondLeft * IntensityL;
        TheL.Enabled = IntensityL > 0;
        IntensityL = Math.Max(IntensityL - dt, 0);
        Alive += dt;
        if (Alive > Lifetime)
        {
            ps.ForEach(static system => system.Stop());
            isPlaying = false;
            Node.Active = false;
        }
    }
}
