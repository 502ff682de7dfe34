namespace Morvane.Game;

// Deciding to fetch an item, or to throw the one in hand.
public partial class EnemyScript
{
    /// <summary>Seconds to the next decision on seeking.</summary>
    public float LockSeekingItemPeriod;

    /// <summary>Seconds left to reach the item.</summary>
    public float TimeOutSeekingItem;

    /// <summary>How many more items it may fetch.</summary>
    public int MaxSeekingItems;

    public ItemScript? CurrentSeekingItem;
    public Vector3 CurrentSeekingItemPos;

    /// <summary>Draws whether to throw the weapon rather than swing it; never through a wall or another fighter.</summary>
    public bool canThrowWeapon()
    {
        if (!EnemyCanThrowWeapon || !HoldsLightWeapon || probabilitySeekingItem >= 1 || Rng.Value > 0.5f)
        {
            return false;
        }

        float distance = DistanceHeros.Length();
        return distance >= maxAttack * 0.5f
            && RHandItem!.CanThrowWithoutWallTrouble(BaseSol, LookDirection, herosT.Position.WithZ(pos.Z))
            && !IsCrowded(new Corridor(pos, DistanceHeros, distance), 0.5f);
    }

    /// <summary>The item it wants most among those on screen: what its empty hands lack, then food, then gold.</summary>
    public ItemScript? checkForSeekingItemsRole()
    {
        ItemScript? wanted = null;
        if (RHandItem is null)
        {
            wanted = Nearest(ItemCategory.WeaponRightSword) ?? Nearest(ItemCategory.WeaponRightObject);
        }

        if (LHandItem is null)
        {
            wanted ??= Nearest(ItemCategory.WeaponLeftShield);
        }

        return wanted ?? Nearest(ItemCategory.Food) ?? Nearest(ItemCategory.Gold) ?? Nearest(ItemCategory.Other);
    }

    public bool checkIfEnemyCanContinuePickupItem() =>
        TimeOutSeekingItem > 0 && CurrentSeekingItem is { Node.Active: true, CurrentState: ItemState.Grounded, visibleCpt: <= 0 };

    public void DecideIfSeekingItems()
    {
        LockSeekingItemPeriod = Rng.Range(3f, 5f);
        ReleaseSeekingItem();
        MaxSeekingItems = 0;
        if (Rng.Value >= probabilitySeekingItem)
        {
            CurrentRole = EnemyRole.SeekingItems;
            CanBeAgressorRole = false;
            MaxSeekingItems = Rng.Range(1, 4);
        }
    }

    /// <summary>Forgets the item it was after and leaves it to the others.</summary>
    protected void ReleaseSeekingItem()
    {
        if (CurrentSeekingItem is { Node.Active: true })
        {
            CurrentSeekingItem.CancelPickupStateEnemy();
        }

        CurrentSeekingItem = null;
    }

    private ItemScript? Nearest(ItemCategory category) => GameScript.CheckItemIsOnGroundAndVisible(pos, category, true);
}
