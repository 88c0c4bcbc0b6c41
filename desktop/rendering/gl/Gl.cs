/*
 * Loads the system's OpenGL library once and keeps typed pointers to its functions in static
 * fields, each filled by Find when the class is initialised. Upload and IsSoftware call through
 * those pointers, as do Surface and Culling. The calls act on the context that is current on the
 * calling thread, so a buffer or texture must be bound to its target before a call that works on
 * that target.
 */
using System.Runtime.InteropServices;

namespace Tumbleblade.Desktop;

/// <summary>The few OpenGL calls and constants that Raylib does not pass on. They need an open window.</summary>
internal static unsafe class Gl
{
    public const int Texture2D = 0x0DE1;
    public const int ArrayBuffer = 0x8892;
    public const int ElementArrayBuffer = 0x8893;
    public const int Framebuffer = 0x8D40;
    public const int ReadFramebuffer = 0x8CA8;
    public const int DrawFramebuffer = 0x8CA9;
    public const int Renderbuffer = 0x8D41;
    public const int ColorAttachment = 0x8CE0;
    public const int DepthAttachment = 0x8D00;
    public const int Rgba8 = 0x8058;
    public const int Depth24 = 0x81A6;
    public const int ColorBit = 0x4000;
    public const int DepthBit = 0x100;
    public const int Nearest = 0x2600;
    public const int Linear = 0x2601;
    public const int Triangles = 4;
    public const int UnsignedInt = 0x1405;
    public const int Float = 0x1406;
    public const int DynamicDraw = 0x88E8;
    public const int CompareMode = 0x884C;
    public const int CompareToTexture = 0x884E;
    public const int RendererName = 0x1F01;

    /// <summary>
    /// Stays above the function pointers: static fields are initialised in the order they are
    /// written, and Find reads this handle for each of them.
    /// </summary>
    private static readonly nint Library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1");

    public static readonly delegate* unmanaged<int, nint> GetString =
        (delegate* unmanaged<int, nint>)Find("glGetString");

    public static readonly delegate* unmanaged<int, void> Clear = (delegate* unmanaged<int, void>)Find("glClear");

    public static readonly delegate* unmanaged<int, void> FrontFace =
        (delegate* unmanaged<int, void>)Find("glFrontFace");

    public static readonly delegate* unmanaged<int, int, int, void> TexParameter =
        (delegate* unmanaged<int, int, int, void>)Find("glTexParameteri");

    public static readonly delegate* unmanaged<int, nint, void*, int, void> BufferData =
        (delegate* unmanaged<int, nint, void*, int, void>)Find("glBufferData");

    /// <summary>
    /// With an element buffer bound, the fourth argument is a byte offset into it and not a memory
    /// address.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, nint, int, void> DrawElementsInstanced =
        (delegate* unmanaged<int, int, int, nint, int, void>)Find("glDrawElementsInstanced");

    public static readonly delegate* unmanaged<int, uint*, void> GenRenderbuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glGenRenderbuffers");

    public static readonly delegate* unmanaged<int, uint*, void> DeleteRenderbuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteRenderbuffers");

    public static readonly delegate* unmanaged<int, uint*, void> DeleteFramebuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteFramebuffers");

    public static readonly delegate* unmanaged<int, uint, void> BindRenderbuffer =
        (delegate* unmanaged<int, uint, void>)Find("glBindRenderbuffer");

    /// <summary>
    /// A sample count of 0 gives ordinary storage, which is how Surface makes depth for a picture
    /// with one sample to a pixel.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, void> RenderbufferStorageMultisample =
        (delegate* unmanaged<int, int, int, int, int, void>)Find("glRenderbufferStorageMultisample");

    public static readonly delegate* unmanaged<int, int, int, uint, void> FramebufferRenderbuffer =
        (delegate* unmanaged<int, int, int, uint, void>)Find("glFramebufferRenderbuffer");

    /// <summary>
    /// Both rectangles are given as two corners, not as corner and size, so a copy to x 10 with
    /// width 100 passes 10 and 110.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void> BlitFramebuffer =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void>)Find("glBlitFramebuffer");

    /// <summary>Whether the processor does the drawing, for want of a graphics card.</summary>
    public static bool IsSoftware()
    {
        // The pointer is null when no context is current; the name then becomes empty, matches no
        // word, and the answer is false.
        var name = Marshal.PtrToStringUTF8(GetString(RendererName)) ?? "";
        string[] known = ["llvmpipe", "softpipe", "SwiftShader", "Software", "Basic Render"];
        return known.Any(word => name.Contains(word, StringComparison.OrdinalIgnoreCase));
    }

    /// <summary>Replaces the contents of the bound buffer.</summary>
    public static void Upload<T>(int buffer, ReadOnlySpan<T> items)
        where T : unmanaged
    {
        // The buffer argument is a binding target such as ArrayBuffer, not an id. Four items of 12
        // bytes give a size of 48; an empty span pins to null and gives 0.
        fixed (T* data = items)
            BufferData(buffer, items.Length * sizeof(T), data, DynamicDraw);
    }

    private static nint Find(string name)
    {
        if (NativeLibrary.TryGetExport(Library, name, out var address))
            return address;

        // Calls newer than the system's library are handed out by the driver.
        var lookUp = OperatingSystem.IsWindows() ? "wglGetProcAddress" : "glXGetProcAddressARB";
        // The driver expects a C string, so the zero is added by hand, and the array stays pinned
        // until the call returns.
        fixed (byte* text = System.Text.Encoding.ASCII.GetBytes(name + '\0'))
            return ((delegate* unmanaged<byte*, nint>)NativeLibrary.GetExport(Library, lookUp))(text);
    }
}
