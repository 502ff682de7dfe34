namespace Morvane.Game;

/// <summary>Removes an obstacle once it has been left behind and out of sight for a while.</summary>
public sealed class RemoveObstacleAfterDelay : Component
{
    private isVisibleScript IV = null!;
    private NavObstacle obstacle = null!;
    private float cptObstacle;
    private bool canRun;
    private Vector3 pos;

    /// <summary>Seconds out of sight; with 0 or less the obstacle stays for good.</summary>
    public float DelayObstacle { get; set; } = -1;

    protected override void OnCreate()
    {
        pos = Node.Position;
        canRun = GameScript.TheDMG is not null;
        if (canRun)
        {
            IV = new isVisibleScript(Node);
            obstacle = Node.Require<NavObstacle>();
        }
    }

    protected override void OnUpdate()
    {
        if (!canRun || !GameScript.GameInitialized || DelayObstacle <= 0 || !View.HasPassed(pos.X))
        {
            return;
        }

        cptObstacle = IV.IsVisible() ? 0 : cptObstacle + GameController.DeltaTime;
        if (cptObstacle > DelayObstacle)
        {
            obstacle.Carving = false;
            Node.Active = false;
        }
    }
}
