using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text;

namespace Morvane.Desktop;

/// <summary>Finds OpenGL functions in the operating system's library.</summary>
internal static unsafe class GlLibrary
{
    private static readonly nint Library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1");

    /// <summary>The address of the function that is named as the calling member, with "gl" before it.</summary>
    public static void* Find([CallerMemberName] string member = "")
    {
        string name = "gl" + member;
        if (NativeLibrary.TryGetExport(Library, name, out nint exported))
            return (void*)exported;

        // What the library does not export, the driver of the current context provides.
        string finder = OperatingSystem.IsWindows() ? "wglGetProcAddress" : "glXGetProcAddressARB";
        var askDriver = (delegate* unmanaged<byte*, void*>)NativeLibrary.GetExport(Library, finder);
        fixed (byte* text = Encoding.ASCII.GetBytes(name + '\0'))
            return askDriver(text);
    }
}
