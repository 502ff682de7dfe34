using static Morvane.Game.GameController;

namespace Morvane.Game;

/// <summary>A lasting sound on one locked voice, which follows its sources and fades away when they are gone.</summary>
internal sealed class HeldAmbience(Func<AudioClip> clip, int fullCount, float pitch, bool loop) : Ambience(fullCount)
{
    private const float EaseRate = 4;
    private const float FadeSpeed = 2;

    private int voice = NoVoice;
    private float volume;

    /// <summary>Whether the last step had both sources and a voice.</summary>
    public bool IsFed { get; private set; }

    public override void Reset()
    {
        base.Reset();
        voice = NoVoice;
    }

    protected override void Mix(float dt)
    {
        if (HasSources && voice == NoVoice)
        {
            Start();
        }

        IsFed = HasSources && voice != NoVoice;
        if (IsFed)
        {
            volume = Maths.Lerp(volume, Loudness, EaseRate * dt);
            UpdateAudioChannelLocked_position_volume(voice, MeanPosition, volume);
        }
        else if (voice != NoVoice)
        {
            FadeAway(dt);
        }
    }

    private void Start()
    {
        voice = GetAudioChannelLocked();
        volume = 0;
        if (voice != NoVoice)
        {
            PlayExtra3D(voice, MeanPosition, clip(), volume, pitch, loop);
        }
    }

    private void FadeAway(float dt)
    {
        volume -= FadeSpeed * dt;
        if (volume > 0)
        {
            UpdateAudioChannelLocked_volume(voice, volume);
        }
        else
        {
            StopAudioChannelLocked(voice);
            voice = NoVoice;
        }
    }
}
