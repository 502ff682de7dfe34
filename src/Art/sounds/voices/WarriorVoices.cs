/*
 * Builds the clips of seven creature families. Five go through Warriors, which gives each the same
 * set, plus footfalls if it is handed a step; goblins and skeletons have methods of their own
 * because their lists differ. Each Finish works on the stretched cry, so the skeleton's 36 clacks
 * per second come to (int)(0.3 × 36) = 10 for a 0.3 s cry. Order matters there: the mummy's hiss
 * around 3400 Hz is added after the cut at 1100 Hz, and so survives it.
 */
namespace Morvane.Art.Sounds;

/// <summary>The armed families. The game plays their cries about a fifth faster than they are made.</summary>
internal sealed class WarriorVoices : IAssetSource
{
    /// <summary>Shrill and nasal.</summary>
    private static readonly Throat Goblin = new(Pitch: 340, Size: 0.8f)
    {
        Rasp = 0.5f,
        Growl = (62, 0.35f),
        Vibrato = (11, 0.03f),
        Finish = (_, cry) => cry.Above(400).With(cry.Around(2700, resonance: 4), 0.6f),
    };

    /// <summary>A thick snarl.</summary>
    private static readonly Throat Orc = new(Pitch: 98, Size: 1.28f) { Rasp = 0.75f, Growl = (34, 0.5f), Chest = 0.35f, Slowness = 1.25f };

    /// <summary>No voice at all: a hiss through chattering teeth.</summary>
    private static readonly Throat Skeleton = new(Pitch: 75, Size: 0.85f)
    {
        Rasp = 0.9f,
        Breath = 0.7f,
        Growl = (24, 0.7f),
        Finish = (f, cry) => cry.With(f.Rattle((int)(cry.Seconds * 36), cry.Seconds, hertz: 1100), 1.3f),
    };

    /// <summary>A gargle, full of bubbles.</summary>
    private static readonly Throat Catfish = new(Pitch: 175, Size: 1.1f)
    {
        Growl = (19, 0.85f),
        Vibrato = (17, 0.13f),
        Finish = (f, cry) => cry.Below(2600).With(f.Shower(12, cry.Seconds, () => f.Bubble(f.Between(300, 1000))), 0.6f),
    };

    /// <summary>A drowned man's hoarse croak.</summary>
    private static readonly Throat Pirate = new(Pitch: 108, Size: 1.2f)
    {
        Rasp = 0.6f,
        Breath = 0.4f,
        Growl = (52, 0.3f),
        Slowness = 1.45f,
        Finish = (_, cry) => cry.Doubled(0.021f, 0.45f),
    };

    /// <summary>A bellow inside an iron helmet.</summary>
    private static readonly Throat JailKeeper = new(Pitch: 80, Size: 1.45f)
    {
        Rasp = 0.4f,
        Slowness = 1.5f,
        Finish = (_, cry) => cry.Doubled(0.0034f, 0.8f).With(cry.Around(620, resonance: 25), 0.5f).InRoom(0.4f, wet: 0.3f),
    };

    /// <summary>A long, dusty moan through bandages.</summary>
    private static readonly Throat Mummy = new(Pitch: 88, Size: 1.25f)
    {
        Breath = 0.5f,
        Vibrato = (5, 0.06f),
        Slowness = 1.8f,
        Finish = (f, cry) => cry.Below(1100)
            .With(f.Noise(cry.Seconds).Around(3400).Shaped([0, 1, 0.6f, 0]), 0.12f)
            .InRoom(0.7f, wet: 0.4f),
    };

    private static readonly Cry Screech = new("iiAAAAaaAAei", 1.1f, [0.9f, 1.3f, 1.45f, 1.35f, 1.5f, 1.4f, 1]);
    private static readonly Cry Arr = new("Uaaaarrrrrh", 0.9f, [0.8f, 1.15f, 1.1f, 0.9f, 0.7f]);
    /// <summary>
    /// The Mummy throat stretches this 1 s to about 1.8 s.
    /// </summary>
    private static readonly Cry Moan = new("mmuuoooUoum", 1, [0.8f, 1, 1.2f, 1.1f, 0.75f]);

