/*
 * Composes the background loops from filtered noise, with short sounds scattered or repeated over
 * it. Each method starts from a bed, mixes in further layers with their own loudness, and ends by
 * setting the length to one of the two constants. The shore is built on the sea's own sound, so a
 * change to the surf is heard in both.
 */
namespace Morvane.Art.Sounds;

/// <summary>The sounds of places, all loops.</summary>
internal sealed class Ambiences : IAssetSource
{
    /// <summary>Long enough that the ear does not learn the loop.</summary>
    private const float Long = 15;

    private const float Short = 5;

    public IEnumerable<Recipe> Recipes =>
    [
        Clip.Loop("SeaWave", Loudness.Ambience, Sea),
        Clip.Loop("Fontaine", Loudness.Step, Fountain),
        Clip.Loop("GroundTerre", Loudness.Thing, Burrowing),
        Clip.Loop("level4/Gulls", Loudness.Ambience, Shore),
        Clip.Loop("level4/Jungle", Loudness.Step, Jungle),
        Clip.Loop("level5/Cave", Loudness.Step, Cave),
        Clip.Loop("level5/Lava", Loudness.Ambience, Lava),
    ];

    /// <summary>
    /// Breakers start every 3.5 seconds but last about 5, so each runs into the next. The fourth
    /// starts at 10.5 and may pass the end, which the final length settles.
    /// </summary>
    private static Sound Sea(Foley f) => f.Noise(Long).Below(420)
        .With(f.Repeat(4, 3.5f, f.Wander(0.7f, 1, turns: 3), _ => Breaker(f)), 2.6f)
        .Lasting(Long);

    /// <summary>
    /// Brightness and loudness rise together and then fade, with the loudest point a third of the
    /// way through.
    /// </summary>
    private static Sound Breaker(Foley f) => f.Noise(f.About(5))
        .Below([300, 700, 2400, 3200, 2600, 1800, 1200], resonance: 0.5f)
        .Shaped([0, 0.5f, 1, 0.55f, 0.3f, 0.12f, 0]);

    /// <summary>
    /// The calls are spread over 13 of the 15 seconds, which leaves time for the last one and its
    /// echo.
    /// </summary>
    private static Sound Shore(Foley f) =>
        Sea(f).With(f.Scatter(7, Long - 2, () => Animals.GullCall(f)).InRoom(1, wet: 0.4f), 0.7f).Lasting(Long);

    private static Sound Fountain(Foley f) => f.Scatter(900, Short, () => f.Bubble(f.Between(600, 3200)))
        .With(f.Noise(Short).Around(3000, resonance: 0.6f), 0.5f)
        .Lasting(Short);

    private static Sound Jungle(Foley f) => f.Noise(Long).Around(5200, resonance: 14).Tremolo(43, 0.9f).Shaped(f.Wander(0.3f, 1, turns: 9))
        .With(f.Noise(Long).Around(900, resonance: 0.5f).Shaped(f.Wander(0.4f, 1, turns: 7)), 0.5f)
        .With(f.Scatter(12, Long - 1, () => Birdsong(f)).InRoom(1.3f, wet: 0.6f), 1.6f)
        .With(f.Scatter(11, Long - 1, () => f.Creak(0.22f, slips: [45, 70], bodyHertz: f.About(620))), 0.5f)
        .Lasting(Long);

    /// <summary>
    /// Melody and note length are drawn once and shared by the whole phrase, which makes it one
    /// bird. Notes start 1.3 lengths apart: one of 0.2 seconds is followed by a pause of 0.06. Each
    /// sinks a little below the one before.
    /// </summary>
    private static Sound Birdsong(Foley f)
    {
        Contour phrase = f.Wander(0.75f, 1.3f, turns: 3) * f.Between(1000, 3000);
        float note = f.Between(0.08f, 0.26f);
        return f.Repeat((int)f.Between(2, 7), note * 1.3f, [0.6f, 1, 0.5f], progress =>
            Foley.Tone(note, phrase * (1 - 0.12f * progress), harmonics: 2).Shaped([0, 1, 0.8f, 0]));
    }

    /// <summary>
    /// The drops are doubled after 0.31 seconds and heard only through a long room, while the bed
    /// stays dry.
    /// </summary>
    private static Sound Cave(Foley f) => f.Noise(Long).Around(f.Wander(170, 380, turns: 6), resonance: 7)
        .With(f.Rumble(Long, 90), 0.8f)
        .With(f.Scatter(13, Long - 1, () => f.Bubble(f.Between(800, 1900))).Doubled(0.31f, 0.3f).InRoom(2.4f, wet: 1), 1.3f)
        .Lasting(Long);

    private static Sound Lava(Foley f) => f.Rumble(Long, 160)
        .With(f.Scatter(60, Long, () => f.Bubble(f.Between(70, 260))), 0.8f)
        .With(f.Scatter(150, Long, () => f.Crack(2600, 0.015f)), 0.25f)
        .With(f.Scatter(5, Long - 1, () => f.Noise(1.3f).Around(4200).Struck(0.2f)), 0.12f)
        .Lasting(Long);

    private static Sound Burrowing(Foley f) => f.Rumble(Short, 170)
        .With(f.Scatter(50, Short, () => f.Rubble(2, 0.1f)), 0.25f)
        .Lasting(Short);
}
