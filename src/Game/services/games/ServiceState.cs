namespace Morvane.Game;

/// <summary>What the link to the game services is busy with.</summary>
public enum ServiceState
{
    Idle,
    StartingSignIn,
    AwaitingSignIn,
    AwaitingAchievements,
    ChoosingAvatar,
    AwaitingProfile,
    PollingAvatars,
}
