namespace Morvane.Engine;

// Everything here runs under the mixer's lock.
public sealed partial class AudioSource
{
    private AudioClip? sounding;
    private ISampleSource? samples;
    private double position;
    private long startFrame;
    private Vector2 targetGain;
    private Vector2? gain;

    internal bool IsStopped => status == Status.Stopped;

    /// <summary>Works out the loudness in each ear. Nodes may be read only on the game's thread, so this is done once a frame.</summary>
    internal void Place(Node? listener)
    {
        (float level, float pan) = (Maths.Clamp01(Volume), Pan);
        if (SpatialBlend > 0f && listener is not null)
        {
            Vector3 offset = listener.InverseTransformDirection(Node.Position - listener.Position);
            float distance = Math.Clamp(offset.Length(), MinDistance, MathF.Max(MinDistance, MaxDistance));
            level *= Maths.Lerp(1f, MinDistance / distance, SpatialBlend);
            pan = Maths.Lerp(pan, offset.Normalized.X, SpatialBlend);
        }

        targetGain = level * new Vector2(Maths.Clamp01(1f - pan), Maths.Clamp01(1f + pan));
        gain ??= targetGain;
    }

    /// <summary>Plays <paramref name="frames"/> from the mixer's frame <paramref name="now"/>, into the output if there is one.</summary>
    internal void Advance(long now, int frames, Span<Vector2> output)
    {
        if (!IsPlaying || sounding is not { } clip || gain is null)
            return;

        int first = (int)Math.Clamp(startFrame - now, 0, frames);
        double step = MathF.Max(Pitch, 0f) * (double)clip.SampleRate / AudioMixer.SampleRate;
        if (output.IsEmpty)
            position += step * (frames - first);
        else
            Render(clip, step, output[first..]);

        if (Loop)
            position %= clip.Frames;
        if (position >= clip.Frames)
            Stop();
    }

    private void Render(AudioClip clip, double step, Span<Vector2> output)
    {
        ISampleSource source = samples ??= clip.OpenSamples();

        // A change of volume is spread over the block, or it would click.
        Vector2 level = gain!.Value;
        Vector2 ramp = (targetGain - level) / Math.Max(output.Length, 1);
        gain = targetGain;
        foreach (ref Vector2 sum in output)
        {
            // A stream's decoder may give samples beyond the clip's end, which would sound over the next scheduled piece.
            if (!Loop && position >= clip.Frames)
                return;
            if (position >= clip.Frames)
                position -= clip.Frames;

            int frame = (int)position;
            int next = Loop && frame + 1 == clip.Frames && !clip.IsStreamed ? 0 : frame + 1;
            sum += Vector2.Lerp(source[frame], source[next], (float)(position - frame)) * level;
            level += ramp;
            position += step;
        }
    }
}
