namespace Morvane.Game.Tools;

/// <summary>Destroys its node some seconds after the node's creation.</summary>
public sealed class Destroy : TimedRemoval
{
    public float lifetime { get; init; } = 2;

    protected override void OnCreate() => RemoveAfter(lifetime);
}
