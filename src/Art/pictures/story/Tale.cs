namespace Morvane.Art.Pictures;

/// <summary>The book's text in one language. The English is what the narrator reads, in <c>audio/speech/story.txt</c>.</summary>
/// <param name="Suffix">Ends the names of its textures.</param>
/// <param name="Title">On the first page.</param>
/// <param name="Chapters">One for each spread. A bar parts its verses, and what stands between stars is lettered in red.</param>
internal sealed record Tale(string Suffix, string Title, string[] Chapters)
{
    public static readonly Tale[] All =
    [
        new("en", "Of Light and Shadow",
        [
            "In the beginning, the world was one.|*Light* ruled the day, and *shadow* kept the night.|"
                + "Neither was master, and all things lived in balance.",
            "Two kingdoms rose: golden *Solara*, and silent *Umbra*.|"
                + "For a thousand years they shared one sky, and no sword was drawn between them.",
            "Then *Nocthar* took the throne of Umbra.|In every free heart, he saw only disorder.|"
                + "He dreamed of a world with a single will: his own.",
            "Deep beneath his castle, he spoke an ancient *incantation*.|The goblins bowed. The beasts obeyed.|"
                + "Even the dead rose to serve him.",
            "On a night without stars, his armies crossed the sea.|Fields burned, and villages fell silent.|"
                + "The *shadow* swallowed all in its path.",
            "Solara fought to the last tower, and *Solara* fell.|When dawn came, I stood alone among the ashes.|"
                + "A king, without a kingdom.",
            "But one *ember* is enough to light a fire.|I took up the sword of my fathers, and set out on the road to Umbra.|"
                + "This is how my journey began.",
        ]),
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
            "初め、 世界は 一つで あった。|*光*は 昼を 治め、 *影*は 夜を 守った。|どちらも 主とは ならず、 万物は 調和の 中に 生きていた。",
            "二つの 王国が 興った。 黄金の *ソララ*と、 静寂の *アンブラ*。|千年の あいだ 同じ 空を 分かち合い、 剣を 交える ことは なかった。",
            "時は 流れ、 *ノクサー*が アンブラの 王座に ついた。|彼には、 自由な 心が 混沌に しか 見えなかった。|夢見たのは、 己の 意志 だけが 支配する 世界。",
            "城の 地下深くで、 彼は 古の *呪文*を 唱えた。|ゴブリンは ひれ伏し、 獣は 従った。|死者さえも 蘇り、 彼に 仕えた。",
            "星の ない 夜、 その 軍勢は 海を 渡った。|畑は 燃え、 村々は 静まり返った。|*影*は 行く手の すべてを 呑み込んだ。",
            "最後の 塔まで 戦い抜き、 *ソララ*は 滅びた。|夜が 明けると、 私は 灰の 中に ただ一人 立っていた。|国を 持たぬ 王として。",
            "火を おこすには、 *残り火* 一つで 足りる。|私は 父祖の 剣を 取り、 アンブラへの 道を 歩み出した。|こうして、 私の 旅は 始まった。",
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
            "太初之时， 世界 本为 一体。|*光明*主宰 白昼， *暗影*守护 黑夜。|二者 不分 高下， 万物 和谐 共生。",
            "两个 王国 相继 崛起： 金色的 *索拉拉*， 寂静的 *安布拉*。|千年 之间， 两国 共享 一片 天空， 从未 兵戎 相见。",
            "后来， *诺克萨* 夺取了 安布拉的 王座。|在他 眼中， 每颗 自由的 心 都是 混乱。|他梦想 世间 只有 一个 意志： 他自己的 意志。",
            "在城堡 地底 深处， 他 念出了 古老的 *咒语*。|哥布林 俯首， 野兽 听命。|就连 亡者 也起身 为他 效力。",
            "一个 无星的 夜晚， 他的 大军 渡海 而来。|田野 燃烧， 村庄 死寂。|*暗影* 吞噬了 沿途的 一切。",
            "战至 最后 一座 高塔， *索拉拉* 终究 陷落。|黎明 到来时， 我独自 站在 灰烬 之中。|一个 失去 王国的 国王。",
            "然而， 一点 *余烬* 足以 燃起 烈火。|我拿起 先祖之剑， 踏上 通往 安布拉的 道路。|我的 旅程 就此 开始。",
        ]) { IsUnspaced = true },
    ];

    /// <summary>Spaces in the text only say where a line may break.</summary>
    public bool IsUnspaced { get; private init; }
}
