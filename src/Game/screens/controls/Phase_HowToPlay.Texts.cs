/*
 * Holds the screen's wording in English, French, Japanese, Spanish and Chinese, in that order in
 * every array, for Localized to pick from.
 */
namespace Morvane.Game;

public static partial class Phase_HowToPlay
{
    private static readonly string[] textHowToPlay = ["How to Play", "Comment jouer", "操作方法", "Cómo jugar", "操作说明"];
    private static readonly string[] textGamepad = ["Gamepad", "Manette", "ゲームパッド", "Mando", "手柄"];
    private static readonly string[] textVirtualpad = ["Virtual pad", "Pad virtuel", "仮想パッド", "Pad virtual", "虚拟摇杆"];
    private static readonly string[] textKeyboard = ["Keyboard", "Clavier", "キーボード", "Teclado", "键盘"];
    private static readonly string[] textGamePadPreset = ["GamePad Preset ", "Manette Préréglage ", "パッド設定 ", "Mando Preajuste ", "手柄预设 "];

    /// <summary>
    /// Eight names per language, one language after another, in the row order of BuildMatrix. A new
    /// action needs a name at the same place in all five blocks and a row in BuildMatrix.
    /// </summary>
    private static readonly string[] textActions =
    [
        "MOVE", "RUN", "ATTACK / THROW", "BLOCK", "PICK UP / GRAB ENEMY", "CHANGE WEAPON", "SUPER ATTACK", "PAUSE",
        "DÉPLACEMENT", "COURIR", "ATTAQUER / LANCER", "PARER", "RAMASSER / SAISIR ENNEMI", "CHANGER D’ARME", "SUPER ATTAQUE", "PAUSE",
        "移動", "走る", "攻撃 / 投げ", "防御", "拾う / 敵を掴む", "武器切替", "必殺攻撃", "ポーズ",
        "MOVERSE", "CORRER", "ATACAR / LANZAR", "BLOQUEAR", "RECOGER / AGARRAR ENEMIGO", "CAMBIAR ARMA", "SÚPER ATAQUE", "PAUSA",
        "移动", "奔跑", "攻击 / 投掷", "格挡", "拾取 / 抓住敌人", "切换武器", "超级攻击", "暂停",
    ];
}
