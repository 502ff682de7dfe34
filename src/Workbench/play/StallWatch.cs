/*
 * Reduces the state of the game to one hash per frame and adds up the time for which it stays the
 * same. Watch needs a call after each frame; a changed hash sets the idle time back to zero, and
 * HasStalled turns true once it passes the limit. Playthrough then ends the run and calls
 * Describe, which only reads the game and so also serves after an exception.
 */
namespace Morvane.Workbench;

/// <summary>Notices that a game has stopped getting anywhere, and says where everything stands.</summary>
internal sealed class StallWatch
{
    private const float PatienceSeconds = 120;

    /// <summary>
    /// HashCode is seeded anew in each process, so this value can only be compared within one run.
    /// </summary>
    private int progress;
    private float idleSeconds;

    public bool HasStalled => idleSeconds > PatienceSeconds;

    public static void Describe()
    {
        Console.WriteLine($"Phase: {GameController.ThePhaseGame}");
        if (!GameScript.GameInitialized)
            return;

        HerosScript hero = GameScript.TheHerosScript;
        CameraScript camera = GameController.TheCameraScript;
        StepScript script = GameScript.TheStepScript;
        Console.WriteLine($"Step {script.Index} \"{script.StepName}\", {GameScript.CurrentEndLevelPhase}");
        // Prints nothing when no wave is left or the first one has no command left.
        if (LScript.AllWaveEnemy is [{ Prog: [var head, ..] } wave, ..])
            Console.WriteLine($"Wave {wave.NumeroWave} (active: {LScript.ActiveWave}) is at {head.type} {head.Marker1}");
        Console.WriteLine($"Camera: {camera.CameraMode} at progression {camera.Progression}, limit x {camera.CameraMaxX:F2}");
        Console.WriteLine($"Hero: {hero.CurrentStateHeros} \"{hero.currentAnime}\" at {hero.pos:F2}, progression {hero.Progression}");
        foreach (EnemyScript foe in GameScript.ActiveEnemiesScriptInScene)
            Console.WriteLine($"{foe.Type}: {foe.CurrentState} {foe.Cpt1} \"{foe.currentAnime}\" at {foe.pos:F2}, life {foe.Life}");
        foreach (Target thing in Sight.ThingsToBreak)
            Console.WriteLine($"{thing.t.Name} at {thing.t.Position:F2}");
        foreach (ItemScript item in GameScript.ActiveItemOnGround)
            Console.WriteLine($"{item.type}: {item.CurrentState} at {item.Node.Position:F2}");
    }

    public void Watch(float dt)
    {
        // Outside a level only the phase counts, so a screen that stays for more than 120 seconds
        // is a stall too.
        int now = HashCode.Combine(GameController.ThePhaseGame, GameScript.GameInitialized ? LevelProgress() : 0);
        idleSeconds = now == progress ? idleSeconds + dt : 0;
        progress = now;
    }

    /// <summary>
    /// Life is summed so that a blow that wounds an enemy counts as progress. A hero who merely
    /// walks about changes none of these values.
    /// </summary>
    private static int LevelProgress() => HashCode.Combine(
        GameScript.TheStepScript.Index,
        GameScript.CurrentEndLevelPhase,
        LScript.AllWaveEnemy.Sum(wave => wave.Prog.Count),
        GameScript.ActiveEnemiesScriptInScene.Sum(enemy => enemy.Life));
}
