namespace Morvane.Game;

// The pool of effect voices. A one-shot takes an idle voice or steals a busy one; a holder locks a voice for a long sound and
// addresses it by its index until it releases it. Every volume is scaled by the player's effects volume.
public sealed partial class GameController
{
    public const int NoVoice = -1;

    private const int VoiceCount = 24;
    private const float FarthestAudibleDepth = 500;
    private const float WorldSpatialBlend = 0.5f;

    public static readonly AudioSource[] PoolAudioSource = new AudioSource[VoiceCount];
    public static readonly bool[] PoolAudioSourceLocked = new bool[VoiceCount];
    public static readonly bool[] PoolAudioSourcePaused = new bool[VoiceCount];

    private static readonly float[] sampleData = new float[512];

    /// <summary>The voice that <see cref="GetAudioChannel"/> handed out last.</summary>
    public static int CurrentAudioSource { get; private set; }

    public static float ScaleBySfxVolume(float volume) => DataOption.SfxVol * volume * 0.1f;

    /// <summary>Points <see cref="CurrentAudioSource"/> at a voice for a one-shot. False only when every voice is locked.</summary>
    public static bool GetAudioChannel()
    {
        int idle = FindIdleVoice();
        if (idle != NoVoice)
        {
            CurrentAudioSource = idle;
            return true;
        }

        for (int tries = 0; tries < VoiceCount; tries++)
        {
            CurrentAudioSource = (CurrentAudioSource + 1) % VoiceCount;
            if (!PoolAudioSourceLocked[CurrentAudioSource])
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Locks an idle voice and returns its index, or -1 when there is none.</summary>
    public static int GetAudioChannelLocked()
    {
        int idle = FindIdleVoice();
        if (idle != NoVoice)
        {
            PoolAudioSourceLocked[idle] = true;
        }

        return idle;
    }

    public static void StopAudioChannelLocked(int n)
    {
        AudioSource voice = PoolAudioSource[n];
        voice.Stop();
        voice.Volume = 0;
        voice.Loop = false;
        PoolAudioSourceLocked[n] = false;
    }

    /// <summary>Plays a one-shot in the world, unless it lies far in front of the camera.</summary>
    public static void PlayExtra3D(Vector3 pos, AudioClip n, float volume, float pitch)
    {
        if (TheCamera.InverseTransformPoint(pos).Z < FarthestAudibleDepth && GetAudioChannel())
        {
            PlayExtra3D(CurrentAudioSource, pos, n, volume, pitch, loop: false);
        }
    }

    public static void PlayExtra3D(int voice, Vector3 pos, AudioClip n, float volume, float pitch, bool loop) =>
        StartVoice(voice, pos, n, volume, pitch, loop, WorldSpatialBlend, pan: 0);

    /// <summary>Plays a flat one-shot and returns its voice, or -1 when every voice is locked.</summary>
    public static int PlayExtra2D(AudioClip n, float volume, float pitch, float pan)
    {
        if (!GetAudioChannel())
        {
            return NoVoice;
        }

        PlayExtra2D(CurrentAudioSource, n, volume, pitch, loop: false, pan);
        return CurrentAudioSource;
    }

    public static void PlayExtra2D(int voice, AudioClip n, float volume, float pitch, bool loop, float pan) =>
        StartVoice(voice, TheCamera.Position, n, volume, pitch, loop, spatialBlend: 0, pan);

    public static void UpdateAudioChannelLocked_position(int n, Vector3 pos) => PoolAudioSource[n].Node.Position = pos;

    public static void UpdateAudioChannelLocked_volume(int n, float volume) => PoolAudioSource[n].Volume = ScaleBySfxVolume(volume);

    public static void UpdateAudioChannelLocked_position_volume(int n, Vector3 pos, float volume)
    {
        UpdateAudioChannelLocked_position(n, pos);
        UpdateAudioChannelLocked_volume(n, volume);
    }

    public static bool getAudioChannelPlaying(int n) => PoolAudioSource[n].IsPlaying;

    /// <summary>The mean absolute value of a voice's latest samples; 0 when it is not playing.</summary>
    public static float getAudioRealtimeVolume(int n)
    {
        if (!getAudioChannelPlaying(n))
        {
            return 0;
        }

        PoolAudioSource[n].ReadOutput(sampleData);
        float sum = 0;
        foreach (float sample in sampleData)
        {
            sum += MathF.Abs(sample);
        }

        return sum / sampleData.Length;
    }

    /// <summary>True pauses the voices that are playing; false resumes those.</summary>
    public static void PauseUnpauseSFX(bool v)
    {
        for (int i = 0; i < VoiceCount; i++)
        {
            bool pause = v && PoolAudioSource[i].IsPlaying;
            if (pause)
            {
                PoolAudioSource[i].Pause();
            }
            else if (!v && PoolAudioSourcePaused[i])
            {
                PoolAudioSource[i].Resume();
            }

            PoolAudioSourcePaused[i] = pause;
        }
    }

    /// <summary>Stops and unlocks every voice; holders must forget their indexes.</summary>
    public static void StopAllSFX()
    {
        for (int i = 0; i < VoiceCount; i++)
        {
            StopAudioChannelLocked(i);
            PoolAudioSourcePaused[i] = false;
        }
    }

    private static int FindIdleVoice()
    {
        for (int i = 0; i < VoiceCount; i++)
        {
            if (!PoolAudioSource[i].IsPlaying && !PoolAudioSourceLocked[i] && !PoolAudioSourcePaused[i])
            {
                return i;
            }
        }

        return NoVoice;
    }

    private static void StartVoice(int n, Vector3 pos, AudioClip clip, float volume, float pitch, bool loop, float spatialBlend, float pan)
    {
        UpdateAudioChannelLocked_position_volume(n, pos, volume);
        AudioSource voice = PoolAudioSource[n];
        voice.Clip = clip;
        voice.Pitch = pitch;
        voice.Loop = loop;
        voice.SpatialBlend = spatialBlend;
        voice.Pan = pan;
        voice.Play();
    }

    private void CreateVoices()
    {
        for (int i = 0; i < VoiceCount; i++)
        {
            Node voice = AudioSourcePrefab.Instantiate(Vector3.Zero, Quaternion.Identity);
            voice.KeepAcrossScenes();
            PoolAudioSource[i] = voice.Require<AudioSource>();
            PoolAudioSourceLocked[i] = PoolAudioSourcePaused[i] = false;
        }

        CurrentAudioSource = 0;
    }
}
