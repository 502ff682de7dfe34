namespace Morvane.Art.Sounds;

/// <summary>The raw sources of sound, and the chance that makes no two takes alike.</summary>
internal sealed partial class Foley(int seed)
{
    private const float HighestPartial = 16000;

    private readonly RandomStream random = new(seed);

    public float Between(float from, float to) => random.Range(from, to);

    /// <summary>The value, give or take that share of it.</summary>
    public float About(float value, float spread = 0.12f) => value * random.Range(1 - spread, 1 + spread);

    /// <summary>A contour that strays at random between two values.</summary>
    public Contour Wander(float low, float high, int turns) => [.. Enumerable.Range(0, turns + 1).Select(_ => Between(low, high))];

    public Sound Noise(float seconds) => Sound.From(seconds, _ => random.Range(-1f, 1f));

    /// <param name="harmonics">1 is a pure tone; more make it as bright as a horn.</param>
    public static Sound Tone(float seconds, Contour hertz, int harmonics = 1)
    {
        float phase = 0;
        return Sound.From(seconds, time =>
        {
            phase = (phase + hertz[time / seconds] / Sound.Rate) % 1;
            float sum = 0;
            for (int harmonic = 1; harmonic <= harmonics; harmonic++)
                sum += MathF.Sin(MathF.Tau * phase * harmonic) / harmonic;
            return sum;
        });
    }

    /// <summary>A struck object, whose modes are multiples of <paramref name="hertz"/>. The higher ones die sooner.</summary>
    public Sound Ring(float hertz, float decay, float[] modes, float detune = 0.03f) => Sound.Mix(
        from mode in modes
        where mode * hertz < HighestPartial
        let partial = Tone(decay / MathF.Sqrt(mode), About(hertz * mode, detune)).Struck()
        select (partial, About(1, 0.3f) / MathF.Pow(mode, 0.6f), 0f));

    /// <summary>Many small sounds, thick and loud at first and thinning out.</summary>
    public Sound Shower(int count, float seconds, Func<Sound> grain) => Sound.Mix(
        from index in Enumerable.Range(0, count)
        let progress = MathF.Pow((index + (index == 0 ? 0 : Between(-0.5f, 0.5f))) / count, 1.6f)
        select (grain(), Between(0.4f, 1) * (1 - 0.9f * progress), progress * seconds));

    /// <summary>Sounds at uneven times over the whole length.</summary>
    public Sound Scatter(int count, float seconds, Func<Sound> grain) => Sound.Mix(
        from index in Enumerable.Range(0, count)
        select (grain(), Between(0.3f, 1), (index + Between(0, 0.9f)) * seconds / count));

    /// <summary>Sounds on a nearly even beat. <paramref name="beat"/> is given the progress through them, from 0 to 1.</summary>
    public Sound Repeat(int count, float interval, Contour loudness, Func<float, Sound> beat) => Sound.Mix(
        from index in Enumerable.Range(0, count)
        let progress = index / MathF.Max(count - 1, 1)
        select (beat(progress), loudness[progress], (index + (index == 0 ? 0 : Between(-0.06f, 0.06f))) * interval));
}
