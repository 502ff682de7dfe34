namespace Morvane.Game;

/// <summary>Plays music while it is selected, so that the player hears what the volume does.</summary>
internal sealed class MusicVolume() : CyclingSetting(SettingsTexts.TextMusicVolume, Option_s.MaxVolume + 1)
{
    private const float FadeSpeed = 2;

    protected override int Choice
    {
        get => Options.MusicVol;
        set
        {
            Options.MusicVol = value;
            MusicManagerScript.ApplyMusicVolume();
        }
    }

    public override void Enter() => MusicManagerScript.ChangeMood(Mood.Victory, FadeSpeed, repeat: true);

    public override void Exit() => MusicManagerScript.ChangeMood(Mood.None, FadeSpeed, repeat: true);

    protected override string Describe() => $"{Choice} / {Option_s.MaxVolume}";
}
