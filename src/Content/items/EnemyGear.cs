/*
 * Lists the designs of the gear that enemies carry, which ItemTemplates turns into templates. Each
 * row goes through a helper for its kind of weapon, and the helper fixes the category, wear, note
 * and trail which that kind shares. What a helper leaves out falls back to the defaults of
 * ItemDesign. The category then decides the hand that holds the item and the angle at which it
 * rests.
 */
using static Morvane.Game.ItemCategory;
using static Morvane.Game.ItemType;

namespace Morvane.Content;

/// <summary>What enemies and bosses fight with. A weapon's attack factor serves whoever holds it.</summary>
internal static class EnemyGear
{
    /// <summary>
    /// At 0.7 alpha the scene shows through the ribbon, which is drawn with an alpha shader. Giving
    /// any colour at all is what makes ItemTemplates add a trail.
    /// </summary>
    private static readonly Color Dull = Color.Hex(0xF0DCC8).WithAlpha(0.7f);

    /// <summary>
    /// The wordings go in the order English, French, Japanese, Spanish, Chinese. ItemTemplates
    /// takes them apart by position, so a swapped pair would show the wrong language.
    /// </summary>
    private static readonly Wording Quick = new(
        "Quick cuts; thrown at distant foes", "Coups rapides ; se lance de loin", "素早い連撃。遠くの敵には投げる",
        "Cortes rápidos; se lanza de lejos", "出手迅捷，可投向远处的敌人");

    private static readonly Wording Heavy = new(
        "Crushing blows, but it soon breaks", "Coups écrasants, mais s’use vite", "一撃は重いが壊れやすい", "Golpes demoledores, pero dura poco",
        "势大力沉，但容易损坏");

    /// <summary>
    /// A property, so each read builds new designs. The type names the template, as in
    /// OrcSword1Prefab, and must not occur twice; the second value names the model under items/.
    /// </summary>
    public static IEnumerable<ItemDesign> All =>
    [
        Blade(GoblinSword1, "goblin-sword", 1,
            new("a goblin cleaver", "un couperet gobelin", "ゴブリンの鉈", "una cuchilla de trasgo", "哥布林砍刀")),
        Blade(OrcSword1, "orc-sword", 1.2f,
            new("an orc chopper", "un tranchoir orque", "オークの大鉈", "un machete orco", "兽人大砍刀")),
        Blade(UndeadSword1, "undead-sword", 1.2f,
            new("a grave sword", "une épée des tombes", "墓場の剣", "una espada sepulcral", "墓穴之剑")),
        Blade(ZombieSaber, "zombie-saber", 1.2f,
            new("a pirate cutlass", "un sabre de pirate", "海賊のカトラス", "un alfanje pirata", "海盗弯刀")),
        Blade(CrabSword, "crab-sword", 1.2f,
            new("a crab-claw blade", "une lame en pince de crabe", "カニ爪の剣", "una hoja de pinza", "蟹钳剑")),
        Club(GoblinMassue1, "goblin-club", 1,
            new("a spiked club", "un gourdin à pointes", "トゲ棍棒", "un garrote con púas", "狼牙棒")),
        Club(OrcMassue1, "orc-mace", 1.2f,
            new("an orc mace", "une masse orque", "オークのメイス", "una maza orca", "兽人钉锤")),
        Spear(WoodSpear, "wood-spear",
            new("a spear", "une lance", "槍", "una lanza", "长矛")),
        Spear(SeaSpear, "sea-spear",
            new("a trident", "un trident", "三叉の矛", "un tridente", "三叉戟")),
        Shield(GoblinShield1, "goblin-shield1",
            new("a plank shield", "un bouclier de planches", "板の盾", "un escudo de tablas", "木板盾")),
        Shield(GoblinShield2, "goblin-shield2",
            new("a hide shield", "un bouclier de peau", "革の盾", "un escudo de cuero", "兽皮盾")),
        Shield(OrcShield1, "orc-shield",
            new("an orc shield", "un bouclier orque", "オークの盾", "un escudo orco", "兽人盾牌")),
        Shield(UndeadShield1, "undead-shield",
            new("a grave shield", "un écu des tombes", "墓場の盾", "un escudo sepulcral", "墓穴之盾")),
        Shield(SeaShield, "sea-shield",
            new("a shell shield", "un bouclier de coquillage", "貝の盾", "un escudo de concha", "贝壳盾")),
        Firearm(PiratePistol, WeaponRightGun, "pistol",
            new("a pirate pistol", "un pistolet de pirate", "海賊のピストル", "una pistola pirata", "海盗手枪")),
        Firearm(CrossBow, WeaponRightCrossBow, "crossbow",
            new("a crossbow", "une arbalète", "クロスボウ", "una ballesta", "十字弩")),
        Relic(Boss1Hammer, "ogre-hammer", 0xFFA860,
            new("the ogre's hammer", "le marteau de l’ogre", "オーガの大槌", "el martillo del ogro", "食人魔之锤")),
        Relic(Boss3Saber, "captain-saber", 0x90F0D8,
            new("the captain's saber", "le sabre du capitaine", "船長のサーベル", "el sable del capitán", "船长的军刀")),
        Relic(Boss6Sword, "nocthar-sword", 0xB060FF,
            new("the Sword of Night", "l’Épée de la nuit", "夜の剣", "la Espada de la Noche", "暗夜之剑")),
    ];

    /// <summary>
    /// Lasts 12 blows against a club's 8. The attack is a factor, so 1.2 means a fifth more than
    /// the goblin's blade at 1.
    /// </summary>
    private static ItemDesign Blade(ItemType type, string model, float attack, Wording name) =>
        new(type, WeaponRightSword, model, name) { Note = Quick, Wear = 12, Attack = attack, Trail = Dull };

    private static ItemDesign Club(ItemType type, string model, float attack, Wording name) =>
        new(type, WeaponRightObject, model, name) { Note = Heavy, Wear = 8, Attack = attack, Trail = Dull };

    /// <summary>
    /// Sets neither wear, attack nor note, so a spear has the defaults: 100 blows, a factor of 1
    /// and no second line.
    /// </summary>
    private static ItemDesign Spear(ItemType type, string model, Wording name) => new(type, WeaponRightLance, model, name) { Trail = Dull };

    /// <summary>
    /// Without a trail colour no ribbon is made. Protection stays at the default 40, the same as
    /// the king's first shield.
    /// </summary>
    private static ItemDesign Shield(ItemType type, string model, Wording name) => new(type, WeaponLeftShield, model, name);

    /// <summary>
    /// The category is passed in because the pistol and the crossbow rest at different angles. Wear
    /// counts shots here, so either is spent after 6.
    /// </summary>
    private static ItemDesign Firearm(ItemType type, ItemCategory category, string model, Wording name) =>
        new(type, category, model, name) { Wear = 6 };

    /// <summary>
    /// Takes a trail colour of its own in place of the dull one, and keeps the default wear of 100
    /// and attack of 1.
    /// </summary>
    private static ItemDesign Relic(ItemType type, string model, int trail, Wording name) =>
        new(type, WeaponRightBoss, model, name) { Trail = Color.Hex(trail) };
}
