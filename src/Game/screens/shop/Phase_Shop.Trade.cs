/*
 * Keeps the shop's stock and carries out its deals. TheItems holds the shelves in a fixed order:
 * the hero's two weapon slots first, then the wares and the exit. StockShelves moves the hero's
 * weapons into those slots, and TransferWeaponSlotHeros hands them back, so in between the shelves
 * are what counts. Perform carries out the action found for the selected item, and a purchase goes
 * through Buy and Deliver, which either end in CloseDeal or leave an error number for display.
 */
namespace Morvane.Game;

public static partial class Phase_Shop
{
    /// <summary>
    /// This and the numbers up to ExitItem are places in TheItems and must match the order in
    /// StockShelves; 0 and 1 are the weapon slots.
    /// </summary>
    public const int FoodItem = 2;
    public const int PotionItem = 3;
    public const int PistolItem = 4;
    public const int CrossbowItem = 5;
    public const int ExtraLifeItem = 6;
    public const int ExitItem = 7;

    public const int NotEnoughGold = 0;
    public const int NoFreeWeaponSlot = 1;
    public const int CannotCarryMore = 2;

    private const int WeaponSlots = 2;
    private const int FreshShots = 6;
    /// <summary>
    /// The base of a weapon's resale price, to which its shots are added: a fresh one brings 16, an
    /// empty one still 10.
    /// </summary>
    private const int EmptyWeaponPrice = 10;
    private const int FoodPercent = 20;

    private static readonly List<SingleItem> TheItems = [];

    /// <summary>
    /// The order matters: the numbers are added to PriceRow and ActionRow to find the texts.
    /// </summary>
    private enum ShopAction
    {
        Buy,
        Sell,
        Exit,
    }

    /// <summary>Puts a crossbow or a pistol into the first free weapon slot. False without one, and for any other item.</summary>
    public static bool AddWeaponSlot(ItemType type, int usure)
    {
        // A slot is free when it has nothing to sell. Since an empty weapon is still worth 10, it
        // goes on holding its slot. The shelves must be stocked first, as the search covers the
        // first two items.
        int free = TheItems.FindIndex(0, WeaponSlots, slot => slot.PriceToSell <= 0);
        if (free < 0 || type is not (ItemType.CrossBow or ItemType.PiratePistol))
            return false;

        (int sprite, int row) = type == ItemType.CrossBow ? (ShopSprite.Crossbow, KeptCrossbowRow) : (ShopSprite.Pistol, KeptPistolRow);
        SingleItem slot = TheItems[free];
        slot.WeaponSlot = type;
        slot.Usure = usure;
        slot.SprID = sprite;
        slot.OverwriteInfo = $"{infoItems[row]}{usure}{infoItems[row + 1]}";
        slot.PriceToSell = usure + EmptyWeaponPrice;
        return true;
    }

    public static int PriceOf(int ware) => TheItems[ware].PriceToBuy;

    public static void SellWeaponSlot(int slot)
    {
        SingleItem item = TheItems[slot];
        HerosData.AddGold(item.PriceToSell);
        item.OverwriteInfo = null;
        // Zero marks the slot as free for AddWeaponSlot, so the gold has to be paid out before
        // this.
        item.PriceToSell = 0;
        item.WeaponSlot = ItemType.Nothing;
        item.SprID = ShopSprite.EmptySlots + slot;
    }

    /// <summary>Hands the weapons in the two slots back to the hero, without a gap before them.</summary>
    public static void TransferWeaponSlotHeros()
    {
        int kept = 0;
        foreach (SingleItem slot in TheItems.Take(WeaponSlots).Where(slot => slot.WeaponSlot != ItemType.Nothing))
        {
            // kept moves on just for slots with a weapon: one lying in slot 1 alone goes to the
            // hero's slot 0.
            HerosData.WeaponSlot[kept] = slot.WeaponSlot;
            HerosData.WeaponSlotUsure[kept++] = slot.Usure;
        }
    }

