/*
 * Holds the player's choice in memory and backs it with a file. Update loads it and must finish
 * before ShowConsentFormIfRequired can tell whether the question was answered earlier.
 * LocalAdverts reads AllowsAdvertBreaks before it shows an unrewarded card.
 */
namespace Morvane.Game;

/// <summary>Asks once whether advert cards may be shown between levels, and keeps the answer in a file.</summary>
internal sealed class LocalConsent(LocalPlatform platform, string path) : IConsentService
{
    private readonly JsonFile<Choice> file = new(path);

    private Choice choice = new();

    public PrivacyRequirement PrivacyOptionsRequirementStatus { get; private set; }
    public bool IsConsentFormAvailable => true;
    public bool IsFormShowing { get; private set; }

    /// <summary>
    /// No answer yet counts as a refusal.
    /// </summary>
    public bool AllowsAdvertBreaks => choice.AllowsAdvertBreaks == true;

    public void Update(Action<string?> done) => platform.Later(() =>
    {
        // Load gives null when the file is out of reach; the choice is then unanswered, and the
        // form is shown again.
        choice = file.Load() ?? new Choice();
        PrivacyOptionsRequirementStatus = PrivacyRequirement.Required;
        done(null);
    });

    public void ShowConsentFormIfRequired(Action<string?> dismissed)
    {
        if (choice.AllowsAdvertBreaks is null)
            ShowPrivacyOptionsForm(dismissed);
        else
            platform.Later(() => dismissed(null));
    }

    public void ShowPrivacyOptionsForm(Action<string?> dismissed)
    {
        IsFormShowing = true;
        platform.Show(new ConsentForm(choice.AllowsAdvertBreaks ?? true, allowed =>
        {
            IsFormShowing = false;
            // Set before saving, so the answer holds for this run even if it cannot be stored.
            choice = new Choice { AllowsAdvertBreaks = allowed };
            dismissed(file.Save(choice) ? null : "the choice could not be stored");
        }));
    }

    private sealed record Choice
    {
        /// <summary>Null until the player has answered.</summary>
        public bool? AllowsAdvertBreaks { get; init; }
    }
}
