/*
 * Makes the sounds of fighting by laying short noises, thumps and ringing metal over one another.
 * The table gives each clip its loudness and the numbers that set it apart, and the methods below
 * turn those into layers, so that clips of one family share a build. In the heavier blows the mix
 * is first driven as a whole and then put in a room, which keeps the echo itself free of the
 * distortion.
 */
namespace Morvane.Art.Sounds;

/// <summary>Swings, blows, shots and falls.</summary>
internal sealed class Combat : IAssetSource
{
    /// <summary>
    /// Swings rise by 130 hertz from one number to the next and vary in length. The steps ignore
    /// their number, so they can differ only by what chance the Foley brings.
    /// </summary>
    public IEnumerable<Recipe> Recipes =>
    [
        .. Clip.Series("Swing", 10, Loudness.Swing, (f, n) => f.Swish(seconds: f.About(0.27f, 0.2f), hertz: 900 + 130 * n)),
        Clip.Of("Whoosh1", Loudness.Thing, f => f.Swish(0.48f, hertz: 620)),
        Clip.Of("Whoosh2", Loudness.Thing, f => f.Swish(0.38f, hertz: 850).Tremolo([18, 40], 0.35f)),
        Clip.Of("Whoosh3", Loudness.Thing, f => f.Swish(0.85f, hertz: 380).With(f.Creak(0.4f, slips: [60, 110], bodyHertz: 700), 0.2f)),
        Clip.Of("Impact1", Loudness.Blow, f => Cut(f, edge: 3800, weight: 105)),
        Clip.Of("Impact4", Loudness.Blow, f => Cut(f, edge: 5200, weight: 125)),
        Clip.Of("Impact5", Loudness.Blow, f => Cut(f, edge: 2900, weight: 88)),
        Clip.Of("Impact2", Loudness.Blow, f => Punch(f, slap: 1500, weight: 100)),
        Clip.Of("Impact3", Loudness.Blow, f => Punch(f, slap: 1000, weight: 80)),
        Clip.Of("Impact6", Loudness.Blow, f => Punch(f, slap: 2100, weight: 118)),
        Clip.Of("ImpactShield1", Loudness.Blow, f => Clang(f, hertz: 640)),
        Clip.Of("ImpactShield2", Loudness.Blow, f => Clang(f, hertz: 470)),
        Clip.Of("ImpactBullet", Loudness.Blow, f => Punch(f, slap: 2800, weight: 140).With(Ricochet(), 0.25f, at: 0.02f)),
        Clip.Of("ShotGun", Loudness.Blast, Gunshot),
        Clip.Of("ArrowFly", Loudness.Thing, f => Twang(0.25f, hertz: 150).With(f.Wood(700, 0.04f)).With(f.Swish(0.4f, hertz: 3000), 0.7f)),
        Clip.Of("ArrowWood", Loudness.Thing, f => f.Wood(310, 0.12f).With(Twang(0.45f, hertz: 190).Tremolo([34, 26], 0.9f), 0.5f)),
        Clip.Of("BodyFall1", Loudness.Cry, f => Fall(f, weight: 92)),
        Clip.Of("BodyFall2", Loudness.Cry, f => Fall(f, weight: 76).With(f.Jingle(9, 0.3f), 0.25f)),
        Clip.Of("BodyGround", Loudness.Thing, f => f.Thump(125, 0.15f).With(f.Crack(650, 0.1f), 0.8f).With(f.Crunch(2400, 0.06f), 0.2f)),
        Clip.Of("ChocBoss", Loudness.Blast, Stomp),
        .. Clip.Series("Step", 4, Loudness.Ambience, (f, _) => ArmouredStep(f)),
        Clip.Of("Pickup", Loudness.Thing, Snatch),
        Clip.Of("Equip", Loudness.Thing, f => Scrape(f, 0.2f).With(f.Metal(1750, 0.6f), at: 0.15f).With(f.Wood(260, 0.07f), 0.7f)),
    ];

    /// <summary>Steel on steel.</summary>
    public static Sound Clang(Foley f, float hertz) => f.Metal(hertz, 0.75f)
        .With(f.Metal(hertz * 2.9f, 0.5f), 0.6f)
        .With(f.Thump(140, 0.14f), 0.7f)
        .With(f.Crack(2400, 0.07f), 0.8f)
        .Driven(1.8f);

    /// <summary>A blade drawn along metal.</summary>
    public static Sound Scrape(Foley f, float seconds) =>
        f.Noise(seconds).Around([2600, 4300, 6400], resonance: 7).Doubled(0.0007f, 0.8f).Shaped([0.2f, 0.6f, 1, 0.3f]);

