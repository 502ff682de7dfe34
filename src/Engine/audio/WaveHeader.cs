namespace Morvane.Engine;

/// <summary>The header of a 16-bit PCM .wav file, as <see cref="WaveReader"/> reads it.</summary>
public static class WaveHeader
{
    /// <summary>The header's length, which the samples follow.</summary>
    public const int Bytes = 44;

    private const short Pcm = 1;
    private const short SampleBytes = 2;
    private const int FormatBytes = 16;

    /// <summary>Writes the header for <paramref name="dataBytes"/> bytes of interleaved samples.</summary>
    public static void Write(BinaryWriter file, short channels, int sampleRate, int dataBytes)
    {
        short frameBytes = (short)(SampleBytes * channels);
        file.Write("RIFF"u8);
        file.Write(Bytes - 8 + dataBytes);
        file.Write("WAVEfmt "u8);
        file.Write(FormatBytes);
        file.Write(Pcm);
        file.Write(channels);
        file.Write(sampleRate);
        file.Write(sampleRate * frameBytes);
        file.Write(frameBytes);
        file.Write((short)(8 * SampleBytes));
        file.Write("data"u8);
        file.Write(dataBytes);
    }
}
