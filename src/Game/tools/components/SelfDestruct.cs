namespace Morvane.Game.Tools;

/// <summary>Destroys its node some seconds after the node's first frame; 0 keeps it for good.</summary>
public sealed class SelfDestruct : TimedRemoval
{
    public float selfdestruct_in { get; init; } = 4;

    protected override void OnStart() => RemoveAfter(selfdestruct_in == 0 ? float.PositiveInfinity : selfdestruct_in);
}
