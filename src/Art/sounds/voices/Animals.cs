/*
 * Turns a few throats and cries into crow, hen and horse clips, and makes a gull call that Recipes
 * does not list. Utter joins the two: the cry's melody is multiplied by the throat's pitch and its
 * length by the throat's slowness. Recipes only pairs names with functions, and a sound is made
 * when its function is given a Foley.
 */
namespace Morvane.Art.Sounds;

/// <summary>Birds and horses.</summary>
internal sealed class Animals : IAssetSource
{
    private static readonly Throat Crow = new(Pitch: 480, Size: 0.62f) { Rasp = 0.85f, Growl = (75, 0.7f) };
    private static readonly Throat Hen = new(Pitch: 390, Size: 0.6f) { Rasp = 0.35f };
    private static readonly Throat Gull = new(Pitch: 1150, Size: 0.45f) { Rasp = 0.25f };

    private static readonly Throat Horse = new(Pitch: 720, Size: 0.85f)
    {
        Rasp = 0.5f,
        Vibrato = (11, 0.14f),
        Growl = (11, 0.65f),
        Chest = 0.5f,
    };

    private static readonly Cry Caw = new("kaaaar", 0.32f, [0.9f, 1.05f, 1, 0.8f]);
    private static readonly Cry Cluck = new("goUk", 0.09f, [1.1f, 0.85f]);
    private static readonly Cry Squawk = new("gaAAAk", 0.36f, [1.2f, 1.9f, 1.85f, 1.6f]);
    private static readonly Cry Mew = new("ieAau", 0.3f, [0.8f, 1.3f, 1.05f, 0.75f]);

    private static readonly Cry[] Neighs =
    [
        new("iieeeAAUUrh", 1.25f, [0.9f, 1.5f, 1.35f, 1.1f, 0.8f, 0.55f, 0.35f]),
        new("heieeAUUf", 0.95f, [1.3f, 1.4f, 1, 0.7f, 0.4f]),
    ];

    public IEnumerable<Recipe> Recipes =>
    [
        .. Clip.Series("Crow", 2, Loudness.Swing, (f, n) => Cawing(f, count: 2 + n)),
        Clip.Of("CrowFly", Loudness.Swing, TakeOff),
        Clip.Of("Chicken", Loudness.Swing, Clucking),
        .. Clip.Series("cheval/Hu", Neighs.Length, Loudness.Cry, (f, n) => f.Utter(Horse, Neighs[n])),
        .. Clip.Series("cheval/Step", 4, Loudness.Swing, (f, n) => f.Wood(n % 2 == 0 ? 520 : 400, 0.07f).With(f.Thump(95, 0.13f))),
    ];

    public static Sound GullCall(Foley f)
    {
        // Drawn once, outside the repeat, so that the mews of one call come from one bird; inside
        // it, each would get a pitch of its own.
        Throat gull = Gull with { Pitch = f.About(Gull.Pitch, 0.2f) };
        // The cast drops the fraction. The mews shorten from 0.36 s at progress 0 to 0.2 s at
        // progress 1.
        return f.Repeat((int)f.Between(2, 6), f.About(0.3f), [1, 0.5f], progress =>
            f.Utter(gull, Mew with { Seconds = 0.36f - 0.16f * progress }));
    }

    private static Sound Cawing(Foley f, int count) => f.Repeat(count, 0.43f, [1, 0.7f], _ => f.Utter(Crow, Caw)).InRoom(0.8f, wet: 0.25f);

    private static Sound TakeOff(Foley f) => f.Repeat(8, 0.11f, [1, 0.7f, 0.15f], _ => f.Flap(0.13f, 1300))
        .With(f.Utter(Crow, Caw), 0.4f);

    /// <summary>
    /// Four clucks 0.2 s apart fill 0.8 s, which is where the squawk comes in; a change of count or
    /// interval has to move it too.
    /// </summary>
    private static Sound Clucking(Foley f) => f.Repeat(4, 0.2f, [0.6f, 1], _ => f.Utter(Hen, Cluck))
        .With(f.Utter(Hen, Squawk), at: 0.8f);
}
