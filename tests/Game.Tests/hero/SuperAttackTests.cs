/*
 * Covers the attack that spends phials to strike the enemies around the hero. Cast sets the number
 * of phials and plays the key sequence, guard first and then down, and the tests follow the blows
 * recorded by the dummies. They also watch HerosDoingSuperAttackNow, which has to drop again
 * however the attack ends, whether by itself, late or cut short by a script.
 */
using static Morvane.Game.StateHeros;

namespace Morvane.Game.Tests;

public sealed class SuperAttackTests : SparringTest
{
    /// <summary>
    /// Each phial spent is worth 20 of force, up to five: 3 give 60, 4 give 80, and 7 give 5 x 20 =
    /// 100 with 2 left over. The five-phial blow is the one that does not burn.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 60, true)]
    [InlineData(4, 0, 80, true)]
    [InlineData(7, 2, 100, false)]
    public void ThePhialsBuyOneBlowOnEveryEnemy(int phials, int left, float force, bool burns)
    {
        Dummy[] foes = [Dummy.At(Ahead(3)), Dummy.At(Ahead(3.5f)), Dummy.At(Ahead(-3))];
        Cast(phials);
        Assert.True(GameScript.HerosDoingSuperAttackNow);
        Await(ETAT_idle);
        // He is hit just after returning to idle and must still be in idle afterwards, so the
        // protection outlasts the attack.
        Hit(10);

        Assert.All(foes, foe => Assert.Equal((force, burns), (Assert.Single(foe.Blows).Force, foe.Blows[0].Flamme)));
        Assert.Equal((left, ETAT_idle, false), (HerosData.HerosPhials, State, GameScript.HerosDoingSuperAttackNow));
    }

    [Fact]
    public void NothingIsSpentWithTooFewPhialsOrADirectionHeldFromBefore()
    {
        Cast(2);
        Assert.Equal((2, ETAT_shield_guard), (HerosData.HerosPhials, State));
        Await(ETAT_idle);

        HerosData.HerosPhials = 3;
        // Down is already held when the guard goes up, so it does not count as the fresh press
        // that Cast produces.
        Input.SetKey(Key.Down, true);
        Game.Press(Guard, frames: 30);
        Assert.Equal(3, HerosData.HerosPhials);
    }

    [Fact]
    public void SlowMotionEndsWhenTheStrikesOutlastTheClip()
    {
        // Twelve foes stand 0.2 apart, from 1 to 3.2 ahead, so that the strikes take longer than
        // the hero's own clip.
        Dummy[] crowd = [.. Enumerable.Range(0, 12).Select(i => Dummy.At(Ahead(1 + 0.2f * i)))];
        Cast(5);
        Await(ETAT_idle, 15);
        Assert.False(GameScript.HerosDoingSuperAttackNow);
        Assert.All(crowd, foe => Assert.Single(foe.Blows));
    }

    [Fact]
    public void SlowMotionEndsWhenAScriptTakesHimOver()
    {
        Cast(4);
        Hero.etat_autogo_warp();
        // No step comes between the warp and this check, so the change of state itself has to
        // clear the flag.
        Assert.False(GameScript.HerosDoingSuperAttackNow);
    }

    [Fact]
    public void AnEnemyWhoLeavesBeforeHisTurnIsSkipped()
    {
        Dummy deserter = Dummy.At(Ahead(3));
        Dummy stayer = Dummy.At(Ahead(-3));
        Cast(4);
        // The prefab shows that the strikes have begun, while the first foe has not yet had his
        // turn. His slot is freed in that gap, and the next foe must still be struck within 0.4
        // seconds.
        Game.RunUntil(() => Scenes.Find("SwordAOEPrefab") is not null);
        GameScript.freeTargetSlot(deserter.Slot);
        Game.RunUntil(() => stayer.Blows.Count > 0, 0.4f);
    }

    private void Cast(int phials)
    {
        HerosData.HerosPhials = phials;
        Input.SetKey(Guard, true);
        Game.Run(0.2f);
        Game.Press(Key.Down);
        Input.SetKey(Guard, false);
    }
}
