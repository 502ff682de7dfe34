using NVorbis;

namespace Morvane.Engine;

/// <summary>A sound. Opening one reads only its header; a short one is decoded when first heard and a long one is streamed.</summary>
public sealed class AudioClip
{
    private const float LongestDecoded = 20f;

    private readonly string? path;
    private DecodedSamples? decoded;

    /// <param name="samples">From -1 to 1, channels interleaved.</param>
    public AudioClip(string name, float[] samples, int channels = 1, int sampleRate = AudioMixer.SampleRate)
        : this(name, null, samples.Length / channels, channels, sampleRate) => decoded = new DecodedSamples(samples, channels);

    private AudioClip(string name, string? path, long frames, int channels, int sampleRate) =>
        (Name, this.path, Frames, Channels, SampleRate) = (name, path, (int)frames, channels, sampleRate);

    public string Name { get; }

    /// <summary>Samples in each channel, exactly.</summary>
    public int Frames { get; }

    public int Channels { get; }

    public int SampleRate { get; }

    /// <summary>In seconds. Schedule with <see cref="ExactLength"/>, which is good to the sample.</summary>
    public float Length => (float)ExactLength;

    public double ExactLength => Frames / (double)SampleRate;

    public bool IsStreamed => path is not null && IsOgg(path) && (Length > LongestDecoded || Channels > 1);

    /// <summary>The whole sound, channels interleaved, read afresh from its file.</summary>
    public float[] ReadSamples() => path is null ? decoded!.Samples : Assets.Read(path, Decode);

    internal static AudioClip Open(string name, string path)
    {
        if (IsOgg(path))
        {
            using var ogg = new VorbisReader(path);
            return new AudioClip(name, path, ogg.TotalSamples, ogg.Channels, ogg.SampleRate);
        }

        using var wave = new WaveReader(path);
        return new AudioClip(name, path, wave.Frames, wave.Channels, wave.SampleRate);
    }

    internal ISampleSource OpenSamples() =>
        IsStreamed ? Assets.Read(path!, file => new StreamedSamples(file)) : decoded ??= new DecodedSamples(ReadSamples(), Channels);

    internal void Unload()
    {
        if (path is not null)
            decoded = null;
    }

    private static bool IsOgg(string path) => path.EndsWith(".ogg", StringComparison.Ordinal);

    private float[] Decode(string file)
    {
        float[] samples = new float[Frames * Channels];
        if (IsOgg(file))
        {
            using var ogg = new VorbisReader(file);
            ogg.ReadSamples(samples, 0, samples.Length);
        }
        else
        {
            using var wave = new WaveReader(file);
            wave.Read(samples);
        }

        return samples;
    }
}
