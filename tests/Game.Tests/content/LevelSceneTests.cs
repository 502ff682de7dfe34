/*
 * Loads real level scenes and checks their geometry against the numbers that the level rules work
 * with. Positions along a level are measured as progression, which the level script converts to
 * and from points on its cached splines. Load must come first in each test, because it opens the
 * scene and prepares those splines. The tests then probe the navigation mesh or compare marker
 * positions with camera limits.
 */
namespace Morvane.Game.Tests;

/// <summary>What the rules need of a level's scene, where a slip would stall the level rather than crash it.</summary>
public sealed class LevelSceneTests : IDisposable
{
    /// <summary>
    /// The test framework builds a new instance of the class for each case, so each level is loaded
    /// into a fresh harness and Dispose ends it again.
    /// </summary>
    private readonly GameHarness game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1, 190, 860)]
    [InlineData(2, 190, 925)]
    [InlineData(4, 50, 890)]
    [InlineData(5, 195, 915)]
    [InlineData(6, 100, 775)]
    public void ThePathIsWalkableFromEndToEndAndTheCameraCanReachEveryLimit(int number, int start, int exit)
    {
        var level = Load(number);
        // Both ends are included, and the step of 5 is what the range check below relies on.
        for (int progression = start; progression <= exit; progression += 5)
        {
            level.GetCachedSplinesPoints(progression, out var far, out var near);
            // The near point must lie a little ahead of the progression it was asked for, but by
            // less than one step: 190 must give 191 to 194, and 195 must give 196 to 199. The
            // ranges cannot overlap, so the measured progression rises from sample to sample and
            // has no spot where it stands still.
            Assert.InRange(level.GetProgression(near), progression + 1, progression + 4);
            // The lanes run from near the far edge to near the near edge, leaving out the outer
            // tenth on each side.
            foreach (float lane in (float[])[0.1f, 0.5f, 0.9f])
                Assert.True(NavMesh.Sample(Vector3.Lerp(far, near, lane), out _, 1), $"A spawn at {progression} would be lost.");
        }

        // The walk goes from the far side at the start to the near side at the exit, so the path
        // has to cross the depth of the level as well as its length.
        level.GetCachedSplinesPoints(start, out var from, out _);
        level.GetCachedSplinesPoints(exit, out _, out var to);
        var path = new NavPath();
        NavMesh.FindPath(from, to, path);
        // The samples above could each find floor on separate islands; only a complete path proves
        // that the floor is connected.
        Assert.Equal(NavPathStatus.Complete, path.Status);
    }

    /// <summary>A wave waits until its markers have been seen, so they must lie within sight of the camera's limit.</summary>
    [Theory]
    [InlineData(1, 301, "SEATJUMP1")]
    [InlineData(1, 424, "SEAT1 SEAT2 CAMP1")]
    [InlineData(1, 529, "SEAT3 SEAT4 SEAT5 CAMP2 TENT1 TENT2")]
    [InlineData(1, 691, "GROUND1 GROUND2 GROUND3 GROUND4 GROUND5 GROUND6 GROUNDJ1 GROUNDJ2 GROUNDJ3 GROUNDJ4")]
    [InlineData(2, 279, "BADOT_DEAD1 CREEPY_EATING1A CREEPY_EATING1B CREEPY_EATING1C")]
    [InlineData(2, 350, "BADOT_DEAD2 BADOT_DEAD3 BADOT_DEAD4 CREEPY_EATING2A CREEPY_EATING3A CREEPY_EATING4A")]
    [InlineData(2, 446, "SEAT1 SLEEP1A SLEEP1B CAMP1 SEATJUMP1 SEATJUMP2")]
    [InlineData(2, 517, "SLEEP2B SLEEP2C CAMP2 SEATJUMP3 SEATJUMP4")]
    [InlineData(2, 680, "SKEL1 SKEL2 SKEL3")]
    [InlineData(4, 189, "SEATJUMP1 SEATJUMP2")]
    [InlineData(4, 230, "Egg1 Egg2 Egg3 Egg4 Egg5")]
    [InlineData(4, 297, "Sleep1 Sleep2 Sleep3 Camp1")]
    [InlineData(4, 370, "BatCave")]
    [InlineData(4, 432, "GROUNDJ3 GROUNDJ4 Egg6")]
    [InlineData(4, 515, "SEATJUMP3 SEATJUMP4 TENT1 TENT2")]
    [InlineData(4, 743, "Spider1 Spider2 Spider3 Spider4")]
    [InlineData(5, 279, "GROUND1 GROUND2 GROUND3 SKEL1J SKEL2J")]
    [InlineData(5, 360, "Sleep1 Sleep2 Sleep3 Sleep4 PRISO1 PRISO2 PRISO3")]
    [InlineData(5, 423, "GOB1J GOB2J GOB3J GOB4J BAT1 PRISO4 PRISO5 PRISO6")]
    [InlineData(5, 542, "Spider1 Spider2 Spider3")]
    [InlineData(5, 564, "Spider4 Spider5")]
    [InlineData(5, 637, "Mummy1 Mummy2 Mummy3 SKEL3J SKEL4J")]
    [InlineData(5, 710, "SEAT1 SEAT2 SEAT3 SEAT4 SEAT5 CAMP PRISO7 PRISO8 PRISO9")]
    [InlineData(6, 190, "GRIMPE1 GRIMPE2 GRIMPE1F GRIMPE2F Egg1 Egg2 Egg3")]
    [InlineData(6, 340, "GROUND1 GROUND2 GROUND3 GROUND4 GROUND5")]
    [InlineData(6, 431, "CREEPY_EATING1B CREEPY_EATING2A CREEPY_EATING3A GRIMPE4 GRIMPE4F GRIMPE5F")]
    [InlineData(6, 538, "ARMY1 ARMY2 ARMY3 ARMY4 ARMY5 ARMY6")]
    [InlineData(6, 639, "Spider1 Spider2 Spider3 Spider4")]
    [InlineData(6, 705, "ARMY1B ARMY2B ARMY3B ARMY4B ARMY5B ARMY6B")]
    public void AWavesMarkersComeIntoViewBeforeTheCameraStops(int number, int cameraLimit, string ids)
    {
        // How far past the camera's limit, in units of progression, a marker may still lie.
        const int SureSight = 15;
        var level = Load(number);
        // A marker id that occurs twice in the scene makes ToDictionary throw, and an id missing
        // from it fails at the lookup below. Ids are case-sensitive, so Sleep1 and SLEEP1 would be
        // different markers.
        var markers = Scenes.Require("AllMarkers").GetAllInChildren<MarkerScript>().ToDictionary(marker => marker.id);

        // The integer division rounds the limit down to a multiple of 5 before the margin is
        // added: 424 becomes 420, so markers may lie up to 435.
        Assert.All(ids.Split(' '),
            id => Assert.InRange(level.GetProgression(markers[id].Node.Position), 0, cameraLimit / 5 * 5 + SureSight));
    }

    /// <summary>
    /// Behind the throne the hero could stand between the line that enemies are sent to and his own screen edge, with the throne
    /// between him and any place they could take on his left.
    /// </summary>
    [Fact]
    public void NoFloorLiesBehindTheThroneAtItsDepth()
    {
        Load(6);
        var throne = Scenes.Require("Throne").Position;
        // The floor in front has to be found first, because without a navigation mesh the checks
        // behind the throne would all pass for nothing.
        Assert.True(NavMesh.Sample(throne - new Vector3(1.5f, 0, 0), out _, 0.2f), "The floor before the throne is missing.");
        // Behind means towards positive x. The probes run from 0.9 to 11.9 in steps of 0.5, with
        // three depths at each, and the small search radius keeps a probe from finding floor well
        // off to the side.
        for (float behind = 0.9f; behind < 12; behind += 0.5f)
        {
            foreach (float across in (float[])[-0.7f, 0, 0.7f])
            {
                var point = throne + new Vector3(behind, 0, across);
                Assert.False(NavMesh.Sample(point, out var hit, 0.2f), $"{hit.Position} is floor behind the throne.");
            }
        }
    }

    /// <summary>
    /// Opens the scene before looking up its level script, then prepares the cached spline data
    /// itself, since the tests query the splines without running the level.
    /// </summary>
    private static LevelScript Load(int number)
    {
        Scenes.Load($"SceneLevel{number}");
        var level = Scenes.Require("Level").Require<LevelScript>();
        level.GameInitCachedSplineData();
        return level;
    }
}
