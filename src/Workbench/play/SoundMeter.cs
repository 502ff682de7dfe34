/*
 * Pulls sound from the mixer at the pace of game time and reduces each tenth of a second to a peak
 * and a mean power. Listen needs the length of each frame, Print sums up the windows filled so
 * far, and Dispose detaches the device and completes the wave file. The constructor only reserves
 * room for the file's header, because the length is not known until the end.
 */
namespace Morvane.Workbench;

/// <summary>Stands in for the sound device, and measures what the mixer would have sent to it, which it may also keep in a wave file.</summary>
internal sealed class SoundMeter : IDisposable
{
    private const int WindowFrames = AudioMixer.SampleRate / 10;

    /// <summary>Only the limiter holds a sample at this level.</summary>
    private const float Limited = 0.9499f;

    /// <summary>
    /// Two samples, left and right, for each frame of sound.
    /// </summary>
    private readonly float[] window = new float[2 * WindowFrames];
    private readonly List<(float Peak, float Power)> windows = [];
    /// <summary>
    /// The fraction of a frame that a call could not mix is carried over: of 800.5 owed frames, 800
    /// are mixed and 0.5 waits for the next call.
    /// </summary>
    private double owedFrames;
    private readonly BinaryWriter? recording;
    private int filled;

    public SoundMeter(string? recordingPath = null)
    {
        AudioMixer.DeviceAttached = true;
        if (recordingPath != null)
        {
            recording = new BinaryWriter(File.Create(recordingPath));
            recording.Write(new byte[WaveHeader.Bytes]);
        }
    }

    public void Listen(float seconds)
    {
        owedFrames += (double)seconds * AudioMixer.SampleRate;
        while (owedFrames >= 1)
        {
            // A mix stops at the end of the window, so a long step goes round the loop several
            // times.
            int frames = Math.Min((int)owedFrames, WindowFrames - filled);
            AudioMixer.Mix(window.AsSpan(2 * filled, 2 * frames));
            owedFrames -= frames;
            filled = (filled + frames) % WindowFrames;
            if (filled == 0)
            {
                windows.Add((window.Max(MathF.Abs), window.Average(sample => sample * sample)));
                Record();
            }
        }
    }

    public void Print()
    {
        if (windows.Count == 0)
            return;

        // Sorted, so that an index gives a share: of 100 windows, index 50 is the median and index
        // 95 has a twentieth of them from there up.
        float[] powers = [.. windows.Select(each => each.Power).Order()];
        float peak = windows.Max(each => each.Peak);
        Console.WriteLine(
            $"Sound: peak {Decibels(peak * peak):F1} dB, mean {Decibels(powers.Average()):F1} dB. " +
            $"Of {powers.Length} tenths of a second, the median is {Decibels(powers[powers.Length / 2]):F1} dB, " +
            $"one in twenty is over {Decibels(powers[powers.Length * 19 / 20]):F1} dB " +
            $"and the limiter acts in {windows.Count(each => each.Peak >= Limited)}.");
    }

    public void Dispose()
    {
        AudioMixer.DeviceAttached = false;
        if (recording != null)
        {
            WriteHeader(recording);
            recording.Dispose();
        }
    }

    /// <summary>
    /// Takes a power, so a peak is squared first: 0.5 gives 0.25, about -6 dB. Silence gives
    /// negative infinity.
    /// </summary>
    private static float Decibels(float power) => 10 * MathF.Log10(power);

    private void Record()
    {
        foreach (float sample in window)
            recording?.Write((short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue));
    }

    /// <summary>A stereo 16-bit file at the mixer's rate.</summary>
    private static void WriteHeader(BinaryWriter file)
    {
        int dataBytes = (int)file.BaseStream.Length - WaveHeader.Bytes;
        file.Seek(0, SeekOrigin.Begin);
        WaveHeader.Write(file, channels: 2, AudioMixer.SampleRate, dataBytes);
    }
}
