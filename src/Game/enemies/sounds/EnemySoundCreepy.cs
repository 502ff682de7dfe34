/*
 * Voices the creepies with one attack cry and one roar, and exposes the feeding clip for another
 * player to loop.
 */
namespace Morvane.Game;

/// <summary>The creepies' voice.</summary>
public sealed class EnemySoundCreepy() : RegularSound(Family, lowestTone: 0.9f, highestTone: 1)
{
    private static readonly VoiceFamily Family = new("creepy", deaths: 2, steps: 4);
    private static readonly ClipSlot Roar_wav = Family.Add("Buff");
    private static readonly ClipSlot Attack_wav = Family.Add("Attack");
    private static readonly ClipSlot Eating = Family.Add("Eating");

    /// <summary>Looped by the ambience mixer while creepies feed.</summary>
    public static AudioClip? Eating_wav => Eating.Clip;

    public static void LoadResources() => Family.Load();

    public static void UnloadResources() => Family.Unload();

    /// <summary>
    /// The family has no numbered attacks, so the inherited draw would have nothing to pick. Effort
    /// 1 to 1.2 gives a pitch of 1.1 to 1.16 before the tone.
    /// </summary>
    public override void PlayAttack(int n, Vector3 pos, float vol) => Cry(Attack_wav, pos, Rng.Range(1f, 1.2f), vol, ShoutPitch);

    public override void PlayBuff(Vector3 pos, float vol, int t) => Say(Roar_wav, pos, vol * 0.5f, 1.1f);
}
