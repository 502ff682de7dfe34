using NVorbis;

namespace Morvane.Engine;

/// <summary>A clip's samples as left and right. Past the end there is silence.</summary>
internal interface ISampleSource
{
    Vector2 this[int frame] { get; }
}

internal sealed class DecodedSamples(float[] samples, int channels) : ISampleSource
{
    public float[] Samples => samples;

    public Vector2 this[int frame] => (frame + 1) * channels <= samples.Length
        ? new Vector2(samples[frame * channels], samples[(frame + 1) * channels - 1])
        : Vector2.Zero;
}

/// <summary>Decodes a window at a time, for one voice, which reads forward.</summary>
internal sealed class StreamedSamples : ISampleSource, IDisposable
{
    private const int WindowFrames = 4096;

    /// <summary>Resampling steps back by a frame, so a new window keeps the end of the last.</summary>
    private const int Overlap = 2;

    private readonly VorbisReader reader;
    private readonly float[] window;
    private readonly int channels;
    private int start;
    private int count;

    public StreamedSamples(string path)
    {
        reader = new VorbisReader(path);
        channels = reader.Channels;
        window = new float[WindowFrames * channels];
    }

    public Vector2 this[int frame]
    {
        get
        {
            if (frame < start)
            {
                reader.SamplePosition = start = count = 0;
            }

            while (frame >= start + count)
            {
                if (!Slide())
                    return Vector2.Zero;
            }

            int first = (frame - start) * channels;
            return new Vector2(window[first], window[first + channels - 1]);
        }
    }

    public void Dispose() => reader.Dispose();

    private bool Slide()
    {
        int kept = Math.Min(Overlap, count);
        Array.Copy(window, (count - kept) * channels, window, 0, kept * channels);
        int read = reader.ReadSamples(window, kept * channels, window.Length - kept * channels) / channels;
        start += count - kept;
        count = kept + read;
        return read > 0;
    }
}
