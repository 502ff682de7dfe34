using SkiaSharp;

namespace Morvane.Desktop;

/// <summary>Draws a whole frame: each camera over the last, each followed by its image effects.</summary>
/// <remarks>
/// A full-screen copy is dear in software, so the picture is kept in an image only while an effect still has to read it. The last
/// effect writes to the output, and the cameras after it draw straight there.
/// </remarks>
internal sealed unsafe class FrameRenderer : IDisposable
{
    private readonly TargetPool pool = new();
    private readonly SceneRenderer scene = new();
    private readonly GlImageDevice device;
    private readonly Queue<ImageEffect> effects = [];
    private readonly Action prepareOutput;
    private Action? beforeOutput;

    public FrameRenderer()
    {
        ImageDevice.Current = device = new GlImageDevice(pool, scene);
        prepareOutput = PrepareOutput;
    }

    /// <summary>Drawn in the last frame.</summary>
    public int Triangles => scene.Triangles;

    /// <param name="beforeOutput">Runs just before anything is drawn into the output, which is cleared then.</param>
    public void Draw(GlTarget output, Action? beforeOutput = null)
    {
        GpuResource.FreeAbandoned();
        scene.BeginFrame();
        this.beforeOutput = beforeOutput;
        output.WhenFirstBound(prepareOutput);
        if (Camera.All.Count > 0)
            DrawCameras(output);
        output.Bind();
        pool.EndFrame();
    }

    /// <summary>Has the driver begin on all that it has been handed, without waiting for it.</summary>
    public void Flush() => Gl.Flush();

    /// <summary>Draws the frame into a picture of its own, as large as asked or as the card allows.</summary>
    public SKBitmap Photograph(int width, int height)
    {
        float fit = MathF.Min(1, GlDriver.MaxImageSize / (float)Math.Max(width, height));
        using var target = new GlTarget(new TargetShape((int)(width * fit), (int)(height * fit), HasDepth: true));
        Draw(target);
        return target.Read();
    }

    public void Dispose()
    {
        ImageDevice.Current = new ImageDevice();
        device.Dispose();
        scene.Dispose();
        pool.Dispose();
    }

    private void PrepareOutput()
    {
        beforeOutput?.Invoke();
        GlState.ClearColor(Color.Black);
    }

    private void DrawCameras(GlTarget output)
    {
        QueueEffects();
        GlTarget picture = DrawLowest(Camera.All[0], output);
        for (int i = 0; i < Camera.All.Count; i++)
        {
            Camera camera = Camera.All[i];
            if (i > 0)
            {
                picture.Bind();
                GlState.ClearDepth();
                scene.Draw(camera, withSky: false);
                device.CameraDepth = picture.DepthHandle;
            }

            picture = ApplyEffects(camera, picture, output);
        }

        // Only a multisampled picture with no effect to carry it to the output is still elsewhere.
        if (picture == output)
            return;
        device.Copy(picture, output);
        pool.GiveBack(picture);
    }

    private void QueueEffects()
    {
        effects.Clear();
        for (int i = 0; i < Camera.All.Count; i++)
        {
            IReadOnlyList<Component> components = Camera.All[i].Node.Components;
            for (int j = 0; j < components.Count; j++)
            {
                if (components[j] is ImageEffect { IsLive: true, IsPassThrough: false } effect)
                    effects.Enqueue(effect);
            }
        }
    }

    /// <summary>The lowest camera is the only one that clears, has a sky, is anti-aliased and follows the render scale.</summary>
    private GlTarget DrawLowest(Camera camera, GlTarget output)
    {
        TargetShape full = output.Shape with { Format = camera.AllowsHdr ? ImageFormat.HalfFloat : ImageFormat.Default };
        TargetShape scaled = full with { Width = (int)(full.Width * Screen.RenderScale), Height = (int)(full.Height * Screen.RenderScale) };
        TargetShape sampled = scaled with { Samples = Math.Clamp(Screen.Quality.AntiAliasing, 1, GlDriver.MaxSamples) };
        bool filtersEdges = Screen.Quality.AntiAliasing == 1 && camera.DrawList.Length > 0;
        GlTarget picture = effects.Count == 0 && !filtersEdges && sampled == output.Shape ? output : pool.Borrow(sampled);

        picture.Bind();
        GlState.ClearDepth();
        GlState.ClearColor(camera.Background);
        scene.Draw(camera, withSky: true);

        if (sampled != scaled)
        {
            GlTarget resolved = pool.Borrow(scaled);
            picture.Resolve(resolved, camera.KeepsDepth);
            picture = Exchange(picture, resolved);
        }

        device.CameraDepth = picture.DepthHandle;
        if (filtersEdges && scaled == full && HasEffects(camera))
            device.SmoothEdgesWhenRead(picture);
        else if (filtersEdges || scaled != full)
            picture = Finish(picture, effects.Count == 0 ? output : pool.Borrow(full), filtersEdges);
        return picture;
    }

    private GlTarget Finish(GlTarget picture, GlTarget finished, bool filtersEdges)
    {
        if (filtersEdges)
            device.SmoothEdges(picture, finished);
        else
            device.Copy(picture, finished);
        return Exchange(picture, finished);
    }

    private bool HasEffects(Camera camera) => effects.TryPeek(out ImageEffect? effect) && effect.Node == camera.Node;

    private GlTarget ApplyEffects(Camera camera, GlTarget picture, GlTarget output)
    {
        while (effects.TryPeek(out ImageEffect? effect) && effect.Node == camera.Node)
        {
            effects.Dequeue();
            GlTarget result = effects.Count == 0 ? output : pool.Borrow(picture.Shape);
            effect.Render(picture, result);
            picture = Exchange(picture, result);
        }

        return picture;
    }

    // Effects write no depth, so a camera's depth can still be read after its target has gone back to the pool.
    private GlTarget Exchange(GlTarget done, GlTarget next)
    {
        device.Retire(done);
        pool.GiveBack(done);
        return next;
    }
}
