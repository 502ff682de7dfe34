/*
 * Covers what the hero picks up, wields, throws, carries and keeps at a level-up. Give puts an
 * item in his hands and Lay puts one on the ground; Perform carries an action through, while
 * Game.Press only taps the key, for tests that interrupt the action. The wear passed to Give is
 * the number of uses left and can be read back as UsureCompteur. A step after placing a dummy lets
 * the hero choose it as his target before he acts.
 */
using static Morvane.Game.StateHeros;

namespace Morvane.Game.Tests;

public sealed class WeaponTests : SparringTest
{
    [Fact]
    public void LootIsUsedUpAndGoesBackToThePool()
    {
        // The bar starts at 100 so that the bread has room to heal; it brings 46.
        HerosData.HerosBarLife = 100;
        foreach (ItemType type in new[] { ItemType.Gold3, ItemType.Phial, ItemType.FoodBread })
        {
            ItemScript item = Lay(type);
            Perform(Take);
            Assert.False(item.Node.Active);
        }

        Assert.Equal((10, 1, 146), (HerosData.HerosGold, HerosData.HerosPhials, HerosData.HerosBarLife));
    }

    [Fact]
    public void AHitDuringAPickupLeavesTheItemOnTheGround()
    {
        ItemScript gold = Lay(ItemType.Gold1);
        Game.Press(Take);
        // Being picked up is not yet being earned: the hit comes between the two, so the coin
        // returns to the ground and the gold stays at 0.
        Assert.Equal(ItemState.PickedUp, gold.CurrentState);
        Hit(1);
        Assert.Equal((ItemState.Grounded, 0), (gold.CurrentState, HerosData.HerosGold));
    }

    [Fact]
    public void WithNoRoomLeftHeDropsHisMostWornWeaponAndNeverHisOwnSword()
    {
        ItemScript pistol = Give(ItemType.PiratePistol, wear: 1);
        ItemScript club = Give(ItemType.OrcMassue1, wear: 3);
        // After the switch his own sword is in hand, the place a found weapon takes, and it must
        // still end up in a slot and not on the ground.
        Perform(Switch);
        ItemScript own = Hero.RHandItem!;
        Assert.Equal(ItemType.HerosSword, own.type);

        ItemScript found = Lay(ItemType.GoblinSword1);
        Perform(Take);
        Assert.Same(found, Hero.RHandItem);
        Assert.Equal([pistol, own], Hero.EquipWeapon);
        // The club goes although its count of 3 is higher than the pistol's 1, so the bare counts
        // do not decide.
        Assert.Equal([club], GameScript.ActiveItemOnGround);
    }

    /// <summary>
    /// The throw costs a use. With 5 left the sword lands and can be taken again; with 1 left it is
    /// spent and disappears.
    /// </summary>
    [Theory]
    [InlineData(5, ItemState.Grounded)]
    [InlineData(1, ItemState.DisapearingOnGround)]
    public void AFoundWeaponIsThrownAtADistantTarget(int wear, ItemState afterwards)
    {
        ItemScript sword = Give(ItemType.GoblinSword1, wear);
        Dummy dummy = Dummy.At(Ahead(3.2f));
        Game.Step();
        Perform(Attack);
        Game.RunUntil(() => sword.CurrentState == afterwards, 4);
        Assert.Null(Hero.RHandItem);
        Assert.True(Assert.Single(dummy.Blows) is { Force: 15, Eject: true });
    }

    [Theory]
    [InlineData(ItemType.PiratePistol, 40, 1.5f)]
    [InlineData(ItemType.PiratePistol, 40, 4.5f)]
    [InlineData(ItemType.CrossBow, 30, 1.5f)]
    [InlineData(ItemType.CrossBow, 30, 4.5f)]
    public void AFirearmsLastShotKnocksBackAndThenItIsThrown(ItemType firearm, int force, float distance)
    {
        // Two uses give two shots: the first does not eject, the last does. At 1.5 and at 4.5 the
        // result is the same, and with the count at zero the next press throws the weapon.
        Give(firearm, wear: 2);
        Dummy dummy = Dummy.At(Ahead(distance));
        Game.Step();
        Perform(Attack);
        Perform(Attack);
        Game.Run(1);
        Assert.Equal([(force, false), (force, true)], dummy.Blows.Select(blow => ((int)blow.Force, blow.Eject)));

        Game.Press(Attack);
        Assert.Equal(ETAT_throw_weapon, State);
    }

