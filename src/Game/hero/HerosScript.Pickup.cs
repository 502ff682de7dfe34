/*
 * Takes an item off the ground, or tries to lift an enemy when no item is in reach.
 * check_pickup_and_carry stores the item in PickupItem and enters ETAT_pickup, whose frames
 * RunPickup handles. Late in the clip Collect passes the item to Wield or Consume, then removes it
 * from the ground and shows the message they filled in.
 */
namespace Morvane.Game;

// Picking things up from the ground.
public sealed partial class HerosScript
{
    private const float PickupRangeInRadii = 3;
    private const float PickupMoment = 0.9f;
    private const int FoodPercentage = 20;

    /// <summary>The item he is bending down for.</summary>
    private ItemScript? PickupItem;

    /// <summary>Obeys the pickup command: an item comes before an enemy. Tells whether he started on either.</summary>
    public bool check_pickup_and_carry(int joy, bool canCarry)
    {
        if ((joy & PickupCommand) == 0)
        {
            return false;
        }

        Latch(PickupCommand);
        if (IsCarrying)
        {
            return false;
        }

        // The reach grows with his collider: a radius of 0.4 gives 1.2.
        if (GameScript.PickupItem(pos, PickupRangeInRadii * RadiusBodyCollider) is { } item)
        {
            PickupItem = item;
            etat_pickup();
            return true;
        }

        bool grabs = canCarry && check_valid_carry();
        if (grabs)
        {
            etat_take();
        }

        return grabs;
    }

    /// <summary>
    /// Begin ignores a repeat while he is already bending. Rooted lowers his avoidance priority by
    /// 20, from the default 50 to 30, so others do not push him off the spot.
    /// </summary>
    public void etat_pickup() => Begin(StateHeros.ETAT_pickup, "Pickup", Footing.Rooted);

    private static void Consume(ItemScript item, m1m2_message message)
    {
        // An item that matches no case gives nothing, and its message keeps just the "found" text.
        switch (item)
        {
            case { category: ItemCategory.Gold }:
                HerosData.AddGold(item.CoinGoldValue);
                LocalizeGoldValue(item, message);
                break;
            case { category: ItemCategory.Other, type: ItemType.Phial }:
                HerosData.AddPhial(1);
                LocalizePhialsToSummon(message);
                break;
            case { category: ItemCategory.Food }:
                HerosData.AddLife(FoodPercentage);
                LocalizeVitalityIncreased(message);
                break;
        }
    }

    private void RunPickup()
    {
        looseTargetNow();
        PickupItem?.WatchDogResetPickedUpTimeout();
        // If another state takes over before this moment, Collect does not run and the item is not
        // taken.
        if (!anime.HasReached(PickupMoment))
        {
            return;
        }

        if (PickupItem is not null)
        {
            Collect(PickupItem);
        }

        PickupItem = null;
        etat_idle(IdleFade);
    }

    private void Collect(ItemScript item)
    {
        var message = new m1m2_message();
        LocalizeYouFound(item, message);
        StatScript.AddTotalItemsPickedUp(item.UniqueID_OnGround);
        bool wields = item.IsFoundWeapon || item.IsFirearm || item.category == ItemCategory.WeaponRightSwordHeros;
        if (wields)
        {
            Wield(item);
            LocalizeYouHaveEquiped(item, message);
        }
        else
        {
            Consume(item, message);
        }

        GlobalSound.PlayPickup(pos, 0.8f);
        GameScript.RemoveItemFromGround(item, !wields);
        Say(message, SecondLineColor, friendly: true);
    }

    private void Wield(ItemScript weapon)
    {
        // Read before AttachNewWeapon, so that the surplus weapon lands where the new one lay even
        // if attaching moves the node.
        Vector3 spot = weapon.Node.Position;
        if (AttachNewWeapon(weapon) is { } surplus)
        {
            GameScript.InsertItemOnGroundSelf(surplus, spot, Quaternion.Identity, 0.5f, 6, false, true);
        }
    }
}
