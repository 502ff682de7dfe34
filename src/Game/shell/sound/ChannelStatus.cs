namespace Morvane.Game;

public enum ChannelStatus
{
    Idle,
    Playing,

    /// <summary>A block waits for its starting time on the audio clock.</summary>
    PlayingScheduled,
}
