/*
 * Checks the hero's persistent counters: their caps, saving and reloading, and the score set aside
 * for the leaderboard. HerosData is static, so the constructor resets it before each test and the
 * tests write its members directly. The harness supplies the running game, and its Restart
 * separates what was saved from what was merely in memory.
 */
namespace Morvane.Game.Tests;

public sealed class HerosDataTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the game exists by the time
    /// InitDebutGame is called.
    /// </summary>
    private readonly GameHarness game = new();

    public HerosDataTests() => HerosData.InitDebutGame();

    public void Dispose() => game.Dispose();

    [Fact]
    public void EveryCounterStopsAtItsCap()
    {
        (HerosData.HerosGold, HerosData.HerosPhials, HerosData.HerosLife, HerosData.HerosBarLife) = (996, 99, 9, 200);
        HerosData.AddGold(4);
        HerosData.AddPhial(1);
        HerosData.AddExtraLife();
        // The 20 is not added as plain points: 200 would become 220, yet the bar is expected at
        // 230, its cap.
        HerosData.AddLife(20);
        HerosData.AddScore(1_000_000);
        Assert.Equal(
            (999, 99, 9, 230, 999_999),
            (HerosData.HerosGold, HerosData.HerosPhials, HerosData.HerosLife, HerosData.HerosBarLife, HerosData.HerosScore));
    }

    [Fact]
    public void ASavedGameComesBackWholeAfterARestart()
    {
        Assert.False(HerosData.HasContinueGame());
        (HerosData.CurrentAutoSaveSlot, HerosData.J_Level) = (3, 4);
        HerosData.InitDebutLevel();
        (HerosData.HerosScore, HerosData.HerosGold, HerosData.HerosPhials, HerosData.HerosLife, HerosData.HerosBarLife) =
            (1234, 56, 7, 2, 89);
        (HerosData.WeaponSlot[1], HerosData.WeaponSlotUsure[1]) = (ItemType.CrossBow, 5);
        // Using up the video changes what canWatchVideo reports, so the snapshot also covers that
        // flag.
        HerosData.consumeWatchVideo();
        string saved = Snapshot();
        HerosData.AutoSaveGame();

        game.Restart();
        // Starting a new game first puts the counters back to their opening values, so a matching
        // snapshot can only come from the save.
        HerosData.InitDebutGame();
        Assert.True(HerosData.HasContinueGame());
        // The slot has to be chosen before the continue, which loads from it.
        HerosData.CurrentAutoSaveSlot = 3;
        HerosData.InitDebutGameContinue();
        Assert.Equal(saved, Snapshot());

        static string Snapshot() => string.Join(
            ' ', HerosData.HerosScore, HerosData.HerosGold, HerosData.HerosPhials, HerosData.HerosLife, HerosData.HerosBarLife,
            HerosData.HerosBarLifeMax, HerosData.HerosLevelUpLevel, HerosData.J_Level, HerosData.WeaponSlot[1],
            HerosData.WeaponSlotUsure[1],
            HerosData.canWatchVideo());
    }

    [Theory]
    [InlineData(6, true, 500, 500, 6)]
    [InlineData(6, false, 500, 500, 5)]
    [InlineData(1, true, 500, 500, 0)]
    [InlineData(6, true, 100, 100, 3)]
    public void OnlyABetterScoreIsFiledForTheLeaderboard(int level, bool won, int score, int filed, int levelsDone)
    {
        // The score already filed is 100 with 3 levels. Level 6 files 6 when won and 5 when lost,
        // and level 1 files 0 even when won. A new score of 100 only equals the old one, so the 3
        // stays.
        Option_s options = GameController.DataOption;
        (options.ScoreToUpload, options.MetadataToUpload) = (100, 3);
        (HerosData.J_Level, HerosData.HerosScore) = (level, score);
        HerosData.RequestScoreToLeaderBoard(won);
        Assert.Equal((filed, levelsDone), (options.ScoreToUpload, options.MetadataToUpload));
    }
}
