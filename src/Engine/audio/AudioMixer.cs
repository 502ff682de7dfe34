using System.Runtime.InteropServices;

namespace Morvane.Engine;

/// <summary>Mixes the voices and owns the audio clock. With no device the frames drive the clock, and nothing is decoded.</summary>
public static class AudioMixer
{
    public const int SampleRate = 44100;

    private const int BlockFrames = 512;

    private static readonly List<AudioSource> Voices = [];
    private static readonly Vector2[] Send = new Vector2[BlockFrames];
    private static Reverb reverb = new();
    private static Limiter limiter = new();
    private static long now;
    private static double owedFrames;

    /// <summary>Seconds of sound played so far.</summary>
    public static double Clock => Interlocked.Read(ref now) / (double)SampleRate;

    /// <summary>Set by a host that calls <see cref="Mix"/>, which then drives the clock.</summary>
    public static bool DeviceAttached { get; set; }

    internal static Lock Gate { get; } = new();

    /// <summary>Produces the next stretch of sound, left and right interleaved. Any thread may call it.</summary>
    public static void Mix(Span<float> stereo)
    {
        Span<Vector2> output = MemoryMarshal.Cast<float, Vector2>(stereo);
        lock (Gate)
        {
            for (int start = 0; start < output.Length; start += BlockFrames)
                MixBlock(output.Slice(start, Math.Min(BlockFrames, output.Length - start)));
        }
    }

    internal static long FrameAt(double clockSeconds) => (long)Math.Round(clockSeconds * SampleRate);

    internal static void Admit(AudioSource voice)
    {
        if (!Voices.Contains(voice))
            Voices.Add(voice);
    }

    internal static void EndFrame(float seconds)
    {
        lock (Gate)
        {
            Voices.RemoveAll(static voice => voice.IsStopped);
            foreach (AudioSource voice in Voices)
                voice.Place(AudioListener.Current?.Node);
            reverb.Preset = ReverbZone.Current?.Preset ?? ReverbPreset.Off;
            if (!DeviceAttached)
                Skip(seconds);
        }
    }

    internal static void Reset()
    {
        lock (Gate)
        {
            Voices.Clear();
            (reverb, limiter, now, owedFrames) = (new Reverb(), new Limiter(), 0, 0);
        }
    }

    private static void Skip(float seconds)
    {
        owedFrames += (double)seconds * SampleRate;
        int frames = (int)owedFrames;
        owedFrames -= frames;
        foreach (AudioSource voice in Voices)
            voice.Advance(now, frames, []);
        Interlocked.Add(ref now, frames);
    }

    private static void MixBlock(Span<Vector2> output)
    {
        Span<Vector2> send = Send.AsSpan(0, output.Length);
        send.Clear();
        output.Clear();
        foreach (AudioSource voice in Voices)
            voice.Advance(now, output.Length, voice.BypassReverb ? output : send);
        reverb.Add(send, output);
        limiter.Apply(output);
        Interlocked.Add(ref now, output.Length);
    }
}
