namespace Morvane.Game;

/// <summary>One advert unit. Every show needs a load before it, and ends with either "closed" or "display failed".</summary>
public interface IAdvert : IDisposable
{
    /// <summary>What happened, with the network's name for a load and the error's text for a failure.</summary>
    event Action<AdvertEvent, string>? Reported;

    bool IsReady { get; }

    void Load();

    void Show();
}

public enum AdvertEvent
{
    Loaded,
    LoadFailed,
    Displayed,
    DisplayFailed,
    RewardGranted,
    Closed,
}