    private static void StockShelves()
    {
        TheItems.Clear();
        // Slots and exit are given no price and so are not for sale. The extra life gets dearer
        // with J_Level: 60 at 0, 120 at 2.
        TheItems.AddRange(
            new(1350, 30, textRow: 2, ShopSprite.EmptySlots),
            new(1590, 30, textRow: 3, ShopSprite.EmptySlots + 1),
            new(270, 550, textRow: 5, ShopSprite.Food, price: 15),
            new(510, 550, textRow: 8, ShopSprite.Potion, price: 25),
            new(750, 550, textRow: 7, ShopSprite.Pistol, price: 30),
            new(990, 550, textRow: 1, ShopSprite.Crossbow, price: 30),
            new(1230, 550, textRow: 0, ShopSprite.ExtraLife, price: 60 + 30 * HerosData.J_Level),
            new(1470, 550, textRow: 4, ShopSprite.Exit));

        for (int slot = 0; slot < WeaponSlots; slot++)
        {
            // For a slot holding Nothing this returns false and the shelf stays empty. The hero's
            // copy is cleared afterwards, so that a weapon sold here does not stay with him.
            AddWeaponSlot(HerosData.WeaponSlot[slot], HerosData.WeaponSlotUsure[slot]);
            HerosData.WeaponSlot[slot] = ItemType.Nothing;
            HerosData.WeaponSlotUsure[slot] = 0;
        }
    }

    /// <summary>
    /// Null stands for an empty weapon slot, which has neither price and is not the exit.
    /// </summary>
    private static ShopAction? ActionOf(SingleItem item) => item switch
    {
        { PriceToBuy: > 0 } => ShopAction.Buy,
        { PriceToSell: > 0 } => ShopAction.Sell,
        _ => item == TheItems[ExitItem] ? ShopAction.Exit : null,
    };

    private static void Perform(ShopAction action, SingleItem item)
    {
        switch (action)
        {
            case ShopAction.Buy:
                Buy(item);
                break;
            case ShopAction.Sell:
                // Sells by the cursor's place, so the item passed in has to be the selected one.
                SellWeaponSlot(SelectedItem);
                CloseDeal();
                break;
            default:
                StartLeaving();
                break;
        }
    }

    private static void Buy(SingleItem item)
    {
        // Deliver hands over the ware as it checks, so it is called when the gold suffices and the
        // price is taken afterwards. Exactly enough will do: 15 gold buys the food.
        numeroError = HerosData.HerosGold < item.PriceToBuy ? NotEnoughGold : Deliver(SelectedItem);
        if (numeroError == NoError)
        {
            HerosData.HerosGold -= item.PriceToBuy;
            CloseDeal();
            return;
        }

        cptError = ErrorSeconds;
        MenuSound.Error();
        shopKeeper_no();
    }

    /// <summary>Gives the hero a ware, or returns the reason why he cannot take it.</summary>
    private static int Deliver(int ware)
    {
        // A ware whose condition fails falls through to the default, so a hero who can take no
        // more food gets CannotCarryMore. Weapons report a lack of slots instead.
        switch (ware)
        {
            case FoodItem when HerosData.CanAddLife():
                HerosData.AddLife(FoodPercent);
                return NoError;
            case PotionItem when HerosData.CanAddPhial():
                HerosData.AddPhial(1);
                return NoError;
            case ExtraLifeItem when HerosData.CanGetExtraLife():
                HerosData.AddExtraLife();
                return NoError;
            case PistolItem or CrossbowItem:
                ItemType weapon = ware == PistolItem ? ItemType.PiratePistol : ItemType.CrossBow;
                return AddWeaponSlot(weapon, FreshShots) ? NoError : NoFreeWeaponSlot;
            default:
                return CannotCarryMore;
        }
    }

    private static void CloseDeal()
    {
        MenuSound.Play(GameController.GCO.BodyFall1_wav);
        MenuSound.Play(GameController.GCO.UI_coin);
        shopKeeper_buysell();
    }
}
