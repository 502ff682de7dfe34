/*
 * Holds the talk between Ignaroth and the king as six entries in each of five languages. Entries
 * correspond by position, so one added, dropped or moved in one language has to be changed in the
 * others too, or the speakers would answer out of turn. The first five alternate, with Ignaroth at
 * 0, 2 and 4 and the king at 1 and 3. The sixth speaks of Ignaroth as fallen, so its text only
 * makes sense once he is beaten.
 */
namespace Morvane.Game;

public sealed partial class L5_Script
{
    /// <summary>
    /// Both halves of each entry are filled here. The opening mark stands in the first string and
    /// the closing one in the second, with guillemets in the European languages and corner brackets
    /// in Japanese and Chinese. Making a half into an entry of its own would leave a mark unpaired
    /// and shift the positions after it.
    /// </summary>
    protected override Dialogue BossDialogue { get; } = new(
        english:
        [
            ("« I am Ignaroth... the flame that never dies...", "Bound to guard this abyss for eternity. »"),
            ("« Then you are a prisoner... as much as those you keep.", "I will end this curse. »"),
            ("« Foolish king...", "My chains are older than your world. »"),
            ("« I have walked through ruin and loss...", "I do not fear what lies ahead. »"),
            ("« Then come, last king of Solara...", "Let the fire judge your fate! »"),
            ("« Ignaroth has fallen...", "The end is not far now. »"),
        ],
        french:
        [
            ("« Je suis Ignaroth... la flamme qui ne meurt jamais...", "Condamné à garder cet abîme pour l’éternité. »"),
            ("« Alors tu es prisonnier... autant que ceux que tu gardes.", "Je briserai cette malédiction. »"),
            ("« Roi insensé...", "Mes chaînes sont plus anciennes que ton monde. »"),
            ("« J’ai traversé la ruine et le deuil...", "Je ne crains pas ce qui m’attend. »"),
            ("« Alors viens, dernier roi de Solara...", "Que le feu décide de ton sort ! »"),
            ("« Ignaroth est tombé...", "La fin est proche, à présent. »"),
        ],
        japanese:
        [
            ("「我はイグナロス…決して消えぬ炎…", "永遠にこの深淵を守る定めなり。」"),
            ("「ならばお前も囚われの身…ここの虜囚たちと同じだ。", "その呪い、私が終わらせよう。」"),
            ("「愚かな王よ…", "我が鎖は、汝の世界よりも古いのだ。」"),
            ("「滅びも喪失も越えてきた…", "この先に何があろうと恐れはせぬ。」"),
            ("「ならば来るがよい、ソララ最後の王よ…", "炎が汝の運命を裁くであろう！」"),
            ("「イグナロスは倒れた…", "終わりはもう近い。」"),
        ],
        spanish:
        [
            ("« Soy Ignaroth... la llama que nunca muere...", "Condenado a guardar este abismo por toda la eternidad. »"),
            ("« Entonces eres tan prisionero... como aquellos que custodias.", "Yo pondré fin a esta maldición. »"),
            ("« Rey insensato...", "Mis cadenas son más antiguas que tu mundo. »"),
            ("« He caminado entre la ruina y la pérdida...", "No temo lo que me aguarda. »"),
            ("« Ven, pues, último rey de Solara...", "¡Que el fuego juzgue tu destino! »"),
            ("« Ignaroth ha caído...", "El final ya está cerca. »"),
        ],
        chinese:
        [
            ("「吾乃伊格纳罗斯……永不熄灭的烈焰……", "注定永世镇守这座深渊。」"),
            ("「那你也是囚徒……与你看守的人并无不同。", "我会终结这道诅咒。」"),
            ("「愚蠢的国王……", "吾之锁链比你的世界还要古老。」"),
            ("「我走过废墟，历经失去……", "前路如何，我毫不畏惧。」"),
            ("「那就来吧，索拉拉最后的国王……", "让烈火裁决你的命运！」"),
            ("「伊格纳罗斯倒下了……", "终点已经不远。」"),
        ]);
}
