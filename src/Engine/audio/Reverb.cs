namespace Morvane.Engine;

public enum ReverbPreset
{
    Off,
    Room,
    StoneRoom,
}

/// <summary>A room made of four damped delay lines that feed one another.</summary>
internal sealed class Reverb
{
    /// <summary>Keeps a dying tail out of the slow denormal range.</summary>
    private const float Floor = 1e-20f;

    private readonly float[][] lines = [new float[1087], new float[1429], new float[1777], new float[2161]];
    private Vector4 damped;
    private long cursor;

    public ReverbPreset Preset { get; set; }

    /// <summary>Adds the sound, and the room's answer to it, to the output.</summary>
    public void Add(ReadOnlySpan<Vector2> input, Span<Vector2> output)
    {
        (float feedback, float brightness, float wet) = Preset switch
        {
            ReverbPreset.Room => (0.55f, 0.3f, 0.12f),
            ReverbPreset.StoneRoom => (0.8f, 0.5f, 0.16f),
            _ => (0f, 1f, 0f),
        };
        for (int i = 0; i < input.Length; i++, cursor++)
        {
            damped = Vector4.Lerp(damped, new Vector4(Tap(0), Tap(1), Tap(2), Tap(3)), brightness);
            Vector4 fed = (damped - new Vector4(Vector4.Sum(damped) / 2f)) * feedback + new Vector4(Vector2.Sum(input[i]) / 2f + Floor);
            for (int line = 0; line < lines.Length; line++)
                Tap(line) = fed[line];
            output[i] += input[i] + wet * new Vector2(damped.X - damped.Z, damped.Y - damped.W);
        }
    }

    private ref float Tap(int line) => ref lines[line][cursor % lines[line].Length];
}
