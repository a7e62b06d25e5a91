using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using unsafe CopyCall = delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void>;
using unsafe RenderbufferCall = delegate* unmanaged<int, uint*, void>;
using unsafe TexelCopyCall = delegate* unmanaged<
    uint,
    int,
    int,
    int,
    int,
    int,
    uint,
    int,
    int,
    int,
    int,
    int,
    int,
    int,
    int,
    void>;

[assembly: DisableRuntimeMarshalling]

namespace Engine.Desktop;

/// <summary>
/// The few OpenGL calls that Raylib does not offer. Those from 1.1 every system exports by name; the later ones it hands
/// out only through its loader, once a context is current, so they are looked up on first use.
/// </summary>
internal static unsafe partial class Gl
{
    public const int One = 1;
    public const int Triangles = 0x0004;
    public const int DepthBufferBit = 0x0100;
    public const int LessOrEqual = 0x0203;
    public const int OneMinusSourceAlpha = 0x0303;
    public const int Clockwise = 0x0900;
    public const int Anticlockwise = 0x0901;
    public const int CullFace = 0x0B44;
    public const int DepthTest = 0x0B71;
    public const int Blending = 0x0BE2;
    public const int UnpackAlignment = 0x0CF5;
    public const int Texture2D = 0x0DE1;
    public const int UnsignedByte = 0x1401;
    public const int UnsignedInt = 0x1405;
    public const int Float = 0x1406;
    public const int DepthComponent = 0x1902;
    public const int Red = 0x1903;
    public const int Rgba = 0x1908;
    public const int Nearest = 0x2600;
    public const int Linear = 0x2601;
    public const int LinearInNearestMipmap = 0x2701;
    public const int MagnifyingFilter = 0x2800;
    public const int MinifyingFilter = 0x2801;
    public const int WrapS = 0x2802;
    public const int WrapT = 0x2803;
    public const int Repeat = 0x2901;
    public const int ColourBufferBit = 0x4000;
    public const int Rgba8 = 0x8058;
    public const int Multisample = 0x809D;
    public const int PolygonOffsetFill = 0x8037;
    public const int ClampToEdge = 0x812F;
    public const int DepthComponent24 = 0x81A6;
    public const int LodBias = 0x8501;
    public const int CompareMode = 0x884C;
    public const int CompareFunction = 0x884D;
    public const int CompareToTexture = 0x884E;
    public const int SwizzleGreen = 0x8E43;
    public const int SwizzleBlue = 0x8E44;
    public const int SwizzleAlpha = 0x8E45;
    public const int ReadFramebuffer = 0x8CA8;
    public const int Renderbuffer = 0x8D41;

    private const string Library = "OpenGL";

    static Gl() =>
        NativeLibrary.SetDllImportResolver(
            typeof(Gl).Assembly,
            (name, _, _) => name == Library ? NativeLibrary.Load(SystemLibrary) : 0
        );

    private static string SystemLibrary =>
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1";

    /// <summary>Makes a renderbuffer of the given format with the given number of samples a pixel.</summary>
    public static uint MakeRenderbuffer(int format, Int2 size, int samples)
    {
        uint id;
        Late.GenRenderbuffers(1, &id);
        Late.BindRenderbuffer(Renderbuffer, id);
        Late.RenderbufferStorageMultisample(Renderbuffer, samples, format, size.X, size.Y);
        Late.BindRenderbuffer(Renderbuffer, 0);
        return id;
    }

    public static void DeleteRenderbuffer(uint id) => Late.DeleteRenderbuffers(1, &id);

    /// <summary>
    /// Copies the colours of a rectangle of the framebuffer bound for reading into the same rectangle, moved, of the one
    /// bound for drawing; from a picture with several samples a pixel, each pixel gets their mean. Raylib's binding of
    /// its own copy takes no arguments at all.
    /// </summary>
    public static void CopyColours(Int2 size, Int2 to) =>
        Late.BlitFramebuffer(0, 0, size.X, size.Y, to.X, to.Y, to.X + size.X, to.Y + size.Y, ColourBufferBit, Nearest);

    /// <summary>
    /// Copies a rectangle of texels from one texture to the same rectangle of another of the same format, as memory,
    /// where the driver offers such a copy (OpenGL 4.3); false where it does not.
    /// </summary>
    public static bool CopyTexels(uint from, uint to, Rect box)
    {
        if (Copying.CopyImage is null)
            return false;
        var (x, y) = ((int)box.X, (int)box.Y);
        Copying.CopyImage(from, Texture2D, 0, x, y, 0, to, Texture2D, 0, x, y, 0, (int)box.Width, (int)box.Height, 1);
        return true;
    }

    public static void Switch(int capability, bool on)
    {
        if (on)
            Enable(capability);
        else
            Disable(capability);
    }

    [LibraryImport(Library, EntryPoint = "glBlendFunc")]
    public static partial void BlendFactors(int source, int destination);

    [LibraryImport(Library, EntryPoint = "glClear")]
    public static partial void Clear(int buffers);

    [LibraryImport(Library, EntryPoint = "glCopyTexSubImage2D")]
    public static partial void CopyToTexture(
        int target,
        int level,
        int toX,
        int toY,
        int x,
        int y,
        int width,
        int height
    );

