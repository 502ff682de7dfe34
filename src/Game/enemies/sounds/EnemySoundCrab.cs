/*
 * Voices the crab from its own cries and from steps kept in the creepy folder. The clips are
 * static and shared by all crabs, while each instance has its own tone.
 */
namespace Morvane.Game;

/// <summary>The crab's voice, and the crack of its egg.</summary>
public sealed class EnemySoundCrab() : RegularSound(Family, lowestTone: 0.9f, highestTone: 1.1f)
{
    private static readonly VoiceFamily Family = new("crab", hits: 2, attacks: 2, steps: 4, stepFolder: "creepy");
    private static readonly ClipSlot Death1_wav = Family.Add("Death");
    private static readonly ClipSlot Roar_wav = Family.Add("Buff2");
    private static readonly ClipSlot Crac_wav = Family.Add("Crac");

    public const int EggCrack = 0;

    public static void LoadResources() => Family.Load();

    public static void UnloadResources() => Family.Unload();

    public override void PlayEject(Vector3 pos, float vol, float freq) => Cry(Family.AnyHurt(), pos, Rng.Range(0.7f, 0.8f), vol, freq);

    /// <summary>
    /// The family is built without numbered deaths, so the inherited cry would index an empty
    /// array.
    /// </summary>
    public override void PlayDeath(Vector3 pos, float vol, float freq) => Cry(Death1_wav, pos, Rng.Range(0.6f, 0.7f), vol, freq);

    public override void PlayAttack(int n, Vector3 pos, float vol)
    {
        ClipSlot clip = Family.AnyAttack();
        // The first attack clip plays at 0.8 of the volume, the other at 0.8 times 0.7, or 0.56.
        Say(clip, pos, vol * 0.8f * (clip == Family.Attack_wav[0] ? 1 : 0.7f), 1);
    }

    public override void PlayBuff(Vector3 pos, float vol, int t) => Say(Roar_wav, pos, vol * 0.7f, 1.1f);

    public override void PlayCustom(Vector3 pos, float vol, float pitch, int id)
    {
        if (id == EggCrack)
        {
            // Played directly rather than through Say, so the crab's tone does not change the
            // pitch.
            Crac_wav.Play(pos, vol, pitch);
        }
    }
}
