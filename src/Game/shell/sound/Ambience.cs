namespace Morvane.Game;

/// <summary>One kind of background sound, at full level when <paramref name="fullCount"/> sources report it in a frame.</summary>
internal abstract class Ambience(int fullCount)
{
    private Vector3 positionSum;
    private int count;

    protected bool HasSources => count > 0;

    protected Vector3 MeanPosition => positionSum / count;

    protected float Loudness => MathF.Min(1, (float)count / fullCount);

    public void Add(Vector3 position)
    {
        positionSum = HasSources ? positionSum + position : position;
        count++;
    }

    /// <summary>Turns the reports made since the last step into sound, and forgets them.</summary>
    public void Step(float dt)
    {
        Mix(dt);
        count = 0;
    }

    public virtual void Reset() => count = 0;

    protected abstract void Mix(float dt);
}
