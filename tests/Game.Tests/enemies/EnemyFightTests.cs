/*
 * Checks how enemies approach the hero and strike him: the reach of each blow, the lane they
 * attack from, the turns they take, their paths and their thrown weapons. Most tests stand an
 * enemy in the arena, place it exactly, and run the game until the hero loses life or a state is
 * reached. PutBesideHero and Lands do the exact placing, and both must bring the node, the enemy's
 * own position, its move agent and its measured distance into line before the enemy acts.
 * Difficulty settings are changed where turns or cool-offs matter.
 */
using static Morvane.Game.EnemyType;
using static Morvane.Game.StateEnemy;

namespace Morvane.Game.Tests;

public sealed class EnemyFightTests : IDisposable
{
    private readonly Arena arena = new();

    public void Dispose() => arena.Dispose();

    [Theory]
    [InlineData("goblin1Prefab", "attack", "attack_lance", "attack_poing")]
    [InlineData("orc3Prefab", "attack", "attack_lance", "attack_poing")]
    [InlineData("skel1BPrefab", "attack", "attack_lance", "attack_poing")]
    [InlineData("catfish1Prefab", "attack", "attack_lance", "attack_poing")]
    [InlineData("creepypirate1Prefab", "attack", "attack_lance", "attack_poing")]
    [InlineData("JailKeeper1Prefab", "attack", "attack_lance", "attack_poing")]
    [InlineData("creepymummy1Prefab", "attack_poing")]
    [InlineData("creepy1Prefab", "attack_poing")]
    public void EveryBlowReachesTheHeroFromBothEndsOfItsRange(string template, params string[] styles)
    {
        EnemyType kind = Arena.Pool(template);
        foreach (string style in styles)
        {
            for (int blow = 1; blow <= 3; blow++)
            {
                // Both ends are tried because a blow can fail in two ways: from maxAttack it may
                // fall short, and from minAttack it may pass beyond the hero.
                Assert.True(Lands(kind, style, blow, enemy => enemy.maxAttack), $"{style}{blow} falls short.");
                Assert.True(Lands(kind, style, blow, enemy => enemy.minAttack), $"{style}{blow} overshoots.");
            }
        }
    }

    [Theory]
    [InlineData("creepy1Prefab")]
    [InlineData("CrabPrefab")]
    [InlineData("DarkBatPrefab")]
    public void AnAttackerRightBesideTheHeroStepsBackRatherThanMissForEver(string template)
    {
        var enemy = arena.Stand<RegularEnemy>(Arena.Pool(template));
        PutBesideHero(enemy, x: 0.02f);
        Arena.MakeWar();

        Assert.True(arena.Game.TryRunUntil(() => HerosData.HerosBarLife < HerosData.HerosBarLifeMax, 8));
    }

    [Fact]
    public void ABiteWithRootMotionDriftsTowardsTheHerosLaneWithoutJumpingToIt()
    {
        var spider = arena.Stand<EnemySpider>(Arena.Pool("Spider1Prefab"));
        PutBesideHero(spider, x: spider.maxAttack);
        float gap = spider.DistanceHeros.Z;
        spider.etat_attack_attack1(0);
        arena.Game.Run(0.25f);

        // A ratio of 1 would mean no sideways drift and one near 0 a jump into the hero's lane;
        // after a quarter second the gap must be only partly closed.
        Assert.InRange(spider.DistanceHeros.Z / gap, 0.6f, 0.95f);
    }

    [Fact]
    public void AZeroTimeStepLeavesAnAgentWhereItIs()
    {
        var goblin = arena.Stand<EnemyWarrior>(Goblin1, x: 5);
        MoveAgentScript agent = goblin.TheMoveAgent;
        // The agent needs a path first, or it would have no reason to move and the check would
        // prove nothing.
        arena.Game.RunUntil(agent.HasPath);
        Vector3 before = agent.pos;
        agent.UpdatePosition(goblin.pos, goblin.rot, Vector3.Zero, true, Vector3.Zero, false, dt: 0);

        Assert.Equal(before, agent.pos);
        // A velocity taken as distance over time would be infinite or NaN for a step of zero, and
        // either one would make this sum not finite.
        Assert.True(float.IsFinite(agent.velocityAgent.Length() + agent.velocityRootMotion.Length()));
    }

