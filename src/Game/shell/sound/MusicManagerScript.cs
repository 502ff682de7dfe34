namespace Morvane.Game;

/// <summary>
/// Plays one piece of music per mood. Pieces are scheduled on the audio clock, so that a repeating one loops without a gap, and
/// the pieces of earlier moods fade out under the new one.
/// </summary>
public static partial class MusicManagerScript
{
    private const double DelayAfterSilence = 0.1;

    /// <summary>Seconds before a piece ends at which its next copy is queued.</summary>
    private const double QueueAhead = 2;

    private static readonly List<MusicChannel> channels = [];
    private static Mood CopyCurrentMood;
    private static bool CurrentRepeat;
    private static bool CopyCurrentRepeat;

    /// <summary>Level lost per second by the channels of earlier moods.</summary>
    private static float FadeOutSpeed;

    public static IReadOnlyList<MusicChannel> TheMusicChannel => channels;

    public static int NbMusicChannel => channels.Count;

    public static Mood CurrentMood { get; private set; }

    /// <summary>Sinks to 0 while the game is paused.</summary>
    public static float MasterVolume { get; private set; }

    /// <summary>Whether any channel was busy at the last step. No phase is left while it is.</summary>
    public static bool MusicPlaying { get; private set; }

    public static void Init(AudioSource[] sources)
    {
        RegisterBlocks();
        CurrentMood = CopyCurrentMood = Mood.None;
        FadeOutSpeed = MasterVolume = 1;
        MusicPlaying = false;
        CurrentRepeat = CopyCurrentRepeat = false;
        channels.Clear();
        channels.AddRange(sources.Select(source => new MusicChannel(source)));
    }

    /// <summary>Fades the music out and starts the new mood half-way through that fade. The current mood is left alone.</summary>
    public static void ChangeMood(Mood m, float fadespeed, bool repeat)
    {
        if (m == CurrentMood)
        {
            return;
        }

        double delay = CurrentMood == Mood.None ? DelayAfterSilence : 0.5 / fadespeed;
        FadeOutSpeed = fadespeed;
        CurrentMood = m;
        CurrentRepeat = repeat;
        channels.ForEach(static channel => channel.Fading = true);
        QueueMood(m, AudioMixer.Clock + delay, repeat, volumeStart: null);
    }

    public static void SaveCurrentMood()
    {
        CopyCurrentMood = CurrentMood;
        CopyCurrentRepeat = CurrentRepeat;
    }

    public static void PlaySavedMood() => ChangeMood(CopyCurrentMood, 1, CopyCurrentRepeat);

    public static void ApplyMusicVolume() => channels.ForEach(ApplyMusicChannelVolume);

    public static void Manage(float dtu)
    {
        float master = Maths.MoveTowards(MasterVolume, NewPauseScript.Game_is_Paused ? 0 : 1, dtu);
        if (master != MasterVolume)
        {
            MasterVolume = master;
            ApplyMusicVolume();
        }

        MusicPlaying = false;
        foreach (MusicChannel channel in channels)
        {
            MusicPlaying |= channel.Status != ChannelStatus.Idle;
            switch (channel.Status)
            {
                case ChannelStatus.PlayingScheduled when AudioMixer.Clock > channel.StartDSPTime:
                    channel.Status = ChannelStatus.Playing;
                    break;
                case ChannelStatus.Playing when !channel.AudioSourceMusic.IsPlaying:
                    channel.Status = ChannelStatus.Idle;
                    break;
                case ChannelStatus.Playing:
                    KeepPlaying(channel, dtu);
                    break;
            }
        }
    }

    private static void KeepPlaying(MusicChannel channel, float dtu)
    {
        if (channel.Fading)
        {
            channel.BlockVolume = MathF.Max(0, channel.BlockVolume - FadeOutSpeed * dtu);
            ApplyMusicChannelVolume(channel);
            if (channel.BlockVolume == 0)
            {
                channel.Stop();
                KillAllPlayingScheduled();
                return;
            }
        }

        if (channel.TheMoodRepeat && AudioMixer.Clock >= channel.EndDSPTime - QueueAhead && !HasPlayingScheduled())
        {
            QueueMood(channel.TheMood, channel.EndDSPTime, repeat: true, channel.BlockVolume, channel.Fading);
            channel.TheMoodRepeat = false;
        }
    }

    /// <summary>Schedules a mood's piece on an idle channel. Without a piece or a channel, the request is lost.</summary>
    private static void QueueMood(Mood m, double time, bool repeat, float? volumeStart, bool fading = false)
    {
        int index = GetMusicBlockIndex(m);
        if (index < 0 || GetIdleChannel() is not { } channel)
        {
            return;
        }

        MusicBlock block = TheMusicBlock[index];
        channel.Status = ChannelStatus.PlayingScheduled;
        channel.TheMood = m;
        channel.TheMoodRepeat = repeat;
        channel.Fading = fading;
        channel.BlockVolume = volumeStart ?? block.Volume;
        channel.StartDSPTime = time;
        channel.EndDSPTime = time + block.LengthTime;
        ApplyMusicChannelVolume(channel);

        AudioSource source = channel.AudioSourceMusic;
        source.Stop();
        source.Clip = block.Clip;
        source.Loop = false;
        source.PlayScheduled(time);
    }

    private static void ApplyMusicChannelVolume(MusicChannel channel) =>
        channel.AudioSourceMusic.Volume = MasterVolume * GameController.DataOption.MusicVol * 0.1f * channel.BlockVolume;

    private static MusicChannel? GetIdleChannel() => channels.Find(static channel => channel.Status == ChannelStatus.Idle);

    /// <summary>Whether a piece of the current mood waits to start.</summary>
    private static bool HasPlayingScheduled() =>
        channels.Exists(static channel => channel is { Status: ChannelStatus.PlayingScheduled, Fading: false });

    /// <summary>Cancels the pieces of earlier moods that wait to start.</summary>
    private static void KillAllPlayingScheduled()
    {
        foreach (MusicChannel channel in channels)
        {
            if (channel is { Status: ChannelStatus.PlayingScheduled, Fading: true })
            {
                channel.Stop();
            }
        }
    }
}
