namespace Morvane.Game;

// What it holds, and what it leaves behind.
public partial class EnemyScript
{
    private const float DropSpacing = 0.25f;

    public ItemScript? LHandItem;
    public ItemScript? RHandItem;
    public bool HasShield;
    public bool EnemyCanThrowWeapon;

    /// <summary>Where the left hand holds a two-handed weapon, in that hand's space.</summary>
    public Vector3 OffsetHandWeaponL;

    /// <summary>What it drops when it dies.</summary>
    public readonly List<ItemType> Inventory = [];

    /// <summary>The right hand holds a sword or a club: something that can be thrown or dropped.</summary>
    protected bool HoldsLightWeapon => RHandItem?.category is ItemCategory.WeaponRightSword or ItemCategory.WeaponRightObject;

    /// <summary>Puts an item in the hand it is made for. What that hand held is let go, and stays active.</summary>
    public void AttachItem(Node item)
    {
        var script = item.Require<ItemScript>();
        if (script.handed == ItemHanded.RightHand)
        {
            RHandItem?.Detach(true);
            RHandItem = script;
            HandGrip? grip = HandGrip.Right(Type);
            OffsetHandWeaponL = grip?.SecondHand ?? Vector3.Zero;
            Hold(script, Rhand, grip);
        }
        else
        {
            LHandItem?.Detach(true);
            LHandItem = script;
            HasShield = script.category is ItemCategory.WeaponLeftShield or ItemCategory.WeaponLeftShieldHeros;
            Hold(script, Lhand, HandGrip.Left(Type));
        }
    }

    public void RemoveLeftItem()
    {
        ReturnToPool(ref LHandItem);
        HasShield = false;
    }

    public void RemoveRightItem() => ReturnToPool(ref RHandItem);

    public void RemoveAllItems()
    {
        RemoveRightItem();
        RemoveLeftItem();
    }

    public void AddInventory(ItemType item) => Inventory.Add(item);

    public void StopCollidersAttack(bool immediately)
    {
        RHandItem?.StopCollider(immediately);
        LHandItem?.StopCollider(immediately);
    }

    /// <summary>Scatters the inventory, and perhaps the weapon, round the body. Off screen it is all lost.</summary>
    public void DropItems()
    {
        if (posOnScreen(pos, 0, 0, 0))
        {
            if (HoldsLightWeapon && Rng.Value < ProbabilityDroppingWeapon)
            {
                AddInventory(RHandItem!.type);
                RemoveRightItem();
            }

            for (int i = 0; i < Inventory.Count; i++)
            {
                Drop(Inventory[i], DropSpacing * i);
            }
        }

        Inventory.Clear();
    }

    private static void Hold(ItemScript item, Node hand, HandGrip? grip)
    {
        if (grip is not null)
        {
            item.Attach(hand, grip.Offset, grip.Rotation, LAYER.ENEMY_OFFENSIVE);
        }
    }

    private static void ReturnToPool(ref ItemScript? item)
    {
        if (item is not null)
        {
            item.Detach(true);
            item.Node.Active = false;
            item = null;
        }
    }

    private void Drop(ItemType item, float distance)
    {
        (float sin, float cos) = MathF.SinCos(Rng.Range(0, MathF.Tau));
        var place = new Vector3(pos.X + distance * sin, BaseSol.Y, pos.Z + distance * cos);
        GameScript.InsertItemOnGround(
            item, place, Quaternion.Identity, TheAgent.Height * 0.5f, Rng.Range(2f, 4f), usure: -1,
            affectStats: true, samplePosition: true);
    }

    private void ResetBelongings(IReadOnlyList<ItemType>? inventory, bool canThrowWeapon)
    {
        if (inventory is not null)
        {
            Inventory.Clear();
            Inventory.AddRange(inventory);
        }

        HasShield = false;
        EnemyCanThrowWeapon = canThrowWeapon;
        TheChevalScript = null;
        CarryObjScript = null;
    }
}
