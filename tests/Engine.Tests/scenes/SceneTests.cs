/*
 * Checks the node tree, component callbacks, scene loads, camera projection and the asset cache,
 * with no window. Probes write each callback to the shared calls list, so a test can compare the
 * order of a whole frame as strings. Loads and releases only finish in Step, so tests look at the
 * state on both sides of it. The asset tests open a temporary folder of their own and delete it at
 * the end.
 */
using System.Runtime.CompilerServices;

namespace Morvane.Engine.Tests;

public sealed class SceneTests : EngineTest
{
    private readonly List<string> calls = [];

    [Fact]
    public void ComponentsAreCreatedWithTheirTemplateCompleteAndUpdateInFrameOrderEvenWhenPaused()
    {
        Catalog.AddTemplate("thing", node =>
        {
            node.Add(new Probe(calls, "sprites", FrameOrder.Sprites));
            new Node("child", node).Add(new Probe(calls, "controller", FrameOrder.Controller));
        });
        Assets.Template("thing").Instantiate(Vector3.Right, Quaternion.Identity);
        Time.Scale = 0f;
        Step();

        // The child is counted although the template adds it after the sprites probe, so OnCreate
        // waits for the complete template. The controller probe is created last yet updates first,
        // by its frame order, and a time scale of 0 stops neither.
        Assert.Equal(
            ["sprites made at 1 with 1", "controller made at 1 with 0", "controller", "sprites", "controller late", "sprites late"],
            calls);
    }

    [Fact]
    public void WhatWakesOrSleepsInMidFrameUpdatesAtMostOnce()
    {
        Probe earlier = new Node("earlier") { Active = false }.Add(new Probe(calls, "earlier"));
        Probe waker = new Node("waker").Add(new Probe(calls, "waker"));
        Probe later = new Node("later") { Active = false }.Add(new Probe(calls, "later"));
        Probe victim = new Node("victim").Add(new Probe(calls, "victim"));
        // Turns follow creation here, so earlier has missed its turn when it wakes, later still
        // gets one, and victim is asleep before its own.
        waker.Act = () => (earlier.Node.Active, later.Node.Active, victim.Node.Active) = (true, true, false);
        // Inactive probes have been created by now too, and clearing drops those entries.
        calls.Clear();
        Step();

        Assert.Equal(["waker", "later"], calls.Where(call => !call.EndsWith(" late", StringComparison.Ordinal)));
    }

    [Fact]
    public void AComponentMayTakeItsNodeWithItWhenItIsDestroyed()
    {
        Keystone keystone = new Node("arch").Add<Keystone>();
        keystone.Destroy();
        Assert.Empty(Scenes.RootNodes);
    }

    [Fact]
    public void ALoadReplacesTheSceneButForWhatIsKept()
    {
        Catalog.AddScene("next", () => _ = new Node("new"));
        var old = new Node("old");
        new Node("kept").KeepAcrossScenes();
        AsyncJob load = Scenes.LoadAsync("next");
        Assert.False(load.IsDone);
        Step();

        Assert.True(load.IsDone && old.IsDestroyed);
        Assert.Equal(["kept", "new"], Scenes.RootNodes.Select(node => node.Name));
    }

    [Fact]
    public void ChildrenFollowTheirParentAndKeepTheirPlaceWhenMoved()
    {
        var parent = new Node("parent") { EulerAngles = new Vector3(0f, 90f, 0f), LocalScale = new Vector3(2f) };
        var child = new Node("child", parent) { LocalPosition = Vector3.Forward };
        parent.Position = Vector3.Up;

        child.SetParent(null);
        // The child is 1 ahead of its parent, which the scale makes 2 and the turn of 90 degrees
        // swings to x; the parent's height adds the 1.
        AssertNear(new Vector3(2f, 1f, 0f), child.Position);
        AssertNear(Vector3.Right, child.Forward);
        AssertNear(new Vector3(2f), child.LocalScale);
    }

