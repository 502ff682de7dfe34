/*
 * Checks how the hero takes blows: stagger, knock-down, shield, death, rebirth and continue. The
 * tests strike him with the inherited Hit or with a ColInfo built by BlowAt, let Await run the
 * game to a given state, then compare State and LifeLost. LifeLost is a running total within one
 * life, so a later expected value includes the earlier blows, and it is back at 0 after a rebirth.
 */
using static Morvane.Game.StateHeros;

namespace Morvane.Game.Tests;

public sealed class DamageTests : SparringTest
{
    [Fact]
    public void TheThirdHitInARowKnocksHimDownAndHeGetsUpUnharmed()
    {
        Hit(10);
        Assert.StartsWith("HitFront", Hero.currentAnime);
        Hit(10, direction: 1);
        Assert.StartsWith("HitBack", Hero.currentAnime);
        Hit(10);
        Assert.Equal(ETAT_eject_front, State);

        Await(ETAT_rise);
        // This fourth blow lands while he is getting up and must cost nothing, so the total stays
        // at 3 x 10 = 30.
        Hit(10);
        Await(ETAT_idle);
        Assert.Equal(30, LifeLost);
    }

    [Fact]
    public void AnAttackCountsOnceAndOnlyWhenItTravelsTowardHim()
    {
        ColInfo blow = BlowAt(Hero.pos, 10);
        ColInfo leaving = BlowAt(Hero.pos, 50);
        leaving.Orientation = 1;
        Hero.ApplyDamage(blow);
        // The same ColInfo comes twice before the game steps, so a repeated contact is told by the
        // blow itself and not by the time between.
        Hero.ApplyDamage(blow);
        Hero.ApplyDamage(leaving);
        Game.Step();
        Assert.Equal((10, true, false), (LifeLost, blow.validApplyDamage, leaving.validApplyDamage));
    }

    [Fact]
    public void TheShieldSoftensTwoBlowsFromTheFrontAndBreaksAtTheThird()
    {
        Input.SetKey(Guard, true);
        Game.Step();
        Hit(10, eject: true);
        Hit(10);
        // Two blows of 10 cost 12 together instead of 20. The third, which breaks the shield,
        // costs its full 10 and makes 22, and the one from behind passes the raised shield for
        // another 10.
        Assert.Equal((ETAT_shield_hit, 12), (State, LifeLost));
        Await(ETAT_shield_guard);
        Hit(10);
        Assert.Equal((ETAT_shield_break, 22), (State, LifeLost));

        Await(ETAT_shield_guard);
        Hit(10, direction: 1);
        Assert.Equal((ETAT_hit, 32), (State, LifeLost));
    }

    [Fact]
    public void DeathCostsALifeAndTheRebirthClearsTheGround()
    {
        Hit(999);
        // The bystander is placed after the deadly hit, so the one blow he records must come from
        // the rebirth.
        Dummy bystander = Dummy.At(Ahead(1.5f));
        Await(ETAT_rebirth);
        Await(ETAT_idle);
        Assert.Equal((2, 0), (HerosData.HerosLife, LifeLost));
        Assert.True(Assert.Single(bystander.Blows) is { Eject: true, Flamme: true });
    }

    [Fact]
    public void TheLastDeathAsksToContinueAndAContinueReturnsHisOwnSword()
    {
        // With no life in reserve, death leads to the continue phase instead of a rebirth.
        HerosData.HerosLife = 0;
        Give(ItemType.CrossBow);
        Hit(999);
        Game.RunUntil(() => GameScript.CurrentEndLevelPhase == EndLevelPhase.GameOverContinue);

        GameScript.changeEndLevelPhase(EndLevelPhase.Nothing);
        Hero.ContinueRebirthFlag = true;
        Game.Step();
        Assert.Equal((ETAT_rebirth, ItemType.HerosSword), (State, Hero.RHandItem!.type));
    }
}
