/*
 * Turns Foley's noise, tones and rings into materials that the recipes combine. Small ones such as
 * Crack, Wood and Bubble are used directly and also as the grains of Shower, which makes Crunch,
 * Rubble and Splash. Most pitches pass through About or Between, so two calls with the same
 * arguments differ. All draws come from the instance's one random stream, so adding, removing or
 * reordering a call changes what later calls produce.
 */
namespace Morvane.Art.Sounds;

// What things are made of. A recipe layers a few of these: a transient, a body and a tail.
internal sealed partial class Foley
{
    /// <summary>
    /// Mode tables hold multiples of the base pitch. Ring leaves out modes at or above 16000 Hz: a
    /// bar at 3300 Hz keeps 4.17 (13761 Hz) and loses 5.4 (17820 Hz).
    /// </summary>
    private static readonly float[] BarModes = [1, 1.48f, 2.09f, 2.76f, 3.41f, 4.17f, 5.4f, 6.83f, 8.93f];
    private static readonly float[] PlankModes = [1, 1.72f, 2.57f, 3.9f, 5.3f];
    private static readonly float[] BellModes = [1, 2, 3, 4.2f, 5.43f];
    /// <summary>
    /// Twelve keys make eleven equal steps, so the big drop from 3 to 1.35 takes the first eleventh
    /// of the decay: about 0.016 s of a 0.18 s thump.
    /// </summary>
    private static readonly Contour ThumpFall = [3, 1.35f, 1.1f, 1, 0.9f, 0.85f, 0.8f, 0.8f, 0.75f, 0.7f, 0.7f, 0.7f];

    /// <summary>The weight of a blow: a tone that drops from three times its pitch in the first moments.</summary>
    public Sound Thump(float hertz, float decay) => Tone(decay, ThumpFall * About(hertz)).Struck().Driven(2);

    public Sound Crack(float hertz, float decay) => Noise(decay).Around(About(hertz), resonance: 0.9f).Struck();

    public Sound Metal(float hertz, float decay) => Ring(About(hertz, 0.06f), decay, BarModes).With(Crack(5000, 0.03f), 0.6f);

    public Sound Wood(float hertz, float decay) =>
        Ring(About(hertz), decay, PlankModes, detune: 0.08f).With(Crack(hertz * 4, decay / 2), 0.7f);

    /// <summary>
    /// Takes the pitch without About and detunes its partials by only 0.1 percent, about 1.2 Hz at
    /// D6, because melodies are built from it.
    /// </summary>
    public Sound Chime(float hertz, float decay) => Ring(hertz, decay, BellModes, detune: 0.001f);

    /// <summary>Something thin cutting the air, loudest and highest as it passes.</summary>
    public Sound Swish(float seconds, float hertz)
    {
        // The pitch keys and the loudness keys below both number six and peak at the third, so the
        // swish is highest and loudest together, two fifths of the way through.
        Contour sweep = Contour.Through([0.35f, 0.7f, 1.25f, 0.75f, 0.45f, 0.3f]) * hertz;
        return Noise(seconds).Around(sweep, resonance: 2.2f).Below(hertz * 4)
            .With(Noise(seconds).Around(sweep * 1.9f, resonance: 14), 0.4f)
            .With(Noise(seconds).Below(sweep * 0.3f), 0.55f)
            .Shaped([0.02f, 0.35f, 1, 0.45f, 0.1f, 0]);
    }

    /// <summary>
    /// The fixed 8 keeps the shower from being empty when the time is very short. A crunch of 0.2 s
    /// gets 8 + 22 = 30 grains.
    /// </summary>
    public Sound Crunch(float hertz, float seconds) => Shower(8 + (int)(seconds * 110), seconds, () => Crack(About(hertz, 0.6f), 0.015f));

    /// <summary>Mail, keys or coins.</summary>
    public Sound Jingle(int count, float seconds, float hertz = 4200) =>
        Shower(count, seconds, () => Ring(About(hertz, 0.3f), 0.11f, BarModes));

    /// <summary>Dry bones or shell.</summary>
    public Sound Rattle(int count, float seconds, float hertz) => Shower(count, seconds, () => Wood(About(hertz, 0.4f), 0.05f));

    public Sound Rubble(int count, float seconds) =>
        Shower(count, seconds, () => Crack(Between(400, 2600), Between(0.03f, 0.1f)).With(Thump(Between(110, 260), 0.06f), 0.5f));

    /// <summary>
    /// Lasts 25 to 50 cycles of its starting pitch plus 0.02 s, so large bubbles are longer: 380 Hz
    /// gives 0.086 to 0.152 s.
    /// </summary>
    public Sound Bubble(float hertz) => Tone(Between(25, 50) / hertz + 0.02f, [hertz, hertz * 1.4f, hertz * 2.2f]).Struck(0.002f);

