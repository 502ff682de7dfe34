/*
 * Shows the level's number, its name and a waiting line on the shared loading screen while
 * SceneLoader loads the scene chosen by HerosData.J_Level. Init also creates the debris generator,
 * which lives on in GameScript until Phase_UnloadLevel.Free drops it. Run must follow Init, which
 * resets the timer and the job that SceneLoader.Run relies on.
 */
namespace Morvane.Game;

/// <summary>Loads the scene of the current level, under its number and name.</summary>
public static class Phase_LoadLevel
{
    /// <summary>Six entries per language.</summary>
    public static readonly string[] LevelNumbers =
    [
        "Level 1", "Level 2", "Level 3", "Level 4", "Level 5", "Level 6",
        "Niveau 1", "Niveau 2", "Niveau 3", "Niveau 4", "Niveau 5", "Niveau 6",
        "レベル1", "レベル2", "レベル3", "レベル4", "レベル5", "レベル6",
        "Nivel 1", "Nivel 2", "Nivel 3", "Nivel 4", "Nivel 5", "Nivel 6",
        "第1关", "第2关", "第3关", "第4关", "第5关", "第6关",
    ];

    /// <summary>Six entries per language.</summary>
    public static readonly string[] LevelNames =
    [
        "-On the Path to Glory-", "-The Nasteroth Village-", "-Sailing on the Seven Seas-",
        "-The Blackhollow Island-", "-The Catacombs-", "-Where Kings Collide-",

        "-Sur le Chemin de la Gloire-", "-Le Village de Nasteroth-", "-À Travers les Sept Mers-",
        "-L’Île de Blackhollow-", "-Les Catacombes-", "-Là Où les Rois S’Affrontent-",

        "-栄光への道-", "-ナステロスの村-", "-七つの海を越えて-",
        "-ブラックホロウ島-", "-地下墓地-", "-王たちの激突-",

        "-En el Camino hacia la Gloria-", "-La Aldea de Nasteroth-", "-Navegando los Siete Mares-",
        "-La Isla de Blackhollow-", "-Las Catacumbas-", "-Donde los Reyes se Enfrentan-",

        "-通往荣耀之路-", "-纳斯特罗斯村庄-", "-航行于七海之上-",
        "-黑渊岛-", "-地下墓穴-", "-王者交锋之地-",
    ];

    public static readonly string[] TextLoadingNow = ["Loading now...", "Chargement en cours...", "読み込み中...", "Cargando...", "正在加载..."];

    public static void Init()
    {
        SceneLoader.Init($"SceneLevel{HerosData.J_Level}");
        GameScript.TheDMG = new DebrisMeshGenerator(maxVerticesToProcessPerFrame: 500, maxGenerateAtOnce: 64);
    }

    public static void Run(float dt)
    {
        // Levels count from 1 and table rows from 0: level 3 gives row 2, which in English is
        // "Level 3" and "-Sailing on the Seven Seas-".
        int row = HerosData.J_Level - 1;
        SceneLoader.DrawLine(LevelNumbers.Localized(row), y: 480, scale: 1.1f, Ink.Fire);
        // The reach of 180 puts the card's rules at 342 and 702, around the number at 480 and the
        // waiting line at 670; the default of 90 would end at 612.
        SceneLoader.Run(dt, LevelNames.Localized(row), cardReach: 180);
        SceneLoader.DrawLine(TextLoadingNow.Localized(), y: 670, scale: 1, SceneLoader.WaitingColor);
    }

    public static void Free() => SceneLoader.Free();
}