    public IEnumerable<Recipe> Recipes =>
    [
        .. Goblins(),
        .. Skeletons(),
        .. Warriors("orc", Orc, Cry.Roars[0]),
        .. Warriors("catfish", Catfish, Cry.Roars[1], steps: 3, WetStep),
        .. Warriors("creepypirate", Pirate, Arr, steps: 4, f => f.Wood(170, 0.13f).With(f.Squelch(0.12f), 0.25f, at: 0.03f)),
        .. Warriors("jailkeeper", JailKeeper, Cry.Roars[1], steps: 4, f => f.Thump(75, 0.18f).With(f.Jingle(6, 0.16f, hertz: 2400), 0.5f)),
        .. Warriors("mummy", Mummy, Moan, steps: 4, Shuffle),
    ];

    /// <summary>
    /// Without a step function no footfalls are made, whatever steps says, as with the orc. With
    /// one, steps must be given too, since its default of 0 asks for none.
    /// </summary>
    private static IEnumerable<Recipe> Warriors(string folder, Throat throat, Cry boast, int steps = 0, Func<Foley, Sound>? step = null)
    {
        var family = new Family(folder, throat);
        IEnumerable<Recipe> footfalls = step is null ? [] : family.Steps(steps, step);
        return [.. family.Hurts(), .. family.Deaths(), .. family.Attacks(3), family.Says("Buff", boast), .. footfalls];
    }

    /// <summary>
    /// The first two hits keep the length and melody of the shared hurts but change the letters,
    /// which is why Numbered is called in place of Hurts. The with expressions make copies, so
    /// other families keep the shared cries. The title clip has no folder in its name, so it
    /// bypasses Family.
    /// </summary>
    private static IEnumerable<Recipe> Goblins()
    {
        var goblin = new Family("goblin", Goblin);
        return
        [
            .. goblin.Numbered("Hit", Cry.Hurts[0] with { Phonemes = "ieeek" }, Cry.Hurts[1] with { Phonemes = "AAAau" }, Cry.Hurts[2]),
            .. goblin.Deaths(),
            .. goblin.Attacks(3),
            goblin.Laughs("Buff", "heeA", count: 7, interval: 0.13f),
            Clip.Of("GoblinTitleCharge", Loudness.Cry, f => f.Utter(Goblin, Screech).InRoom(0.8f, wet: 0.3f)),
        ];
    }

    /// <summary>
    /// Death1 goes through Makes so that a long rattle can lead, with the cry under it at 0.6. That
    /// cry still passes through the throat's Finish, which adds a second rattle.
    /// </summary>
    private static IEnumerable<Recipe> Skeletons()
    {
        var skeleton = new Family("skel", Skeleton, Loudness.Swing);
        return
        [
            .. skeleton.Hurts(),
            .. skeleton.Attacks(2),
            skeleton.Makes("Death1", f => f.Rattle(46, 1.1f, hertz: 850).With(f.Utter(Skeleton, Cry.Deaths[1]), 0.6f)),
            .. skeleton.Steps(3, f => f.Rattle(4, 0.09f, hertz: 950).With(f.Thump(140, 0.06f), 0.4f)),
        ];
    }

    private static Sound WetStep(Foley f) => f.Squelch(0.16f)
        .With(f.Crack(1400, 0.05f))
        .With(f.Thump(150, 0.08f), 0.6f);

    /// <summary>
    /// The noise lasts 0.26 s against 0.1 s for the thump, so the foot lands and then drags.
    /// </summary>
    private static Sound Shuffle(Foley f) => f.Thump(90, 0.1f)
        .With(f.Noise(0.26f).Around(f.About(1500)).Shaped([0.4f, 1, 0]), 0.4f);
}
