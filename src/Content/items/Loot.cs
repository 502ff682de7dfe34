/*
 * Lists the designs of food, coins and the phial for ItemTemplates. Their categories count as
 * lying on the ground only, so they rest unturned and in the dimmer loot colour, and with no trail
 * colour they get no ribbon.
 */
using static Morvane.Game.ItemCategory;
using static Morvane.Game.ItemType;

namespace Morvane.Content;

/// <summary>What the hero finds and uses up at once.</summary>
internal static class Loot
{
    /// <summary>
    /// Gold as an argument is the category, while Gold in braces is the design's own property, the
    /// coins' worth. Food and the phial leave it at 0.
    /// </summary>
    public static IEnumerable<ItemDesign> All =>
    [
        new(FoodApple, Food, "apple", new("an apple", "une pomme", "リンゴ", "una manzana", "苹果")),
        new(FoodMeat1, Food, "drumstick", new("a drumstick", "un pilon rôti", "骨付き肉", "un muslo asado", "烤鸡腿")),
        new(FoodMeat2, Food, "roast", new("a roast chicken", "un poulet rôti", "ローストチキン", "un pollo asado", "烤鸡")),
        new(FoodBread, Food, "bread", new("a loaf of bread", "une miche de pain", "パン", "una hogaza de pan", "面包")),
        new(Gold1, Gold, "gold1", new("a doubloon", "un doublon", "大金貨", "un doblón", "大金币")) { Gold = 2 },
        new(Gold2, Gold, "gold2", new("a pile of coins", "une pile de pièces", "金貨の山", "un montón de monedas", "一堆金币")) { Gold = 5 },
        new(Gold3, Gold, "gold3", new("a purse of gold", "une bourse d’or", "金貨の袋", "una bolsa de oro", "一袋金币")) { Gold = 10 },
        new(Gold4, Gold, "gold4", new("a treasure casket", "un coffret au trésor", "宝箱", "un cofre del tesoro", "宝箱")) { Gold = 20 },
        new(Phial, Other, "phial", new("a magic potion", "une potion magique", "魔法の瓶", "un frasco mágico", "魔法药瓶")),
    ];
}
