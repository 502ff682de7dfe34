/*
 * Voices the minotaur with six attack shouts and two roars that PlayCustom picks by code. Hurt
 * cries and steps are left to BossSound, including its random volume for heavy steps.
 */
namespace Morvane.Game;

/// <summary>The minotaur's voice.</summary>
public sealed class EnemySoundBoss4() : BossSound(Voice, Attack_wav, tone: 1)
{
    private static readonly BossVoice Voice = new("boss4");
    private static readonly ClipSlot[] Attack_wav = Voice.AddNumbered("Attack", 6);
    private static readonly ClipSlot Death1_wav = Voice.Add("Death");
    private static readonly ClipSlot Jump_wav = Voice.Add("Jump");
    private static readonly ClipSlot Roar1_wav = Voice.Add("Roar1");
    private static readonly ClipSlot Roar2_wav = Voice.Add("Roar2");

    public const int Roar1 = 0;
    public const int Roar2 = 1;

    public static void LoadResources() => Voice.Load();

    public static void UnloadResources() => Voice.Unload();

    /// <summary>
    /// Neither volume nor pitch is varied, unlike the hurt cries.
    /// </summary>
    public override void PlayDeath(Vector3 pos, float vol, float freq) => Death1_wav.Play(pos, vol, freq);

    public override void PlayJump(Vector3 pos, float vol) => Grunt(Jump_wav, pos, vol);

    public override void PlayCustom(Vector3 pos, float vol, float pitch, int id)
    {
        ClipSlot? clip = id switch
        {
            Roar1 => Roar1_wav,
            Roar2 => Roar2_wav,
            _ => null,
        };
        // The roars take the caller's pitch without voiceTone; for any other code clip is null and
        // nothing plays.
        clip?.Play(pos, vol, pitch);
    }
}
