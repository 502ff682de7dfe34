namespace Morvane.Game;

/// <summary>One wave: a small program of spawns and waits, of which at most one command completes in a frame.</summary>
public sealed partial class WaveEnemy
{
    /// <summary>A marker has come into view once it is left of this share of the screen's width.</summary>
    private const float InViewShare = 0.9f;

    private bool bossFailureLogged;

    public int NumeroWave { get; set; } = 1;

    /// <summary>The commands still to run, head first.</summary>
    public List<Command> Prog { get; } = [];

    /// <summary>Runs the head command. False when the program was already empty.</summary>
    public bool RunProg(float dt)
    {
        if (Prog.Count == 0)
        {
            return false;
        }

        if (Run(Prog[0], dt))
        {
            Prog.RemoveAt(0);
        }

        return true;
    }

    private static bool Spawn(Command c) => c.type switch
    {
        CommandType.Enemy or CommandType.EnemyBoss =>
            LScript.addSbire(c.etype, c.zone, c.offset, c.arriveMode, c.hasShield, c.hasSpear, c.canThrowWeapon, c.theLife, c.inventory),
        CommandType.EnemyBossOnGround => LScript.addBossOnGround(
            c.etype, c.arriveMode, c.hasShield, c.hasSpear, c.canThrowWeapon, c.Marker1, c.Marker2, c.theLife, c.inventory),
        _ => LScript.addSbireOnGround(
            c.etype, c.arriveMode, c.hasShield, c.hasSpear, c.canThrowWeapon, c.Marker1, c.Marker2, c.theLife, c.inventory),
    };

    private static void PlaceVillager(Command command)
    {
        if (LScript.findMarker(command.Marker1) is { } marker)
        {
            GameScript.GetBadot(marker.Pos, marker.Yaw, command.badotState, -1, command.chooseBadot);
        }
    }

    /// <summary>True when the command is complete.</summary>
    private bool Run(Command command, float dt)
    {
        switch (command.type)
        {
            case CommandType.Enemy or CommandType.EnemyOnGround:
                Spawn(command);
                return true;
            case CommandType.EnemyBoss or CommandType.EnemyBossOnGround:
                return SpawnBoss(command);
            case CommandType.Shark:
                LScript.addSharkOnGame(command.Marker1, command.Marker2, command.zone);
                return true;
            case CommandType.BadotOnScene:
                PlaceVillager(command);
                return true;
            case CommandType.WaitDelay:
                command.Delay -= dt;
                return command.Delay <= 0f;
            case CommandType.WaitActiveEnemyLowerThan:
                return GameScript.ActiveEnemiesInScene.Count < command.ActiveEnemyLowerThan;
            case CommandType.WaitPlaceCleared:
                return LScript.checkPlaceCleared();
            case CommandType.WaitMarkerOnScreen:
                return GameController.TheCameraComponent.WorldToScreen(command.Pos).X < InViewShare * GameController.TheCameraPixelWidth;
            default:
                return false;
        }
    }

    // A wave can do without one of its enemies, but a level cannot be won without its boss.
    private bool SpawnBoss(Command command)
    {
        var entered = Spawn(command);
        if (!entered && !bossFailureLogged)
        {
            bossFailureLogged = true;
            Log.Error($"The boss {command.etype} found no place to enter; trying again.");
        }

        return entered;
    }
}
