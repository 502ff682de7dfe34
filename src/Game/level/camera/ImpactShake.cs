namespace Morvane.Game;

/// <summary>A vertical swing that dies out. It advances by at most one tick a frame, so no swing is skipped.</summary>
public sealed class ImpactShake
{
    private const float Tick = 1f / 60f;
    private const float FrequencyGain = 1.5f;

    private float ChocFrequency = 32f;
    private float ChocDecay;
    private float ChocCpt;
    private float ChocDeltaTime;
    private Vector3 ActualChoc;

    public float ChocAmplitude { get; private set; }

    /// <summary>Starts a shake, unless a stronger one is under way.</summary>
    public void Start(float amplitude, float frequency, float decay)
    {
        if (amplitude <= ChocAmplitude)
        {
            return;
        }

        ChocAmplitude = amplitude;
        ChocFrequency = frequency * FrequencyGain;
        ChocDecay = decay;
        ChocCpt = 0f;
        ChocDeltaTime = 1f;
    }

    /// <summary>Advances the shake and gives this frame's offset.</summary>
    public Vector3 Step(float dt)
    {
        ChocDeltaTime += dt;
        if (ChocDeltaTime >= Tick)
        {
            ChocDeltaTime = 0f;
            if (ChocAmplitude > 0f)
            {
                ChocCpt += Tick;
                ActualChoc = new Vector3(0f, ChocAmplitude * MathF.Cos(ChocCpt * ChocFrequency), 0f);
                ChocAmplitude -= ChocDecay * Tick;
            }
        }

        return ChocAmplitude > 0f ? ActualChoc : Vector3.Zero;
    }
}
