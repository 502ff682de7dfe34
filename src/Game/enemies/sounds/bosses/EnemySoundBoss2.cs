/*
 * Voices the werewolf. Attacks, hurt cries and steps run through BossSound, while PlayCustom maps
 * the public codes to further clips. Those clips play at the pitch the caller gives, whereas jumps
 * and laughs get a random variation.
 */
namespace Morvane.Game;

/// <summary>The werewolf's voice.</summary>
public sealed class EnemySoundBoss2() : BossSound(Voice, Attack_wav, tone: 1)
{
    private static readonly BossVoice Voice = new("boss2");
    private static readonly ClipSlot[] Attack_wav = Voice.AddNumbered("Attack", 6);
    private static readonly ClipSlot Death1_wav = Voice.Add("Death");
    private static readonly ClipSlot Jump_wav = Voice.Add("Jump");
    private static readonly ClipSlot Rale_wav = Voice.Add("Rale");
    private static readonly ClipSlot Magic_wav = Voice.Add("Magic");
    /// <summary>
    /// The name Howl belongs to the code and Howl_wav to the public clip.
    /// </summary>
    private static readonly ClipSlot HowlSlot = Voice.Add("Howl");
    private static readonly ClipSlot Bite_wav = Voice.Add("Bite");
    private static readonly ClipSlot Roar_wav = Voice.Add("Roar");

    public const int Growl = 0;
    public const int Magic = 1;
    public const int Howl = 2;
    /// <summary>
    /// Code 3 is not assigned, so PlayCustom plays nothing for it.
    /// </summary>
    public const int Roar = 4;
    public const int Bite = 5;
    public const int Snarl = 6;

    /// <summary>The werewolf also plays it on a voice of his own.</summary>
    public static AudioClip? Howl_wav => HowlSlot.Clip;

    public static void LoadResources() => Voice.Load();

    public static void UnloadResources() => Voice.Unload();

    /// <summary>
    /// Here freq is the exact pitch; Cry would add 0.3 of an effort to it.
    /// </summary>
    public override void PlayDeath(Vector3 pos, float vol, float freq) => Death1_wav.Play(pos, vol, freq);

    public override void PlayJump(Vector3 pos, float vol) => Grunt(Jump_wav, pos, vol);

    /// <summary>A wolf cannot laugh: it gloats with a growl.</summary>
    public override void PlayLaugh(Vector3 pos, float vol) => Shout(Rale_wav, pos, vol);

    public override void PlayCustom(Vector3 pos, float vol, float pitch, int id)
    {
        if (id == Snarl)
        {
            // The snarl has no clip of its own: it is the roar at half volume and 1.5 times the
            // pitch.
            Roar_wav.Play(pos, vol * 0.5f, pitch * 1.5f);
            return;
        }

        ClipSlot? clip = id switch
        {
            Growl => Rale_wav,
            Magic => Magic_wav,
            Howl => HowlSlot,
            Roar => Roar_wav,
            Bite => Bite_wav,
            _ => null,
        };
        // An unknown code has left clip null and is silently ignored.
        clip?.Play(pos, vol, pitch);
    }

    /// <summary>
    /// Fixed at the top of the inherited range of 0.5 to 0.6.
    /// </summary>
    protected override float HeavyStepVolume() => 0.6f;
}
