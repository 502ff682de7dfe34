/*
 * Covers the pools from which a level draws its enemies, items, effects and villagers, and the
 * target slots shared by whatever can be attacked. The tests take objects through GameScript's own
 * methods until a supply runs out, or switch levels, and check what is handed out next. Pools,
 * slots and items on the ground are static state of GameScript, so the order of calls within a
 * test matters.
 */
using static Morvane.Game.GameScript;

namespace Morvane.Game.Tests;

public sealed class PoolTests : LevelTest
{
    [Fact]
    public void ALevelHasNoWindowLeftFromAnEarlierOne()
    {
        Game.StartLevel(3);
        Game.StartLevel(4);
        Assert.NotNull(GetCrabEgg());

        // Level 6 follows levels that had other things in their pools. A null here shows that the
        // ranges of the earlier level were cleared and do not point at foreign objects.
        Game.StartLevel(6);
        Assert.Null(GetHerosSword(1));
        Assert.Null(GetCheval());
        Assert.Null(GetItem(ItemType.Boss1Hammer));
        Assert.Null(InsertShark(Vector3.Zero, Vector3.One));
        Assert.Null(InsertCannonBall(Vector3.Zero, Vector3.One));

        Game.StartLevel(1);
        Assert.Null(GetCrabEgg());
        Assert.Null(GetItem(ItemType.Boss6Sword));
    }

    [Fact]
    public void ASkidRaisesItsDustOnTheSameTicksHoweverManyCreaturesTheLastLevelSpawned()
    {
        // The level is loaded again, so that both measurements start from a fresh load and differ
        // only in the creatures spawned between them.
        Game.StartLevel(1);
        int[] first = DustOfASkid();
        Assert.NotEmpty(first);

        Spawn(EnemyType.Goblin1);
        Spawn(EnemyType.Goblin2, dx: 3);
        Spawn(EnemyType.Goblin1, dx: 4);
        Game.StartLevel(1);
        Assert.Equal(first, DustOfASkid());
    }

    [Fact]
    public void AKindThatRunsOutDoesNotBorrowFromItsNeighbour()
    {
        // Twelve are requested but ten exist, so two requests fail. The single blue one asked for
        // afterwards must be the only blue one showing.
        for (int i = 0; i < 12; i++)
        {
            Insert_Impact(Hero.pos, 1, 0);
        }

        Insert_Impact(Hero.pos, 1, 1);

        string[] shown = [.. DynamicObject.Take(NbDynamicObject).Where(node => node.Active).Select(node => node.Name)];
        Assert.Equal(10, shown.Count(name => name == "Impact_1red_Prefab"));
        Assert.Equal(1, shown.Count(name => name == "Impact_1blue_Prefab"));
    }

    [Fact]
    public void VillagersAreDealtInTurnUntilNoneIsLeft()
    {
        Node? Place(int model) => GetBadot(Hero.pos, 0, BadotScript.State.DeadOnTheSceneCreepyEating, -1, model);

        // Model 6 is free the first time and is handed out by request. The second request for it
        // finds it taken and gets the next in turn, as -1 does. With these three, the 18 below
        // make 21 villagers.
        Assert.Equal("BadotMale2Prefab", Place(6)?.Name);
        Assert.Equal("BadotChild1Prefab", Place(-1)?.Name);
        Assert.Equal("BadotChild2Prefab", Place(6)?.Name);
        Assert.Equal(18, Enumerable.Range(0, 30).Count(_ => Place(-1) is not null));
    }

    [Fact]
    public void AnEnemyReturnsBehindTheUnusedCopiesOfItsKind()
    {
        EnemyScript first = Spawn(EnemyType.Goblin1);
        Node weapon = first.RHandItem!.Node;
        RemoveEnemyScene(first.TheSlotTarget);
        Assert.False(weapon.Active);

        EnemyScript[] next = [.. Enumerable.Range(0, 4).Select(_ => Spawn(EnemyType.Goblin1))];
        // The returned goblin joins the end of the queue: three unused copies come first, he is
        // the fourth, and a fifth request fails.
        Assert.Same(first, next[^1]);
        Assert.False(TrySpawn(EnemyType.Goblin1));
        Assert.False(TrySpawn(EnemyType.Crab1));
    }

