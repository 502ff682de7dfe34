namespace Morvane.Game.Tools;

/// <summary>Destroys its node once the clock has passed a deadline.</summary>
public abstract class TimedRemoval : Component
{
    private float deadline = float.PositiveInfinity;

    protected void RemoveAfter(float seconds) => deadline = Time.Now + seconds;

    protected override void OnUpdate()
    {
        if (Time.Now > deadline)
        {
            Node.Destroy();
        }
    }
}

/// <summary>Counts from the node's creation.</summary>
public sealed class Destroy : TimedRemoval
{
    public float lifetime { get; init; } = 2;

    protected override void OnCreate() => RemoveAfter(lifetime);
}

/// <summary>Counts from the node's first frame; 0 keeps it for good.</summary>
public sealed class SelfDestruct : TimedRemoval
{
    public float selfdestruct_in { get; init; } = 4;

    protected override void OnStart() => RemoveAfter(selfdestruct_in == 0 ? float.PositiveInfinity : selfdestruct_in);
}

/// <summary>Counts from the node's first frame; 0 removes it on its second.</summary>
public sealed class DestroyObject : TimedRemoval
{
    public float m_DestroytTime { get; init; }

    protected override void OnStart() => RemoveAfter(m_DestroytTime);
}
