/*
 * Turns a bat's events into clips from one static bank that all bats share. The bank must be
 * loaded before a bat can be heard, since an empty slot plays nothing, and unloading it silences
 * them all. Cries and wing beats vary by turn or by random pitch.
 */
namespace Morvane.Game;

/// <summary>The bat's voice. Its footsteps are wing beats.</summary>
public sealed class EnemySoundBat() : RegularSound(Family, lowestTone: 0.8f, highestTone: 1)
{
    /// <summary>
    /// Stays above the clip fields: static initializers run in textual order, and those below call
    /// it.
    /// </summary>
    private static readonly VoiceFamily Family = new("bat", hits: 2, attacks: 1);
    private static readonly ClipSlot[] Death_wav = Family.AddNumbered("Death", 2);
    private static readonly ClipSlot[] Wing_wav = Family.AddNumbered("Wing", 2);
    private static readonly ClipSlot Roar_wav = Family.Add("Buff");

    /// <summary>
    /// Static, so the turn passes from one bat's death to another's.
    /// </summary>
    private static int indexDeath;

    /// <summary>The cries' turn as the program starts.</summary>
    internal static void Reset() => indexDeath = 0;

    private int indexWING;

    public static void LoadResources() => Family.Load();

    public static void UnloadResources() => Family.Unload();

    public override void Init()
    {
        base.Init();
        // Each bat draws its own starting beat.
        indexWING = Rng.Range(0, Wing_wav.Length);
    }

    public override void PlayEject(Vector3 pos, float vol, float freq) => Cry(Family.AnyHurt(), pos, Rng.Range(0.8f, 1f), vol, freq);

    public override void PlayDeath(Vector3 pos, float vol, float freq) =>
        Cry(VoiceFamily.InTurn(Death_wav, ref indexDeath), pos, Rng.Range(0.9f, 1f), vol, freq);

    public override void PlayAttack(int n, Vector3 pos, float vol) => Say(Family.Attack_wav[0], pos, vol, 1);

    public override void PlayBuff(Vector3 pos, float vol, int t) => Cry(Roar_wav, pos, Rng.Range(0.8f, 1f), vol, 0.7f);

    public override void FootStep(int t, Vector3 pos, float radius)
    {
        if (!CanFootStep)
        {
            return;
        }

        // Volume lands between 0.175 and 0.35; the beat sounds on every allowed step, dust only on
        // one kind.
        VoiceFamily.InTurn(Wing_wav, ref indexWING).Play(pos, 0.35f * Rng.Range(0.5f, 1f), 0.9f);
        if (t == DustyStep)
        {
            GroundDust.Step.Raise(pos, radius * 0.5f);
        }
    }
}
