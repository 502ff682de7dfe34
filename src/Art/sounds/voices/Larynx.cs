namespace Morvane.Art.Sounds;

/// <summary>Utters cries: the buzz of the vocal folds and the rush of breath, passed through the moving formants of a mouth.</summary>
internal static class Larynx
{
    private const int MouthFrames = 32;
    private const float ChestPitch = 0.51f;
    private const float ChestSize = 1.35f;

    private static readonly float[] FixedFormants = [3400, 4300, 5400, 6500];
    private static readonly float[] Bandwidths = [110, 130, 180, 260, 340, 500, 700];

    public static Sound Utter(this Foley foley, Throat throat, Cry cry) => throat.Finish(foley, foley.Voice(throat, cry));

    /// <summary>A run of syllables that falls in pitch, ending on a long one.</summary>
    public static Sound Laugh(this Foley foley, Throat throat, string syllable, int count, float interval)
    {
        Contour pitch = [1.15f, 1.3f, 1.12f, 0.98f, 0.85f];
        Sound laugh = foley.Repeat(count, interval, [0.85f, 1, 0.85f, 0.65f], progress =>
        {
            float seconds = interval * (progress < 1 ? 0.95f : 1.9f) / throat.Slowness;
            return foley.Voice(throat, new Cry(syllable, seconds, Contour.Through([1, 1.08f, 0.82f]) * pitch[progress]));
        });
        return throat.Finish(foley, laugh);
    }

    private static Sound Voice(this Foley foley, Throat throat, Cry cry)
    {
        float seconds = foley.About(cry.Seconds * throat.Slowness, 0.06f);
        Contour pitch = cry.Melody * foley.About(throat.Pitch, 0.04f);
        Sound voice = Evened(Mouth(Folds(foley, throat, cry.Phonemes, seconds, pitch), cry.Phonemes, throat.Size));
        if (throat.Chest > 0)
        {
            Sound chest = Mouth(Folds(foley, throat, cry.Phonemes, seconds, pitch * ChestPitch), cry.Phonemes, throat.Size * ChestSize);
            voice = voice.With(Evened(chest), throat.Chest);
        }

        return voice
            .Tremolo(foley.Wander(0.75f, 1.25f, turns: 12) * throat.Growl.Hertz, throat.Growl.Depth)
            .Map((sample, time) => sample * Phoneme.Along(cry.Phonemes, time / seconds).Openness)
            .Shaped(cry.Loudness)
            .Driven(1 + 2 * throat.Rasp);
    }

    /// <summary>One pulse of air for each beat of the folds. In a rasp the beats are uneven and every other one is weak.</summary>
    private static Sound Folds(Foley foley, Throat throat, string phonemes, float seconds, Contour pitch)
    {
        const float OpenShare = 0.55f;
        Contour drift = foley.Wander(0.975f, 1.025f, turns: 2 + (int)(seconds * 22));
        (float phase, float pace, float strength, bool weak) = (0, 1, 1, false);
        return Sound.From(seconds, time =>
        {
            float progress = time / seconds;
            float vibrato = 1 + throat.Vibrato.Depth * MathF.Sin(MathF.Tau * throat.Vibrato.Hertz * time);
            float step = pitch[progress] * drift[progress] * vibrato * pace / Sound.Rate;
            phase += step;
            if (phase >= 1)
            {
                (phase, weak) = (phase - 1, !weak);
                pace = foley.About(1, 0.006f + 0.14f * throat.Rasp * throat.Rasp);
                strength = foley.About(1, 0.4f * throat.Rasp) * (weak ? 1 - 0.55f * throat.Rasp : 1);
            }

            // The slope of the air flow. The folds snap shut over two samples, since a sheer edge would alias.
            float open = phase / OpenShare;
            float pulse = open < 1 ? open * (2 - 3 * open) * Maths.Clamp01((OpenShare - phase) / (2 * step)) : 0;
            float voicing = Phoneme.Along(phonemes, progress).Voicing * (1 - throat.Breath);
            float air = foley.Between(-0.4f, 0.4f) * (open < 1 ? 1 : 1 - 0.6f * voicing);
            return Maths.Lerp(air, pulse * strength, voicing);
        });
    }

    private static Sound Mouth(Sound source, string phonemes, float size)
    {
        float[] samples = [.. source.Samples];
        for (int formant = 0; formant < Bandwidths.Length; formant++)
            Resonate(samples, phonemes, formant, size);

        // The formants leave little above the last of them, and a shout is bright: its top is lifted, and some of the source let past.
        var mouthed = new Sound(samples);
        return mouthed.With(mouthed.Above(2200 / size), 0.45f).With(source.Around(5000 / size, resonance: 1), 0.08f);
    }

    private static void Resonate(float[] samples, string phonemes, int formant, float size)
    {
        float radius = MathF.Exp(-MathF.PI * Bandwidths[formant] / size / Sound.Rate);
        (float last, float beforeLast, float feedback) = (0, 0, 0);
        for (int i = 0; i < samples.Length; i++)
        {
            if (i % MouthFrames == 0)
            {
                Vector3 moving = Phoneme.Along(phonemes, i / (float)samples.Length).Formants;
                float hertz = formant < 3 ? moving[formant] : FixedFormants[formant - 3];
                feedback = 2 * radius * MathF.Cos(MathF.Tau * hertz / size / Sound.Rate);
            }

            samples[i] = (1 - feedback + radius * radius) * samples[i] + feedback * last - radius * radius * beforeLast;
            (beforeLast, last) = (last, samples[i]);
        }
    }

    /// <summary>A voice swells whenever a harmonic crosses a formant. This takes that out, so that the cry sets its loudness.</summary>
    private static Sound Evened(Sound voice)
    {
        const float FollowHertz = 18;
        const float Critical = 0.5f;
        Sound level = voice.Map((sample, _) => sample * sample)
            .Below(FollowHertz, Critical).Reversed()
            .Below(FollowHertz, Critical).Reversed();
        float floor = level.Peak * 0.01f;
        return new Sound([.. voice.Samples.Zip(level.Samples, (sample, power) => sample / MathF.Sqrt(MathF.Max(power, floor)))]);
    }
}
