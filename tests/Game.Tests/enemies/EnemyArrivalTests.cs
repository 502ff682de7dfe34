/*
 * Checks that enemies get from their many ways of arriving to an ordinary fighting state, and that
 * waiting ones stay put until they should move. Each test spawns through the Arena, which holds
 * attacks off, and then runs the game until a state or a time limit is reached. Enemies come from
 * a pool, so the last test also covers what a reused copy must forget.
 */
using static Morvane.Game.EnemyArrive;
using static Morvane.Game.StateEnemy;

namespace Morvane.Game.Tests;

public sealed class EnemyArrivalTests : IDisposable
{
    private readonly Arena arena = new();

    public void Dispose() => arena.Dispose();

    [Theory]
    [InlineData("goblin1Prefab", RunningRight, JumpingRight, SitDown, SitDownJump, Sleeping, ExitTent)]
    [InlineData("goblin3Prefab", Jump_Direct_Front_Rear, GrimpeAndJump)]
    [InlineData("skel1BPrefab", UnderGround, UnderGround_Jump, UnderGround_Jump_Direct, Climb_Mat)]
    [InlineData("catfish1Prefab", Water_Jump_Direct, Jump_Direct_Side)]
    [InlineData("creepymummy1Prefab", MummySleeping)]
    [InlineData("creepy1Prefab", CreepyEating, RunningRight, JumpingRight, SitDown, Sleeping, ExitTent)]

    // An orc has no bones to throw up, and this level has neither a horse nor a rock for him.
    [InlineData("orc3Prefab", UnderGround_Jump_Direct, AChevalRight, CarryObjRight)]
    public void EveryArrivalEndsWithAFighterOnTheGround(string template, params EnemyArrive[] arrivals)
    {
        // Registers the template first, because a spawn is refused for a kind that the level has
        // no pool for.
        EnemyType kind = Arena.Pool(template);
        foreach (EnemyArrive arrival in arrivals)
        {
            EnemyScript enemy = Arena.Spawn(kind, arrival);
            // Without this check, an arrival that was skipped altogether would satisfy the wait
            // below at once.
            Assert.NotEqual(ETAT_move_idle, enemy.CurrentState);

            arena.Await(enemy, ETAT_move_idle);
            arena.Game.RunUntil(() => enemy.grounded && enemy.CanBeTarget, 2);
            Assert.True(NavMesh.Sample(enemy.pos, out _, 0.3f), $"{arrival} ends off the ground, at {enemy.pos}.");
            // Clears the stage, so that the next arrival in the list is not played beside this
            // enemy.
            enemy.RemoveScene();
        }
    }

    [Fact]
    public void ASleeperOffScreenNeitherWakesNorHoldsTheHeroBack()
    {
        EnemyScript sleeper = Arena.Spawn(EnemyType.Goblin1, Sleeping, x: 20);
        arena.Game.Run(6);

        // After six seconds the sleeping animation must still be running, and the sleeper must not
        // keep the hero from walking on.
        Assert.Equal("Sleep_Ground", sleeper.currentAnime);
        Assert.False(sleeper.CanBlockGo);
    }

    [Fact]
    public void TheArmyWaitsUntilOneSoldierIsApproached()
    {
        // The flag is static, so an army set moving by an earlier test would otherwise march at
        // once.
        Level6CastleScript.MoveArmy = false;
        EnemyScript far = Arena.Spawn(EnemyType.Skeleton1, StandingArmy, x: 3.5f);
        arena.Game.Run(4);
        // At 3.5 from the hero the first soldier is too far off to be roused, even after four
        // seconds.
        Assert.Equal(ETAT_arrive_standing_army, far.CurrentState);

        // The second soldier stands close enough to count as approached, and it is the distant one
        // that has to set off in answer.
        Arena.Spawn(EnemyType.Skeleton1, StandingArmy, x: 1.5f);
        arena.Await(far, ETAT_move_idle, 2.2f);
        Assert.InRange(far.anime.GetFloat(EnemyScript.SpeedParameter), 0.9f, 1.2f);
    }

    [Fact]
    public void AReusedCopyForgetsItsDeathEvenWithAnArrivalItDoesNotKnow()
    {
        EnemyType kind = Arena.Pool("creepy1Prefab");
        var first = arena.Stand<EnemyCreepy>(kind, life: 10);
        arena.Hit(first, 10);
        arena.Game.RunUntil(() => !first.Node.Active, 6);
        // Plants leftovers on the dead copy. Should they outlive the respawn, the light blow below
        // could throw the enemy instead of making it flinch.
        first.EjectDamageCounter = 49;
        first.CurrentDamageEject = true;

        EnemyScript again = Arena.Spawn(kind, Climb_Mat);
        arena.Game.Step(2);
        arena.Hit(again, 10);

        // Proves that the pool handed back the same object; a fresh copy would pass the next check
        // without having forgotten anything. The life of 90 is the new 100 less this one blow.
        Assert.Same(first, again);
        Assert.Equal((ETAT_hit, 90), (again.CurrentState, again.Life));
    }
}
