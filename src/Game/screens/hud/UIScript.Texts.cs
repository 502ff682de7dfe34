/*
 * Holds the wording of the pause, continue and result screens in English, French, Japanese,
 * Spanish and Chinese, in that order. Each table is a flat list with one block per language, and
 * the row constants are positions within a block. The Localize methods pass such a row to
 * Localized, so a text added to one language must be added at the same place in the others, and
 * the constants after it moved.
 */
namespace Morvane.Game;

public static partial class UIScript
{
    private const int GameOverRow = 0;
    private const int TimeOutRow = 1;
    private const int TotalScoreRow = 2;
    private const int ContinueRow = 3;
    private const int ExtraLifeRow = 4;
    /// <summary>
    /// The terms fill three rows, 5 to 7, which is why the next constant is 8.
    /// </summary>
    private const int AdvertTermsRow = 5;
    private const int BackToTitleRow = 8;
    private const int AdvertErrorRow = 9;

    private const int VictoryRow = 0;
    private const int YouDefeatedRow = 1;
    /// <summary>
    /// The four statistics take rows 2 to 5 in the order of ResultRows, and the total follows at 6.
    /// </summary>
    private const int FirstStatisticRow = 2;
    private const int ResultTotalRow = 6;

    /// <summary>
    /// Three rows per language: the title, then the labels in the order of ResumeChoice and
    /// QuitChoice.
    /// </summary>
    private static readonly string[] DialogPause =
    [
        "Game Paused", "Continue", "Back to title",
        "Jeu en pause", "Continuer", "Retour au titre",
        "一時停止", "続ける", "タイトルへ戻る",
        "Juego en pausa", "Continuar", "Volver al título",
        "游戏已暂停", "继续", "返回标题画面",
    ];

    /// <summary>
    /// Ten rows per language, so the Japanese way back to the title is entry 2 * 10 + 8 = 28.
    /// </summary>
    private static readonly string[] DialogGameOverTimeoutContinue =
    [
        "Game Over!", "Time Out!", "Total Score", "CONTINUE", "+1 Life",
        "Watch a rewarded video", "to get 1 extra life.", "(Once per level)", "Back to Title", "An error occurred!",

        "Partie terminée !", "Temps écoulé !", "Score total", "CONTINUER", "+1 vie",
        "Regardez une vidéo", "pour obtenir 1 vie.", "(Une fois par niveau)", "Retour au titre", "Une erreur est survenue !",

        "ゲームオーバー！", "タイムオーバー！", "合計スコア", "CONTINUE", "+1 ライフ",
        "広告動画を視聴して", "ライフを1つ獲得", "（1ステージに1回のみ）", "タイトルへ戻る", "エラーが発生しました！",

        "¡Fin del juego!", "¡Se acabó el tiempo!", "Puntuación total", "CONTINUAR", "+1 vida",
        "Mira un vídeo", "para conseguir 1 vida.", "(Una vez por nivel)", "Volver al título", "¡Ha ocurrido un error!",

        "游戏结束！", "时间到！", "总分", "CONTINUE", "+1 生命",
        "观看奖励广告", "获得1条额外生命", "（每关仅限一次）", "返回标题画面", "发生错误！",
    ];

    /// <summary>
    /// Seven rows per language. The Spanish block wraps onto a second line, and its total is entry
    /// 3 * 7 + 6 = 27.
    /// </summary>
    private static readonly string[] DialogStat =
    [
        "VICTORY!", "YOU DEFEATED", "Foes Vanquished", "Strike Precision", "Loot Recovered", "Time Remaining", "Total Score",
        "VICTOIRE !", "VOUS AVEZ VAINCU", "Ennemis vaincus", "Précision des coups", "Butin récupéré", "Temps restant", "Score total",
        "勝利！", "撃破した敵", "撃破数", "攻撃精度", "回収した戦利品", "残り時間", "合計スコア",
        "¡VICTORIA!", "HAS DERROTADO A", "Enemigos derrotados", "Precisión de ataque", "Botín recuperado", "Tiempo restante",
        "Puntuación total",
        "胜利！", "你击败了", "击败敌人", "攻击精准度", "回收战利品", "剩余时间", "总分",
    ];

    public static string LocalizePauseScreen(int n) => DialogPause.Localized(n);

    public static string LocalizeGameOverTimoutContinueScreen(int n) => DialogGameOverTimeoutContinue.Localized(n);

    public static string LocalizeStatScreen(int n) => DialogStat.Localized(n);
}
