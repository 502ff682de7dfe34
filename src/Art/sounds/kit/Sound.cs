namespace Morvane.Art.Sounds;

/// <summary>A stretch of mono sound. Every operation gives a new one.</summary>
internal sealed partial class Sound(float[] samples)
{
    public const int Rate = AudioMixer.SampleRate;

    /// <summary>A decay time is how long a sound takes to fall by 60 dB, which is this many factors of e.</summary>
    public const float DecayDepth = 6.9f;

    private const float EdgeSeconds = 0.004f;

    public float[] Samples => samples;

    public float Seconds => samples.Length / (float)Rate;

    public float Peak => samples.Length == 0 ? 0 : MathF.Max(samples.Max(), -samples.Min());

    public static int Frames(float seconds) => (int)(seconds * Rate);

    public static Sound Silence(float seconds = 0) => new(new float[Frames(seconds)]);

    /// <param name="sampleAt">Called with the time of each sample, in order.</param>
    public static Sound From(float seconds, Func<float, float> sampleAt) => Silence(seconds).Map((_, time) => sampleAt(time));

    /// <param name="change">Called with each sample and its time, in order.</param>
    public Sound Map(Func<float, float, float> change)
    {
        float[] changed = new float[samples.Length];
        for (int i = 0; i < changed.Length; i++)
            changed[i] = change(samples[i], i / (float)Rate);
        return new Sound(changed);
    }

    public Sound Times(float gain) => Map((sample, _) => sample * gain);

    public Sound AtPeak(float peak = 1) => Peak is > 0 and var own ? Times(peak / own) : this;

    /// <summary>Adds a layer whose peak is <paramref name="level"/> times this sound's, so that a recipe reads as a balance.</summary>
    public Sound With(Sound layer, float level = 1, float at = 0)
    {
        int start = Frames(at);
        float gain = level * (Peak is > 0 and var own ? own : 1) / layer.Peak;
        var sum = new Sound(new float[Math.Max(samples.Length, start + layer.Samples.Length)]);
        samples.CopyTo(sum.Samples, 0);
        sum.Add(layer, gain, start);
        return sum;
    }

    /// <summary>Mixes sounds, each at its own time and peak.</summary>
    public static Sound Mix(params IEnumerable<(Sound Sound, float Peak, float At)> parts)
    {
        var all = parts.ToList();
        var sum = new Sound(new float[all.Max(part => Frames(part.At) + part.Sound.Samples.Length)]);
        foreach ((Sound sound, float peak, float at) in all)
            sum.Add(sound, peak / sound.Peak, Frames(at));
        return sum;
    }

    /// <summary>Follows a loudness contour, with both ends faded.</summary>
    public Sound Shaped(Contour loudness) =>
        Map((sample, time) => sample * loudness[time / Seconds] * Maths.Clamp01(MathF.Min(time, Seconds - time) / EdgeSeconds));

    /// <summary>Rises over <paramref name="attack"/> seconds, and dies away by its end.</summary>
    public Sound Struck(float attack = 0.0005f) =>
        Map((sample, time) => sample * (time < attack ? time / attack : MathF.Exp(-DecayDepth * (time - attack) / (Seconds - attack))));

    public Sound Tremolo(Contour hertz, float depth)
    {
        float phase = 0;
        return Map((sample, time) =>
        {
            phase = (phase + hertz[time / Seconds] / Rate) % 1;
            return sample * (1 - depth * (0.5f - 0.5f * MathF.Cos(MathF.Tau * phase)));
        });
    }

    /// <summary>Saturates it, which thickens the body and brings a low thump out on small speakers.</summary>
    public Sound Driven(float drive) => AtPeak(drive).Map((sample, _) => MathF.Tanh(sample));

    public Sound Reversed() => new([.. Enumerable.Reverse(samples)]);

    /// <summary>Cut short, or padded with silence.</summary>
    public Sound Lasting(float seconds)
    {
        float[] resized = samples;
        Array.Resize(ref resized, Frames(seconds));
        return new Sound(resized);
    }

    private void Add(Sound other, float gain, int start)
    {
        for (int i = 0; i < other.Samples.Length; i++)
            samples[start + i] += other.Samples[i] * gain;
    }
}
