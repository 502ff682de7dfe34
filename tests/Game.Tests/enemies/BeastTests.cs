/*
 * Plays out the arrival, fighting and removal of spiders, crabs and bats, and of orcs that come on
 * horseback or carrying a rock. Each test stages its enemy in an Arena on level 4, where attacks
 * are held off until MakeWar is called. Game time passes only when a test steps or runs the
 * harness, so each outcome is awaited with a limit in seconds. Helper objects such as voices, eggs
 * and horses are followed too, since they must be given back when their enemy is done with them.
 */
using static Morvane.Game.EnemyType;
using static Morvane.Game.StateEnemy;

namespace Morvane.Game.Tests;

public sealed class BeastTests : IDisposable
{
    private readonly Arena arena = new(level: 4);

    /// <summary>
    /// Read as a difference from an earlier count, since other sounds may hold voices of their own.
    /// </summary>
    private static int ReservedVoices => GameController.PoolAudioSourceLocked.Count(locked => locked);

    public void Dispose() => arena.Dispose();

    [Theory]
    [InlineData(Spider1, EnemyArrive.Spider_Arrive)]
    [InlineData(Crab1, EnemyArrive.UnderGround)]
    [InlineData(Bat1, EnemyArrive.Bat_Arrive)]
    public void ABeastArrivesOutOfReachThenBitesAndDies(EnemyType kind, EnemyArrive arrival)
    {
        EnemyScript beast = Arena.Spawn(kind, arrival, life: 60);
        arena.Game.Run(0.5f);
        // The blow must be refused while the beast is still arriving. If it were accepted, the 10
        // points lost would also upset the two blows of 30 that are meant to use up its 60.
        Assert.False(Arena.Offer(beast, 10));

        arena.Await(beast, ETAT_move_idle);
        // Peace lasts until the arrival is over, so the damage awaited next can only come from a
        // beast that is ready to fight.
        Arena.MakeWar();
        arena.Game.RunUntil(() => HerosData.HerosBarLife < HerosData.HerosBarLifeMax, 15);
        Assert.False(beast.CanBeCarried);

        // It reels from a blow that would floor a warrior.
        arena.Hit(beast, 30, eject: true);
        Assert.Equal(ETAT_hit, beast.CurrentState);
        // The second blow of 30 takes the last of the 60 points.
        arena.Hit(beast, 30);
        arena.Await(beast, ETAT_mort);
        arena.Game.RunUntil(() => !beast.Node.Active, 3.1f);
    }

    [Theory]
    [InlineData(Spider1)]
    [InlineData(Crab1)]
    [InlineData(Bat1)]
    public void TheHerosSwingReachesABeast(EnemyType kind)
    {
        EnemyScript beast = arena.Stand<EnemyScript>(kind, x: 1.2f);
        if (beast is EnemyBat bat)
        {
            // Struck only once it hovers as high as it flies.
            bat.AbilityJump = false;
            arena.Game.RunUntil(() => bat.pos.Y - bat.BaseSol.Y >= bat.flyAltitude, 3);
        }

        arena.Game.Press(Key.A);
        // The beast was given the default 100 points, so any loss within the second shows that the
        // swing landed.
        arena.Game.RunUntil(() => beast.Life < 100, 1);
    }

    [Fact]
    public void ABatHoversWithoutEverLanding()
    {
        var bat = arena.Stand<EnemyBat>(Bat1);
        bat.AbilityJump = false;
        arena.Game.Run(2);
        for (int frame = 0; frame < 300; frame++)
        {
            arena.Game.Step();
            // The height is measured from the floor beneath the bat and checked on each of 300
            // frames, after two seconds to settle, so a single dip or leap fails.
            Assert.InRange(bat.pos.Y - bat.BaseSol.Y, 0.6f, 1.45f);
        }
    }

    [Fact]
    public void ASpiderThatLeavesInMidDescentGivesItsVoiceBack()
    {
        int before = ReservedVoices;
        EnemyScript spider = Arena.Spawn(Spider1, EnemyArrive.Spider_Arrive);
        Assert.Equal(before + 1, ReservedVoices);

        // Removes the spider without stepping the game, so it cannot have finished its descent;
        // the voice must come back through the removal itself.
        GameScript.RemoveEnemyScene(spider.TheSlotTarget);
        Assert.Equal(before, ReservedVoices);
    }

    [Fact]
    public void ACrabsEggComesUpWithItAndThenGoesBackToThePool()
    {
        var crab = (EnemyCrab)Arena.Spawn(Crab1, EnemyArrive.UnderGround);
        CrabEggScript egg = crab.TheEgg!;
        arena.Game.Run(2);
        Assert.Equal(crab.pos.Y, egg.Node.Position.Y, 0.02f);

        arena.Game.RunUntil(() => !egg.Node.Active, 8);
    }

    [Fact]
    public void ARidersHorseTramplesTheHeroButNotItsRiderAndLeaves()
    {
        EnemyScript rider = Arena.Spawn(Orc1, EnemyArrive.AChevalRight, x: 9);
        // The horse is kept in a local because the test goes on watching it after the rider has
        // jumped off.
        ChevalScript horse = rider.TheChevalScript!;

        // He leaves the saddle early, so that the horse has landed when it meets the hero.
        rider.Cpt1F = rider.pos.X - GameController.TheCamera.Position.X - 1;
        arena.Await(rider, ETAT_jump);
        arena.Game.RunUntil(() => !horse.Node.Active, 5);

        Assert.Equal(100, rider.Life);
        // Exactly one trampling's worth is lost. Peace still holds, so the rider adds no damage of
        // his own.
        Assert.Equal(25, HerosData.HerosBarLifeMax - HerosData.HerosBarLife);
    }

    [Fact]
    public void AStruckRockCarrierLetsGoAndFalls()
    {
        EnemyScript carrier = Arena.Spawn(Orc1, EnemyArrive.CarryObjRight, x: 9);
        arena.Game.Step(2);
        Assert.NotNull(carrier.CarryObjScript);
        // The blow has a force of 1 and does not ask for an ejection, so the fall comes from his
        // carrying the rock and not from the strength of the hit.
        arena.Hit(carrier, 1);

        Assert.Null(carrier.CarryObjScript);
        Assert.Equal(ETAT_eject_front, carrier.CurrentState);
    }
}
