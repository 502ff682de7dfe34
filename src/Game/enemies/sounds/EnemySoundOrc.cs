/*
 * Voices the orcs through the warrior behaviour, with cries and roars cut to 0.6 by voiceVolume.
 */
namespace Morvane.Game;

/// <summary>The orcs' voice.</summary>
public sealed class EnemySoundOrc() : WarriorSound(Family, Buff_wav, lowestTone: 0.9f, highestTone: 1.1f)
{
    private static readonly VoiceFamily Family = new("orc", deaths: 2, attacks: 3);
    private static readonly ClipSlot Buff_wav = Family.Add("Buff");

    public override float voiceVolume => 0.6f;

    /// <summary>
    /// With voiceVolume a roar comes to 0.7 times 0.6, or 0.42, of the caller's volume.
    /// </summary>
    protected override float RoarVolume => 0.7f;
    protected override float RoarPitch => 1.1f;

    public static void LoadResources() => Family.Load();

    public static void UnloadResources() => Family.Unload();
}
