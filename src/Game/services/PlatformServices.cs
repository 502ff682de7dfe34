namespace Morvane.Game;

/// <summary>
/// The providers behind the adverts and the game services, installed by the first scene. They answer on the game's thread.
/// </summary>
public static class PlatformServices
{
    public static IConsentService Consent { get; set; } = null!;

    public static IAdvertService Adverts { get; set; } = null!;

    /// <summary>Null in a build without game services: nobody can sign in, so there is no top 30 and no achievement.</summary>
    public static IGameServices? Games { get; set; }
}
