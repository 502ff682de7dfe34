/*
 * Describes the voices and clip lists of six bosses, in the folders boss1 to boss6. Each list
 * method wraps a throat in a Family, takes the shared set from Common and adds what is special to
 * that boss. Says and Laughs use the Family's throat, while Makes applies none, so its function
 * must utter with one itself. A Finish sees the cry after Slowness has stretched it, so the
 * Minotaur's snort starts four fifths of the way through the stretched cry.
 */
namespace Morvane.Art.Sounds;

/// <summary>The six bosses. What they say in words is recorded with the other speech.</summary>
internal sealed class BossVoices : IAssetSource
{
    private static readonly Throat Ogre = new(Pitch: 84, Size: 1.45f) { Rasp = 0.5f, Growl = (24, 0.4f), Chest = 0.5f, Slowness = 1.45f };

    private static readonly Throat Werewolf = new(Pitch: 150, Size: 1.2f)
    {
        Rasp = 0.95f,
        Breath = 0.35f,
        Growl = (29, 0.75f),
        Chest = 0.7f,
        Slowness = 1.15f,
    };

    private static readonly Throat Captain = new(Pitch: 138, Size: 1.05f)
    {
        Rasp = 0.65f,
        Breath = 0.3f,
        Growl = (55, 0.35f),
        Finish = (_, cry) => cry.Doubled(0.03f, 0.4f).InRoom(0.6f, wet: 0.25f),
    };

    /// <summary>A bull's horn-like bellow, ending in a snort.</summary>
    private static readonly Throat Minotaur = new(Pitch: 118, Size: 1.65f)
    {
        Rasp = 0.35f,
        Chest = 0.8f,
        Slowness = 1.5f,
        Finish = (f, cry) => cry.With(f.Noise(0.3f).Around([1500, 800]).Tremolo(42, 0.7f).Struck(0.04f), 0.55f, at: cry.Seconds * 0.8f),
    };

    /// <summary>A shriek over a furnace, in a cavern.</summary>
    private static readonly Throat Dragon = new(Pitch: 185, Size: 1.5f)
    {
        Rasp = 1,
        Breath = 0.4f,
        Growl = (21, 0.5f),
        Chest = 0.9f,
        Slowness = 1.6f,
        Finish = (f, cry) => cry.With(f.Flames(cry.Seconds), 0.55f).InRoom(1.3f, wet: 0.4f),
    };

    /// <summary>A man and his shadow, an octave apart, in a great hall.</summary>
    private static readonly Throat Nocthar = new(Pitch: 128, Size: 1.08f)
    {
        Rasp = 0.35f,
        Chest = 0.75f,
        Slowness = 1.1f,
        Finish = (_, cry) => cry.Doubled(0.13f, 0.25f).InRoom(1.3f, wet: 0.4f),
    };

    /// <summary>
    /// Replaces the Werewolf throat for the howl alone: it has little rasp, and the howl climbs to
    /// 430 × 1.2 = 516 Hz, where the snarling throat is built on 150.
    /// </summary>
    private static readonly Throat Howling = new(Pitch: 430, Size: 0.95f) { Rasp = 0.08f, Breath = 0.1f, Chest = 0.12f };
    private static readonly Cry Howl = new("Uaoouuuuuuuuum", 2.4f, [0.55f, 1, 1.16f, 1.2f, 1.18f, 1.1f, 0.92f, 0.62f]);
    private static readonly Cry Yarr = new("iAaaarrrr", 0.85f, [0.9f, 1.3f, 1.2f, 1, 0.75f]);

    public IEnumerable<Recipe> Recipes => [.. OgreClips(), .. WerewolfClips(), .. CaptainClips(), .. Roarers()];

    /// <summary>
    /// Makes Hit1 to Hit3, Attack1 up to the given count, Jump and Death. The count may not pass
    /// the six entries of Cry.Attacks, or the slice throws. The throat stretches the 1.8 s death,
    /// to about 1.8 × 1.45 = 2.6 s for the Ogre and 2.9 s for the Dragon.
    /// </summary>
    private static IEnumerable<Recipe> Common(Family boss, int attacks) =>
    [
        .. boss.Hurts(),
        .. boss.Attacks(attacks),
        boss.Says("Jump", Cry.Leap),
        boss.Says("Death", Cry.Deaths[0] with { Seconds = 1.8f }),
    ];

