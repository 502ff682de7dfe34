/*
 * Voices the spider and manages the locked audio channel on which its descent is heard. PlayCustom
 * claims the channel at StartDescent and stops it at EndDescent, and indexChannel remembers it in
 * between. The other cries use the shared clips and leave that channel alone.
 */
namespace Morvane.Game;

/// <summary>The spider's voice. It holds a voice of the pool for as long as it hangs from its thread.</summary>
public sealed class EnemySoundSpider() : RegularSound(Family, lowestTone: 0.9f, highestTone: 1.1f)
{
    private static readonly VoiceFamily Family = new("spider", hits: 2, attacks: 2, steps: 4, stepFolder: "creepy");
    private static readonly ClipSlot Death1_wav = Family.Add("Death");
    private static readonly ClipSlot Roar_wav = Family.Add("Buff2");
    private static readonly ClipSlot Arrive_wav = Family.Add("Arrive");

    public const int StartDescent = 0;
    public const int EndDescent = 1;

    private const int NoChannel = -1;

    /// <summary>
    /// NoChannel while this spider holds none. It is kept per instance, so spiders do not overwrite
    /// each other's channel.
    /// </summary>
    public int indexChannel { get; private set; } = NoChannel;

    public static void LoadResources() => Family.Load();

    public static void UnloadResources() => Family.Unload();

    public override void PlayEject(Vector3 pos, float vol, float freq) => Cry(Family.AnyHurt(), pos, Rng.Range(0.7f, 0.8f), vol, freq);

    public override void PlayDeath(Vector3 pos, float vol, float freq) => Cry(Death1_wav, pos, Rng.Range(0.6f, 0.7f), vol, freq);

    public override void PlayAttack(int n, Vector3 pos, float vol) => Say(Family.AnyAttack(), pos, vol * 0.8f, 1);

    public override void PlayBuff(Vector3 pos, float vol, int t) => Say(Roar_wav, pos, vol, 1.3f);

    public override void PlayCustom(Vector3 pos, float vol, float pitch, int id)
    {
        // The channel test applies to both codes. A repeated StartDescent must stop the old
        // channel first, or its index would be overwritten and lost.
        if (id is StartDescent or EndDescent && indexChannel != NoChannel)
        {
            GameController.StopAudioChannelLocked(indexChannel);
            indexChannel = NoChannel;
        }

        // Without a clip no channel is claimed.
        if (id == StartDescent && Arrive_wav.Clip is { } clip)
        {
            indexChannel = GameController.GetAudioChannelLocked();
            // When no channel is given, the descent stays silent.
            if (indexChannel != NoChannel)
            {
                GameController.PlayExtra3D(indexChannel, pos, clip, vol, pitch, false);
            }
        }
    }
}
