namespace Morvane.Desktop;

/// <summary>What the driver of the open window is like.</summary>
internal static unsafe class GlDriver
{
    private static readonly string[] SoftwareNames = ["llvmpipe", "softpipe", "SwiftShader", "Software", "Basic Render"];

    static GlDriver()
    {
        Name = new string(Gl.GetString(Gl.Renderer));
        IsSoftware = SoftwareNames.Any(Name.Contains);
        MaxSamples = Gl.GetInteger(Gl.MaxSamples);
        MaxImageSize = Gl.GetInteger(Gl.MaxTextureSize);
        MaxAnisotropy = Gl.GetInteger(Gl.MaxAnisotropy);
    }

    public static string Name { get; }

    /// <summary>Whether the processor does the drawing, so that texture filtering is dear.</summary>
    public static bool IsSoftware { get; }

    public static int MaxSamples { get; }

    public static int MaxImageSize { get; }

    /// <summary>0 without anisotropic filtering.</summary>
    public static int MaxAnisotropy { get; }
}
