/*
 * Carries engine values into one shader program's uniforms, each as often as it changes.
 * SceneRenderer puts the program in use, sends the view once per program for each camera drawn,
 * and the material on each use; transforms and point lights follow for each item. The variant
 * chooses the shader files and defines, and later whether the main texture is bound.
 */
namespace Morvane.Desktop;

/// <summary>The program for one variant of surface, and the way engine values reach its uniforms. Each setter needs it in use.</summary>
internal sealed unsafe class SurfaceProgram(SurfaceVariant variant)
    : GlProgram(variant.Files.Vertex, variant.Files.Fragment, [.. variant.Defines()])
{
    public const int MaxBones = 128;

    private const int RowsPerTransform = 3;

    public void SetView(Camera camera, SceneLights lights)
    {
        Matrix4x4 projection = camera.Projection;
        Set("uViewProjection", camera.View * projection);
        // Undoes the projection's scale, then applies the camera's rotation, which turns a screen
        // position into a world direction.
        Set("uScreenToDirection",
            Matrix4x4.CreateScale(1 / projection.M11, 1 / projection.M22, 1) * Matrix4x4.CreateFromQuaternion(camera.Node.Rotation));
        Set("uEye", new Vector4(camera.Node.Position, 1));
        Set("uToKeyLight", new Vector4(lights.ToKeyLight, 0));
        Set("uKeyColor", new Vector4(lights.KeyColor, 0));
        Set("uAmbientSky", Lighting.AmbientSky.Rgba);
        Set("uAmbientGround", Lighting.AmbientGround.Rgba);
        Set("uFogColor", Lighting.FogColor.Rgba);
        // The ramp is a slope and an offset: fog from 10 to 60 gives 0.02 and -0.2, so 0 at 10 and
        // 1 at 60. The floor keeps an end at or before the start from giving a zero or negative
        // divisor.
        float density = Lighting.Fog && !camera.Orthographic ? 1 / MathF.Max(Lighting.FogEnd - Lighting.FogStart, 1e-3f) : 0;
        Set("uFogRamp", new Vector4(density, -Lighting.FogStart * density, 0, 0));
        Gl.Uniform1f(Locate("uTime"), Time.Now);
    }

    public void SetMaterial(Material material)
    {
        Set("uColor", material.Color.Rgba);
        Set("uUvTransform", new Vector4(material.TextureScale, material.TextureOffset.X, material.TextureOffset.Y));
        if (variant.IsTextured)
            GpuTexture.Bind(0, material.Texture, variant.IsPremultiplied);

        foreach (ShaderProperty property in Properties)
        {
            if (property.IsSampler)
                GpuTexture.Bind(property.Unit, material.GetTexture(property.Name));
            else if (property.Type == Gl.Float)
                property.Set(new Vector4(material.GetFloat(property.Name, property.Default.X)));
            else
                property.Set(material.GetColor(property.Name, Color.From(property.Default)).Rgba);
        }
    }

    /// <summary>Sets the one transform of a rigid mesh, or one for each bone.</summary>
    public void SetTransforms(ReadOnlySpan<Matrix4x4> transforms)
    {
        // Also bounds the stack space below: 128 bones take 384 rows, or 6 KB.
        if (transforms.Length > MaxBones)
            throw new AssetException($"A model has {transforms.Length} bones, and no more than {MaxBones} can be drawn.");

        Span<Vector4> rows = stackalloc Vector4[transforms.Length * RowsPerTransform];
        for (int i = 0; i < transforms.Length; i++)
        {
            // Transposing moves the translation from the last row to the last column, so three
            // rows hold all of an affine transform and the constant fourth is dropped.
            var transposed = Matrix4x4.Transpose(transforms[i]);
            for (int row = 0; row < RowsPerTransform; row++)
                rows[i * RowsPerTransform + row] = transposed[row];
        }

        Set("uTransforms", rows);
    }

    public void SetPointLights(SceneLights lights, in Bounds bounds)
    {
        int count = Locate("uPointCount");
        // A program without this uniform takes no point lights, so the choice is skipped.
        if (count < 0)
            return;

        lights.Choose(bounds);
        Gl.Uniform1i(count, lights.PointPlaces.Length);
        Set("uPointPlaces", lights.PointPlaces);
        Set("uPointColors", lights.PointColors);
    }
}
