/*
 * Arranges the HerosCombo data into one array of Combo per kind of weapon. etat_attack_combo picks
 * the array by the item in his right hand, draws an entry, and PlayNextStep then walks through its
 * steps. Field initializers run from top to bottom, so the named state and time arrays must stay
 * above the Combo arrays built from them, which would otherwise capture nulls.
 */
namespace Morvane.Game;

// The combos, by what he holds: their animator states in order, and how many seconds into its clip each step is entered.
public sealed partial class HerosScript
{
    /// <summary>
    /// The fixed indices here and below need matching entries in HerosCombo; a missing one makes
    /// the static initialization of the whole class fail.
    /// </summary>
    private static readonly string[] Anime_combo1 = HerosCombo.Sword[0].States;
    private static readonly float[] Anime_combo1_start_time = HerosCombo.Sword[0].StartTimes;

    private static readonly string[] Anime_combo2 = HerosCombo.Sword[1].States;
    private static readonly float[] Anime_combo2_start_time = HerosCombo.Sword[1].StartTimes;

    private static readonly string[] Anime_combo3 = HerosCombo.Sword[2].States;
    private static readonly float[] Anime_combo3_start_time = HerosCombo.Sword[2].StartTimes;

    private static readonly string[] Anime_combo4 = HerosCombo.Sword[3].States;
    private static readonly float[] Anime_combo4_start_time = HerosCombo.Sword[3].StartTimes;

    private static readonly string[] Anime_combo5 = HerosCombo.Sword[4].States;
    private static readonly float[] Anime_combo5_start_time = HerosCombo.Sword[4].StartTimes;

    private static readonly string[] Anime_combo1_knife = HerosCombo.Knife[0].States;
    private static readonly float[] Anime_combo1_knife_start_time = HerosCombo.Knife[0].StartTimes;

    private static readonly string[] Anime_combo1_object = HerosCombo.Club[0].States;
    private static readonly float[] Anime_combo1_object_start_time = HerosCombo.Club[0].StartTimes;

    private static readonly string[] Anime_combo1_poing = HerosCombo.BareHands[0].States;
    private static readonly float[] Anime_combo1_poing_start_time = HerosCombo.BareHands[0].StartTimes;

    private static readonly string[] Anime_combo2_poing = HerosCombo.BareHands[1].States;
    private static readonly float[] Anime_combo2_poing_start_time = HerosCombo.BareHands[1].StartTimes;

    private static readonly string[] Anime_combo3_poing = HerosCombo.BareHands[2].States;
    private static readonly float[] Anime_combo3_poing_start_time = HerosCombo.BareHands[2].StartTimes;

    /// <summary>
    /// With five entries a repeated draw moves on to the next and wraps round: 4 after 4 gives (4 +
    /// 1) % 5 = 0.
    /// </summary>
    private static readonly Combo[] SwordCombos =
    [
        new(Anime_combo1, Anime_combo1_start_time),
        new(Anime_combo2, Anime_combo2_start_time),
        new(Anime_combo3, Anime_combo3_start_time),
        new(Anime_combo4, Anime_combo4_start_time),
        new(Anime_combo5, Anime_combo5_start_time),
    ];

    /// <summary>
    /// A single entry always repeats, since (0 + 1) % 1 is 0 again.
    /// </summary>
    private static readonly Combo[] KnifeCombos = [new(Anime_combo1_knife, Anime_combo1_knife_start_time)];

    private static readonly Combo[] ClubCombos = [new(Anime_combo1_object, Anime_combo1_object_start_time)];

    private static readonly Combo[] BareHandCombos =
    [
        new(Anime_combo1_poing, Anime_combo1_poing_start_time),
        new(Anime_combo2_poing, Anime_combo2_poing_start_time),
        new(Anime_combo3_poing, Anime_combo3_poing_start_time),
    ];

    /// <summary>
    /// The two arrays are parallel: PlayNextStep reads both at the same index while RunCombo checks
    /// only the length of States, so StartTimes must be at least as long.
    /// </summary>
    private sealed record Combo(string[] States, float[] StartTimes);
}
