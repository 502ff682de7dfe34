namespace Morvane.Game;

/// <summary>
/// A question put to a platform service. Only the answer to the latest question counts, once, and only within the time limit:
/// a late answer can neither complete a newer request nor write into what its asker has since let go of.
/// </summary>
public sealed class PendingAnswer
{
    public const float DefaultLimit = 10;

    private int question;
    private float timeLeft;

    public bool IsWaiting { get; private set; }

    /// <summary>Starts waiting, and returns the callback to hand to the service.</summary>
    public Action<T> Await<T>(Action<T> onAnswer)
    {
        int asked = ++question;
        Begin();
        return answer =>
        {
            if (!IsWaiting || asked != question)
                return;
            IsWaiting = false;
            onAnswer(answer);
        };
    }

    /// <summary>Starts or prolongs a wait whose end the owner reports through <see cref="End"/>.</summary>
    public void Begin(float limit = DefaultLimit)
    {
        IsWaiting = true;
        timeLeft = limit;
    }

    public void End() => IsWaiting = false;

    /// <summary>Lets time pass. True once, at the moment the wait is given up.</summary>
    public bool TimesOut(float dt)
    {
        if (!IsWaiting || (timeLeft -= dt) > 0)
            return false;
        IsWaiting = false;
        return true;
    }
}
