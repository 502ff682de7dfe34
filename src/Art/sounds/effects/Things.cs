/*
 * Builds breaking, hauling and splashing sounds, mostly as one solid hit or steady body with a
 * scatter of small grains over it. Grains are passed as functions, because Shower and Repeat call
 * them once per grain and each call draws new chances. Winch serves two gates with different
 * lengths, and the clangs and scrapes come from Combat.
 */
namespace Morvane.Art.Sounds;

/// <summary>Wood, stone, iron and water, as they break and move.</summary>
internal sealed class Things : IAssetSource
{
    /// <summary>
    /// Series counts from 0 but numbers files from 1, so WoodDebris1 is pitched at 210 Hz and
    /// WoodDebris2 at 280.
    /// </summary>
    public IEnumerable<Recipe> Recipes =>
    [
        .. Clip.Series("WoodDebris", 2, Loudness.Blow, (f, n) => Splinters(f, hertz: 210 + 70 * n)),
        Clip.Of("ExploRockDebris", Loudness.Blow, f => f.Rubble(38, 1).With(f.Blast(0.45f, 5000), 0.9f).With(f.Crunch(3000, 0.7f), 0.3f)),
        Clip.Of("BigExplosion", Loudness.Blast, Explosion),
        Clip.Of("FarExplosion", Loudness.Roar, f => f.Blast(1.3f, 1700).Doubled(0.27f, 0.35f).InRoom(1.3f, wet: 0.6f)),
        Clip.Of("MetalSound", Loudness.Cry, f => Combat.Scrape(f, 0.11f).With(Combat.Clang(f, 820), 1.4f, at: 0.08f)),
        Clip.Of("MetalGateOpen", Loudness.Thing, f => Winch(f, 0.6f)),
        Clip.Of("level5/ImpactGrille", Loudness.Roar, RattledBars),
        Clip.Of("level5/LeveeGrille", Loudness.Cry, f => Winch(f, 1.7f).InRoom(1, wet: 0.35f)),
        Clip.Of("WoodCreak1", Loudness.Ambience, f => f.Creak(1.3f, slips: [22, 60, 95, 70, 28], bodyHertz: 310)),
        Clip.Of("WoodCreak2", Loudness.Ambience, f => f.Creak(1.7f, slips: [110, 150, 80, 45, 60, 16], bodyHertz: 230)),
        Clip.Of("SplashWater", Loudness.Cry, f => f.Splash(1.2f).With(f.Bubble(130), 0.7f).With(f.Crack(900, 0.15f), 0.7f)),
        Clip.Of("pageflip", Loudness.Ambience, PageTurn),
    ];

    /// <summary>
    /// Driven comes before the shower, so only the break itself is saturated and the flying
    /// splinters stay distinct. At 210 Hz they centre on 462, give or take half.
    /// </summary>
    private static Sound Splinters(Foley f, float hertz) => f.Wood(hertz, 0.2f)
        .With(f.Crunch(1900, 0.18f), 1.1f)
        .With(f.Thump(105, 0.18f), 0.7f)
        .Driven(2.2f)
        .With(f.Shower(13, 0.6f, () => f.Wood(f.About(hertz * 2.2f, 0.5f), 0.1f)), 0.55f, at: 0.09f);

    /// <summary>A ratchet and a chain hauling iron along stone, until it bangs home.</summary>
    private static Sound Winch(Foley f, float seconds) =>
        f.Repeat((int)(seconds / 0.075f), 0.075f, [0.7f, 1, 0.8f], _ => f.Metal(950, 0.09f))
            .With(f.Creak(seconds, slips: [140, 260, 210], bodyHertz: 620), 0.6f)
            .With(f.Rumble(seconds, 220), 0.6f)
            .With(Combat.Clang(f, 240), 1.1f, at: seconds);

    /// <summary>
    /// The two Shaped calls multiply: a random flutter of 31 keys, one about every 0.018 s, under
    /// the slow swell of the page. The flap is loudest 0.08 s after it starts, at 0.55, just where
    /// the noise ends.
    /// </summary>
    private static Sound PageTurn(Foley f) => f.Noise(0.55f).Around([1700, 4200, 2600], resonance: 0.9f)
        .Shaped(f.Wander(0.4f, 1, turns: 30))
        .Shaped([0.1f, 0.5f, 1, 0.4f, 0])
        .With(f.Crunch(4500, 0.2f), 0.6f)
        .With(f.Flap(0.2f, hertz: 1100), 0.9f, at: 0.47f);

    private static Sound Explosion(Foley f) => f.Blast(2.2f, 6000)
        .With(f.Rubble(30, 1.5f), 0.22f, at: 0.2f)
        .InRoom(1.2f, wet: 0.3f);

    private static Sound RattledBars(Foley f) => f.Shower(4, 0.2f, () => Combat.Clang(f, f.About(290, 0.2f)))
        .InRoom(0.9f, wet: 0.3f);
}
