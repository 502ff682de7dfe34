namespace Morvane.Game;

/// <summary>The enemy king's voice.</summary>
public sealed class EnemySoundBoss6() : BossSound(Family, tone: 0.9f)
{
    private static readonly VoiceFamily Family = new("boss6", attacks: 6);
    private static readonly ClipSlot Death1_wav = Family.Add("Death");
    private static readonly ClipSlot Jump_wav = Family.Add("Jump");
    private static readonly ClipSlot Roar1_wav = Family.Add("Roar1");
    private static readonly ClipSlot Roar2_wav = Family.Add("Roar2");
    private static readonly ClipSlot Laugh_wav = Family.Add("Laugh");
    private static readonly ClipSlot Speech_wav = Family.Add("Speech");
    private static readonly ClipSlot SpeechAngry_wav = Family.Add("SpeechAngry");
    private static readonly ClipSlot SpitFireball_wav = Family.Add("SpitFireball");

    public const int Roar1 = 0;
    public const int Roar2 = 1;
    public const int Laugh = 2;
    public const int Speech = 3;
    public const int SpeechAngry = 4;
    public const int SpitFireball = 5;

    public static void LoadResources() => Family.Load();

    public static void UnloadResources() => Family.Unload();

    public override void PlayDeath(Vector3 pos, float vol, float freq) => Death1_wav.Play(pos, vol, freq);

    public override void PlayJump(Vector3 pos, float vol) => Grunt(Jump_wav, pos, vol);

    public override void PlayLaugh(Vector3 pos, float vol) => Shout(Laugh_wav, pos, vol);

    public override void PlayCustom(Vector3 pos, float vol, float pitch, int id)
    {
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
        clip?.Play(pos, vol, pitch);
    }
}
