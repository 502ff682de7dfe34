namespace Morvane.Game;

/// <summary>The effect voice that a screen reserves for speech. When none was free it stays silent, and the screen goes on.</summary>
public sealed class SpeakerVoice
{
    private const int None = -1;

    private int indexChannelLocked = None;

    public bool IsSpeaking => indexChannelLocked != None && GameController.getAudioChannelPlaying(indexChannelLocked);

    public float Loudness => indexChannelLocked != None ? GameController.getAudioRealtimeVolume(indexChannelLocked) : 0;

    public void Reserve() => indexChannelLocked = GameController.GetAudioChannelLocked();

    public void Say(AudioClip line, Vector3 position, float volume)
    {
        if (indexChannelLocked != None)
            GameController.PlayExtra3D(indexChannelLocked, position, line, volume, 1, false);
    }

    /// <summary>Counts the seconds of silence in <paramref name="silence"/>. True once there has been more than one.</summary>
    public bool HasRested(ref float silence, float dt) => !IsSpeaking && (silence += dt) > 1;

    public void Release()
    {
        if (indexChannelLocked != None)
            GameController.StopAudioChannelLocked(indexChannelLocked);
        indexChannelLocked = None;
    }
}
