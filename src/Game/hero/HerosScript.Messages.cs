/*
 * Fills two-line messages in the player's language and shows them. Each Localize method looks up
 * its tables through Line, mostly by way of Write, and stores the result in the m1m2_message it is
 * given. DataOption.Language is the index into each table, so the order of the entries must be the
 * same in all of them. Where a table has no entry, the text already in the message stays, which
 * makes the caller's own text the fallback. Say then passes both lines to the UI.
 */
namespace Morvane.Game;

// His messages. Every table lists English, French, Japanese, Spanish and Chinese; {0} stands for an item's name or a number.
public sealed partial class HerosScript
{
    private const float MessageSeconds = 2;

    /// <summary>Pushes the two halves of the English battle cry apart.</summary>
    private const string CryGap = "             ";

    private static readonly Color FirstLineColor = new(0.8f, 0.9f, 1);
    /// <summary>
    /// Nine tenths of FirstLineColor in each channel, for example 0.8 * 0.9 = 0.72, so the second
    /// line looks a little dimmer.
    /// </summary>
    private static readonly Color SecondLineColor = new(0.72f, 0.81f, 0.9f);

    private static readonly string[] Found = ["You found {0}", "Vous avez trouvé {0}", "{0} を手に入れた", "Has encontrado {0}", "获得了 {0}"];

    private static readonly string[] Equipped =
        ["You have equipped {0}", "Vous avez équipé {0}", "{0} を装備した", "Has equipado {0}", "已装备 {0}"];

    private static readonly string[] Ammunition =
        ["Ammunition left: {0}", "Munitions restantes: {0}", "残り弾数：{0}", "Munición restante: {0}", "剩余弹药：{0}"];

    private static readonly string[] BareHanded = ["Bare-handed!", "À mains nues !", "素手！", "¡Manos desnudas!", "赤手空拳！"];

    private static readonly string[] Unequipped =
        ["You have unequipped your weapon", "Vous avez rangé votre arme", "武器を外した", "Has guardado tu arma", "已卸下武器"];

    private static readonly string[] GoldValue =
        ["Value: {0} gold coins", "Valeur: {0} pièces d’or", "価値：{0} ゴールド", "Valor: {0} monedas de oro", "价值：{0} 枚金币"];

    private static readonly string[] Vitality = ["Vitality increased", "Vitalité augmentée", "体力が上がった", "Vitalidad aumentada", "生命值提升"];

    private static readonly string[] PhialReminder =
    [
        "3, 4 or 5 bottles to summon an earth element attack",
        "3, 4 ou 5 fioles pour invoquer une attaque de terre",
        "3～5本で大地属性の攻撃を召喚",
        "3, 4 o 5 frascos para invocar un ataque de tierra",
        "使用3至5瓶可召唤大地属性攻击",
    ];

    private static readonly string[] NotEnoughPhials =
    [
        "Not enough magic potion bottles!",
        "Pas assez de potions magiques !",
        "魔法の瓶が足りない！",
        "¡No hay suficientes frascos mágicos!",
        "魔法药瓶不足！",
    ];

    /// <summary>
    /// The quotation mark opened here is closed by BattleCryEnd in English, but within the same
    /// line in the other languages.
    /// </summary>
    private static readonly string[] BattleCry =
        [$"\"They'r gonna{CryGap}", "\"Ils vont payer pour ça !\"", "\"覚悟しろ！\"", "\"¡Van a pagar por esto!\"", "\"你们会付出代价！\""];

    /// <summary>Only the English cry takes a second line.</summary>
    private static readonly string[] BattleCryEnd = [$"{CryGap}Pay for this\""];

    /// <summary>
    /// Each sentence runs on into the same entry of PoorVillagersEnd, which also closes the
    /// quotation. The two halves have to be translated together, and languages may split the
    /// sentence at different places.
    /// </summary>
    private static readonly string[] PoorVillagers =
    [
        "\"Poor villagers... I must set them free",
        "\"Pauvres villageois... je dois les libérer",
        "「かわいそうな村人たち...",
        "\"Pobres aldeanos... debo liberarlos",
        "“可怜的村民......我必须把他们",
    ];

    private static readonly string[] PoorVillagersEnd =
    [
        "from those evil hands!\"",
        "de ces mains maléfiques!\"",
        "あの悪の手から解放してやらねば！」",
        "de esas manos malvadas!\"",
        "从那些邪恶的魔爪中解救出来！”",
    ];

    /// <summary>
    /// Only the first line is written; the second is left for others, such as LocalizeGoldValue,
    /// which in turn leaves the first alone.
    /// </summary>
    public static void LocalizeYouFound(ItemScript s, m1m2_message m) => m.m1 = Line(Found, s.GetLocalizedName()) ?? m.m1;

    /// <summary>Names the weapon now in his hand, or says that he has none.</summary>
    public static void LocalizeYouHaveEquiped(ItemScript? s, m1m2_message m)
    {
        if (s is null)
        {
            Write(m, BareHanded, Unequipped);
        }
        else if (Line(Equipped, s.GetLocalizedName()) is { } firstLine)
        {
            // Both lines change together or not at all: when Equipped has no entry for the
            // language, the branch is skipped and the message stays whole.
            m.m1 = firstLine;
            // The lookup in Ammunition cannot be null here, because that table has as many entries
            // as Equipped, which has just given a text. A language added to one must be added to
            // the other.
            m.m2 = s.IsFirearm ? Line(Ammunition, s.UsureCompteur)! : s.GetLocalizedExtraInfo();
        }
    }

    public static void LocalizeGoldValue(ItemScript s, m1m2_message m) => m.m2 = Line(GoldValue, s.CoinGoldValue) ?? m.m2;

    /// <summary>
    /// The empty table never yields a text, so the first line stays as the caller set it.
    /// </summary>
    public static void LocalizeVitalityIncreased(m1m2_message m) => Write(m, [], Vitality);

    public static void LocalizePhialsToSummon(m1m2_message m) => Write(m, [], PhialReminder);

    public static void LocalizeNotEnoughPhials(m1m2_message m) => Write(m, NotEnoughPhials, PhialReminder);

    /// <summary>
    /// For any language but English, BattleCryEnd has no entry and the message keeps the second
    /// line it came with.
    /// </summary>
    public static void LocalizeTheyGonnaPayForThis(m1m2_message m) => Write(m, BattleCry, BattleCryEnd);

    public static void LocalizeIShouldFreeThePrisonner(m1m2_message m) => Write(m, PoorVillagers, PoorVillagersEnd);

    private static void Write(m1m2_message message, string[] firstLines, string[] secondLines)
    {
        message.m1 = Line(firstLines) ?? message.m1;
        message.m2 = Line(secondLines) ?? message.m2;
    }

    /// <summary>A table's text in the player's language, or null when it has none.</summary>
    private static string? Line(string[] table, object? value = null) =>
        table.ElementAtOrDefault(GameController.DataOption.Language) is { } text
            ? string.Format(System.Globalization.CultureInfo.InvariantCulture, text, value)
            : null;

    /// <summary>
    /// The first line's colour is fixed, while the caller picks the second's.
    /// </summary>
    private static void Say(m1m2_message message, Color secondLine, bool friendly) =>
        UIScript.SetMessages(message.m1, FirstLineColor, message.m2, secondLine, MessageSeconds, friendly, false);
}
