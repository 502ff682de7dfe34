namespace Morvane.Game;

/// <summary>The wave runner: it holds the level's markers and waves, runs the active wave and places what the waves bring on.</summary>
public static partial class LScript
{
    public static List<Marker> AllMarkers { get; } = [];

    /// <summary>The waves still to come, in order. Only the first can run.</summary>
    public static List<WaveEnemy> AllWaveEnemy { get; } = [];

    /// <summary>Items waiting to be dealt out to the waves' enemies.</summary>
    public static List<ItemType> GlobalInventoryToDistribute { get; } = [];

    /// <summary>The number of the wave that may run, or -1.</summary>
    public static int ActiveWave { get; set; } = -1;

    /// <summary>No level's markers or waves, as before the first level.</summary>
    internal static void Reset()
    {
        AllMarkers.Clear();
        AllWaveEnemy.Clear();
        GlobalInventoryToDistribute.Clear();
        ActiveWave = -1;
    }

    /// <summary>Forgets the last level's waves, then reads and hides the scene's markers.</summary>
    public static void Init()
    {
        AllMarkers.Clear();
        AllWaveEnemy.Clear();
        ActiveWave = -1;
        if (Scenes.Find("AllMarkers") is not { } markers)
        {
            return;
        }

        foreach (var marker in markers.GetAllInChildren<MarkerScript>())
        {
            AllMarkers.Add(new Marker(marker.Node.Position, marker.Node.Rotation, marker.id));
        }

        markers.Active = false;
    }

    /// <summary>Advances the active wave. False once it is over, and while the next wave has not been made active.</summary>
    public static bool RunActiveWave(float dt)
    {
        if (AllWaveEnemy.Count == 0 || AllWaveEnemy[0].NumeroWave != ActiveWave)
        {
            return false;
        }

        var frozen = GameScript.CurrentEndLevelPhase != EndLevelPhase.Nothing;
        if (frozen || AllWaveEnemy[0].RunProg(dt))
        {
            return true;
        }

        AllWaveEnemy.RemoveAt(0);
        return false;
    }

    public static Marker? findMarker(string id)
    {
        foreach (var marker in AllMarkers)
        {
            if (marker.Id == id)
            {
                return marker;
            }
        }

        return null;
    }

    /// <summary>A marker that the scene ought to have. A missing one is logged, and the level goes on without it.</summary>
    public static Marker? ExpectMarker(string id)
    {
        var marker = findMarker(id);
        if (marker is null)
        {
            Log.Error($"The level scene has no marker \"{id}\".");
        }

        return marker;
    }

    public static void AddGlobalInventory(int nb, ItemType t) => GlobalInventoryToDistribute.AddRange(Enumerable.Repeat(t, nb));

    /// <summary>Gives each waiting item to an enemy drawn at random from all the waves.</summary>
    public static void DistributeGlobalInventory()
    {
        var carriers = AllWaveEnemy
            .SelectMany(wave => wave.Prog)
            .Where(command => command.SpawnsRegularEnemy && canHaveInventory(command.etype))
            .ToList();
        if (carriers.Count == 0)
        {
            return;
        }

        foreach (var item in GlobalInventoryToDistribute)
        {
            carriers[Rng.Range(0, carriers.Count)].inventory.Add(item);
        }

        GlobalInventoryToDistribute.Clear();
    }

    public static bool canHaveInventory(EnemyType t) =>
        t is not (EnemyType.Spider1 or EnemyType.Spider2 or EnemyType.Crab1 or EnemyType.Bat1);
}
