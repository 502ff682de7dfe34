/*
 * Keeps what is uttered apart from who utters it, with shared lists that creatures draw on by
 * index or by slice, so the order of entries decides which clip gets which cry. Seconds is the
 * length before a throat's Slowness. The letters are case-sensitive keys of the phoneme table: an
 * unknown letter or an empty string makes the utterance throw.
 */
namespace Morvane.Art.Sounds;

/// <summary>Something to utter, in any throat.</summary>
/// <param name="Phonemes">The letters of <see cref="Phoneme"/>, which share the time equally.</param>
/// <param name="Melody">In multiples of the throat's pitch.</param>
internal sealed record Cry(string Phonemes, float Seconds, Contour Melody)
{
    public static readonly Cry[] Hurts =
    [
        new("UUUuh", 0.27f, [1.15f, 1.3f, 0.95f, 0.7f]),
        new("aaaUr", 0.33f, [1.2f, 1.45f, 1.15f, 0.8f]),
        new("ooouf", 0.29f, [1.25f, 1.1f, 0.75f]),
    ];

    public static readonly Cry[] Attacks =
    [
        new("haaaU", 0.32f, [0.9f, 1.25f, 1.2f, 0.9f]),
        new("hiAaaaU", 0.42f, [0.85f, 1.1f, 1.35f, 1.25f, 0.95f]),
        new("grraaaU", 0.48f, [0.7f, 0.95f, 1.2f, 1.15f, 0.8f]),
        new("hUUUr", 0.3f, [1, 1.15f, 0.8f]),
        new("uoaaAh", 0.46f, [0.75f, 1.15f, 1.4f, 1]),
        new("reeAaar", 0.55f, [0.9f, 1.35f, 1.25f, 1.1f, 0.7f]),
    ];

    public static readonly Cry[] Deaths =
    [
        new("AaaaaaUUorh", 1.05f, [1.2f, 1.6f, 1.5f, 1.25f, 0.95f, 0.7f, 0.5f]),
        new("uoaaaoouuh", 0.9f, [1, 1.5f, 1.3f, 1.15f, 0.8f, 0.55f]),
    ];

    public static readonly Cry[] Roars =
    [
        new("grUaaaaaaaor", 1.25f, [0.6f, 1, 1.2f, 1.25f, 1.15f, 1, 0.65f]),
        new("muooaaAAaUrh", 1.1f, [0.7f, 0.85f, 1.15f, 1.4f, 1.2f, 0.7f]),
    ];

    public static readonly Cry Leap = new("hUUum", 0.28f, [0.8f, 1, 1.2f]);

    public static readonly Cry Groan = new("mrrUUrrrh", 1, [0.55f, 0.7f, 0.62f, 0.68f, 0.45f]);

    /// <summary>
    /// Spread over the whole cry before the throat's Finish runs. The closing 0 brings the voice to
    /// silence, while echoes or rattles added by Finish may carry on past it.
    /// </summary>
    public Contour Loudness { get; init; } = [0.7f, 1, 0.95f, 0.8f, 0.5f, 0];
}
