namespace Morvane.Game.Tests;

/// <summary>A level whose script has been stopped just after the hero's entrance, so that a test can stage its own enemies.</summary>
internal sealed class Arena : IDisposable
{
    public Arena(int level = 1)
    {
        Game.StartLevel(level);
        Game.RunUntil(() => !UIScript.cinemaMode);
        GameScript.TheStepScript.changeIndex(int.MaxValue);
        GameDifficulty.GlobalAttackMultiplier = 100;
        GameDifficulty.OnlyAgressorCanAttack = true;
        GameDifficulty.AgressorMax = 1;
        HerosData.HerosBarLife = HerosData.HerosBarLifeMax;
        MakePeace();
        ClearFloor();
    }

    public GameHarness Game { get; } = new();

    public static Vector3 Hero => GameScript.TheHeros.Position;

    public static void MakePeace() => GameScript.attackCoolOffEnemy = float.MaxValue;

    public static void MakeWar() => GameScript.attackCoolOffEnemy = 0;

    /// <summary>Makes a template's kind available in a level that does not use it.</summary>
    public static EnemyType Pool(string template)
    {
        Node sample = Assets.Template(template).Instantiate();
        EnemyType kind = sample.Require<EnemyScript>().Type;
        sample.Destroy();
        GameScript.addEnemyPool(Assets.Template(template), kind);
        return kind;
    }

    /// <summary>Brings an enemy on that far to the hero's right, facing left.</summary>
    public static EnemyScript Spawn(
        EnemyType kind, EnemyArrive arrival, float x = 3, float z = 0, int life = 100, bool shield = false, bool spear = false,
        bool throws = false, List<ItemType>? inventory = null)
    {
        Vector3 place = Hero + new Vector3(x, 0, z);
        Assert.True(GameScript.addEnemyScene(kind, place, Facing.Rotation(-1), arrival, shield, spear, throws, life, inventory ?? []));
        EnemyScript enemy = GameScript.ActiveEnemiesScriptInScene[^1];
        enemy.probabilitySeekingItem = 2;
        return enemy;
    }

    /// <summary>Offers the enemy one of the hero's blows, from the left unless a position is given. True when it was accepted.</summary>
    public static bool Offer(
        EnemyScript enemy, float force, int push = 1, bool eject = false, float? fromX = null, int? number = null,
        ItemType weapon = ItemType.Nothing)
    {
        Vector3 from = enemy.pos.WithX(enemy.pos.X + (fromX ?? -1));
        var blow = new ColInfo(
            force, push, eject, false, from, enemy.pos, number ?? GameScript.NextAttackNumber(), true, TypeImpact.All, weapon);
        enemy.ApplyDamage(blow);
        return blow.validApplyDamage;
    }

    /// <summary>An enemy that stands idle. No kind knows a boss's arrival, so each falls back on that.</summary>
    public T Stand<T>(
        EnemyType kind, float x = 3, float z = 0, int life = 100, bool shield = false, bool spear = false, bool throws = false,
        List<ItemType>? inventory = null)
        where T : EnemyScript
    {
        EnemyScript enemy = Spawn(kind, EnemyArrive.Boss1_Arrive, x, z, life, shield, spear, throws, inventory);
        Game.Step(2);
        return (T)enemy;
    }

    public void Hit(EnemyScript enemy, float force, int push = 1, bool eject = false)
    {
        Assert.True(Offer(enemy, force, push, eject, fromX: -push));
        Game.Step();
    }

    /// <summary>Lays an item on the ground that far to the hero's right, and waits until it has come to rest.</summary>
    public ItemScript Drop(ItemType type, float x)
    {
        Assert.True(GameScript.InsertItemOnGround(type, Hero + Vector3.Right * x, Quaternion.Identity, 0, 0, -1, false, true));
        ItemScript item = GameScript.ActiveItemOnGround[^1];
        Game.RunUntil(() => item.CurrentState == ItemState.Grounded, 3);
        return item;
    }

    public void Await(EnemyScript enemy, StateEnemy state, float seconds = 10) =>
        Assert.True(
            Game.TryRunUntil(() => enemy.CurrentState == state, seconds),
            $"{enemy.Type} did not reach {state}: it is in {enemy.CurrentState}, step {enemy.Cpt1}, at {enemy.pos - Hero} from the hero.");

    public void Dispose() => Game.Dispose();

    /// <summary>Smashes the opening barrels, which would block lunges, and sweeps up what they held.</summary>
    private void ClearFloor()
    {
        Game.Run(2);
        foreach (Node barrel in GameScript.AllActiveTargets.Select(slot => GameScript.AllTargets[slot].t!).ToList())
        {
            int number = GameScript.NextAttackNumber();
            new ColInfo(999, 0, false, false, Hero, barrel.Position, number, true, TypeImpact.All, ItemType.Nothing).DeliverTo(barrel);
        }

        Game.Run(0.5f);
        GameScript.ActiveItemOnGround.ToList().ForEach(item => GameScript.RemoveItemFromGround(item, true));
    }
}
