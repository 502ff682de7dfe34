namespace Morvane.Game;

// The combos: their animator states in order, and how many seconds into its clip each step is entered.
public sealed partial class HerosScript
{
    private static readonly string[] Anime_combo1 = Steps("Combo_01", 3);
    private static readonly float[] Anime_combo1_start_time = [0, 0.188f, 0.084f];
    private static readonly string[] Anime_combo2 = Steps("Combo_02", 3);
    private static readonly float[] Anime_combo2_start_time = [0, 0.2f, 0.05f];
    private static readonly string[] Anime_combo3 = Steps("Combo_03", 4);
    private static readonly float[] Anime_combo3_start_time = [0, 0.1f, 0.15f, 0.071f];
    private static readonly string[] Anime_combo4 = Steps("Combo_04", 5);
    private static readonly float[] Anime_combo4_start_time = [0, 0.29f, 0.253f, 0.191f, 0.139f];
    private static readonly string[] Anime_combo5 = Steps("Combo_05", 3);
    private static readonly float[] Anime_combo5_start_time = [0, 0.188f, 0];
    private static readonly string[] Anime_combo1_knife = Steps("Combo_Knife_01", 3);
    private static readonly float[] Anime_combo1_knife_start_time = [0, 0.1f, 0.05f];
    private static readonly string[] Anime_combo1_object = Steps("Combo_Object_01", 3);
    private static readonly float[] Anime_combo1_object_start_time = [0, 0, 0];
    private static readonly string[] Anime_combo1_poing = Steps("Combo_Poing_01", 4);
    private static readonly float[] Anime_combo1_poing_start_time = [0, 0, 0, 0];
    private static readonly string[] Anime_combo2_poing = Steps("Combo_Poing_02", 4);
    private static readonly float[] Anime_combo2_poing_start_time = [0, 0, 0, 0];
    private static readonly string[] Anime_combo3_poing = Steps("Combo_Poing_03", 3);
    private static readonly float[] Anime_combo3_poing_start_time = [0, 0, 0];

    private static readonly Combo[] SwordCombos =
    [
        new(Anime_combo1, Anime_combo1_start_time),
        new(Anime_combo2, Anime_combo2_start_time),
        new(Anime_combo3, Anime_combo3_start_time),
        new(Anime_combo4, Anime_combo4_start_time),
        new(Anime_combo5, Anime_combo5_start_time),
    ];

    private static readonly Combo[] KnifeCombos = [new(Anime_combo1_knife, Anime_combo1_knife_start_time)];

    private static readonly Combo[] ClubCombos = [new(Anime_combo1_object, Anime_combo1_object_start_time)];

    private static readonly Combo[] BareHandCombos =
    [
        new(Anime_combo1_poing, Anime_combo1_poing_start_time),
        new(Anime_combo2_poing, Anime_combo2_poing_start_time),
        new(Anime_combo3_poing, Anime_combo3_poing_start_time),
    ];

    /// <summary>The states "Combo_01_1RM", "Combo_01_2RM" and so on.</summary>
    private static string[] Steps(string combo, int count) => [.. Enumerable.Range(1, count).Select(step => $"{combo}_{step}RM")];

    private sealed record Combo(string[] States, float[] StartTimes);
}
