/*
 * Checks trigger contacts between a box, 2 long and 0.2 thick, and an upright capsule, and then
 * rays. The constructor leaves both at the origin, where they overlap, and lets their two layers
 * touch. Physics.Step finds the contacts, and the Recorder on the box's node writes them to Heard,
 * which the tests read afterwards.
 */
namespace Morvane.Engine.Tests;

public sealed class PhysicsTests : EngineTest
{
    private const int Blows = 1;
    private const int Bodies = 2;

    private readonly Node blow;
    private readonly Recorder recorder;

    public PhysicsTests()
    {
        Physics.SetLayersTouch(Blows, Bodies, true);
        blow = new Node("blow") { Layer = Blows };
        new Node("body") { Layer = Bodies }.Add(new CapsuleCollider { Center = Vector3.Up, Radius = 0.3f, Height = 2f });
        blow.Add(new BoxCollider { Size = new Vector3(2f, 0.2f, 0.2f) });
        recorder = blow.Add<Recorder>();
    }

    /// <summary>
    /// The box reaches 1 along x and the capsule 0.3, so they touch up to x 1.3. At y 2.05 their
    /// bounds still overlap, but the box stays 0.35 from the centre of the rounded cap. Turned by
    /// 45 degrees at x 0.9, the box's side is 0.54 from the capsule's axis; at x 0.5 it is 0.25.
    /// </summary>
    [Theory]
    [InlineData(1.25f, 1f, 0f, Blows, true)]
    [InlineData(1.35f, 1f, 0f, Blows, false)]
    [InlineData(1.25f, 2.05f, 0f, Blows, false)]
    [InlineData(0.9f, 1f, 45f, Blows, false)]
    [InlineData(0.5f, 1f, 45f, Blows, true)]
    [InlineData(0f, 1f, 0f, Bodies, false)]
    public void ShapesTouchByTheirRealFormAndLayer(float x, float y, float yaw, int layer, bool touches)
    {
        blow.SetLocalPose(new Vector3(x, y, 0f), Quaternion.Euler(0f, yaw, 0f), Vector3.One);
        blow.Layer = layer;
        Physics.Step(Time.Tick);

        Assert.Equal(touches, recorder.Heard.Count > 0);
    }

    [Fact]
    public void AContactIsReportedEveryStepAndStartsAfreshWhenAVolumeIsReused()
    {
        Physics.Step(Time.Tick);
        Physics.Step(Time.Tick);
        Physics.Step(Time.Tick);
        blow.Active = false;
        blow.Active = true;
        Physics.Step(Time.Tick);

        Assert.Equal(["enter", "stay", "stay", "enter"], recorder.Heard);
    }

    [Fact]
    public void AVolumeSwitchedOffInMidStepHearsNoMore()
    {
        new Node("second body") { Layer = Bodies }.Add<SphereCollider>();
        // Both bodies overlap the box, so a second contact would be heard if the first did not
        // switch it off.
        recorder.OnContact = () => blow.Active = false;
        Physics.Step(Time.Tick);

        Assert.Single(recorder.Heard);
    }

    [Fact]
    public void RaysFindTheNearestThingOnTheirLayers()
    {
        new Node("ground") { Layer = 5, Position = new Vector3(-4f, -1f, -3f) }.Add(new MeshCollider { Mesh = Ramp() });

        Assert.True(Physics.Raycast(new Vector3(0f, 9f, 0f), Vector3.Down, out RaycastHit hit));
        AssertNear(new Vector3(0f, 2f, 0f), hit.Point);
        Assert.True(Physics.Raycast(new Vector3(0f, 9f, 0f), Vector3.Down, out hit, layerMask: 1 << 5));
        // World x 0 is 4 along the ramp's own x, where it is 0.4 high, and its node lies at -1.
        AssertNear(new Vector3(0f, -0.6f, 0f), hit.Point);
        Assert.False(Physics.Raycast(new Vector3(0f, 9f, 0f), Vector3.Down, out _, maxDistance: 5f));
    }

    private sealed class Recorder : Component, ITriggerListener
    {
        public List<string> Heard { get; } = [];

        public Action? OnContact { get; set; }

        public void OnTriggerEnter(Collider other)
        {
            Heard.Add("enter");
            OnContact?.Invoke();
        }

        public void OnTriggerStay(Collider other) => Heard.Add("stay");
    }
}
