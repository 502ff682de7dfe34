namespace Morvane.Game;

/// <summary>The switches of the castle's armies and traps.</summary>
public static class Level6CastleScript
{
    /// <summary>One soldier has been hit or has waited long enough, and the whole army marches.</summary>
    public static bool MoveArmy { get; set; }

    /// <summary>The castle as the program starts, before the level is first played.</summary>
    internal static void Reset() => MoveArmy = false;

    public static void Init()
    {
        MoveArmy = false;
        TrapAxeScript.removeNoVisibleTraps = false;
        TrapSpikeScript.removeNoVisibleTraps = false;
    }

    /// <summary>The castle has no work of its own in a frame: the soldiers and the traps watch their switches themselves.</summary>
    public static void Run(float dt)
    {
    }
}
