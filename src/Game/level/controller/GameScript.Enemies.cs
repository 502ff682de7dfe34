namespace Morvane.Game;

// An enemy is either in the two pool lists or in the three stage lists; the lists of each group share their indices.
public static partial class GameScript
{
    public static List<Node> PoolEnemies { get; } = [];

    public static List<EnemyType> PoolEnemiesType { get; } = [];

    /// <summary>The enemies and bosses on stage, in order of entry.</summary>
    public static List<Node> ActiveEnemiesInScene { get; } = [];

    public static List<EnemyScript> ActiveEnemiesScriptInScene { get; } = [];

    public static List<EnemyType> ActiveEnemiesInSceneType { get; } = [];

    /// <summary>Adds one waiting copy of an enemy to the pool.</summary>
    public static void addEnemyPool(Template source, EnemyType id)
    {
        var enemy = source.Instantiate(Vector3.Zero, Quaternion.Euler(0f, 270f, 0f));
        enemy.Require<EnemyScript>().Type = id;
        ReturnToPool(enemy, id);
    }

    /// <summary>Brings an enemy on stage. False, with nothing changed, when no copy or no target slot is free.</summary>
    public static bool addEnemyScene(
        EnemyType id, Vector3 pos, Quaternion rot, EnemyArrive arriveMode,
        bool hasShield, bool hasSpear, bool canThrowWeapon, int theLife, List<ItemType>? inventory)
    {
        var pooled = PoolEnemiesType.IndexOf(id);
        var slot = pooled < 0 ? -1 : getTargetSlot(TargetType.ENEMY);
        if (slot < 0)
        {
            return false;
        }

        var node = PoolEnemies[pooled];
        var enemy = node.Require<EnemyScript>();
        AllActiveTargets.Add(slot);
        node.Active = true;
        enemy.AddScenePart1(slot, pos, rot, inventory, arriveMode, theLife, canThrowWeapon);

        ActiveEnemiesInScene.Add(node);
        ActiveEnemiesInSceneType.Add(id);
        ActiveEnemiesScriptInScene.Add(enemy);
        PoolEnemies.RemoveAt(pooled);
        PoolEnemiesType.RemoveAt(pooled);

        var armoury = Armoury.Of(id);
        Arm(enemy, hasSpear ? armoury.Spears : armoury.Weapons);
        if (hasShield && !hasSpear)
        {
            Arm(enemy, armoury.Shields);
        }

        enemy.AddScenePart2(arriveMode);
        return true;
    }

    /// <summary>Returns the enemy that holds a target slot to the back of the pool.</summary>
    public static void RemoveEnemyScene(int slot)
    {
        for (var i = 0; i < ActiveEnemiesScriptInScene.Count; i++)
        {
            var enemy = ActiveEnemiesScriptInScene[i];
            if (enemy.TheSlotTarget != slot)
            {
                continue;
            }

            enemy.RemoveAllItems();
            freeTargetSlot(slot);
            ReturnToPool(enemy.Node, ActiveEnemiesInSceneType[i]);
            ActiveEnemiesInScene.RemoveAt(i);
            ActiveEnemiesInSceneType.RemoveAt(i);
            ActiveEnemiesScriptInScene.RemoveAt(i);
            return;
        }
    }

    /// <summary>A free pooled item of one of the listed types, each as likely as the others.</summary>
    public static Node? GetRandomItemFromList(List<ItemType> l)
    {
        var first = l.Count > 0 ? Rng.Range(0, l.Count) : 0;
        for (var tried = 0; tried < l.Count; tried++)
        {
            if (GetItem(l[(first + tried) % l.Count]) is { } item)
            {
                return item;
            }
        }

        return null;
    }

    private static void Arm(EnemyScript enemy, List<ItemType> choice)
    {
        if (GetRandomItemFromList(choice) is { } item)
        {
            item.Active = true;
            enemy.AttachItem(item);
        }
    }

    private static void ReturnToPool(Node enemy, EnemyType kind)
    {
        enemy.Active = false;
        PoolEnemies.Add(enemy);
        PoolEnemiesType.Add(kind);
    }

    private static void ClearStage()
    {
        while (ActiveEnemiesScriptInScene.Count > 0)
        {
            RemoveEnemyScene(ActiveEnemiesScriptInScene[0].TheSlotTarget);
        }
    }

    private static void DestroyEnemyPool()
    {
        foreach (var enemy in PoolEnemies)
        {
            enemy.Require<EnemyScript>().Free();
            enemy.Destroy();
        }

        PoolEnemies.Clear();
        PoolEnemiesType.Clear();
    }
}
