/*
 * Covers how attack roles and sides are shared out among enemies, and how damage is scaled. The
 * tests write the roles, sides and limits straight into the enemies and GameDifficulty, then call
 * the managing method once. No frame runs in between, so the enemies' own behaviour cannot alter
 * the result.
 */
using static Morvane.Game.GameScript;

namespace Morvane.Game.Tests;

public sealed class AggressorTests : LevelTest
{
    /// <summary>
    /// The foes stand at 1, 2, -3 and -0.5. The last is seeking items, so he is passed over
    /// although he is nearest. Unguarded, the foe at 1 wins; with the shield toward the positive
    /// side, the one at -3 comes first, and a second place goes to the one at 1.
    /// </summary>
    [Theory]
    [InlineData(false, 1, new[] { 0 })]
    [InlineData(true, 1, new[] { 2 })]
    [InlineData(true, 2, new[] { 0, 2 })]
    public void TheNearestAttackUnlessTheShieldFacesThem(bool guarding, int allowed, int[] expected)
    {
        Game.AwaitHerosEntrance();
        EnemyScript[] foes = [.. new[] { 1f, 2f, -3f, -0.5f }.Select(dx => Spawn(EnemyType.Goblin1, dx))];
        Array.ForEach(foes, foe => (foe.CanBeAgressorRole, foe.CurrentRole) = (true, EnemyRole.Agressor));
        foes[3].CurrentRole = EnemyRole.SeekingItems;
        GameDifficulty.AgressorMax = allowed;
        if (guarding)
        {
            Hero.etat_shield_guard();
        }

        ManageAgressor();

        Assert.Equal(expected, Enumerable.Range(0, foes.Length).Where(i => foes[i].CurrentRole == EnemyRole.Agressor));
        Assert.Equal(EnemyRole.SeekingItems, foes[3].CurrentRole);
    }

    /// <summary>
    /// The sign of a standing value is the side and its size the time spent there. With 2, 9, 5 the
    /// newest stays and the other two are sent across. With 9, -4, -2, those already across have
    /// their preference set to match. Two against one is left alone.
    /// </summary>
    [Theory]
    [InlineData(new[] { 2, 9, 5 }, new[] { 0, 0, 0 }, new[] { 2, -1, -1 })]
    [InlineData(new[] { 3, 7, 0 }, new[] { 1, 1, 0 }, new[] { 1, -1, 0 })]
    [InlineData(new[] { 9, -4, -2 }, new[] { 1, 1, 1 }, new[] { 1, -4, -2 })]
    [InlineData(new[] { 9, 4, -2 }, new[] { 1, 1, -1 }, new[] { 1, 1, -1 })]
    public void ACrowdedSideSendsAwayThoseAlreadyAcrossThenItsOldest(int[] standing, int[] preferred, int[] expected)
    {
        EnemyScript[] foes = [.. standing.Select(_ => Spawn(EnemyType.Goblin1))];
        for (int i = 0; i < foes.Length; i++)
        {
            (foes[i].EnemySide, foes[i].EnemyPreferedSide) = (standing[i], preferred[i]);
        }

        RebalanceAgressor();

        Assert.Equal(expected, foes.Select(foe => foe.EnemyPreferedSide));
    }

    /// <summary>
    /// The local percentage comes first: 1 x 50% is cut to 0, and doubling leaves 0, where the
    /// reverse order would give 1. Likewise 15 x 150% = 22.5 becomes 22.
    /// </summary>
    [Theory]
    [InlineData(150, 100, 15, 22)]
    [InlineData(200, 50, 1, 0)]
    [InlineData(200, 120, 25, 60)]
    public void DamageIsRoundedDownAfterEachMultiplier(int global, int local, int damage, int expected)
    {
        GameDifficulty.GlobalAttackMultiplier = global;
        Assert.Equal(expected, GameDifficulty.ApplyGlobalAttackMultiplier(local, damage));
    }
}
