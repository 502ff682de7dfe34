/*
 * Opens a wave file and turns its samples into floats. The constructor walks the chunks up to the
 * sample data and leaves the stream on the first sample. Each Read then carries on where the last
 * one ended, with channels interleaved.
 */
using System.Runtime.InteropServices;

namespace Morvane.Engine;

/// <summary>Reads 16-bit PCM .wav files.</summary>
internal sealed class WaveReader : IDisposable
{
    private const int Pcm = 1;

    private readonly BinaryReader reader;

    public WaveReader(string path)
    {
        reader = new BinaryReader(File.OpenRead(path));
        try
        {
            ReadHeader();
        }
        catch
        {
            // A constructor that throws gives the caller nothing to dispose, so the file is closed
            // here.
            reader.Dispose();
            throw;
        }
    }

    public int Channels { get; private set; }

    public int SampleRate { get; private set; }

    public int Frames { get; private set; }

    public void Read(Span<float> samples)
    {
        // Ask for no more than remains: with fewer bytes, the loop runs past the end of stored and
        // throws.
        ReadOnlySpan<short> stored = MemoryMarshal.Cast<byte, short>(reader.ReadBytes(2 * samples.Length));
        for (int i = 0; i < samples.Length; i++)
            samples[i] = stored[i] / 32768f;
    }

    public void Dispose() => reader.Dispose();

    private void ReadHeader()
    {
        Stream stream = reader.BaseStream;
        if (!reader.ReadBytes(12).AsSpan().EndsWith("WAVE"u8))
            throw new InvalidDataException("Not a wave file.");

        while (true)
        {
            ReadOnlySpan<byte> chunk = reader.ReadBytes(4);
            uint size = reader.ReadUInt32();
            long end = stream.Position + size;
            if (end > stream.Length)
                throw new InvalidDataException("The file is cut short.");

            // The frame count needs the channels, so a format chunk must come first; 4000 bytes of
            // stereo give 4000 / 2 / 2 = 1000 frames.
            if (chunk.SequenceEqual("data"u8) && Channels > 0)
            {
                Frames = (int)(size / 2 / Channels);
                return;
            }

            if (chunk.SequenceEqual("fmt "u8))
                ReadFormat();
            // Skips unread format bytes too, and the pad byte that follows a chunk of odd size.
            stream.Position = end + size % 2;
        }
    }

    private void ReadFormat()
    {
        int encoding = reader.ReadUInt16();
        Channels = reader.ReadUInt16();
        SampleRate = reader.ReadInt32();
        reader.ReadBytes(6);
        if (encoding != Pcm || reader.ReadUInt16() != 16 || SampleRate <= 0)
            throw new InvalidDataException("Only 16-bit PCM is supported.");
    }
}
