namespace Morvane.Game;

/// <summary>Asks for and remembers the player's consent to adverts. Each answer is an error message, or null for success.</summary>
public interface IConsentService
{
    PrivacyRequirement PrivacyOptionsRequirementStatus { get; }

    bool IsConsentFormAvailable { get; }

    /// <summary>A form is on screen. The player may take as long over it as he likes.</summary>
    bool IsFormShowing { get; }

    void Update(Action<string?> done);

    void ShowConsentFormIfRequired(Action<string?> dismissed);

    void ShowPrivacyOptionsForm(Action<string?> dismissed);
}

/// <summary>Whether the player must be offered the privacy options.</summary>
public enum PrivacyRequirement
{
    Unknown,
    NotRequired,
    Required,
}
