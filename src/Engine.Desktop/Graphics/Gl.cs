using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

[assembly: DisableRuntimeMarshalling]

namespace Engine.Desktop;

/// <summary>The few OpenGL calls that Raylib does not offer. All date from 1.1, so every system exports them by name.</summary>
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
    public const int Multisample = 0x809D;
    public const int PolygonOffsetFill = 0x8037;
    public const int ClampToEdge = 0x812F;
    public const int LodBias = 0x8501;
    public const int CompareMode = 0x884C;
    public const int CompareFunction = 0x884D;
    public const int CompareToTexture = 0x884E;
    public const int SwizzleGreen = 0x8E43;
    public const int SwizzleBlue = 0x8E44;
    public const int SwizzleAlpha = 0x8E45;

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

    [LibraryImport(Library, EntryPoint = "glFrontFace")]
    public static partial void FrontFace(int winding);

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
}
