namespace Morvane.Game;

/// <summary>What the voices of the regular kinds share. Each enemy has its own pitch, and a louder cry is also a higher one.</summary>
public abstract class RegularSound(VoiceFamily family, float lowestTone, float highestTone) : EnemySound
{
    /// <summary>The footstep event's code for a step that raises dust.</summary>
    protected const int DustyStep = 0;

    protected const float ShoutPitch = 0.8f;

    private const int LightStep = 1;

    public float voiceTone { get; private set; } = 1;
    public virtual float voiceVolume => 1;

    protected virtual float LightStepVolume => 0.5f;
    protected virtual float StepVolume => 0.7f;
    protected virtual float StepPitch => 1;

    public override void Init() => voiceTone = Rng.Range(lowestTone, highestTone);

    public override void PlayEject(Vector3 pos, float vol, float freq) => Cry(family.NextHurt(), pos, Rng.Range(0.5f, 1.1f), vol, freq);

    public override void PlayDeath(Vector3 pos, float vol, float freq) => Cry(family.NextDeath(), pos, Rng.Range(0.5f, 1.1f), vol, freq);

    public override void PlayAttack(int n, Vector3 pos, float vol) =>
        Cry(family.OtherAttack(), pos, Rng.Range(0.8f, 1.1f), vol, ShoutPitch);

    public override void FootStep(int t, Vector3 pos, float radius)
    {
        if (family.Step_wav.Length == 0)
        {
            base.FootStep(t, pos, radius);
        }
        else if (CanFootStep)
        {
            float effort = Rng.Range(0.5f, 1.1f);
            family.AnyStep().Play(pos, effort * (t == LightStep ? LightStepVolume : StepVolume), (0.3f * effort + 0.8f) * StepPitch);
            if (t == DustyStep)
            {
                GroundDust.Step.Raise(pos, radius * 0.5f);
            }
        }
    }

    protected void Cry(ClipSlot clip, Vector3 pos, float effort, float volume, float pitch) =>
        Say(clip, pos, effort * volume, 0.3f * effort + pitch);

    /// <summary>Plays a clip in this enemy's own voice.</summary>
    protected void Say(ClipSlot clip, Vector3 pos, float volume, float pitch) => clip.Play(pos, volume * voiceVolume, pitch * voiceTone);
}
