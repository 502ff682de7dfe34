/*
 * Holds what the hero and the king say in level 6, in five languages: the talk before the fight
 * and the hero's words after it. A message is a pair of lines whose quotation marks open in the
 * first and close in the second, so the two make one utterance and have to be shown together. The
 * steps of L6_Script ask for messages by index, through LocalizeBossDialog and
 * LocalizeEndingDialog. The languages must therefore keep the same number of messages in the same
 * order, or a step would show a different line in one of them.
 */
namespace Morvane.Game;

public sealed partial class L6_Script
{
    /// <summary>
    /// Two messages, both spoken by the hero. ClosingLine(0) shows the first when the level is won,
    /// and ClosingLine(1) the second when the first is closed. A third message would not be seen
    /// until WriteSteps got a step for it. The table is static because LocalizeEndingDialog, which
    /// reads it, is static too.
    /// </summary>
    private static readonly Dialogue EndingDialogue = new(
        english:
        [
            ("« At last... Nocthar has fallen.", "His darkness fades, and the world breathes again. »"),
            ("« I must return home.", "And restore the harmony between our realms. »"),
        ],
        french:
        [
            ("« Enfin... Nocthar est tombé.", "Ses ténèbres se dissipent, et le monde respire à nouveau. »"),
            ("« Je dois rentrer chez moi.", "Et rétablir l’harmonie entre nos royaumes. »"),
        ],
        japanese:
        [
            ("「ついに…ノクサーは倒れた。", "闇は消え去り、世界は再び息を吹き返す。」"),
            ("「故郷へ帰らねば。", "そして国々の調和を取り戻すのだ。」"),
        ],
        spanish:
        [
            ("« Por fin... Nocthar ha caído.", "Su oscuridad se disipa y el mundo vuelve a respirar. »"),
            ("« Debo volver a casa.", "Y restaurar la armonía entre nuestros reinos. »"),
        ],
        chinese:
        [
            ("「终于……诺克萨倒下了。", "他的黑暗正在消散，世界重获生机。」"),
            ("「我必须回家了。", "去重建各国之间的和谐。」"),
        ]);

