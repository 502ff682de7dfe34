namespace Morvane.Game.Tools;

/// <summary>Makes the light on its node waver in brightness, place and colour.</summary>
public sealed class LightTilt : Component
{
    private Light light = null!;
    private (float Intensity, Vector3 Position, Color Color, float Range) start;
    private float Tmp;

    // How far the intensity and the position are from their start.
    private float TiltInt;
    private float TiltMovx;
    private float TiltMovy;
    private float TiltMovz;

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
            TiltInt = sin * Fluctuation + Rng.Range(0, RandomIntensity);
            light.Intensity = start.Intensity + TiltInt;
        }

        if (EnableMovement)
        {
            TiltMovx = MovFluct * MathF.Cos(sin) + Jitter();
            TiltMovy = MovFluct * MathF.Sin(cos) + Jitter();
            TiltMovz = MovFluct * MathF.Sin(sin) + Jitter();
            Node.Position = start.Position + new Vector3(TiltMovx, TiltMovy, TiltMovz);
            light.Range = start.Range + RangeFluct * sin;
        }

        if (EnableColorChange && Tempo > 0)
        {
            light.Color = Color.Lerp(start.Color, TiltColor, Maths.PingPong(Time.Now, Tempo) / Tempo);
        }
    }

    private float Jitter() => Rng.Range(-PositionRandom, PositionRandom);
}
