namespace Morvane.Game;

/// <summary>One kind of background sound, at full level when <paramref name="fullCount"/> sources report it in a frame.</summary>
internal abstract class Ambience(int fullCount)
{
    /// <summary>The sum of the positions reported since the last step.</summary>
    private Vector3 _average_pos;
    private int _average_nb;

    protected bool HasSources => _average_nb > 0;

    protected Vector3 MeanPosition => _average_pos / _average_nb;

    protected float Loudness => MathF.Min(1, (float)_average_nb / fullCount);

    public void Add(Vector3 position)
    {
        _average_pos = HasSources ? _average_pos + position : position;
        _average_nb++;
    }

    /// <summary>Turns the reports made since the last step into sound, and forgets them.</summary>
    public void Step(float dt)
    {
        Mix(dt);
        _average_nb = 0;
    }

    public virtual void Reset()
    {
        _average_pos = Vector3.Zero;
        _average_nb = 0;
    }

    protected abstract void Mix(float dt);
}
