/*
 * Voices the pirates above normal pitch and leaves all but the death cry to the base classes.
 */
namespace Morvane.Game;

/// <summary>The pirates' voice.</summary>
public sealed class EnemySoundCreepyPirate() : WarriorSound(Family, Buff_wav, lowestTone: 1.1f, highestTone: 1.3f)
{
    private static readonly VoiceFamily Family = new("creepypirate", deaths: 2, attacks: 3, steps: 4);
    private static readonly ClipSlot Buff_wav = Family.Add("Buff");

    public static void LoadResources() => Family.Load();

    public static void UnloadResources() => Family.Unload();

    /// <summary>
    /// Effort starts at 0.8, not the inherited 0.5, so these cries vary less.
    /// </summary>
    public override void PlayDeath(Vector3 pos, float vol, float freq) => Cry(Family.NextDeath(), pos, Rng.Range(0.8f, 1.1f), vol, freq);
}
