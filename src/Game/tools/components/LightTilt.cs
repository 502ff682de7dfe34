namespace Morvane.Game.Tools;

/// <summary>Makes the light on its node waver in brightness, place and colour.</summary>
public sealed class LightTilt : Component
{
    private Light light = null!;
    private (float Intensity, Vector3 Position, Color Color, float Range) start;
    private float Tmp;

    /// <summary>Radians a second for the waves, and the seconds that the colour takes each way. At 0 the colour stays.</summary>
    public float Tempo { get; init; } = 1;

    public bool EnableIntensity { get; init; } = true;

    public float RandomIntensity { get; init; } = 0.1f;

    public float Fluctuation { get; init; } = 0.2f;

    public bool EnableMovement { get; init; }

    public float MovFluct { get; init; } = 0.01f;

    public float PositionRandom { get; init; } = 0.1f;

    public float RangeFluct { get; init; } = 0.1f;

    public bool EnableColorChange { get; init; }

    public Color TiltColor { get; init; } = Color.White;

    private float Jitter => Rng.Range(-PositionRandom, PositionRandom);

    protected override void OnStart()
    {
        light = Node.Require<Light>();
        start = (light.Intensity, Node.Position, light.Color, light.Range);
    }

    protected override void OnUpdate()
    {
        Tmp += Time.Delta * Tempo;
        (float sin, float cos) = MathF.SinCos(Tmp);
        if (EnableIntensity)
        {
            light.Intensity = start.Intensity + sin * Fluctuation + Rng.Range(0, RandomIntensity);
        }

        if (EnableMovement)
        {
            Node.Position = start.Position + MovFluct * new Vector3(MathF.Cos(sin), MathF.Sin(cos), MathF.Sin(sin)) + new Vector3(Jitter, Jitter, Jitter);
            light.Range = start.Range + RangeFluct * sin;
        }

        if (EnableColorChange && Tempo > 0)
        {
            light.Color = Color.Lerp(start.Color, TiltColor, Maths.PingPong(Time.Now, Tempo) / Tempo);
        }
    }
}
