/*
 * Holds the numbers that OpenGL's specification gives to the names the renderer passes to the
 * functions of this class. They are a contract with the driver, so none can be chosen freely.
 * Being constants, they are compiled into their users, and reading one does not set off the
 * function look-ups.
 */
namespace Morvane.Desktop;

internal static partial class Gl
{
    // Capabilities
    public const int Blend = 0x0BE2;
    public const int CullFace = 0x0B44;
    public const int DepthTest = 0x0B71;
    public const int ScissorTest = 0x0C11;

    // Queries
    public const int Renderer = 0x1F01;
    public const int MaxSamples = 0x8D57;
    public const int MaxTextureSize = 0x0D33;
    /// <summary>
    /// This comes from an extension to OpenGL 3.3, so a driver may not know it; GetInteger then
    /// gives 0.
    /// </summary>
    public const int MaxAnisotropy = 0x84FF;

    // Data types
    public const int UnsignedByte = 0x1401;
    public const int UnsignedInt = 0x1405;
    public const int Float = 0x1406;
    public const int FloatVector4 = 0x8B52;
    public const int Sampler2D = 0x8B5E;

    // Drawing
    public const int Triangles = 0x0004;
    public const int Clockwise = 0x0900;
    public const int CounterClockwise = 0x0901;
    public const int LessOrEqual = 0x0203;
    public const int Always = 0x0207;
    /// <summary>
    /// This and DepthBit are flags that may be joined: 0x4000 | 0x0100 is 0x4100, which clears or
    /// copies both.
    /// </summary>
    public const int ColorBit = 0x4000;
    public const int DepthBit = 0x0100;

    // Blending
    public const int Zero = 0;
    public const int One = 1;
    public const int SourceColor = 0x0300;
    public const int SourceAlpha = 0x0302;
    public const int OneMinusSourceAlpha = 0x0303;
    public const int DestinationColor = 0x0306;
    public const int Add = 0x8006;
    public const int Maximum = 0x8008;
    /// <summary>
    /// The result is what the target holds less what is drawn, not the other way round.
    /// </summary>
    public const int ReverseSubtract = 0x800B;

    // Buffers
    public const int ArrayBuffer = 0x8892;
    public const int ElementBuffer = 0x8893;
    public const int StreamDraw = 0x88E0;
    public const int StaticDraw = 0x88E4;

    // Textures
    public const int Texture2D = 0x0DE1;
    /// <summary>
    /// Unit n is Texture0 + n, so unit 2 is 0x84C2.
    /// </summary>
    public const int Texture0 = 0x84C0;
    public const int MagFilter = 0x2800;
    public const int MinFilter = 0x2801;
    public const int WrapS = 0x2802;
    public const int WrapT = 0x2803;
    public const int Anisotropy = 0x84FE;
    public const int LodBias = 0x8501;
    public const int Nearest = 0x2600;
    public const int Linear = 0x2601;
    public const int LinearMipmapNearest = 0x2701;
    public const int LinearMipmapLinear = 0x2703;
    public const int Repeat = 0x2901;
    public const int ClampToEdge = 0x812F;

    // Pixel formats
    public const int Rgba = 0x1908;
    /// <summary>
    /// Sized formats such as this say how the card stores an image; Rgba and Depth only name the
    /// channels of the pixels handed over.
    /// </summary>
    public const int Rgba8 = 0x8058;
    public const int Rgba16F = 0x881A;
    public const int Depth = 0x1902;
    public const int Depth24 = 0x81A6;

    // Targets
    public const int Framebuffer = 0x8D40;
    public const int ReadFramebuffer = 0x8CA8;
    public const int Renderbuffer = 0x8D41;
    public const int ColorAttachment = 0x8CE0;
    public const int DepthAttachment = 0x8D00;
    public const int FramebufferComplete = 0x8CD5;

    // Shaders
    public const int FragmentShader = 0x8B30;
    public const int VertexShader = 0x8B31;
    public const int CompileStatus = 0x8B81;
    public const int LinkStatus = 0x8B82;
    public const int ActiveUniforms = 0x8B86;
}
