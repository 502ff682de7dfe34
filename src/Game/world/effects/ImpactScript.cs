namespace Morvane.Game;

/// <summary>A pooled particle effect: it plays once, facing the camera, and returns to its pool by itself.</summary>
public sealed class ImpactScript : Component
{
    private const float JustStarted = 0.001f;

    private List<ParticleSystem> ps = [];

    /// <summary>Seconds since it was started; 0 when it never was.</summary>
    private float Alive;
    private bool isPlaying;

    /// <summary>Seconds of emission.</summary>
    public float Duration { get; set; } = 1;

    /// <summary>Seconds until the effect is put away, when that is later than <see cref="Duration"/>.</summary>
    public float DurationExistance { get; set; }

    /// <summary>
    /// Places and restarts the effect, turned at random by up to <paramref name="ry"/> of yaw and <paramref name="rz"/> of roll.
    /// </summary>
    public void Init(Vector3 pos, Vector3 scale, float ry, float rz)
    {
        Quaternion scatter = Quaternion.Euler(0, Rng.Range(-ry, ry), Rng.Range(-rz, rz));
        Node.Position = pos;
        Node.Rotation = Quaternion.LookRotation(View.Camera.Node.Position - pos) * scatter;
        Node.LocalScale = scale;
        ps.ForEach(static system => system.Stop(clear: true));
        ps.ForEach(static system => system.Play());
        isPlaying = true;
        Alive = JustStarted;
    }

    protected override void OnCreate()
    {
        ps = Node.GetAllInChildren<ParticleSystem>();
        ps.ForEach(static system => system.Stop(clear: true));
    }

    protected override void OnUpdate()
    {
        if (Alive <= 0)
        {
            return;
        }

        Alive += GameController.DeltaTime;
        if (isPlaying && Alive >= Duration)
        {
            ps.ForEach(static system => system.Stop());
            isPlaying = false;
        }

        if (!isPlaying && Alive >= DurationExistance)
        {
            Node.Active = false;
        }
    }
}
