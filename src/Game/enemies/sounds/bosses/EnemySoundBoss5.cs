/*
 * Voices the dragon, with PlayCustom choosing among roars, bites, fireballs, wing beats and speech
 * by code. Wing beats and talk lines take turns through static indexes, so their turns belong to
 * the class and outlive any one dragon. Loading restarts the wings alone, while Reset restarts
 * both.
 */
namespace Morvane.Game;

/// <summary>The dragon's voice.</summary>
public sealed class EnemySoundBoss5() : BossSound(Voice, Attack_wav, tone: 0.9f)
{
    private static readonly BossVoice Voice = new("boss5");
    private static readonly ClipSlot[] Attack_wav = Voice.AddNumbered("Attack", 6);
    private static readonly ClipSlot Death1_wav = Voice.Add("Death");
    private static readonly ClipSlot Jump_wav = Voice.Add("Jump");
    private static readonly ClipSlot Roar1_wav = Voice.Add("Roar1");
    private static readonly ClipSlot Roar2_wav = Voice.Add("Roar2");
    private static readonly ClipSlot ArriveSpeech_wav = Voice.Add("ArriveSpeech");
    private static readonly ClipSlot Bite_wav = Voice.Add("Bite");
    private static readonly ClipSlot SpitFireball_wav = Voice.Add("SpitFireball");
    private static readonly ClipSlot Laugh_wav = Voice.Add("Laugh");
    /// <summary>
    /// Numbered from 0. The turn runs from index 0 to 7 and then wraps to 0.
    /// </summary>
    private static readonly ClipSlot[] Wing_wav = Voice.AddNumbered("Wing", 8, first: 0);
    private static readonly ClipSlot[] Talk_wav = Voice.AddNumbered("Talk", 4, first: 0);

    public const int Roar1 = 0;
    public const int Roar2 = 1;
    public const int WingBeat = 2;
    public const int ArriveSpeech = 3;
    public const int Bite = 4;
    public const int SpitFireball = 5;
    public const int Talk = 6;

    private static int indexWing;
    private static int indexTalk;

    /// <summary>The wings' and the words' turns as the program starts.</summary>
    internal static void Reset() => indexWing = indexTalk = 0;

    public static void LoadResources()
    {
        // A repeated call while the voice is loaded must not restart the wings' turn.
        if (!Voice.IsLoaded)
        {
            Voice.Load();
            // The talk's turn is left as it is: if two lines were spoken before a reload, the next
            // is still the third.
            indexWing = 0;
        }
    }

    public static void UnloadResources() => Voice.Unload();

    /// <summary>
    /// The pitch is freq alone, without the dragon's tone of 0.9.
    /// </summary>
    public override void PlayDeath(Vector3 pos, float vol, float freq) => Death1_wav.Play(pos, vol, freq);

    public override void PlayJump(Vector3 pos, float vol) => Grunt(Jump_wav, pos, vol);

    public override void PlayLaugh(Vector3 pos, float vol)
    {
        float effort = Rng.Range(0.9f, 1f);
        // The effort is added to the tone, not multiplied: with tone 0.9 the pitch runs from 0.9
        // to 1, where Shout would give 0.81 to 0.9.
        Laugh_wav.Play(pos, effort * vol, effort - 0.9f + voiceTone);
    }

    public override void PlayCustom(Vector3 pos, float vol, float pitch, int id)
    {
        // Only the matching arm is evaluated, so a turn moves on only when its own code is asked
        // for.
        ClipSlot? clip = id switch
        {
            Roar1 => Roar1_wav,
            Roar2 => Roar2_wav,
            WingBeat => VoiceFamily.InTurn(Wing_wav, ref indexWing),
            ArriveSpeech => ArriveSpeech_wav,
            Bite => Bite_wav,
            SpitFireball => SpitFireball_wav,
            Talk => VoiceFamily.InTurn(Talk_wav, ref indexTalk),
            _ => null,
        };
        clip?.Play(pos, vol, pitch);
    }
}
