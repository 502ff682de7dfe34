namespace Morvane.Workbench;

/// <summary>Stands in for the sound device, and measures what the mixer would have sent to it.</summary>
internal sealed class SoundMeter : IDisposable
{
    private const int WindowFrames = AudioMixer.SampleRate / 10;

    /// <summary>Only the limiter holds a sample at this level.</summary>
    private const float Limited = 0.9499f;

    private readonly float[] window = new float[2 * WindowFrames];
    private readonly List<(float Peak, float Power)> windows = [];
    private double owedFrames;
    private int filled;

    public SoundMeter() => AudioMixer.DeviceAttached = true;

    public void Listen(float seconds)
    {
        owedFrames += (double)seconds * AudioMixer.SampleRate;
        while (owedFrames >= 1)
        {
            int frames = Math.Min((int)owedFrames, WindowFrames - filled);
            AudioMixer.Mix(window.AsSpan(2 * filled, 2 * frames));
            owedFrames -= frames;
            filled = (filled + frames) % WindowFrames;
            if (filled == 0)
                windows.Add((window.Max(MathF.Abs), window.Average(sample => sample * sample)));
        }
    }

    public void Print()
    {
        if (windows.Count == 0)
            return;

        float[] powers = [.. windows.Select(each => each.Power).Order()];
        float peak = windows.Max(each => each.Peak);
        Console.WriteLine(
            $"Sound: peak {Decibels(peak * peak):F1} dB, mean {Decibels(powers.Average()):F1} dB. " +
            $"Of {powers.Length} tenths of a second, the median is {Decibels(powers[powers.Length / 2]):F1} dB, " +
            $"one in twenty is over {Decibels(powers[powers.Length * 19 / 20]):F1} dB " +
            $"and the limiter acts in {windows.Count(each => each.Peak >= Limited)}.");
    }

    public void Dispose() => AudioMixer.DeviceAttached = false;

    private static float Decibels(float power) => 10 * MathF.Log10(power);
}
