/*
 * Starts the advertising service once and passes the screens' requests to two AdvertSlots, one per
 * kind of advert. CheckInternetAndInitializeQuorvin leads to OnStarted, which attaches the real
 * adverts; from then on Preload and Show reach them, and their outcome is read from the flags.
 * OnUpdate drives the time limits of the consent, the start and both slots, so silence turns into
 * an error only while this component is updated. When IsSimulated holds, the provider is bypassed.
 */
namespace Morvane.Game;

/// <summary>
/// The game's one advertising service. Answers only set flags, which the screens poll; a silent provider counts as failed.
/// </summary>
public sealed partial class AdsManager : Component
{
    /// <summary>
    /// Stands in for the provider's error text, so a timeout takes the same path as a reported
    /// failure.
    /// </summary>
    private const string NoAnswer = "no answer";

    private readonly AdvertSlot rewardedAd = new("Rewarded");
    private readonly AdvertSlot interstitialAd = new("Interstitial");
    private readonly PendingAnswer start = new();

    /// <summary>
    /// The wishes wait here until OnStarted, because there is no advert to load before that.
    /// </summary>
    private bool sdkPreload_i;
    private bool sdkPreload_r;

    public static AdsManager Instance { get; private set; } = null!;

    /// <summary>Makes every advert succeed at once and skips the consent.</summary>
    public bool iseditor { get; set; }

    public bool hasQuorvin { get; set; }
    public bool sdkInitialized { get; private set; }
    public bool sdkInitializing => start.IsWaiting;

    public bool InterstitialClosed => interstitialAd.Closed;
    public bool InterstitialLoadError => interstitialAd.LoadError;
    public bool InterstitialShowError => interstitialAd.ShowError;
    public bool RewardedAdClosed => rewardedAd.Closed;
    public bool RewardedAdLoadError => rewardedAd.LoadError;
    public bool RewardedAdShowError => rewardedAd.ShowError;
    public bool RewardedReward => rewardedAd.Reward;

    private static string androidAppKey => ProgramSettings.Current.AdsAppKey;
    private static string rewardedAdUnitId => ProgramSettings.Current.RewardedAdUnitId;
    private static string interstitialAdUnitId => ProgramSettings.Current.InterstitialAdUnitId;

    private bool IsSimulated => iseditor || !hasQuorvin;

    /// <summary>Starts the service unless it runs or is starting, and has it load the wished adverts once it does.</summary>
    public void CheckInternetAndInitializeQuorvin(bool preload_i, bool preload_r)
    {
        // Preload wishes count only from a call that gets past this guard. A failed start leaves
        // both flags false, so a later call tries again.
        if (sdkInitialized || sdkInitializing)
            return;
        (sdkPreload_i, sdkPreload_r) = (preload_i, preload_r);
        InitializeQuorvin();
    }

    public bool isRewardedAdReady() => IsSimulated || rewardedAd.IsReady;

    /// <summary>
    /// In simulation a recorded load error makes it unready until PreloadInterstitial clears the
    /// error.
    /// </summary>
    public bool isInterstitialReady() => IsSimulated ? !InterstitialLoadError : interstitialAd.IsReady;

    public void PreloadRewarded() => Preload(rewardedAd);

    public void PreloadInterstitial() => Preload(interstitialAd);

    public void ShowRewardedAd() => Show(rewardedAd);

    public void ShowInterstitialAd() => Show(interstitialAd);

    protected override void OnCreate()
    {
        hasQuorvin = true;
        // The pattern fails for null and for a destroyed node, so only a living instance makes the
        // newcomer remove itself.
        if (Instance is { Node.IsDestroyed: false })
        {
            Node.Destroy();
            return;
        }

        Instance = this;
        Node.KeepAcrossScenes();
    }

    protected override void OnUpdate()
    {
        // Unscaled time keeps the limits the same length when game time is slowed or stopped.
        float dt = Time.UnscaledDelta;
        RunConsent(dt);
        rewardedAd.Run(dt);
        interstitialAd.Run(dt);
        if (start.TimesOut(dt))
            OnStarted(NoAnswer);
    }

    protected override void OnDestroy()
    {
        // Ending the waits first makes PendingAnswer drop late answers, which could otherwise
        // attach adverts to a destroyed component.
        start.End();
        consent.End();
        rewardedAd.Detach();
        interstitialAd.Detach();
        // A duplicate that is removed must not clear the reference to the surviving instance.
        if (Instance == this)
            Instance = null!;
    }

    private void Preload(AdvertSlot advert)
    {
        if (IsSimulated)
            advert.LoadError = false;
        else
            advert.Preload();
    }

    private void Show(AdvertSlot advert)
    {
        if (IsSimulated)
            advert.SimulateShow();
        else
            advert.Show();
    }

    private void InitializeQuorvin()
    {
        // No adverts are attached here and the preload wishes go unused; Preload and Show handle
        // simulation themselves.
        if (IsSimulated)
        {
            sdkInitialized = true;
            Log.Info("[AdsManager] Editor Simulation Enabled");
            return;
        }

        IAdvertService service = PlatformServices.Adverts;
        // Nothing has been marked as started yet, so the next call can try again.
        if (!service.IsReachable)
            return;
        Log.Info("[AdsManager] Validate Integration");
        service.ValidateIntegration();
        Log.Info("[AdsManager] Initializing SDK");
        // Await runs before Start is entered, so even an answer given during the call finds the
        // wait open.
        service.Start(androidAppKey, start.Await<string?>(OnStarted));
    }

    private void OnStarted(string? error)
    {
        if (error is not null)
        {
            Log.Error($"[AdsManager] SDK Init Failed : {error}");
            return;
        }

        Log.Info("[AdsManager] SDK Initialized");
        sdkInitialized = true;
        // Attaching has to come before preloading, because a slot without an advert ignores
        // Preload.
        rewardedAd.Attach(PlatformServices.Adverts.CreateAdvert(rewardedAdUnitId, rewarded: true));
        interstitialAd.Attach(PlatformServices.Adverts.CreateAdvert(interstitialAdUnitId, rewarded: false));
        if (sdkPreload_i)
            interstitialAd.Preload();
        if (sdkPreload_r)
            rewardedAd.Preload();
    }
}
