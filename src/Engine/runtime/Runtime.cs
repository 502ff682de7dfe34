namespace Morvane.Engine;

/// <summary>The engine's frame. A host starts it, steps it, and draws what the cameras saw, or nothing at all.</summary>
public static class Runtime
{
    /// <summary>Forgets any earlier run and starts with no scene.</summary>
    public static void Start(RuntimeOptions options)
    {
        Stop();
        Rng.Seed(options.Seed);
        Time.Reset();
        Log.Reset();
        App.Reset(options);
        Screen.Reset(options);
        Assets.Open(options.Catalog, options.AssetFolder);
    }

    /// <summary>Runs one frame that took the given real time.</summary>
    public static void Step(float seconds)
    {
        Drawing.BeginFrame();
        AsyncJob.RunNext();
        Time.Advance(seconds);
        Input.BeginFrame();
        Lifecycle.Update();
        NavCrowd.Separate(Time.Delta);
        Lifecycle.LateUpdate();
        Drawing.Cull();
        AudioMixer.EndFrame(Time.UnscaledDelta);
    }

    public static void Stop()
    {
        Scenes.Reset();
        Lifecycle.Reset();
        AsyncJob.Reset();
        Drawing.BeginFrame();
        Lighting.Reset();
        Rehearsal.Reset();
        NavMesh.Unload();
        Physics.Reset();
        Input.Reset();
        AudioMixer.Reset();
    }
}
