namespace Morvane.Desktop;

/// <summary>Runs full-screen passes. The shader named "x" is the file x.frag, compiled for each pass with <c>PASS</c> defined.</summary>
internal sealed class GlImageDevice(TargetPool pool, SceneRenderer scene) : IImageDevice, IDisposable
{
    /// <summary>The sampler through which a pass reads the camera's depth.</summary>
    private const string DepthProperty = "_Depth";

    private readonly Dictionary<(ImageShader Shader, int Pass), GlProgram> programs = [];
    private readonly Dictionary<ImageShader, bool> supported = [];
    private readonly ImageMaterial copy = new(new ImageShader("copy", 0));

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
        GlProgram program = Program(material.Shader, pass);
        ((GlTarget)to).Bind();
        program.Use();
        program.Set("uTexel", new Vector4(1f / (from ?? to).Width, 1f / (from ?? to).Height, to.Width, to.Height));
        BindPicture(0, from);
        foreach (ShaderProperty property in program.Properties)
        {
            if (property.Name == DepthProperty)
                GpuTexture.Bind(property.Unit, CameraDepth);
            else if (property.IsSampler)
                BindPicture(property.Unit, material.Picture(property.Name));
            else
                property.Set(material.Value(property.Name) ?? property.Default);
        }

        GlState.SetBlend(material.Shader.Pass(pass).Blend);
        GlState.SetDepth(test: false, write: false);
        GlState.DrawFullScreen();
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

    private GlProgram Program(ImageShader shader, int pass)
    {
        if (!programs.TryGetValue((shader, pass), out GlProgram? program))
            programs[(shader, pass)] = program = new GlProgram("screen.vert", shader.Name + ".frag", $"PASS {pass}");
        return program;
    }
}
