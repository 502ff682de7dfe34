namespace Morvane.Engine;

/// <summary>Keeps a crowded mix below full scale: it ducks at once and recovers over a few tenths of a second.</summary>
internal sealed class Limiter
{
    private const float Ceiling = 0.95f;
    private const float Recovery = 1f / (0.15f * AudioMixer.SampleRate);

    private float gain = 1f;

    public void Apply(Span<Vector2> output)
    {
        foreach (ref Vector2 frame in output)
        {
            float peak = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            gain += (1f - gain) * Recovery;
            if (peak * gain > Ceiling)
                gain = Ceiling / peak;
            frame *= gain;
        }
    }
}
