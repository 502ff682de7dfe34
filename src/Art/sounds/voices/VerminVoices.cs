/*
 * Supplies the clips of ghoul, crab, spider and bat, built by three methods and gathered by
 * Recipes. Where Family has no fitting maker, as for the feeding loop and the wing beats, Clip is
 * called directly with the folder written out, which must match the Family's.
 */
namespace Morvane.Art.Sounds;

/// <summary>The things that crawl and fly.</summary>
internal sealed class VerminVoices : IAssetSource
{
    /// <summary>A ghoul's strangled shriek.</summary>
    private static readonly Throat Creepy = new(Pitch: 235, Size: 0.98f)
    {
        Rasp = 0.95f,
        Breath = 0.4f,
        Growl = (78, 0.55f),
        Slowness = 1.2f,
        Finish = (f, cry) => cry.With(f.Squelch(cry.Seconds), 0.3f),
    };

    /// <summary>So low that each beat is a click of the shell.</summary>
    private static readonly Throat Crab = new(Pitch: 34, Size: 0.45f)
    {
        Breath = 0.05f,
        Finish = (f, cry) => cry.Above(700).With(f.Rattle(5, cry.Seconds * 0.7f, hertz: 1700), 0.9f),
    };

    /// <summary>A hiss with a chitter in it.</summary>
    private static readonly Throat Spider = new(Pitch: 820, Size: 0.42f) { Rasp = 0.8f, Breath = 0.65f, Growl = (31, 0.9f) };

    /// <summary>
    /// A Slowness below 1 shortens cries: the first hurt, of 0.27 s, lasts about 0.16 s.
    /// </summary>
    private static readonly Throat Bat = new(Pitch: 1900, Size: 0.34f) { Growl = (26, 0.7f), Vibrato = (26, 0.11f), Slowness = 0.6f };

    public IEnumerable<Recipe> Recipes => [.. Creepies(), .. Crawlers(), .. Bats()];

    private static IEnumerable<Recipe> Creepies()
    {
        var creepy = new Family("creepy", Creepy);
        return
        [
            .. creepy.Hurts(),
            .. creepy.Deaths(),
            creepy.Says("Attack", Cry.Attacks[5]),
            creepy.Says("Buff", Cry.Roars[0]),
            .. creepy.Steps(4, f => f.Rattle(3, 0.05f, hertz: 1500).With(f.Crack(500, 0.07f))),
            Clip.Loop("creepy/Eating", Loudness.Ambience, Feeding, overlap: 0.3f),
        ];
    }

    /// <summary>
    /// Each groan runs about 0.5 × 1.2 = 0.6 s, so spreading them over 4 s rather than 4.5 s leaves
    /// them room before the cut at 4.6 s.
    /// </summary>
    private static Sound Feeding(Foley f) => f.Scatter(15, 4.5f, () => f.Squelch(0.3f).With(f.Crunch(1900, f.Between(0.05f, 0.16f)), 0.9f))
        .With(f.Scatter(4, 4, () => f.Utter(Creepy, Cry.Groan with { Seconds = 0.5f })), 0.35f)
        .Lasting(4.6f);

    /// <summary>
    /// Crab and spider share one set of names. The cast gives the collection expression a type,
    /// without which SelectMany could not infer its result. The arrival slows a copy of the
    /// spider's throat to 2.3, so that the 1 s groan lasts nearly as long as the 2.4 s creak.
    /// </summary>
    private static IEnumerable<Recipe> Crawlers()
    {
        var crab = new Family("crab", Crab, Loudness.Swing);
        var spider = new Family("spider", Spider, Loudness.Swing);
        return
        [
            .. new[] { crab, spider }.SelectMany(crawler => (Recipe[])
                [.. crawler.Hurts(2), .. crawler.Attacks(2), crawler.Says("Death", Cry.Deaths[1]), crawler.Says("Buff2", Cry.Roars[1])]),
            crab.Makes("Crac", Hatching),
            spider.Makes("Arrive", f => f.Creak(2.4f, slips: [70, 130, 110, 60], bodyHertz: 2100)
                .With(f.Utter(Spider with { Slowness = 2.3f }, Cry.Groan), 0.7f)),
        ];
    }

    private static IEnumerable<Recipe> Bats()
    {
        var bat = new Family("bat", Bat, Loudness.Ambience);
        return
        [
            .. bat.Hurts(2),
            .. bat.Deaths(),
            bat.Says("Attack1", Cry.Attacks[5]),
            bat.Laughs("Buff", "iee", count: 6, interval: 0.085f),
            .. Clip.Series("bat/Wing", 2, Loudness.Swing, (f, _) => f.Flap(f.About(0.17f), hertz: 800)),
        ];
    }

    /// <summary>
    /// The first crack is over at 0.1 s and the stronger one waits until 0.13 s, so the shell gives
    /// way in two steps, with the wet sound starting inside the second.
    /// </summary>
    private static Sound Hatching(Foley f) => f.Crunch(2600, 0.1f)
        .With(f.Crunch(1800, 0.25f), 1.3f, at: 0.13f)
        .With(f.Squelch(0.4f), 0.6f, at: 0.2f);
}
