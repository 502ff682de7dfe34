namespace Morvane.Game.Tools;

/// <summary>
/// Makes a light wander about its place, as a flame's does. It also keeps a running sum of intensities, which it leaves unapplied.
/// </summary>
public sealed class Flickering : Component
{
    private const float WanderInterval = 0.15f;
    private const float WanderRate = 2.5f;

    private readonly Queue<float> smoothQueue = [];
    private Vector3 startPosition;
    private Vector3 randomPos;
    private float TimeSinceRandomRefresh = 9999;

    /// <summary>Its node's own unless set.</summary>
    public Light? light { get; set; }

    public float minIntensity { get; init; }

    public float maxIntensity { get; init; } = 1;

    /// <summary>How many intensities are summed; at least one is.</summary>
    public int smoothing { get; init; } = 5;

    public float lightPosRandomness { get; init; } = 0.5f;

    public float lastSum { get; private set; }

    public void Reset()
    {
        smoothQueue.Clear();
        lastSum = 0;
    }

    protected override void OnStart()
    {
        startPosition = Node.Position;
        light ??= Node.Get<Light>();
    }

    protected override void OnUpdate()
    {
        if (light is not null)
        {
            Wander();
            SumIntensities();
        }
    }

    private void Wander()
    {
        if (TimeSinceRandomRefresh > WanderInterval)
        {
            randomPos = startPosition + Rng.InsideUnitSphere * lightPosRandomness;
            TimeSinceRandomRefresh = 0;
        }
        else
        {
            TimeSinceRandomRefresh += Time.Delta;
        }

        Node.Position = Vector3.Mix(Node.Position, randomPos, Time.Delta * WanderRate);
    }

    private void SumIntensities()
    {
        while (smoothQueue.Count >= Math.Max(smoothing, 1))
        {
            lastSum -= smoothQueue.Dequeue();
        }

        float intensity = Rng.Range(minIntensity, maxIntensity);
        smoothQueue.Enqueue(intensity);
        lastSum += intensity;
    }
}
