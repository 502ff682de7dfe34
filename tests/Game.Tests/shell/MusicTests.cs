/*
 * Checks the music manager by watching its channels: a test asks for a mood, runs the game clock
 * and looks at which channels are busy, when they start and how loud they are. Busy is sorted by
 * start time, so during a change the outgoing piece comes first and the incoming one second.
 */
using static Morvane.Game.MusicManagerScript;

namespace Morvane.Game.Tests;

public sealed class MusicTests : IDisposable
{
    private readonly GameHarness game = new();

    public MusicTests()
    {
        game.JumpTo(PHASE_GAME.PHASE_settings);
        game.Run(0.5f);
    }

    private static MusicChannel[] Busy =>
        [.. TheMusicChannel.Where(channel => channel.Status != ChannelStatus.Idle).OrderBy(channel => channel.StartDSPTime)];

    public void Dispose() => game.Dispose();

    [Fact]
    public void ALoopStartsOnTheLastSampleOfItsPieceAndASinglePieceEnds()
    {
        AudioClip piece = GameController.GCO.MusicVictory;
        ChangeMood(Mood.Victory, 1, repeat: true);
        for (int loop = 0; loop < 3; loop++)
        {
            game.RunUntil(() => Busy.Length == 2, piece.Length);
            // Seconds times sample rate gives frames, so the repeat must begin exactly one piece
            // length after its predecessor, to a thousandth of a sample.
            Assert.Equal(piece.Frames, (Busy[1].StartDSPTime - Busy[0].StartDSPTime) * piece.SampleRate, tolerance: 0.001);
            game.RunUntil(() => Busy.Length == 1, 2.1f);
        }

        ChangeMood(Mood.GameOver, 1, repeat: false);
        game.RunUntil(() => !MusicPlaying, GameController.GCO.MusicGameOver.Length + 1);
    }

    [Fact]
    public void ANewMoodStartsHalfWayThroughTheFadeOfTheOld()
    {
        ChangeMood(Mood.Level1A, 1, repeat: true);
        game.Run(1);
        SaveCurrentMood();
        ChangeMood(Mood.Boss, 1, repeat: true);
        game.RunUntil(() => Busy[1].Status == ChannelStatus.Playing);

        // The new piece is at 0.5 when it starts, so 0.25 means that the old one is half faded.
        Assert.Equal(0.25f, Busy[0].AudioSourceMusic.Volume, tolerance: 0.02);
        Assert.Equal(0.5f, Busy[1].AudioSourceMusic.Volume, tolerance: 0.001);

        PlaySavedMood();
        game.Run(1.1f);
        Assert.Equal(Mood.Level1A, Assert.Single(Busy).TheMood);
    }

    [Fact]
    public void AMoodThatComesBackDuringItsFadePlaysOnce()
    {
        ChangeMood(Mood.Victory, 2, repeat: true);
        game.Run(0.5f);
        ChangeMood(Mood.None, 2, repeat: true);
        game.Run(0.1f);
        ChangeMood(Mood.Victory, 2, repeat: true);
        game.Run(1);

        // A second channel for the returning mood would fail Single, and a fade left running would
        // fail the volume of 1.
        Assert.Equal(1, Assert.Single(Busy).BlockVolume);
    }
}
