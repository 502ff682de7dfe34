/*
 * Takes a locked voice when sources appear, eases its volume towards their loudness while they
 * last, and releases it after a fade. The voice stays locked even if a clip that does not loop
 * ends, so it is not replayed until the sources have gone and the fade is over.
 */
using static Morvane.Game.GameController;

namespace Morvane.Game;

/// <summary>A lasting sound on one locked voice, which follows its sources and fades away when they are gone.</summary>
internal sealed class HeldAmbience(Func<AudioClip> clip, int fullCount, float pitch, bool loop) : Ambience(fullCount)
{
    private const float EaseRate = 4;
    private const float FadeSpeed = 2;

    private int _locked_channel = NoVoice;
    private float _volume;

    /// <summary>Whether the last step had both sources and a voice.</summary>
    public bool IsFed { get; private set; }

    public override void Reset()
    {
        base.Reset();
        // Only forgets the index; stopping and unlocking the voice is the work of StopAllSFX.
        _locked_channel = NoVoice;
        _volume = 0;
        IsFed = false;
    }

    protected override void Mix(float dt)
    {
        // When no voice is idle, Start leaves NoVoice and the next step with sources tries again.
        if (HasSources && _locked_channel == NoVoice)
        {
            Start();
        }

        IsFed = HasSources && _locked_channel != NoVoice;
        if (IsFed)
        {
            // At a dt of 0.02 this closes 8% of the gap. Sources that return during a fade resume
            // from the volume reached.
            _volume = Maths.Lerp(_volume, Loudness, EaseRate * dt);
            UpdateAudioChannelLocked_position_volume(_locked_channel, MeanPosition, _volume);
        }
        else if (_locked_channel != NoVoice)
        {
            FadeAway(dt);
        }
    }

    private void Start()
    {
        _locked_channel = GetAudioChannelLocked();
        _volume = 0;
        if (_locked_channel != NoVoice)
        {
            PlayExtra3D(_locked_channel, MeanPosition, clip(), _volume, pitch, loop);
        }
    }

    private void FadeAway(float dt)
    {
        // From full level the fade lasts half a second.
        _volume -= FadeSpeed * dt;
        if (_volume > 0)
        {
            UpdateAudioChannelLocked_volume(_locked_channel, _volume);
        }
        else
        {
            StopAudioChannelLocked(_locked_channel);
            _locked_channel = NoVoice;
        }
    }
}
