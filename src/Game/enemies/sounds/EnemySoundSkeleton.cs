/*
 * Voices the skeletons, which have no roar and so stay silent on a buff.
 */
namespace Morvane.Game;

/// <summary>The skeletons' voice: every blow rattles them.</summary>
public sealed class EnemySoundSkeleton() : WarriorSound(Family, roar: null, lowestTone: 0.8f, highestTone: 1.1f)
{
    private static readonly VoiceFamily Family = new("skel", deaths: 1, attacks: 2, steps: 3);

    public override float voiceVolume => 0.9f;

    protected override float StepVolume => 0.8f;

    public static void LoadResources() => Family.Load();

    public static void UnloadResources() => Family.Unload();

    public override void PlayDeath(Vector3 pos, float vol, float freq)
    {
        float effort = Rng.Range(0.8f, 1.1f);
        // Effort 0.8 gives a pitch of 0.96 and 1.1 gives 1.02, before the tone; freq is not used.
        Say(Family.NextDeath(), pos, effort * vol, 0.2f * effort + 0.8f);
    }

    public override void PlayAttack(int n, Vector3 pos, float vol)
    {
        float effort = Rng.Range(0.5f, 1.1f);
        bool loud = Rng.Value > 0.5f;
        // Needs the family's two attack clips. The first skips voiceVolume, the second is cut to
        // 0.9.
        Family.Attack_wav[loud ? 0 : 1].Play(pos, effort * vol * (loud ? 1 : voiceVolume), (0.3f * effort + ShoutPitch) * voiceTone);
    }

    public override void PlayImpact(Vector3 pos, float vol, TypeImpact type)
    {
        base.PlayImpact(pos, vol, type);
        // The rattle is the family's next hurt cry, so an impact also moves that turn on.
        PlayEject(pos, vol, 0.9f);
    }
}
