namespace Morvane.Game;

// The list of dropped items, through which the hero and the enemies find and reserve them.
public static partial class GameScript
{
    private const float WeaponDropHeight = 0.5f;
    private const float WeaponDropSpeed = 6f;

    /// <summary>The items that lie on the ground or are falling to it, oldest first.</summary>
    public static List<ItemScript> ActiveItemOnGround { get; } = [];

    public static int Items_UniqueID_OnGround { get; private set; }

    /// <summary>
    /// Drops a pooled item from <paramref name="ajout_h"/> above the ground with upward speed <paramref name="startg"/>.
    /// A negative <paramref name="usure"/> leaves it new. False when no such item is free.
    /// </summary>
    public static bool InsertItemOnGround(
        ItemType t, Vector3 pos, Quaternion r, float ajout_h, float startg, int usure, bool affectStats, bool samplePosition)
    {
        if (GetItem(t)?.Require<ItemScript>() is not { } item)
        {
            return false;
        }

        if (usure >= 0)
        {
            item.UsureCompteur = usure;
        }

        if (item.category is ItemCategory.WeaponRightSword or ItemCategory.WeaponRightSwordHeros or ItemCategory.WeaponRightObject)
        {
            ajout_h = MathF.Max(ajout_h, WeaponDropHeight);
            startg = MathF.Max(startg, WeaponDropSpeed);
        }

        if (!item.InsertOnGround(pos, r, ajout_h, startg, samplePosition))
        {
            return false;
        }

        item.Node.Active = true;
        ListDropped(item, affectStats);
        return true;
    }

    /// <summary>Drops an item that is already in play: from a hand, or at the end of a throw.</summary>
    public static bool InsertItemOnGroundSelf(
        ItemScript sc, Vector3 pos, Quaternion r, float ajout_h, float startg, bool affectStats, bool sampleposition)
    {
        sc.InsertOnGround(pos, r, ajout_h, startg, sampleposition);
        ListDropped(sc, affectStats);
        return true;
    }

    /// <summary>Takes an item off the ground: into the pool when it is used up, else for the caller to hold.</summary>
    public static void RemoveItemFromGround(ItemScript item, bool getbacktopool)
    {
        if (removeItemOnGroundList(item) && getbacktopool)
        {
            item.RemoveFromGround();
            item.Node.Active = false;
        }
    }

    /// <summary>Reserves for the hero the nearest item at rest within range. It stays listed until he takes it.</summary>
    public static ItemScript? PickupItem(Vector3 pos, float range)
    {
        ItemScript? nearest = null;
        var best = float.MaxValue;
        foreach (var item in ActiveItemOnGround)
        {
            var distance = Vector3.Distance(item.Node.Position, pos);
            if (item.CurrentState == ItemState.Grounded && distance <= range && distance < best)
            {
                nearest = item;
                best = distance;
            }
        }

        nearest?.SetPickedUpState();
        return nearest;
    }

    /// <summary>Reserves one given item if it is still at rest and within range.</summary>
    public static bool PickupItem(Vector3 pos, float range, ItemScript topick, bool fromEnemy)
    {
        if (topick.CurrentState != ItemState.Grounded || Vector3.Distance(topick.Node.Position, pos) > range)
        {
            return false;
        }

        if (fromEnemy)
        {
            topick.SetPickedUpStateEnemy();
        }
        else
        {
            topick.SetPickedUpState();
        }

        return true;
    }

    /// <summary>The nearest item of a category that is at rest and on screen. Enemies pass over what another is fetching.</summary>
    public static ItemScript? CheckItemIsOnGroundAndVisible(Vector3 pos, ItemCategory cat, bool fromEnemy)
    {
        ItemScript? nearest = null;
        var best = float.MaxValue;
        foreach (var item in ActiveItemOnGround)
        {
            var available = item.CurrentState == ItemState.Grounded && !(fromEnemy && item.EnemyHasALockOnIt);
            var distance = Vector3.Distance(item.Node.Position, pos);
            if (available && item.category == cat && item.visibleCpt <= 0f && distance < best)
            {
                nearest = item;
                best = distance;
            }
        }

        return nearest;
    }

    public static void addItemOnGroundList(ItemScript item)
    {
        if (!ActiveItemOnGround.Contains(item))
        {
            ActiveItemOnGround.Add(item);
        }
    }

    public static bool removeItemOnGroundList(ItemScript item) => ActiveItemOnGround.Remove(item);

    private static void ListDropped(ItemScript item, bool affectStats)
    {
        addItemOnGroundList(item);
        item.UniqueID_OnGround = affectStats ? Items_UniqueID_OnGround++ : -1;
        if (affectStats)
        {
            StatScript.AddTotalItems();
        }
    }

    private static void ResetGroundItems()
    {
        ActiveItemOnGround.Clear();
        Items_UniqueID_OnGround = 0;
    }

    private static void ClearGround()
    {
        while (ActiveItemOnGround.Count > 0)
        {
            RemoveItemFromGround(ActiveItemOnGround[0], true);
        }
    }
}
