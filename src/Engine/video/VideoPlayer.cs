namespace Morvane.Engine;

/// <summary>Shows a <see cref="VideoClip"/> with its sound, in real time. It holds the last picture at the end.</summary>
public sealed class VideoPlayer : Component
{
    private AudioSource speaker = null!;

    public VideoClip? Clip { get; set; }

    public bool IsPrepared { get; private set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into the clip.</summary>
    public float Time { get; private set; }

    public float Volume
    {
        get => speaker.Volume;
        set => speaker.Volume = value;
    }

    /// <summary>Rewinds, and loads what the clip needs in order to play.</summary>
    public void Prepare()
    {
        Stop();
        speaker.Clip = Clip?.Soundtrack;
        IsPrepared = Clip is not null;
    }

    public void Play()
    {
        IsPlaying = IsPrepared;
        speaker.Play();
    }

    public void Stop()
    {
        speaker.Stop();
        speaker.Clip = null;
        IsPrepared = IsPlaying = false;
        Time = 0f;
    }

    protected override void OnCreate() => speaker = new Node("Sound track", Node).Add<AudioSource>();

    protected override void OnUpdate()
    {
        if (!IsPlaying || Clip is null)
            return;
        Clip.Draw(Time);
        Time = MathF.Min(Time + Engine.Time.UnscaledDelta, Clip.Length);
    }
}
