/*
 * Pairs each file name with a loudness class and a method that layers Foley sounds. Nothing is
 * synthesised while the list is built: the work sits in the delegate that Clip hands to a recipe,
 * which seeds a Foley from the clip's name, runs the method, masters the result and writes it. A
 * level given to With is relative to the peak of the sum so far, so the order of layers is part of
 * the balance.
 */
using static Morvane.Art.Sounds.Notes;

namespace Morvane.Art.Sounds;

/// <summary>What the menus, the counters and the logo sound like.</summary>
internal sealed class Signals : IAssetSource
{
    /// <summary>
    /// The logo uses Clip.Wave and so calls Mastering itself. OneShot trims the quiet tail to a
    /// length that varies, so Lasting(6) must follow it to fix the length, and Shaped(1) fades the
    /// last 4 ms in case the cut falls on sound.
    /// </summary>
    public IEnumerable<Recipe> Recipes =>
    [
        Clip.Of("UI_sound1", Loudness.Ambience, f => f.Wood(760, 0.09f).With(f.Chime(D6, 0.14f), 0.5f)),
        Clip.Of("UI_sound2", Loudness.Ambience, ValueChange),
        Clip.Of("UI_error", Loudness.Signal, Refusal),
        Clip.Of("UI_coin", Loudness.Signal, Coins),
        Clip.Of("Go", Loudness.Signal, f => Arpeggio(f, interval: 0.06f, decay: 0.36f, A5, D6).With(f.Wood(600, 0.05f), 0.4f)),
        Clip.Of("LevelUp", Loudness.Cry, Fanfare),
        Clip.Of("PoofMessage", Loudness.Signal, Puff),
        Clip.Of("GameOver", Loudness.Roar, Knell),
        Clip.Loop("Beep", Loudness.Signal, Counter, overlap: 0.002f),
        Clip.Wave("logo", f => Mastering.OneShot(Logo(f), Loudness.Blow).Lasting(6).Shaped(1)),
    ];

    private static Sound Arpeggio(Foley f, float interval, float decay, params float[] notes) =>
        Sound.Mix(notes.Select((hertz, index) => (f.Chime(hertz, decay), 1f, index * interval)));

    /// <summary>
    /// Layers enter on the notes: 0.12 is the start of the third chime and 0.24, four intervals in,
    /// that of the last. Change the interval and these must move too.
    /// </summary>
    private static Sound Fanfare(Foley f) => Arpeggio(f, interval: 0.06f, decay: 0.8f, D5, FSharp5, A5, D6, FSharp6)
        .With(f.Brass(0.6f, D4, FSharp4, A3), 0.45f, at: 0.12f)
        .With(f.Sparkle(8, 0.4f), 0.15f, at: 0.24f)
        .InRoom(0.7f, wet: 0.3f);

    private static Sound Counter(Foley f)
    {
        // Four notes fill 0.24 s. The extra 0.002 s equals the overlap passed to Clip.Loop, which
        // folds it into the start, so the loop stays four ticks long.
        const float Tick = 0.06f;
        return Arpeggio(f, interval: Tick, decay: Tick, A6, FSharp6, A6, FSharp6).Lasting(4 * Tick + 0.002f);
    }

    /// <summary>Follows the picture: the swords clash, the shield slams, the crown settles and a sheen crosses the name.</summary>
    private static Sound Logo(Foley f)
    {
        // Times are in seconds from the start. The rumble lasts exactly until the clash, swelling
        // into it, and the low horns hold 0.2 s past the crowning to cover the entry of the big
        // chord.
        const float Clash = 0.8f;
        const float Slam = 1.3f;
        const float Crowning = 2;
        const float Sheen = 3.3f;
        return Sound.Mix(
                (f.Rumble(Clash, 200).Shaped([0, 0.3f, 1]), 0.25f, 0),
                (f.Swish(0.6f, hertz: 1100), 0.5f, Clash - 0.36f),
                (Combat.Clang(f, 930).With(f.Metal(1400, 1.6f), 0.6f), 0.9f, Clash),
                (f.Blast(1.4f, 2400).With(Combat.Clang(f, 220), 0.7f), 1, Slam),
                (f.Brass(Crowning - Slam + 0.2f, A2, A3), 0.35f, Slam),
                (f.Brass(3.6f, D2, D3, A3, D4, FSharp4), 0.55f, Crowning),
                (Arpeggio(f, interval: 0.16f, decay: 1.8f, D5, A5, D6, FSharp6, A6), 0.3f, Crowning),
                (f.Sparkle(12, 0.9f), 0.06f, Sheen))
            .InRoom(1.8f, wet: 0.4f);
    }

    private static Sound ValueChange(Foley f) => f.Wood(1050, 0.06f)
        .With(f.Chime(A5, 0.12f), 0.6f)
        .With(f.Chime(D6, 0.2f), 0.8f, at: 0.05f);

    /// <summary>
    /// A horn may enter 0.02 s late, so the first blast of 0.13 s is over by the time the second
    /// starts at 0.15.
    /// </summary>
    private static Sound Refusal(Foley f) => f.Brass(0.13f, D3, EFlat3)
        .With(f.Brass(0.28f, A2, EFlat3), at: 0.15f)
        .With(f.Wood(180, 0.1f));

    private static Sound Coins(Foley f) => f.Shower(9, 0.4f, () => f.Metal(f.About(2700, 0.2f), 0.35f))
        .With(f.Chime(A6, 0.6f), 0.5f);

    private static Sound Puff(Foley f) => f.Flap(0.2f, hertz: 1100)
        .With(f.Bubble(380), 0.9f, at: 0.04f)
        .With(f.Sparkle(4, 0.15f), 0.2f);

    private static Sound Knell(Foley f) => f.Brass(2.2f, D2, D3, F3, A3)
        .With(f.Metal(98, 3), 0.8f)
        .With(f.Thump(60, 0.8f))
        .InRoom(1.6f, 0.4f);
}
