/*
 * Holds the level's spoken lines in five languages: one line for the arrival on the island and
 * five for the talk with the pirate captain. The two sets are reached in different ways. The
 * arrival line is static and handed out by LocalizeArrivalDialog, while the captain's talk
 * overrides the property that the base class defines for a boss.
 */
namespace Morvane.Game;

public sealed partial class L3_Script
{
    /// <summary>
    /// Static because LocalizeArrivalDialog is, and a static method has no script instance to read
    /// BossDialogue from.
    /// </summary>
    private static readonly Dialogue ArrivalDialogue = new(
        english:
        [
            ("« The island at last... but my journey is far from over. »", ""),
        ],
        french:
        [
            ("« L’île, enfin... mais mon voyage est loin d’être fini. »", ""),
        ],
        japanese:
        [
            ("「ようやく島だ…だが、旅はまだ終わらぬ。」", ""),
        ],
        spanish:
        [
            ("« Por fin la isla... pero mi viaje está lejos de terminar. »", ""),
        ],
        chinese:
        [
            ("「终于到岛上了……但我的旅程还远未结束。」", ""),
        ]);

    /// <summary>
    /// Entries are found by their place, so the five must stand in the same order in each language:
    /// the captain has 0, 2 and 4, the hero 1 and 3. Entry 3 fills one row only, so its second
    /// string is empty and its closing quotation mark sits in the first.
    /// </summary>
    protected override Dialogue BossDialogue { get; } = new(
        english:
        [
            ("« Well, well... a king aboard me cursed deck.", "Ye be far from yer throne, landwalker. »"),
            ("« Stand down, wretch, and I’ll spare", "what’s left of your soul. »"),
            ("« Spare me? Ha! The sea already claimed me bones.", "Now it’ll claim yers too! »"),
            ("« Your curse ends here, pirate. »", ""),
            ("« Steel against steel, king.", "Let’s see if yer crown’s worth a damn in battle! »"),
        ],
        french:
        [
            ("« Tiens, tiens... un roi sur mon pont maudit.", "Te v’là bien loin de ton trône, marin d’eau douce. »"),
            ("« Rends-toi, misérable, et j’épargnerai", "ce qu’il reste de ton âme. »"),
            ("« M’épargner ? Ha ! La mer a déjà pris mes os.", "Elle va prendre les tiens aussi ! »"),
            ("« Ta malédiction s’achève ici, pirate. »", ""),
            ("« Acier contre acier, roi.", "Voyons ce que vaut ta couronne au combat ! »"),
        ],
        japanese:
        [
            ("「これはこれは…呪われた甲板に王様のお出ましか。", "玉座からずいぶん遠くへ来たな、陸の者よ。」"),
            ("「剣を引け、悪党。さすれば", "その魂の残りかすは見逃してやる。」"),
            ("「見逃すだと？ハッ！俺の骨はとうに海のものよ。", "次はてめえの番だ！」"),
            ("「その呪い、ここで断ち切る。海賊よ。」", ""),
            ("「鋼と鋼の勝負だ、王よ。", "その王冠が戦で役に立つか、見せてもらおう！」"),
        ],
        spanish:
        [
            ("« Vaya, vaya... un rey en mi cubierta maldita.", "Muy lejos andas de tu trono, marinero de agua dulce. »"),
            ("« Ríndete, miserable, y perdonaré", "lo que quede de tu alma. »"),
            ("« ¿Perdonarme? ¡Ja! El mar ya reclamó mis huesos.", "¡Ahora reclamará los tuyos! »"),
            ("« Tu maldición termina aquí, pirata. »", ""),
            ("« Acero contra acero, rey.", "¡Veamos si tu corona vale algo en combate! »"),
        ],
        chinese:
        [
            ("「哟，哟……国王竟登上了我这受诅咒的甲板。", "你离王座可真够远的，旱鸭子。」"),
            ("「放下武器，恶徒，", "我便饶过你残存的灵魂。」"),
            ("「饶了我？哈！大海早就收走了我的骨头。", "现在该轮到你了！」"),
            ("「你的诅咒到此为止，海盗。」", ""),
            ("「刀剑上见真章吧，国王。", "看看你的王冠在战场上值几个钱！」"),
        ]);

    /// <summary>
    /// The 0 is the only entry of ArrivalDialogue; a second line would need its own index here.
    /// </summary>
    public static void LocalizeArrivalDialog(m1m2_message m) => ArrivalDialogue.Localize(0, m);
}
