/*
 * Voices the enemy king, whose roars, speeches and fireball are reached by code through
 * PlayCustom. Attacks, hurt cries and steps follow BossSound. The laugh can be asked for directly
 * or by code, and both ways end in PlayLaugh.
 */
namespace Morvane.Game;

/// <summary>The enemy king's voice.</summary>
public sealed class EnemySoundBoss6() : BossSound(Voice, Attack_wav, tone: 0.9f)
{
    private static readonly BossVoice Voice = new("boss6");
    /// <summary>
    /// Attack numbers 0 to 5 pick from this list; BossSound ignores others.
    /// </summary>
    private static readonly ClipSlot[] Attack_wav = Voice.AddNumbered("Attack", 6);
    private static readonly ClipSlot Death1_wav = Voice.Add("Death");
    private static readonly ClipSlot Jump_wav = Voice.Add("Jump");
    private static readonly ClipSlot Roar1_wav = Voice.Add("Roar1");
    private static readonly ClipSlot Roar2_wav = Voice.Add("Roar2");
    private static readonly ClipSlot Laugh_wav = Voice.Add("Laugh");
    private static readonly ClipSlot Speech_wav = Voice.Add("Speech");
    private static readonly ClipSlot SpeechAngry_wav = Voice.Add("SpeechAngry");
    private static readonly ClipSlot SpitFireball_wav = Voice.Add("SpitFireball");

    public const int Roar1 = 0;
    public const int Roar2 = 1;
    public const int Laugh = 2;
    public const int Speech = 3;
    public const int SpeechAngry = 4;
    public const int SpitFireball = 5;

    public static void LoadResources() => Voice.Load();

    public static void UnloadResources() => Voice.Unload();

    /// <summary>
    /// Plays at freq exactly, with neither the tone of 0.9 nor a random effort.
    /// </summary>
    public override void PlayDeath(Vector3 pos, float vol, float freq) => Death1_wav.Play(pos, vol, freq);

    public override void PlayJump(Vector3 pos, float vol) => Grunt(Jump_wav, pos, vol);

    public override void PlayLaugh(Vector3 pos, float vol) => Shout(Laugh_wav, pos, vol);

    public override void PlayCustom(Vector3 pos, float vol, float pitch, int id)
    {
        // The switch below has no arm for the laugh, so without this branch its code would be
        // silent. PlayLaugh takes no pitch, so the caller's is dropped and the laugh runs from
        // 0.81 to 0.9.
        if (id == Laugh)
        {
            PlayLaugh(pos, vol);
            return;
        }

        ClipSlot? clip = id switch
        {
            Roar1 => Roar1_wav,
            Roar2 => Roar2_wav,
            Speech => Speech_wav,
            SpeechAngry => SpeechAngry_wav,
            SpitFireball => SpitFireball_wav,
            _ => null,
        };
        // These clips keep the caller's pitch unchanged by voiceTone, and an unknown code plays
        // nothing.
        clip?.Play(pos, vol, pitch);
    }
}
