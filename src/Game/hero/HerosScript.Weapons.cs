namespace Morvane.Game;

// What he holds, what he has stowed, and moving weapons between the two.
public sealed partial class HerosScript
{
    private const int StowCapacity = 2;
    private const float SwapMoment = 0.4f;

    public static readonly Vector3 RightGripOffset = HandGrip.HerosRight.Offset;
    public static readonly Quaternion RightGripRotation = HandGrip.HerosRight.Rotation;
    public static readonly Vector3 LeftGripOffset = HandGrip.HerosLeft.Offset;
    public static readonly Quaternion LeftGripRotation = HandGrip.HerosLeft.Rotation;

    public ItemScript? RHandItem { get; private set; }

    public ItemScript? LHandItem { get; private set; }

    /// <summary>The stowed weapons, in the order in which the switch command brings them out.</summary>
    public List<ItemScript> EquipWeapon { get; } = [];

    private bool HoldsOwnSword => RHandItem is { category: ItemCategory.WeaponRightSwordHeros };

    /// <summary>Puts an item into the hand it is made for, letting go of what was there.</summary>
    public void AttachItem(Node item)
    {
        ItemScript held = item.Require<ItemScript>();
        if (held.handed == ItemHanded.RightHand)
        {
            RHandItem?.Detach(true);
            RHandItem = held;
            held.Attach(Rhand, RightGripOffset, RightGripRotation, LAYER.HEROS_OFFENSIVE);
        }
        else
        {
            LHandItem?.Detach(true);
            LHandItem = held;
            held.Attach(Lhand, LeftGripOffset, LeftGripRotation, LAYER.HEROS_OFFENSIVE);
        }
    }

    /// <summary>Brings out the next stowed weapon; with only one, it alternates with bare hands. Tells whether anything changed.</summary>
    public bool SwapEquipWeapon()
    {
        ItemScript? putAway = HideWeapon();
        if (EquipWeapon.Count > 0)
        {
            AttachItem(EquipWeapon[0].Node);
            EquipWeapon.RemoveAt(0);
        }

        if (putAway is not null)
        {
            EquipWeapon.Add(putAway);
        }

        return putAway is not null || RHandItem is not null;
    }

    /// <summary>Trades the weapon in his hand for a stowed one.</summary>
    public void ExchangeEquipWeapon(int slot)
    {
        ItemScript drawn = EquipWeapon[slot];
        if (HideWeapon() is { } putAway)
        {
            EquipWeapon[slot] = putAway;
        }
        else
        {
            EquipWeapon.RemoveAt(slot);
        }

        AttachItem(drawn.Node);
    }

    /// <summary>Takes a weapon in hand and returns the one he has no room for, which is never his own sword.</summary>
    public ItemScript? AttachNewWeapon(ItemScript w)
    {
        if (RHandItem is not null && EquipWeapon.Count < StowCapacity)
        {
            EquipWeapon.Add(HideWeapon()!);
        }
        else if (HoldsOwnSword)
        {
            ItemScript leastUseful = EquipWeapon.MinBy(static stowed => (stowed.IsFirearm, stowed.UsureCompteur))!;
            ExchangeEquipWeapon(EquipWeapon.IndexOf(leastUseful));
        }

        ItemScript? surplus = RHandItem;
        AttachItem(w.Node);
        return surplus;
    }

    public void etat_equip()
    {
        if (Begin(StateHeros.ETAT_equip, "Equip", Footing.Rooted))
        {
            GlobalSound.PlayWhoosh(pos, 0.9f, 1.1f);
        }
    }

    private void RunEquip()
    {
        searchBestTarget(minx);
        if (ReachesAction(SwapMoment) && SwapEquipWeapon())
        {
            var message = new m1m2_message();
            LocalizeYouHaveEquiped(RHandItem, message);
            GlobalSound.PlayEquip(pos, 0.8f);
            Say(message, SecondLineColor, friendly: true);
        }

        IdleAt(ClipEnd);
    }

    private ItemScript? HideWeapon()
    {
        ItemScript? weapon = RHandItem;
        weapon?.DetachAndHide();
        RHandItem = null;
        return weapon;
    }

    private void EmptyHands()
    {
        foreach (ItemScript? held in (ReadOnlySpan<ItemScript?>)[RHandItem, LHandItem])
        {
            held?.Detach(true);
            held?.Node.Active = false;
        }

        RHandItem = null;
        LHandItem = null;
    }

    private void StowKeptWeapons()
    {
        EquipWeapon.Clear();
        for (int i = 0; i < HerosData.WeaponSlot.Length; i++)
        {
            if (GameScript.GetItem(HerosData.WeaponSlot[i]) is { } item)
            {
                item.Active = true;
                ItemScript weapon = item.Require<ItemScript>();
                weapon.SetUsure(HerosData.WeaponSlotUsure[i]);
                weapon.UpdateCrossBowState(0);
                weapon.DetachAndHide();
                EquipWeapon.Add(weapon);
            }
        }
    }
}
