namespace Morvane.Game;

/// <summary>A looping sound of a set piece. It holds a locked voice while it plays and asks again whenever none was free.</summary>
internal sealed class AmbientLoop
{
    private const float FadeRate = 0.2f;

    private int LockedChannel = -1;

    public bool IsPlaying => LockedChannel >= 0;

    /// <summary>The level of a loop that fades in and out by itself, 0 to 1.</summary>
    public float SoundMaster { get; private set; }

    /// <summary>The point from which a sound that surrounds the scene plays.</summary>
    public static Vector3 BeforeCamera => GameController.TheCamera.Position + new Vector3(0f, 0f, 10f);

    /// <summary>Starts the clip unless it is playing.</summary>
    public void Start(AudioClip clip, Vector3 position, float volume)
    {
        if (IsPlaying)
        {
            return;
        }

        LockedChannel = GameController.GetAudioChannelLocked();
        if (IsPlaying)
        {
            GameController.PlayExtra3D(LockedChannel, position, clip, volume, 1f, true);
        }
    }

    public void Stop()
    {
        if (IsPlaying)
        {
            GameController.StopAudioChannelLocked(LockedChannel);
            LockedChannel = -1;
        }
    }

    public void Place(Vector3 position, float volume)
    {
        if (IsPlaying)
        {
            GameController.UpdateAudioChannelLocked_position_volume(LockedChannel, position, volume);
        }
    }

    /// <summary>The fade at the end of a level: <paramref name="volume"/> falls by one a second, then the voice is given back.</summary>
    public void DieAway(ref float volume, Vector3 position, float dt)
    {
        if (!IsPlaying)
        {
            return;
        }

        volume = MathF.Max(volume - dt, 0f);
        Place(position, volume);
        if (volume <= 0f)
        {
            Stop();
        }
    }

    public void SetLevel(float level, float volume)
    {
        if (IsPlaying)
        {
            SoundMaster = level;
            GameController.UpdateAudioChannelLocked_volume(LockedChannel, level * volume);
        }
    }

    /// <summary>Moves the level a share of the way towards a target. The level moves even while no voice is free.</summary>
    public void EaseTowards(float target, float share, float volume)
    {
        SoundMaster = Maths.Lerp(SoundMaster, target, share);
        SetLevel(SoundMaster, volume);
    }

    /// <summary>Raises the level towards a ceiling. It never lowers it.</summary>
    public void FadeIn(float ceiling, float volume, float dt)
    {
        if (SoundMaster < ceiling)
        {
            SetLevel(MathF.Min(SoundMaster + (FadeRate * dt), ceiling), volume);
        }
    }

    /// <summary>Lowers the level, and gives the voice back once it is silent.</summary>
    public void FadeOut(float volume, float dt)
    {
        SetLevel(MathF.Max(SoundMaster - (FadeRate * dt), 0f), volume);
        if (SoundMaster <= 0f)
        {
            Stop();
        }
    }

    /// <summary>1 inside a stretch of the level, falling to 0 over the last <paramref name="fade"/> thousandths at each end.</summary>
    public static float LevelWithin(int progression, int start, int end, int fade) =>
        Maths.Clamp01(Math.Min(progression - start, end - progression) / (float)fade);
}
