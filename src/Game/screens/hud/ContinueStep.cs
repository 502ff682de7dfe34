namespace Morvane.Game;

/// <summary>The steps of the screen that follows a time-out or the loss of the last life.</summary>
public enum ContinueStep
{
    Intro,
    Voice,
    Offer,
    Choosing,
    Leaving,
    Advert,
    AdvertError,
    AdvertWithoutReward,
}
