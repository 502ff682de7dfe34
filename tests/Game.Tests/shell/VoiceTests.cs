/*
 * Checks the pool of 24 voices that sound effects share: which voice a sound gets, when it is
 * dropped and how its volume follows the options. One-shots may take over a playing voice, while a
 * locked one belongs to its holder. Ambiences sit on top of this and hold a locked voice
 * themselves.
 */
using static Morvane.Game.GameController;

namespace Morvane.Game.Tests;

public sealed class VoiceTests : IDisposable
{
    /// <summary>
    /// One second of constant 0.5, so the measured level is 0.5 at full volume wherever it is read.
    /// </summary>
    private static readonly AudioClip Hum = new("Hum", [.. Enumerable.Repeat(0.5f, AudioMixer.SampleRate)]);

    private readonly GameHarness game = new();

    private static int Playing => PoolAudioSource.Count(voice => voice.IsPlaying);

    public void Dispose() => game.Dispose();

    [Fact]
    public void OneShotsStealInTurnButNeverALockedVoice()
    {
        Assert.Equal([0, 1], Repeat(2, GetAudioChannelLocked));
        // Voices 0 and 1 are locked, so 24 sounds fill 2 to 23 and then steal 2 and 3, the oldest.
        Assert.Equal([.. Enumerable.Range(2, 22), 2, 3], Repeat(24, () => PlayExtra2D(Hum, 1, 1, 0)));
        Assert.Equal(NoVoice, GetAudioChannelLocked());

        StopAllSFX();
        Repeat(24, GetAudioChannelLocked);
        Assert.Equal(NoVoice, PlayExtra2D(Hum, 1, 1, 0));
    }

    /// <summary>
    /// The limit of 500 is itself too far, and distance behind the camera does not count.
    /// Comparisons with NaN are false, so the code must ask for "nearer than", not reject "farther
    /// than".
    /// </summary>
    [Theory]
    [InlineData(499.9f, 1)]
    [InlineData(500, 0)]
    [InlineData(-900, 1)]
    [InlineData(float.NaN, 0)]
    public void SoundsFarAheadOfTheCameraAreDropped(float depth, int played)
    {
        PlayExtra3D(new Vector3(0, 0, depth), Hum, 1, 1);
        Assert.Equal(played, Playing);
    }

    [Fact]
    public void AHeldVoiceFollowsTheEffectsVolume()
    {
        int voice = GetAudioChannelLocked();
        PlayExtra3D(voice, Vector3.Zero, Hum, 1, 1, loop: true);
        game.Step(5);
        Assert.Equal(0.5f, getAudioRealtimeVolume(voice), tolerance: 0.01);

        DataOption.SfxVol = 0;
        UpdateAudioChannelLocked_position_volume(voice, Vector3.One, 1);
        Assert.Equal(0, getAudioRealtimeVolume(voice));
    }

    [Fact]
    public void SourcesOfAnAmbienceShareOneVoiceThatFadesWhenTheyAreGone()
    {
        GlobalSound.Init();
        for (int frame = 0; frame < 120; frame++)
        {
            GlobalSound.AmbianceRonfle_add(new Vector3(2, 0, 0));
            GlobalSound.AmbianceRonfle_add(new Vector3(6, 0, 0));
            GlobalSound.Manage(Time.Tick);
        }

        AudioSource snore = Assert.Single(PoolAudioSource, voice => voice.IsPlaying);
        // The shared voice sits midway between its sources: (2 + 6) / 2 = 4.
        Assert.Equal(new Vector3(4, 0, 0), snore.Node.Position);
        Assert.Equal(2 / 3f, snore.Volume, tolerance: 0.01);

        // No source was added since the last call. The voice must outlast 0.3 seconds, then be
        // stopped and unlocked by 0.4.
        GlobalSound.Manage(0.3f);
        Assert.Equal(1, Playing);
        GlobalSound.Manage(0.1f);
        Assert.Equal((0, false), (Playing, PoolAudioSourceLocked[0]));
    }

    /// <summary>
    /// Filling an array runs the calls at once, even where the result is ignored.
    /// </summary>
    private static int[] Repeat(int times, Func<int> take) => [.. Enumerable.Range(0, times).Select(_ => take())];
}
