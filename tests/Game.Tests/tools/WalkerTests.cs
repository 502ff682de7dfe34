/*
 * Walks a character over a generated ground and checks its speed, footsteps, crouching, jumping
 * and slope handling. Each test calls Start first, since that restarts the runtime and fills the
 * walker field. Hold then keeps keys down for a stretch of simulated time, after which the
 * assertions read the body's velocity, scale or feet.
 */
using Morvane.Content;
using Morvane.Game.Tools;

namespace Morvane.Game.Tests;

public sealed class WalkerTests
{
    private const float FootOfSlope = 20;

    private characterMovement walker = null!;

    private Vector3 Feet => walker.Node.Position;

    [Fact]
    public void ItWalksWithFootstepsRunsAndBrakes()
    {
        Start(slopeDegrees: 0);
        // The ground is given no surface name, and only the entry with a null name has a clip, so
        // hearing "step" proves that entry was chosen.
        var steps = new footstepSystem
        {
            rb = walker.rbBodyCharacter,
            _audio = walker.Node.Add<AudioSource>(),
            myLayerMask = Physics.AllLayers,
            listFootstepSystem = [new("Mud", []), new(null, [new AudioClip("step", new float[99])])],
            listCompareMangnitude = [new()],
        };
        walker.Node.Add(steps);

        Hold(2, Key.Up);
        float walking = walker.rbBodyCharacter.Velocity.X;
        Assert.InRange(walking, 1.5f, 3);
        Assert.Equal("step", steps._audio.Clip?.Name);

        Hold(1, Key.Up, Key.M);
        Assert.True(walker.rbBodyCharacter.Velocity.X > 2 * walking);

        // With no key down the body must come to an exact stop, not just slow down.
        Hold(2);
        Assert.Equal(Vector3.Zero, walker.rbBodyCharacter.Velocity);
    }

    [Fact]
    public void ATouchButtonGetsItGoingFromAStandstill()
    {
        Start(slopeDegrees: 0);
        Hold(0.5f);
        walker.MoveLeft();
        Hold(1);

        // Up leads along +X in these tests, which makes left +Z.
        Assert.True(Feet.Z > 0.5f);
    }

    [Fact]
    public void ItCrouchesAndStaysDownUnderALowCeiling()
    {
        Start(slopeDegrees: 0);
        Hold(0.5f, Key.C);
        Assert.Equal(0.5f, walker.Node.LocalScale.Y);

        Node ceiling = new Node("Ceiling") { Layer = LAYER.OBJECT_LEVEL, Position = Vector3.Up * 1.8f }.Add<BoxCollider>().Node;
        // C is a toggle, so this press asks to stand up; the box overhead must refuse it.
        Hold(0.5f, Key.C);
        Assert.Equal(0.5f, walker.Node.LocalScale.Y);

        ceiling.Destroy();
        Hold(0.5f, Key.C);
        Assert.Equal(1, walker.Node.LocalScale.Y);
    }

    [Fact]
    public void ItJumpsAndComesDown()
    {
        Start(slopeDegrees: 0);
        Hold(0.4f, Key.Space);
        Assert.InRange(Feet.Y, 0.6f, 2);
        Assert.False(walker.isOnFloor);

        Hold(2);
        Assert.InRange(Feet.Y, 0, 0.17f);
        Assert.True(walker.isOnFloor);
    }

    [Theory]
    [InlineData(25, true)]
    [InlineData(78, false)]
    public void ItClimbsOnlyAWalkableSlope(float degrees, bool climbs)
    {
        Start(degrees);
        walker.Node.Position = Vector3.Right * (FootOfSlope - 2);
        Hold(6, Key.Up);

        Assert.Equal(climbs, Feet.Y > 1);
        // On the 25 degree slope a height of 1 is reached about 2.1 past the foot; on the 78
        // degree one the feet may pass the foot by 0.5 at most.
        Assert.InRange(Feet.X, FootOfSlope - 1, climbs ? 99 : FootOfSlope + 0.5f);
    }

    private static void Hold(float seconds, params Key[] keys)
    {
        // Keys go up only after the last step, so the game first sees the release in the next
        // call.
        Array.ForEach(keys, key => Input.SetKey(key, true));
        for (float time = 0; time < seconds; time += Time.Tick)
            Runtime.Step(Time.Tick);
        Array.ForEach(keys, key => Input.SetKey(key, false));
    }

    private void Start(float slopeDegrees)
    {
        Runtime.Start(new RuntimeOptions());
        // The slope runs 15 along X, so 25 degrees rises about 7 and 78 degrees about 70.6.
        float rise = 15 * MathF.Tan(slopeDegrees * Maths.Deg2Rad);
        var ground = new Mesh
        {
            Positions =
            [
                new(-9, 0, -9), new(-9, 0, 9), new(FootOfSlope, 0, -9), new(FootOfSlope, 0, 9),
                new(FootOfSlope + 15, rise, -9), new(FootOfSlope + 15, rise, 9),
            ],
            Indices = [0, 1, 2, 2, 1, 3, 2, 3, 4, 4, 3, 5],
        };
        new Node("Ground") { Layer = LAYER.LEVEL_TERRAIN }.Add(new MeshCollider { Mesh = ground });
        walker = Walker.Create(Vector3.Zero);
    }
}
