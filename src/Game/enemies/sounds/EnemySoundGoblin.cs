/*
 * Voices the goblins, whose steps fall back to EnemySound because the family has no step clips.
 */
namespace Morvane.Game;

/// <summary>The goblins' voice.</summary>
public sealed class EnemySoundGoblin() : WarriorSound(Family, Buff_wav, lowestTone: 0.85f, highestTone: 1)
{
    private static readonly VoiceFamily Family = new("goblin", deaths: 2, attacks: 3);
    private static readonly ClipSlot Buff_wav = Family.Add("Buff");

    public override float voiceVolume => 0.9f;

    /// <summary>
    /// Say also applies voiceVolume, so a roar has 0.7 times 0.9, or 0.63, of the caller's volume.
    /// </summary>
    protected override float RoarVolume => 0.7f;
    protected override float RoarPitch => 1.1f;

    public static void LoadResources() => Family.Load();

    public static void UnloadResources() => Family.Unload();
}
