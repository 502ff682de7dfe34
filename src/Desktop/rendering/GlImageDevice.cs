namespace Morvane.Desktop;

/// <summary>Runs full-screen passes. The shader named "x" is the file x.frag, compiled for each pass with <c>PASS</c> defined.</summary>
internal sealed class GlImageDevice(TargetPool pool, SceneRenderer scene) : IImageDevice, IDisposable
{
    /// <summary>The sampler through which a pass reads the camera's depth.</summary>
    private const string DepthProperty = "_Depth";

    private readonly Dictionary<(ImageShader Shader, int Pass, bool SmoothsEdges), GlProgram> programs = [];
    private readonly Dictionary<ImageShader, bool> supported = [];
    private readonly ImageMaterial copy = new(new ImageShader("copy", 0));
    private readonly ImageMaterial edgeFilter = new(new ImageShader("smooth-edges", 0));

    // A picture whose edges are still to be smoothed, and the smoothed copy that a pass had to have.
    private GlTarget? rough;
    private GlTarget? smoothed;

    public ImageFeatures Features => ImageFeatures.Standard;

    /// <summary>The texture that holds the depth of the camera whose effects are running.</summary>
    public int CameraDepth { get; set; }

    public bool Supports(ImageShader shader)
    {
        if (!supported.TryGetValue(shader, out bool answer))
            supported[shader] = answer = Compiles(shader);
        return answer;
    }

    public RenderImage Borrow(int width, int height, ImageFormat format) => pool.Borrow(new TargetShape(width, height, format));

    public void GiveBack(RenderImage image) => pool.GiveBack((GlTarget)image);

    public void Copy(RenderImage from, RenderImage to) => Blit(from, to, copy, 0);

    public void Blit(RenderImage? from, RenderImage to, ImageMaterial material, int pass)
    {
        bool smoothsEdges = false;
        if (rough != null && smoothed == null && to.Width >= rough.Width && to.Height >= rough.Height)
        {
            int reads = Reads(rough, from, material, Program(material.Shader, pass));
            smoothsEdges = reads == 1 && material.Shader.Pass(pass).Picture is { } name && material.Picture(name) == rough;
            if (reads > 0 && !smoothsEdges)
                Smooth(rough);
        }

        Draw((RenderImage?)Stand(from), to, material, pass, smoothsEdges);
    }

    /// <summary>
    /// Leaves the edge filter to the passes that read the picture at its full size. One that reads it through its shader's
    /// <c>picture()</c> smooths it as it reads, which spares a pass over the whole screen; for any other it is smoothed first. A pass
    /// into a smaller image reads it as it is, since the reduction hides what the filter softens.
    /// </summary>
    public void SmoothEdgesWhenRead(GlTarget picture) => (rough, smoothed) = (picture, null);

    public void SmoothEdges(GlTarget from, GlTarget to) => Draw(from, to, edgeFilter, 0, smoothsEdges: false);

    /// <summary>Called as a picture goes back to the pool, so that nothing of it is smoothed in its next use.</summary>
    public void Retire(GlTarget picture)
    {
        if (picture != rough)
            return;
        if (smoothed != null)
            pool.GiveBack(smoothed);
        (rough, smoothed) = (null, null);
    }

    public void DrawSky(Camera camera, RenderImage to)
    {
        ((GlTarget)to).Bind();
        GlState.ClearColor(camera.Background);
        scene.DrawSky(camera);
    }

    public void Dispose()
    {
        foreach (GlProgram program in programs.Values)
            program.Dispose();
    }

    /// <summary>How many of a pass's samplers read an image.</summary>
    private static int Reads(GlTarget image, RenderImage? from, ImageMaterial material, GlProgram program)
    {
        int reads = from == image ? 1 : 0;
        foreach (ShaderProperty property in program.Properties)
        {
            if (property.IsSampler && property.Name != DepthProperty && material.Picture(property.Name) == image)
                reads++;
        }

        return reads;
    }

    private void Smooth(GlTarget picture)
    {
        smoothed = pool.Borrow(picture.Shape);
        SmoothEdges(picture, smoothed);
    }

    // Once smoothed, the copy stands in for the picture wherever it is read.
    private object? Stand(object? picture) => smoothed != null && picture == rough ? smoothed : picture;

    private void Draw(RenderImage? from, RenderImage to, ImageMaterial material, int pass, bool smoothsEdges)
    {
        GlProgram program = Program(material.Shader, pass, smoothsEdges);
        ((GlTarget)to).Bind();
        program.Use();
        program.Set("uTexel", new Vector4(1f / (from ?? to).Width, 1f / (from ?? to).Height, to.Width, to.Height));
        BindPicture(0, from);
        foreach (ShaderProperty property in program.Properties)
        {
            if (property.Name == DepthProperty)
                GpuTexture.Bind(property.Unit, CameraDepth);
            else if (property.IsSampler)
                BindPicture(property.Unit, Stand(material.Picture(property.Name)));
            else
                property.Set(material.Value(property.Name) ?? property.Default);
        }

        GlState.SetBlend(material.Shader.Pass(pass).Blend);
        GlState.SetDepth(test: false, write: false);
        GlState.DrawFullScreen();
    }

    private static void BindPicture(int unit, object? picture)
    {
        if (picture is GlTarget image)
            GpuTexture.Bind(unit, image.ColorHandle);
        else
            GpuTexture.Bind(unit, picture as Texture);
    }

    private bool Compiles(ImageShader shader)
    {
        try
        {
            foreach (ImagePass pass in shader.Passes)
                Program(shader, pass.Number);
            return true;
        }
        catch (ShaderException failure)
        {
            Log.Warning(failure.Message);
            return false;
        }
    }

    private GlProgram Program(ImageShader shader, int pass, bool smoothsEdges = false)
    {
        if (!programs.TryGetValue((shader, pass, smoothsEdges), out GlProgram? program))
        {
            string[] defines = smoothsEdges ? [$"PASS {pass}", "SMOOTH_EDGES"] : [$"PASS {pass}"];
            programs[(shader, pass, smoothsEdges)] = program = new GlProgram("screen.vert", shader.Name + ".frag", defines);
        }

        return program;
    }
}
