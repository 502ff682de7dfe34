/*
 * Sets traps and projectiles against the hero and, in several tests, a dummy beside him, then
 * checks who is hurt and how the hazard ends. Hazards come from prefab templates; the projectiles,
 * the rock and the shark also need a call such as Init or Carry before they do anything useful.
 * Damage to the hero is read from LifeLost, while the dummy records the blows it receives.
 */
namespace Morvane.Game.Tests;

public sealed class HazardTests : SparringTest
{
    [Fact]
    public void TheAxeHurtsBothSidesAndEachSwingHitsAnew()
    {
        Assets.Template("TrapAxePrefab").Instantiate(Hero.pos, Quaternion.Euler(0, 90, 0));
        Dummy dummy = Dummy.At(Ahead(0.3f));
        Game.RunUntil(() => LifeLost > 0, 3);
        // Read at the first hit, before another swing can add to the loss.
        Assert.Equal(30, LifeLost);
        Game.RunUntil(() => dummy.Blows.Count == 2, 5);
        Assert.Equal([3, 3], dummy.Forces);
    }

    [Fact]
    public void SpikesFireWhenApproachedAndGoThroughTheirCycle()
    {
        TrapSpikeScript trap = Assets.Template("TrapSpikePrefab").Instantiate(Ahead(2.1f), Quaternion.Identity).Require<TrapSpikeScript>();
        Dummy dummy = Dummy.At(Ahead(2.1f));
        Game.Run(1);
        // The dummy has stood on the trap for a second, so its presence alone does not set the
        // spikes off; the hero's approach below does.
        Assert.Equal(TrapSpikeScript.Step.Armed, trap.State);

        Game.Press(Key.Right, frames: 20);
        Game.RunUntil(() => trap.State == TrapSpikeScript.Step.Up, 0.5f);
        Assert.Equal([3], dummy.Forces);
        Game.RunUntil(() => trap.State == TrapSpikeScript.Step.Resting, 5.1f);
        // The hero is still close by, so the trap starts over without a new key press.
        Game.RunUntil(() => trap.State == TrapSpikeScript.Step.Rising, 3.1f);
    }

    [Fact]
    public void SpikesRisingUnderTheHeroHurtHim()
    {
        Assets.Template("TrapSpikePrefab").Instantiate(Hero.pos, Quaternion.Identity);
        Game.RunUntil(() => LifeLost > 0, 2);
    }

    [Theory]
    [InlineData(false, 30)]
    [InlineData(true, 0)]
    public void ALavaBombReturnsToItsPoolEvenIfItsParticleIsLost(bool lost, int damage)
    {
        FireballScript bomb = Assets.Template("FireballPrefabScale05").Instantiate().Require<FireballScript>();
        bomb.Init(Ahead(4, dz: 3), Hero.pos, 3);
        Game.Run(0.5f);
        if (lost)
        {
            // Clearing the particle system removes the particle in mid-flight. The bomb must then
            // still go inactive, but with no damage and no flames on the hero.
            bomb.Node.Require<ParticleSystem>().Clear();
        }

        Game.Run(2.7f);
        Assert.Equal((false, damage, !lost), (bomb.Node.Active, LifeLost, Hero.FlammeCpt > 0));
    }

    [Fact]
    public void ACannonBallBurnsFriendAndFoe()
    {
        Dummy dummy = Dummy.At(Ahead(1));
        // The ball starts 20 to the side and is aimed at the hero; the dummy 1 ahead of him must
        // be caught as well.
        Assets.Template("CannonBallPrefab").Instantiate().Require<CannonBallScript>().Init(Ahead(0, dz: 20), Hero.pos);
        Game.Run(1.2f);
        Assert.Equal(30, LifeLost);
        Assert.True(Assert.Single(dummy.Blows).Flamme);
    }

    [Fact]
    public void AThrownRockBurstsOnTheHero()
    {
        FracturedScript rock = Assets.Template("Rock5Prefab").Instantiate().Require<FracturedScript>();
        rock.Carry(Ahead(3) + Vector3.Up * 1.5f, Quaternion.Identity, Ahead(3));
        rock.ThrowFromEnemy(Hero.pos, -1, false);
        Game.RunUntil(() => !rock.Node.Active, 1);
        // One more frame lets the hero enter the eject state, which may come after the rock has
        // gone.
        Game.Step();
        Assert.Equal((30, StateHeros.ETAT_eject_front), (LifeLost, State));
    }

    [Fact]
    public void TheSharksShadowKeepsItsHeightWhereThereIsNoGround()
    {
        SharkScript shark = Assets.Template("SharkPrefab").Instantiate().Require<SharkScript>();
        shark.Init(Ahead(0, dz: -30), Ahead(8, dz: -30));
        float height = shark.BaseSol.Y;
        Game.RunUntil(() => !shark.Node.Active, 2);
        // The path lies 30 to the side, where no ground is found, so the height set by Init has to
        // last until the shark leaves.
        Assert.Equal(height, shark.BaseSol.Y);
    }
}
