/*
 * Checks voices with and without an output device. Without one, Step alone moves playback on; with
 * one, the tests pull samples themselves through Mix and compare them. Clips of constant level
 * make gaps, seams and overlaps visible in the output.
 */
namespace Morvane.Engine.Tests;

public sealed class AudioTests : EngineTest, IDisposable
{
    /// <summary>
    /// The flag is static and would otherwise carry over into later tests.
    /// </summary>
    public void Dispose() => AudioMixer.DeviceAttached = false;

    [Fact]
    public void WithNoDeviceAVoiceStillEndsOnTimeWhateverTheTimeScale()
    {
        // One second of sound at double pitch lasts 30 steps. The voice plays for 20 and 9 around
        // the pause, so it still sounds at 29 and has ended after two more, while the clock counts
        // all 91 steps.
        AudioSource voice = Voice(AudioMixer.SampleRate, 0.5f);
        (voice.Pitch, Time.Scale) = (2f, 0f);
        voice.Play();
        Assert.True(voice.IsPlaying);
        Step(20);

        voice.Pause();
        Assert.False(voice.IsPlaying);
        Step(60);
        voice.Resume();
        Step(9);
        float[] heard = new float[8];
        voice.ReadOutput(heard);
        Assert.All(heard, sample => Assert.Equal(0.5f, sample));

        Step(2);
        Assert.False(voice.IsPlaying);
        Assert.Equal(91 / 60.0, AudioMixer.Clock, 0.001);
    }

    [Fact]
    public void ScheduledBlocksJoinToTheSample()
    {
        AudioMixer.DeviceAttached = true;
        (AudioSource first, AudioSource second) = (Voice(777, 0.25f), Voice(777, 0.5f));
        first.PlayScheduled(100.0 / AudioMixer.SampleRate);
        second.PlayScheduled(100.0 / AudioMixer.SampleRate + first.Clip!.ExactLength);
        Step();

        float[] expected = [.. Stretch(100, 0f), .. Stretch(777, 0.25f), .. Stretch(777, 0.5f), .. Stretch(46, 0f)];
        // The output is interleaved stereo; even positions are the left channel.
        Assert.Equal(expected, Mix(1700).Where((_, i) => i % 2 == 0));
    }

    [Fact]
    public void ALoopHasNoSeamAndACrowdDoesNotClip()
    {
        AudioMixer.DeviceAttached = true;
        for (int i = 0; i < 8; i++)
        {
            AudioSource voice = Voice(100, 0.9f);
            (voice.Loop, voice.Pitch) = (true, 0.77f);
            voice.Play();
        }

        Step();
        // Eight voices of 0.9 add up to 7.2, so the mixer must hold the sum to 1. At pitch 0.77
        // the 100-frame loop wraps about 15 times, and a dip at a wrap would fall below 0.9.
        Assert.All(Mix(2000), sample => Assert.InRange(sample, 0.9f, 1f));
    }

    private static float[] Stretch(int frames, float level) => [.. Enumerable.Repeat(level, frames)];

    private static AudioSource Voice(int frames, float level) =>
        new Node("voice").Add(new AudioSource { Clip = new AudioClip("level", Stretch(frames, level)) });

    private static float[] Mix(int frames)
    {
        float[] stereo = new float[2 * frames];
        AudioMixer.Mix(stereo);
        return stereo;
    }
}
