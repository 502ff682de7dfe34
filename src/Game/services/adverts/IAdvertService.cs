namespace Morvane.Game;

/// <summary>A source of adverts.</summary>
public interface IAdvertService
{
    bool IsReachable { get; }

    void ValidateIntegration();

    /// <summary>Starts the service. The answer is an error message, or null for success.</summary>
    void Start(string appKey, Action<string?> done);

    IAdvert CreateAdvert(string unitId, bool rewarded);
}