    [Fact]
    public void AggressorsCloseInAndTakeTurns()
    {
        GameDifficulty.AgressorMax = 2;
        GameDifficulty.CoolOffAttackEnemy = 1;
        GameDifficulty.AttackDelayEnemy = 1;
        Arena.MakeWar();

        // One on each side: a path stops short of the front row, so from the same side the second might never get to him.
        EnemyScript[] crowd = [arena.Stand<EnemyWarrior>(Goblin1, x: -2, z: 1), arena.Stand<EnemyWarrior>(Orc1, x: 4, z: -1)];
        var attacks = new List<(EnemyScript By, float Time)>();
        while (attacks.Count < 8)
        {
            // The cool-off is set to 1 above, so a value over 0.98 marks the moment when an attack
            // has only just begun. Exactly one of the two must then be at the start of its attack.
            arena.Game.RunUntil(() => GameScript.attackCoolOffEnemy > 0.98f, 15);
            attacks.Add((Assert.Single(crowd, enemy => enemy is { CurrentState: ETAT_attack_attack1, Cpt1F: < 0.1f }), Time.Now));
            // Five steps take the cool-off below 0.98, so that the next wait does not count the
            // same attack again.
            arena.Game.Step(5);
            // Refilling his life keeps the hero standing through all eight attacks.
            HerosData.AddLife(100);
        }

        Assert.Equal(2, attacks.DistinctBy(attack => attack.By).Count());
        // Neighbouring attacks are compared in pairs; 0.95 leaves a little room under the cool-off
        // of 1 second for the frames at which they are noticed.
        Assert.All(attacks.Zip(attacks.Skip(1)), pair => Assert.True(pair.Second.Time - pair.First.Time > 0.95f));
    }

    [Fact]
    public void AThrownWeaponLeavesTheHandAndHurtsTheHero()
    {
        var goblin = arena.Stand<EnemyWarrior>(Goblin1, throws: true);
        int life = HerosData.HerosBarLife;
        goblin.etat_throw_weapon();

        arena.Game.RunUntil(() => HerosData.HerosBarLife < life, 2);
        Assert.Null(goblin.RHandItem);
        arena.Await(goblin, ETAT_move_idle);
    }

    [Theory]
    [InlineData("goblin1Prefab")]
    [InlineData("orc3Prefab")]
    [InlineData("catfish1Prefab")]
    [InlineData("creepypirate1Prefab")]
    public void ASpearPointsAhead(string template)
    {
        var spearman = arena.Stand<EnemyWarrior>(Arena.Pool(template), x: 1.5f, spear: true);
        arena.Game.Run(1);

        Assert.InRange(Vector3.Angle(spearman.RHandItem!.Node.Up, spearman.Node.Forward), 0, 28);
    }

    [Fact]
    public void APathStopsShortOfAnEnemyNearerTheHero()
    {
        var front = arena.Stand<EnemyWarrior>(Orc1, x: 1.5f);
        var rear = arena.Stand<EnemyWarrior>(Goblin1, x: 4);
        // Disabled, the front enemy stays where it is, so the end of the path can be measured from
        // it.
        front.Enabled = false;
        rear.idleTimer = float.MaxValue;
        // The old path is dropped so that HasPath below can only become true for the destination
        // queued here.
        rear.TheMoveAgent.ResetPath();
        rear.TheMoveAgent.QueueNextDestination(Arena.Hero, 0.1f, Arena.Hero, 0, DestinationRule.None);
        arena.Game.RunUntil(rear.TheMoveAgent.HasPath, 0.3f);

        // The path was asked to end at the hero, yet must end about half a unit behind the front
        // enemy, on the side the rear one comes from.
        Assert.InRange(rear.TheMoveAgent.ThePathDestination.X - front.pos.X, 0.45f, 0.65f);
    }

