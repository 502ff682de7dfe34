using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Morvane.Desktop;

/// <summary>Plays the mixer's output. Without a device it does nothing, and the mixer keeps time by itself.</summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    private const int Channels = 2;
    private const int BitsPerSample = 32;

    private static volatile ExceptionDispatchInfo? failure;

    private readonly AudioStream? stream;

    public SoundDevice()
    {
        QuietenAlsa();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            Log.Info("There is no sound device, so the game plays in silence.");
            return;
        }

        stream = Raylib.LoadAudioStream(AudioMixer.SampleRate, BitsPerSample, Channels);
        AudioMixer.DeviceAttached = true;
        Raylib.SetAudioStreamCallback(stream.Value, &Fill);
        Raylib.PlayAudioStream(stream.Value);
    }

    /// <summary>Brings a failure of the device's thread, such as damaged music, to the caller's.</summary>
    public void ThrowIfFailed() => failure?.Throw();

    public void Dispose()
    {
        if (stream == null)
            return;
        Raylib.UnloadAudioStream(stream.Value);
        Raylib.CloseAudioDevice();
        AudioMixer.DeviceAttached = false;
    }

    /// <summary>On Linux, the search for a device that is not there would fill the terminal with complaints.</summary>
    private static void QuietenAlsa()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libasound.so.2", out nint alsa))
            return;
        var setHandler = (delegate* unmanaged<delegate* unmanaged<void>, int>)NativeLibrary.GetExport(alsa, "snd_lib_error_set_handler");
        setHandler(&Ignore);

        [UnmanagedCallersOnly]
        static void Ignore()
        {
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames)
    {
        var samples = new Span<float>(buffer, (int)frames * Channels);
        try
        {
            AudioMixer.Mix(samples);
        }
        catch (Exception thrown)
        {
            samples.Clear();
            failure ??= ExceptionDispatchInfo.Capture(thrown);
        }
    }
}
