/*
 * Supplies OpenGL constants and function pointers to the classes that talk to the graphics device
 * directly. The first use of a pointer loads the system's library and looks up the whole set by
 * name through Find. Static fields are initialised from top to bottom, so Library must stay above
 * the pointers. The constants are compiled into their users and load nothing.
 */
using System.Runtime.InteropServices;

namespace Vorn.Desktop;

/// <summary>The few OpenGL calls that Raylib does not pass on. Usable once the window is open.</summary>
internal static unsafe class Gl
{
    /// <summary>
    /// These numbers are fixed by OpenGL itself and reach the driver as they are.
    /// </summary>
    public const int Lines = 0x0001;
    public const int Triangles = 0x0004;
    public const int UnsignedByte = 0x1401;
    public const int UnsignedShort = 0x1403;
    public const int UnsignedInt = 0x1405;
    public const int Float = 0x1406;
    /// <summary>
    /// DepthBits and ColorBits are flags, which can be joined with | for a single Clear or Blit.
    /// </summary>
    public const int DepthBits = 0x0100;
    public const int ColorBits = 0x4000;
    public const int Texture2D = 0x0DE1;
    public const int MagFilter = 0x2800;
    public const int MinFilter = 0x2801;
    public const int WrapS = 0x2802;
    public const int WrapT = 0x2803;
    public const int CompareMode = 0x884C;
    /// <summary>
    /// With CompareMode set to this, a shadow sampler returns the outcome of a depth comparison
    /// instead of the stored depth.
    /// </summary>
    public const int CompareToReference = 0x884E;
    public const int Nearest = 0x2600;
    public const int Linear = 0x2601;
    /// <summary>
    /// Valid for MinFilter only, since magnifying never uses the smaller levels.
    /// </summary>
    public const int LinearMipmapLinear = 0x2703;
    public const int Repeat = 0x2901;
    public const int ClampToEdge = 0x812F;
    public const int Rgba = 0x1908;
    public const int Rgba8 = 0x8058;
    public const int Depth = 0x1902;
    public const int Depth16 = 0x81A5;
    public const int Depth24 = 0x81A6;
    public const int ArrayBuffer = 0x8892;
    public const int IndexBuffer = 0x8893;
    public const int StreamDraw = 0x88E0;
    public const int StaticDraw = 0x88E4;
    public const int Framebuffer = 0x8D40;
    /// <summary>
    /// Binding Framebuffer sets the target for both drawing and reading. Binding ReadFramebuffer
    /// changes only the reading side, so a blit can copy into whatever is bound for drawing.
    /// </summary>
    public const int ReadFramebuffer = 0x8CA8;
    public const int Renderbuffer = 0x8D41;
    public const int ColorAttachment = 0x8CE0;
    public const int DepthAttachment = 0x8D00;
    public const int Clockwise = 0x0900;
    public const int CounterClockwise = 0x0901;
    public const int One = 1;
    /// <summary>
    /// Together with One this blends premultiplied colours: the source is added to the destination
    /// times 1 - alpha.
    /// </summary>
    public const int OneMinusSourceAlpha = 0x0303;
    /// <summary>
    /// PolygonOffset affects filled triangles only while this is enabled.
    /// </summary>
    public const int OffsetFill = 0x8037;
    public const int BackFaceCulling = 0x0B44;
    public const int RendererName = 0x1F01;

    /// <summary>
    /// A library that cannot be loaded throws here, which reaches the first user of a pointer as a
    /// TypeInitializationException.
    /// </summary>
    private static readonly nint Library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1");

    /// <summary>
    /// The compiler cannot check these signatures against the native ones, so the number, order and
    /// width of the arguments must match the C declaration exactly.
    /// </summary>
    public static readonly delegate* unmanaged<int, void> Enable = (delegate* unmanaged<int, void>)Find("glEnable");
    public static readonly delegate* unmanaged<int, void> Disable = (delegate* unmanaged<int, void>)Find("glDisable");
    public static readonly delegate* unmanaged<int, void> Clear = (delegate* unmanaged<int, void>)Find("glClear");
    public static readonly delegate* unmanaged<int, void> FrontFace = (delegate* unmanaged<int, void>)Find("glFrontFace");
    /// <summary>
    /// The choice of draw and read buffer is stored with the bound frame buffer, so it has to be
    /// made while the right one is bound.
    /// </summary>
    public static readonly delegate* unmanaged<int, void> DrawBuffer = (delegate* unmanaged<int, void>)Find("glDrawBuffer");
    public static readonly delegate* unmanaged<int, void> ReadBuffer = (delegate* unmanaged<int, void>)Find("glReadBuffer");
    public static readonly delegate* unmanaged<int, void> GenerateMipmap = (delegate* unmanaged<int, void>)Find("glGenerateMipmap");
    /// <summary>
    /// Gives the address of a zero-terminated string that belongs to the driver, so callers copy it
    /// and must not free it.
    /// </summary>
    public static readonly delegate* unmanaged<int, nint> GetString = (delegate* unmanaged<int, nint>)Find("glGetString");
    public static readonly delegate* unmanaged<int, int, void> BlendFunc = (delegate* unmanaged<int, int, void>)Find("glBlendFunc");

