/*
 * Runs a scene of animated, colliding, sounding and sparking figures for 600 frames and checks
 * that the second half allocates no managed memory on the test's thread.
 */
namespace Morvane.Engine.Tests;

public sealed class SteadyStateTests : EngineTest
{
    [Fact]
    public void ABusyFrameAllocatesNothing()
    {
        NavMesh.Load(Ramp());
        Physics.SetLayersTouch(0, 0, true);
        new Node("camera") { Position = new Vector3(10f, 2f, -10f) }.Add<Camera>().Node.Add<AudioListener>();
        new Node("crate") { Position = new Vector3(10f, 1f, 3f) }.Add<NavObstacle>();
        Node[] figures = [Figure(), Figure(), Figure()];
        var path = new NavPath();

        long before = 0;
        for (int frame = 0; frame < 600; frame++)
        {
            // Frames 0 to 299 let buffers and caches grow; the count is taken before frame 300
            // does its work.
            before = frame == 300 ? GC.GetAllocatedBytesForCurrentThread() : before;
            // Switches a figure off for one frame in seven, so that waking and sleeping are
            // measured too.
            figures[2].Active = frame % 7 != 0;
            figures[0].Require<Animator>().CrossFade("walk", 0.1f);
            figures[1].Require<NavAgent>().FindPath(new Vector3(15f, 0f, 3f), path);
            figures[1].Require<AudioSource>().Play();
            Physics.Step(Time.Tick);
            Step();
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private static Node Figure()
    {
        // The figures share one place, so their spheres and agents overlap from the start.
        var figure = new Node("figure") { Position = new Vector3(5f, 0.5f, 3f) };
        var material = new Material(Shader.Lit);
        new Node("bone", figure).Add(new MeshRenderer { Mesh = Ramp(), Material = material });
        // The track must carry the name of the child node above, which it animates.
        var track = new Track("bone", Curve.Even(1f, Vector3.Zero, Vector3.One));
        var walk = new AnimationClip { Name = "walk", Length = 1f, Tracks = [track] };
        figure.Add(new Animator(new AnimatorController("figure") { DefaultState = "walk" }.Add(walk)));
        figure.Add(new ParticleSystem { Material = material, Rate = 30f, Loops = true, PlaysOnEnable = true });
        figure.Add(new AudioSource { Clip = new AudioClip("step", new float[999]), SpatialBlend = 0.5f });
        figure.Add<SphereCollider>();
        figure.Add<NavAgent>();
        return figure;
    }
}
