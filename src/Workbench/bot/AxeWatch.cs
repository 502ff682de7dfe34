namespace Morvane.Workbench;

/// <summary>Times the swinging axes: the moment to pass is when a blade has just gone by and is on its way up.</summary>
internal sealed class AxeWatch
{
    private const float StopsAt = 1.3f;

    /// <summary>From this near, going on is as safe as standing.</summary>
    private const float CommittedAt = 0.85f;

    private readonly Dictionary<Node, float> heights = [];
    private readonly List<float> falling = [];

    public void Watch()
    {
        falling.Clear();
        foreach (Node pooled in GameScript.DynamicObject.AsSpan(0, GameScript.NbDynamicObject))
        {
            if (pooled is not { Active: true, Layer: LAYER.ENEMY_OFFENSIVE }
                || pooled.Get<VirtualCollisionScript>()?.SourceTransform is not { } blade
                || blade.Root.Get<TrapAxeScript>() is null)
            {
                continue;
            }

            if (blade.Position.Y <= heights.GetValueOrDefault(blade))
                falling.Add(blade.Position.X);
            heights[blade] = blade.Position.Y;
        }
    }

    public bool AnyAhead(float x) => heights.Keys.Any(blade => blade.Position.X > x);

    /// <summary>Whether a blade is coming down just ahead on the way between two points.</summary>
    public bool Bars(float fromX, float toX) =>
        falling.Exists(x => (x - fromX) * Maths.Sign(toX - fromX) is > CommittedAt and < StopsAt);
}