    private static IEnumerable<Recipe> OgreClips()
    {
        var ogre = new Family("boss1", Ogre, Loudness.Roar);
        return
        [
            .. Common(ogre, attacks: 2),
            ogre.Says("AttackHammer", Cry.Attacks[4]),
            ogre.Says("Taunt", Cry.Roars[0]),
            ogre.Laughs("Laugh", "hooU", count: 5, interval: 0.29f),
        ];
    }

    private static IEnumerable<Recipe> WerewolfClips()
    {
        var wolf = new Family("boss2", Werewolf, Loudness.Roar);
        return
        [
            .. Common(wolf, attacks: 6),
            wolf.Says("Rale", Cry.Groan),
            wolf.Says("Roar", Cry.Roars[0]),
            wolf.Makes("Howl", f => f.Utter(Howling, Howl).InRoom(1.6f, wet: 0.45f)),
            wolf.Makes("Bite", f => Bite(f, Werewolf)),
            wolf.Makes("Magic", Curse),
        ];
    }

    /// <summary>
    /// AttackShot takes the cry at index 3 because the three numbered attacks use indices 0 to 2,
    /// so no two of the captain's attacks share a cry.
    /// </summary>
    private static IEnumerable<Recipe> CaptainClips()
    {
        var captain = new Family("boss3", Captain, Loudness.Roar);
        return
        [
            .. Common(captain, attacks: 3),
            captain.Says("AttackShot", Cry.Attacks[3]),
            captain.Says("Taunt1", Yarr),
            captain.Laughs("Taunt2", "ioou", count: 3, interval: 0.3f),
            captain.Laughs("Taunt3", "haarr", count: 3, interval: 0.34f),
            captain.Says("Rage", Cry.Roars[0]),
            captain.Laughs("Laugh", "hAar", count: 7, interval: 0.19f),
        ];
    }

    /// <summary>
    /// These three take the same set, with a numbered clip for each entry of Cry.Roars, so a roar
    /// added there adds a clip to each of them. The wing beats call Clip.Series directly to get a
    /// loudness other than the family's, so their folder is spelt out and must match the dragon's.
    /// </summary>
    private static IEnumerable<Recipe> Roarers()
    {
        var minotaur = new Family("boss4", Minotaur, Loudness.Roar);
        var dragon = new Family("boss5", Dragon, Loudness.Roar);
        var nocthar = new Family("boss6", Nocthar, Loudness.Roar);
        return
        [
            .. new[] { minotaur, dragon, nocthar }.SelectMany(boss => Common(boss, attacks: 6).Concat(boss.Numbered("Roar", Cry.Roars))),
            dragon.Laughs("Laugh", "hUUo", count: 4, interval: 0.36f),
            dragon.Makes("Bite", f => Bite(f, Dragon)),
            dragon.Makes("SpitFireball", f => f.Flames(1.7f).With(f.Thump(60, 0.4f), 0.7f)),
            .. Clip.Series("boss5/Wing", 8, Loudness.Thing, (f, _) => f.Flap(f.About(0.6f), hertz: 300), first: 0),
            nocthar.Laughs("Laugh", "haaU", count: 8, interval: 0.23f),
            nocthar.Makes("SpitFireball", ShadowBolt),
        ];
    }

    /// <summary>
    /// The snap is laid on after the throat's Finish, so the Dragon's flames and cavern colour the
    /// growl but not the teeth. At 0.14 s it lands inside the growl, which lasts about 0.18 × 1.15
    /// = 0.21 s for the Werewolf and 0.29 s for the Dragon.
    /// </summary>
    private static Sound Bite(Foley f, Throat throat) => f.Utter(throat, Cry.Attacks[3] with { Seconds = 0.18f })
        .With(f.Wood(900, 0.07f).With(f.Crunch(1700, 0.16f), 0.7f), 1.6f, at: 0.14f);

    /// <summary>Two rising whines that beat against each other, crackling.</summary>
    private static Sound Curse(Foley f) => Foley.Tone(2.4f, [70, 130, 330], harmonics: 12)
        .With(Foley.Tone(2.4f, [99, 180, 470], harmonics: 12))
        .Tremolo([7, 26], 0.7f)
        .With(f.Scatter(70, 2.3f, () => f.Crack(4200, 0.03f)), 0.9f)
        .Shaped([0.1f, 0.5f, 0.8f, 1, 0])
        .InRoom(1, wet: 0.4f);

    /// <summary>
    /// The falling tone is 0.1 s shorter than the flames, which are left to finish alone.
    /// </summary>
    private static Sound ShadowBolt(Foley f) => f.Flames(0.9f)
        .With(Foley.Tone(0.8f, [700, 190, 90], harmonics: 5).Tremolo(37, 0.8f).Struck(0.03f));
}
