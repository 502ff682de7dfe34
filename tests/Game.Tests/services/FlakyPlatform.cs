/*
 * Plays the sign-in, score, consent and advert services for tests and can succeed, refuse, delay
 * or stay silent. Requests with a callback end in Answer, which queues the outcome with a due
 * time, and OnUpdate delivers what is due. A callback therefore never runs inside the call that
 * asked for it. Boot attaches the component and puts it in all three service slots, and a test
 * then steers it through the Manner properties.
 */
namespace Morvane.Game.Tests;

/// <summary>
/// Prompt and Failing are both due at once and differ only in the value handed over. Late brings
/// the success value after the delay, and Silent queues nothing, so the callback never comes.
/// </summary>
public enum Manner
{
    Prompt,
    Failing,
    Late,
    Silent,
}

/// <summary>Every platform service in one, answering each question in the manner set when it was asked.</summary>
public sealed class FlakyPlatform : Component, IGameServices, IConsentService, IAdvertService
{
    /// <summary>
    /// Added to the unscaled clock: a question asked at 100 in the Late manner is answered at the
    /// first update from 120 on.
    /// </summary>
    public const float Lateness = 20;

    private readonly List<(double Due, Action Answer)> answers = [];

    public Manner Manner { get; set; }

    /// <summary>How profiles are answered, if not like everything else.</summary>
    public Manner? ProfileManner { get; set; }

    /// <summary>
    /// Applies to showing an advert only, so an advert can load well and then fail to show; null
    /// falls back to Manner.
    /// </summary>
    public Manner? ShowManner { get; set; }
    public bool SendsPictures { get; set; } = true;
    public List<RankedScore> Board { get; } = [];
    /// <summary>
    /// Filled when a score is handed over, whatever the answer will be, so its count is the number
    /// of attempts and not of successes.
    /// </summary>
    public List<(long Score, string Metadata)> Reported { get; } = [];
    public int Starts { get; private set; }

    public bool DebugLogging { get; set; }
    public bool IsSignedIn { get; set; } = true;
    public string PlayerName => "Tester";
    public string PlayerId => "tester";
    public PrivacyRequirement PrivacyOptionsRequirementStatus => PrivacyRequirement.Required;
    public bool IsConsentFormAvailable => true;
    public bool IsFormShowing => false;
    public bool IsReachable { get; set; } = true;

    /// <summary>Takes the local providers' place in a game that has just started, and waits for the boot to end.</summary>
    public static FlakyPlatform Boot(GameHarness game, Manner manner = Manner.Prompt, bool reachable = true)
    {
        var platform = GameController.GCO.Node.Add(new FlakyPlatform { Manner = manner, IsReachable = reachable });
        (PlatformServices.Games, PlatformServices.Consent, PlatformServices.Adverts) = (platform, platform, platform);
        game.RunUntil(() => game.Phase != PHASE_GAME.PHASE_boot, seconds: 40);
        return platform;
    }

    public void Activate()
    {
    }

    public void ValidateIntegration()
    {
    }

    public void SignIn(bool interactive, Action<ServiceStatus> done) => Answer(done, ServiceStatus.Success, ServiceStatus.Canceled);

    public void LoadAchievements(Action<IReadOnlyList<AchievementProgress>?> done) => Answer(done, [], null);

    public void Unlock(string achievementId, Action<bool> done) => Answer(done, true, false);

    public void ReportScore(long score, string leaderboardId, string metadata, Action<bool> done)
    {
        Reported.Add((score, metadata));
        Answer(done, true, false);
    }

    /// <summary>
    /// The account and the number of rows asked for do not shape the page. The board's first entry
    /// is also passed as the third value, read when the question is asked.
    /// </summary>
    public void LoadScores(string leaderboardId, bool aroundPlayer, int rows, Action<ScorePage> done) =>
        Answer(done, new ScorePage(ServiceStatus.Success, Board, Board.FirstOrDefault()), new ScorePage(ServiceStatus.InternalError, []));

    /// <summary>
    /// Only the first id gets a profile, however many are asked for, so the list must not be empty.
    /// The other players are left without an answer of their own.
    /// </summary>
    public void LoadProfiles(IReadOnlyList<string> playerIds, Action<IReadOnlyList<PlayerProfile>?> done) =>
        Answer(done, [new PlayerProfile(playerIds[0]) { Picture = SendsPictures ? new Texture(2, 2) : null }], null, ProfileManner);

    /// <summary>
    /// In these callbacks null means success and a text is the error. The consent forms and the
    /// advert start share this path.
    /// </summary>
    public void Update(Action<string?> done) => Answer(done, null, "refused");

    public void ShowConsentFormIfRequired(Action<string?> dismissed) => Update(dismissed);

    public void ShowPrivacyOptionsForm(Action<string?> dismissed) => Update(dismissed);

    public void Start(string appKey, Action<string?> done)
    {
        // Counted before the answer is queued, so refused and unanswered starts are included.
        Starts++;
        Update(done);
    }

    public IAdvert CreateAdvert(string unitId, bool rewarded) => new Advert(this, rewarded);

    protected override void OnUpdate()
    {
        // FindAll builds a separate list, so an answer may ask a new question while the loop runs;
        // that one waits for the next update.
        foreach ((double Due, Action Answer) answer in answers.FindAll(answer => answer.Due <= Time.UnscaledNow))
        {
            // Removed before it is called, so a callback that throws is not delivered a second
            // time.
            answers.Remove(answer);
            answer.Answer();
        }
    }

    private void Answer<T>(Action<T> done, T success, T failure, Manner? special = null)
    {
        // Read here and captured by the queued answer, so changing the property later leaves
        // pending questions alone.
        Manner manner = special ?? Manner;
        if (manner != Manner.Silent)
            answers.Add((Time.UnscaledNow + (manner == Manner.Late ? Lateness : 0), () =>
                done(manner == Manner.Failing ? failure : success)));
    }

    private sealed class Advert(FlakyPlatform platform, bool rewarded) : IAdvert
    {
        public event Action<AdvertEvent, string>? Reported;

        public bool IsReady { get; private set; }

        public void Load() => platform.Answer(Report, [AdvertEvent.Loaded], (AdvertEvent[])[AdvertEvent.LoadFailed]);

        /// <summary>
        /// The reward is reported before the closing, so a listener already knows of it when the
        /// advert closes.
        /// </summary>
        public void Show() => platform.Answer(Report,
            rewarded ? [AdvertEvent.Displayed, AdvertEvent.RewardGranted, AdvertEvent.Closed] : [AdvertEvent.Displayed, AdvertEvent.Closed],
            (AdvertEvent[])[AdvertEvent.DisplayFailed], platform.ShowManner);

        public void Dispose() => IsReady = false;

        private void Report(AdvertEvent[] events)
        {
            // Ready only after a list holding just Loaded; a failed load or a show clears it. It
            // is set before the events go out, so listeners see the new state.
            IsReady = events is [AdvertEvent.Loaded];
            Array.ForEach(events, what => Reported?.Invoke(what, "test"));
        }
    }
}
