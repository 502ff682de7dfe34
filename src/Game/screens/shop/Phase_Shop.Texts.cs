/*
 * Holds the shop's wording in five languages, together with the row numbers by which the other
 * code finds it. infoItems and infoError choose a table by the current language at each read, and
 * a row number then picks the text. The shelves, the kept weapons, the prices and the actions rely
 * on these numbers, so a row added or removed must change in the five tables alike, and the
 * constants with it.
 */
namespace Morvane.Game;

public static partial class Phase_Shop
{
    /// <summary>This row and the next stand around the number of shots left.</summary>
    private const int KeptCrossbowRow = 9;
    /// <summary>
    /// A pistol with 4 shots joins rows 11 and 12 around the number: “A Pirate Pistol (with 4
    /// bullet(s) remaining)”.
    /// </summary>
    private const int KeptPistolRow = 11;

    /// <summary>These rows are followed by those of the other actions.</summary>
    private const int PriceRow = 13;
    /// <summary>
    /// Added to the number of a ShopAction: Buy is row 15, Sell 16 and Exit 17. PriceRow works
    /// alike for Buy and Sell, with 13 and 14.
    /// </summary>
    private const int ActionRow = 15;

    private static readonly string[] TextBuySellExit =
        [":Buy/Sell/Exit", ":Acheter/Vendre/Quitter", ":購入/売却/終了", ":Comprar/Vender/Salir", ":购买/出售/退出"];

    /// <summary>
    /// Follows the number directly, so the space belongs to the text; Japanese and Chinese do
    /// without it.
    /// </summary>
    private static readonly string[] goldCoinText = [" gold coins", " pièces d’or", "ゴールド", " monedas de oro", "金币"];

    /// <summary>
    /// Rows 0 to 8 are descriptions, named by textRow in StockShelves. Row 6 is not named there but
    /// still counts: without it the pistol would slip from 7 to 6. The 6 arrows and 6 bullets are
    /// written out and must agree with FreshShots.
    /// </summary>
    private static readonly string[] infoItemsEN =
    [
        "An extra continue (life)",
        "The “Stone Splitter” Crossbow (includes 6 arrows)",
        "Empty Weapon Slot 1", "Empty Weapon Slot 2",
        "Exit the shop",
        "A pack of food to restore vitality", "",
        "A Pirate Pistol loaded with 6 bullets",
        "A bottle of magic potion",
        "The “Stone Splitter” Crossbow (with ", " arrow(s) remaining)",
        "A Pirate Pistol (with ", " bullet(s) remaining)",
        "Buying Price: ", "Selling Price: ",
        "Buy", "Sell", "Exit",
    ];

    private static readonly string[] infoItemsFR =
    [
        "Une vie supplémentaire",
        "L’arbalète « Fend-la-Pierre » (avec 6 carreaux)",
        "Emplacement d’arme 1 : vide", "Emplacement d’arme 2 : vide",
        "Quitter la boutique",
        "Des vivres pour reprendre des forces", "",
        "Un pistolet de pirate chargé de 6 balles",
        "Une fiole de potion magique",
        "L’arbalète « Fend-la-Pierre » (encore ", " carreau(x))",
        "Un pistolet de pirate (encore ", " balle(s))",
        "Prix d’achat : ", "Prix de vente : ",
        "Acheter", "Vendre", "Sortir",
    ];

    /// <summary>
    /// Rows 9 and 10 close up around the number without spaces: 6 arrows read “（残り6本）”.
    /// </summary>
    private static readonly string[] infoItemsJP =
    [
        "追加コンティニュー（ライフ）",
        "クロスボウ「岩砕き」（矢6本付き）",
        "武器スロット1（空き）", "武器スロット2（空き）",
        "店を出る",
        "体力を回復する食料", "",
        "海賊のピストル（弾6発入り）",
        "魔法のポーション",
        "クロスボウ「岩砕き」（残り", "本）",
        "海賊のピストル（残り", "発）",
        "買値：", "売値：",
        "買う", "売る", "出る",
    ];

    private static readonly string[] infoItemsSP =
    [
        "Una vida extra",
        "La ballesta «Partepiedras» (incluye 6 virotes)",
        "Ranura de arma 1 vacía", "Ranura de arma 2 vacía",
        "Salir de la tienda",
        "Provisiones para recuperar la vitalidad", "",
        "Una pistola pirata cargada con 6 balas",
        "Un frasco de poción mágica",
        "La ballesta «Partepiedras» (con ", " virote(s))",
        "Una pistola pirata (con ", " bala(s))",
        "Precio de compra: ", "Precio de venta: ",
        "Comprar", "Vender", "Salir",
    ];

    private static readonly string[] infoItemsCN =
    [
        "额外的续关机会（生命）",
        "“裂石”十字弩（附带6支箭）",
        "武器栏1（空）", "武器栏2（空）",
        "离开商店",
        "一份可恢复体力的食物", "",
        "装有6发子弹的海盗手枪",
        "一瓶魔法药水",
        "“裂石”十字弩（剩余", "支箭）",
        "海盗手枪（剩余", "发子弹）",
        "购买价格：", "出售价格：",
        "购买", "出售", "离开",
    ];

    /// <summary>
    /// The order is that of NotEnoughGold, NoFreeWeaponSlot and CannotCarryMore. The 2 in the
    /// second text repeats WeaponSlots, so the two change together.
    /// </summary>
    private static readonly string[] infoErrorEN =
        ["Not enough gold", "Cannot carry more than 2 extra weapons", "Cannot purchase more of this item"];

    private static readonly string[] infoErrorFR =
        ["Pas assez d’or", "Impossible de porter plus de 2 armes supplémentaires", "Impossible d’acheter davantage de cet objet"];

    private static readonly string[] infoErrorJP = ["ゴールドが足りません", "追加武器は2つまでしか所持できません", "これ以上購入できません"];

    private static readonly string[] infoErrorSP =
        ["No tienes suficiente oro", "No puedes llevar más de 2 armas adicionales", "No puedes comprar más de este objeto"];

    private static readonly string[] infoErrorCN = ["金币不足", "最多只能携带2把额外武器", "无法购买更多该物品"];

    /// <summary>
    /// Indexed by language number, so the tables must keep this order: 0 English, 1 French, 2
    /// Japanese, 3 Spanish, 4 Chinese. ErrorTexts follows the same order.
    /// </summary>
    private static readonly string[][] ItemTexts = [infoItemsEN, infoItemsFR, infoItemsJP, infoItemsSP, infoItemsCN];
    private static readonly string[][] ErrorTexts = [infoErrorEN, infoErrorFR, infoErrorJP, infoErrorSP, infoErrorCN];

    private static string[] infoItems => ItemTexts[GameController.Language];
    private static string[] infoError => ErrorTexts[GameController.Language];
}
