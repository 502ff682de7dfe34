/*
 * Adds a shield clang and a roar to the regular voice, each answering to code 0 of its own event.
 */
namespace Morvane.Game;

/// <summary>The voice of an armed family: it can roar, and bang its shield.</summary>
public abstract class WarriorSound(VoiceFamily family, ClipSlot? roar, float lowestTone, float highestTone)
    : RegularSound(family, lowestTone, highestTone)
{
    private const int ShieldClang = 0;
    private const int Roar = 0;

    protected virtual float RoarVolume => 0.9f;
    protected virtual float RoarPitch => 1.3f;

    public override void PlayCustom(Vector3 pos, float vol, float pitch, int id)
    {
        if (id == ShieldClang)
        {
            // The clang has a fixed volume of 1 and ignores vol and pitch.
            GlobalSound.PlayImpactShield(pos, 1);
        }
    }

    public override void PlayBuff(Vector3 pos, float vol, int t)
    {
        // A family without a roar passes null and stays silent here.
        if (t == Roar && roar is not null)
        {
            Say(roar, pos, vol * RoarVolume, RoarPitch);
        }
    }
}
