/*
 * Binds the renderer to OpenGL through static function pointers and adds small helpers around
 * them. Each field's own name reaches GlLibrary.Find as the calling member, so ActiveTexture finds
 * glActiveTexture, and renaming a field changes the function it looks up. The aliases here spell
 * out the signatures; the casts to them are unchecked, so a wrong one compiles and then corrupts
 * the call. The first use of a field or method runs all the look-ups, so a context must be current
 * by then.
 */
using unsafe AttributeCall = delegate* unmanaged<int, int, int, int, int, void*, void>;
using unsafe BlitCall = delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void>;
using unsafe CreateCall = delegate* unmanaged<int>;
using unsafe DataCall = delegate* unmanaged<int, nint, void*, int, void>;
using unsafe DescribeCall = delegate* unmanaged<int, int, int, int*, int*, int*, byte*, void>;
using unsafe Float4 = delegate* unmanaged<float, float, float, float, void>;
using unsafe ImageCall = delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>;
using unsafe Int1 = delegate* unmanaged<int, void>;
using unsafe Int1Float = delegate* unmanaged<int, float, void>;
using unsafe Int1Float4 = delegate* unmanaged<int, float, float, float, float, void>;
using unsafe Int1Pointer = delegate* unmanaged<int, void*, void>;
using unsafe Int2 = delegate* unmanaged<int, int, void>;
using unsafe Int2Float = delegate* unmanaged<int, int, float, void>;
using unsafe Int2Pointer = delegate* unmanaged<int, int, void*, void>;
using unsafe Int2Pointer2 = delegate* unmanaged<int, int, void*, void*, void>;
using unsafe Int3 = delegate* unmanaged<int, int, int, void>;
using unsafe Int3Pointer = delegate* unmanaged<int, int, int, void*, void>;
using unsafe Int4 = delegate* unmanaged<int, int, int, int, void>;
using unsafe Int5 = delegate* unmanaged<int, int, int, int, int, void>;
using unsafe LocateCall = delegate* unmanaged<int, byte*, int>;
using unsafe PlainCall = delegate* unmanaged<void>;
using unsafe QueryCall = delegate* unmanaged<int, int>;
using unsafe ReadCall = delegate* unmanaged<int, int, int, int, int, int, void*, void>;
using unsafe TextCall = delegate* unmanaged<int, sbyte*>;

namespace Morvane.Desktop;

