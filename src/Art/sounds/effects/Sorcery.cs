/*
 * Builds longer, sweeping effects from Foley's noise, tones and struck bodies, with scrapes
 * borrowed from Combat. Pitch, loudness and tremolo are mostly given as contours, whose keys are
 * spread evenly over the length of the sound they act on, so changing a length also stretches its
 * sweep. Shaped, Driven and InRoom act on what has been layered before them, and layers added
 * afterwards escape them.
 */
namespace Morvane.Art.Sounds;

/// <summary>The super attacks, and other things that whistle and shine.</summary>
internal sealed class Sorcery : IAssetSource
{
    public IEnumerable<Recipe> Recipes =>
    [
        Clip.Of("Fouala", Loudness.Cry, Flourish),
        Clip.Of("EnergyShockwave", Loudness.Blast, Shockwave),
        Clip.Of("SwordCrater", Loudness.Blow, Crater),
        Clip.Of("EnergyBuff", Loudness.Roar, Gathering),
        Clip.Of("IcePick", Loudness.Cry, Ice),
        Clip.Of("Magic1", Loudness.Thing, Whistle),
        Clip.Of("Magic2", Loudness.Cry, Whirl),
        Clip.Of("ElementEarth", Loudness.Blow, Eruption),
    ];

    private static Sound Flourish(Foley f) => f.Swish(0.36f, hertz: 1500)
        .With(Combat.Scrape(f, 0.2f), 0.5f)
        .With(f.Chime(Notes.D6, 0.9f).With(f.Chime(Notes.A6, 0.9f), 0.7f), 0.6f, at: 0.14f)
        .With(f.Sparkle(10, 0.4f), 0.25f, at: 0.16f)
        .InRoom(0.8f, wet: 0.3f);

    /// <summary>
    /// The tone drops from 900 to 45 Hz while its tremolo slows from 40 to 9 beats a second. A
    /// depth of 0.6 lets each beat dip to 0.4 of the level.
    /// </summary>
    private static Sound Shockwave(Foley f) => f.Blast(1.6f, brightness: 4500)
        .With(Foley.Tone(1.5f, [900, 170, 80, 55, 45], harmonics: 7).Tremolo([40, 9], 0.6f).Struck(0.01f), 0.9f)
        .With(f.Noise(1.3f).Around([6000, 1600, 500], resonance: 6).Shaped([1, 0.5f, 0]), 0.45f)
        .InRoom(1.2f, wet: 0.35f);

    /// <summary>
    /// Each voice starts an octave low and reaches its pitch after two thirds of its time: D4
    /// climbs from about 147 through 264 to 294 Hz, then holds. The sparkles come after Shaped, so
    /// they ring on while the chord fades to nothing.
    /// </summary>
    private static Sound Gathering(Foley f) => Sound.Mix(
            from hertz in new[] { Notes.D4, Notes.A3 * 2, Notes.D5, Notes.A5 }
            select (Foley.Tone(1.5f, [hertz / 2, hertz * 0.9f, hertz, hertz], harmonics: 4).Tremolo([f.About(8), 24], 0.5f), 1f, 0f))
        .With(f.Noise(1.5f).Around([600, 2800, 7000], resonance: 4), 0.7f)
        .Shaped([0.3f, 0.8f, 1, 0.5f, 0])
        .With(f.Sparkle(22, 1), 0.5f, at: 0.4f)
        .InRoom(1.1f, wet: 0.4f);

    private static Sound Ice(Foley f) => f.Crunch(3600, 0.14f)
        .With(f.Thump(130, 0.2f), 0.7f)
        .With(f.Jingle(26, 0.55f, hertz: 3300), 0.7f, at: 0.02f)
        .With(f.Chime(2350, 0.6f), 0.3f)
        .Driven(1.8f);

    private static Sound Whistle(Foley f)
    {
        // One contour steers the three layers, the last an octave lower. They stay in step only
        // while they share the same length.
        Contour fall = [2300, 2000, 1500, 950];
        return f.Noise(0.95f).Around(fall, resonance: 30)
            .With(Foley.Tone(0.95f, fall, harmonics: 2).Tremolo(17, 0.3f), 0.45f)
            .With(f.Noise(0.95f).Around(fall * 0.5f), 0.3f)
            .Shaped([0.1f, 0.7f, 1, 0.8f, 0]);
    }

    /// <summary>
    /// Six swishes drop from 760 to 500 Hz. Each lasts 0.2 s but the next comes after about 0.125,
    /// so they overlap into one spinning motion.
    /// </summary>
    private static Sound Whirl(Foley f) => f.Repeat(6, 0.125f, [1, 0.8f, 0.25f], progress => f.Swish(0.2f, hertz: 760 - 260 * progress))
        .With(Foley.Tone(0.8f, [210, 150], harmonics: 5).Tremolo(8, 0.8f).Shaped([0.5f, 1, 0]), 0.25f);

    private static Sound Crater(Foley f) => f.Blast(0.7f, 5200)
        .With(f.Metal(880, 0.9f), 0.8f)
        .With(f.Rubble(12, 0.5f), 0.4f, at: 0.05f);

    private static Sound Eruption(Foley f) => f.Blast(1.3f, 1500)
        .With(f.Crunch(900, 0.4f), 0.7f)
        .With(f.Rubble(26, 1.1f), 0.5f, at: 0.1f);
}