    public Sound Squelch(float seconds) => Noise(seconds).Around(Wander(600, 2800, turns: 9), resonance: 5).Struck(0.008f)
        .With(Shower(5, seconds * 0.6f, () => Bubble(Between(350, 1100))), 0.4f);

    /// <summary>
    /// Needs at least a sixtieth of a second: below that the bubble count truncates to 0, and Mix
    /// cannot take an empty list.
    /// </summary>
    public Sound Splash(float seconds) => Noise(seconds).Around([1100, 3400, 2600, 2000], resonance: 0.7f).Struck(0.03f)
        .With(Shower((int)(seconds * 60), seconds * 0.8f, () => Bubble(Between(400, 2400))), 0.6f, at: 0.02f);

    /// <summary>
    /// The second filter steepens the cut above the first. Loudness wanders through about eleven
    /// keys a second, so longer rumbles do not waver more slowly.
    /// </summary>
    public Sound Rumble(float seconds, float hertz) =>
        Noise(seconds).Below(hertz).Below(hertz * 2).Shaped(Wander(0.45f, 1, turns: 2 + (int)(seconds * 11)));

    /// <summary>
    /// The cutoff falls from the full brightness to 0.04 of it, 6000 to 240 Hz for example. Driven
    /// follows Struck so that saturation lifts the decaying noise against its peak, and precedes
    /// With so that the thump is not squashed along with it.
    /// </summary>
    public Sound Blast(float seconds, float brightness) =>
        Noise(seconds).Below(Contour.Through([1, 0.3f, 0.13f, 0.08f, 0.05f, 0.04f]) * brightness).Struck(0.002f).Driven(3)
            .With(Thump(52, seconds / 2), 0.8f)
            .With(Rumble(seconds, 150).Shaped([0.5f, 1, 0.5f, 0.2f, 0.05f, 0]), 0.55f);

    public Sound Flames(float seconds) => Noise(seconds).Below([400, 2600, 1500, 800, 300]).Shaped(Wander(0.5f, 1, (int)(seconds * 40)))
        .With(Rumble(seconds, 180), 0.9f)
        .With(Crunch(3200, seconds * 0.9f), 0.35f)
        .Shaped([0.2f, 1, 0.8f, 0.55f, 0.25f, 0]);

    /// <summary>
    /// The crack lands at 0.36 of the length, just before the flap is loudest at 0.4.
    /// </summary>
    public Sound Flap(float seconds, float hertz) =>
        Noise(seconds).Below(Contour.Through([0.5f, 1.5f, 1, 0.4f]) * About(hertz), resonance: 1.2f).Shaped([0, 0.3f, 1, 0.3f, 0.1f, 0])
            .With(Crack(hertz * 2.5f, seconds / 4), 0.3f, at: seconds * 0.36f);

    /// <summary>Two surfaces that stick and slip, <paramref name="slips"/> times a second, and set a body ringing.</summary>
    public Sound Creak(float seconds, Contour slips, float bodyHertz)
    {
        // Builds up by the slip rate over the sample rate, so at 100 slips a second it reaches 1
        // about every 0.01 s and lets out one click. Restarting near 0, not at it, makes the gaps
        // uneven. This relies on Sound.From calling in time order.
        float strain = 0;
        Sound ticks = Sound.From(seconds, time =>
        {
            strain += slips[time / seconds] / Sound.Rate;
            if (strain < 1)
                return 0;
            strain = Between(-0.08f, 0.08f);
            return Between(0.5f, 1);
        });
        // The clicks excite one narrow band per plank mode, higher ones quieter. At least one slip
        // must occur, since Mix divides by each part's peak.
        return Sound.Mix(PlankModes.Select(mode => (ticks.Around(About(bodyHertz * mode), resonance: 16), 1 / mode, 0f)))
            .Shaped([0.1f, 0.8f, 1, 0.7f, 0.9f, 0]);
    }

    public Sound Sparkle(int count, float seconds) => Shower(count, seconds, () => Chime(Between(2200, 6000), 0.35f));

    /// <summary>A chord of slightly detuned horns that open and close.</summary>
    public Sound Brass(float seconds, params float[] chord) => Sound.Mix(
            from hertz in chord
            from player in Enumerable.Range(0, 3)
            select (Tone(seconds, About(hertz, 0.005f), harmonics: 14), 1f, Between(0, 0.02f)))
        .Below([2600, 1700, 1200, 700, 300])
        .Shaped([1, 0.8f, 0.6f, 0.3f, 0]);
}
