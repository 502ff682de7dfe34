/*
 * Voices the pirate captain at a tone of 0.9, with attacks and taunts both chosen by number from
 * ordered lists.
 */
namespace Morvane.Game;

/// <summary>The pirate captain's voice.</summary>
public sealed class EnemySoundBoss3() : BossSound(Voice, Attack_wav, tone: 0.9f)
{
    private static readonly BossVoice Voice = new("boss3");
    /// <summary>
    /// The position is the attack number, so 3 is the shot.
    /// </summary>
    private static readonly ClipSlot[] Attack_wav = Voice.AddEach("Attack1", "Attack2", "Attack3", "AttackShot");
    /// <summary>
    /// Taunt number 3 plays Rage; reordering the names changes what each number plays.
    /// </summary>
    private static readonly ClipSlot[] Taunt_wav = Voice.AddEach("Taunt1", "Taunt2", "Taunt3", "Rage");
    private static readonly ClipSlot Death_wav = Voice.Add("Death");
    private static readonly ClipSlot Jump_wav = Voice.Add("Jump");
    private static readonly ClipSlot Laugh_wav = Voice.Add("Laugh");

    protected override GroundDust StepDust => GroundDust.Step;

    public static void LoadResources() => Voice.Load();

    public static void UnloadResources() => Voice.Unload();

    /// <summary>
    /// No random effort: freq 1 gives a pitch of 0.9 once Init has set the tone.
    /// </summary>
    public override void PlayDeath(Vector3 pos, float vol, float freq) => Death_wav.Play(pos, vol, voiceTone * freq);

    public override void PlayJump(Vector3 pos, float vol) => Shout(Jump_wav, pos, vol);

    public override void PlayTaunt(Vector3 pos, float vol, int n)
    {
        // A number outside the list is ignored instead of throwing.
        if (n >= 0 && n < Taunt_wav.Length)
        {
            Taunt_wav[n].Play(pos, vol, voiceTone);
        }
    }

    public override void PlayLaugh(Vector3 pos, float vol) => Shout(Laugh_wav, pos, vol);

    protected override float HeavyStepVolume() => 0.6f;
}
