/*
 * Holds the talk before the minotaur fight, which WriteSteps picks out by position: Say with 0,
 * then Talk with 1 to 4. Entries 0, 2 and 4 are shown in the foe's voice, 1 and 3 in the friend's,
 * so every language needs the same five entries in the same order.
 */
namespace Morvane.Game;

public sealed partial class L4_Script
{
    /// <summary>
    /// Each entry is a pair of text lines, and the second is empty when one is enough. A quotation
    /// split over both opens in the first string and closes in the second, so text moved between
    /// them must keep one mark at each end.
    /// </summary>
    protected override Dialogue BossDialogue { get; } = new(
        english:
        [
            ("« Mortal king, no living soul passes this threshold. »", ""),
            ("« Stand aside, beast.", "I seek the darkness beyond this cave. »"),
            ("« No one enters.", "I guard the gate. I crush all who try. »"),
            ("« Then you leave me no choice. »", ""),
            ("« Good! I’ve waited long for fresh bones! »", ""),
        ],
        french:
        [
            ("« Roi mortel, nulle âme vivante ne franchit ce seuil. »", ""),
            ("« Écarte-toi, monstre.", "Je cherche les ténèbres au-delà de cette grotte. »"),
            ("« Personne n’entre.", "Je garde la porte. J’écrase tous ceux qui essaient. »"),
            ("« Alors tu ne me laisses pas le choix. »", ""),
            ("« Tant mieux ! J’attends des os frais depuis si longtemps ! »", ""),
        ],
        japanese:
        [
            ("「定命の王よ、生ける者はこの先へ通さぬ。」", ""),
            ("「そこをどけ、獣よ。", "この洞窟の奥に潜む闇に用がある。」"),
            ("「誰も通さぬ。", "我は門番。挑む者はすべて叩き潰す。」"),
            ("「ならば、やむを得ぬ。」", ""),
            ("「よかろう！新しい骨を待ちわびていたぞ！」", ""),
        ],
        spanish:
        [
            ("« Rey mortal, ningún alma viva cruza este umbral. »", ""),
            ("« Apártate, bestia.", "Busco la oscuridad que hay tras esta cueva. »"),
            ("« Nadie entra.", "Yo guardo la puerta. Aplasto a quien lo intenta. »"),
            ("« Entonces no me dejas elección. »", ""),
            ("« ¡Bien! ¡Llevo mucho esperando huesos frescos! »", ""),
        ],
        chinese:
        [
            ("「凡人之王，活着的人休想跨过这道门槛。」", ""),
            ("「让开，野兽。", "我要找的是这洞穴深处的黑暗。」"),
            ("「谁也不准进。", "我守着这道门，来一个就碾碎一个。」"),
            ("「那我就别无选择了。」", ""),
            ("「很好！我等新鲜的骨头等得太久了！」", ""),
        ]);
}
