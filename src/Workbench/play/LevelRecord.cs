/*
 * Compares the state of the game after each frame with that of the frame before, and counts
 * deaths, freed prisoners and spawns that brought no enemy. Playthrough creates a record once a
 * level has started, calls Watch after each frame of it and Print when it is over. Creating one
 * also puts a BossLedger on the hero, which does its own counting and is read only by Print.
 */
namespace Morvane.Workbench;

/// <summary>What happened in one level, gathered by looking at the game after each frame.</summary>
internal sealed class LevelRecord
{
    private const int JailLevel = 5;

    private readonly int level = HerosData.J_Level;
    private readonly BossLedger boss = GameScript.TheHeros.Add<BossLedger>();
    private HashSet<Node> escaping = [];
    private HashSet<EnemyScript> onStage = [];
    private Game.Command? nextCommand;
    private int prisonersFreed;
    private bool wasDead;
    private float seconds;

    public int Kills { get; private set; }

    public int LivesLost { get; private set; }

    /// <summary>Enemies of the waves that found no place to enter.</summary>
    public List<string> LostSpawns { get; } = [];

    public void Watch(float dt)
    {
        seconds += dt;
        Kills = StatScript.TotalEnemyKilled;

        bool dead = LScript.checkStateHeros(StateHeros.ETAT_death);
        // Only the change from alive to dead counts, so a death state that lasts 90 frames costs
        // one life, not 90.
        LivesLost += dead && !wasDead ? 1 : 0;
        wasDead = dead;

        WatchSpawns();
        if (level == JailLevel)
            WatchPrisoners();
    }

    public void Print()
    {
        Console.WriteLine(
            $"Level {level}: {GameScript.CurrentEndLevelPhase} after {seconds:F0} s, {Kills} kills, {LivesLost} lives lost, "
            + $"{HerosData.HerosGold} gold, {HerosData.HerosPhials} phials");
        if (level == JailLevel)
            Console.WriteLine($"  Prisoners freed: {prisonersFreed}");
        Console.WriteLine($"  Boss attacks (landed/used): {boss}");
        foreach (string lost in LostSpawns)
            Console.WriteLine($"  Lost to a failed spawn: {lost}");
    }

    private void WatchPrisoners()
    {
        HashSet<Node> running = [.. GameScript.DynamicObject.Take(GameScript.NbDynamicObject)
            .Where(pooled => pooled.Active && pooled.Get<BadotScript>()?.s == BadotScript.State.PrisonnerRun)];
        // A prisoner counts in the frame in which it starts to run. The set is then replaced, not
        // added to, so a pooled node that stops and later runs again counts as another prisoner.
        prisonersFreed += running.Count(prisoner => !escaping.Contains(prisoner));
        escaping = running;
    }

    // A spawn command completes whether or not its enemy came.
    private void WatchSpawns()
    {
        Game.Command? head = LScript.AllWaveEnemy.FirstOrDefault()?.Prog.FirstOrDefault();
        // The command that headed the first wave a frame ago is gone, so it has completed. If each
        // active enemy was already on stage then, nobody came with it.
        if (nextCommand is { SpawnsRegularEnemy: true } done && !ReferenceEquals(head, done)
            && GameScript.ActiveEnemiesScriptInScene.TrueForAll(onStage.Contains))
        {
            string place = done.Marker1.Length > 0 ? done.Marker1 : $"lane {done.zone}";
            LostSpawns.Add($"wave {LScript.ActiveWave}, {done.etype} {done.arriveMode} at {place}");
        }

        // Both snapshots are taken after the comparison, which needs the values of the frame
        // before.
        nextCommand = head;
        onStage = [.. GameScript.ActiveEnemiesScriptInScene];
    }
}
