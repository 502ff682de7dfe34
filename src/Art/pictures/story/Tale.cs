/*
 * Holds the words of the book in five languages, in the small notation that Scribe reads.
 * StoryBook goes through All to make a title page and seven chapter pages for each entry, and puts
 * Suffix at the end of their texture names, so suffixes must differ from one another. A chapter's
 * first character is cut off and painted as the initial, which is why it must be a plain letter
 * and not a star or a bar. IsUnspaced changes how the remaining text is split and spaced, and can
 * be set only from inside the record.
 */
namespace Morvane.Art.Pictures;

/// <summary>The book's text in one language. The English is what the narrator reads (<see cref="Narration"/>).</summary>
/// <param name="Suffix">Ends the names of its textures.</param>
/// <param name="Title">On the first page.</param>
/// <param name="Chapters">One for each spread. A bar parts its verses, and what stands between stars is lettered in red.</param>
internal sealed record Tale(string Suffix, string Title, string[] Chapters)
{
    public static readonly Tale[] All =
    [
        new("en", "Of Light and Shadow", Narration.Chapters()),
        new("fr", "D’ombre et de lumière",
        [
            "Au commencement, le monde ne faisait qu’un.|La *lumière* régnait sur le jour, l’*ombre* veillait sur la nuit.|"
                + "Nulle ne dominait, et tout vivait en équilibre.",
            "Deux royaumes naquirent\u00A0: *Solara* la dorée, *Umbra* la silencieuse.|"
                + "Mille ans durant, ils partagèrent le même ciel sans jamais tirer l’épée.",
            "Puis *Nocthar* s’empara du trône d’Umbra.|En chaque cœur libre, il ne voyait que désordre.|"
                + "Il rêvait d’un monde à la volonté unique\u00A0: la sienne.",
            "Sous son château, il prononça une antique *incantation*.|Les gobelins s’inclinèrent. Les bêtes obéirent.|"
                + "Même les morts se levèrent pour le servir.",
            "Par une nuit sans étoiles, ses armées franchirent la mer.|Les champs brûlèrent, les villages se turent.|"
                + "L’*ombre* engloutit tout sur son passage.",
            "Solara lutta jusqu’à sa dernière tour, et *Solara* tomba.|À l’aube, j’étais seul, debout parmi les cendres.|"
                + "Un roi sans royaume.",
            "Mais une *braise* suffit pour allumer un feu.|Je saisis l’épée de mes pères et pris la route d’Umbra.|"
                + "Ainsi commença mon voyage.",
        ]),
        new("jp", "光と影の物語",
        [
            "初め、世界は 一つであった。|*光*は昼を治め、 *影*は夜を守った。|どちらも主とはならず、 万物は調和していた。",
            "二つの王国が 栄えた。|黄金の*ソララ*と、 静寂の*アンブラ*。|千年のあいだ 同じ空を分かち合い、 剣を交える ことはなかった。",
            "時は流れ、 *ノクサー*が アンブラの 王座についた。|自由な心は、 彼には 混沌でしかなかった。|夢見たのは、 己の意志だけが 支配する世界。",
            "城の地下深くで、 彼は古の *呪文*を唱えた。|ゴブリンはひれ伏し、 獣は従った。|死者さえも蘇り、 彼に仕えた。",
            "星のない夜、 軍勢は海を渡った。|畑は燃え、 村々は静まり返った。|*影*は行く手の すべてを呑み込んだ。",
            "最後の塔まで 戦い抜き、 *ソララ*は滅びた。|夜が明けると、 私は灰の中に ただ一人立っていた。|国を持たぬ王として。",
            "火をおこすには、 *残り火*で足りる。|私は父祖の剣を取り、 アンブラへの道を 歩み出した。|こうして、 私の旅は始まった。",
        ]) { IsUnspaced = true },
        new("es", "De luz y de sombra",
        [
            "En el principio, el mundo era uno.|La *luz* regía el día y la *sombra* guardaba la noche.|"
                + "Ninguna dominaba, y todo vivía en equilibrio.",
            "Surgieron dos reinos: la dorada *Solara* y la silenciosa *Umbra*.|"
                + "Durante mil años compartieron un mismo cielo sin desenvainar jamás la espada.",
            "Entonces *Nocthar* tomó el trono de Umbra.|En cada corazón libre solo veía desorden.|"
                + "Soñaba con un mundo de una sola voluntad: la suya.",
            "Bajo su castillo, pronunció un antiguo *conjuro*.|Los goblins se postraron. Las bestias obedecieron.|"
                + "Hasta los muertos se alzaron para servirle.",
            "Una noche sin estrellas, sus ejércitos cruzaron el mar.|Ardieron los campos y callaron las aldeas.|"
                + "La *sombra* lo devoró todo a su paso.",
            "Solara luchó hasta la última torre, y *Solara* cayó.|Al llegar el alba, me hallé solo entre las cenizas.|Un rey sin reino.",
            "Pero basta una *brasa* para encender un fuego.|Empuñé la espada de mis padres y tomé el camino de Umbra.|"
                + "Así comenzó mi viaje.",
        ]),
        new("cn", "光与影的传说",
        [
            "太初之时， 世界本为一体。|*光明*主宰白昼， *暗影*守护黑夜。|二者不分高下， 万物和谐共生。",
            "两个王国相继崛起： 金色的*索拉拉*， 寂静的*安布拉*。|千年之间， 两国共享一片天空， 从未兵戎相见。",
            "后来，*诺克萨*夺取了 安布拉的王座。|在他眼中， 每颗自由的心都是混乱。|他梦想世间 只有一个意志： 他自己的意志。",
            "在城堡地底深处， 他念出古老的*咒语*。|哥布林俯首， 野兽听命。|就连亡者 也起身为他效力。",
            "那是一个无星之夜， 他的大军渡海而来。|田野燃烧， 村庄死寂。|*暗影*吞噬了沿途的一切。",
            "战至最后一座高塔， *索拉拉*终究陷落。|黎明到来时， 我独自站在灰烬之中。|一个失去王国的国王。",
            "然而，一点*余烬* 足以燃起烈火。|我拿起先祖之剑， 踏上通往安布拉的道路。|我的旅程就此开始。",
        ]) { IsUnspaced = true },
    ];

    /// <summary>Spaces in the text only say where a line may break.</summary>
    public bool IsUnspaced { get; private init; }
}
