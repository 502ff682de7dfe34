/*
 * Follows one advert from load to close and keeps the outcome in flags until the next request.
 * Attach subscribes to its events and Detach lets go of it. Show opens a wait that ends through a
 * Closed or DisplayFailed event, or through Run when time is up. Display and close events count
 * only during that wait, so a show already given up cannot change its result.
 */
namespace Morvane.Game;

/// <summary>One kind of advert: turns its events into flags that the screens poll.</summary>
internal sealed class AdvertSlot(string kind)
{
    /// <summary>An advert that has been on screen for this long will not report its end any more.</summary>
    private const float LongestAdvert = 120;

    private readonly PendingAnswer show = new();
    private IAdvert? advert;

    public bool Closed { get; private set; }
    public bool LoadError { get; set; }
    public bool ShowError { get; private set; }
    public bool Reward { get; private set; }

    /// <summary>
    /// Also false while no advert is attached, which makes Show fail at once instead of using null.
    /// </summary>
    public bool IsReady => advert is { IsReady: true };

    public void Attach(IAdvert created)
    {
        advert = created;
        advert.Reported += OnReported;
    }

    public void Detach()
    {
        if (advert is null)
            return;
        // Unsubscribed before disposal, so an event raised by Dispose does not reach this slot.
        advert.Reported -= OnReported;
        advert.Dispose();
        advert = null;
    }

    public void Preload()
    {
        // Goes on only with an attached advert that is not ready; null and a loaded advert both
        // return here.
        if (advert is not { IsReady: false })
            return;
        LoadError = false;
        advert.Load();
    }

    public void Show()
    {
        // Clears the last show's outcome, so a polling screen cannot mistake it for this one's.
        Closed = Reward = false;
        ShowError = !IsReady;
        if (ShowError)
            return;
        // The wait must be open before the advert is shown, or events raised during the call would
        // be ignored.
        show.Begin();
        advert!.Show();
    }

    public void SimulateShow()
    {
        Log.Info($"[AdsManager] Fake {kind}");
        ShowError = false;
        Closed = Reward = true;
    }

    public void Run(float dt)
    {
        if (show.TimesOut(dt))
            FailShow("no answer");
    }

    private void OnReported(AdvertEvent what, string detail)
    {
        switch (what)
        {
            case AdvertEvent.Loaded:
                Log.Info($"[AdsManager] {kind} Loaded");
                Log.Info($"[AdsManager] {kind} loaded from {detail}");
                break;
            case AdvertEvent.LoadFailed:
                Log.Error($"[AdsManager] {kind} Load Failed : {detail}");
                LoadError = true;
                break;
            case AdvertEvent.Displayed when show.IsWaiting:
                Log.Info($"[AdsManager] {kind} Displayed");
                // Replaces what is left of the short wait: an advert displayed after 4 of 10
                // seconds gets a full 120 from now.
                show.Begin(LongestAdvert);
                break;
            case AdvertEvent.DisplayFailed when show.IsWaiting:
                FailShow(detail);
                break;
            // Not tied to the wait, so a reward reported after Closed still counts.
            case AdvertEvent.RewardGranted:
                Log.Info("[AdsManager] Reward Granted");
                Reward = true;
                break;
            case AdvertEvent.Closed when show.IsWaiting:
                Log.Info($"[AdsManager] {kind} Closed");
                show.End();
                Closed = true;
                break;
        }
    }

    private void FailShow(string error)
    {
        Log.Error($"[AdsManager] {kind} Display Failed : {error}");
        // Needed for a reported failure; after a timeout the wait is already over.
        show.End();
        ShowError = true;
    }
}
