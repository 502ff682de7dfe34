namespace Morvane.Game;

/// <summary>What the hero did in the current level, for the result screen.</summary>
public static class StatScript
{
    private const double AttackLifetime = 4;

    /// <summary>When the attacks that no hit has answered yet began, in real time, oldest first.</summary>
    private static readonly Queue<double> AttackTime = new(256);
    private static readonly HashSet<int> ItemUniqueID = new(256);

    public static int TotalEnemyKilled { get; private set; }
    public static int TotalAttack { get; private set; }
    public static int TotalHits { get; private set; }
    public static int TotalItems { get; private set; }
    public static int TotalItemsPickedUp => ItemUniqueID.Count;
    public static int TotalEnemyGrab { get; private set; }

    public static void Reset()
    {
        TotalEnemyKilled = TotalAttack = TotalHits = TotalItems = TotalEnemyGrab = 0;
        AttackTime.Clear();
        ItemUniqueID.Clear();
    }

    public static void AddTotalEnemyKilled() => TotalEnemyKilled++;

    public static void AddTotalAttack()
    {
        TotalAttack++;
        AttackTime.Enqueue(Time.UnscaledNow);
    }

    /// <summary>Credits a hit to the oldest recent attack, so that a blow that strikes a crowd counts once.</summary>
    public static void AddTotalHits()
    {
        while (AttackTime.TryDequeue(out double started))
        {
            if (Time.UnscaledNow - started < AttackLifetime)
            {
                TotalHits++;
                return;
            }
        }
    }

    public static void AddTotalItems() => TotalItems++;

    /// <summary>Counts an item once, however often it is dropped and taken again. Negative identifiers do not count.</summary>
    public static void AddTotalItemsPickedUp(int uniqueID)
    {
        if (uniqueID >= 0)
            ItemUniqueID.Add(uniqueID);
    }

    public static void AddTotalEnemyGrab() => TotalEnemyGrab++;
}