/// <summary>
/// The OpenGL 3.3 functions that the renderer calls, each named as in OpenGL less its prefix. They are called directly
/// because the window library wraps neither 32-bit indices nor multisampled targets.
/// </summary>
internal static unsafe partial class Gl
{
    /// <summary>
    /// Takes Texture0 plus the unit's number, not the number alone.
    /// </summary>
    public static readonly Int1 ActiveTexture = (Int1)GlLibrary.Find();
    public static readonly Int2 AttachShader = (Int2)GlLibrary.Find();
    public static readonly Int2 BindBuffer = (Int2)GlLibrary.Find();
    /// <summary>
    /// Binding to Framebuffer sets both the reading and the drawing side. GlTarget.Resolve
    /// therefore binds its destination first and then ReadFramebuffer alone; the other order would
    /// lose the source.
    /// </summary>
    public static readonly Int2 BindFramebuffer = (Int2)GlLibrary.Find();
    public static readonly Int2 BindRenderbuffer = (Int2)GlLibrary.Find();
    public static readonly Int2 BindTexture = (Int2)GlLibrary.Find();
    public static readonly Int1 BindVertexArray = (Int1)GlLibrary.Find();
    public static readonly Int1 BlendEquation = (Int1)GlLibrary.Find();
    /// <summary>
    /// The order is source colour, destination colour, source alpha, destination alpha.
    /// </summary>
    public static readonly Int4 BlendFuncSeparate = (Int4)GlLibrary.Find();
    public static readonly BlitCall BlitFramebuffer = (BlitCall)GlLibrary.Find();
    public static readonly DataCall BufferData = (DataCall)GlLibrary.Find();
    public static readonly QueryCall CheckFramebufferStatus = (QueryCall)GlLibrary.Find();
    /// <summary>
    /// Obeys the depth mask and the scissor but not the viewport, which is why GlState.ClearDepth
    /// turns DepthMask on first.
    /// </summary>
    public static readonly Int1 Clear = (Int1)GlLibrary.Find();
    public static readonly Float4 ClearColor = (Float4)GlLibrary.Find();
    public static readonly Int1 CompileShader = (Int1)GlLibrary.Find();
    public static readonly CreateCall CreateProgram = (CreateCall)GlLibrary.Find();
    public static readonly QueryCall CreateShader = (QueryCall)GlLibrary.Find();
    public static readonly Int1Pointer DeleteBuffers = (Int1Pointer)GlLibrary.Find();
    public static readonly Int1Pointer DeleteFramebuffers = (Int1Pointer)GlLibrary.Find();
    public static readonly Int1 DeleteProgram = (Int1)GlLibrary.Find();
    public static readonly Int1Pointer DeleteRenderbuffers = (Int1Pointer)GlLibrary.Find();
    public static readonly Int1 DeleteShader = (Int1)GlLibrary.Find();
    public static readonly Int1Pointer DeleteTextures = (Int1Pointer)GlLibrary.Find();
    public static readonly Int1Pointer DeleteVertexArrays = (Int1Pointer)GlLibrary.Find();
    public static readonly Int1 DepthFunc = (Int1)GlLibrary.Find();
    /// <summary>
    /// OpenGL's booleans travel as an int here, 1 for on and 0 for off.
    /// </summary>
    public static readonly Int1 DepthMask = (Int1)GlLibrary.Find();
    public static readonly Int1 Disable = (Int1)GlLibrary.Find();
    public static readonly Int1 DisableVertexAttribArray = (Int1)GlLibrary.Find();
    public static readonly Int3 DrawArrays = (Int3)GlLibrary.Find();
    /// <summary>
    /// The count is of indices, not triangles, and with an element buffer bound the pointer is a
    /// byte offset into it.
    /// </summary>
    public static readonly Int3Pointer DrawElements = (Int3Pointer)GlLibrary.Find();
    public static readonly Int1 Enable = (Int1)GlLibrary.Find();
    public static readonly Int1 EnableVertexAttribArray = (Int1)GlLibrary.Find();
    public static readonly PlainCall Flush = (PlainCall)GlLibrary.Find();
    public static readonly Int4 FramebufferRenderbuffer = (Int4)GlLibrary.Find();
    public static readonly Int5 FramebufferTexture2D = (Int5)GlLibrary.Find();
    public static readonly Int1 FrontFace = (Int1)GlLibrary.Find();
    public static readonly Int1Pointer GenBuffers = (Int1Pointer)GlLibrary.Find();
    public static readonly Int1 GenerateMipmap = (Int1)GlLibrary.Find();
    public static readonly Int1Pointer GenFramebuffers = (Int1Pointer)GlLibrary.Find();
    public static readonly Int1Pointer GenRenderbuffers = (Int1Pointer)GlLibrary.Find();
    public static readonly Int1Pointer GenTextures = (Int1Pointer)GlLibrary.Find();
    public static readonly Int1Pointer GenVertexArrays = (Int1Pointer)GlLibrary.Find();
    public static readonly DescribeCall GetActiveUniform = (DescribeCall)GlLibrary.Find();
    public static readonly Int1Pointer GetIntegerv = (Int1Pointer)GlLibrary.Find();
    /// <summary>
    /// Shares its signature with GetShaderInfoLog, so GlProgram.Refusal can read either log through
    /// one parameter.
    /// </summary>
    public static readonly Int2Pointer2 GetProgramInfoLog = (Int2Pointer2)GlLibrary.Find();
    public static readonly Int2Pointer GetProgramiv = (Int2Pointer)GlLibrary.Find();
    public static readonly Int2Pointer2 GetShaderInfoLog = (Int2Pointer2)GlLibrary.Find();
    public static readonly Int2Pointer GetShaderiv = (Int2Pointer)GlLibrary.Find();
    public static readonly TextCall GetString = (TextCall)GlLibrary.Find();
    public static readonly Int2Pointer GetUniformfv = (Int2Pointer)GlLibrary.Find();
    public static readonly LocateCall GetUniformLocation = (LocateCall)GlLibrary.Find();
    public static readonly Int1 LinkProgram = (Int1)GlLibrary.Find();
    public static readonly ReadCall ReadPixels = (ReadCall)GlLibrary.Find();
    /// <summary>
    /// The number of samples comes second, before the storage format and the size.
    /// </summary>
    public static readonly Int5 RenderbufferStorageMultisample = (Int5)GlLibrary.Find();
    public static readonly Int4 Scissor = (Int4)GlLibrary.Find();
    /// <summary>
    /// Takes an array of strings and one of their lengths; null lengths mean that each string ends
    /// at a zero byte.
    /// </summary>
    public static readonly Int2Pointer2 ShaderSource = (Int2Pointer2)GlLibrary.Find();
    public static readonly ImageCall TexImage2D = (ImageCall)GlLibrary.Find();
    public static readonly Int2Float TexParameterf = (Int2Float)GlLibrary.Find();
    public static readonly Int3 TexParameteri = (Int3)GlLibrary.Find();
    /// <summary>
    /// Shares TexImage2D's signature but not its meaning: the third to sixth numbers are x, y,
    /// width and height here, but storage format, width, height and border there.
    /// </summary>
    public static readonly ImageCall TexSubImage2D = (ImageCall)GlLibrary.Find();
    /// <summary>
    /// The Uniform functions write to the program in use, so UseProgram must come first.
    /// </summary>
    public static readonly Int1Float Uniform1f = (Int1Float)GlLibrary.Find();
    public static readonly Int2 Uniform1i = (Int2)GlLibrary.Find();
    public static readonly Int2Pointer Uniform4fv = (Int2Pointer)GlLibrary.Find();
    public static readonly Int3Pointer UniformMatrix4fv = (Int3Pointer)GlLibrary.Find();
    public static readonly Int1 UseProgram = (Int1)GlLibrary.Find();
    public static readonly Int1Float4 VertexAttrib4f = (Int1Float4)GlLibrary.Find();
    /// <summary>
    /// Remembers the buffer bound to ArrayBuffer at the time of the call, so bind that first; the
    /// pointer is then a byte offset into it.
    /// </summary>
    public static readonly AttributeCall VertexAttribPointer = (AttributeCall)GlLibrary.Find();
    public static readonly Int4 Viewport = (Int4)GlLibrary.Find();

    // Its presence puts off the look-ups above until the first call, when a context exists.
    static Gl()
    {
    }

    /// <summary>Makes one object with one of the <c>Gen</c> functions.</summary>
    public static int Generate(Int1Pointer generate)
    {
        int name;
        generate(1, &name);
        return name;
    }

    /// <summary>Frees one object with one of the plural <c>Delete</c> functions.</summary>
    public static void Delete(Int1Pointer delete, int name) => delete(1, &name);

    /// <summary>
    /// The value starts at 0 because a driver leaves it alone when it does not know the parameter,
    /// as with MaxAnisotropy without the extension. Only queries with a single number fit: one with
    /// more, such as a rectangle, would write past the local.
    /// </summary>
    public static int GetInteger(int parameter)
    {
        int value = 0;
        GetIntegerv(parameter, &value);
        return value;
    }

    /// <summary>
    /// Enable and Disable have the same type, so one is picked and then called: Switch(Blend,
    /// false) calls Disable(Blend).
    /// </summary>
    public static void Switch(int capability, bool on) => (on ? Enable : Disable)(capability);
}