    /// <summary>
    /// The hiss sweeps down from 1.3 to 0.3 times the edge: for 3800 that is 4940 to 1140 hertz.
    /// The ringing follows the edge too, at 0.6 of it, while the weight sets only the thump. The
    /// wet layer comes 0.02 seconds late, after the blade has struck.
    /// </summary>
    private static Sound Cut(Foley f, float edge, float weight) =>
        f.Noise(0.3f).Around(Contour.Through([1.3f, 0.7f, 0.4f, 0.3f]) * edge, resonance: 1.8f).Struck()
            .With(f.Thump(weight, 0.24f), 0.8f)
            .With(f.Crack(900, 0.1f), 0.7f)
            .With(f.Squelch(0.26f), 0.45f, at: 0.02f)
            .With(f.Metal(edge * 0.6f, 0.38f), 0.25f)
            .Driven(2.6f)
            .InRoom(0.3f, wet: 0.15f);

    /// <summary>
    /// The slap moves the two upper layers together, so 1500 also gives a crunch at 2400 hertz. The
    /// crack at 380 is fixed and gives all punches the same body.
    /// </summary>
    private static Sound Punch(Foley f, float slap, float weight) => f.Thump(weight, 0.26f)
        .With(f.Crack(slap, 0.11f), 1.2f)
        .With(f.Crack(380, 0.18f), 0.6f)
        .With(f.Crunch(slap * 1.6f, 0.07f), 0.45f, at: 0.012f)
        .Driven(2.8f)
        .InRoom(0.25f, wet: 0.12f);

    /// <summary>
    /// A second, softer landing follows after about 0.11 seconds. It is shorter and 1.3 times as
    /// high, so a weight of 92 is answered by one near 120.
    /// </summary>
    private static Sound Fall(Foley f, float weight) => f.Thump(weight, 0.28f)
        .With(f.Crack(480, 0.22f), 0.9f)
        .With(f.Thump(weight * 1.3f, 0.16f).With(f.Crack(700, 0.12f)), 0.45f, at: f.About(0.11f))
        .With(f.Crunch(2000, 0.25f), 0.18f);

    /// <summary>
    /// Boot, grit and mail start at 0, 0.015 and 0.02 seconds. The small delays let them be heard
    /// as one step with several parts.
    /// </summary>
    private static Sound ArmouredStep(Foley f) => f.Thump(115, 0.11f)
        .With(f.Crack(750, 0.07f), 0.7f)
        .With(f.Crunch(2200, 0.06f), 0.3f, at: 0.015f)
        .With(f.Jingle(5, 0.1f), 0.3f, at: 0.02f);

    /// <summary>
    /// The crack gives the sharp start, the blast the body and the thump the kick. The room comes
    /// last, so the tail rings on after the driven shot.
    /// </summary>
    private static Sound Gunshot(Foley f) =>
        f.Blast(0.5f, brightness: 9000).With(f.Crack(3000, 0.06f), 1.2f).With(f.Thump(130, 0.16f), 0.7f).Driven(2).InRoom(0.9f, wet: 0.3f);

    /// <summary>
    /// It needs no Foley, for a tone is made without one. The pitch falls from 3900 to 1600 hertz
    /// like something flying off.
    /// </summary>
    private static Sound Ricochet() => Foley.Tone(0.35f, [3900, 2300, 1600]).Tremolo(90, 0.5f).Struck(0.01f);

    /// <summary>
    /// The string starts a fifth too sharp and settles at once, as a plucked one does: 150 hertz
    /// begins at 180. The three equal points hold the pitch after that.
    /// </summary>
    private static Sound Twang(float seconds, float hertz) =>
        Foley.Tone(seconds, [hertz * 1.2f, hertz, hertz, hertz], harmonics: 9).Struck();

    /// <summary>
    /// The stones begin 0.06 seconds after the foot, so they seem to be thrown up by it.
    /// </summary>
    private static Sound Stomp(Foley f) => f.Thump(78, 0.7f)
        .With(f.Blast(0.8f, 2600), 0.8f)
        .With(f.Rubble(9, 0.45f), 0.25f, at: 0.06f);

    /// <summary>
    /// A rustle comes first and a short rising tone 0.03 seconds later, which climbs an octave from
    /// 520 to 1040 hertz and then a little more.
    /// </summary>
    private static Sound Snatch(Foley f) => f.Flap(0.12f, hertz: 1800)
        .With(Foley.Tone(0.2f, [520, 1040, 1180], 3).Struck(0.03f), at: 0.03f);
}