    /// <summary>
    /// Twelve messages, 0 to 11, in which the hero has the even ones and the king the odd ones. The
    /// steps rely on this: they only alternate the two voices and count upwards, without asking who
    /// speaks. New messages therefore go in by twos. LaughingMessage, PointingMessage and
    /// LastMessage are indices into this table, so inserting a pair before message 3 would move
    /// them from 3, 7 and 11 to 5, 9 and 13. The name Morvane stays in Latin letters in the
    /// Japanese and Chinese texts as well.
    /// </summary>
    protected override Dialogue BossDialogue { get; } = new(
        english:
        [
            ("« So... you are the king of Umbra.", "The one who led this invasion. »"),
            ("« Led them?", "You still do not understand. »"),
            ("« Goblins, undead... they followed you.", "You brought war to our lands. »"),
            ("« They did not follow.", "They obeyed. »"),
            ("« No army moves without will.", "What have you done? »"),
            ("« Their will was... inconvenient.", "So I bound it with an ancient incantation. »"),
            ("« You enslaved them with sorcery...", "You broke the balance between realms. »"),
            ("« Balance is weakness.", "I forged unity through control. »"),
            ("« You turned living beings into weapons.", "All for your conquest. »"),
            ("« For a world without chaos.", "Under a single will. »"),
            ("« Then I will end your will here.", "Morvane... they fight. »"),
            ("« Come then, King Alden.", "Let us see whose will prevails. »"),
        ],
        french:
        [
            ("« Ainsi... tu es le roi d’Umbra.", "Celui qui a mené cette invasion. »"),
            ("« Mené, dis-tu ?", "Tu n’as toujours pas compris. »"),
            ("« Gobelins, morts-vivants... ils t’ont suivi.", "Tu as porté la guerre sur nos terres. »"),
            ("« Ils n’ont pas suivi.", "Ils ont obéi. »"),
            ("« Nulle armée ne marche sans volonté.", "Qu’as-tu fait ? »"),
            ("« Leur volonté était... gênante.", "Je l’ai donc enchaînée par une antique incantation. »"),
            ("« Tu les as asservis par la sorcellerie...", "Tu as rompu l’équilibre entre les royaumes. »"),
            ("« L’équilibre est une faiblesse.", "J’ai forgé l’unité par la domination. »"),
            ("« Tu as changé des êtres vivants en armes.", "Tout cela pour ta conquête. »"),
            ("« Pour un monde sans chaos.", "Sous une seule volonté. »"),
            ("« Alors ta volonté prendra fin ici.", "Morvane... ils se battent. »"),
            ("« Viens donc, roi Alden.", "Voyons quelle volonté l’emportera. »"),
        ],
        japanese:
        [
            ("「そうか…お前がアンブラの王か。", "この侵略を率いた張本人だな。」"),
            ("「率いた、だと？", "まだ分かっておらぬようだな。」"),
            ("「ゴブリンも亡者も…お前に付き従った。", "お前が我らの地に戦をもたらしたのだ。」"),
            ("「付き従ったのではない。", "服従したのだ。」"),
            ("「意志なくして動く軍などない。", "いったい何をした？」"),
            ("「奴らの意志は…邪魔だったのでな。", "古の呪文で縛ってやったのだ。」"),
            ("「妖術で奴隷にしたというのか…", "お前は国々の均衡を壊したのだ。」"),
            ("「均衡など弱さにすぎぬ。", "余は支配によって統一を成したのだ。」"),
            ("「命ある者を武器に変えたのか。", "すべては己の征服のために。」"),
            ("「混沌なき世界のためだ。", "ただ一つの意志のもとにな。」"),
            ("「ならばその意志、ここで断つ。", "Morvane…彼らは戦う。」"),
            ("「来るがいい、アルデン王。", "どちらの意志が勝るか、見せてもらおう。」"),
        ],
        spanish:
        [
            ("« Así que... tú eres el rey de Umbra.", "El que dirigió esta invasión. »"),
            ("« ¿Dirigirlos?", "Sigues sin entenderlo. »"),
            ("« Goblins, muertos vivientes... te siguieron.", "Trajiste la guerra a nuestras tierras. »"),
            ("« No me siguieron.", "Obedecieron. »"),
            ("« Ningún ejército marcha sin voluntad.", "¿Qué has hecho? »"),
            ("« Su voluntad era... un estorbo.", "Así que la encadené con un antiguo conjuro. »"),
            ("« Los esclavizaste con hechicería...", "Rompiste el equilibrio entre los reinos. »"),
            ("« El equilibrio es debilidad.", "Yo forjé la unidad mediante el dominio. »"),
            ("« Convertiste a seres vivos en armas.", "Todo por tu conquista. »"),
            ("« Por un mundo sin caos.", "Bajo una sola voluntad. »"),
            ("« Entonces tu voluntad acabará aquí.", "Morvane... ellos luchan. »"),
            ("« Ven, pues, rey Alden.", "Veamos qué voluntad prevalece. »"),
        ],
        chinese:
        [
            ("「原来……你就是安布拉之王。", "率领这场入侵的人。」"),
            ("「率领他们？", "你还是不明白。」"),
            ("「哥布林、亡灵……他们都追随你。", "是你把战火带到了我们的土地。」"),
            ("「他们不是追随。", "而是服从。」"),
            ("「没有意志，军队便不会前进。", "你究竟做了什么？」"),
            ("「他们的意志……太碍事了。", "所以我用古老的咒语将其束缚。」"),
            ("「你用巫术奴役了他们……", "你打破了各国之间的平衡。」"),
            ("「平衡即是软弱。", "我以掌控铸就了统一。」"),
            ("「你把活生生的生命变成了武器。", "只为了你的征服。」"),
            ("「是为了一个没有混乱的世界。", "归于唯一的意志。」"),
            ("「那我就在此终结你的意志。", "Morvane……他们在战斗。」"),
            ("「那就来吧，阿尔登国王。", "看看谁的意志更胜一筹。」"),
        ]);

    /// <summary>
    /// Takes n as 0 or 1, the places in the ending table above. The text goes into the message that
    /// the caller hands over, so nothing is returned, and the caller decides on the voice and the
    /// time.
    /// </summary>
    public static void LocalizeEndingDialog(int n, m1m2_message m) => EndingDialogue.Localize(n, m);
}
