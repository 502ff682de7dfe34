/*
 * Drives the link to the platform as a state machine that Run advances by at most one case a call.
 * Init activates the platform, the next Run starts the silent sign-in, and a success leads on to
 * the achievements and then to Idle. Answers arrive through callbacks that store their results,
 * and Run reads those to choose the next state. Four PendingAnswer fields track the open requests;
 * when one times out, GiveUpOnSilence handles it as a failure. Init must have returned true before
 * anything here uses the platform.
 */
using System.Diagnostics.CodeAnalysis;

using static Morvane.Game.GameServicesScript;

namespace Morvane.Game;

/// <summary>Talks to the game-services platform and turns its answers into fields. An answer that never comes is a failure.</summary>
public static partial class GooglePlayServiceScript
{
    private static PendingAnswer signIn;

    private static IGameServices platform = null!;
    private static bool isSignInManual;

    public static ServiceState State { get; private set; }
    public static int hasLogged { get; private set; }
    public static string The_name { get; private set; }
    public static string The_id { get; private set; }

    /// <summary>
    /// Runs after the static field initialisers, so CacheUnlocked and UserProfilePollingData exist
    /// when Reset clears them.
    /// </summary>
    static GooglePlayServiceScript() => Reset();

    /// <summary>The services as the program starts, before anyone signs in.</summary>
    [MemberNotNull(nameof(signIn), nameof(achievementList), nameof(profile), nameof(scoreRequest), nameof(The_name), nameof(The_id))]
    internal static void Reset()
    {
        (platform, isSignInManual, State, hasLogged, The_name, The_id) = (null!, false, default, 0, "", "");
        signIn = new();
        ResetAchievements();
        ResetAvatars();
        ResetScores();
    }

    /// <summary>
    /// Leaves out score requests, whose progress is in currentScorePhase. Run uses this to leave
    /// AwaitingAchievements and AwaitingProfile, so a slow score upload does not hold those states
    /// up.
    /// </summary>
    public static bool QueryTaskBusy => signIn.IsWaiting || achievementList.IsWaiting || profile.IsWaiting;

    /// <summary>Activates the platform and arranges a silent sign-in. False in a build without one.</summary>
    public static bool Init()
    {
        AbandonRequest();
        signIn.End();
        achievementList.End();
        Array.Clear(CacheUnlocked);
        // Must follow AbandonRequest, which turns a busy phase into a failed one.
        currentScorePhase = RequestIdle;
        if (PlatformServices.Games is not { } games)
        {
            (hasLogged, State) = (SignInFailed, ServiceState.Idle);
            return false;
        }

        platform = games;
        Log.Info("[GPGS] Calling Activate");
        platform.Activate();
        (hasLogged, State) = (SignInPending, ServiceState.StartingSignIn);
        Log.Info("[GPGS] Init Activate Done");
        return true;
    }

    public static void Run(float dt)
    {
        // Comes before the switch so that a timeout takes effect in the same call: a silent
        // sign-in becomes SignInFailed here and Idle below.
        GiveUpOnSilence(dt);
        switch (State)
        {
            case ServiceState.StartingSignIn:
                platform.DebugLogging = true;
                Log.Info("[GPGS] Checking background automatic sign-in status...");
                SignIn(manual: false);
                break;
            case ServiceState.AwaitingSignIn when hasLogged == SignInFailed:
            case ServiceState.AwaitingAchievements when !QueryTaskBusy:
                State = ServiceState.Idle;
                break;
            // While hasLogged is still SignInPending neither sign-in case matches, and the state
            // simply waits.
            case ServiceState.AwaitingSignIn when hasLogged == SignedIn:
                State = ServiceState.AwaitingAchievements;
                RequestAchievements();
                break;
            case ServiceState.ChoosingAvatar:
                RequestNextProfile();
                break;
            // An answer and a timeout both end the wait, so one missing profile does not stop the
            // rows after it.
            case ServiceState.AwaitingProfile when !QueryTaskBusy:
                State = ServiceState.ChoosingAvatar;
                break;
            case ServiceState.PollingAvatars:
                PollAvatars();
                break;
        }
    }

    public static void ManualLoging()
    {
        Log.Info("[GPGS] Triggering manual interactive login flow...");
        SignIn(manual: true);
    }

    /// <summary>
    /// The first three call the handler that a real answer would reach, with a value it treats as
    /// failure. A silent score request is abandoned instead, which sets its phase to failed.
    /// </summary>
    private static void GiveUpOnSilence(float dt)
    {
        if (signIn.TimesOut(dt))
            OnSignIn(ServiceStatus.Timeout);
        if (achievementList.TimesOut(dt))
            OnAchievements(null);
        if (profile.TimesOut(dt))
            OnProfile(null);
        if (scoreRequest.TimesOut(dt))
            AbandonRequest();
    }

    /// <summary>
    /// The fields are set before the call, so that an answer given during it would not be
    /// overwritten with SignInPending.
    /// </summary>
    private static void SignIn(bool manual)
    {
        (hasLogged, State, isSignInManual) = (SignInPending, ServiceState.AwaitingSignIn, manual);
        platform.SignIn(manual, signIn.Await<ServiceStatus>(OnSignIn));
    }

    /// <summary>
    /// Any status but Success counts as failure, and the name and id then keep their earlier
    /// values. State is left to Run.
    /// </summary>
    private static void OnSignIn(ServiceStatus status)
    {
        hasLogged = status == ServiceStatus.Success ? SignedIn : SignInFailed;
        if (hasLogged == SignedIn)
        {
            (The_name, The_id) = (platform.PlayerName, platform.PlayerId);
            Log.Info($"[GPGS] {(isSignInManual ? "Manual" : "Silent")} Login Successful! Welcome {The_name} (ID: {The_id})");
        }
        else if (isSignInManual)
        {
            Log.Error($"[GPGS] Manual Login Failed. Status Code: {status}");
        }
        else
        {
            Log.Warning($"[GPGS] Background silent sign-in failed. Status Code: {status}");
        }
    }
}