    [Fact]
    public void AShotThatWasAskedForCannotBeCalledOff()
    {
        ItemScript pistol = Give(ItemType.PiratePistol, wear: 3);
        Game.Press(Attack);
        // The fall from 3 to 2 marks the first shot. The second is requested after it, and a final
        // count of 1 proves that the guard did not cancel it.
        Game.RunUntil(() => pistol.UsureCompteur == 2);
        Game.Step();
        Game.Press(Attack);
        Game.Press(Guard);
        Await(ETAT_idle);
        Assert.Equal(1, pistol.UsureCompteur);
    }

    [Fact]
    public void WhatHeCarriesIsDroppedWhenHeIsHurtOrAfterTenSeconds()
    {
        // At 0.7 ahead the dummy is within reach to be lifted; the load is watched through the
        // Command in its target entry.
        Target load = GameScript.AllTargets[Dummy.At(Ahead(0.7f)).Slot];
        Game.Step();
        Perform(Take);
        Assert.Equal((CarryCommand.Taken, "idle_porte"), (load.Command, Hero.currentAnime));
        Game.Run(10.1f);
        Assert.Equal((CarryCommand.DroppedRight, "idle"), (load.Command, Hero.currentAnime));

        // The dummy does not make itself available again, so both flags are restored before the
        // second lift.
        load.canBeTarget = load.canBeCarried = true;
        Game.Step();
        Perform(Take);
        Game.Step();
        Hit(1);
        Assert.Equal((CarryCommand.DroppedRight, ETAT_eject_front), (load.Command, State));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheLevelUpKeepsOnlyFirearmsAndHandsHimTheNextGear(bool emptyHanded)
    {
        Give(ItemType.CrossBow, wear: 4);
        Give(ItemType.OrcSword1);
        // The orc's sword is thrown away first, so that the level-up also meets an empty right
        // hand and must still hand over the new sword.
        if (emptyHanded)
        {
            Dummy.At(Ahead(3));
            Game.Step();
            Perform(Attack);
            Assert.Null(Hero.RHandItem);
        }

        GameScript.changeEndLevelPhase(EndLevelPhase.Level_up);
        Game.RunUntil(() => GameScript.CurrentEndLevelPhase == EndLevelPhase.Exit_level, 3);
        Assert.Equal((ItemType.HerosSword2, ItemType.HerosShield2), (Hero.RHandItem!.type, Hero.LHandItem!.type));
        // The crossbow keeps its slot and its 4 shots, and the orc's sword leaves no trace.
        Assert.Equal([ItemType.CrossBow, ItemType.Nothing], HerosData.WeaponSlot);
        Assert.Equal((4, 290), (HerosData.WeaponSlotUsure[0], HerosData.HerosBarLifeMax));
    }

    [Fact]
    public void AnItemLiesItsTimeApartFromALapsedReservationAndThenBlinksOut()
    {
        ItemScript apple = Lay(ItemType.FoodApple, dx: 2);
        // An enemy reserves the apple but does not come for it. By 17.9 seconds it is plainly
        // grounded again, and it must still vanish within the next 1.8.
        apple.SetPickedUpStateEnemy();
        Game.Run(17.9f);
        Assert.Equal(ItemState.Grounded, apple.CurrentState);
        Game.RunUntil(() => !apple.Node.Active, 1.8f);
        Assert.Empty(GameScript.ActiveItemOnGround);
        // Blinking hides the renderer now and then. It has to end enabled, or the pooled apple
        // would be invisible the next time it is used.
        Assert.True(apple.Node.GetInChildren<Renderer>(includeInactive: true)!.Enabled);
    }

    /// <summary>
    /// An index without a translation, such as 5, gives empty texts rather than falling back to
    /// English.
    /// </summary>
    [Theory]
    [InlineData(0, "You have equipped a crossbow", "Ammunition left: 4")]
    [InlineData(2, "クロスボウ を装備した", "残り弾数：4")]
    [InlineData(5, "", "")]
    public void MessagesAreInThePlayersLanguage(int language, string first, string second)
    {
        GameController.DataOption.Language = language;
        var message = new m1m2_message();
        HerosScript.LocalizeYouHaveEquiped(Give(ItemType.CrossBow, wear: 4), message);
        Assert.Equal((first, second), (message.m1, message.m2));
    }
}
