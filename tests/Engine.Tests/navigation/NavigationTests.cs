/*
 * Checks the navigation mesh, its agents and its carving obstacles on one sloping mesh, which the
 * constructor loads anew for each test case. The expected points show a walkable strip that ends
 * at x 20, runs from z 0 to z 6 and stands a tenth of x high. Agent and Obstacle build the nodes
 * that the tests act on. Searches refill the one path field, so its status and corners belong to
 * the latest search.
 */
namespace Morvane.Engine.Tests;

public sealed class NavigationTests : EngineTest
{
    private readonly NavPath path = new();

    public NavigationTests() => NavMesh.Load(Ramp());

    [Fact]
    public void SamplingMeasuresInSpaceAndCanFail()
    {
        // Half a unit past the border at z 6 is within the reach of 1, so the nearest border point
        // comes back.
        Assert.True(NavMesh.Sample(new Vector3(10f, 1f, 6.5f), out NavHit hit, 1f, NavMesh.AreaMask("Walkable")));
        AssertNear(new Vector3(10f, 1f, 6f), hit.Position);
        Assert.False(NavMesh.Sample(new Vector3(10f, 1f, 7.5f), out _, 1f));
        // The mesh lies at height 1 here, 2 units straight below, so only a distance in space
        // refuses the point.
        Assert.False(NavMesh.Sample(new Vector3(10f, 3f, 3f), out _, 1f));
        Assert.False(NavMesh.Sample(new Vector3(10f, 1f, 3f), out _, 1f, NavMesh.AreaMask("Swamp")));
    }

    [Fact]
    public void AnAgentSnapsSlidesAlongEdgesAndFollowsTheGround()
    {
        NavAgent agent = Agent(new Vector3(2f, 40f, 900f));
        AssertNear(new Vector3(2f, 0.2f, 6f), agent.Position);

        // The steps add up to 10 along x, from 2 to 12, while the border at z 6 swallows their
        // share along z.
        for (int i = 0; i < 100; i++)
            agent.Move(new Vector3(0.1f, 0f, 0.1f));
        AssertNear(new Vector3(12f, 1.2f, 6f), agent.Node.Position, 0.05f);
        Assert.True(NavMesh.FindClosestEdge(agent.Position, out NavHit edge));
        AssertNear(Vector3.Back, edge.Normal);
    }

    [Fact]
    public void CarvingBlocksRaysBendsPathsAndPushesAgentsOut()
    {
        (Vector3 from, Vector3 to) = (new Vector3(5f, 0.5f, 3f), new Vector3(15f, 1.5f, 3f));
        // The agent must be placed before the crate, so that the carved hole opens around it.
        NavAgent buried = Agent(new Vector3(10f, 1f, 3.1f));
        NavObstacle crate = Obstacle(10f, 3f, depth: 2f);

        Assert.True(NavMesh.Raycast(from, to, out NavHit hit));
        Assert.InRange(hit.Position.X, 9f, 9.5f);
        Assert.True(NavMesh.FindPath(from, to, path));
        Assert.Equal(NavPathStatus.Complete, path.Status);
        Assert.All(path.Corners.Zip(path.Corners.Skip(1)), leg => Assert.False(NavMesh.Raycast(leg.First, leg.Second, out _)));
        buried.Move(Vector3.Zero);
        Assert.True(MathF.Abs(buried.Position.X - 10f) > 0.5f);

        crate.Carving = false;
        Assert.False(NavMesh.Raycast(from, to, out _));
    }

    [Fact]
    public void PathsEndAsNearAsTheyCan()
    {
        Assert.True(NavMesh.FindPath(new Vector3(5f, 0.5f, 3f), new Vector3(30f, 0f, 3f), path));
        AssertNear(new Vector3(20f, 2f, 3f), path.Corners[^1]);

        // A depth of 8 around z 3 covers z -1 to 7, more than the strip's width, so the mesh is
        // cut in two.
        Obstacle(10f, 3f, depth: 8f);
        Assert.True(NavMesh.FindPath(new Vector3(5f, 0.5f, 3f), new Vector3(15f, 0f, 3f), path));
        Assert.Equal(NavPathStatus.Partial, path.Status);
        Assert.InRange(path.Corners[^1].X, 9f, 9.5f);
    }

    [Fact]
    public void AGoalExactlyOnTheBorderIsReached()
    {
        Assert.All([new(15f, 1.5f, 6f), new(15f, 1.5f, 0f), new(20f, 2f, 3f), new Vector3(20f, 2f, 6f)], goal =>
        {
            Assert.True(NavMesh.FindPath(new Vector3(5f, 0.5f, 3f), goal, path));
            Assert.Equal(NavPathStatus.Complete, path.Status);
            AssertNear(goal, path.Corners[^1]);
        });
    }

    [Fact]
    public void ARandomWalkAmongOverlappingObstaclesNeverLeavesTheMeshOrJumps()
    {
        var random = new RandomStream(1);
        for (int i = 0; i < 14; i++)
            Obstacle(random.Range(1f, 19f), random.Range(0f, 6f), depth: 1f).Node.EulerAngles = new Vector3(0f, random.Range(0f, 90f), 0f);
        NavAgent agent = Agent(new Vector3(10f, 1f, 3f));

        for (int i = 0; i < 20_000; i++)
        {
            Vector3 before = agent.Position;
            agent.Move(random.InsideUnitCircle.AtHeight(0f) * 0.5f);
            Assert.True(NavMesh.Sample(agent.Position, out _, 1e-3f));
            // A step is at most 0.5 long; the extra 0.02 allows a small correction but no jump
            // across an obstacle.
            Assert.InRange(Vector2.Distance(before.XZ, agent.Position.XZ), 0f, 0.52f);
        }
    }

    [Theory]
    [InlineData(50, 50, true, true)]
    [InlineData(30, 50, false, true)]
    [InlineData(1050, 50, true, false)]
    [InlineData(1050, 1050, false, false)]
    public void TheLowerPriorityNumberHoldsItsGround(int first, int second, bool firstMoves, bool secondMoves)
    {
        (NavAgent a, NavAgent b) = (Agent(new Vector3(10f, 1f, 3f)), Agent(new Vector3(10.2f, 1f, 3f)));
        (a.Priority, b.Priority) = (first, second);
        Step(60);

        // The agents start 0.2 apart, and one counts as moved once it is more than 0.1 further
        // out.
        Assert.Equal((firstMoves, secondMoves), (a.Position.X < 9.9f, b.Position.X > 10.3f));
    }

    private static NavAgent Agent(Vector3 place)
    {
        NavAgent agent = new Node("agent").Add<NavAgent>();
        agent.Warp(place);
        return agent;
    }

    private static NavObstacle Obstacle(float x, float z, float depth) =>
        new Node("obstacle") { Position = new Vector3(x, x * 0.1f, z) }.Add(new NavObstacle { Size = new Vector3(1f, 1f, depth) });
}
