/*
 * Adds filters, echo and room reverberation to Sound. Below, Above and Around share one filter and
 * differ in which of its outputs they take. InRoom smears the sound through Diffused in series,
 * then sums parallel Echoed copies under the dry sound. Filters and delay lines carry state from
 * sample to sample in captured locals, so they depend on Map visiting samples in order, and each
 * call starts from silence.
 */
namespace Morvane.Art.Sounds;

internal sealed partial class Sound
{
    private const float FlatResonance = 0.707f;
    /// <summary>
    /// The tangent is recomputed once per 16 samples, so a swept cutoff moves in steps of that
    /// size.
    /// </summary>
    private const int RetuneEvery = 16;

    /// <summary>
    /// Delays are in samples and share no common factor, which keeps their repeats from piling up
    /// on the same moments.
    /// </summary>
    private static readonly int[] RoomDelays = [1123, 1361, 1559, 1823, 2099, 2411];
    private static readonly int[] DiffuserDelays = [113, 337, 557];

    private enum Pass
    {
        Low,
        Band,
        High,
    }

    public Sound Below(Contour hertz, float resonance = FlatResonance) => Filtered(Pass.Low, hertz, resonance);

    public Sound Above(Contour hertz) => Filtered(Pass.High, hertz, FlatResonance);

    public Sound Around(Contour hertz, float resonance = 1.5f) => Filtered(Pass.Band, hertz, resonance);

    /// <summary>Adds one close copy of itself, which sounds hollow or ghostly.</summary>
    public Sound Doubled(float delay, float level) => With(this, level, delay);

    /// <summary>Adds a room's answer, with <paramref name="wet"/> times the sound's own energy in amplitude.</summary>
    public Sound InRoom(float decay, float wet)
    {
        // The added time holds the tail. It must come to at least one frame: Array.Resize makes a
        // new array only when the length changes, and the Add below writes into it.
        Sound dry = Lasting(Seconds + decay);
        Sound diffused = DiffuserDelays.Aggregate(dry.Above(150), (sound, delay) => sound.Diffused(delay));
        var room = new Sound(new float[dry.Samples.Length]);
        foreach (int delay in RoomDelays)
            room.Add(diffused.Echoed(delay, decay), 1, 0);
        // Scales the room to the dry sound's energy first: with energies 4 and 1 the root is 2, so
        // a wet of 0.3 gives a gain of 0.6. The input must not be silent, or this divides zero by
        // zero.
        dry.Add(room, wet * MathF.Sqrt(dry.Energy() / room.Energy()), 0);
        return dry;
    }

    private float Energy() => samples.Sum(sample => sample * sample);

    /// <summary>
    /// An all-pass: it spreads a click in time but leaves the balance of frequencies alone. A lone
    /// 1 comes out as -0.6, then 0.64 and 0.384 at successive delays.
    /// </summary>
    private Sound Diffused(int delay)
    {
        const float Feedback = 0.6f;
        float[] line = new float[delay];
        int cursor = 0;
        return Map((sample, _) =>
        {
            ref float tap = ref line[cursor++ % delay];
            float output = tap - Feedback * sample;
            tap = sample + Feedback * output;
            return output;
        });
    }

    private Sound Echoed(int delay, float decay)
    {
        const float Brightness = 0.55f;
        // Chosen so that the passes made in the decay time multiply to e^-6.9, about 0.001 or 60
        // dB. The smoothing in the loop makes high frequencies die sooner still.
        float feedback = MathF.Exp(-DecayDepth * delay / (decay * Rate));
        float[] line = new float[delay];
        float damped = 0;
        int cursor = 0;
        return Map((sample, _) =>
        {
            ref float tap = ref line[cursor++ % delay];
            damped += (tap - damped) * Brightness;
            tap = sample + feedback * damped;
            return damped;
        });
    }

    /// <summary>A state-variable filter, which stays stable however fast it is swept.</summary>
    private Sound Filtered(Pass pass, Contour hertz, float resonance)
    {
        (float bandState, float lowState, float tuning) = (0, 0, 0);
        int frame = 0;
        return Map((sample, time) =>
        {
            // The cap at 0.45 of the sample rate keeps the tangent finite, as it runs to infinity
            // at 0.5.
            if (frame++ % RetuneEvery == 0)
                tuning = MathF.Tan(MathF.PI * MathF.Min(hertz[time / Seconds] / Rate, 0.45f));
            float band = (bandState + tuning * (sample - lowState)) / (1 + tuning * (tuning + 1 / resonance));
            float low = lowState + tuning * band;
            (bandState, lowState) = (2 * band - bandState, 2 * low - lowState);
            // Low, high and band over resonance add up to the input, so the high output is what
            // the other two leave.
            return pass == Pass.Low ? low : pass == Pass.Band ? band : sample - band / resonance - low;
        });
    }
}