    [Fact]
    public void ARunThatTurnsBackEndsWithoutABlow()
    {
        // Without a cool-off nothing but the turn itself holds back a blow at the end of the run.
        GameDifficulty.CoolOffAttackEnemy = 0;
        for (int run = 0; run < 6; run++)
        {
            var goblin = arena.Stand<EnemyWarrior>(Goblin1);
            goblin.AbilityJump = false;
            // At 0.95 of its reach and 0.3 of the lane it could strike at once, which is what
            // makes the missing blow meaningful.
            PutBesideHero(goblin, x: 0.95f * goblin.maxAttack, laneShare: 0.3f);
            goblin.idleTimer = float.MaxValue;
            Arena.MakePeace();
            Vector3 lane = goblin.pos - Arena.Hero;
            MoveAgentScript agent = goblin.TheMoveAgent;
            // It runs off at a slant, so that its way does not brush the hero, which would end the run by itself.
            agent.ResetPath();
            agent.QueueNextDestination(Arena.Hero + new Vector3(-4, 0, lane.Z + 3), 0.1f, Arena.Hero, 0, DestinationRule.None);
            arena.Game.RunUntil(agent.HasPath, 1);

            // The run starts slowly, so the hero is still within reach when, on its next tick, the agent sends it back.
            goblin.etat_move_run();
            Arena.MakeWar();
            // The new destination lies at 5 on the hero's other side from the first one at -4,
            // which forces the turn.
            agent.QueueNextDestination(Arena.Hero + lane.WithX(5), 0.1f, Arena.Hero, 0, DestinationRule.None);
            bool inReach = false;
            while (goblin.CurrentState == ETAT_move_run)
            {
                // Read before each step, so after the loop it holds the value from the last tick
                // of the run.
                inReach = goblin.herosCanBeAttacked;
                arena.Game.Step();
            }

            Assert.True(inReach, $"Run {run} ended out of reach, {goblin.pos - Arena.Hero} from the hero.");
            Assert.Equal(ETAT_move_runStop, goblin.CurrentState);
            // Removed so that the next run starts with no other enemy near the hero.
            goblin.RemoveScene();
        }
    }

    /// <summary>Puts it at the very edge of the lane from which it may attack, unless it is given a share of that lane.</summary>
    private static void PutBesideHero(RegularEnemy enemy, float x, float laneShare = 0.98f)
    {
        float lane = laneShare * (enemy.RadiusBodyCollider + enemy.HerosRadiusBodyCollider);
        // The node and the enemy's own position are set together, and only then are the agent and
        // the distance refreshed, since both depend on where it now stands.
        enemy.Node.Position = enemy.pos = Arena.Hero + new Vector3(x, 0, lane);
        enemy.ActivateTheMoveAgent(1);
        enemy.calculDistanceHeros();
        enemy.CurrentRole = EnemyRole.Agressor;
        enemy.etat_move_idle(0);
    }

    /// <summary>
    /// Tells whether one given blow, struck from the given distance, costs the hero life within 1.2
    /// seconds. It waits for him to recover from the last blow, refills his life so that any loss
    /// shows against the maximum, and removes the enemy again so that calls can follow one another.
    /// </summary>
    private bool Lands(EnemyType kind, string style, int blow, Func<EnemyScript, float> distance)
    {
        arena.Game.RunUntil(() => GameScript.TheHerosScript is { canBeTarget: true, CurrentStateHeros: StateHeros.ETAT_idle });
        HerosData.AddLife(100);

        // Blows drive the hero back, so they come from whichever side leaves him room.
        int side = ScreenSpan.X(Arena.Hero) > ScreenSpan.Width / 2 ? 1 : -1;
        var enemy = arena.Stand<HumanoidEnemy>(kind, x: 2 * side, spear: style == "attack_lance");
        if (style == "attack_poing")
        {
            enemy.RemoveRightItem();
        }

        // Long enough to bring a spear to bear.
        arena.Game.Run(0.4f);
        enemy.Node.Position = enemy.pos = Arena.Hero + Vector3.Right * side * distance(enemy);
        enemy.Node.Rotation = enemy.rot = Facing.Rotation(-side);
        enemy.ActivateTheMoveAgent(1);
        enemy.calculDistanceHeros();
        // An attack picks its own blow, so it is started over until the wanted one comes up, such
        // as attack_lance2 for style attack_lance and blow 2.
        while (enemy.currentAnime != style + blow)
        {
            enemy.etat_attack_attack1(0);
        }

        bool landed = arena.Game.TryRunUntil(() => HerosData.HerosBarLife < HerosData.HerosBarLifeMax, 1.2f);
        enemy.RemoveScene();
        return landed;
    }
}
