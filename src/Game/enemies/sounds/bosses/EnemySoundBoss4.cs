namespace Morvane.Game;

/// <summary>The minotaur's voice.</summary>
public sealed class EnemySoundBoss4() : BossSound(Family, tone: 1)
{
    private static readonly VoiceFamily Family = new("boss4", attacks: 6);
    private static readonly ClipSlot Death1_wav = Family.Add("Death");
    private static readonly ClipSlot Jump_wav = Family.Add("Jump");
    private static readonly ClipSlot Roar1_wav = Family.Add("Roar1");
    private static readonly ClipSlot Roar2_wav = Family.Add("Roar2");

    public const int Roar1 = 0;
    public const int Roar2 = 1;

    public static void LoadResources() => Family.Load();

    public static void UnloadResources() => Family.Unload();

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
        clip?.Play(pos, vol, pitch);
    }
}
