namespace Morvane.Game.Tools;

/// <summary>Destroys its node some time after a count has begun.</summary>
public abstract class TimedRemoval : Component
{
    /// <summary>The clock when the count began.</summary>
    private float m_Time;
    private float delay = float.PositiveInfinity;

    protected void RemoveAfter(float seconds)
    {
        m_Time = Time.Now;
        delay = seconds;
    }

    protected override void OnUpdate()
    {
        if (Time.Now > m_Time + delay)
        {
            Node.Destroy();
        }
    }
}
