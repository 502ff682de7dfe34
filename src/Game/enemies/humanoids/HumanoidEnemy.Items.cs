/*
 * Sends an idle enemy to an item on the ground and makes use of it. TrySeekItems, called while
 * idle, may start the search, and ManageSeekingItemRole then chooses an item, checks it on later
 * calls and enters the pickup state once it is in reach. PickUp runs that state and hands the item
 * to Take. A chosen item stays locked until PickUp or StopSeeking lets go of it.
 */
namespace Morvane.Game;

// Fetching what lies on the ground.
public abstract partial class HumanoidEnemy
{
    public const string ANIME_pickup = "Pickup";

    private const float SeekingPatience = 10;
    private const int FoodHealingPercent = 10;

    public void ManageSeekingItemRole(float dt)
    {
        if (CurrentRole != EnemyRole.SeekingItems)
        {
            return;
        }

        TimeOutSeekingItem = Math.Max(TimeOutSeekingItem - dt, 0);
        if (CurrentSeekingItem is null)
        {
            ChooseItem();
        }
        else if (!checkIfEnemyCanContinuePickupItem())
        {
            StopSeeking();
        }
        else if (GameScript.PickupItem(pos, RadiusBodyCollider + StoppingDistance, CurrentSeekingItem, true))
        {
            etat_pickup();
        }
    }

    public void etat_pickup()
    {
        Enter(StateEnemy.ETAT_pickup);
        SetAgentPriority(HardToPush);
        play_Anime(ANIME_pickup, 0.9f, 1.1f, 0.25f);
        GlisseX = 0;
    }

    private bool TrySeekItems()
    {
        // Not lowered on a frame that raises the shield, as ReactWhileIdle tries that first.
        LockSeekingItemPeriod -= frame.Dt;
        if (LockSeekingItemPeriod <= 0)
        {
            DecideIfSeekingItems();
        }

        ManageSeekingItemRole(frame.Dt);
        return CurrentState == StateEnemy.ETAT_pickup;
    }

    private void ChooseItem()
    {
        CurrentSeekingItem = MaxSeekingItems > 0 ? checkForSeekingItemsRole() : null;
        if (CurrentSeekingItem is null)
        {
            StopSeeking();
            return;
        }

        CurrentSeekingItem.SetEnemyLock();
        CurrentSeekingItemPos = CurrentSeekingItem.Node.Position;
        TimeOutSeekingItem = SeekingPatience;
        // Each chosen item uses up one try. StopSeeking drops the rest, while PickUp leaves them
        // for another item.
        MaxSeekingItems--;
    }

    private void StopSeeking()
    {
        ReleaseSeekingItem();
        MaxSeekingItems = 0;
        CurrentRole = EnemyRole.Normal;
    }

    /// <summary>A blow takes its mind off the item it was walking to.</summary>
    private void GiveUpItem()
    {
        if (CurrentSeekingItem is not null)
        {
            StopSeeking();
        }
    }

    private void PickUp()
    {
        CanBeTarget = false;
        looseTargetNow();
        // etat_pickup has to be entered with an item chosen, as this is read without a test.
        ItemScript item = CurrentSeekingItem!;
        item.WatchDogResetPickedUpTimeout();
        if (!ClipReached(0.9f))
        {
            return;
        }

        bool kept = Take(item);
        GlobalSound.PlayPickup(pos, 0.8f);
        GameScript.RemoveItemFromGround(item, !kept);
        item.ReleaseEnemyLock();
        CurrentSeekingItem = null;
        BackToIdle(0.25f);
    }

    /// <summary>True when the item stays in play, in its hand. Anything that it cannot wield is used up.</summary>
    private bool Take(ItemScript item)
    {
        if (item.category == ItemCategory.Food)
        {
            // Whole-number arithmetic: a MaxLife of 45 heals 4, so Life 43 would reach 47 and is
            // cut to 45.
            Life = Math.Min(Life + MaxLife * FoodHealingPercent / 100, MaxLife);
        }

        bool isWeapon = item.category is ItemCategory.WeaponRightSword or ItemCategory.WeaponRightSwordHeros
            or ItemCategory.WeaponRightObject;
        // It wields a weapon only with an empty right hand and a grip for its type; food ends here
        // too, with false.
        if (!isWeapon || RHandItem is not null || HandGrip.Right(Type) is null)
        {
            return false;
        }

        AttachItem(item.Node);
        return true;
    }
}
