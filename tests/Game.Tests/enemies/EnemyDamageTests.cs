/*
 * Checks what blows do to an enemy's life and state: which ones count, what a shield lets through,
 * when it is knocked down, and what death leaves behind. Tests either offer a blow through Arena
 * and look at whether it is accepted, or hit with it and read the resulting state and life. The
 * expected numbers start from a life of 100 unless a test sets another, and they add up over a
 * test, so the order of the blows matters.
 */
using static Morvane.Game.EnemyType;
using static Morvane.Game.StateEnemy;

namespace Morvane.Game.Tests;

public sealed class EnemyDamageTests : IDisposable
{
    private readonly Arena arena = new();

    public void Dispose() => arena.Dispose();

    [Fact]
    public void ABlowCountsOnceAndOnlyFromItsOwnSide()
    {
        var skeleton = arena.Stand<EnemyWarrior>(Skeleton1);

        // The second offer repeats number 900 and is refused as the same blow. The third is
        // refused for its direction, while a push of 0 from that same place is accepted.
        Assert.True(Arena.Offer(skeleton, 10, number: 900));
        Assert.False(Arena.Offer(skeleton, 10, number: 900));
        Assert.False(Arena.Offer(skeleton, 10, push: 1, fromX: 1));
        Assert.True(Arena.Offer(skeleton, 7, push: 0, fromX: 1, weapon: ItemType.OrcMassue1));
        arena.Game.Step();

        // Only the accepted blows cost life: 10 for the first, and 9 for the 7 points dealt with
        // OrcMassue1, which leaves 81.
        Assert.Equal(100 - 10 - 9, skeleton.Life);
    }

    [Fact]
    public void AShieldLetsOnePointThroughUntilItBreaksAndGuardsOnlyTheFront()
    {
        var skeleton = arena.Stand<EnemyWarrior>(Skeleton1, shield: true);
        skeleton.etat_shield_guard();
        int score = HerosData.HerosScore;

        (StateEnemy, int)[] reactions = [Struck(push: 1), Struck(push: 1), Struck(push: 1)];
        // The elements are evaluated in order, so each blow meets the shield as the last one left
        // it: 100 to 99, to 98, and then the breaking blow costs the full 15, down to 83.
        Assert.Equal([(ETAT_shield_hit, 99), (ETAT_shield_hit, 98), (ETAT_shield_break, 83)], reactions);
        Assert.Equal(15, HerosData.HerosScore - score);

        skeleton.etat_shield_guard();
        // Pushed the other way, the blow gets past the guard and costs all its 15 points, 83 to
        // 68.
        Assert.Equal((ETAT_hit, 68), Struck(push: -1));

        (StateEnemy, int) Struck(int push)
        {
            arena.Hit(skeleton, 15, push);
            return (skeleton.CurrentState, skeleton.Life);
        }
    }

    [Fact]
    public void BlowsAddUpToAKnockDownFromWhichItGetsUpSafely()
    {
        var skeleton = arena.Stand<EnemyWarrior>(Skeleton1);
        arena.Hit(skeleton, 30);
        Assert.Equal(ETAT_hit, skeleton.CurrentState);

        arena.Hit(skeleton, 30);
        Assert.Equal(ETAT_eject_front, skeleton.CurrentState);
        arena.Await(skeleton, ETAT_rise);
        Assert.False(Arena.Offer(skeleton, 30));
        arena.Await(skeleton, ETAT_move_idle);
    }

    [Theory]
    [InlineData("goblin1Prefab", ETAT_stun)]
    [InlineData("creepy1Prefab", ETAT_move_idle)]
    public void OnlyAWarriorGetsUpStunnedFromANearlyFatalBlow(string template, StateEnemy expected)
    {
        GameDifficulty.AgressorMax = 0;
        var enemy = arena.Stand<HumanoidEnemy>(Arena.Pool(template), x: -1);
        arena.Hit(enemy, 95);
        arena.Await(enemy, ETAT_rise);
        enemy.CurrentRole = EnemyRole.Normal;
        // Waiting for any state after the rise, not for the expected one, lets a wrong outcome
        // show up in the assertion instead of as a timeout.
        arena.Game.RunUntil(() => enemy.CurrentState != ETAT_rise, 3);

        Assert.Equal(expected, enemy.CurrentState);
    }

    [Theory]
    [InlineData(Goblin1, ETAT_eject_back)]
    [InlineData(Skeleton3, ETAT_mort_explode)]
    public void TheDeadDropWhatTheyCarryAndLeaveTheStage(EnemyType kind, StateEnemy death)
    {
        var enemy = arena.Stand<EnemyWarrior>(kind, x: 2, life: 20, inventory: [ItemType.FoodApple]);
        enemy.ProbabilityDroppingWeapon = 2;
        // The type is read before the fatal blow, because the weapon then leaves the hand for the
        // ground.
        ItemType weapon = enemy.RHandItem!.type;
        arena.Hit(enemy, 20);

        Assert.Equal(death, enemy.CurrentState);
        Assert.Equal([ItemType.FoodApple, weapon], GameScript.ActiveItemOnGround.Select(item => item.type));
        arena.Game.RunUntil(() => GameScript.ActiveEnemiesInScene.Count == 0, 6);
    }

    [Fact]
    public void WarriorsFallWithTheirBossAndCreepiesDoNot()
    {
        var goblin = arena.Stand<EnemyWarrior>(Goblin1);
        var creepy = arena.Stand<EnemyCreepy>(Arena.Pool("creepy1Prefab"), x: -2);
        GameScript.changeEndLevelPhase(EndLevelPhase.Boss_die1);

        arena.Game.RunUntil(() => !goblin.Node.Active, 6);
        Assert.Equal(100, creepy.Life);
    }

    [Fact]
    public void StoppingASpentBoxSparesWhoeverHasItNow()
    {
        var first = arena.Stand<EnemyWarrior>(Orc1, x: 3);
        var second = arena.Stand<EnemyWarrior>(Orc1, x: -3);
        Arm(first, seconds: 0.05f);
        VirtualCollisionBoxScript box = first.ExtraVbox!;
        // The first box has to run out by itself, so that the second enemy is handed the same one
        // while the first was its last user.
        arena.Game.RunUntil(() => !box.Node.Active, 1);
        Arm(second, seconds: 5);
        Assert.Same(box, second.ExtraVbox);

        // The first enemy's late stop must not switch off a box that now serves the second; only
        // the second's own stop does.
        first.StopExtraCollider();
        Assert.True(box.Node.Active);
        second.StopExtraCollider();
        Assert.False(box.Node.Active);

        static void Arm(EnemyScript e, float seconds) => e.StartExtraCollider(
            e.go, e.Rhand, LAYER.ENEMY_OFFENSIVE, 0.1f, ItemType.Nothing, 1, 0, false, false, GameScript.NextAttackNumber(), false,
            TypeImpact.All, seconds, 0.1f, false);
    }
}
