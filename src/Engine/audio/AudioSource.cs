namespace Morvane.Engine;

/// <summary>One voice of the mixer. It runs on the mixer's clock, whatever the time scale, and stops when its node sleeps.</summary>
public sealed partial class AudioSource : Component
{
    private volatile Status status;

    private enum Status
    {
        Stopped,
        Playing,
        Paused,
    }

    /// <summary>What the next start plays.</summary>
    public AudioClip? Clip { get; set; }

    public float Volume { get; set; } = 1f;

    /// <summary>The playback rate.</summary>
    public float Pitch { get; set; } = 1f;

    /// <summary>From -1 (left) to 1 (right).</summary>
    public float Pan { get; set; }

    /// <summary>From 0 (flat) to 1 (placed where the node is, as the listener hears it).</summary>
    public float SpatialBlend { get; set; }

    /// <summary>A placed sound is at full level up to this distance, and then falls as 1 / distance.</summary>
    public float MinDistance { get; set; } = 1f;

    /// <summary>Beyond this distance it gets no quieter.</summary>
    public float MaxDistance { get; set; } = 500f;

    public bool Loop { get; set; }

    public bool BypassReverb { get; set; }

    /// <summary>True from the call that starts it, a scheduled start included, and false while paused.</summary>
    public bool IsPlaying => status == Status.Playing;

    public void Play(float offsetSeconds = 0f) => Start(0, offsetSeconds);

    /// <summary>Starts on the exact sample at which <see cref="AudioMixer.Clock"/> reads that time, or at once if it has passed.</summary>
    public void PlayScheduled(double clockSeconds) => Start(clockSeconds, 0f);

    public void Stop()
    {
        lock (AudioMixer.Gate)
        {
            (samples as IDisposable)?.Dispose();
            (status, sounding, samples) = (Status.Stopped, null, null);
        }
    }

    public void Pause() => Switch(Status.Playing, Status.Paused);

    public void Resume() => Switch(Status.Paused, Status.Playing);

    /// <summary>Fills the buffer with the voice's latest output, in mono and at its volume; with silence when it is not playing.</summary>
    public void ReadOutput(Span<float> output)
    {
        output.Clear();
        lock (AudioMixer.Gate)
        {
            if (!IsPlaying || sounding is not { IsStreamed: false })
                return;

            samples ??= sounding.OpenSamples();
            for (int i = output.Length - 1, frame = (int)position; i >= 0 && frame >= 0; i--, frame--)
                output[i] = Vector2.Sum(samples[frame]) / 2f * Volume;
        }
    }

    protected override void OnDisable() => Stop();

    private void Start(double clockSeconds, float offsetSeconds)
    {
        Stop();
        if (Clip is not { Frames: > 0 } clip || !Node.ActiveInHierarchy)
            return;

        // Opened here, so that the device's thread never waits for a file.
        ISampleSource? opened = AudioMixer.DeviceAttached ? clip.OpenSamples() : null;
        lock (AudioMixer.Gate)
        {
            (sounding, samples, position) = (clip, opened, offsetSeconds * clip.SampleRate);
            startFrame = AudioMixer.FrameAt(clockSeconds);
            (gain, status) = (null, Status.Playing);
            AudioMixer.Admit(this);
        }
    }

    private void Switch(Status from, Status to)
    {
        lock (AudioMixer.Gate)
        {
            if (status == from)
                status = to;
        }
    }
}