    public static readonly delegate* unmanaged<float, float, void> PolygonOffset =
        (delegate* unmanaged<float, float, void>)Find("glPolygonOffset");

    public static readonly delegate* unmanaged<int, int, int, void> DrawArrays =
        (delegate* unmanaged<int, int, int, void>)Find("glDrawArrays");

    /// <summary>
    /// The fourth argument is a byte offset into the index buffer of the bound vertex array,
    /// although C declares it as a pointer.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, nint, void> DrawElements =
        (delegate* unmanaged<int, int, int, nint, void>)Find("glDrawElements");

    /// <summary>
    /// Like DrawElements, with the number of instances last. There is no argument for a first
    /// instance.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, nint, int, void> DrawElementsInstanced =
        (delegate* unmanaged<int, int, int, nint, int, void>)Find("glDrawElementsInstanced");

    /// <summary>
    /// The size is in bytes. Null data reserves the storage without filling it.
    /// </summary>
    public static readonly delegate* unmanaged<int, nint, void*, int, void> BufferData =
        (delegate* unmanaged<int, nint, void*, int, void>)Find("glBufferData");

    /// <summary>
    /// The byte is the transpose flag; 0 hands the sixteen floats over in the order in which they
    /// lie in memory.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, byte, void*, void> UniformMatrix =
        (delegate* unmanaged<int, int, byte, void*, void>)Find("glUniformMatrix4fv");

    public static readonly delegate* unmanaged<int, uint*, void> GenTextures = (delegate* unmanaged<int, uint*, void>)Find("glGenTextures");

    public static readonly delegate* unmanaged<int, int, int, void> TexParameter =
        (delegate* unmanaged<int, int, int, void>)Find("glTexParameteri");

    /// <summary>
    /// The arguments are target, level, stored format, width, height, border, format and type of
    /// the given pixels, and the pixels.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void> TexImage =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)Find("glTexImage2D");

    public static readonly delegate* unmanaged<int, uint*, void> GenRenderbuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glGenRenderbuffers");

    public static readonly delegate* unmanaged<int, uint*, void> DeleteRenderbuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteRenderbuffers");

    public static readonly delegate* unmanaged<int, uint*, void> DeleteFramebuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteFramebuffers");

    public static readonly delegate* unmanaged<int, uint, void> BindRenderbuffer =
        (delegate* unmanaged<int, uint, void>)Find("glBindRenderbuffer");

    /// <summary>
    /// The multisample call also covers plain buffers, because 0 samples gives ordinary storage.
    /// The samples come before the format.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, void> RenderbufferStorage =
        (delegate* unmanaged<int, int, int, int, int, void>)Find("glRenderbufferStorageMultisample");

    public static readonly delegate* unmanaged<int, int, int, uint, void> AttachRenderbuffer =
        (delegate* unmanaged<int, int, int, uint, void>)Find("glFramebufferRenderbuffer");

    /// <summary>
    /// The last argument is the mipmap level to draw into.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, uint, int, void> AttachTexture =
        (delegate* unmanaged<int, int, int, uint, int, void>)Find("glFramebufferTexture2D");

    /// <summary>
    /// Takes the source corners, the destination corners, the buffer flags and the filter. Depth
    /// can only be copied with Nearest.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void> Blit =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void>)Find("glBlitFramebuffer");

    /// <summary>
    /// Rows arrive from the bottom of the picture upwards.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, void*, void> ReadPixels =
        (delegate* unmanaged<int, int, int, int, int, int, void*, void>)Find("glReadPixels");

    /// <summary>
    /// Tries the library's exports first, because wglGetProcAddress does not return the oldest
    /// calls: on Windows glEnable is found as an export, while glGenerateMipmap comes from the
    /// driver. That second way needs a current context, hence the open window.
    /// </summary>
    private static nint Find(string name)
    {
        if (NativeLibrary.TryGetExport(Library, name, out nint address))
        {
            return address;
        }

        // Calls newer than the system's library come from the driver.
        string finder = OperatingSystem.IsWindows() ? "wglGetProcAddress" : "glXGetProcAddressARB";
        // GetBytes adds no terminator, and the native function reads up to a zero byte, so one is
        // appended. The array stays pinned during the call.
        fixed (byte* text = System.Text.Encoding.ASCII.GetBytes(name + '\0'))
        {
            return ((delegate* unmanaged<byte*, nint>)NativeLibrary.GetExport(Library, finder))(text);
        }
    }
}