    [Fact]
    public void ProjectionAndVisibilityWorkWithNoWindow()
    {
        Camera camera = new Node("camera") { Position = new Vector3(0f, 0f, -10f) }.Add(new Camera { FieldOfView = 90f });
        MeshRenderer ground = new Node("ground").Add(new MeshRenderer { Mesh = Ramp(), Material = new Material(Shader.Lit) });
        Step();

        // At depth 10 a view of 90 degrees reaches 10 units, or 360 pixels, above the centre, so 5
        // units are 180: 640 + 180 and 360 + 180.
        AssertNear(new Vector3(820f, 540f, 10f), camera.WorldToScreen(new Vector3(5f, 5f, 0f)));
        AssertNear(new Vector3(5f, 5f, 0f), camera.ScreenToWorld(new Vector3(820f, 540f, 10f)));
        ground.Node.Position = new Vector3(40f, 0f, 0f);
        // Visibility is worked out in Step, so the move does not show until the next one.
        Assert.True(ground.IsVisible);
        Step();
        Assert.False(ground.IsVisible);
    }

    [Fact]
    public void AMissingOrDamagedAssetIsNamed()
    {
        DirectoryInfo folder = Directory.CreateTempSubdirectory();
        foreach (string file in new[] { "models/broken.glb", "textures/broken.png", "sounds/broken.wav" })
        {
            folder.CreateSubdirectory(Path.GetDirectoryName(file)!);
            File.WriteAllText(Path.Combine(folder.FullName, file), "not what it says");
        }

        Assets.Open(Catalog, folder.FullName);

        Action<string>[] loaders =
        [
            name => Assets.Model(name), name => Assets.Texture(name), name => Assets.Sound(name), name => Assets.Template(name),
            Scenes.Load,
        ];
        // Nothing is registered in the catalog under either name, so for templates and scenes both
        // are simply missing.
        foreach (string name in new[] { "broken", "absent" })
            Assert.All(loaders, load => Assert.Contains(name, Assert.Throws<AssetException>(() => load(name)).Message));
        folder.Delete(recursive: true);
    }

    // Each side first reads the clip and lets go of it, so that only the cache can keep it alive.
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void ReleasingFreesWhatNothingHoldsUnlessEveryAssetIsKept(bool keepAll, bool kept)
    {
        DirectoryInfo folder = Directory.CreateTempSubdirectory();
        folder.CreateSubdirectory("sounds");
        using (var file = new BinaryWriter(File.Create(Path.Combine(folder.FullName, "sounds/tick.wav"))))
        {
            WaveHeader.Write(file, channels: 1, AudioMixer.SampleRate, dataBytes: 4);
            file.Write([0, 64, 0, 192]);
        }

        Assets.Open(Catalog, folder.FullName);
        Assets.KeepAll = keepAll;
        try
        {
            WeakReference read = ReadAndLetGo("tick");
            AsyncJob release = Assets.ReleaseUnused();
            Step();
            Assert.True(release.IsDone);
            GC.Collect();
            GC.WaitForPendingFinalizers();

            Assert.Equal(kept, read.IsAlive);
            // A freed clip leaves Target null, so the newly read clip cannot be the same object.
            Assert.Equal(kept, ReferenceEquals(read.Target, Assets.Sound("tick")));
        }
        finally
        {
            // KeepAll is static and would reach into later tests.
            Assets.KeepAll = false;
            folder.Delete(recursive: true);
        }
    }

    private sealed class Keystone : Component
    {
        /// <summary>
        /// Destroys the node from within the destruction of its own component, so the node's
        /// teardown meets a component that is already going.
        /// </summary>
        protected override void OnDestroy() => Node.Destroy();
    }

    /// <summary>
    /// Must not be inlined, or the caller's frame could hold the clip and keep it alive through the
    /// collection.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference ReadAndLetGo(string sound) => new(Assets.Sound(sound));

    private sealed class Probe(List<string> calls, string name, int order = FrameOrder.Default) : Component
    {
        public Action? Act { get; set; }

        protected override int UpdateOrder => order;

        protected override void OnCreate() => calls.Add($"{name} made at {Node.Position.X} with {Node.Children.Count}");

        protected override void OnUpdate()
        {
            calls.Add(name);
            Act?.Invoke();
        }

        protected override void OnLateUpdate() => calls.Add($"{name} late");
    }
}
