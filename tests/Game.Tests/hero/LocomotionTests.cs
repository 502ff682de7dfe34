/*
 * Covers how the hero moves, both under the player's keys and under a script. The first tests hold
 * or tap keys through Input and Game and read his clip, state and position; the scripted ones call
 * the etat_autogo methods and wait for ETAT_auto_go_arrived. Cinema mode is switched on where he
 * should stay in that arrived state, since he returns to idle once it is switched off. Positions
 * are compared within tolerances because they result from many simulated frames.
 */
using static Morvane.Game.StateHeros;

namespace Morvane.Game.Tests;

public sealed class LocomotionTests : SparringTest
{
    [Theory]
    [InlineData(Key.Right, "walkRM", 1, 0)]
    [InlineData(Key.Left, "walkRM", -1, 0)]
    [InlineData(Key.Up, "walkLeftRM", 0, 1)]
    [InlineData(Key.Down, "walkRightRM", 0, -1)]
    public void HeWalksWhereHeIsSteered(Key key, string clip, int x, int z)
    {
        Vector3 start = Hero.pos;
        Input.SetKey(key, true);
        Game.Step();
        Assert.Equal(clip, Hero.currentAnime);

        Game.Run(0.6f);
        // The dot product measures the way covered along the steered direction alone, so sideways
        // drift cannot make up for a lack of progress.
        Assert.True(Vector3.Dot(Hero.pos - start, new Vector3(x, 0, z)) > 0.6f);
        Input.SetKey(key, false);
        Game.Step();
        Assert.Equal(ETAT_idle, State);
    }

    [Fact]
    public void WalkingInDepthFollowsThePerspectiveAndStopsDeadAtTheEdge()
    {
        // He first walks left of the camera, so that the perspective gives his walk in depth a
        // sideways part that can be measured.
        Game.Press(Key.Left, frames: 60);
        Vector3 start = Hero.pos;
        Input.SetKey(Key.Down, true);
        Game.Run(3);
        Assert.True(Hero.pos.X - start.X > 0.2f, "Left of the camera, coming nearer leads toward its middle.");

        Vector3 atEdge = Hero.pos;
        // The key is still down for these two seconds, so nearly no movement means that the edge
        // holds him without sliding.
        Game.Run(2);
        Assert.InRange(Vector3.Distance(atEdge, Hero.pos), 0, 0.1f);
    }

    [Fact]
    public void ADoubleTapRunsUntilTheEdgeOfTheScreenAndEndsInASkid()
    {
        Game.Press(Key.Left, frames: 3);
        // A short press, a gap of two frames and a second press make the double tap; the second is
        // held to keep him running.
        Game.Step(2);
        Input.SetKey(Key.Left, true);
        Game.Run(3);
        Assert.Equal(ETAT_run, State);
        // The edge applies to his body, not his centre, so the collider's radius is added before
        // converting to screen coordinates.
        Assert.Equal(32, View.ScreenX(Hero.pos + Vector3.Left * Hero.RadiusBodyCollider), tolerance: 2f);

        Input.SetKey(Key.Left, false);
        Await(ETAT_runStop, 0.1f);
        Await(ETAT_idle, 1);
    }

    [Fact]
    public void HeTargetsTheNearestInFrontAndInHisLane()
    {
        Dummy behind = Dummy.At(Ahead(-1));
        Dummy.At(Ahead(1, dz: 1));
        Dummy far = Dummy.At(Ahead(3));
        Game.Step();
        // The one behind and the one a lane away are both closer, at about 1 and 1.4 against 3,
        // but neither counts.
        Assert.Equal(far.Slot, Hero.SlotBestTarget);

        Dummy near = Dummy.At(Ahead(2));
        // The search is given one step per active target before the nearer one is expected to win.
        Game.Step(GameScript.AllActiveTargets.Count);
        Assert.Equal(near.Slot, Hero.SlotBestTarget);

        // Turning him round is enough to make the dummy at his back the one in front.
        Game.Press(Key.Left, frames: 3);
        Assert.Equal(behind.Slot, Hero.SlotBestTarget);
    }

    [Fact]
    public void AScriptedRunSlowsToAWalkAndWaitsForTheCinemaToEnd()
    {
        UIScript.EnableCinema();
        int goal = Hero.Progression + 40;
        Hero.etat_autogo(goal, -1, allowrun: true);
        Assert.Equal(ETAT_auto_go_run, State);
        Await(ETAT_auto_go_walk);
        Await(ETAT_auto_go_arrived);
        // A further second in cinema mode shows that he stays where he arrived and does not fall
        // back to idle by himself.
        Game.Run(1);
        Assert.InRange(Hero.Progression, goal - 5, goal + 5);
        Assert.Equal((ETAT_auto_go_arrived, -1), (State, Hero.LookDirection));

        UIScript.DisableCinema();
        Await(ETAT_idle, 1);
    }

    [Fact]
    public void AScriptedRunGetsRoundAPostInHisWay()
    {
        UIScript.EnableCinema();
        Hero.etat_autogo_warp(Hero.Progression, 0.5f, 1);
        Await(ETAT_auto_go_arrived, 1);

        // Straight ahead of him, as a ship's mast once stood in the way of his run to the bow.
        new Node("post") { Position = Ahead(3, dz: 0.04f) }.Add(new NavObstacle { Size = new Vector3(0.7f, 2, 0.7f), Center = Vector3.Up });
        int goal = Hero.Progression + 20;
        Hero.etat_autogo(goal, 1, allowrun: true);
        Await(ETAT_auto_go_arrived, 20);
        Assert.InRange(Hero.Progression, goal - 5, goal + 5);
    }

    [Fact]
    public void AWarpDoesNotMagnifyASlideOrAFall()
    {
        Hit(10);
        // The second blow throws him, so the warp below starts while he is still being moved by
        // it.
        Hit(1, eject: true);
        Game.Step(3);
        Vector3 start = Hero.pos;
        Hero.etat_autogo_warp();
        Game.Step(6);
        Assert.Equal(ETAT_auto_go_arrived, State);
        Assert.InRange(Vector3.Distance(start, Hero.pos), 0, 0.5f);
    }

    [Fact]
    public void AScriptedJumpMovesOnlyHisDrawnPosition()
    {
        UIScript.EnableCinema();
        var offset = new Vector3(2, 0.5f, 3);
        Vector3 start = Hero.pos;
        Hero.etat_autogo_jump(offset, 1);
        Await(ETAT_auto_go_arrived, 1.1f);
        // The extra half second shows that the drawn offset lasts after landing. Node.Position has
        // moved by the whole offset, while pos, his place for the game's logic, has not.
        Game.Run(0.5f);
        Assert.InRange(Vector3.Distance(start + offset, Hero.Node.Position), 0, 0.01f);
        Assert.InRange(Vector3.Distance(start, Hero.pos), 0, 0.01f);
    }
}
