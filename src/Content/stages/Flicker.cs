namespace Morvane.Content;

/// <summary>Makes the light on its node waver like a fire.</summary>
internal sealed class Flicker : Component
{
    private const float Pace = 7;
    private const float Depth = 0.9f;

    private Light light = null!;

    /// <summary>The light's average intensity.</summary>
    public float Intensity { get; init; } = 1;

    protected override void OnCreate() => light = Node.Require<Light>();

    protected override void OnUpdate() =>
        light.Intensity = Intensity * (1 + (Noise.Perlin(Time.Now * Pace, Node.Position.X) - 0.5f) * Depth);
}
