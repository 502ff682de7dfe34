using System.Runtime.CompilerServices;

namespace Morvane.Desktop;

/// <summary>Draws a camera's list, and the sky behind it, into the bound target.</summary>
internal sealed unsafe class SceneRenderer : IDisposable
{
    /// <summary>A software renderer's other threads fill no pixel until it is flushed, and idle while this one moves vertices.</summary>
    private const int VerticesPerFlush = 20_000;

    private static readonly Matrix4x4 Unmoved = Matrix4x4.Identity;

    private readonly Dictionary<SurfaceVariant, SurfaceProgram> programs = [];
    private readonly HashSet<SurfaceProgram> toldOfView = [];
    private readonly SceneLights lights = new();
    private readonly ConditionalWeakTable<SkinnedMeshRenderer, PosedMesh> poses = [];
    private int unflushedVertices;
    private int frame;
    private Matrix4x4 viewProjection;

    /// <summary>Handed to the driver since the frame began.</summary>
    public int Triangles { get; private set; }

    public void BeginFrame()
    {
        Triangles = unflushedVertices = 0;
        frame++;
        lights.Gather();
    }

    public void Draw(Camera camera, bool withSky)
    {
        toldOfView.Clear();
        viewProjection = camera.View * camera.Projection;
        Rehearse(camera);

        // A software renderer moves the vertices on this thread, while its other threads shade what it has been handed. Figures
        // cost it many vertices and few pixels, so there they wait for the rest of the solid world, whose pixels are shaded
        // meanwhile. The picture is the same, as solid things keep what is nearest whatever their order.
        bool figuresWait = GlDriver.IsSoftware;
        ReadOnlySpan<DrawItem> list = camera.DrawList;
        foreach (ref readonly DrawItem item in list)
        {
            bool isSolid = item.Material.Queue <= RenderQueue.LastOpaque;
            if (figuresWait && isSolid && item.Skin != null)
                continue;

            if (!isSolid && (figuresWait || withSky))
            {
                FinishSolids(camera, list, figuresWait, withSky);
                figuresWait = withSky = false;
            }

            HandOver(camera, item);
        }

        FinishSolids(camera, list, figuresWait, withSky);
    }

    public void DrawSky(Camera camera)
    {
        if (Lighting.Sky is not { } sky)
            return;
        Use(sky, isSkinned: false, camera);
        GlState.SetDepth(test: true, write: false);
        GlState.DrawFullScreen();
    }

    public void Dispose()
    {
        foreach (SurfaceProgram program in programs.Values)
            program.Dispose();
    }

    /// <summary>The figures kept back, and after the solid things the sky, shaded only where it shows.</summary>
    private void FinishSolids(Camera camera, ReadOnlySpan<DrawItem> list, bool withFigures, bool withSky)
    {
        if (withFigures)
        {
            foreach (ref readonly DrawItem item in list)
            {
                if (item.Skin != null && item.Material.Queue <= RenderQueue.LastOpaque)
                    HandOver(camera, item);
            }
        }

        if (withSky)
            DrawSky(camera);
    }

    /// <summary>One triangle of each item, cut away by an empty scissor box, is enough for the driver to get ready.</summary>
    private void Rehearse(Camera camera)
    {
        DrawItem[] items = Rehearsal.Take(camera);
        if (items.Length == 0)
            return;

        Gl.Scissor(0, 0, 0, 0);
        Gl.Enable(Gl.ScissorTest);
        foreach (DrawItem item in items)
            Draw(camera, item, Math.Min(3, item.Mesh.IndexCount));
        Gl.Disable(Gl.ScissorTest);
    }

    /// <summary>Returns how many of the indices it handed to the driver.</summary>
    private int Draw(Camera camera, in DrawItem item, int indexCount)
    {
        if (indexCount == 0)
            return 0;

        Material material = item.Material;
        Matrix4x4 transform = item.Transform;
        ReadOnlySpan<Matrix4x4> transforms = item.Skin != null ? item.Skin.SkinningMatrices() : new(in transform);
        PosedMesh? posed = item.Skin != null && GlDriver.IsSoftware ? Pose(item.Skin, item.Mesh, transforms) : null;
        SurfaceProgram program = Use(material, item.Skin != null && posed == null, camera);
        program.SetTransforms(posed != null ? new(in Unmoved) : transforms);
        program.SetPointLights(lights, item.Bounds);

        // The world is left-handed, so front faces turn clockwise on screen, unless they are mirrored.
        bool clockwiseFront = transforms[0].GetDeterminant() >= 0;
        Gl.FrontFace(clockwiseFront ? Gl.Clockwise : Gl.CounterClockwise);
        Gl.Switch(Gl.CullFace, !material.TwoSided);
        GlState.SetDepth(material.Shader.DepthTest, material.Shader.DepthWrite);
        if (posed != null)
        {
            var pixels = new Vector2(camera.PixelWidth, camera.PixelHeight);
            return posed.Draw(item.Mesh, indexCount, viewProjection, material.TwoSided ? null : clockwiseFront, pixels, item.Bounds);
        }

        GpuMesh.Draw(item.Mesh, indexCount);
        return indexCount;
    }

    private PosedMesh Pose(SkinnedMeshRenderer skin, Mesh mesh, ReadOnlySpan<Matrix4x4> skinning)
    {
        PosedMesh posed = poses.GetValue(skin, static _ => new PosedMesh());
        posed.Pose(mesh, skinning, frame);
        return posed;
    }

    private void HandOver(Camera camera, in DrawItem item)
    {
        Triangles += Draw(camera, item, item.Mesh.IndexCount) / 3;
        unflushedVertices += item.Mesh.VertexCount;
        if (unflushedVertices < VerticesPerFlush || !GlDriver.IsSoftware)
            return;
        unflushedVertices = 0;
        Gl.Flush();
    }

    private SurfaceProgram Use(Material material, bool isSkinned, Camera camera)
    {
        var variant = new SurfaceVariant(material, isSkinned);
        if (!programs.TryGetValue(variant, out SurfaceProgram? program))
            programs[variant] = program = new SurfaceProgram(variant);

        program.Use();
        if (toldOfView.Add(program))
            program.SetView(camera, lights);
        program.SetMaterial(material);
        GlState.SetBlend(material.Shader.Blend);
        return program;
    }
}
