/*
 * Voices the ogre through the shared boss behaviour, adding its death, jump, taunt and laugh.
 */
namespace Morvane.Game;

/// <summary>The ogre's voice.</summary>
public sealed class EnemySoundBoss1() : BossSound(Voice, Attack_wav, tone: 1)
{
    private static readonly BossVoice Voice = new("boss1");
    /// <summary>
    /// The position is the attack number: 0 plays Attack1, 1 AttackHammer and 2 Attack2, so the
    /// order must match the callers.
    /// </summary>
    private static readonly ClipSlot[] Attack_wav = Voice.AddEach("Attack1", "AttackHammer", "Attack2");
    private static readonly ClipSlot Death1_wav = Voice.Add("Death");
    private static readonly ClipSlot Jump_wav = Voice.Add("Jump");
    private static readonly ClipSlot Taunt_wav = Voice.Add("Taunt");
    private static readonly ClipSlot Laugh_wav = Voice.Add("Laugh");

    protected override GroundDust StepDust => GroundDust.Step;

    public static void LoadResources() => Voice.Load();

    public static void UnloadResources() => Voice.Unload();

    /// <summary>
    /// Effort 0.9 to 1.1 adds 0.27 to 0.33 to freq.
    /// </summary>
    public override void PlayDeath(Vector3 pos, float vol, float freq) => Cry(Death1_wav, pos, Rng.Range(0.9f, 1.1f), vol, freq);

    public override void PlayJump(Vector3 pos, float vol) => Shout(Jump_wav, pos, vol);

    /// <summary>
    /// There is one taunt, so n is ignored.
    /// </summary>
    public override void PlayTaunt(Vector3 pos, float vol, int n) => Taunt_wav.Play(pos, vol, voiceTone);

    public override void PlayLaugh(Vector3 pos, float vol) => Shout(Laugh_wav, pos, vol);

    /// <summary>
    /// Makes heavy steps no louder than plain ones.
    /// </summary>
    protected override float HeavyStepVolume() => PlainStepVolume;
}