    [Fact]
    public void ASpearRulesOutAShield()
    {
        EnemyScript spearman = Spawn(EnemyType.Orc1, shield: true, spear: true);
        // The same request for a shield is honoured here, so it is the spear that leaves the orc's
        // left hand empty.
        EnemyScript swordsman = Spawn(EnemyType.Skeleton1, shield: true);

        Assert.Equal((ItemType.WoodSpear, null), (spearman.RHandItem?.type, spearman.LHandItem?.type));
        Assert.Equal((ItemType.UndeadSword1, ItemType.UndeadShield1), (swordsman.RHandItem?.type, swordsman.LHandItem?.type));
    }

    [Fact]
    public void AFullTargetTableKeepsEnemiesAndBarrelsInTheirPools()
    {
        TakeEveryTargetSlot();
        int pooled = PoolEnemies.Count;

        Assert.False(TrySpawn(EnemyType.Goblin1));
        Assert.False(addTonneauScene(220, 2, ItemType.Nothing, 1, true));
        // A spawn that finds no target slot must not take an enemy out of the pool, or that copy
        // would be lost to later spawns.
        Assert.Equal(pooled, PoolEnemies.Count);

        // With one slot freed, the next enemy must receive exactly that number.
        freeTargetSlot(5);
        Assert.Equal(5, Spawn(EnemyType.Goblin1).TheSlotTarget);
    }

    [Fact]
    public void DroppedItemsAreFoundNearestFirstAndReservedOnce()
    {
        Game.AwaitHerosEntrance();
        Vector3 at = Hero.pos;
        InsertItemOnGround(ItemType.Gold1, at + new Vector3(0.6f, 0, 0), Quaternion.Identity, 0, 0, -1, affectStats: true, true);
        InsertItemOnGround(ItemType.Gold2, at + new Vector3(0.3f, 0, 0), Quaternion.Identity, 0, 0, -1, affectStats: false, true);
        // An item that affects the statistics gets a running number from 0, the other gets -1.
        Assert.Equal([0, -1], ActiveItemOnGround.Select(item => item.UniqueID_OnGround));
        // The items have not landed yet, so they cannot be picked up.
        Assert.Null(PickupItem(at, 1));

        Game.RunUntil(() => ActiveItemOnGround.TrueForAll(item => item.CurrentState == ItemState.Grounded));
        // The lock on the nearer coin holds for enemies, who are sent to the farther one, but not
        // for the hero, who takes the nearest.
        ActiveItemOnGround[1].SetEnemyLock();
        Assert.Equal(ItemType.Gold1, CheckItemIsOnGroundAndVisible(at, ItemCategory.Gold, fromEnemy: true)?.type);
        Assert.Equal(ItemType.Gold2, PickupItem(at, 1)?.type);
        // The coin at 0.3 is now reserved and the other lies at 0.6, beyond a reach of 0.4.
        Assert.Null(PickupItem(at, 0.4f));

        ItemScript farther = PickupItem(at, 1)!;
        RemoveItemFromGround(farther, getbacktopool: false);
        // The item has already left the ground list, so this second removal must do nothing, even
        // though it asks for a return to the pool.
        RemoveItemFromGround(farther, getbacktopool: true);
        Assert.True(farther.Node.Active);
    }

    /// <summary>The frames, counted from the end of a run, on which new effects came up while the hero skidded to a halt.</summary>
    private int[] DustOfASkid()
    {
        Game.StopAfterHerosEntrance();
        // A short press, a gap and a held key make the double tap that starts a run, so that
        // letting go ends in a skid.
        Game.Press(Key.Right, frames: 3);
        Game.Step(2);
        Input.SetKey(Key.Right, true);
        Game.Run(1);
        Input.SetKey(Key.Right, false);

        List<int> rises = [];
        for (int frame = 0, before = GameController.myStructManager.Nb_Struct_Used; frame < 60; frame++)
        {
            Game.Step();
            int now = GameController.myStructManager.Nb_Struct_Used;
            // Effects also end, so the count can fall, and comparing with the previous frame
            // catches new ones all the same. From 4, the counts 5, 5, 3, 4 give frames 0 and 3.
            if (now > before)
            {
                rises.Add(frame);
            }

            before = now;
        }

        return [.. rises];
    }
}
