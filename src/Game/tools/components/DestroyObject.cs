namespace Morvane.Game.Tools;

/// <summary>Destroys its node some seconds after the node's first frame; 0 removes it on its second.</summary>
public sealed class DestroyObject : TimedRemoval
{
    public float m_DestroytTime { get; init; }

    protected override void OnStart() => RemoveAfter(m_DestroytTime);
}
