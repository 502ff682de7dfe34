/*
 * Holds wording in the flat layout that Localization.Localized reads, one language's rows after
 * another's, so a new row must go into all five blocks or the later lookups shift. LevelNumbers
 * has 35 / 5 = 7 rows per language, so row 2 in French is entry 2 + 7 * 1 = 9, "Niveau 3". Waiting
 * instead wraps a running count, which must not be negative, round GameController.TextProgress.
 */
namespace Morvane.Game;

/// <summary>Text tables that several screens show.</summary>
public static class MenuTexts
{
    /// <summary>
    /// With a single row the stride is 5 / 5 = 1, so the language number is itself the index: 3
    /// gives ":Elegir".
    /// </summary>
    public static readonly string[] TextChoose = [":Choose", ":Choisir", ":選択", ":Elegir", ":选择"];
    public static readonly string[] TextSelect = [":Select", ":Valider", ":決定", ":Confirmar", ":确认"];
    public static readonly string[] TextSkip = [":Skip", ":Passer", ":スキップ", ":Saltar", ":跳过"];
    /// <summary>
    /// Has no leading colon, unlike the three labels above.
    /// </summary>
    public static readonly string[] TextBack = ["Back", "Retour", "戻る", "Volver", "返回"];

    /// <summary>The level reached, by the number of levels completed.</summary>
    public static readonly string[] LevelNumbers =
    [
        "Level 1", "Level 2", "Level 3", "Level 4", "Level 5", "Level 6", "Victory",
        "Niveau 1", "Niveau 2", "Niveau 3", "Niveau 4", "Niveau 5", "Niveau 6", "Victoire",
        "レベル1", "レベル2", "レベル3", "レベル4", "レベル5", "レベル6", "勝利",
        "Nivel 1", "Nivel 2", "Nivel 3", "Nivel 4", "Nivel 5", "Nivel 6", "Victoria",
        "第1关", "第2关", "第3关", "第4关", "第5关", "第6关", "胜利",
    ];

    /// <summary>One frame of the waiting animation.</summary>
    public static string Waiting(int frame) => GameController.TextProgress[frame % GameController.TextProgress.Length];
}
