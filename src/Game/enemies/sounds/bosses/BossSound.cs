/*
 * Turns a boss's events into clips from its voice and its list of attacks. Init has to run before
 * the boss's tone applies, since voiceTone is 1 until then. Subclasses choose between Cry, Shout
 * and Grunt, which differ in how they vary volume and pitch.
 */
namespace Morvane.Game;

/// <summary>What the bosses' voices share: a shout for each attack, and a tread that shakes the camera.</summary>
public abstract class BossSound(BossVoice voice, ClipSlot[] attacks, float tone) : EnemySound
{
    protected const float PlainStepVolume = 0.4f;

    private const int HeavyStep = 1;

    public float voiceTone { get; private set; } = 1;

    protected virtual GroundDust StepDust => GroundDust.HeavyStep;

    public override void Init() => voiceTone = tone;

    public override void PlayEject(Vector3 pos, float vol, float freq) => Cry(voice.NextHurt(), pos, Rng.Range(0.5f, 1.1f), vol, freq);

    public override void PlayAttack(int n, Vector3 pos, float vol)
    {
        // An attack number outside the list plays nothing.
        if (n >= 0 && n < attacks.Length)
        {
            Shout(attacks[n], pos, vol);
        }
    }

    public override void FootStep(int t, Vector3 pos, float radius)
    {
        if (CanFootStep)
        {
            GameScript.CameraChoc(CameraShock.Light);
            GlobalSound.PlayHumanArmorStep(pos, t == HeavyStep ? HeavyStepVolume() : PlainStepVolume, 0.6f);
            StepDust.Raise(pos, radius * 0.5f);
        }
    }

    protected virtual float HeavyStepVolume() => Rng.Range(0.5f, 0.6f);

    /// <summary>
    /// Effort raises volume and pitch together: effort 1 with pitch 1 gives 1.3 before the tone.
    /// </summary>
    protected void Cry(ClipSlot clip, Vector3 pos, float effort, float volume, float pitch) =>
        clip.Play(pos, effort * volume, (0.3f * effort + pitch) * voiceTone);

    protected void Shout(ClipSlot clip, Vector3 pos, float volume)
    {
        // One draw scales both, so a quieter shout is also a lower one.
        float effort = Rng.Range(0.9f, 1f);
        clip.Play(pos, effort * volume, effort * voiceTone);
    }

    /// <summary>
    /// Two separate draws let volume and pitch vary independently.
    /// </summary>
    protected void Grunt(ClipSlot clip, Vector3 pos, float volume) =>
        clip.Play(pos, Rng.Range(0.9f, 1.1f) * volume, Rng.Range(0.9f, 1.1f) * voiceTone);
}