    [LibraryImport(Library, EntryPoint = "glDepthMask")]
    public static partial void DepthMask([MarshalAs(UnmanagedType.U1)] bool writes);

    [LibraryImport(Library, EntryPoint = "glDrawBuffer")]
    public static partial void DrawBuffer(int buffer);

    [LibraryImport(Library, EntryPoint = "glDrawElements")]
    public static partial void DrawElements(int mode, int count, int indexType, nint offset);

    /// <summary>Hands the draws sent so far to the driver, without waiting for them.</summary>
    [LibraryImport(Library, EntryPoint = "glFlush")]
    public static partial void Flush();

    [LibraryImport(Library, EntryPoint = "glFrontFace")]
    public static partial void FrontFace(int winding);

    [LibraryImport(Library, EntryPoint = "glGetIntegerv")]
    private static partial void GetInteger(int name, int* value);

    [LibraryImport(Library, EntryPoint = "glPixelStorei")]
    public static partial void PixelStore(int name, int value);

    [LibraryImport(Library, EntryPoint = "glPolygonOffset")]
    public static partial void PolygonOffset(float slopeFactor, float units);

    [LibraryImport(Library, EntryPoint = "glReadBuffer")]
    public static partial void ReadBuffer(int buffer);

    [LibraryImport(Library, EntryPoint = "glReadPixels")]
    public static partial void ReadPixels(int x, int y, int width, int height, int format, int type, Span<Pixel> into);

    [LibraryImport(Library, EntryPoint = "glReadPixels")]
    public static partial void ReadDepths(int x, int y, int width, int height, int format, int type, Span<float> into);

    [LibraryImport(Library, EntryPoint = "glTexParameteri")]
    public static partial void TextureParameter(int target, int name, int value);

    [LibraryImport(Library, EntryPoint = "glTexParameterf")]
    public static partial void TextureParameter(int target, int name, float value);

    [LibraryImport(Library, EntryPoint = "glEnable")]
    private static partial void Enable(int capability);

    [LibraryImport(Library, EntryPoint = "glDisable")]
    private static partial void Disable(int capability);

    [LibraryImport(Library, EntryPoint = "wglGetProcAddress", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint FindOnWindows(string name);

    [LibraryImport(Library, EntryPoint = "glXGetProcAddressARB", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint FindOnX(string name);

    private static nint Find(string name)
    {
        var address =
            OperatingSystem.IsWindows() ? FindOnWindows(name)
            : OperatingSystem.IsMacOS() ? NativeLibrary.GetExport(NativeLibrary.Load(SystemLibrary), name)
            : FindOnX(name);
        return address != 0 ? address : throw new PlatformNotSupportedException($"The graphics driver lacks {name}.");
    }

    /// <summary>
    /// The copy between textures of OpenGL 4.3, looked up when it is first asked for; null where the context offers it
    /// neither by its version nor as an extension. A look-up by name alone would not tell, since some systems hand out
    /// an address for any name.
    /// </summary>
    private static class Copying
    {
        private const int ExtensionsName = 0x1F03;
        private const int MajorVersion = 0x821B;
        private const int MinorVersion = 0x821C;
        private const int ExtensionCount = 0x821D;

        public static readonly TexelCopyCall CopyImage = IsOffered() ? (TexelCopyCall)Find("glCopyImageSubData") : null;

        private static bool IsOffered()
        {
            var (major, minor, count) = (0, 0, 0);
            GetInteger(MajorVersion, &major);
            GetInteger(MinorVersion, &minor);
            if (major > 4 || (major == 4 && minor >= 3))
                return true;

            GetInteger(ExtensionCount, &count);
            var extension = (delegate* unmanaged<int, uint, byte*>)Find("glGetStringi");
            for (var i = 0u; i < count; i++)
                if (Marshal.PtrToStringUTF8((nint)extension(ExtensionsName, i)) == "GL_ARB_copy_image")
                    return true;
            return false;
        }
    }

    /// <summary>The calls from OpenGL 3.0, looked up when the first of them is made.</summary>
    private static class Late
    {
        public static readonly RenderbufferCall GenRenderbuffers;
        public static readonly RenderbufferCall DeleteRenderbuffers;
        public static readonly delegate* unmanaged<int, uint, void> BindRenderbuffer;
        public static readonly delegate* unmanaged<int, int, int, int, int, void> RenderbufferStorageMultisample;
        public static readonly CopyCall BlitFramebuffer;

        // A constructor of its own keeps the look-ups from running before a context is current.
        static Late()
        {
            GenRenderbuffers = (RenderbufferCall)Find("glGenRenderbuffers");
            DeleteRenderbuffers = (RenderbufferCall)Find("glDeleteRenderbuffers");
            BindRenderbuffer = (delegate* unmanaged<int, uint, void>)Find("glBindRenderbuffer");
            RenderbufferStorageMultisample = (delegate* unmanaged<int, int, int, int, int, void>)Find(
                "glRenderbufferStorageMultisample"
            );
            BlitFramebuffer = (CopyCall)Find("glBlitFramebuffer");
        }
    }
}
