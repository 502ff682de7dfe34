/*
 * Voices the hero from one throat and a variant of it: King for most clips, and Furious, with more
 * rasp, a chest voice and a room, for the charge. Utter and Laugh apply the throat's Finish, so
 * the charge clips need no room of their own.
 */
namespace Morvane.Art.Sounds;

/// <summary>King Alden: a clear, strong baritone.</summary>
internal sealed class HeroVoice : IAssetSource
{
    private static readonly Throat King = new(Pitch: 165, Size: 1.02f) { Rasp = 0.3f, Breath = 0.2f, Growl = (70, 0.15f) };
    /// <summary>
    /// Must stay below King: static fields are initialised in the order written, and copying a King
    /// that is still null would throw.
    /// </summary>
    private static readonly Throat Furious = King with { Rasp = 0.5f, Chest = 0.3f, Finish = (_, cry) => cry.InRoom(0.9f, wet: 0.3f) };

    private static readonly Cry[] Efforts =
    [
        new("hUUU", 0.18f, [1, 1.1f, 0.85f]),
        new("haaU", 0.22f, [1.05f, 1.25f, 0.95f]),
        new("hiAaaaU", 0.42f, [0.95f, 1.2f, 1.45f, 1.35f, 1]),
        new("mrUaaaaaU", 0.75f, [0.75f, 1, 1.35f, 1.5f, 1.45f, 1.1f]),
    ];

    private static readonly Cry Flung = new("uaaaaUoh", 0.62f, [1.2f, 1.65f, 1.45f, 1.1f, 0.8f]);
    private static readonly Cry WarCry = new("hiAaaaaaaaaaU", 1.25f, [1, 1.5f, 1.62f, 1.65f, 1.6f, 1.5f, 1.05f]);
    private static readonly Cry Slam = new("huoaaaAAAU", 0.95f, [0.8f, 1.1f, 1.4f, 1.75f, 1.65f, 1.1f]);

    /// <summary>
    /// The two series take their counts from the arrays, so a new cry brings its own clip. The
    /// slower throat is a copy for the death alone, which lasts about 1.05 × 1.4 = 1.47 s.
    /// </summary>
    public IEnumerable<Recipe> Recipes =>
    [
        .. Clip.Series("HerosHit", Cry.Hurts.Length, Loudness.Cry, (f, n) => f.Utter(King, Cry.Hurts[n])),
        .. Clip.Series("HerosEffort", Efforts.Length, Loudness.Cry, (f, n) => f.Utter(King, Efforts[n])),
        Clip.Of("HerosEject", Loudness.Cry, f => f.Utter(King, Flung)),
        Clip.Of("HerosDeath", Loudness.Roar, f => f.Utter(King with { Slowness = 1.4f }, Cry.Deaths[0]).InRoom(1.4f, wet: 0.4f)),
        Clip.Of("HerosLaugh", Loudness.Cry, f => f.Laugh(King, "haaU", count: 5, interval: 0.19f)),
        Clip.Of("HerosCharge", Loudness.Roar, f => f.Utter(Furious, WarCry)),
        Clip.Of("HerosChargeExploEarth", Loudness.Roar, f => f.Utter(Furious, Slam)),
    ];
}
