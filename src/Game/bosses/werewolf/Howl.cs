namespace Morvane.Game;

/// <summary>The werewolf's howl. It has a voice of its own, so that it can fade once the roar is over or cut short.</summary>
public sealed class Howl
{
    private const int NoVoice = -1;
    private const float FadeTime = 1;

    private int ChannelLockedHowl = NoVoice;

    /// <summary>Seconds of howl left.</summary>
    private float CptHowl;
    private bool NewHowl;

    public bool HoldsVoice => ChannelLockedHowl != NoVoice;

    /// <summary>The clip starts afresh when the howl is next sustained.</summary>
    public void DrawBreath() => NewHowl = true;

    public void Sustain() => CptHowl = FadeTime + 0.25f;

    public void FadeOut() => CptHowl = Math.Min(CptHowl, FadeTime);

    public void Silence()
    {
        if (HoldsVoice)
        {
            GameController.StopAudioChannelLocked(ChannelLockedHowl);
        }

        ChannelLockedHowl = NoVoice;
        CptHowl = 0;
    }

    public void ManageHowl(float dt, Vector3 position)
    {
        if (dt <= 0)
        {
            return;
        }

        if ((CptHowl -= dt) <= 0)
        {
            Silence();
            return;
        }

        if (!HoldsVoice)
        {
            ChannelLockedHowl = GameController.GetAudioChannelLocked();
        }
        else if (CptHowl <= FadeTime)
        {
            GameController.UpdateAudioChannelLocked_volume(ChannelLockedHowl, CptHowl / FadeTime);
        }

        if (NewHowl && HoldsVoice && EnemySoundBoss2.Howl_wav is { } clip)
        {
            GameController.PlayExtra3D(ChannelLockedHowl, position, clip, 1, 1, loop: false);
        }

        NewHowl = false;
    }
}
