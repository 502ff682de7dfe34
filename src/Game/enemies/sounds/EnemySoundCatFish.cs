/*
 * Gives the catfish men deep cries and dull steps on top of the warrior behaviour, with the clips
 * shared through one static family.
 */
namespace Morvane.Game;

/// <summary>The catfish men's voice.</summary>
public sealed class EnemySoundCatFish() : WarriorSound(Family, Buff_wav, lowestTone: 0.7f, highestTone: 0.9f)
{
    private static readonly VoiceFamily Family = new("catfish", deaths: 2, attacks: 3, steps: 3);
    private static readonly ClipSlot Buff_wav = Family.Add("Buff");

    protected override float LightStepVolume => 0.3f;
    protected override float StepPitch => 0.6f;

    public static void LoadResources() => Family.Load();

    public static void UnloadResources() => Family.Unload();

    /// <summary>
    /// Draws any shout, so one may repeat at once, which the inherited attack avoids.
    /// </summary>
    public override void PlayAttack(int n, Vector3 pos, float vol) => Cry(Family.AnyAttack(), pos, Rng.Range(0.8f, 1.1f), vol, ShoutPitch);
}
