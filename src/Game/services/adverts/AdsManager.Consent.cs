/*
 * Settles the player's consent before the advertising service is started. The boot polls RunBoot,
 * which asks for an update, shows a form if one is required and available, and ends in
 * FinishConsent, where the service is started. The privacy button takes a shorter path through the
 * same ThePhase, polled with ButtonPolicyEnded. Errors and timeouts also lead to Done, so neither
 * path can hold up the game for good.
 */
namespace Morvane.Game;

public sealed partial class AdsManager
{
    /// <summary>
    /// Kept apart from the start wait, because a PendingAnswer follows only its latest question.
    /// </summary>
    private readonly PendingAnswer consent = new();

    private ConsentStep ThePhase;
    /// <summary>
    /// Kept for RunConsent, since PendingAnswer does not call its callback when time runs out.
    /// </summary>
    private Action<string?>? consentHandler;

    private enum ConsentStep
    {
        Open,
        Updating,
        Done,
    }

    /// <summary>The title menu must offer the privacy options.</summary>
    public bool userHasPrivacyForm { get; private set; }

    private static IConsentService Consent => PlatformServices.Consent;

    /// <summary>The consent step of the boot. Polled until it returns true.</summary>
    public bool RunBoot(float dt)
    {
        if (ThePhase == ConsentStep.Open)
        {
            // Set before the question goes out: an answer given inside Update may already set
            // Done, which must not be overwritten.
            ThePhase = IsSimulated ? ConsentStep.Done : ConsentStep.Updating;
            if (!IsSimulated)
                Consent.Update(AwaitConsent(OnConsentUpdated));
        }

        return ThePhase == ConsentStep.Done;
    }

    public void ButtonPolicyStart()
    {
        Log.Info("User requested to change privacy choices.");
        // Open here means that the form is not yet dismissed. RunBoot must not be polled
        // meanwhile, as it would take Open as its cue to ask for an update.
        ThePhase = IsSimulated ? ConsentStep.Done : ConsentStep.Open;
        if (!IsSimulated)
            Consent.ShowPrivacyOptionsForm(AwaitConsent(OnPrivacyFormDismissed));
    }

    public bool ButtonPolicyEnded() => ThePhase == ConsentStep.Done;

    private Action<string?> AwaitConsent(Action<string?> handler)
    {
        consentHandler = handler;
        return consent.Await(handler);
    }

    private void RunConsent(float dt)
    {
        // The order matters: TimesOut takes time off only when it is reached, so the clock stands
        // still while a form is showing. With 3 of 10 seconds used before the form, 7 are left
        // after it.
        if (consent.IsWaiting && !Consent.IsFormShowing && consent.TimesOut(dt))
            consentHandler?.Invoke(NoAnswer);
    }

    private void OnConsentUpdated(string? error)
    {
        bool isRequired = Consent.PrivacyOptionsRequirementStatus == PrivacyRequirement.Required;
        // Once true it stays true, and the status is read even when the update failed.
        userHasPrivacyForm |= isRequired;
        if (error is not null)
        {
            Log.Error($"UMP Consent update failed: {error}");
            FinishConsent();
            return;
        }

        Log.Info($"[AdsManager] ConsentInformation.IsConsentFormAvailable = {Consent.IsConsentFormAvailable}");
        Log.Info($"[AdsManager] ConsentInformation.PrivacyOptionsRequirementStatus = {Consent.PrivacyOptionsRequirementStatus}");
        // A second question may be asked from within an answer, because PendingAnswer ends the
        // first wait before it calls the handler.
        if (isRequired && Consent.IsConsentFormAvailable)
            Consent.ShowConsentFormIfRequired(AwaitConsent(OnConsentFormDismissed));
        else
            FinishConsent();
    }

    private void OnConsentFormDismissed(string? error)
    {
        if (error is not null)
            Log.Error($"UMP Form display failed: {error}");
        FinishConsent();
    }

    private void FinishConsent()
    {
        // Done does not wait for the service to start; this call returns at once if it already
        // runs or is starting.
        CheckInternetAndInitializeQuorvin(false, false);
        ThePhase = ConsentStep.Done;
    }

    private void OnPrivacyFormDismissed(string? error)
    {
        if (error is null)
            Log.Info("Privacy choices updated successfully by the user.");
        else
            Log.Error($"Failed to display privacy options form: {error}");
        ThePhase = ConsentStep.Done;
    }
}
