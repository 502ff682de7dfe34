/*
 * Puts an enemy through being carried, thrown or dropped by writing into its target slot what the
 * hero would write. Each test has Lift stand an enemy beside the hero and raise it with the Taken
 * command; Release then sets a landing point and a final command, and the test waits for the state
 * that the flight ends in. Release changes only those two values, so it relies on Lift having run
 * first.
 */
using static Morvane.Game.EnemyType;
using static Morvane.Game.StateEnemy;

namespace Morvane.Game.Tests;

/// <summary>These tests play the hero's part themselves, through the enemy's target slot.</summary>
public sealed class EnemyCarryTests : IDisposable
{
    private readonly Arena arena = new();

    public void Dispose() => arena.Dispose();

    [Fact]
    public void AThrownBodyBowlsOthersOverAndIsHurtByItsLanding()
    {
        EnemyWarrior thrown = Lift(Goblin1, life: 100);
        // At 3.5 it stands just short of the landing point, 4 units from the hero, so the flying
        // body meets it on the way.
        var bystander = arena.Stand<EnemyWarrior>(Goblin2, x: 3.5f);
        Release(thrown, CarryCommand.ThrownRight);

        arena.Await(thrown, ETAT_rise);
        Assert.Equal((80, 80), (thrown.Life, bystander.Life));
        Assert.True(thrown.pos.X > Arena.Hero.X + 3.5f);
        Assert.True(thrown.Node.Up.Y > 0.99f);
    }

    [Fact]
    public void ASkeletonThrownToItsDeathBurstsAndLeavesNoSwordInTheAir()
    {
        // A life of 15 is less than the 20 points that a throw costs in the test above, so the
        // landing kills.
        EnemyWarrior skeleton = Lift(Skeleton1, life: 15);
        skeleton.ProbabilityDroppingWeapon = 0;
        Release(skeleton, CarryCommand.ThrownRight);

        arena.Await(skeleton, ETAT_mort_explode, 2);
        Assert.Null(skeleton.RHandItem);
    }

    [Fact]
    public void ADroppedEnemyLandsOnItsFeetUnhurtEvenAcrossAPause()
    {
        EnemyWarrior goblin = Lift(Goblin1, life: 100);
        Release(goblin, CarryCommand.DroppedRight);
        arena.Await(goblin, ETAT_thrown_evade, 0.1f);
        // With the scale at zero the five steps pass no game time, and the fall has to resume
        // afterwards as if nothing had happened.
        Time.Scale = 0;
        arena.Game.Step(5);
        Time.Scale = 1;

        arena.Await(goblin, ETAT_move_idle, 2);
        Assert.Equal(100, goblin.Life);
        Assert.InRange(goblin.pos.X - Arena.Hero.X, 2, 5);
    }

    private static void Release(EnemyScript enemy, int command)
    {
        Target slot = GameScript.AllTargets[enemy.TheSlotTarget];
        slot.TargetDrop = Arena.Hero + Vector3.Right * 4;
        slot.Command = command;
    }

    private EnemyWarrior Lift(EnemyType kind, int life)
    {
        var enemy = arena.Stand<EnemyWarrior>(kind, x: 1, life: life);
        Target slot = GameScript.AllTargets[enemy.TheSlotTarget];
        slot.PivotHandCarry = Arena.Hero + Vector3.Up * 2;
        slot.RotCarry = Facing.Rotation(1);
        slot.AgentBaseSol = Arena.Hero;
        slot.Command = CarryCommand.Taken;
        arena.Game.Run(1);

        Assert.Equal(ETAT_carried, enemy.CurrentState);
        Assert.InRange(Vector3.Distance(enemy.Pelvis.Position, slot.PivotHandCarry), 0, 0.3f);
        return enemy;
    }
}
