namespace Morvane.Game;

/// <summary>Adverts that are cards of the game's own. They always load.</summary>
internal sealed class LocalAdverts(LocalPlatform platform, LocalConsent consent) : IAdvertService
{
    private const string Network = "this computer";

    public bool IsReachable => true;

    /// <summary>A card that is missing is reported here, at start-up, and not in the middle of a game.</summary>
    public void ValidateIntegration() => Assets.Texture(Notice.TextureName);

    public void Start(string appKey, Action<string?> done) => platform.Later(() => done(null));

    public IAdvert CreateAdvert(string unitId, bool rewarded) => new Advert(platform, consent, rewarded);

    private sealed class Advert(LocalPlatform platform, LocalConsent consent, bool rewarded) : IAdvert
    {
        public event Action<AdvertEvent, string>? Reported;

        public bool IsReady { get; private set; }

        public void Load() => platform.Later(() =>
        {
            IsReady = true;
            Reported?.Invoke(AdvertEvent.Loaded, Network);
        });

        public void Show()
        {
            IsReady = false;
            platform.Later(Display);
        }

        public void Dispose() => IsReady = false;

        // A rewarded card needs no consent: the player has just asked for it.
        private void Display()
        {
            Reported?.Invoke(AdvertEvent.Displayed, "");
            if (rewarded || consent.AllowsAdvertBreaks)
                platform.Show(new AdvertCard(Finish));
            else
                Finish();
        }

        private void Finish()
        {
            if (rewarded)
                Reported?.Invoke(AdvertEvent.RewardGranted, "");
            Reported?.Invoke(AdvertEvent.Closed, "");
        }
    }
}
