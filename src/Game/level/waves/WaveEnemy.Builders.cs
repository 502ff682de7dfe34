/*
 * Builds a wave's program in the order of the calls, which is the order in which RunProg later
 * works through it. Spawns and waits alike end in Append, which looks their markers up in
 * LScript.AllMarkers, so LScript.Init must have read the scene before a wave is written. Loot
 * comes last: it is dealt into the inventories of commands already appended.
 */
namespace Morvane.Game;

// Each appends one command to the program.
public sealed partial class WaveEnemy
{
    public void AddEnemy(
        EnemyType type, int zone, Vector3 offset, EnemyArrive arriveMode,
        bool hasShield, bool hasSpear, bool canThrowWeapon, int theLife) =>
        Append(Fighter(CommandType.Enemy, type, arriveMode, hasShield, theLife) with
        {
            zone = zone,
            offset = offset,
            hasSpear = hasSpear,
            canThrowWeapon = canThrowWeapon,
        });

    public void AddEnemyBoss(EnemyType type, int zone, Vector3 offset, EnemyArrive arriveMode, bool hasShield, int theLife) =>
        Append(Fighter(CommandType.EnemyBoss, type, arriveMode, hasShield, theLife) with { zone = zone, offset = offset });

    public void AddEnemyOnGround(
        EnemyType type, EnemyArrive arriveMode, bool hasShield, bool hasSpear, bool canThrowWeapon,
        string marker1, string marker2, int theLife) =>
        Append(Fighter(CommandType.EnemyOnGround, type, arriveMode, hasShield, theLife) with
        {
            Marker1 = marker1,
            Marker2 = marker2,
            hasSpear = hasSpear,
            canThrowWeapon = canThrowWeapon,
        });

    public void AddEnemyBossOnGround(EnemyType type, EnemyArrive arriveMode, bool hasShield, string marker1, string marker2, int theLife) =>
        Append(Fighter(CommandType.EnemyBossOnGround, type, arriveMode, hasShield, theLife) with { Marker1 = marker1, Marker2 = marker2 });

    /// <summary>
    /// Here zone carries the percentage of the way between the two markers, not a lane.
    /// </summary>
    public void AddShark(string marker1, string marker2, int zone) =>
        Append(new Command(CommandType.Shark) { Marker1 = marker1, Marker2 = marker2, zone = zone });

    public void AddBadotOnScene(BadotScript.State state, string marker1, int choose) =>
        Append(new Command(CommandType.BadotOnScene) { badotState = state, Marker1 = marker1, chooseBadot = choose });

    /// <summary>
    /// Run counts the command's own Delay down, and only while it is at the head, so the time
    /// starts once the command before it has completed.
    /// </summary>
    public void AddDelay(float delay) => Append(new Command(CommandType.WaitDelay) { Delay = delay });

    /// <summary>
    /// The count must fall strictly below nb: with 3, the wave goes on while two enemies are still
    /// active, and 0 could never pass.
    /// </summary>
    public void AddWaitActiveEnemyLowerThan(int nb) =>
        Append(new Command(CommandType.WaitActiveEnemyLowerThan) { ActiveEnemyLowerThan = nb });

    public void AddWaitPlaceCleared() => Append(new Command(CommandType.WaitPlaceCleared));

    /// <summary>
    /// With no such marker nothing is appended, so the wave skips this wait instead of testing a
    /// position it does not have.
    /// </summary>
    public void AddWaitMakerOnScreen(string marker)
    {
        if (LScript.ExpectMarker(marker) is { } found)
        {
            Append(new Command(CommandType.WaitMarkerOnScreen) { Marker1 = marker, Pos = found.Pos });
        }
    }

    /// <summary>
    /// Sets what the four fighter commands share. The callers add place and weapons through "with",
    /// and whatever they leave out keeps Command's defaults.
    /// </summary>
    private static Command Fighter(CommandType command, EnemyType kind, EnemyArrive arrival, bool hasShield, int life) =>
        new(command) { etype = kind, arriveMode = arrival, hasShield = hasShield, theLife = life };

    // A missing marker is reported now, when the level starts, rather than minutes into it.
    private void Append(Command command)
    {
        foreach (var marker in (ReadOnlySpan<string>)[command.Marker1, command.Marker2])
        {
            // An empty name is not looked up, so a command that needs fewer than two markers logs
            // no error.
            if (marker.Length > 0)
            {
                LScript.ExpectMarker(marker);
            }
        }

        // The command goes in even when a marker is missing; PlaceVillager, for one, then does
        // nothing and the wave carries on.
        Prog.Add(command);
    }
}
