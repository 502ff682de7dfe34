/*
 * Makes a sword and a shield for each rank from 0 to 5. A rank is the index into both tables and
 * also drives the item type, the model number and the strength, so the order of the rows is the
 * order of the levels. ItemTemplates reads the designs to register their templates.
 */
namespace Morvane.Content;

/// <summary>The king's sword and shield of each level.</summary>
internal static class KingGear
{
    /// <summary>
    /// Both tables need at least this many rows, or the lookup by rank throws.
    /// </summary>
    private const int Levels = 6;

    private static readonly (Wording Name, int Trail)[] Swords =
    [
        (new("the King's Sword", "l’Épée du roi", "王の剣", "la Espada del Rey", "国王之剑"), 0xDCF0FF),
        (new("the Emerald Blade", "la Lame d’émeraude", "翠玉の剣", "la Hoja Esmeralda", "翡翠之刃"), 0xB8FFE0),
        (new("the Lion's Fang", "le Croc du lion", "獅子の牙", "el Colmillo del León", "雄狮之牙"), 0xFFE4B0),
        (new("the Storm Edge", "le Fil de l’orage", "嵐の刃", "el Filo de la Tormenta", "风暴之锋"), 0x98E4FF),
        (new("the Ember Brand", "la Lame de braise", "残り火の剣", "la Espada de Ascuas", "余烬之剑"), 0xFFA850),
        (new("the Sun of Solara", "le Soleil de Solara", "ソララの太陽", "el Sol de Solara", "索拉拉之日"), 0xFFF0A0),
    ];

    private static readonly Wording[] Shields =
    [
        new("the King's Buckler", "la Rondache du roi", "王の円盾", "la Rodela del Rey", "国王圆盾"),
        new("the Emerald Shield", "l’Écu d’émeraude", "翠玉の盾", "el Escudo Esmeralda", "翡翠之盾"),
        new("the Lion's Guard", "la Garde du lion", "獅子の盾", "la Guardia del León", "雄狮之盾"),
        new("the Storm Wall", "le Rempart de l’orage", "嵐の盾", "el Muro de la Tormenta", "风暴之壁"),
        new("the Ember Ward", "le Pavois de braise", "残り火の盾", "el Pavés de Ascuas", "余烬之盾"),
        new("the Aegis of Solara", "l’Égide de Solara", "ソララの聖盾", "la Égida de Solara", "索拉拉神盾"),
    ];

    private static readonly Wording NeverBreaks = new(
        "A royal blade never breaks", "Une lame royale ne se brise jamais", "王家の剣は決して折れない", "Una hoja real nunca se quiebra", "王者之剑永不折断");

    public static IEnumerable<ItemDesign> All => Enumerable.Range(0, Levels).SelectMany(rank => new[] { Sword(rank), Shield(rank) });

    /// <summary>
    /// The first level has no number in its enum name: rank 0 gives HerosSword, rank 1 HerosSword2.
    /// Parse throws if the enum lacks the name. ItemDesign.TemplateName puts the 1 back for rank 0.
    /// </summary>
    private static ItemType TypeOf(string kind, int rank) => Enum.Parse<ItemType>(rank == 0 ? kind : $"{kind}{rank + 1}");

    /// <summary>
    /// Attack grows by a fifth per rank, from 1 to 2; rank 3 gives 8 / 5 = 1.6. The float divisor
    /// matters, as whole numbers would give 1 until the last rank.
    /// </summary>
    private static ItemDesign Sword(int rank) =>
        new(TypeOf("HerosSword", rank), ItemCategory.WeaponRightSwordHeros, $"heros-sword{rank + 1}", Swords[rank].Name)
        {
            Note = NeverBreaks,
            Attack = (5 + rank) / 5f,
            Trail = Color.Hex(Swords[rank].Trail),
        };

    /// <summary>
    /// Protection rises by 5 per rank, from 40 to 65.
    /// </summary>
    private static ItemDesign Shield(int rank) =>
        new(TypeOf("HerosShield", rank), ItemCategory.WeaponLeftShieldHeros, $"heros-shield{rank + 1}", Shields[rank])
        {
            Attack = (5 + rank) / 5f,
            Protection = 40 + 5 * rank,
        };
}
