/*
 * Supplies the words of the level's boss talk, which Say and Talk fetch by position through
 * LocalizeBossDialog when a message is shown. The five lists must therefore keep the same length
 * and order: an entry missing from one would shift or break the talk in that language alone.
 */
namespace Morvane.Game;

public sealed partial class L1_Script
{
    /// <summary>
    /// Messages 0 and 2 are the boss's and 1 is the king's, but the Voice is passed by the caller,
    /// so reordering entries means changing those calls too. Each pair is one speech over two
    /// lines, which is why its quotation mark opens in the first string and closes in the second.
    /// </summary>
    protected override Dialogue BossDialogue { get; } = new(
        english:
        [
            ("« Human king, your reign ends here", "These lands are mine now, crawl back to your crumbling castle! »"),
            ("« This crown was forged in war, beast", "if you seek my throne, you'll have to take it by force! »"),
            ("« I’ll rip that crown off your head", "and crush it with your skull! »"),
        ],
        french:
        [
            ("« Roi des hommes, ton règne s’achève ici.", "Ces terres sont à moi, retourne ramper dans ton château en ruine ! »"),
            ("« Cette couronne fut forgée dans la guerre, monstre.", "Si tu veux mon trône, il faudra le prendre de force ! »"),
            ("« Je vais t’arracher cette couronne", "et la broyer avec ton crâne ! »"),
        ],
        japanese:
        [
            ("「人間の王よ、貴様の治世もここまでだ。", "この地は俺のものだ。崩れかけた城へ這って帰れ！」"),
            ("「この王冠は戦火で鍛えられたのだ、獣よ。", "玉座が欲しくば、力ずくで奪ってみよ！」"),
            ("「その王冠を引きちぎって、", "頭蓋ごと握り潰してやる！」"),
        ],
        spanish:
        [
            ("« Rey humano, tu reinado acaba aquí.", "¡Estas tierras son mías, arrástrate a tu castillo en ruinas! »"),
            ("« Esta corona se forjó en la guerra, bestia.", "¡Si quieres mi trono, tendrás que tomarlo por la fuerza! »"),
            ("« ¡Te arrancaré esa corona de la cabeza", "y la aplastaré junto con tu cráneo! »"),
        ],
        chinese:
        [
            ("「人类的国王，你的统治到此为止。", "这片土地归我了，爬回你那破城堡去吧！」"),
            ("「这顶王冠是在战火中铸成的，野兽。", "想要我的王座，就凭本事来夺吧！」"),
            ("「我要扯下你的王冠，", "连同你的脑袋一起捏碎！」"),
        ]);
}
