namespace Morvane.Game;

/// <summary>The king or the goblin of the title screen, who runs in from his side, skids to a halt and stands his ground.</summary>
internal sealed class TitleActor
{
    public const float Depth = 1.691f;

    private const float StandOff = 0.55f;

    private readonly Node node;
    private readonly Animator animator;
    private readonly int side;
    private bool isStopping;

    /// <param name="template">What to instantiate.</param>
    /// <param name="side">-1 for the left, 1 for the right.</param>
    /// <param name="height">Where his feet are, well below the view.</param>
    /// <param name="distance">How far from his place he starts.</param>
    public TitleActor(string template, int side, float height, float distance)
    {
        this.side = side;
        node = Assets.Template(template).Instantiate(new Vector3(0, height, Depth), Quaternion.Euler(0, 180 + 90 * side, 0));
        animator = node.Require<Animator>();
        PlaceAt(distance);
    }

    public Vector3 Position => node.Position;

    public void PlaceAt(float distance) => node.Position = node.Position.WithX(side * (distance + StandOff));

    public void Stop()
    {
        animator.CrossFade("runStopTitle", 0.1f, 0.3f);
        isStopping = true;
    }

    public void Settle()
    {
        if (!isStopping || !animator.HasReached(0.65f))
            return;
        animator.CrossFade("idleTitle", 0.9f);
        isStopping = false;
    }

    public void Destroy() => node.Destroy();
}
