namespace Morvane.Game;

/// <summary>One audio source of the music and what it plays.</summary>
public sealed class MusicChannel(AudioSource source)
{
    public ChannelStatus Status { get; internal set; }
    public double StartDSPTime { get; internal set; }
    public double EndDSPTime { get; internal set; }
    public Mood TheMood { get; internal set; }

    /// <summary>Whether another copy of the block is still to be queued behind this one.</summary>
    public bool TheMoodRepeat { get; internal set; }

    /// <summary>The mood has been left. The channel fades out even if the mood comes back, since that starts the piece anew.</summary>
    public bool Fading { get; internal set; }

    public AudioSource AudioSourceMusic { get; } = source;

    /// <summary>The channel's level before the master and music volumes.</summary>
    public float BlockVolume { get; internal set; } = 1;

    internal void Stop()
    {
        Status = ChannelStatus.Idle;
        AudioSourceMusic.Stop();
    }
}
