namespace Morvane.Game;

// The combos: their animator states in order, and how many seconds into its clip each step is entered.
public sealed partial class HerosScript
{
    private static readonly string[] Anime_combo1 = ["Combo_01_1RM", "Combo_01_2RM", "Combo_01_3RM"];
    private static readonly float[] Anime_combo1_start_time = [0, 0.188f, 0.084f];

    private static readonly string[] Anime_combo2 = ["Combo_02_1RM", "Combo_02_2RM", "Combo_02_3RM"];
    private static readonly float[] Anime_combo2_start_time = [0, 0.2f, 0.05f];

    private static readonly string[] Anime_combo3 = ["Combo_03_1RM", "Combo_03_2RM", "Combo_03_3RM", "Combo_03_4RM"];
    private static readonly float[] Anime_combo3_start_time = [0, 0.1f, 0.15f, 0.071f];

    private static readonly string[] Anime_combo4 = ["Combo_04_1RM", "Combo_04_2RM", "Combo_04_3RM", "Combo_04_4RM", "Combo_04_5RM"];
    private static readonly float[] Anime_combo4_start_time = [0, 0.29f, 0.253f, 0.191f, 0.139f];

    private static readonly string[] Anime_combo5 = ["Combo_05_1RM", "Combo_05_2RM", "Combo_05_3RM"];
    private static readonly float[] Anime_combo5_start_time = [0, 0.188f, 0];

    private static readonly string[] Anime_combo1_knife = ["Combo_Knife_01_1RM", "Combo_Knife_01_2RM", "Combo_Knife_01_3RM"];
    private static readonly float[] Anime_combo1_knife_start_time = [0, 0.1f, 0.05f];

    private static readonly string[] Anime_combo1_object = ["Combo_Object_01_1RM", "Combo_Object_01_2RM", "Combo_Object_01_3RM"];
    private static readonly float[] Anime_combo1_object_start_time = [0, 0, 0];

    private static readonly string[] Anime_combo1_poing =
        ["Combo_Poing_01_1RM", "Combo_Poing_01_2RM", "Combo_Poing_01_3RM", "Combo_Poing_01_4RM"];
    private static readonly float[] Anime_combo1_poing_start_time = [0, 0, 0, 0];

    private static readonly string[] Anime_combo2_poing =
        ["Combo_Poing_02_1RM", "Combo_Poing_02_2RM", "Combo_Poing_02_3RM", "Combo_Poing_02_4RM"];
    private static readonly float[] Anime_combo2_poing_start_time = [0, 0, 0, 0];

    private static readonly string[] Anime_combo3_poing = ["Combo_Poing_03_1RM", "Combo_Poing_03_2RM", "Combo_Poing_03_3RM"];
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

    private sealed record Combo(string[] States, float[] StartTimes);
}
