namespace Morvane.Game;

/// <summary>The ogre's voice.</summary>
public sealed class EnemySoundBoss1() : BossSound(Family, tone: 1)
{
    private static readonly VoiceFamily Family = new("boss1");
    private static readonly ClipSlot[] Attack_wav = Family.AddEach("Attack1", "AttackHammer", "Attack2");
    private static readonly ClipSlot Death1_wav = Family.Add("Death");
    private static readonly ClipSlot Jump_wav = Family.Add("Jump");
    private static readonly ClipSlot Taunt_wav = Family.Add("Taunt");
    private static readonly ClipSlot Laugh_wav = Family.Add("Laugh");

    protected override ClipSlot[] Attacks => Attack_wav;
    protected override GroundDust StepDust => GroundDust.Step;

    public static void LoadResources() => Family.Load();

    public static void UnloadResources() => Family.Unload();

    public override void PlayDeath(Vector3 pos, float vol, float freq) => Cry(Death1_wav, pos, Rng.Range(0.9f, 1.1f), vol, freq);

    public override void PlayJump(Vector3 pos, float vol) => Shout(Jump_wav, pos, vol);

    public override void PlayTaunt(Vector3 pos, float vol, int n) => Taunt_wav.Play(pos, vol, voiceTone);

    public override void PlayLaugh(Vector3 pos, float vol) => Shout(Laugh_wav, pos, vol);

    protected override float HeavyStepVolume() => PlainStepVolume;
}
