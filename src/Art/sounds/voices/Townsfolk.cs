/*
 * Makes a panicking crowd and a looping pair of snores. Panic scatters many separate screams, each
 * from a throat drawn afresh by Scream, and Recipes builds the loop from two calls to Snore.
 */
namespace Morvane.Art.Sounds;

/// <summary>A crowd in flight, and sleepers.</summary>
internal sealed class Townsfolk : IAssetSource
{
    private const float PanicSeconds = 8;

    private static readonly string[] Screams = ["haaaaaU", "iiAAAAa", "uoaaao", "heeeeU", "moooou"];

    /// <summary>
    /// The second snore starts at 3.1 s, about half of the 6.3 s loop, so the pace holds across the
    /// seam.
    /// </summary>
    public IEnumerable<Recipe> Recipes =>
    [
        Clip.Of("CrowdPanic", Loudness.Thing, Panic),
        Clip.Loop("Ronfle", Loudness.Ambience, f => Snore(f).With(Snore(f), 0.8f, at: 3.1f).Lasting(6.3f), overlap: 0.05f),
    ];

    private static Sound Panic(Foley f) => f.Scatter(54, PanicSeconds, () => Scream(f))
        .With(f.Scatter(90, PanicSeconds, () => f.Thump(120, 0.07f)), 0.2f)
        .Below(3800)
        .InRoom(1.2f, wet: 0.7f)
        .Shaped([0.8f, 1, 1, 0.9f, 0.6f, 0.2f, 0]);

    private static Sound Scream(Foley f)
    {
        // One draw sets pitch and size together, so a high voice has a small mouth: 0 gives 220 Hz
        // and size 1, 0.5 gives 470 Hz and 0.87.
        float youth = f.Between(0, 1);
        var throat = new Throat(Pitch: Maths.Lerp(220, 720, youth), Size: Maths.Lerp(1, 0.74f, youth))
        {
            Rasp = 0.3f,
            Vibrato = (7, 0.03f),
        };
        // The cast truncates, and stopping at 4.99 keeps the index from reaching 5, past the end.
        string phonemes = Screams[(int)f.Between(0, Screams.Length - 0.01f)];
        return f.Utter(throat, new Cry(phonemes, f.Between(0.5f, 1.3f), [0.8f, f.About(1.15f), f.About(1.1f), 0.75f]));
    }

    private static Sound Snore(Foley f)
    {
        var palate = new Throat(Pitch: 36, Size: 1.3f) { Rasp = 0.5f, Breath = 0.2f };
        Sound breathIn = f.Utter(palate, new Cry("hroooUr", 1.2f, [0.8f, 1.1f, 1.25f]) { Loudness = [0, 0.6f, 1, 0.9f, 0] });
        Sound breathOut = f.Noise(1.2f).Around([1500, 1100, 700], resonance: 5).Shaped([0, 1, 0.5f, 0]);
        // The breath in lasts about 1.2 s, so starting at 1.45 s leaves a short pause.
        return breathIn.With(breathOut, 0.25f, at: 1.45f);
    }
}
