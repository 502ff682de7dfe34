/*
 * Holds the talk between the boy and the hero before the werewolf fight, in five languages. The
 * Say and Talk beats in WriteSteps pick an entry by its place in the list, 0 to 5, so the six
 * entries must keep the same order in each language, and adding or moving one means changing the
 * numbers there too.
 */
namespace Morvane.Game;

public sealed partial class L2_Script
{
    /// <summary>
    /// Each entry is a pair of text rows. The opening quotation mark belongs to the first row and
    /// the closing one to the second, except in entry 3, which fits on one row: its second string
    /// stays empty and the first carries both marks. The boy speaks entries 0, 2 and 4, the hero 1,
    /// 3 and 5, which the camera shots in WriteSteps follow.
    /// </summary>
    protected override Dialogue BossDialogue { get; } = new(
        english:
        [
            ("« You’re too late, old man.", "The village belongs to the darkness now. »"),
            ("« Stand back, child!", "These lands are not safe. »"),
            ("« I know what I am...", "and I’ve waited for you, King. »"),
            ("« What madness do you speak, boy?! »", ""),
            ("« The blood moon rises...", "and so do I! »"),
            ("« So be it. If a monster hides in a child’s skin", "then I shall face it without fear! »"),
        ],
        french:
        [
            ("« Tu arrives trop tard, vieil homme.", "Le village appartient désormais aux ténèbres. »"),
            ("« Recule, mon enfant !", "Ces terres ne sont pas sûres. »"),
            ("« Je sais ce que je suis...", "et je t’attendais, roi. »"),
            ("« Quelle folie dis-tu là, petit ?! »", ""),
            ("« La lune de sang se lève...", "et moi avec elle ! »"),
            ("« Soit. Si un monstre se cache sous les traits d’un enfant,", "je l’affronterai sans peur ! »"),
        ],
        japanese:
        [
            ("「遅かったね、おじいさん。", "この村はもう闇のものだよ。」"),
            ("「下がっていなさい、坊や！", "この地は危険だ。」"),
            ("「僕は自分が何者か知っている…", "ずっと待っていたよ、王様。」"),
            ("「何を馬鹿なことを言うのだ、坊や！？」", ""),
            ("「血の月が昇る…", "そして僕も目覚める！」"),
            ("「よかろう。子供の皮をかぶった怪物ならば、", "恐れず立ち向かうまで！」"),
        ],
        spanish:
        [
            ("« Llegas tarde, viejo.", "La aldea ya pertenece a las tinieblas. »"),
            ("« ¡Atrás, pequeño!", "Estas tierras no son seguras. »"),
            ("« Sé lo que soy...", "y te estaba esperando, rey. »"),
            ("« ¡¿Qué locuras dices, muchacho?! »", ""),
            ("« La luna de sangre se alza...", "¡y yo con ella! »"),
            ("« Que así sea. Si un monstruo se oculta en la piel de un niño,", "¡lo enfrentaré sin miedo! »"),
        ],
        chinese:
        [
            ("「你来晚了，老头。", "这座村庄已经属于黑暗了。」"),
            ("「退后，孩子！", "这里很危险。」"),
            ("「我知道自己是什么……", "我一直在等你，国王。」"),
            ("「你在胡说些什么，孩子？！」", ""),
            ("「血月升起……", "我也随之苏醒！」"),
            ("「好吧。既然怪物藏在孩童的皮囊之下，", "我便无所畏惧地迎战！」"),
        ]);
}
