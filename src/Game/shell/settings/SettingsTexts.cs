/*
 * Holds the page's labels and value names, with languages in the same order throughout: English,
 * French, Japanese, Spanish, Chinese. Labels have one entry per language, while value tables are
 * flat and read through OfValue. A new language needs an entry at the same place in each label and
 * in each group of a value table.
 */
namespace Morvane.Game;

/// <summary>The texts of the settings page, by language. Tables of values hold five entries per value.</summary>
internal static class SettingsTexts
{
    public static readonly string[] TextGameSettings =
        ["Game Settings", "Paramètres du jeu", "ゲーム設定", "Configuración del juego", "游戏设置"];

    public static readonly string[] TextGraphicQuality =
        ["Graphic Quality", "Qualité graphique", "グラフィック品質", "Calidad gráfica", "画质设置"];

    public static readonly string[] TextScreenResolution =
        ["Screen Resolution", "Résolution de l’écran", "画面解像度", "Resolución de pantalla", "屏幕分辨率"];

    public static readonly string[] TextUseCrt =
        ["Use Retro CRT Shader", "Utiliser le filtre CRT rétro", "レトロCRTフィルターを使用", "Usar filtro CRT retro", "使用复古 CRT 滤镜"];

    public static readonly string[] TextSfxVolume =
        ["Sfx Volume", "Volume des effets sonores", "効果音音量", "Volumen de efectos", "音效音量"];

    public static readonly string[] TextMusicVolume =
        ["Music Volume", "Volume de la musique", "音楽音量", "Volumen de la música", "音乐音量"];

    public static readonly string[] TextOnScreenVirtualPad =
        ["Onscreen Virtual Pad", "Manette virtuelle à l’écran", "画面上バーチャルパッド", "Control virtual en pantalla", "屏幕虚拟按键"];

    public static readonly string[] textLanguage = ["Language", "Langage", "言語", "Idioma", "语言"];
    /// <summary>
    /// Indexed by the language being chosen, not the present one, so each name is written in its
    /// own language.
    /// </summary>
    public static readonly string[] NameLang = ["ENGLISH", "FRANÇAIS", "日本語", "ESPAÑOL", "中文"];

    public static readonly string[] TextGraphicOptionsAndroid =
    [
        "LOW", "Faible", "低", "Baja", "低",
        "NORMAL", "Normal", "標準", "Normal", "普通",
        "GOOD", "Élevée", "高", "Alta", "高",
        "BEST", "Maximale", "最高", "Máxima", "最高",
    ];

    /// <summary>
    /// The groups follow the values of useCrtShader: 0 off, 1 in game, 2 always.
    /// </summary>
    public static readonly string[] TextNoInGameAlways =
    [
        "No", "Non", "いいえ", "No", "否",
        "In Game", "Pendant le jeu", "ゲーム中", "En juego", "游戏中",
        "Always", "Toujours", "常時", "Siempre", "始终",
    ];

    public static readonly string[] TextVirtualPadMode =
    [
        "No", "Non", "いいえ", "No", "否",
        "Yes", "Oui", "はい", "Sí", "是",
    ];

    /// <summary>
    /// With five languages, French (1) and value 2 give 1 + 2 * 5 = 11, which is "Élevée" in the
    /// graphic table. Both numbers must be in range, or the lookup throws.
    /// </summary>
    public static string OfValue(string[] table, int value) => table[GameController.Language + value * Option_s.LanguageCount];
}
