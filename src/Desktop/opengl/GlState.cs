namespace Morvane.Desktop;

/// <summary>The engine's blends and depth rules in OpenGL's terms.</summary>
internal static unsafe class GlState
{
    private static int emptyVertexArray;

    /// <summary>The picture's alpha is its glow, which whatever covers the picture covers too.</summary>
    public static void SetBlend(Blend blend)
    {
        Gl.Switch(Gl.Blend, blend != Blend.Opaque);
        int kept = blend == Blend.Alpha ? Gl.OneMinusSourceAlpha : Gl.One;
        Gl.BlendEquation(blend == Blend.Subtractive ? Gl.ReverseSubtract : Gl.Add);
        Gl.BlendFuncSeparate(blend is Blend.Subtractive or Blend.Brightening ? Gl.DestinationColor : Gl.SourceAlpha, kept, Gl.Zero, kept);
    }

    public static void SetBlend(ImageBlend blend)
    {
        Gl.Switch(Gl.Blend, blend != ImageBlend.Replace);
        (int added, int kept) = blend == ImageBlend.Multiply ? (Gl.Zero, Gl.SourceColor) : (Gl.One, Gl.One);
        Gl.BlendEquation(blend == ImageBlend.Maximum ? Gl.Maximum : Gl.Add);
        Gl.BlendFuncSeparate(added, kept, added, kept);
    }

    public static void SetDepth(bool test, bool write)
    {
        // OpenGL writes no depth while the test is off.
        Gl.Switch(Gl.DepthTest, test || write);
        Gl.DepthFunc(test ? Gl.LessOrEqual : Gl.Always);
        Gl.DepthMask(write ? 1 : 0);
    }

    public static void ClearDepth()
    {
        Gl.DepthMask(1);
        Gl.Clear(Gl.DepthBit);
    }

    public static void ClearColor(Color color)
    {
        Gl.ClearColor(color.R, color.G, color.B, 0);
        Gl.Clear(Gl.ColorBit);
    }

    /// <summary>Draws the one triangle that a full-screen vertex shader makes up.</summary>
    public static void DrawFullScreen()
    {
        if (emptyVertexArray == 0)
            emptyVertexArray = Gl.Generate(Gl.GenVertexArrays);
        Gl.Disable(Gl.CullFace);
        Gl.BindVertexArray(emptyVertexArray);
        Gl.DrawArrays(Gl.Triangles, 0, 3);
    }
}
