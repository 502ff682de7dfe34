namespace Morvane.Art.Sounds;

/// <summary>Brings a finished sound to its class's loudness, with clean ends.</summary>
internal static class Mastering
{
    private const float Ceiling = 0.8f;
    private const float WindowSeconds = 0.1f;
    private const float LowestHeard = 30;

    /// <summary>The ear is dull below this, so rumble counts for little in a sound's loudness.</summary>
    private const float WeightingHertz = 90;

    /// <summary>A tail is cut where it falls this far below the peak, so that it frees its voice.</summary>
    private const float Inaudible = 0.004f;

    public static Sound OneShot(Sound sound, Loudness loudness)
    {
        Sound level = Levelled(sound, loudness);
        float floor = level.Peak * Inaudible;
        var heard = new Sound(level.Samples[..(Array.FindLastIndex(level.Samples, sample => MathF.Abs(sample) > floor) + 1)]);
        return heard.Map((sample, time) => sample * Maths.Clamp01((heard.Seconds - time) / 0.01f));
    }

    /// <summary>The last <paramref name="overlap"/> seconds are cross-faded into the start, so the end runs straight into it.</summary>
    public static Sound Loop(Sound sound, Loudness loudness, float overlap)
    {
        float[] source = Levelled(sound, loudness).Samples;
        int shared = Sound.Frames(overlap);
        float[] loop = source[..^shared];
        for (int i = 0; i < shared; i++)
        {
            (float entering, float leaving) = MathF.SinCos(MathF.PI / 2 * i / shared);
            loop[i] = loop[i] * entering + source[loop.Length + i] * leaving;
        }

        return new Sound(loop);
    }

    private static Sound Levelled(Sound sound, Loudness loudness)
    {
        Sound clean = sound.Above(LowestHeard);
        float gain = MathF.Pow(10, (int)loudness / 20f) / LoudestWindow(clean.Above(WeightingHertz).Samples);
        return clean.Map((sample, _) => Ceiling * MathF.Tanh(sample * gain / Ceiling));
    }

    private static float LoudestWindow(float[] samples)
    {
        int window = Sound.Frames(WindowSeconds);
        (double energy, double most) = (0, 0);
        for (int i = 0; i < samples.Length; i++)
        {
            energy += samples[i] * samples[i] - (i < window ? 0 : samples[i - window] * samples[i - window]);
            most = Math.Max(most, energy);
        }

        return (float)Math.Sqrt(most / window);
    }
}
